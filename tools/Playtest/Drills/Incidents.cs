/*
 * Brings about a chosen cricket event by bowling ball after ball until one turns out that way.
 * Each incident gives Repeat a way to play an attempt and a test for the finished ball, because
 * the game itself decides what becomes of a delivery. Many incidents shift their aim or timing
 * with the attempt number, so that a failed ball is not simply repeated. NextBall has to come
 * first in an attempt, since it resets the scene and may replace the match; debug switches are set
 * after it and cleared by Repeat once the ball is dead.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Drills;

/// <summary>The things that the broadcast has to show, made to happen in a drill. Each returns when its ball is dead, with nothing skipped.</summary>
public static class Incidents
{
    const int Tries = 60;
    static readonly Vector3 WideOfOff = new(-1.1f, 0, -9);

    public static void DotBall(this Drill drill) => drill.Repeat(_ => drill.Leave(WideOfOff), ball => ball.runs.Count == 0 && !ball.isAppealed);

    public static void Wide(this Drill drill) =>
        drill.Repeat(_ => drill.Leave(new Vector3(-2.6f, 0, -9)), ball => ball is { isWide: true, isAppealed: false });

    /// <summary>
    /// The direction turns 17 degrees with each attempt (-40, -23, -6 and so on), so that a fielder
    /// who stops one ball is not hit to again by the next.
    /// </summary>
    public static void Four(this Drill drill) =>
        drill.Repeat(attempt => drill.Strike(-40 + 17 * attempt, 4, 75), ball => ball.IsOfType(RunType.Four));

    public static void NoBallSix(this Drill drill) => drill.Repeat(
        _ =>
        {
            drill.NextBall(pitchAt: WideOfOff);
            drill.Match.PlayUntil(() =>
            {
                // This wait must come before Hit, which bowls with a legal front foot. With the
                // ball already delivered, the wait inside Hit ends on its first check and no
                // second ball is bowled.
                BowlingControl.instance.PlaceFrontFoot(overstepped: true);
                return BowlingControl.instance.hasDeliveredBall;
            });
            drill.Hit(30, 35, 75);
        },
        ball => ball.isNoBall && ball.IsOfType(RunType.Six));

    /// <summary>
    /// Four lines are tried in turn, x from -0.2 to 0.1 in steps of 0.1, and the batsman is made no
    /// obstacle to the ball.
    /// </summary>
    public static void Bowled(this Drill drill) => drill.Repeat(
        attempt => drill.Leave(new Vector3(-0.2f + 0.1f * (attempt % 4), 0, -4), passesBatsman: true),
        ball => ball.dismissal?.dismissalType == DismissalType.Bowled);

    public static void Caught(this Drill drill) =>
        drill.Repeat(attempt => drill.Strike(-70 + 23 * attempt, 45, 26), ball => ball.hasWicket && !ball.isAppealed);

    /// <summary>A suicidal single that ends in a throw at the given end.</summary>
    public static void RunOutAttempt(this Drill drill, WicketEnd end) => drill.Repeat(
        attempt =>
        {
            // The product is taken before the remainder, so directions start at -160 and stay
            // below 160: attempt 8 gives 136, and attempt 9 gives 333 % 320 - 160 = -147.
            drill.Strike(-160 + 37 * attempt % 320, 0, 22);
            // The call for the run is held back by 1, 1.5 or 2 in turn, which varies how far the
            // ball has got when the batsmen set off.
            drill.Match.Session.Run(1 + attempt % 3 * 0.5f);
            if (InterfaceProbe.Find("RUN") != null)
            {
                drill.Match.Session.Click("RUN");
            }
        },
        _ => ReplayController.instance.HasReplayEvent(ReplayEvent.RunoutAttempted)
            && ReplayController.instance.stumpBreakReplayEvent?.wicketController.wicketEnd == end);

    /// <summary>A leg-before decision of the given kind, which may or may not be right, with a review in hand for each side.</summary>
    public static void LegBefore(this Drill drill, bool isGivenOut) => drill.Repeat(
        attempt =>
        {
            // Seven lines and three lengths are combined. As 7 and 3 share no factor, 21 different
            // targets are tried before one comes round again: x from -0.15 to 0.33, z from -4.5 to
            // -6.5.
            drill.NextBall(pitchAt: new Vector3(-0.15f + 0.08f * (attempt % 7), 0, -4.5f - attempt % 3));
            // Set afresh on each attempt, and only after NextBall, which may have begun a new
            // match with a new score.
            BotMatch.Score.GetBattingTeam().battingReview = BotMatch.Score.GetBowlingTeam().bowlingReview = 1;
            drill.PlayAndMiss("DEFEND");
        },
        ball => ball is { isAppealed: true, isFreeHit: false } && BatsmanDismissalController.instance is { isReviewable: true } decision
            && decision.GetDismissalType() == DismissalType.LBW && decision.isGivenOut == isGivenOut);

    public static void StumpingAttempt(this Drill drill) => drill.Repeat(
        _ =>
        {
            drill.NextBall(BowlerType.Spin, pitchAt: WideOfOff);
            BatsmenMovementController.instance.isStepOutEnqued = true;
            drill.PlayAndMiss("DRIVE");
        },
        _ => ReplayController.instance.HasReplayEvent(ReplayEvent.Stumped));

    /// <summary>Sixes until the striker passes a mark.</summary>
    public static void Milestone(this Drill drill, int runs) => drill.Repeat(
        _ => drill.Strike(10, 35, 75),
        ball => BotMatch.Score.GetBatsmenScoreById(ball.batsmenId)!.lastMilestone == runs);

    static void Strike(this Drill drill, float direction, float elevation, float speed)
    {
        drill.NextBall(pitchAt: WideOfOff);
        drill.Hit(direction, elevation, speed);
    }

    /// <summary>
    /// Needs a ball already set up by NextBall. The miss is forced through a debug override, which
    /// stays on until Repeat clears it.
    /// </summary>
    static void PlayAndMiss(this Drill drill, string stroke)
    {
        (FieldDebugger.instance.overrideShotResult, FieldDebugger.instance.shotResult) = (true, ShotResult.Miss);
        drill.Deliver();
        // Deliver returns as soon as the ball is bowled, so the stroke waits until the ball is
        // within the batsman's reaction time.
        drill.Match.PlayUntil(() => BattingBot.SecondsToBatsman <= BattingConfig.batsmanReactionTime);
        drill.Match.Session.Click(stroke);
    }

    static void Leave(this Drill drill, Vector3 pitchAt, bool passesBatsman = false)
    {
        drill.NextBall(pitchAt: pitchAt);
        // Still needed when this method returns, as the ball is then on its way; Repeat switches
        // it off.
        FieldDebugger.instance.missBatsmanCollision = passesBatsman;
        drill.Deliver();
    }

    /// <summary>
    /// The ball is tested only once it is dead. After a failed attempt the loop goes on to the next
    /// number, from 0 up to 59, and then gives up with an exception.
    /// </summary>
    static void Repeat(this Drill drill, Action<int> play, Func<BallScore, bool> hasHappened)
    {
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            drill.Match.Bot.Skipping = Skipping.All;
            play(attempt);

            // Setting the ball up may have begun a new match, with a new bot.
            drill.Match.Bot.AnswersReviews = false;
            drill.UntilDead();
            FieldDebugger.instance.missBatsmanCollision = FieldDebugger.instance.overrideShotResult = false;
            if (hasHappened(drill.Ball))
            {
                // The ball is dead but what the broadcast shows after it is still to come, so
                // skipping stops here.
                drill.Match.Bot.Skipping = Skipping.None;
                return;
            }
        }

        throw new PlaytestFailure($"It did not happen in {Tries} balls");
    }
}
