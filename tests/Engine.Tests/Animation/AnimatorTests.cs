/*
 * Checks the animator by reading numbers off a test figure. A TestClip stands the hips at its own
 * x and raises them with time, so the hips tell which clips are mixed, in what shares and how far
 * along. xUnit builds the class anew for each test, so a test can add states and transitions to
 * the controller without touching the others. It does so first, then Playing makes the figure and
 * enters a state, and Update or Step moves time on. Listeners on the group write what they are
 * told into the shared list, where the order counts.
 */
namespace Ostrevin.Engine.Tests.Animation;

public class AnimatorTests : StageTest
{
    readonly AnimatorController controller = new("Test");
    readonly List<string> heard = [];

    public AnimatorTests()
    {
        controller.State("idle", new TestClip(0, loops: true));
        controller.State("Moves.a", new TestClip(1));
        controller.State("Moves.b", new TestClip(2));
        // Only a and b are in the group, so entering or leaving idle adds nothing to the list.
        controller.Group("Moves").With(() => new Listener(heard));
    }

    [Fact]
    public void DestinationRunsFromTheStartOfAFadeAndTheSourceIsLeftAtItsEnd()
    {
        var animator = Playing("a");
        animator.CrossFadeSeconds("Base Layer.Moves.b", 0.4f);
        animator.Update(0.2f);
        Assert.True(animator.CurrentState.IsName("Moves.a"));
        Assert.Equal(0.2f, animator.NextState.NormalizedTime, 1e-4f);
        // Half the fade is done, and half of the way from x = 1 to x = 2 is 1.5.
        Assert.Equal(1.5f, animator.Hips().X, 1e-4f);
        Assert.Equal(["machine", "enter a", "enter b"], heard);

        animator.Update(0.2f);
        Assert.Equal(Animator.Hash("Base Layer.Moves.b"), animator.CurrentState.FullPathHash);
        Assert.Equal("exit a", heard[^1]);
    }

    [Fact]
    public void AFadeBegunPartWayHasThatShareMadeAndEndsSoonerByIt()
    {
        var animator = Playing("a");
        animator.CrossFadeSeconds("b", 0.4f, 0, fadeStart: 0.5f);
        animator.Update(0.1f);
        // The fade starts at 0.5 and gains 0.1 / 0.4 = 0.25, so it stands at 0.75. The weight is
        // eased as t * t * (3 - 2t), here 0.75 * 0.75 * 1.5 = 0.84, and a and b are one unit apart
        // in x.
        Assert.Equal(1 + (0.75f * 0.75f * 1.5f), animator.Hips().X, 1e-4f);
        animator.Update(0.1f);
        Assert.True(animator.CurrentState.IsName("b"));
        Assert.False(animator.IsInTransition);
    }

    [Fact]
    public void CuttingAFadeShortLeavesEachStateOnceAndKeepsThePose()
    {
        var animator = Playing("a");
        animator.CrossFadeSeconds("b", 0.4f);
        animator.Update(0.2f);
        animator.CrossFadeSeconds("idle", 0.4f);
        // An update of no time shows the first pose of the new fade. It must start from the mixed
        // pose at 1.5; starting from either a or b alone would make the hips jump.
        animator.Update(0);
        Assert.Equal(1.5f, animator.Hips().X, 1e-4f);
        animator.Update(1);
        Assert.Equal(["machine", "enter a", "enter b", "exit a", "exit b"], heard);
    }

    [Fact]
    public void TheLastPlayWinsAndARestartIsNoExit()
    {
        var animator = Playing("a");
        animator.Update(0.5f);
        // Play takes effect at the next update, so b is replaced before it is entered and leaves
        // no line in the list.
        animator.Play("b");
        animator.Play("a");
        animator.Update(0.1f);
        Assert.Equal(0.1f, animator.CurrentState.NormalizedTime, 1e-4f);
        Assert.Equal(["machine", "enter a", "enter a"], heard);
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItAndARebindClearsIt()
    {
        controller.Find("a").ThenTo("idle", fade: 0);
        controller.Find("idle").To("a").OnTrigger("Go").Fade(0);
        var animator = Playing("a");
        // Nothing leaves a on this trigger, so it stays set until a has run out and idle is
        // reached. There it is used up at once, which gives the second entry to a; were it not
        // used up, a would be entered again and again.
        animator.SetTrigger("Go");
        Step(200);
        Assert.Equal(2, heard.Count(line => line == "enter a"));

        animator.SetTrigger("Go");
        animator.Rebind();
        // A trigger that outlived the rebind would take idle to a within these frames, as that
        // transition has no fade.
        Step(5);
        Assert.True(animator.CurrentState.IsName("idle"));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(61)]
    public void ChainedStatesKeepTimeAtAnyFrameRate(int rate)
    {
        // Neither rate has a frame at 0.51 s: at 24 a second the nearest are 0.5 and 0.542. After
        // one second b must still have run 1 - 0.51 = 0.49, so the part of the frame beyond the
        // exit point has to be handed on to b. Starting b on a whole frame would miss by more than
        // the tolerance.
        controller.Find("a").ThenTo("b", at: 0.51f, fade: 0.1f);
        var animator = Playing("a");
        Step(rate, 1f / rate);
        Assert.Equal(0.49f, animator.CurrentState.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void ALongFrameSkipsNoEventAndEveryReceiverSeesThePoseOfItsMoment()
    {
        controller.State("loop", new TestClip(0, loops: true) { Events = { new(0.25f, "Mark") } });
        var animator = Playing("loop");
        Receiver[] receivers = [animator.SceneObject.Add(new Receiver()), animator.SceneObject.Add(new Receiver())];
        // One update passes the mark at 0.25, 1.25 and 2.25. The hips rise from 0 to 1 in each
        // loop, so a receiver reads 0.25 each time only if the pose is set to the moment of the
        // event before the call.
        animator.Update(2.5f);
        Assert.All(receivers, receiver => Assert.Equal([0.25f, 0.25f, 0.25f], receiver.Heights));
        // The normalized time goes on counting through loops and is not wrapped to 0.5.
        Assert.Equal(2.5f, animator.CurrentState.NormalizedTime);
    }

    [Fact]
    public void WhatIsMissingIsNamed()
    {
        controller.State("loud", new TestClip(0) { Events = { new(0, "Shout") } });
        var animator = Playing("loud");
        animator.Update(0.1f);
        // No component on the figure has a Shout method. That is logged as one error and does not
        // throw.
        Assert.Contains("Shout", Assert.Single(TakeErrors()));
        // A state is found by its full path or by whole parts at its end, such as "a"; "oves.a"
        // ends the path too but starts in the middle of a part.
        Assert.Contains("oves.a", Assert.ThrowsAny<Exception>(() => animator.Play("oves.a")).Message);
        Assert.Contains("Nope", Assert.ThrowsAny<Exception>(() => animator.SetBool("Nope", true)).Message);
    }

    [Fact]
    public void RootMotionCrossesLoopsAndMirrors()
    {
        var drift = new RootMotion(new Vector3(1, 0, 2), 0);
        controller.State("drift", new TestClip(0, loops: true, perSecond: drift)).MirroredBy("Left");
        var animator = Playing("drift");
        animator.Transform.Rotation = Rotations.Yaw(90);
        // Set before any time passes, so that all of the motion is mirrored.
        animator.SetBool("Left", true);
        animator.Update(2.5f);
        // In 2.5 s the clip moves (2.5, 0, 5), mirrored (-2.5, 0, 5). The yaw of 90 degrees turns
        // z into x and x into -z, which gives (5, 0, 2.5).
        Assert.True(Vector3.Distance(new Vector3(5, 0, 2.5f), animator.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void BlendsMixPosesAndCurves()
    {
        controller.State("grid",
            new Blend2D("x", [-1, 0, 1], "y", [0, 1], (x, y) => new TestClip(x + (10 * y)) { Curves = { new("c", _ => y) } }));
        var animator = Playing("grid");
        animator.SetFloat("x", 7);
        animator.SetFloat("y", 0.3f);
        animator.Update(0);
        // x = 7 is held to the edge of the grid at 1, and y lies 0.3 of the way between marks 1
        // and 11: 1 + 10 * 0.3 = 4.
        Assert.Equal(4, animator.Hips().X, 1e-4f);
        Assert.Equal(0.3f, animator.GetFloat("c"), 1e-4f);
    }

    [Fact]
    public void ASnapshotBringsBackAFadeWithoutTellingAnyone()
    {
        controller.Find("b").MirroredBy("Left").ThenTo("idle");
        var animator = Playing("a");
        animator.SetBool("Left", true);
        animator.CrossFadeSeconds("b", 0.4f);
        animator.Update(0.1f);
        var before = animator.Capture();
        animator.Update(0.1f);
        var seen = animator.Hips();
        animator.Update(0.1f);
        var after = animator.Capture();

        // The snapshot has to carry its own mirroring: if the parameter were read again, b would
        // stand at x = 2 instead of -2 and the hips would be elsewhere.
        animator.SetBool("Left", false);
        heard.Clear();
        // Captures at 0.1 s and 0.3 s meet halfway at 0.2 s, where the hips were noted. The steps
        // that follow must neither move the pose on nor take b's transition to idle.
        animator.Show(AnimatorSnapshot.Lerp(before, after, 0.5f));
        Step(200);
        Assert.True(Vector3.Distance(seen, animator.Hips()) < 1e-4f);
        Assert.Empty(heard);
    }

    [Fact]
    public void APoseSentByStateHashIsTheSameOnTheOtherSideAndAStrangeStateIsRefused()
    {
        controller.Find("b").MirroredBy("Left");
        var sender = Playing("a");
        sender.SetBool("Left", true);
        sender.CrossFadeSeconds("b", 0.4f);
        sender.Update(0.1f);
        var writer = new NetworkWriter();
        AnimatorWire.Write(writer, sender.Capture());

        var receiver = Playing("idle");
        receiver.Show(AnimatorWire.Read(new NetworkReader(writer.Written), controller));
        Assert.Equal(sender.Hips(), receiver.Hips());
        Assert.Equal((sender.CurrentState.FullPathHash, sender.NextState.FullPathHash), (receiver.CurrentState.FullPathHash, receiver.NextState.FullPathHash));

        var stranger = new AnimatorController("Other");
        stranger.State("idle", new TestClip(0));
        // The same bytes are read from their start, but this controller has no a or b to match the
        // hashes sent.
        Assert.Throws<InvalidDataException>(() => AnimatorWire.Read(new NetworkReader(writer.Written), stranger));
    }

    [Fact]
    public void AWarmUpdateAllocatesNothing()
    {
        controller.State("mix", new Blend1D("x", (-1, new TestClip(0) { Curves = { new("c", t => t) } }), (1, new TestClip(1))));
        controller.Find("mix").ThenTo("idle").With<Silent>();
        controller.Find("idle").ThenTo("mix");
        var animator = Playing("mix");
        // Goes round mix and idle before counting, so that whatever is made on first use exists
        // already. The counted updates cover 6 s of clips one second long, and so take in
        // transitions and callbacks as well as plain playing.
        Step(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            animator.Update(0.02f);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void BakedTurnsKeepTheirAngleAndBlendTheShortWayRound()
    {
        var turn = Quaternion.CreateFromYawPitchRoll(0.7f, -0.3f, 0.2f);
        controller.State("twist", new TestClip(0, spine: turn));
        var animator = Playing("twist");
        // Halfway between a turn and the same turn negated, a plain blend adds up to zero. One of
        // the two must have its sign flipped first.
        animator.Update(0.5f);
        var spine = animator.Bone(HumanBone.Spine1).LocalRotation;
        var difference = spine * Quaternion.Conjugate(turn);
        // The vector part of a unit quaternion has the length of the sine of half the angle. It is
        // the same for either sign of the quaternion, and exact for small angles, where an arc
        // cosine of W would lose digits.
        var degrees = 2 * MathF.Asin(new Vector3(difference.X, difference.Y, difference.Z).Length()) * 180 / MathF.PI;
        Assert.InRange(degrees, 0, 0.01f);
    }

    Animator Playing(string state)
    {
        var animator = TestFigure.Make(controller);
        animator.Play(state);
        // Enters the state at time zero, so a test starts with the entry already heard and a pose
        // already set.
        animator.Update(0);
        return animator;
    }

    sealed class Silent : StateCallback;

    sealed class Listener(List<string> heard) : StateCallback
    {
        public override void OnMachineEnter(Animator animator) => heard.Add("machine");

        /// <summary>
        /// Takes the last character of the path, "a" for "Moves.a", so states in the group must
        /// differ in it.
        /// </summary>
        public override void OnStateEnter(Animator animator, StateInfo state) => heard.Add($"enter {state.Path[^1]}");

        public override void OnStateExit(Animator animator, StateInfo state) => heard.Add($"exit {state.Path[^1]}");
    }

    sealed class Receiver : Component
    {
        public List<float> Heights { get; } = [];

        /// <summary>
        /// Called by the name of the clip's event.
        /// </summary>
        public void Mark() => Heights.Add(SceneObject.Get<Animator>().Hips().Y);
    }
}
