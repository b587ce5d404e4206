/*
 * Carries a stumping from the catch to the broken stumps. The keeper's onReceivingBall leads to
 * OnBallCaught, which either ends the ball or, after a random wait, has StartStumping begin the
 * attempt. That reaches at once or lets OnFrame sidestep him until the stumps are within
 * maxKeeperReach. WicketkeeperStumpingBehaviour then calls OnStumpingAnimationPlayed while
 * isStumping is set, and StumpingController gives the verdict and ends the ball.
 */
namespace Ostrevin.Game.Fielding.Stumping;

/// <summary>What the keeper does with the ball in his gloves: goes for the stumps if the batsman is down the pitch, or else ends the ball.</summary>
public sealed class WicketKeeperStumpingController : Component, IDrivesAnimator
{
    public const string StumpingIdle = "Base Layer.Stumping.Idle";

    /// <summary>1 to his left and -1 to his right.</summary>
    public const string SidestepDirection = "SidestepDirection";

    public const string PerformSidestep = "PerformSidestep", PerformStumping = "PerformStumping";

    /// <summary>How far the stumps are to his side, as a share of his reach.</summary>
    public const string StumpingAngle = "StumpingAngle";

    const float stumpingMinWaitTime = 0.25f;
    const float stumpingMaxWaitTime = 1;
    const float BreakPower = 25;
    const float SideStepTurn = 45;

    /// <summary>The stumping clip is under way and the bails are still on.</summary>
    public bool isStumping;

    /// <summary>
    /// True only while he sidesteps: OnFrame moves him until ReachForStumps or ResetState clears
    /// it.
    /// </summary>
    bool isStumpingAnimationPending;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(animator) { States = [StumpingIdle], Parameters = [SidestepDirection, PerformSidestep, PerformStumping, StumpingAngle] }];

    Animator animator => field ??= SceneObject.Get<Animator>();

    WicketKeeperBehavior keeper => field ??= SceneObject.Get<WicketKeeperBehavior>();

    static WicketController Stumps => WicketSpawner.instance.battingEndWickets;

    float OffsetToStumps => Stumps.Transform.Position.X - Transform.Position.X;

    public bool WillAttemptStumping() => keeper.canStump && ShotController.instance.shotAnimator.hasSteppedOut;

    public void ResetState()
    {
        StopAllRoutines();
        isStumping = isStumpingAnimationPending = false;
    }

    /// <summary>His gloves have reached the stumps.</summary>
    public void OnStumpingAnimationPlayed()
    {
        // WicketkeeperStumpingBehaviour tests this flag on each update past its break point, so
        // leaving it set would break the stumps and appeal again.
        isStumping = false;
        Stumps.BreakWickets(animator.Bone(HumanBone.RightHand).Position, BreakPower);
        FieldingSounds.Play(GameAudioType.Wicket);
        AppealController.instance.StartAppeal(UmpireType.Leg, DismissalType.Stumped);
        ScoreController.instance.MarkBallAsAppealed();
        StumpingController.instance.OnStumpingComplete();
    }

    protected override void OnStart() => keeper.onReceivingBall += OnBallCaught;

    protected override void OnFrame()
    {
        if (!isStumpingAnimationPending)
        {
            return;
        }

        // Moves him along X only. OffsetToStumps is worked out afresh on each read, so the check
        // below sees the new position.
        Transform.Position += Vectors.Right * (MathF.Sign(OffsetToStumps) * FieldingConfig.keeperStumpingRunSpeed * Time.Delta);
        if (MathF.Abs(OffsetToStumps) < FieldingConfig.maxKeeperReach)
        {
            ReachForStumps();
        }
    }

    void OnBallCaught()
    {
        if (WillAttemptStumping())
        {
            After(Rng.Range(stumpingMinWaitTime, stumpingMaxWaitTime), StartStumping);
        }
        else
        {
            // With no stumping to judge, the ball ends here; on the other path StumpingController
            // calls ProcessBall after its decision.
            SceneService<IMatchConductor>.instance.ProcessBall();
        }
    }

    void StartStumping()
    {
        isStumping = true;
        animator.CrossFade(StumpingIdle, 0.125f);
        if (MathF.Abs(OffsetToStumps) <= FieldingConfig.maxKeeperReach)
        {
            ReachForStumps();
            return;
        }

        var direction = MathF.Sign(OffsetToStumps);
        isStumpingAnimationPending = true;
        // Stumps at a greater X give direction 1 and a yaw of 135 degrees; at a smaller X, -1 and
        // 225.
        Transform.Rotation = Rotations.Yaw(180 - direction * SideStepTurn);
        animator.SetInt(SidestepDirection, direction);
        animator.SetBool(PerformSidestep, true);
    }

    void ReachForStumps()
    {
        isStumpingAnimationPending = false;
        Transform.Forward = Vectors.Back;
        // Both callers have checked the reach, so this stays within -1 and 1: stumps half the
        // reach away at a greater X give 0.5.
        animator.SetFloat(StumpingAngle, OffsetToStumps / FieldingConfig.maxKeeperReach);
        animator.SetBool(PerformSidestep, false);
        animator.SetTrigger(PerformStumping);
    }
}
