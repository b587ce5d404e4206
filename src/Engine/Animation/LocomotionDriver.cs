namespace Ostrevin.Engine.Animation;

/// <summary>
/// Feeds a state machine's locomotion floats from a speed and a turn: "Speed", "Direction" in degrees, and "AngularSpeed", the
/// turn over a tenth of a second, each damped over a tenth of a second.
/// </summary>
public sealed class LocomotionDriver(Animator animator)
{
    public const string Speed = "Speed", Direction = "Direction", AngularSpeed = "AngularSpeed";

    const float Damping = 0.1f;

    public void Do(float speed, float direction, float deltaTime)
    {
        animator.SetFloat(Speed, speed, Damping, deltaTime);
        animator.SetFloat(AngularSpeed, direction / Damping, Damping, deltaTime);
        animator.SetFloat(Direction, direction, Damping, deltaTime);
    }
}
