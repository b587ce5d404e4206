namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>
/// Walks a character to a point by the locomotion driver, turning on the spot first when it lies more than 30 degrees off, and
/// on arrival places it there facing its look target.
/// </summary>
public sealed class GoToPoint : Component
{
    /// <summary>Squared: within about 1.41 it has arrived.</summary>
    const float Arrived = 2;

    const float TurnFirst = 30;

    public Vector3 goToPosition;
    public required Transform lookTransform;
    public bool isEnabled;
    public float speed = 6;
    public bool updatePosition;

    Animator animator = null!;
    LocomotionDriver locomotion = null!;

    protected override void OnCreate()
    {
        animator = SceneObject.Get<Animator>();
        locomotion = new LocomotionDriver(animator);
    }

    protected override void OnFrame()
    {
        if (updatePosition)
        {
            Transform.Position = goToPosition;
            Transform.Rotation = Rotations.Look(Vector3.Normalize(lookTransform.Position - Transform.Position));
            updatePosition = false;
        }

        if (!isEnabled)
        {
            return;
        }

        var toGo = goToPosition - Transform.Position;
        var arrived = toGo.LengthSquared() < Arrived;
        animator.SetBool(NewLocomotion.Locomotion, !arrived);
        if (arrived)
        {
            (updatePosition, isEnabled) = (true, false);
        }

        var (speedNow, direction) = Steer(Transform.Forward, toGo, Transform.Up, speed);
        locomotion.Do(speedNow, direction, Time.Delta);
    }

    /// <summary>The speed and the signed turn in degrees towards what is left to go: no speed while it lies more than 30 off.</summary>
    public static (float Speed, float Direction) Steer(Vector3 forward, Vector3 toGo, Vector3 up, float speed)
    {
        var flat = toGo with { Y = 0 };
        var angle = Vectors.Angle(flat, forward);
        var side = MathF.Sign(Vector3.Dot(Vector3.Cross(forward, flat), up));

        // Straight behind is neither side, and no turn and no speed would leave him there for good: turn one way.
        if (side == 0 && angle > 90)
        {
            side = 1;
        }

        return (angle > TurnFirst ? 0 : speed, angle * side);
    }
}
