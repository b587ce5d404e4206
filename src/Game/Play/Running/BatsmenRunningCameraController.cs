namespace Ostrevin.Game.Play.Running;

/// <summary>Marks the camera that watches the batsmen run.</summary>
public sealed class BatsmenRunningCameraController : SceneSingleton<BatsmenRunningCameraController>
{
    public Camera runningCamera => field ??= SceneObject.Get<Camera>();
}
