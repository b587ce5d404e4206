namespace Ostrevin.Game.Presentation.Appearance.Previews;

/// <summary>Turns a drag across the preview into an orbit of the camera round the model.</summary>
public sealed class ClothPreviewController : Widget
{
    /// <summary>Degrees for a drag across the whole width.</summary>
    const int totalAngle = 180;

    public required PointerArea area;
    public required Transform clothCamera;
    public Transform? clothModel;

    Vector3 startingCameraPosition;

    public static float AngleBetweenVectors(Vector3 from, Vector3 to, Vector3 up) => Vectors.SignedAngle(from, to, up);

    protected override void OnCreate()
    {
        area.onBeginDrag = _ => startingCameraPosition = clothCamera.Position;
        area.onDrag = Orbit;
    }

    void Orbit(PointerEvent pointer)
    {
        var angle = (Box.ToFraction(pointer.Position).X - Box.ToFraction(pointer.PressPosition).X) * totalAngle;
        var model = clothModel!.Position;
        var turned = AngleBetweenVectors((startingCameraPosition - model).Flat(), (clothCamera.Position - model).Flat(), Vectors.Up);
        clothCamera.RotateAround(model, Vectors.Up, angle - turned);
    }
}
