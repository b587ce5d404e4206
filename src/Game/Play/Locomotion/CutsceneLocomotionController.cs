namespace Ostrevin.Game.Play.Locomotion;

/// <summary>Turns a player towards a mark and walks him there, while a review is being considered.</summary>
public sealed class CutsceneLocomotionController : Component
{
    const float walkingSpeed = 5;
    const float FacingTolerance = 10;
    const float ArrivalDistance = 1;
    const int IdleStates = 7;

    public Vector3 targetPosition;
    public bool isNavigating;
    public CutsceneLocomotionState cutsceneLocomotionState = CutsceneLocomotionState.Idle;
    public Action? onReachingTarget;

    NavAgent agent => field ??= SceneObject.Get<NavAgent>();

    Animator animator => field ??= SceneObject.Get<Animator>();

    public void GoToPoint(Vector3 mark)
    {
        targetPosition = mark;
        isNavigating = true;
        cutsceneLocomotionState = CutsceneLocomotionState.Idle;
    }

    public void StopNavigation()
    {
        if (isNavigating)
        {
            animator.SetBool("IsDRSWalking", false);
            animator.CrossFadeSeconds($"Base Layer.Idle.idle-{Rng.Range(1, IdleStates + 1)}", Transition.DefaultFade);
            ResetState();
        }
    }

    public void ResetState()
    {
        if (isNavigating)
        {
            agent.UpdatePosition = agent.UpdateRotation = false;
            agent.IsStopped = true;
        }

        isNavigating = false;
        cutsceneLocomotionState = CutsceneLocomotionState.Idle;
    }

    protected override void OnFrame()
    {
        if (!isNavigating)
        {
            return;
        }

        var angle = Transform.BearingTo(targetPosition);
        if (Transform.Position.GroundDistanceTo(targetPosition) < ArrivalDistance)
        {
            StopNavigation();
            onReachingTarget?.Invoke();
        }
        else if (MathF.Abs(angle) <= FacingTolerance && cutsceneLocomotionState != CutsceneLocomotionState.Walking)
        {
            StartWalking();
        }
        else if (cutsceneLocomotionState == CutsceneLocomotionState.Idle)
        {
            // The clip's root motion does the turning.
            cutsceneLocomotionState = CutsceneLocomotionState.Turning;
            animator.Play(angle > 0 ? "Base Layer.DRS.TurnRight" : "Base Layer.DRS.TurnLeft");
        }
    }

    void StartWalking()
    {
        cutsceneLocomotionState = CutsceneLocomotionState.Walking;
        agent.Enabled = true;
        agent.NextPosition = Transform.Position;
        agent.Destination = targetPosition;
        agent.UpdatePosition = agent.UpdateRotation = true;
        agent.Speed = walkingSpeed;
        agent.IsStopped = false;
        animator.SetBool("IsDRSWalking", true);
        animator.CrossFadeSeconds("Base Layer.DRS.Walk", Transition.DefaultFade);
    }
}
