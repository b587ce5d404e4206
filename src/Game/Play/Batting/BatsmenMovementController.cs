/*
 * Turns requests for footwork into the striker's clips and starts the updater on the same
 * movement. A shuffle starts at once and runs until it is stopped, while a step-out is only queued
 * in isStepOutEnqued and played when the bowler enters his stride. The stroke's state in
 * ShotController and shotAnimator decides whether a shuffle may start or stop.
 */
namespace Ostrevin.Game.Play.Batting;

/// <summary>Decides when the striker shuffles across or steps out: at the user's word, or by chance for the computer.</summary>
public sealed class BatsmenMovementController : SceneSingleton<BatsmenMovementController>, IDrivesAnimator
{
    public const string StepOut = "step-out", StepForward = "step-forward", StepBackward = "step-backward";

    const float FootworkSpeed = 2f;

    public required ShotAnimatorPOC shotAnimator;
    public required BatsmenMovementUpdater batsmenMovementUpdater;

    /// <summary>He will step out at the bowler's delivery stride.</summary>
    public bool isStepOutEnqued;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(shotAnimator.batsman) { States = [StepOut, StepForward, StepBackward] }];

    // Going back to idle in the middle of a stroke or a step-out would leave it unfinished for good.
    bool IsFreeToShuffle => !ShotController.instance.HasAttempted && !shotAnimator.hasSteppedOut;

    public void StartSidewaysMovement(BatsmenMovementType type)
    {
        if (!IsFreeToShuffle)
        {
            return;
        }

        var isSeenFromFarEnd = SceneService<IMatchCamera>.instance.cameraMode == GameCameraMode.Telecast;
        // The telecast view swaps the two directions; any type other than Backward becomes
        // Backward there.
        StartMovementAnimation(!isSeenFromFarEnd ? type : type == BatsmenMovementType.Backward ? BatsmenMovementType.Forward : BatsmenMovementType.Backward);
    }

    public void StopSidewaysMovement()
    {
        // Without a running animation there is nothing to send back to idle.
        if (!IsFreeToShuffle || !shotAnimator.isAnimating)
        {
            return;
        }

        batsmenMovementUpdater.movementEnabled = false;
        shotAnimator.GoBackToIdle();
    }

    public void StartStepOutMovement() => isStepOutEnqued = true;

    public void CancelStepOutMovement() => isStepOutEnqued = false;

    public void OnBowlerEnterStride(BallDeliveryProperties delivery)
    {
        // For the computer the draw overwrites whatever was queued; the user's own choice is left
        // as it stands.
        if (!ShotController.instance.isPlayerBatting)
        {
            isStepOutEnqued = Rng.Value < BattingConfig.stepOutChances[delivery.bowlerType];
        }

        if (isStepOutEnqued)
        {
            StartMovementAnimation(BatsmenMovementType.StepOut);
            // From here IsFreeToShuffle is false, so sideways input can't break into the step-out.
            shotAnimator.hasSteppedOut = true;
        }
        else if (!shotAnimator.isAnimating)
        {
            // The pick-up is triggered only when no clip is running, so a shuffle under way is not
            // interrupted.
            shotAnimator.batsman.SetTrigger(ShotAnimatorPOC.PickUp);
        }
    }

    /// <summary>
    /// The scene's reset drops a queued step-out, which playing it does not, so it can't carry
    /// over.
    /// </summary>
    protected override void OnCreate() => SceneService<IFieldCast>.instance.onResetScene += CancelStepOutMovement;

    void StartMovementAnimation(BatsmenMovementType type)
    {
        // A step-out plays even over a shuffle, but a sideways clip is not started again while the
        // updater is still moving him.
        if (type == BatsmenMovementType.StepOut)
        {
            shotAnimator.StartAnimation(StepOut, FootworkSpeed);
        }
        else if (!batsmenMovementUpdater.movementEnabled)
        {
            shotAnimator.StartAnimation(type == BatsmenMovementType.Forward ? StepForward : StepBackward, FootworkSpeed);
        }

        batsmenMovementUpdater.StartMovement(type);
    }
}
