namespace Ostrevin.Game.Presentation.Appearance.Previews;

/// <summary>Aims its camera at a point, and shifts the picture so that the point can sit beside a panel without skewing the view.</summary>
public sealed class CameraOffsetFocus : Component
{
    public Vector3 focusPosition;
    public bool enableOffset = true;

    /// <summary>How far the point moves right and up, measured on the near plane.</summary>
    public Vector2 offset;
    public float fov = 35;

    protected override void OnLateFrame()
    {
        Camera cam = SceneObject.Get<Camera>();
        Transform.LookAt(focusPosition);
        cam.FieldOfView = fov;
        Matrix4x4 standard = cam.StandardProjection;
        Vector2 half = new Vector2(cam.Near / standard.M11, cam.Near / standard.M22), min = -half - offset, max = half - offset;
        cam.ProjectionOverride = enableOffset ? Camera.OffCentre(min.X, max.X, min.Y, max.Y, cam.Near, cam.Far) : null;
    }
}
