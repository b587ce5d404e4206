namespace Ostrevin.Game.Economy.Achievements;

public enum GameAchivementsType
{
    SixesInARow, WicketsInARow, MaidenOversInARow, MinimumRunsInOver, MinimumBatsmanScore, MinimumWicketsInOver,
    BatsmanDismissalScore, AllSinglesInAnOver, DoubleRuns, TripleRuns, FoursInARow, BatsmanPerfectTimingsInARow,
    BowlerPerfectTimingsInARow, MinimumSixDistance, WinChasingAfterWinningToss, WinDefendingAfterWinningToss, CorrectDRSChoice,
    IncorrectDRSChoice, BowlNoBallsInAnOver, BowlWideBallsInAnOver, TakeWicketInANoBall, DotBallsInAOver, BoldDismissalInAnInning,
    StumpingDismissalInAInning, RunoutDismissalInAInning, CatchDismissalInAInning, LBWDismissalInAInning, FinishAChaseWithASix,
    FinishAnInningWithASix,
}

/// <summary>Whose side did it.</summary>
public enum GameAchivementMode { User, CPU }

/// <summary>A feat that pays coins, worded for either side. The user is paid in both cases.</summary>
public sealed record GameAchivementsEntry
{
    public required string userTitle;
    public required string userDescription;
    public required string cpuTitle;
    public required string cpuDescription;
    public int userCoinAmount;
    public int cpuCoinAmount;
    public GameAchivementsType feedbackType;

    /// <summary>The count or score that the type asks for: see <see cref="AchievementJudge"/> for whether it must be met or beaten.</summary>
    public int eventAmount;

    // The band of a six's distance, in metres. With isMaximumValue it has no upper end.
    public int minimumEventAmount;
    public int maximumEventAmount;
    public bool isMaximumValue;
    public GameAchivementMode gameAchivementMode;

    public int Coins => gameAchivementMode == GameAchivementMode.User ? userCoinAmount : cpuCoinAmount;
}
