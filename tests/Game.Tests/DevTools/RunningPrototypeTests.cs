/*
 * Runs the non-striker prototype frame by frame and reads what it asks of the animator. The Runner
 * helper builds him with a rig, an animator that has the needed switches, and the two ends, and
 * starts him running. Distances can be read straight from his z, because the batting end lies at
 * the origin. The tests cover the dive, the normal finish, the return run and the cancelled run,
 * which swaps the end he is heading for.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class RunningPrototypeTests : StageTest
{
    /// <summary>A non-striker 12 from the batting end, facing it, with the bowling end 40 behind him.</summary>
    static (NonStrikerRunningControl Runner, Animator Animator) Runner(bool dive, bool another)
    {
        // Starts at z = 12 and looks back along Z, so his z falls towards 0 as he runs.
        var body = new SceneObject("Runner") { Transform = { Position = new Vector3(0, 0, 12), Rotation = Rotations.Look(Vectors.Back) } };
        RigBuilder.Build(body.Transform);
        var controller = new AnimatorController("Runner");
        // Declares the runner's switches before the controller is handed to the animator, so that
        // setting and reading them finds them.
        foreach (var name in RunnerNames.All)
        {
            controller.Bool(name);
        }

        controller.State("Idle", Clip.Still(Poses.Ready));
        var animator = body.Get<Animator>();
        animator.Controller = controller;
        var battingEnd = new SceneObject("Batting end").Transform;
        var bowlingEnd = new SceneObject("Bowling end") { Transform = { Position = new Vector3(0, 0, 52) } }.Transform;
        var runner = body.Add(new NonStrikerRunningControl { battingEnd = battingEnd, bowlingEnd = bowlingEnd, runTarget = battingEnd, diveForRun = dive, continueRunning = another });
        runner.StartRunning();
        return (runner, animator);
    }

    [Theory]
    [InlineData(true, false, RunnerNames.DiveForRun, 8, 10)]
    [InlineData(false, false, RunnerNames.CompleteRun, 10, 8)]
    [InlineData(true, true, RunnerNames.DiveForRun, 8, 10)]
    public void NearTheEndHeAsksForTheDiveOrTheFinishFromItsDistance(bool dive, bool another, string asked, float from, float speed)
    {
        var (runner, animator) = Runner(dive, another);
        float? askedAt = null;
        // Stops in the first frame in which the switch is on, so the z noted is where he asked. If
        // he never asks within 200 frames, the null fails the range check.
        for (var frame = 0; frame < 200 && askedAt is null; frame++)
        {
            Step();
            askedAt = animator.GetBool(asked) ? runner.Transform.Position.Z : null;
        }

        // He can only notice the limit in the frame after crossing it, so he may be up to one
        // frame's run nearer than the limit.
        Assert.InRange(askedAt!.Value, from - 0.2f, from);
        // A dive is asked for at 8 from the end with speed 10, a finish at 10 with speed 8. In the
        // third case the dive's numbers hold although another run is wanted.
        Assert.Equal(speed, runner.forwardSpeed);
        Assert.True(runner.stopRotation);
        // The two endings exclude each other: the one not chosen must still be off.
        Assert.False(animator.GetBool(dive ? RunnerNames.CompleteRun : RunnerNames.DiveForRun));
    }

    [Fact]
    public void WithTheReturnAsWellHeDivesFromEightAndIsStoppedAtThree()
    {
        var (runner, animator) = Runner(dive: true, another: true);
        // Runs until he is no longer driven forward, which is a later moment than the request for
        // the dive.
        for (var frame = 0; frame < 200 && runner.goForward; frame++)
        {
            Step();
        }

        Assert.True(animator.GetBool(RunnerNames.DiveForRun));
        Assert.True(animator.GetBool(RunnerNames.CompleteAndReturn));
        // Stopped on reaching 3, with room for the last frame's run beyond it.
        Assert.InRange(runner.Transform.Position.Z, 2.7f, 3);
    }

    [Fact]
    public void ACancelSendsHimToTheOtherEndAndASecondOneBack()
    {
        var (runner, animator) = Runner(dive: true, another: false);
        runner.cancelRun = true;
        Step();
        // The target's name and its transform change together, and he stops going forward while he
        // turns.
        Assert.Equal((RunnerNames.Bowl, runner.bowlingEnd, false), (runner.currentTarget, runner.runTarget, runner.goForward));
        Assert.True(animator.GetBool(RunnerNames.CancelRun));

        // The first cancel switched the forward run off, so it is started again before the second
        // one, which must lead back to the batting end.
        runner.StartForward();
        runner.cancelRun = true;
        Step();
        Assert.Equal((RunnerNames.Bat, runner.battingEnd), (runner.currentTarget, runner.runTarget));
    }
}
