/*
 * Sorts a ball into one word that names its contact sheet, by the first test that fits.
 */
namespace Ostrevin.Playtest.Replays;

/// <summary>What a ball came to, in the words of the contact sheets' names.</summary>
static class BallKind
{
    /// <summary>
    /// The order decides: a dismissal beats runs, and runs beat the stroke, so an edge for four is
    /// "four". A miss without runs is "dot", with runs "extras".
    /// </summary>
    public static string Of(BallScore ball, ShotController shot) => ball.dismissal?.dismissalType switch
    {
        DismissalType.Bowled => "bowled",
        DismissalType.Caught => "catch",
        DismissalType.Runout => "run-out",
        DismissalType.LBW => "lbw",
        DismissalType.Stumped => "stumped",
        _ when ball.runs.Any(run => run.type == RunType.Six) => "six",
        _ when ball.runs.Any(run => run.type == RunType.Four) => "four",
        _ when shot.hasShotPlayed && shot.shotResult.result == ShotResult.Edge => "edge",
        _ when ball.GetRuns() == 0 => "dot",
        _ when !shot.hasShotPlayed || shot.hasMissedBall => "extras",
        _ => CrossBat.Any((shot.shotAnimator.currentShotCollider?.Name ?? "").Contains) ? "pull" : "drive",
    };

    /// <summary>
    /// Matched by case anywhere in the collider's name; a missing name gives "drive".
    /// </summary>
    static readonly string[] CrossBat = ["pull", "hook", "cut", "sweep"];
}
