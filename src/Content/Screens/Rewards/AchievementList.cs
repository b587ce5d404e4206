using static Ostrevin.Game.Economy.Achievements.GameAchivementsType;

namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The achievements of a match. Saved scores hold their positions, so add new ones at the end.</summary>
public static class AchievementList
{
    // Some types pay only above their number: a fifty is 49. Within a type, the lower number must come first.
    public static readonly IReadOnlyList<GameAchivementsEntry> Entries =
    [
        Feat(SixesInARow, 2, "BACK TO BACK", "Two sixes in a row", 20, "UNDER FIRE"),
        Feat(SixesInARow, 3, "SIX MACHINE", "Three sixes in a row", 40, "TAKEN APART"),
        Feat(SixesInARow, 6, "THE FULL SET", "Six sixes in a row", 200, "NOWHERE TO HIDE"),
        Feat(FoursInARow, 2, "FINDING THE GAPS", "Two fours in a row", 10, "LEAKING FOURS"),
        Feat(FoursInARow, 3, "CARPET RIDE", "Three fours in a row", 25, "CHASING LEATHER"),
        Feat(WicketsInARow, 2, "ON A HAT-TRICK", "Two wickets in two balls", 30, "DOUBLE BLOW"),
        Feat(WicketsInARow, 3, "HAT-TRICK", "Three wickets in three balls", 100, "COLLAPSE"),
        Feat(MaidenOversInARow, 1, "MAIDEN OVER", "Not a run from the over", 30, "TIED DOWN"),
        Feat(MaidenOversInARow, 2, "STRANGLEHOLD", "Two maidens in a row", 60, "BECALMED"),
        Feat(MinimumRunsInOver, 14, "BIG OVER", "15 runs from the over", 15, "COSTLY OVER"),
        Feat(MinimumRunsInOver, 23, "CARNAGE", "24 runs from the over", 40, "ONE TO FORGET"),
        Feat(MinimumBatsmanScore, 49, "HALF-CENTURY", "Fifty runs for the batsman", 25, "WELL SET"),
        Feat(MinimumBatsmanScore, 99, "CENTURY", "A hundred runs for the batsman", 75, "MASTERCLASS"),
        Feat(MinimumWicketsInOver, 2, "DOUBLE STRIKE", "Two wickets in the over", 20, "WOBBLE"),
        Feat(MinimumWicketsInOver, 3, "WRECKING BALL", "Three wickets in the over", 50, "IN TATTERS"),
        Feat(BatsmanDismissalScore, 0, "DUCK", "Out without scoring", 2, "SENT BACK FOR A DUCK", cpuCoins: 10),
        Feat(BatsmanDismissalScore, 99, "SO NEAR", "Out for 99", 25, "DENIED", cpuCoins: 40),
        Feat(AllSinglesInAnOver, 0, "QUIET OVER", "Nothing but dots and singles", 5, "KEPT QUIET", cpuCoins: 10),
        Feat(DoubleRuns, 3, "HARD RUNNING", "Three twos in the over", 15, "RUN RAGGED"),
        Feat(MinimumSixDistance, 0, "INTO THE STANDS", "A six of over 90 metres", 10, "INTO THE STANDS") with
        {
            minimumEventAmount = 90,
            maximumEventAmount = 100,
        },
        Feat(MinimumSixDistance, 0, "OUT OF THE GROUND", "A six of over 100 metres", 25, "OUT OF THE GROUND") with
        {
            minimumEventAmount = 100,
            isMaximumValue = true,
        },
        Feat(CorrectDRSChoice, 0, "GOOD REVIEW", "The decision is overturned", 20, "SHARP REVIEW"),
        Feat(BowlNoBallsInAnOver, 2, "WATCH THE LINE", "Two no-balls in the over", 2, "OVERSTEPPING", cpuCoins: 5),
        Feat(BowlWideBallsInAnOver, 2, "RADAR TROUBLE", "Three wides in the over", 2, "WAYWARD", cpuCoins: 5),
        Feat(DotBallsInAOver, 3, "BUILDING PRESSURE", "Four dot balls in the over", 10, "PINNED DOWN"),
        Feat(BoldDismissalInAnInning, 2, "TIMBER!", "Three bowled in the innings", 40, "CASTLED AGAIN"),
        Feat(FinishAChaseWithASix, 0, "IN STYLE", "The chase ends with a six", 30, "FINISHED IN STYLE"),
        Feat(FinishAnInningWithASix, 0, "LAST WORD", "The innings ends with a six", 20, "PARTING SHOT"),
    ];

    /// <summary>When the other side does it, the user gets a fifth as consolation unless told otherwise.</summary>
    static GameAchivementsEntry Feat(
        GameAchivementsType type, int number, string title, string description, int coins, string cpuTitle, int? cpuCoins = null) => new()
        {
            feedbackType = type,
            eventAmount = number,
            userTitle = title,
            userDescription = description,
            userCoinAmount = coins,
            cpuTitle = cpuTitle,
            cpuDescription = $"Opposition: {char.ToLowerInvariant(description[0])}{description[1..]}",
            cpuCoinAmount = cpuCoins ?? coins / 5,
        };
}
