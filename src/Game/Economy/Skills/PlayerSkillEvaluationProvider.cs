namespace Ostrevin.Game.Economy.Skills;

/// <summary>Turns a skill from 0 to 1 into its worth in play. The curves decide how far apart the best and the worst players are.</summary>
public sealed class PlayerSkillEvaluationProvider : RunSingleton<PlayerSkillEvaluationProvider>
{
    public Curve battingSkillCurve = Curve.Linear((0, 0.7f), (1, 1));
    public Curve bowlingSkillCurve = Curve.Linear((0, 0), (1, 0.75f));
}
