namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>A camera in the batting workshop, turned about its target by a share of a full turn from where it first stood.</summary>
public sealed class BatsmenWorkshopDemo : Component
{
    public required Transform target;

    Vector3 firstPosition;
    Quaternion firstRotation;

    protected override void OnCreate() => (firstPosition, firstRotation) = (Transform.Position, Transform.Rotation);

    /// <param name="angle">0 to 1 for a full turn.</param>
    public void SetCameraAngle(float angle)
    {
        Transform.SetPose(firstPosition, firstRotation);
        Transform.RotateAround(target.Position, Vectors.Up, angle * 360);
    }
}
