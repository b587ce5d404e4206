namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Sways the menu's camera slowly round its subject, keeping him clear of the buttons in a window of any shape.</summary>
public sealed class MenuCameraDrift : Component
{
    const float SwayDegrees = 9;
    const float SecondsPerSway = 36;

    /// <summary>
    /// From the middle of the picture to the subject, as a share of half its width: between the buttons on the left and the gift bags
    /// down the right-hand edge.
    /// </summary>
    const float OffCentre = 0.36f;

    /// <summary>The shape of window for which the distance was chosen. A narrower one steps back.</summary>
    const float FramedAspect = 16f / 9;

    public required Camera camera;
    public required Vector3 subject;
    public required Vector3 offset;

    protected override void OnLateFrame()
    {
        var sway = Rotations.Yaw(SwayDegrees * MathF.Sin(MathF.Tau * Time.RealNow / SecondsPerSway));
        var reach = sway.Rotate(offset) * MathF.Max(1, MathF.Sqrt(FramedAspect / camera.Aspect));
        Transform.Position = subject + reach;
        Transform.LookAt(subject);

        var halfWidth = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) * MathF.Min(camera.Aspect, FramedAspect);
        Transform.Rotation = Rotations.Yaw(-float.RadiansToDegrees(MathF.Atan(OffCentre * halfWidth))) * Transform.Rotation;
    }
}
