/*
 * Rolls by the displacement since the previous call, as distance over radius: 0.1 travelled on a
 * radius of 0.2 gives 0.5 radians, about 28.6 degrees.
 */
namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Rolls the ball by the distance it covers along the ground. Looks only.</summary>
public sealed class BallRotation : Component
{
    const float Radius = 0.2f;

    Vector3 lastPosition;

    public void PerformRotation()
    {
        var back = lastPosition - Transform.Position;
        var axis = Vector3.Cross(-Vectors.Up, back);
        // The cross product is zero when the ball stood still or moved straight up or down,
        // leaving no axis to normalise.
        if (axis != Vector3.Zero)
        {
            var degrees = float.RadiansToDegrees(back.Length() / Radius);
            Transform.Rotation = Rotations.AngleAxis(degrees, axis.Normalized()) * Transform.Rotation;
        }

        lastPosition = Transform.Position;
    }

    protected override void OnCreate() => lastPosition = Transform.Position;
}
