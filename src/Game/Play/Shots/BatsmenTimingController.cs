namespace Ostrevin.Game.Play.Shots;

/// <summary>When the ball was released and when the user pressed, and what that is worth. An error is positive when early.</summary>
public sealed class BatsmenTimingController
{
    /// <summary>Game times of the release and of the press, kept exact so that their difference does not depend on how long the match has run.</summary>
    public double throwTime, inputTime;

    static GameDifficultySettings Difficulty => GameSettings.gameDifficulties[GameplaySettingsProvider.instance.gameplaySettings.gameDifficultyType];

    public void OnShotSelection() => inputTime = Time.PreciseNow;

    /// <summary>Zero when the press came one reaction time before the ball.</summary>
    public float UserError(float hitTime, BowlerType bowlerType) =>
        (float)(throwTime - inputTime + hitTime - BattingConfig.batsmanReactionTime) * GetBattingDifficulty(bowlerType);

    public static float ComputerError(Player batsman)
    {
        var skill = PlayerSkillEvaluationProvider.instance.battingSkillCurve.Evaluate(batsman.battingAttributes.GetAverage() / 100f);
        var size = Rng.Range(0.1f, 1f - skill * Rng.Range(0.75f, 1f)) * (3f / Difficulty.cpuTimingLevel);
        return Rng.Value > 0.5f ? -size : size;
    }

    public static int GetBattingDifficulty(BowlerType bowlerType) => bowlerType switch
    {
        BowlerType.Fast => Difficulty.fastBowlerDiffculty,
        BowlerType.Medium => Difficulty.mediumBowlerDifficulty,
        _ => Difficulty.spinBowlerDifficulty,
    };
}
