/*
 * Checks the helpers behind the catch-editing tools: where an elbow or knee hint goes, how much of
 * a position shift is due at a time, and how a keeper's hand pose is stored. The first two are
 * pure functions. The keeper test builds a rig and runs a fixed order: pose the animator, move the
 * IK handles onto the hands, then store the handles in the collider. What is stored is relative to
 * the collider's parent frame, so moving the frame alone changes the stored values.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class CatchEditorTests : StageTest
{
    [Fact]
    public void AHintGoesOutAlongTheBendAndAStraightLimbKeepsItOnTheJoint()
    {
        // Bent at a right angle at the origin: out along the sum of the two bones, away from the inside of the bend.
        var bent = IkHints.Hint(new Vector3(0, 2, 0), Vector3.Zero, new Vector3(2, 0, 0), 2);
        // The bones point into the joint along (0, −1, 0) and (−1, 0, 0). Their sum is brought to
        // length 1 and then scaled by the distance 2.
        Assert.Equal(Vector3.Normalize(new Vector3(-1, -1, 0)) * 2, bent);
        // On a straight limb the two directions cancel to zero, which cannot be normalised, so the
        // joint itself is the answer.
        Assert.Equal(new Vector3(0, 1, 0), IkHints.Hint(new Vector3(0, 2, 0), new Vector3(0, 1, 0), Vector3.Zero, 2));
    }

    /// <summary>
    /// The share is the time elapsed in the window over its length: (0.35 − 0.2) / 0.3 = 0.5.
    /// Outside the window the result is null rather than a zero shift, and at the opening edge it
    /// is a real shift of zero.
    /// </summary>
    [Theory]
    [InlineData(0.19f, null)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.35f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.51f, null)]
    public void TheShiftIsMadeOnlyInsideItsWindowWithBothEdgesIn(float time, float? share)
    {
        var shift = new Vector3(-1.2f, 0, 0.4f);
        var due = FielderAnimatorPreviewController.ShiftAt(time, 0.2f, 0.5f, shift);
        Assert.Equal(share is null, due is null);
        if (share is { } expected)
        {
            Assert.True(Vector3.Distance(shift * expected, due!.Value) < 1e-5f);
        }
    }

    [Fact]
    public void TheKeepersCatchIsKeptInItsFramesSpaceAndFollowsTheFrame()
    {
        var keeper = new SceneObject("Keeper");
        RigBuilder.Build(keeper.Transform);
        var animator = keeper.Get<Animator>();
        var controller = new AnimatorController("Keeper");
        controller.State("Catch", Clip.Lasting(1).Key(0, Poses.Ready).Hold(until: 1));
        animator.Controller = controller;
        Transform Handle(string name) => new SceneObject(name).Transform;
        var ik = keeper.Add(new WicketKeeperIKController
        {
            leftHandTarget = Handle("Left hand"),
            leftElbowTarget = Handle("Left elbow"),
            rightHandTarget = Handle("Right hand"),
            rightElbowTarget = Handle("Right elbow"),
        });
        var frame = new SceneObject("Frame") { Transform = { Position = new Vector3(1, 0, 2), Rotation = Rotations.AngleAxis(90, Vectors.Up) } };
        var collider = new SceneObject("Catch", frame.Transform).Add(new WicketKeeperIKCollider { animationName = "Catch" });
        var editor = new SceneObject("Editor").Add(new WicketKeeperAnimationEditor { ikCollider = collider, wicketKeeperIKController = ik, normalizedTime = 0.5f });
        // Poses the bones without advancing time. It has to come before the sync, which copies the
        // goals from the hand bones.
        animator.Update(0);
        editor.SyncIkGoals();
        editor.UpdateColliderProperties();

        var hand = animator.Bone(HumanBone.LeftHand);
        Assert.Equal(hand.Position, ik.leftHandTarget.Position);
        Assert.True(Vector3.Distance(frame.Transform.ToLocalPoint(hand.Position), collider.leftHandPosition) < 1e-5f);
        // The kept rotation leads from the handle to the frame: applied to the handle's forward,
        // it gives the frame's forward.
        Assert.True(Vector3.Distance(frame.Transform.Forward, collider.leftHandRotation.Rotate(ik.leftHandTarget.Forward)) < 1e-4f);

        var kept = collider.leftHandPosition;
        frame.Transform.Position += new Vector3(0, 0, 1);
        editor.UpdateColliderProperties();
        // The frame moves 1 along world Z, so the still hand falls 1 behind it. With the frame
        // turned by 90 degrees, that step reads as +1 along its own X.
        Assert.True(Vector3.Distance(kept + new Vector3(1, 0, 0), collider.leftHandPosition) < 1e-5f);
    }
}
