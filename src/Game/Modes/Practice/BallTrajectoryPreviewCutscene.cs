namespace Ostrevin.Game.Modes.Practice;

/// <summary>Draws the last delivery's path in the air while the camera travels down the pitch beside it.</summary>
public sealed class BallTrajectoryPreviewCutscene : Component
{
    const float animationDuration = 3f;

    public required Vector3 cameraStart, cameraEnd, cameraFinal;
    public required LineRenderer finalLine;
    public required SceneObject ballPreviewUI;

    /// <summary>Usable once there is a delivery to show.</summary>
    public required Button previewButton;

    public Action? onCutsceneComplete;

    readonly List<Vector3> ballTrajectory = [];
    int? defaultCameraMask;

    static CameraZoomControl MatchCamera => CameraZoomControl.instance;

    public void StartPreview()
    {
        Stop();
        defaultCameraMask = MatchCamera.selfCamera.LayerMask;
        MatchCamera.selfCamera.LayerMask = Layers.Mask("Wicket", "LBW-Visualization", "Stadium", "Ground", "Pitch");
        MatchCamera.Enabled = false;
        StartRoutine(Animate([.. ballTrajectory]));
    }

    public void Stop()
    {
        StopAllRoutines();
        finalLine.Points.Clear();
        ballPreviewUI.SetActive(false);
        MatchCamera.selfCamera.LayerMask = defaultCameraMask ?? MatchCamera.selfCamera.LayerMask;
        MatchCamera.Enabled = true;
        defaultCameraMask = null;
    }

    protected override void OnCreate()
    {
        previewButton.Interactable = false;
        BallProjectileThrow.instance.onBallBowled += Remember;
    }

    // The ball forgets its paths when the next one is set up, two seconds later.
    void Remember()
    {
        var segment = BallProjectileThrow.instance.GetBallDeliverySegment();
        ballTrajectory.Clear();
        ballTrajectory.AddRange(BallAnimator.instance.GetCalculatedTrajectory()[segment.startIndex..segment.endIndex]
            .Select(point => point.position).TakeWhile(point => point.Z < World.PitchNearZ));
        previewButton.Interactable = true;
    }

    IEnumerator<Wait> Animate(Vector3[] path)
    {
        ballPreviewUI.SetActive(true);
        for (float seconds = 0f; seconds < 2f * animationDuration; seconds += Time.Delta)
        {
            float progress = seconds / animationDuration;
            int shown = Math.Clamp((int)(progress * path.Length), 1, path.Length);
            finalLine.SetPoints(path.AsSpan(0, shown));
            MatchCamera.Transform.Position = progress < 1f ? Vectors.Lerp(cameraStart, cameraEnd, progress) : Vectors.Lerp(cameraEnd, cameraFinal, progress - 1f);

            // Between two samples, so that the camera turns evenly.
            float along = Maths.Clamp(progress * path.Length - 1f, 0f, path.Length - 1.001f);
            MatchCamera.Transform.LookAt(Vector3.Lerp(path[(int)along], path[(int)along + 1], along % 1f));
            ballPreviewUI.SetActive(progress < 1f);
            yield return Wait.NextFrame;
        }

        onCutsceneComplete?.Invoke();
    }
}
