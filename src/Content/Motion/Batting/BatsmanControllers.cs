/*
 * Assembles the states and transitions of the striker, for a match or the nets, and of the
 * non-striker. The methods that build a controller add its states first and only then walk over
 * them to set the mirroring, so a state added after that loop would miss it. Transitions name
 * their targets by string, sometimes before the target is added, so a renamed state must be
 * changed wherever its name is passed.
 */
namespace Ostrevin.Content.Motion.Batting;

/// <summary>The animators of the two batsmen.</summary>
public static class BatsmanControllers
{
    const string LeftHander = BatsmenSpawner.IsLeftHander;

    public static AnimatorController Striker() => Striker("Striker", runs: true);

    /// <summary>Nobody runs in the nets, so he has no running clips, whose events only a runner receives.</summary>
    public static AnimatorController NetsStriker() => Striker("Striker in the nets", runs: false);

    /// <summary>
    /// The runs flag governs two things that belong together: the running states, and the exit to
    /// "Running.set-off" in AddFootwork, a state this class does not add itself.
    /// </summary>
    static AnimatorController Striker(string name, bool runs)
    {
        var controller = new AnimatorController(name).Float("ShotNormalizedTime").Float(ShotAnimatorPOC.AvoidStumpingAngle).Float("X").Float("Y");
        AddStance(controller);
        AddStrokes(controller);
        AddFootwork(controller, runs);
        if (runs)
        {
            // These names must match those in AddStance. The strokes are not listed, since they
            // have their own early exit to after-stroke when a run is called.
            RunnerStates.AddTo(controller, ShotAnimatorPOC.Idle, "after-stroke", "pick-up", "poised", "Waiting.bounce", "Waiting.look");
        }

        BroadcastStates.AddBatsman(controller);
        foreach (var state in Handed(controller))
        {
            state.MirroredBy(LeftHander);
        }

        return controller;
    }

    /// <summary>His <see cref="BatsmenSpawner.IsLeftHander"/> is the other way round: set for a right-hander.</summary>
    public static AnimatorController NonStriker()
    {
        var controller = new AnimatorController("Runner");
        controller.State(ShotAnimatorPOC.Idle, RunnerClips.BackingUp);
        RunnerStates.AddTo(controller, ShotAnimatorPOC.Idle);
        BroadcastStates.AddBatsman(controller);
        foreach (var state in Handed(controller))
        {
            // The flag is reversed for him, so his states take Mirrored() as well, which the
            // striker's do not.
            state.Mirrored().MirroredBy(LeftHander);
        }

        return controller;
    }

    /// <summary>Everything is written for a right-hander, but a turn to the left must stay one.</summary>
    static IEnumerable<AnimatorState> Handed(AnimatorController controller) =>
        controller.States.Where(state => !state.Path.Contains(".DRS.Turn"));

    static void AddStance(AnimatorController controller)
    {
        // The index starts at 1, so unless it is changed the bounce follows the idle; 2 gives the
        // look, and with any other value neither waiting clip follows.
        var idle = controller.Int(IdleSubStateBehaviour.IdleIndex, 1).State(ShotAnimatorPOC.Idle, Stance.Idle);
        idle.To("pick-up").OnTrigger(ShotAnimatorPOC.PickUp).Fade(0.25f);
        idle.To("Waiting.bounce").WhenEqual(IdleSubStateBehaviour.IdleIndex, 1).At(1);
        idle.To("Waiting.look").WhenEqual(IdleSubStateBehaviour.IdleIndex, 2).At(1);
        controller.State("Waiting.bounce", Stance.IdleBounce).ThenTo(ShotAnimatorPOC.Idle);
        controller.State("Waiting.look", Stance.IdleLook).ThenTo(ShotAnimatorPOC.Idle);
        controller.Group("Waiting").With<IdleSubStateBehaviour>().To("pick-up").OnTrigger(ShotAnimatorPOC.PickUp).Fade(0.25f);
        controller.State("pick-up", Stance.PickUp).ThenTo("after-stroke", fade: 0.5f);
        controller.State("poised", Clip.Still(Stance.Poised)).ThenTo("after-stroke", at: 1.5f, fade: 0.5f);
        controller.State("after-stroke", Stance.AfterStroke);
    }

    static void AddStrokes(AnimatorController controller)
    {
        Shot("leave-ff", Footwork.Leave);
        Shot("sway-away", Footwork.Sway);
        // Each stroke has two ways to after-stroke: at 0.9 of the clip, from Shot, or at the
        // release frame if a run is called. A release at frame 45 of 90 would give 0.5.
        foreach (var stroke in Strokes.All)
        {
            // He cannot run until the stroke is left, so when a run has been called he does not hold the pose.
            Shot(stroke.Name, Strokes.MovementOf(stroke))
                .To("after-stroke").When(RunningPOC.Called).At((float)stroke.ReleaseFrame / stroke.Frames).Fade(0.22f);
        }

        AnimatorState Shot(string name, Movement movement) => controller.State(name, movement)
            .Tagged("Shot").SpeedFrom(ShotAnimatorPOC.Speed).With<BatsmenAnimatorBehavior>().ThenTo("after-stroke", at: 0.9f, fade: 0.15f);
    }

    static void AddFootwork(AnimatorController controller, bool runs)
    {
        // Shuffles are named for the way they go in the world, which for a left-hander is the other way about.
        Step(BatsmenMovementController.StepForward, new Blend1D(BatsmenSpawner.Handedness, (-1, Footwork.Shuffle(-1)), (1, Footwork.Shuffle(1)))).ThenTo(ShotAnimatorPOC.Idle);
        // The clips are swapped against StepForward: at 1 he shuffles away from the off side.
        // Mirroring reverses sideways movement, so a left-hander needs the opposite clip to go the
        // same way in the world.
        Step(BatsmenMovementController.StepBackward, new Blend1D(BatsmenSpawner.Handedness, (-1, Footwork.Shuffle(1)), (1, Footwork.Shuffle(-1)))).ThenTo(ShotAnimatorPOC.Idle);
        // StepOut ends in Stance.Poised, the pose that poised holds, so a very short fade is
        // enough.
        Step(BatsmenMovementController.StepOut, Footwork.StepOut).ThenTo("poised", fade: 0.05f);
        controller.Float(BatsmenSpawner.Handedness, 1);

        controller.State(ShotAnimatorPOC.AvoidStumpingIdle, Footwork.Stranded).To("AvoidStumping.Return")
            .OnTrigger(ShotAnimatorPOC.AvoidStumping).At(0.8f).Fade(0.08f);
        var scramble = controller.State("PostShotAnimations.AvoidStumping.Return", Footwork.Scramble).InPlace()
            .With<BatsmenAvoidStumpingBehaviour>();
        scramble.ThenTo("after-stroke");
        if (runs)
        {
            // 0.45 of the 1.33-second clip is about 0.6 seconds, just after the key at 0.5 where
            // the lunge grounds the bat, so he does not set off before he is home.
            scramble.To("Running.set-off").When(RunningPOC.Running).At(0.45f);
        }

        AnimatorState Step(string name, Movement movement) =>
            controller.State(name, movement).SpeedFrom(ShotAnimatorPOC.Speed).With<BatsmenMovementBehaviour>();
    }
}
