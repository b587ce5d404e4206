/*
 * Walks a character to a mark in stages, with isNavigating as the switch for the whole machine.
 * GoToPoint arms it in the Idle state; OnFrame then plays one turning clip, hands him to the
 * NavAgent once he faces the mark within the tolerance, and on arrival stops him and calls
 * onReachingTarget. The clip moves him while he turns, the agent while he walks.
 */
namespace Ostrevin.Game.Play.Locomotion;

/// <summary>Turns a player towards a mark and walks him there, while a review is being considered.</summary>
public sealed class CutsceneLocomotionController : Component, IDrivesAnimator
{
    public const string TurnRight = "Base Layer.DRS.TurnRight", TurnLeft = "Base Layer.DRS.TurnLeft", Walk = "Base Layer.DRS.Walk";
    public const string IsDRSWalking = "IsDRSWalking";

    const float walkingSpeed = 5;
    const float FacingTolerance = 10;
    const float ArrivalDistance = 1;
    public const int IdleStates = 7;

    public Vector3 targetPosition;
    public bool isNavigating;
    public CutsceneLocomotionState cutsceneLocomotionState = CutsceneLocomotionState.Idle;
    /// <summary>Set by whoever sends him, for each walk.</summary>
    public Action? onReachingTarget;

    NavAgent agent => field ??= SceneObject.Get<NavAgent>();

    Animator animator => field ??= SceneObject.Get<Animator>();

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(animator) { States = [TurnRight, TurnLeft, Walk, .. Enumerable.Range(1, IdleStates).Select(IdleState)], Parameters = [IsDRSWalking] }];

    /// <param name="number">From 1 to <see cref="IdleStates"/>.</param>
    public static string IdleState(int number) => $"Base Layer.Idle.idle-{number}";

    /// <summary>
    /// Going back to Idle makes the next frame choose between turning and walking afresh, even when
    /// he is already on his way; the agent learns of the new mark only in StartWalking.
    /// </summary>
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
            animator.SetBool(IsDRSWalking, false);
            animator.CrossFadeSeconds(IdleState(ShowRng.Range(1, IdleStates + 1)), Transition.DefaultFade);
            // Has to come last, as it clears the isNavigating flag that guards this block.
            ResetState();
        }
    }

    /// <summary>
    /// Halts the agent only if this walk was using it, and leaves the animator's walking flag as it
    /// is; StopNavigation is the one that clears that.
    /// </summary>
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
        // Arrival is tested before facing, so a man sent to a mark less than 1 away finishes
        // without turning or taking a step.
        if (Transform.Position.GroundDistanceTo(targetPosition) < ArrivalDistance)
        {
            StopNavigation();
            // Called after the stop, so that the handler can send him on with GoToPoint; the other
            // way round, the stop would cancel the new walk.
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
            // Reached once per turn, because the state has just left Idle. A bearing of 90 plays
            // the right turn and -90 the left, while one of 8 is within tolerance and walks
            // straight away.
            animator.Play(angle > 0 ? TurnRight : TurnLeft);
        }
    }

    void StartWalking()
    {
        cutsceneLocomotionState = CutsceneLocomotionState.Walking;
        agent.Enabled = true;
        // The agent's own position is brought to where he stands before it may move him; otherwise
        // he could jump to where the agent was last.
        agent.NextPosition = Transform.Position;
        agent.Destination = targetPosition;
        agent.UpdatePosition = agent.UpdateRotation = true;
        agent.Speed = walkingSpeed;
        agent.IsStopped = false;
        animator.SetBool(IsDRSWalking, true);
        animator.CrossFadeSeconds(Walk, Transition.DefaultFade);
    }
}
