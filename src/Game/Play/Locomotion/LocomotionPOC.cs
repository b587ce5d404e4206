namespace Ostrevin.Game.Play.Locomotion;

/// <summary>Runs a member of the fielding side to a point, if need be so as to arrive at a given time, and turns him on the spot.</summary>
public sealed class LocomotionPOC : Component, IDrivesAnimator
{
    /// <summary>Degrees off his course, and to a mark that he turns to face.</summary>
    public const string Direction = "Direction", TurnAngle = "TurnAngle";

    public const string Locomotion = "Locomotion", RunFlag = "Run";

    /// <summary>A turn is over once he faces within this many degrees of its point.</summary>
    const float FacingTolerance = 10;

    /// <summary>Degrees a second, which is the rate at which the turning clips step round.</summary>
    const float TurningRate = 210;

    /// <summary>However late he is, he runs no faster than this many times his base speed.</summary>
    const float FlatOut = 2;

    /// <summary>Below this speed he is still setting off, at the pace of his animation.</summary>
    const float UnderWay = 0.2f;

    public Vector3 target;
    public float speed = FieldingConfig.locomotionSpeed;
    public float locomotionSpeedMultiplier = 1;
    public bool isRunnning;
    public bool isTurning;
    public bool hasReachedTarget;
    /// <summary>Set by whoever sends him, for each run.</summary>
    public Action? onReachingTarget;
    /// <summary>Set by whoever turns him, for each turn.</summary>
    public Action? onTurnComplete;

    Vector3 facingPoint;
    bool isAdjustmentRequired;
    float currentRunTimeAvailable;

    NavAgent agent => field ??= SceneObject.Get<NavAgent>();

    public IEnumerable<AnimatorNames> AnimatorNames => [new(animator) { Parameters = [Direction, TurnAngle, Locomotion, RunFlag, RunningPOC.RunSpeed] }];

    Animator animator => field ??= SceneObject.Get<Animator>();

    /// <summary>Not in the middle of a dive, a throw or a delivery.</summary>
    bool IsOnHisFeet => (animator.IsInTransition ? animator.NextState : animator.CurrentState).IsTag("Locomotion");

    public void StartRunning(Vector3 point, float timeAvailable, bool adjustSpeed)
    {
        target = point;
        currentRunTimeAvailable = timeAvailable;
        isAdjustmentRequired = adjustSpeed;
        isRunnning = true;
        isTurning = hasReachedTarget = false;
        agent.Enabled = true;
        agent.NextPosition = Transform.Position;
        agent.Destination = point;
        agent.Speed = 0;
        agent.IsStopped = false;
        ShowMovement();
    }

    public void StopRunning()
    {
        isRunnning = false;
        agent.IsStopped = true;
        animator.SetFloat(Direction, 0);
        ShowMovement();
    }

    public void StartTurning(Vector3 point)
    {
        facingPoint = point;
        isTurning = true;
        animator.SetFloat(TurnAngle, Transform.BearingTo(point));
        StopRunning();
    }

    public void StopTurning()
    {
        isTurning = false;
        ShowMovement();
    }

    public NavAgent GetAgent() => agent;

    /// <summary>The speed at which he covers a distance in the seconds given, or as fast as he can if they are too few.</summary>
    public float PaceFor(float distance, float seconds) => seconds > 0 ? MathF.Min(distance / seconds, speed * FlatOut) : speed * FlatOut;

    public float GetRunningSpeed() => isRunnning ? agent.Speed : 0;

    public void UpdateLocomotionSpeedMultiplier(float factor) => locomotionSpeedMultiplier = factor;

    public void ResetState()
    {
        isRunnning = isTurning = hasReachedTarget = false;
        onReachingTarget = onTurnComplete = null;
    }

    protected override void OnCreate() => agent.UpdatePosition = agent.UpdateRotation = false;

    protected override void OnFrame()
    {
        if (isRunnning)
        {
            Run();
        }
        else if (isTurning)
        {
            Turn();
        }
    }

    protected override void OnLateFrame()
    {
        if (isRunnning)
        {
            Transform.Position = agent.NextPosition;
        }
    }

    void Run()
    {
        if (agent.RemainingDistance <= agent.StoppingDistance)
        {
            StopRunning();
            hasReachedTarget = true;
            onReachingTarget?.Invoke();
            return;
        }

        var pace = animator.GetFloat(RunningPOC.RunSpeed) * speed;
        if (IsOnHisFeet)
        {
            ProcessDirection();
            if (isAdjustmentRequired && agent.Velocity.Length() > UnderWay && currentRunTimeAvailable > 0)
            {
                pace = PaceFor(agent.RemainingDistance, currentRunTimeAvailable);
            }
        }

        agent.Speed = IsOnHisFeet ? pace * locomotionSpeedMultiplier : 0;
        currentRunTimeAvailable -= Time.Delta;
    }

    /// <summary>The run's root motion steers him by this.</summary>
    void ProcessDirection() => animator.SetFloat(Direction, Transform.BearingTo(target));

    void Turn()
    {
        if (MathF.Abs(Transform.BearingTo(facingPoint)) < FacingTolerance)
        {
            StopTurning();
            onTurnComplete?.Invoke();
        }
        else if (IsOnHisFeet)
        {
            Transform.Face(facingPoint, TurningRate * Time.Delta);
        }
    }

    void ShowMovement()
    {
        animator.SetBool(Locomotion, isRunnning || isTurning);
        animator.SetBool(RunFlag, isRunnning);
    }
}
