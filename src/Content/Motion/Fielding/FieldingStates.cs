/*
 * Builds the fielder's and keeper's animator controllers and adds the fielding states to a
 * bowler's existing one. The builders change one controller in turn: AddShared gives idling,
 * moving, receiving, breaking the stumps and appealing, AddTakes the catches and the throw,
 * AddStumping the keeper's own work. AddTakes looks up the idle state with Find, so AddShared must
 * run before it; a transition's target is only a path and may be named before its state is added.
 * The steady times feed both the transitions into the throw and PickUps, so changing one moves the
 * animation and the batsmen's reckoning together.
 */
namespace Ostrevin.Content.Motion.Fielding;

/// <summary>The animators of the fielding side. Fielders, keeper and bowler share everything but their own trades.</summary>
public static class FieldingStates
{
    const string Idle = "Locomotion.Idle";
    const string Throw = "Fielding.Throw";
    const string BreakStump = "Fielding.BreakStump";
    const string Crouch = "Keeping.Crouch";
    const float Quick = 0.12f;

    // Seconds from the take until he is steady enough to start the throw; off the ground, it is the time it takes him to get up.
    // On his feet he also sets himself and sights the stumps first. The batsmen reckon with the same times, so a longer
    // gather lets them run the single a real side would take, not run themselves out.
    const float SteadyAfterCatch = 0.45f;
    const float SteadyAfterGrab = 0.5f;
    /// <summary>
    /// Has to stay below CatchClips.UpFromDive, now 0.95: stoop and dive share a state, and the
    /// stoop's own way into the throw gains time only by opening sooner than the dive's.
    /// </summary>
    const float SteadyAfterStoop = 0.54f;

    /// <summary>The throw's clip lets the ball go this long after it starts.</summary>
    const float WindUp = FielderThrowBehaviour.throwFrame / FieldingConfig.clipFrameRate;

    /// <summary>From the take to the release of the throw that follows it.</summary>
    public static PickUpTimes PickUps { get; } = new(
        Standing: SteadyAfterCatch + WindUp,
        RunningGrab: SteadyAfterGrab + WindUp,
        Stoop: SteadyAfterStoop + WindUp,
        Dive: CatchClips.UpFromDive + WindUp,
        BreakingStumps: ThrowClips.SweepToBails);

    public static AnimatorController Fielder()
    {
        var controller = new AnimatorController("Fielder");
        AddShared(controller, AppealCutscenePlayer.FielderAppeal);
        AddTakes(controller);
        return controller;
    }

    /// <summary>Once he has delivered, the bowler is a fielder too.</summary>
    public static void AddToBowler(AnimatorController controller)
    {
        AddShared(controller, AppealCutscenePlayer.FielderAppeal);
        AddTakes(controller);
        BroadcastStates.AddReview(controller);
        // The group must already be on the controller handed in. Once he is sent to field, a
        // bowler with the run flag set goes to the run with no exit point to wait for; otherwise
        // he plays the follow-through to 98% of its length and settles into idle.
        var followThrough = controller.Group("FollowThrough");
        followThrough.To("Locomotion.WalkRun").When(BowlingControl.GoToFieldingFlag).When(LocomotionPOC.RunFlag);
        followThrough.To(Idle).When(BowlingControl.GoToFieldingFlag).At(0.98f).Fade(0.3f);
    }

    public static AnimatorController Keeper()
    {
        var controller = new AnimatorController("Keeper");
        controller.State(Crouch, KeeperClips.Crouch);
        controller.Find(Crouch).To("Keeping.StepLeft").When(WicketKeeperBehavior.MoveLeft).Fade(Quick);
        controller.Find(Crouch).To("Keeping.StepRight").When(WicketKeeperBehavior.MoveRight).Fade(Quick);
        // The clip steps to his right, so the left step is its mirror. A step loops for as long as
        // its flag is set and drops back to the crouch when the flag clears.
        controller.State("Keeping.StepLeft", KeeperClips.SideStep).Mirrored().To(Crouch).Unless(WicketKeeperBehavior.MoveLeft).Fade(Quick);
        controller.State("Keeping.StepRight", KeeperClips.SideStep).To(Crouch).Unless(WicketKeeperBehavior.MoveRight).Fade(Quick);
        // One state for each zone, which is itself a blend over where in the zone the ball
        // arrives. The path is made from the zone's name, so renaming a zone renames its state.
        foreach (var zone in KeeperZone.All)
        {
            controller.State(WicketKeeperBehavior.CatchState(zone.Name), KeeperClips.Catch(zone))
                .SpeedFrom(WicketKeeperBehavior.CatchSpeed).With<WicketkeeperCatchStateBehavior>().ThenTo(Idle, fade: 0.4f);
        }

        // The catches are a group apart from the crouch and side steps, so both need this way out
        // when play passes to the fielding stage.
        controller.Group("Keeping").To(Idle).When(BowlingControl.GoToFieldingFlag).Fade(0.3f).Interrupting();
        controller.Group(WicketKeeperBehavior.CatchAnimations).To(Idle).When(BowlingControl.GoToFieldingFlag).Fade(0.3f).Interrupting();
        AddStumping(controller);
        AddShared(controller, AppealCutscenePlayer.KeeperAppeal);
        BroadcastStates.AddReview(controller);
        return controller;
    }

    static void AddShared(AnimatorController controller, string appeal)
    {
        controller.State(Idle, Idles.Standing).Tagged("Locomotion");
        controller.State("Locomotion.WalkRun", Gaits.Steered(LocomotionPOC.Direction)).Tagged("Locomotion").PacedByGround();
        controller.State("Locomotion.TurnLeft", Gaits.TurnLeft).Tagged("Locomotion").InPlace();
        controller.State("Locomotion.TurnRight", Gaits.TurnRight).Tagged("Locomotion").InPlace();
        var locomotion = controller.Group("Locomotion");
        locomotion.To("Locomotion.WalkRun").When(LocomotionPOC.RunFlag).Fade(0.15f).Interrupting();
        // Without the run flag, the sign of the turn angle picks the side: -30 turns left, 30
        // turns right, and exactly 0 meets neither condition and leaves him in his present state.
        // Clearing the run flag alone does not bring him to idle; that waits for the Locomotion
        // flag to clear.
        locomotion.To("Locomotion.TurnLeft").When(LocomotionPOC.Locomotion).Unless(LocomotionPOC.RunFlag)
            .WhenBelow(LocomotionPOC.TurnAngle, 0).Fade(0.15f).Interrupting();
        locomotion.To("Locomotion.TurnRight").When(LocomotionPOC.Locomotion).Unless(LocomotionPOC.RunFlag)
            .WhenAbove(LocomotionPOC.TurnAngle, 0).Fade(0.15f).Interrupting();
        foreach (var moving in new[] { "WalkRun", "TurnLeft", "TurnRight" })
        {
            controller.Find($"Locomotion.{moving}").To(Idle).Unless(LocomotionPOC.Locomotion).Fade(0.25f);
        }

        Receiving(ThrowReceiver.leftThrowReceiveAnimation);
        Receiving(ThrowReceiver.rightThrowReceiveAnimation).Mirrored();
        controller.Group("Fielding.ThrowReceive").With<ThrowStateMachine>().To(BreakStump).When(ThrowReceiver.BreakStump).Fade(0.06f).Interrupting();
        // The appeal's path comes from the caller, since the keeper has a different one from the
        // fielder and bowler. The appeal flag is the only way out of the broken stumps set in this
        // method.
        controller.State(BreakStump, ThrowClips.BreakStump).With<BreakStumpBehaviour>().To(appeal).When(ThrowReceiver.AppealFlag);
        controller.Float(AppealCutscenePlayer.AppealAngle).Float(FielderLocomotion.Speed).Float(FielderLocomotion.AngularSpeed).Int(FielderStateMachine.CelebrationAnim);
        controller.Group("Celebrations").With<FielderStateMachine>();
        controller.State(appeal, ThrowClips.Appeal).With<AppealBehaviour>().ThenTo(Idle);
        BroadcastStates.AddFieldingSide(controller, Idle);

        AnimatorState Receiving(string path) => controller.State(path, ThrowClips.Receive)
            .SpeedFrom(ThrowReceiver.ThrowReceiveSpeed).ThenTo(Idle, fade: 0.5f);
    }

    static void AddTakes(AnimatorController controller)
    {
        var ready = controller.State("Locomotion.Ready", Idles.Waiting(Takes.Expecting, seconds: 3, glance: 4)).Tagged("Locomotion");
        ready.To(Idle).Unless(FieldAttrs.BallInPlay).Fade(0.7f);
        controller.Find(Idle).To("Locomotion.Ready").When(FieldAttrs.BallInPlay).Fade(0.6f);
        // Boxes 2 and 5 are listed twice, once for a standing take and once for a leap, but with
        // the same reach. The clips depend on index and reach alone, so one state serves both
        // entries. A negative index is the same catch mirrored to his left.
        foreach (var box in CatchBox.All.DistinctBy(box => box.Index))
        {
            var clips = CatchClips.Catch(box);
            // Seconds from the start of the clip: 1 + 0.45 = 1.45 for a catch on his feet, 1 +
            // 0.95 = 1.95 for the dive of box 6.
            var throwFrom = CatchClips.CatchTime + (box.IsDive ? CatchClips.UpFromDive : SteadyAfterCatch);
            AddTake(controller.State(FieldingConfig.catchAnimations[box.Index], clips), throwFrom);
            AddTake(controller.State(FieldingConfig.catchAnimations[-box.Index], clips).Mirrored(), throwFrom);
        }

        const float grabbed = FieldingConfig.forwardBallGrabAttachementTime;
        var grab = controller.State(FielderCatchAnimator.RunningGrab, CatchClips.RunningGrab).Tagged("ForwardMovementAnimation");
        AddTake(grab, throwFrom: grabbed + SteadyAfterGrab);
        const float stopped = FieldingConfig.backwardDiveBallAttachementTime;
        var dive = controller.State(FielderCatchAnimator.BackwardDive, CatchClips.BackwardDive).MirroredBy(FielderCatchAnimator.BackwardDiveMirror);
        var diveLength = dive.Movement.Clips.First().Length;
        // Lets a stoop, where X is below 0.5, throw 0.54 s after the take. A full-length dive
        // fails the test and waits for the transition from AddTake, 0.95 s after it. Both clips
        // last the take time plus 1.35 s, so either length serves as the divisor.
        dive.To(Throw).When(FielderThrow.Throw).WhenBelow(FielderCatchAnimator.X, 0.5f).At((stopped + SteadyAfterStoop) / diveLength);
        AddTake(dive, throwFrom: stopped + CatchClips.UpFromDive);

        controller.State(Throw, ThrowClips.Throw).SpeedFrom(FielderThrow.ThrowPace).With<FielderThrowBehaviour>().ThenTo(Idle, at: 0.9f, fade: 0.3f);
    }

    /// <param name="throwFrom">The second of the clip from which he is steady enough to throw.</param>
    static void AddTake(AnimatorState state, float throwFrom)
    {
        state.SpeedFrom(FielderCatchAnimator.GrabSpeed).With<CatchStateBehavior>();
        // The exit point is a fraction of the clip, hence the division: a standing catch gives
        // 1.45 / 2.2, about 0.66. Taking the first clip's length is right only while the clips
        // blended in one state last equally long, as they do for these takes. With no throw asked
        // for, he plays on and returns to idle.
        state.To(Throw).When(FielderThrow.Throw).At(throwFrom / state.Movement.Clips.First().Length);
        state.ThenTo(Idle, fade: 0.3f);
    }

    static void AddStumping(AnimatorController controller)
    {
        var poised = controller.State(WicketKeeperStumpingController.StumpingIdle, KeeperClips.Poised);
        // A direction of 1 steps left and -1 steps right; other values start no step. The group's
        // trigger below reaches the break from the poise and from either step.
        poised.To("Stumping.StepLeft").When(WicketKeeperStumpingController.PerformSidestep)
            .WhenEqual(WicketKeeperStumpingController.SidestepDirection, 1).Fade(Quick).Interrupting();
        poised.To("Stumping.StepRight").When(WicketKeeperStumpingController.PerformSidestep)
            .WhenEqual(WicketKeeperStumpingController.SidestepDirection, -1).Fade(Quick).Interrupting();
        controller.State("Stumping.StepLeft", KeeperClips.SideStep).Mirrored().InPlace();
        controller.State("Stumping.StepRight", KeeperClips.SideStep).InPlace();
        controller.State("Stumping.Break", KeeperClips.Stumping).With<WicketkeeperStumpingBehaviour>().ThenTo(Idle);
        controller.Group("Stumping").To("Stumping.Break").OnTrigger(WicketKeeperStumpingController.PerformStumping).Fade(Quick).Interrupting();
    }
}
