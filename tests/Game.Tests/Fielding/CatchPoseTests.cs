/*
 * Checks that a catching fielder's hand is drawn to the ball at the moment of the catch while his
 * foot stays planted, and that the hand soon returns to its animated pose.
 */
namespace Ostrevin.Game.Tests.Fielding;

public class CatchPoseTests : StageTest
{
    [Fact]
    public void ACatchIsBentToTheBallWithTheFeetPlantedAndOnlyRoundItsMoment()
    {
        var fielder = new SceneObject("Fielder");
        RigBuilder.Build(fielder.Transform);
        var animator = fielder.Get<Animator>();
        var controller = new AnimatorController("Catcher");
        // One pose held throughout means that any movement comes from the controller and not from
        // the clip. As the clip lasts one second, normalized time equals seconds.
        controller.State("catch", Clip.Lasting(1).Key(0, Poses.Ready).Hold(until: 1));
        animator.Controller = controller;
        animator.Update(0);
        var (hand, foot) = (animator.Bone(HumanBone.RightHand), animator.Bone(HumanBone.LeftFoot));
        var (posedHand, posedFoot) = (hand.Position, foot.Position);
        // Sits 0.5 away from the posed hand (0.4 across, 0.3 down), far beyond the 0.02 allowed
        // below.
        var ball = new SceneObject("Ball") { Transform = { Position = posedHand + new Vector3(0.4f, -0.3f, 0) } }.Transform;
        var timing = new FieldingIKCollider { catchNormalizedTime = 0.5f, rightWristEffectorPosition = posedHand };
        fielder.Add(new FielderIKController { fieldingIKCollider = timing, catchLocation = ball, ikActive = true });

        animator.Update(0.5f);
        Assert.InRange(Vector3.Distance(hand.Position, ball.Position), 0, 0.02f);
        Assert.InRange(Vector3.Distance(foot.Position, posedFoot), 0, 0.02f);
        // Reaches 0.7, which is 0.2 past the catch, where the pull must have ended.
        animator.Update(0.2f);
        Assert.InRange(Vector3.Distance(hand.Position, posedHand), 0, 0.001f);
    }
}
