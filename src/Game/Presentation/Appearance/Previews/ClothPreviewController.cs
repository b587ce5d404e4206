namespace Ostrevin.Game.Presentation.Appearance.Previews;

/// <summary>Turns a drag across the preview into an orbit of the camera round the model.</summary>
public sealed class ClothPreviewController : Widget
{
    /// <summary>Degrees for a drag across the whole width.</summary>
    private const int totalAngle = 180;

    public required PointerArea area;
    public required Transform clothCamera;
    public Transform? clothModel;

    private float turned;

    protected override void OnCreate()
    {
        area.onBeginDrag = _ => turned = 0;
        area.onDrag = Orbit;
    }

    private void Orbit(PointerEvent pointer)
    {
        float angle = (Box.ToFraction(pointer.Position).X - Box.ToFraction(pointer.PressPosition).X) * totalAngle;
        clothCamera.RotateAround(clothModel!.Position, Vectors.Up, angle - turned);
        turned = angle;
    }
}
