namespace Ostrevin.Game.Play.Running;

/// <summary>One batsman between the wickets. He picks the moment to turn, run through or dive; his clips say when he is home.</summary>
public sealed class RunningPOC : Component, IDrivesAnimator
{
    /// <summary>Set by his clips' curves: the pace at which code moves a runner, as a share of the clip's own.</summary>
    public const string RunSpeed = "RunSpeed";

    public const string Called = "Called", Running = "Running";

    /// <summary>How far he is from the crease that he is making for as he begins an ending.</summary>
    public const string ToCrease = "ToCrease";

    public const string CompleteRun = "CompleteRun", DiveForRun = "DiveForRun", CompleteAndReturn = "CompleteAndReturn", CancelRun = "CancelRun";

    // Distances from the crease at which each ending of a run begins.
    const float DiveDistance = 12;
    const float CompleteDistance = 10;
    const float ReturnDistance = 7;

    /// <summary>How far past the crease he is aimed when he runs through it.</summary>
    const float RunThrough = 10;

    /// <summary>Degrees a second: quick enough to look immediate without snapping out of a side-on stance.</summary>
    const float TurnRate = 540;

    /// <summary>Before a run, the end at which he stands; during one, the end that he is making for.</summary>
    public RunningTarget currentRunningTarget = RunningTarget.Bowling;

    public BatsmanRunningState batsmanState = BatsmanRunningState.Waiting;

    /// <summary>The striker may move only once his stroke is over.</summary>
    public bool isReady { get; private set; }

    public bool isRunningEnqued;
    public bool cancelRun;
    public bool isDiveNeeded;
    public bool hasReachedTarget;
    public float remainingDistance;
    /// <summary>Set for every ball, to whichever side decides the next run.</summary>
    public Action? onCompletingHalfRun;
    public event Action? onCompletingRun;

    /// <summary>He has begun to run through or dive, and cannot turn for another.</summary>
    public event Action? onRunCompleteCommit;

    float xOffset;
    bool startRunning;
    bool hasTriggedDelegate;

    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(animator) { Parameters = [RunSpeed, Called, Running, ToCrease, CompleteRun, DiveForRun, CompleteAndReturn, CancelRun] },
    ];

    public NavAgent agent => field ??= SceneObject.Get<NavAgent>();

    /// <summary>He is over the crease that he was making for, or has never left his own.</summary>
    public bool HasMadeGround => hasReachedTarget || batsmanState == BatsmanRunningState.Waiting;

    public bool CanTurnBack => batsmanState is BatsmanRunningState.Running or BatsmanRunningState.Waiting;

    Animator animator => field ??= SceneObject.Get<Animator>();

    bool IsMoving => batsmanState is not (BatsmanRunningState.Waiting or BatsmanRunningState.Done);

    public void ResetState()
    {
        isReady = isRunningEnqued = cancelRun = startRunning = isDiveNeeded = hasTriggedDelegate = hasReachedTarget = false;
        batsmanState = BatsmanRunningState.Waiting;
        agent.UpdatePosition = agent.UpdateRotation = false;
        agent.ResetPath();
    }

    /// <summary>His stroke, if he played one, is over: he may set off when called.</summary>
    public void MakeReady() => isReady = true;

    /// <summary>He sets off as soon as he is ready, along the line x = <paramref name="lane"/>.</summary>
    public void Start(float lane)
    {
        xOffset = lane;
        startRunning = true;
        animator.SetBool(Called, true);
    }

    /// <summary>The ball is dead. He pulls up, unless he is already sliding or diving for the crease.</summary>
    public void FinishRunning()
    {
        startRunning = false;
        if (batsmanState is BatsmanRunningState.CompletingRun or BatsmanRunningState.DivingForComplete)
        {
            return;
        }

        batsmanState = BatsmanRunningState.Done;
        agent.IsStopped = true;
        animator.SetBool(Running, false);
    }

    public float GetRemainingTimeToComplete() => remainingDistance / MathF.Max(agent.Speed, 0.01f);

    /// <summary>The middle of the crease at his current end.</summary>
    public Vector3 GetCurrentRunningTarget() => currentRunningTarget == RunningTarget.Batting ? World.BattingCrease : World.BowlingCrease;

    public Vector3 GetNextRunningTarget() => currentRunningTarget == RunningTarget.Batting ? World.BowlingCrease : World.BattingCrease;

    public Vector3 MoveRunningTargetForward(Vector3 point, float distance) => point + (point - Transform.Position).Flat().Normalized() * distance;

    public bool IsCloseEnoughForDive() => remainingDistance < DiveDistance;

    public bool IsCloseEnoughForCompleting() => remainingDistance < CompleteDistance;

    public bool IsCloseEnoughForReturn() => remainingDistance < ReturnDistance;

    /// <summary>Clip event: he sets off for the other end.</summary>
    public void SwitchTarget()
    {
        if (batsmanState == BatsmanRunningState.Done)
        {
            return;
        }

        currentRunningTarget = currentRunningTarget == RunningTarget.Bowling ? RunningTarget.Batting : RunningTarget.Bowling;
        batsmanState = BatsmanRunningState.Running;
        hasReachedTarget = false;
        agent.Enabled = true;
        agent.Destination = GetCurrentRunningTarget() + Vectors.Right * xOffset;
        agent.IsStopped = false;
        remainingDistance = Transform.Position.GroundDistanceTo(agent.Destination);
    }

    /// <summary>Clip event: his bat is over the crease.</summary>
    public void OnCompleteRunAnimation()
    {
        hasReachedTarget = true;
        onCompletingRun?.Invoke();
    }

    /// <summary>Clip event: the turn is over and a new leg has begun.</summary>
    public void ResetFlagVariables()
    {
        // After a turn close to the crease he may have committed to finishing already.
        if (batsmanState == BatsmanRunningState.Running)
        {
            hasTriggedDelegate = hasReachedTarget = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isReady && startRunning)
        {
            startRunning = false;
            agent.NextPosition = Transform.Position;
            agent.Speed = 0;
            SwitchTarget();
            animator.SetBool(Running, true);
        }
        else if (IsMoving)
        {
            if (batsmanState == BatsmanRunningState.Running)
            {
                RunLeg();
            }

            // The dive's own curve holds him at 1.5 until he lands, and then lets him slide to a stop.
            agent.Speed = animator.GetFloat(RunSpeed) * BattingConfig.navigationSpeed;
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsMoving)
        {
            return;
        }

        Transform.Position = agent.NextPosition;
        if (batsmanState == BatsmanRunningState.Running)
        {
            var heading = Rotations.Look((agent.Destination - Transform.Position).Flat());
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, heading, TurnRate * Time.Delta);
        }
    }

    void RunLeg()
    {
        remainingDistance = Transform.Position.GroundDistanceTo(agent.Destination);
        if (!hasTriggedDelegate && remainingDistance < Vector3.Distance(GetCurrentRunningTarget(), GetNextRunningTarget()) / 2)
        {
            hasTriggedDelegate = true;
            onCompletingHalfRun?.Invoke();
        }

        if (cancelRun)
        {
            cancelRun = isRunningEnqued = false;
            Begin(BatsmanRunningState.CancelingRun, CancelRun);
        }
        else if (isRunningEnqued)
        {
            if (IsCloseEnoughForReturn())
            {
                isRunningEnqued = false;
                Begin(BatsmanRunningState.Returning, CompleteAndReturn);
            }
        }
        else if (isDiveNeeded && IsCloseEnoughForDive())
        {
            isDiveNeeded = false;
            Commit(BatsmanRunningState.DivingForComplete, DiveForRun);
        }
        else if (IsCloseEnoughForCompleting())
        {
            Commit(BatsmanRunningState.CompletingRun, CompleteRun);
        }
    }

    void Begin(BatsmanRunningState state, string trigger)
    {
        batsmanState = state;
        animator.SetFloat(ToCrease, remainingDistance);
        animator.SetTrigger(trigger);
    }

    void Commit(BatsmanRunningState state, string trigger)
    {
        Begin(state, trigger);
        agent.Destination = MoveRunningTargetForward(agent.Destination, RunThrough);
        onRunCompleteCommit?.Invoke();
    }
}
