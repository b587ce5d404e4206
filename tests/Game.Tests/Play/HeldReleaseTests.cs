/*
 * Checks that a bowler whose leap is timed elsewhere freezes in his action, ball in hand, until
 * the timing arrives or the longest hold runs out. The frame callback notices the freeze and sends
 * the first leap, and the release handler measures each hold and clears it for the next ball.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Play;

public class HeldReleaseTests
{
    [Fact]
    public void A_release_waits_in_the_action_for_a_leap_timed_on_the_other_device_and_then_for_a_second_at_most()
    {
        using var match = new BotMatch(new MatchSetup(1, 10));
        var bowler = BowlingControl.instance;
        // Every ball is bowled as if its user were on the other device; the first one's leap comes 0.3 s into the hold, the next never.
        BowlerBehavior.instance.onBowlingStart += _ => bowler.AwaitLeap();
        float? heldSince = null;
        Vector3? heldAt = null;
        List<(float Seconds, float Timing, bool BallStayedInHand)> released = [];
        BallProjectileThrow.instance.onBallBowled += () =>
        {
            // A release with no hold noted is ignored, so only held balls count towards the two
            // awaited.
            if (heldSince is { } since)
            {
                released.Add((Time.Now - since, bowler.bowlerTiming, Vector3.Distance(heldAt!.Value, BallAnimator.instance.Transform.Position) < 0.01f));
                heldSince = null;
            }
        };

        match.PlayUntil(() =>
        {
            // An animator speed of zero marks the hold. Time and ball position are taken once, on
            // its first frame.
            if (heldSince is null && bowler.animator.Speed == 0f)
            {
                (heldSince, heldAt) = (Time.Now, BallAnimator.instance.Transform.Position);
            }
            // Only the first ball gets a leap, and the input check keeps it from being sent again
            // on later frames.
            if (released.Count == 0 && heldSince is { } since && Time.Now - since >= 0.3f && !bowler.isInputSelected)
            {
                bowler.TimeLeap(0.7f, overstepped: false, stretch: 1f);
            }
            return released.Count == 2;
        });

        // The extra tenth of a second allows for whole frames passing before the release.
        Assert.InRange(released[0].Seconds, 0.3f, 0.4f);
        Assert.Equal(0.7f, released[0].Timing);
        Assert.InRange(released[1].Seconds, BowlingControl.MostReleaseHeld, BowlingControl.MostReleaseHeld + 0.1f);
        Assert.All(released, release => Assert.True(release.BallStayedInHand));
    }
}
