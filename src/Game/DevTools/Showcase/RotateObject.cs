namespace Ostrevin.Game.DevTools.Showcase;

/// <summary>Turns its object by these angles about the world's axes every frame, however long the frame: degrees a frame.</summary>
public sealed class RotateObject : Component
{
    public float xAngle, yAngle, zAngle;

    protected override void OnFrame() => Transform.Rotation = Rotations.Euler(new Vector3(xAngle, yAngle, zAngle)) * Transform.Rotation;
}
