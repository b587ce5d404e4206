namespace Ostrevin.Content.Scenes.Shared;

/// <summary>The camera of the match and of the nets.</summary>
public static class CameraRig
{
    const float FieldOfView = 50f;

    /// <summary>Degrees and seconds of the jolt when the stumps are broken.</summary>
    const float BrokenStumpsShake = 1.5f, BrokenStumpsShakeSeconds = 0.6f;

    /// <summary>
    /// The stand is aimed and moved by the match camera; the lens on it carries the camera itself, so that a shake rocks the
    /// picture without turning the stand away from what it follows.
    /// </summary>
    public static CameraZoomControl Build()
    {
        var home = new SceneObject("Broadcast camera home") { Transform = { Position = World.BroadcastCamera } };
        home.Transform.LookAt(World.GroundCentre);

        var stand = new SceneObject("Main Camera") { Transform = { Position = CameraZoomConfig.battingOffset } };
        stand.Transform.LookAt(CameraZoomConfig.battingTargetOffset);
        var lens = stand.AddChild("Lens", Vector3.Zero);
        lens.Tag = Camera.MainTag;
        lens.Add(new CameraShakeController());
        return stand.Add(new CameraZoomControl
        {
            selfCamera = lens.Add(new Camera { FieldOfView = FieldOfView, LayerMask = ~Layers.Mask("UI", "LBW-Visualization") }),
            telecastCameraController = new TelecastCameraController
            {
                battingEndWicketsPosition = new SceneObject("Batting view target") { Transform = { Position = World.BattingStumps } }.Transform,
                initialCameraPosition = home.Transform,
            },
        });
    }

    /// <summary>Broken stumps jolt the picture, as if the ground itself had been struck.</summary>
    public static void ShakeOnBrokenStumps(CameraZoomControl camera, WicketSpawner wickets)
    {
        var shake = camera.selfCamera.SceneObject.Get<CameraShakeController>();
        foreach (var set in new[] { wickets.battingEndWickets, wickets.bowlingEndWickets })
        {
            set.onBroken += () => shake.ShakeCamera(BrokenStumpsShake, BrokenStumpsShakeSeconds);
        }
    }
}
