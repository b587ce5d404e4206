/*
 * Plays a bot match at 24 frames per second until each bowling action has let go of both a legal
 * ball and a no-ball, then checks the ball's height and the front heel's place at release. One
 * handler records releases, and the other forces an overstep once the action's legal ball is on
 * record.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Motion;

public class BowlingActionTests
{
    [Fact]
    public void EveryActionLetsGoOverheadWithTheHeelOverTheCreaseOnlyForANoBallEvenAtALowFrameRate()
    {
        using var match = new BotMatch(new MatchSetup(1, 10) { FramesPerSecond = 24 });
        var bowler = BowlingControl.instance;
        Dictionary<(int Action, bool IsNoBall), (Vector3 Ball, Vector3 Ankle)> releases = [];
        BallProjectileThrow.instance.onBallBowled += () =>
        {
            // A mirrored action lands on the opposite foot.
            var frontFoot = bowler.animator.CurrentState.IsMirrored ? HumanBone.RightFoot : HumanBone.LeftFoot;
            releases[(bowler.action, bowler.hasOverStepped)] = (BallAnimator.instance.Transform.Position, bowler.animator.Bone(frontFoot).Position);
        };
        BowlerBehavior.instance.onEnterDeliveryAction += () =>
        {
            if (releases.ContainsKey((bowler.action, false)) && !releases.ContainsKey((bowler.action, true)))
            {
                bowler.Overstep(bowler.overStepMultipler);
            }
        };

        // Repeated releases overwrite their entry, so the count grows only with new pairs of
        // action and legality.
        match.PlayUntil(() => releases.Count == 2 * BowlingAction.All.Count);

        Assert.All(releases, release =>
        {
            // Zero is the crease: a legal heel lies from -1 to 0, a no-ball's from 0.06 to 2.
            var heel = release.Value.Ankle.Z - Rig.HeelLength - World.BowlingCrease.Z;
            Assert.InRange(release.Value.Ball.Y, 4.5f, 5.1f);
            Assert.InRange(heel, release.Key.IsNoBall ? 0.06f : -1f, release.Key.IsNoBall ? 2f : 0f);
        });
    }
}
