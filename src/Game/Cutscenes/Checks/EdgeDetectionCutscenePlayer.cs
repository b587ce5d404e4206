namespace Ostrevin.Game.Cutscenes.Checks;

/// <summary>The ball passing the bat, from the front and the side at once, with the stump microphone's trace.</summary>
public sealed class EdgeDetectionCutscenePlayer() : CheckReplayPlayer(ReplayEvent.ShotPlayed, replayDuration: 0.3f, playbackSpeed: 0.125f)
{
    /// <summary>How long before a sound the meter starts to follow it.</summary>
    const float edgeAnimationDuration = 0.1f;

    /// <summary>From the striker's feet to the middle of a forward stroke.</summary>
    static readonly Vector3 AimOffset = new(0, 1.3f, -1.1f);

    public required DRSEdgeMeterDisplay edgeMeterDisplay;
    public required Camera frontCamera;
    public required Camera sideCamera;

    /// <summary>Where the side camera stands for a right-hander; a left-hander is seen from the other side.</summary>
    public required Vector3 rightHanderSidePosition;

    EdgeSoundData? edgeSoundData;
    EdgeSoundData? bodyHitSoundData;

    public void StartEdgeDetectionReplay(float replayStartTime, float replayEndTime) => StartSegment(replayStartTime, replayEndTime);

    public void StopEdgeDetectionReplay() => StopSegment();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isReplaying)
        {
            TriggerWhenDue(ref edgeSoundData);
            TriggerWhenDue(ref bodyHitSoundData);
        }
    }

    protected override void TakeCamera()
    {
        ShowSplitScreen(true);
        edgeSoundData = BatsmanDismissalController.instance.GetEdgeSoundData();
        bodyHitSoundData = BatsmanDismissalController.instance.GetBodyHitSoundData();
        edgeMeterDisplay.ResetState();

        var striker = SceneService<IMatchField>.instance.striker;
        var side = striker.Get<PlayerAttributes>().player.battingHand == PlayerHandType.Left ? -1 : 1;
        sideCamera.Transform.Position = rightHanderSidePosition with { X = side * rightHanderSidePosition.X };
        sideCamera.Transform.LookAt(striker.Transform.Position + AimOffset);
        frontCamera.Transform.LookAt(striker.Transform.Position + AimOffset);
    }

    protected override void ReleaseCamera()
    {
        edgeMeterDisplay.StopEdgeAnimation();
        ShowSplitScreen(false);
    }

    void ShowSplitScreen(bool isShown)
    {
        mainCamera.selfCamera.Enabled = !isShown;
        frontCamera.SceneObject.SetActive(isShown);
        sideCamera.SceneObject.SetActive(isShown);
        edgeMeterDisplay.SceneObject.SetActive(isShown);
    }

    void TriggerWhenDue(ref EdgeSoundData? sound)
    {
        if (sound != null && replayController.replayPlayBackTime > sound.replayTime - edgeAnimationDuration)
        {
            edgeMeterDisplay.ShowEdgeAnimation(sound);
            sound = null;
        }
    }
}
