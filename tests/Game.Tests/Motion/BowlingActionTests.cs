using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Motion;

public class BowlingActionTests
{
    [Fact]
    public void EveryActionLetsGoOverheadWithTheFrontFootOnTheCreaseEvenAtALowFrameRate()
    {
        using var match = new BotMatch(new MatchSetup(1, 10) { FramesPerSecond = 24 });
        BowlingControl bowler = BowlingControl.instance;
        Dictionary<int, (Vector3 Ball, Vector3 Ankle)> releases = [];
        BallProjectileThrow.instance.onBallBowled += () =>
        {
            HumanBone frontFoot = bowler.animator.CurrentState.IsMirrored ? HumanBone.RightFoot : HumanBone.LeftFoot;
            if (!bowler.hasOverStepped)
            {
                releases[bowler.action] = (BallAnimator.instance.Transform.Position, bowler.animator.Bone(frontFoot).Position);
            }
        };

        match.PlayUntil(() => releases.Count == BowlingAction.All.Count);

        Assert.All(releases.Values, release =>
        {
            Assert.InRange(release.Ball.Y, 4.5f, 5.1f);
            Assert.InRange(release.Ankle.Z - World.BowlingCrease.Z, -0.8f, Rig.HeelLength);
        });
    }
}
