/*
 * Each physics step measures the distance to the target and passes the result to the animator as
 * parameters; nothing here moves the character itself. Without a target the step ends early and
 * the parameters keep their last values.
 */
namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>Steers a character to its target by the distance and heading that it feeds its state machine; within 1 it stops.</summary>
public sealed class NewLocomotion : Component
{
    public const string Locomotion = "Locomotion";

    public Transform? target;

    Animator animator = null!;

    protected override void OnCreate() => animator = SceneObject.Get<Animator>();

    protected override void OnPhysicsStep()
    {
        if (target is null)
        {
            return;
        }

        var distance = Vector3.Distance(Transform.Position, target.Position);
        if (distance <= 1)
        {
            StopLocomotion();
        }
        else
        {
            SetLocomotionParams(target.Position, distance);
        }
    }

    public void SetLocomotionParams(Vector3 targetPosition, float distance)
    {
        var angle = Vectors.SignedAngle(Transform.Forward, Vector3.Normalize(targetPosition - Transform.Position), Vectors.Up);
        animator.SetBool(Locomotion, true);
        // Scales a half turn to 1.5, so an angle of 90 gives 0.75, and the sign keeps the side.
        animator.SetFloat(LocomotionDriver.Direction, angle / 180 * 1.5f, 0.25f, Time.PhysicsStep);
        // A distance of 10 gives 0.5; there is no upper clamp, so 40 gives 2.
        animator.SetFloat(LocomotionDriver.Speed, distance / 20, 1, Time.PhysicsStep);
    }

    public void StopLocomotion() => animator.SetBool(Locomotion, false);
}
