namespace Ostrevin.Game.DevTools.Render;

/// <summary>Rows of one dressed player, to judge his hair among many, and a long lens onto one head.</summary>
public sealed class HairRenderDebugger : Component
{
    public const int Rows = 3, Columns = 7, Spacing = 3, WatchedColumn = 4;

    /// <summary>Carries the camera and its zoom control, which follows the watched head while on.</summary>
    public required Transform mainCamera;

    /// <summary>The dressed player, and where the first copy stands.</summary>
    public required Template template;
    public Vector3 templatePosition;

    public Vector3 defaultCameraPosition;
    public Quaternion defaultCameraRotation;
    public float defaultFov;

    public readonly List<SceneObject> copies = [];

    CameraZoomControl Zoom => mainCamera.SceneObject.Get<CameraZoomControl>();

    protected override void OnCreate()
    {
        (defaultCameraPosition, defaultCameraRotation, defaultFov) = (mainCamera.Position, mainCamera.Rotation, Zoom.selfCamera.FieldOfView);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                copies.Add(template.Spawn(templatePosition + new Vector3(Spacing * column, 0, Spacing * row), Quaternion.Identity));
            }
        }

        var watched = copies[WatchedColumn].Get<CharacterLOD>();
        Zoom.target = watched.hairMesh ?? watched.headBone;
        Zoom.Enabled = false;
    }

    /// <summary>The long lens on the watched head.</summary>
    [Operation]
    public void SingleView()
    {
        Zoom.Enabled = true;
        Zoom.selfCamera.FieldOfView = 5;
    }

    [Operation]
    public void ResetView()
    {
        Zoom.Enabled = false;
        mainCamera.SetPose(defaultCameraPosition, defaultCameraRotation);
        Zoom.selfCamera.FieldOfView = defaultFov;
    }
}
