/*
 * Plays a camera move in two legs of three seconds each, one step per frame. In the first, a
 * growing front part of the path is drawn while the camera goes from cameraStart to cameraEnd,
 * looking at the path's tip. In the second, the camera goes on to cameraFinal with its look point
 * held and the line complete but for its last samples. StartPreview begins the routine, and Play
 * borrows the shared camera and gives it back before raising onCutsceneComplete. The path needs at
 * least one point.
 */
namespace Ostrevin.Game.Modes.Practice;

/// <summary>Draws the last delivery's path down the empty net, with the camera travelling after it.</summary>
public sealed class BallTrajectoryPreviewCutscene : Component
{
    const float animationDuration = 3f;
    const int FewestPoints = 4;

    public required Vector3 cameraStart, cameraEnd, cameraFinal;
    public required SceneObject ballPreviewUI;
    public required CreateSinShapedLineStrip finalLine;
    public event Action? onCutsceneComplete;

    public bool isAnimating { get; private set; }

    /// <summary>
    /// A call during a running preview is ignored, not queued.
    /// </summary>
    public void StartPreview(Vector3[] ballTrajectory)
    {
        if (!isAnimating)
        {
            StartRoutine(Play(ballTrajectory));
        }
    }

    IEnumerator<Wait> Play(Vector3[] path)
    {
        var camera = CameraZoomControl.instance;
        // Kept so that the end of the routine can put back whatever mask was in use.
        var defaultCameraMask = camera.selfCamera.LayerMask;
        camera.selfCamera.LayerMask = Layers.Mask(LBWCutscenePlayer.ViewLayer, "Stadium", "Ground", "Pitch");
        camera.Enabled = false;
        WicketSpawner.instance.ResetWickets();
        SceneService<IFieldCast>.instance.ClearAllShadowControllers();
        isAnimating = true;
        ballPreviewUI.SetActive(true);

        var lookPoint = path[0];
        for (var time = 0f; time < animationDuration; time += Time.Delta)
        {
            var progress = time / animationDuration;
            // Time stays under the duration, so progress stays under 1 and shown is at most
            // path.Length - 1, a valid index. With 120 samples at 1.5 s, progress is 0.5 and
            // samples 0 to 59 are drawn.
            var shown = (int)(progress * path.Length);
            if (shown >= FewestPoints)
            {
                finalLine.Draw(path.AsSpan(0, shown));
            }

            // Between samples, or the camera would jerk from one to the next; and no further than the stumps.
            var tip = Vector3.Lerp(path[shown], path[Math.Min(shown + 1, path.Length - 1)], progress * path.Length - shown);
            // Past the stumps the previous look point is kept, and the second leg goes on using
            // it.
            lookPoint = tip.Z < World.BattingStumps.Z ? tip : lookPoint;
            Frame(camera.Transform, Vector3.Lerp(cameraStart, cameraEnd, progress), lookPoint);
            yield return Wait.NextFrame;
        }

        ballPreviewUI.SetActive(false);
        for (var time = 0f; time < animationDuration; time += Time.Delta)
        {
            Frame(camera.Transform, Vector3.Lerp(cameraEnd, cameraFinal, time / animationDuration), lookPoint);
            yield return Wait.NextFrame;
        }

        finalLine.DeleteLine();
        camera.selfCamera.LayerMask = defaultCameraMask;
        camera.Enabled = true;
        // Cleared before the event, so that a handler may start another preview at once.
        isAnimating = false;
        onCutsceneComplete?.Invoke();
    }

    static void Frame(Transform camera, Vector3 position, Vector3 lookPoint)
    {
        camera.Position = position;
        camera.LookAt(lookPoint);
    }
}
