namespace Ostrevin.Game.Presentation.Shadows;

/// <summary>The lights of a scene that uses projected shadows instead of blobs.</summary>
public sealed class ShadowProjectionConfig : SceneSingleton<ShadowProjectionConfig>
{
    public const float shadowCameraDistance = 15f;

    public required Transform[] lights;
    public required Template shadowCameraPrefab;
}

/// <summary>Shows, on a plane under its target, what a camera at each light sees of it.</summary>
public sealed class ShadowController : Component
{
    const int TextureSize = 256;

    public required Renderer shadowPlane;
    public required Transform target;
    public readonly List<Camera> cams = [];

    readonly RenderTexture rt = new(TextureSize, TextureSize);

    public bool IsObjectVisible() => Camera.Main.WorldToViewport(target.Position) is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };

    protected override void OnStart()
    {
        shadowPlane.Material.MainTexture = rt;
        var config = ShadowProjectionConfig.instance;
        foreach (var light in config.lights)
        {
            var towardsLight = (light.Position - target.Position).Normalized();
            cams.Add(config.shadowCameraPrefab.Spawn(towardsLight * ShadowProjectionConfig.shadowCameraDistance, Rotations.Look(-towardsLight)).Get<Camera>());
            cams[^1].TargetTexture = rt;
        }
    }

    protected override void OnLateFrame() => Transform.Position = target.Position.Flat();

    protected override void OnDestroy() => rt.Dispose();
}

/// <summary>Keeps a shadow camera from turning with the player who carries it, and its plane just above the grass.</summary>
public sealed class ShadowCameraHolder : Component
{
    const float PlaneHeight = 0.1f;

    public required Transform shadowPlane;

    Quaternion initialRotation;

    protected override void OnCreate() => initialRotation = Transform.Rotation;

    protected override void OnFrame() => Transform.Rotation = initialRotation;

    protected override void OnLateFrame()
    {
        shadowPlane.Position = shadowPlane.Position with { Y = PlaneHeight };
        initialRotation = Transform.Rotation;
    }
}

/// <summary>Keeps a carried shadow plane level and at the height where it began.</summary>
public sealed class ShadowPlaneController : Component
{
    Quaternion rotation;
    float height;

    protected override void OnCreate() => (rotation, height) = (Transform.Rotation, Transform.Position.Y);

    protected override void OnLateFrame() => Transform.SetPose(Transform.Position with { Y = height }, rotation);
}
