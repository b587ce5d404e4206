/*
 * Checks strokes, gaits and root motion against the geometry they must keep. The stroke and gait
 * tests play clips on a rigged model from Figure and read bone positions after each animator
 * update, while the root motion test questions a clip directly, with no model.
 */
namespace Ostrevin.Game.Tests.Motion;

public class MotionTests : StageTest
{
    public static TheoryData<bool> Hands => [false, true];

    [Theory]
    [MemberData(nameof(Hands))]
    public void EveryStrokeHasItsBladeOnItsColliderAndBothHandsOnTheHandleAtContact(bool isLeftHander)
    {
        var controller = new AnimatorController("Strokes");
        foreach (var stroke in Strokes.All)
        {
            // The mirror is tied to the boolean named Left, which is set below for a left-hander.
            controller.State(stroke.Name, Strokes.MovementOf(stroke)).MirroredBy("Left");
        }

        var animator = Figure(controller);
        var flip = new Vector3(isLeftHander ? -1 : 1, 1, 1);
        animator.Transform.SetPose(World.StrikerStance * flip, Rotations.Yaw(-90 * flip.X));
        animator.SetBool("Left", isLeftHander);
        var bat = animator.Bone(isLeftHander ? HumanBone.RightProp : HumanBone.LeftProp);
        var bottomFist = animator.Bone(isLeftHander ? HumanBone.LeftProp : HumanBone.RightProp);
        Assert.All(Strokes.All, stroke =>
        {
            animator.Play(stroke.Name, stroke.ContactTime);
            // A step of zero seconds applies the pose just chosen without moving past the contact
            // time.
            animator.Update(0);
            // Stroke data is right-handed, so a left-hander's sweet spot is flipped back before it
            // is compared.
            var fromPivot = (bat.ToWorldPoint(BatShape.SweetSpot - BatShape.TopHand) * flip) - stroke.Pivot;
            // The offset is split in two: its distance from the stroke's line here, and its
            // position along that line in the next check.
            Assert.InRange(Vectors.ProjectOnPlane(fromPivot, stroke.Along).Length(), 0, 0.2f);
            Assert.InRange(Vector3.Dot(fromPivot, stroke.Along), stroke.NearReach, stroke.FarReach);
            Assert.InRange(Vector3.Distance(bottomFist.Position, bat.ToWorldPoint(BatShape.BottomHand - BatShape.TopHand)), 0, 0.05f);
        });
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(4f)]
    [InlineData(9f)]
    [InlineData(14f)]
    public void AFootOnTheGroundStaysPutWhateverTheSpeed(float speed)
    {
        var controller = new AnimatorController("Gait");
        controller.State("go", Gaits.AnySpeed()).PacedByGround();
        var animator = Figure(controller);
        var toes = animator.Bone(HumanBone.LeftToes);
        List<float> slips = [];
        for (var frame = 0; frame < 480; frame++)
        {
            var before = toes.Position;
            // The model is moved by hand before the animator updates, so the gait can pace itself
            // by the ground covered.
            animator.Transform.Position += Vectors.Forward * speed / 120;
            animator.Update(1f / 120);
            // The first second is left out while the gait settles. The toes must be low both
            // before and after the step, or a lift or landing would count as a slip.
            if (frame > 120 && MathF.Max(before.Y, toes.Position.Y) < 0.06f)
            {
                // Slip is a share of the ground speed: at speed 4 the model moves 0.033 a frame,
                // so toes drifting 0.0033 give 0.1.
                slips.Add(Vector3.Distance(before, toes.Position) * 120 / speed);
            }
        }

        Assert.InRange(slips.Average(), 0, 0.15f);
    }

    [Fact]
    public void AClipBakedBothWaysStillMovesThroughItsKeys()
    {
        var clip = Clip.Lasting(1).Key(0, Poses.Standing).Key(0.4f, Poses.Standing.RootAt(1, 2, 90)).Key(1, Poses.Standing.RootAt(3, 2, 180));
        var pose = new BonePose();
        // The clip is sampled both plain and mirrored before its root motion is read, so the
        // checks below show that neither sampling disturbs the keys.
        clip.AddPose(pose, 0.5f, mirrored: false, 1);
        clip.AddPose(pose, 0.5f, mirrored: true, 1);

        Assert.All([(0.4f, new Vector3(1, 0, 2), 90f), (1f, new Vector3(3, 0, 2), 180f)], key =>
        {
            var moved = clip.RootMotionBetween(0, key.Item1);
            Assert.InRange(Vector3.Distance(key.Item2, moved.Shift), 0, 1e-5f);
            Assert.Equal(key.Item3, moved.Yaw, 1e-4f);
        });
        // Time 0.7 lies between the keys at 0.4 and 1, so X must lie between 1 and 3; the exact
        // easing is left open.
        Assert.InRange(clip.RootMotionBetween(0, 0.7f).Shift.X, 1, 3);
    }

    static Animator Figure(AnimatorController controller)
    {
        var model = new SceneObject("model");
        RigBuilder.Build(model.Transform);
        model.Get<Animator>().Controller = controller;
        return model.Get<Animator>();
    }
}
