namespace Ostrevin.Content.Motion.Fielding;

/// <summary>The animators of the fielding side. Fielders, keeper and bowler share everything but their own trades.</summary>
public static class FieldingStates
{
    const string Idle = "Locomotion.Idle";
    const string Throw = "Fielding.Throw";
    const string BreakStump = "Fielding.BreakStump";
    const string Crouch = "Keeping.Crouch";
    const float Quick = 0.12f;

    public static AnimatorController Fielder()
    {
        var controller = new AnimatorController("Fielder");
        AddShared(controller, "Appeal.Appeal");
        AddTakes(controller);
        return controller;
    }

    /// <summary>Once he has delivered, the bowler is a fielder too.</summary>
    public static void AddToBowler(AnimatorController controller)
    {
        AddShared(controller, "Appeal.Appeal");
        AddTakes(controller);
        BroadcastStates.AddReview(controller);
        var followThrough = controller.Group("FollowThrough");
        followThrough.To("Locomotion.WalkRun").When("GoToFielding").When("Run");
        followThrough.To(Idle).When("GoToFielding").At(0.98f).Fade(0.3f);
    }

    public static AnimatorController Keeper()
    {
        var controller = new AnimatorController("Keeper");
        controller.State(Crouch, KeeperClips.Crouch);
        controller.Find(Crouch).To("Keeping.StepLeft").When("move-left").Fade(Quick);
        controller.Find(Crouch).To("Keeping.StepRight").When("move-right").Fade(Quick);
        controller.State("Keeping.StepLeft", KeeperClips.SideStep).Mirrored().To(Crouch).Unless("move-left").Fade(Quick);
        controller.State("Keeping.StepRight", KeeperClips.SideStep).To(Crouch).Unless("move-right").Fade(Quick);
        foreach (var zone in KeeperZone.All)
        {
            controller.State($"Catch Animations.{zone.Name}", KeeperClips.Catch(zone))
                .SpeedFrom("CatchSpeed").With<WicketkeeperCatchStateBehavior>().ThenTo(Idle, fade: 0.4f);
        }

        controller.Group("Keeping").To(Idle).When("GoToFielding").Fade(0.3f).Interrupting();
        controller.Group("Catch Animations").To(Idle).When("GoToFielding").Fade(0.3f).Interrupting();
        AddStumping(controller);
        AddShared(controller, "Fielding.Appeal.Appeal");
        BroadcastStates.AddReview(controller);
        return controller;
    }

    static void AddShared(AnimatorController controller, string appeal)
    {
        controller.State(Idle, Idles.Standing).Tagged("Locomotion");
        controller.State("Locomotion.WalkRun", Gaits.Steered("Direction")).Tagged("Locomotion").PacedByGround();
        controller.State("Locomotion.TurnLeft", Gaits.TurnLeft).Tagged("Locomotion").InPlace();
        controller.State("Locomotion.TurnRight", Gaits.TurnRight).Tagged("Locomotion").InPlace();
        var locomotion = controller.Group("Locomotion");
        locomotion.To("Locomotion.WalkRun").When("Run").Fade(0.15f).Interrupting();
        locomotion.To("Locomotion.TurnLeft").When("Locomotion").Unless("Run").WhenBelow("TurnAngle", 0).Fade(0.15f).Interrupting();
        locomotion.To("Locomotion.TurnRight").When("Locomotion").Unless("Run").WhenAbove("TurnAngle", 0).Fade(0.15f).Interrupting();
        foreach (var moving in new[] { "WalkRun", "TurnLeft", "TurnRight" })
        {
            controller.Find($"Locomotion.{moving}").To(Idle).Unless("Locomotion").Fade(0.25f);
        }

        Receiving("Left");
        Receiving("Right").Mirrored();
        controller.Group("Fielding.ThrowReceive").With<ThrowStateMachine>().To(BreakStump).When("BreakStump").Fade(0.06f).Interrupting();
        controller.State(BreakStump, ThrowClips.BreakStump).With<BreakStumpBehaviour>().To(appeal).When("Appeal");
        controller.Float("AppealAngle").Float("Speed").Float("AngularSpeed").Int("CelebrationAnim");
        controller.Group("Celebrations").With<FielderStateMachine>();
        controller.State(appeal, ThrowClips.Appeal).With<AppealBehaviour>().ThenTo(Idle);
        BroadcastStates.AddFieldingSide(controller, Idle);

        AnimatorState Receiving(string side) => controller.State($"Fielding.ThrowReceive.ThrowReceiveStart{side}", ThrowClips.Receive)
            .SpeedFrom("ThrowReceiveSpeed").ThenTo(Idle, fade: 0.5f);
    }

    static void AddTakes(AnimatorController controller)
    {
        var ready = controller.State("Locomotion.Ready", Idles.Waiting(Takes.Expecting, seconds: 3, glance: 4)).Tagged("Locomotion");
        ready.To(Idle).Unless("BallInPlay").Fade(0.7f);
        controller.Find(Idle).To("Locomotion.Ready").When("BallInPlay").Fade(0.6f);
        foreach (var box in CatchBox.All.DistinctBy(box => box.Index))
        {
            var clips = CatchClips.Catch(box);
            var throwFrom = 1 + (box.IsDive ? CatchClips.UpFromDive : 0.15f);
            AddTake(controller.State(FieldingConfig.catchAnimations[box.Index], clips), throwFrom);
            AddTake(controller.State(FieldingConfig.catchAnimations[-box.Index], clips).Mirrored(), throwFrom);
        }

        AddTake(controller.State("Fielding.GrabBallWhileRunning", CatchClips.RunningGrab).Tagged("ForwardMovementAnimation"), throwFrom: 0.7f);
        var dive = controller.State("Fielding.Backward-Dive", CatchClips.BackwardDive).MirroredBy("BackwardDiveMirror");
        dive.To(Throw).When("Throw").WhenBelow("x", 0.5f).At(0.4f);
        AddTake(dive, throwFrom: 0.5f + CatchClips.UpFromDive);

        controller.State(Throw, ThrowClips.Throw).With<FielderThrowBehaviour>().ThenTo(Idle, at: 0.9f, fade: 0.3f);
    }

    /// <param name="throwFrom">The second of the clip from which he is steady enough to throw.</param>
    static void AddTake(AnimatorState state, float throwFrom)
    {
        state.SpeedFrom("GrabSpeed").With<CatchStateBehavior>();
        state.To(Throw).When("Throw").At(throwFrom / state.Movement.Clips.First().Length);
        state.ThenTo(Idle, fade: 0.3f);
    }

    static void AddStumping(AnimatorController controller)
    {
        var poised = controller.State("Stumping.Idle", KeeperClips.Poised);
        poised.To("Stumping.StepLeft").When("PerformSidestep").WhenEqual("SidestepDirection", 1).Fade(Quick).Interrupting();
        poised.To("Stumping.StepRight").When("PerformSidestep").WhenEqual("SidestepDirection", -1).Fade(Quick).Interrupting();
        controller.State("Stumping.StepLeft", KeeperClips.SideStep).Mirrored().InPlace();
        controller.State("Stumping.StepRight", KeeperClips.SideStep).InPlace();
        controller.State("Stumping.Break", KeeperClips.Stumping).With<WicketkeeperStumpingBehaviour>().ThenTo(Idle);
        controller.Group("Stumping").To("Stumping.Break").OnTrigger("PerformStumping").Fade(Quick).Interrupting();
    }
}
