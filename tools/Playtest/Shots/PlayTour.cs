/*
 * Plays a one-over match for each camera mode and pictures one batting and one bowling delivery in
 * six stages. Delivery does the work for both, told by a predicate which innings to wait for and
 * by a callback how to name the pictures. Its waits follow the order of a ball, from ready to
 * fielding.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Shots;

/// <summary>Live play as the user sees it, batting and bowling, through both cameras.</summary>
public sealed class PlayTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        foreach (var mode in Enum.GetValues<GameCameraMode>())
        {
            // The same seed for each mode makes the pictures comparable between cameras.
            using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 1) { CameraMode = mode });
            Delivery(match, () => GameController.instance.isPlayerBatting, moment => shoot($"play-{mode}-batting-{moment}".ToLowerInvariant()));
            Delivery(match, () => GameController.instance.isPlayerBowling, moment => shoot($"play-{mode}-bowling-{moment}".ToLowerInvariant()));
        }
    }

    // The third ball, by which time the tutorial has had its say.
    static void Delivery(BotMatch match, Func<bool> isRightInnings, Action<string> shoot)
    {
        // Two balls already bowled make the next one the third. The count is the current batting
        // side's, so the same test serves in either innings.
        match.PlayUntil(() => isRightInnings() && BotMatch.Step == DeliveryStep.AwaitingDelivery && BotMatch.Score.GetBattingTeam().GetTotalBalls() >= 2);
        match.Session.Run(0.3f);
        shoot("1-ready");
        match.PlayUntil(() => BowlingControl.instance.hasEnteredBowlingAction);
        shoot("2-stride");
        match.PlayUntil(() => BowlingControl.instance.hasDeliveredBall);
        match.Session.Run(0.3f);
        shoot("3-flight");
        // A missed ball never sets the shot flag, so either outcome ends the wait.
        match.PlayUntil(() => ShotController.instance.hasShotPlayed || BallAnimator.instance.hasBallMissed);
        shoot("4-stroke");
        match.Session.Run(0.7f);
        shoot("5-away");
        match.Session.Run(1.5f);
        shoot("6-fielding");
    }
}
