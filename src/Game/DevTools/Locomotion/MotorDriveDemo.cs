namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>
/// A marker slid along the ground's x by a <see cref="MechanicMotorDrive"/>: started short of its target, it drives one step a
/// physics step until it rests on it. Step takes one step of <see cref="deltaTime"/> by hand.
/// </summary>
public sealed class MotorDriveDemo : Component
{
    public required Transform marker;
    public required Transform target;

    public readonly MechanicMotorDrive drive = new();

    public float shortBy = 5;
    public float deltaTime = 0.1f;

    /// <summary>The marker's offset beyond the target, read before each step.</summary>
    public float positionMinusTarget;

    public bool driving;

    /// <summary>Puts the marker <paramref name="shortBy"/> short of its target, at rest, and lets the drive take it there.</summary>
    public void StartShort(float shortBy)
    {
        (drive.position, drive.velocity) = (target.Position.X - shortBy, 0);
        Show();
        driving = true;
    }

    public void Step(float deltaTime, float positionMinusTarget)
    {
        drive.Step(deltaTime, positionMinusTarget);
        Show();
    }

    protected override void OnCreate()
    {
        drive.position = marker.Position.X;
        Show();
    }

    protected override void OnPhysicsStep()
    {
        if (!driving)
        {
            return;
        }

        Step(Time.PhysicsStep, positionMinusTarget);
        driving = positionMinusTarget != 0 || drive.velocity != 0;
    }

    void Show()
    {
        marker.Position = marker.Position with { X = drive.position };
        positionMinusTarget = drive.position - target.Position.X;
    }
}
