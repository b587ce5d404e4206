namespace Ostrevin.Game.Fielding.Stumping;

/// <summary>Judges the race between the keeper's gloves and the batsman's foot.</summary>
public sealed class StumpingController : SceneSingleton<StumpingController>
{
    bool isDecisionPending;
    bool hasBatsmanReached;

    static ShotAnimatorPOC Batsman => ShotController.instance.shotAnimator;

    /// <summary>The bails are off. The answer is settled now, but given only once the batsman has finished scrambling back.</summary>
    public void OnStumpingComplete()
    {
        isDecisionPending = true;
        hasBatsmanReached = Batsman.HasBatsmanReachedBackToCrease();
    }

    protected override void OnStart() => SceneService<IMatchField>.instance.onResetScene += () => isDecisionPending = false;

    protected override void OnFrame()
    {
        if (!isDecisionPending || (!hasBatsmanReached && Batsman.isAvoidingStumping))
        {
            return;
        }

        var dismissals = BatsmanDismissalController.instance;
        isDecisionPending = false;
        ReplayController.instanceOrNull?.AddReplayEvent(ReplayEvent.Stumped);
        dismissals.AddDimissalMode(DismissalType.Stumped, !hasBatsmanReached, dismissals.keeperId);
        dismissals.MakeDismissalDecision(switchStrike: false);
        SceneService<IMatchConductor>.instance.ProcessBall();
    }
}
