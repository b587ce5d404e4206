/*
 * Runs small scenes frame by frame and compares the calls their components get, and the order of
 * those calls, with a written-out list. Probe does the recording: it adds its object's name and
 * the call to the list it shares with the test, and may then run an action inside that call. Two
 * singleton types check what a scene load keeps, and a pair of transforms checks reparenting.
 */
namespace Ostrevin.Engine.Tests.Scenes;

public sealed class LifecycleTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeThenStartedThenRunInOrder()
    {
        Stage.Build(() =>
        {
            // Added first but with the higher order, so the expected list shows that order decides
            // and not the moment of adding.
            Probed("late", order: 1);
            Probed("early");
            // Hidden before the build ends, so it gets no call at all, not even create.
            Probed("hidden").SceneObject.SetActive(false);
            // Calls wait until the whole build action has run, so a create call finds the scene
            // complete.
            Assert.Empty(calls);
        });
        Step(seconds: 0.025f);

        Assert.Equal(
            "early create, early enable, late create, late enable, early start, late start, " +
            "early physics, late physics, early frame, late frame, early late, late late", string.Join(", ", calls));
    }

    [Fact]
    public void APanelMayHideItselfWhileBeingShown()
    {
        var panel = new SceneObject("panel");
        panel.SetActive(false);
        // The action runs inside the enable call, so the panel goes off again before its first
        // frame. The disable still follows the enable, and no start or frame call comes after it.
        panel.Add(new Probe(calls, 0) { onEnable = () => panel.SetActive(false) });

        panel.SetActive(true);
        Step();

        Assert.Equal(["panel create", "panel enable", "panel disable"], calls);
    }

    [Fact]
    public void RoutinesFollowTheirOwnClocksAndEndWhenHidden()
    {
        var owner = Probed("owner");
        int game = 0, real = 0, frames = 0;
        owner.After(0.1f, () => game++);
        owner.AfterReal(0.1f, () => real++);
        owner.StartRoutine(Count());
        // A routine runs up to its first wait as soon as it is started.
        Assert.Equal(1, frames);

        Time.Scale = 0f;
        Step(10);
        // With the scale at zero the game timer stands still and the real one fires. A wait of
        // zero seconds still ends every frame: one run at the start and ten frames make 11.
        Assert.Equal((0, 1, 11), (game, real, frames));
        Assert.DoesNotContain("owner physics", calls);

        Time.Scale = 1f;
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        Step(10);
        // Hiding ended the routines for good, so showing the owner again revives neither the
        // counter nor the game timer, though ten frames are time enough for 0.1 seconds.
        Assert.Equal((0, 11), (game, frames));

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                frames++;
                yield return Wait.Seconds(0f);
            }
        }
    }

    [Fact]
    public void OneFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Probed("broken").onFrame = () => throw new InvalidOperationException();
        Probed("sound");
        Step();

        Assert.Contains("\"broken\"", Assert.Single(TakeErrors()));
        // The late call comes after the frame call that threw, so both the other object and the
        // rest of the frame went on.
        Assert.Contains("sound late", calls);
    }

    [Fact]
    public void ALoadReplacesAllButTheKeptObjects()
    {
        // The new scene brings a Kept of its own, which has to give way to the one already there.
        SceneLibrary.Register("next", () => new SceneObject("second").Add(new Kept()), () => calls.Add("prepared"));
        var first = new SceneObject("first").Add(new Kept());
        var old = new SceneObject("old").Add(new Single());
        old.SceneObject.Destroy();
        // A second destroy must do no harm, and the singleton's instance is already empty before
        // the next frame.
        old.SceneObject.Destroy();
        Assert.Null(Single.instanceOrNull);
        var scenery = Probed("scenery");

        SceneLibrary.Load("next");
        // The load is not done at once, so a few frames are run before looking.
        Step(4);

        Assert.Equal("next", SceneLibrary.CurrentName);
        Assert.Contains("prepared", calls);
        Assert.False(scenery.Exists());
        Assert.Same(first, Kept.instance);
        Assert.Equal([first.SceneObject], Stage.Objects);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenUnderAMirror()
    {
        // A negative scale on one axis turns the parent's space inside out, which a rotation alone
        // cannot express.
        var parent = new SceneObject("parent") { Transform = { LocalScale = new(-1f, 1f, 1f), EulerAngles = new(0f, 40f, 0f) } }.Transform;
        var child = new SceneObject("child") { Transform = { Position = new(1f, 2f, 3f), EulerAngles = new(10f, 70f, 0f) } }.Transform;
        var forward = child.Forward;

        child.SetParent(parent);

        Assert.True(Vector3.Distance(child.Position, new(1f, 2f, 3f)) < 1e-4f);
        Assert.True(Vector3.Distance(child.Forward, forward) < 1e-4f);
        // One unit ahead in the child's own space must be one unit ahead in the world, which
        // checks the scale along with the turn.
        Assert.True(Vector3.Distance(child.ToWorldPoint(Vectors.Forward), child.Position + forward) < 1e-4f);
    }

    Probe Probed(string name, int order = 0) => new SceneObject(name).Add(new Probe(calls, order));

    sealed class Single : SceneSingleton<Single>;

    sealed class Kept : RunSingleton<Kept>;

    sealed class Probe(List<string> calls, int order) : Component
    {
        public Action? onEnable, onFrame;

        public override int Order => order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable", onEnable);

        protected override void OnStart() => Note("start");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame() => Note("frame", onFrame);

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        void Note(string call, Action? then = null)
        {
            // Noted before the action runs, so the call is listed even if the action throws, and
            // calls it causes come after it.
            calls.Add($"{Name} {call}");
            then?.Invoke();
        }
    }
}
