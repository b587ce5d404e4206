/*
 * Drives the animator from the physics step until a goal is met. StartRunning and StartTurning
 * store a target and raise a flag; OnPhysicsStep then feeds Drive, and on success lowers the flag
 * and raises the matching event. Running and turning share targetPosition and one Locomotion
 * parameter, so the later start sets the point for both, and stopping either clears the parameter
 * for both.
 */
namespace Ostrevin.Game.Play.Locomotion;

/// <summary>A simpler mover that only feeds a speed and a direction to the animator, leaving the travel to root motion.</summary>
public sealed class FielderLocomotion : Component, IDrivesAnimator
{
    public const string Speed = "Speed", AngularSpeed = "AngularSpeed";

    const float distanceLimit = 2;
    const float runningSpeed = 5;
    const float TurningPace = 0.4f;
    const float FacingTolerance = 10;
    const float DampTime = 0.1f;

    public Vector3 targetPosition;
    public bool isRunning;
    public bool isTurning;
    public event Action? onReachingTarget;
    public event Action? onTurnComplete;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(animator) { Parameters = [LocomotionPOC.Locomotion, LocomotionPOC.Direction, Speed, AngularSpeed] }];

    Animator animator => field ??= SceneObject.Get<Animator>();

    public void StartRunning(Vector3 target) => Start(ref isRunning, target);

    public void StartTurning(Vector3 target) => Start(ref isTurning, target);

    public void StopRunning() => Stop(ref isRunning);

    public void StopTurning() => Stop(ref isTurning);

    /// <summary>
    /// Lowers the flags only; the animator's Locomotion parameter keeps its value until a Stop
    /// call.
    /// </summary>
    public void ResetState() => isRunning = isTurning = false;

    protected override void OnPhysicsStep()
    {
        if (isRunning && Transform.Position.GroundDistanceTo(targetPosition) <= distanceLimit)
        {
            // Stopped before the event is raised, so a listener may start the next movement
            // without having it cancelled.
            StopRunning();
            onReachingTarget?.Invoke();
        }
        else if (isRunning)
        {
            Drive(runningSpeed, Transform.BearingTo(targetPosition));
        }

        // Not an else branch, so a turn started by an onReachingTarget listener gets its first
        // step at once.
        if (isTurning)
        {
            // The doubled bearing is also what the tolerance is tested against, so he must really
            // face within 5 degrees: 6 off gives 12 and turns on, 4 off gives 8 and ends.
            var angle = 2 * Transform.BearingTo(targetPosition);
            Drive(TurningPace, angle);
            if (MathF.Abs(angle) < FacingTolerance)
            {
                StopTurning();
                onTurnComplete?.Invoke();
            }
        }
    }

    void Start(ref bool movement, Vector3 target)
    {
        targetPosition = target;
        movement = true;
        animator.SetBool(LocomotionPOC.Locomotion, true);
    }

    void Stop(ref bool movement)
    {
        movement = false;
        animator.SetBool(LocomotionPOC.Locomotion, false);
    }

    void Drive(float speed, float direction)
    {
        animator.SetFloat(Speed, speed, DampTime, Time.Delta);
        // Dividing by the damping time turns degrees into degrees a second: a direction of 20 over
        // 0.1 seconds asks for 200.
        animator.SetFloat(AngularSpeed, direction / DampTime, DampTime, Time.Delta);
        animator.SetFloat(LocomotionPOC.Direction, direction, DampTime, Time.Delta);
    }
}
