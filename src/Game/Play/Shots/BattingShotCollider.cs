namespace Ostrevin.Game.Play.Shots;

public enum BattingShotFoot { Front, Back }

/// <summary>
/// One stroke of the batsman's repertoire, named after its animation state: a plane across the ball's path, on which the bat
/// can reach a sector of a ring about this object's position.
/// </summary>
public sealed class BattingShotCollider : Component
{
    public required Transform batTopPoint, batBottomPoint;

    /// <summary>How far the bat can turn from its resting line, in degrees about the forward axis.</summary>
    public required float minimumAngle, maximumAngle;

    /// <summary>The directions in which the stroke can send the ball: 0 is straight back, 90 towards +x.</summary>
    public required float startAngle, endAngle;

    /// <summary>The moment of contact, as a share of the clip.</summary>
    public required float shotNormalizedTime;

    public required float clipSeconds;
    public required BattingShotFoot battingShotFoot;
    public bool isDefensive;

    // What the ray cast found for the latest ball that this stroke could reach.
    public bool hasFinalAngle;
    public float finalShotAngle, hitTime;
    public Vector3 hitPoint;

    Vector3 defaultHeading;
    float minimumShotDistance, maximumShotDistance;

    /// <summary>Seconds from the start of the clip to contact, at normal speed.</summary>
    public float Lead => shotNormalizedTime * clipSeconds;

    public void UpdateColliderInformation()
    {
        defaultHeading = Transform.Position - batBottomPoint.Position;
        minimumShotDistance = Vector3.Distance(Transform.Position, batTopPoint.Position);
        maximumShotDistance = defaultHeading.Length();
    }

    public bool CheckAndSaveShotAngle(Vector3 point)
    {
        var heading = Transform.Position - point;
        float angle = Vectors.SignedAngle(defaultHeading, heading, Transform.Forward), distance = heading.Length();
        if (angle > maximumAngle || angle < minimumAngle || distance > maximumShotDistance || distance < minimumShotDistance)
        {
            return false;
        }

        (hasFinalAngle, finalShotAngle, hitPoint) = (true, angle, point);
        return true;
    }

    public Vector3 ShotAngleToVector(float angle) => Rotations.Yaw(-angle).Rotate(-Transform.Root.Forward);

    public Vector3 GetStartVector() => ShotAngleToVector(startAngle);

    public Vector3 GetEndVector() => ShotAngleToVector(endAngle);

    protected override void OnCreate() => UpdateColliderInformation();
}
