namespace Ostrevin.Content.Scenes.Shared;

/// <summary>The camera of the match and of the nets.</summary>
public static class CameraRig
{
    const float FieldOfView = 50f;

    public static CameraZoomControl Build()
    {
        var home = new SceneObject("Broadcast camera home") { Transform = { Position = World.BroadcastCamera } };
        home.Transform.LookAt(World.GroundCentre);

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Transform = { Position = CameraZoomConfig.battingOffset } };
        camera.Transform.LookAt(CameraZoomConfig.battingTargetOffset);
        return camera.Add(new CameraZoomControl
        {
            selfCamera = camera.Add(new Camera { FieldOfView = FieldOfView, LayerMask = ~Layers.Mask("UI", "LBW-Visualization") }),
            telecastCameraController = new TelecastCameraController
            {
                battingEndWicketsPosition = new SceneObject("Batting view target") { Transform = { Position = World.BattingStumps } }.Transform,
                initialCameraPosition = home.Transform,
            },
        });
    }
}
