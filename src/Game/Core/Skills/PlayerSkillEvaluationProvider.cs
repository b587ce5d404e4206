namespace Ostrevin.Game.Core.Skills;

/// <summary>Turns a skill from 0 to 1 into its worth in play. The curves decide how far apart the best and the worst players are.</summary>
public sealed class PlayerSkillEvaluationProvider : RunSingleton<PlayerSkillEvaluationProvider>
{
    /// <summary>High even for poor players, because the easy level trebles what the computer's batsmen lack of 1.</summary>
    public Curve battingSkillCurve = Curve.Linear((0, 0.7f), (0.5f, 0.93f), (0.75f, 1.06f), (1, 1.14f));
    public Curve bowlingSkillCurve = Curve.Linear((0, 0), (1, 0.75f));
}
