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
        var cam = SceneObject.Get<Camera>();
        Transform.LookAt(focusPosition);
        cam.FieldOfView = fov;
        var standard = cam.StandardProjection;
        var half = new Vector2(cam.Near / standard.M11, cam.Near / standard.M22);

        // In a window narrower than the interface's own shape the full shift would push a close-up off the edge.
        var shift = offset with { X = offset.X * MathF.Min(1, cam.Aspect * Canvas.ReferenceSize.Y / Canvas.ReferenceSize.X) };
        Vector2 min = -half - shift, max = half - shift;
        cam.ProjectionOverride = enableOffset ? Camera.OffCentre(min.X, max.X, min.Y, max.Y, cam.Near, cam.Far) : null;
    }
}
