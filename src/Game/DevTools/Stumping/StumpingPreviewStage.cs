namespace Ostrevin.Game.DevTools.Stumping;

/// <summary>Sets a run of the stumping preview up: the batsman stranded down the pitch, the keeper to one side of the stumps.</summary>
public sealed class StumpingPreviewStage : Component
{
    /// <summary>Idle states of the two figures, from which the preview's triggers lead.</summary>
    public const string BatsmanStranded = "Base Layer.PostShotAnimations.AvoidStumping.Idle", KeeperPoised = "Base Layer.Stumping.Idle";

    public required BatsmanStumpingPreviewController preview;

    /// <summary>Metres along x from the stumps to the keeper; his reach is the preview's.</summary>
    [Range(-6, 6)]
    public float keeperOffset = -4;

    /// <summary>Metres down the pitch from his crease that he is caught.</summary>
    [Range(0, 3)]
    public float strandedBy = 1.8f;

    public bool isLeftHander;

    /// <summary>Puts both back in their places and starts the preview.</summary>
    [Operation]
    public void StartRun()
    {
        var (batsman, keeper) = (preview.batsman, preview.wicketKeeper);
        var guard = World.StrikerStance with { X = isLeftHander ? -World.StrikerStance.X : World.StrikerStance.X };
        batsman.Transform.SetPose(guard + Vectors.Back * strandedBy, Rotations.Yaw(isLeftHander ? 90 : -90));
        batsman.SetBool(BatsmanStumpingPreviewController.IsLeftHander, isLeftHander);
        batsman.Play(BatsmanStranded);
        keeper.Transform.SetPose(World.KeeperStandingUp with { X = preview.battingEndWickets.X + keeperOffset }, Rotations.Look(Vectors.Back));
        keeper.SetBool(BatsmanStumpingPreviewController.PerformSidestep, false);
        keeper.Play(KeeperPoised);
        (preview.isAnimating, preview.isKeeperAnimationPending, preview.startPreview) = (false, false, true);
    }
}
