namespace Ostrevin.Game.Play.Running;

/// <summary>Runs the camera of the inset picture only while the picture is shown.</summary>
public sealed class RunningPreviewBehaviour : Component
{
    public required Camera runningCamera;

    protected override void OnEnable() => runningCamera.Enabled = true;

    protected override void OnDisable() => runningCamera.Enabled = false;
}
