namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>Points the match camera at a player once, as it opens: it follows him from then on.</summary>
public sealed class CameraPOCDemo : Component
{
    public required IMatchCamera cameraZoomControl;
    public required SceneObject player;

    protected override void OnStart()
    {
        cameraZoomControl.SetTarget(player.Transform, null, cutsscene: false, lockCamera: false, updatePosition: true);
        cameraZoomControl.UpdateCameraPosition(resetOffset: false, ignoreRotation: false);
    }
}
