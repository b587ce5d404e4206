namespace Ostrevin.Game.Play.Running;

/// <summary>The pair of batsmen between the wickets: calls the runs, counts them, and judges a run-out.</summary>
public sealed class BatsmenRunningControl : SceneSingleton<BatsmenRunningControl>
{
    /// <summary>The seconds that the computer's batsmen want for another run, from the end of the one they are making.</summary>
    const float minimumRuntime = 4;

    /// <summary>The length of a run, as the computer's batsmen reckon it.</summary>
    const float wicketDistance = 40;

    public required RunningPOC striker;
    public required RunningPOC nonStriker;

    /// <summary>The inset picture of the pitch, shown while they run.</summary>
    public SceneObject? runningPreview;

    /// <summary>Seconds until the bails can be off: the chaser's reach, his pick-up, the throw and the receiver's sweep.</summary>
    public float availableTime;

    public RunningTarget dangerEnd { get; private set; }
    public bool hasUpdatedDangerEnd { get; private set; }
    public bool isRunningEnqued;
    public bool isRunEnqueAllowed = true;
    public bool hasRuns;
    public bool hasRunningStarted { get; private set; }
    public bool areBatsmenRunning;
    public bool isPlayerBowling;
    public bool isKeeperCatching = true;
    public int runsCount;
    public double lastRunCompleteTime;
    public int throwFielderId;
    public event Action? onSingleRunComplete;

    /// <summary>The stumps are broken at this end with a batsman short of it, or not.</summary>
    public event Action<RunningTarget>? onRunoutAppeal;

    bool isBatsmenRunComplete;
    bool isRunnerRunComplete;
    bool isRunCancelled;
    bool hasRunoutHapped;

    /// <summary>A run can be called off until they cross, but not while either is still finishing the one before.</summary>
    public bool CanCancel => areBatsmenRunning && !isRunCancelled && striker.CanTurnBack && nonStriker.CanTurnBack
        && !isBatsmenRunComplete && !isRunnerRunComplete && !HaveBatsmenCrossed();

    protected override void OnStart()
    {
        striker.onCompletingRun += OnBatsmenReachingTarget;
        nonStriker.onCompletingRun += OnRunnerReachingTarget;
        striker.onRunCompleteCommit += OnBatsmenCommittingRunFinish;
        nonStriker.onRunCompleteCommit += OnBatsmenCommittingRunFinish;
    }

    protected override void OnPhysicsStep()
    {
        if (hasRunningStarted && availableTime > 0)
        {
            availableTime -= Time.PhysicsStep;
        }
    }

    /// <summary>The field is reset for a new ball, and nobody has set off on it yet.</summary>
    public void ForgetRunStart() => hasRunningStarted = false;

    public void ResetState()
    {
        runsCount = 0;
        lastRunCompleteTime = 0;
        hasRunningStarted = areBatsmenRunning = isPlayerBowling = hasUpdatedDangerEnd = isRunningEnqued = hasRuns = false;
        isRunnerRunComplete = isBatsmenRunComplete = isRunCancelled = hasRunoutHapped = false;
        isRunEnqueAllowed = isKeeperCatching = true;
        runningPreview?.SetActive(false);
    }

    /// <summary>The field has chosen the end to throw at; the batsman heading there is the one in danger.</summary>
    public void MarkDangerEnd(RunningTarget end) => (dangerEnd, hasUpdatedDangerEnd) = (end, true);

    /// <summary>The computer's batsmen set off if they can be home before the ball can be back.</summary>
    public void CheckAndStartRunning()
    {
        if (isPlayerBowling && !isKeeperCatching && availableTime > wicketDistance / striker.agent.Speed)
        {
            StartRunning();
        }
    }

    public void StartRunning()
    {
        runsCount = 0;
        hasRuns = areBatsmenRunning = hasRunningStarted = true;
        runningPreview?.SetActive(true);
        striker.onCompletingHalfRun = isPlayerBowling ? EvaluateNextRun : null;

        // They pass on opposite sides of the pitch.
        var lane = nonStriker.Transform.Position.X;
        nonStriker.Start(lane);
        striker.Start(-lane);
    }

    public void EnqueRunning() => SetNextRun(true);

    public void CancelRunning()
    {
        if (!CanCancel)
        {
            return;
        }

        SetNextRun(false);
        isRunCancelled = striker.cancelRun = nonStriker.cancelRun = true;
    }

    public void StartDive()
    {
        if (!hasUpdatedDangerEnd)
        {
            dangerEnd = striker.currentRunningTarget;
        }

        GetBatsmanHeadingToTarget(dangerEnd).isDiveNeeded = true;
    }

    public void StopRunning()
    {
        runningPreview?.SetActive(false);
        if (areBatsmenRunning)
        {
            striker.FinishRunning();
            nonStriker.FinishRunning();
            areBatsmenRunning = false;
        }
    }

    public RunningPOC GetBatsmanHeadingToTarget(RunningTarget end) => end == striker.currentRunningTarget ? striker : nonStriker;

    public bool HaveBatsmenCrossed()
    {
        var goal = striker.GetCurrentRunningTarget();
        return striker.batsmanState != BatsmanRunningState.Waiting
            && Vector3.Distance(striker.Transform.Position, goal) < Vector3.Distance(nonStriker.Transform.Position, goal);
    }

    /// <summary>The fielding side has broken the stumps at an end, which ends the ball.</summary>
    public void OnStumpBroken(RunningTarget end)
    {
        var score = ScoreController.instance;
        score.MarkBallAsAppealed();
        CreditRuns();
        onRunoutAppeal?.Invoke(end);
        var runner = GetBatsmanHeadingToTarget(end);
        if (!runner.HasMadeGround)
        {
            var isStriker = runner == striker;
            var switchStrike = isStriker == (end == RunningTarget.Bowling);
            score.scoreMutationService.RunoutBatsmen(isStriker ? BatsmanRole.Striker : BatsmanRole.NonStriker, switchStrike, throwFielderId);
            hasRunoutHapped = true;
        }

        StopRunning();
        SceneService<IMatchConductor>.instance.ProcessBall();
    }

    /// <summary>The throw was gathered with the batsmen safe.</summary>
    public void OnThrowComplete()
    {
        CreditRuns();
        SceneService<IMatchConductor>.instance.ProcessBall();
    }

    void CreditRuns()
    {
        if (runsCount > 0)
        {
            SceneService<IMatchConductor>.instance.UpdateRuns(runsCount, BallController.instance.DecideRunType(RunType.Run));
        }
    }

    void SetNextRun(bool isWanted) => isRunningEnqued = striker.isRunningEnqued = nonStriker.isRunningEnqued = isWanted;

    void EvaluateNextRun()
    {
        if (!isRunEnqueAllowed)
        {
            return;
        }

        // Half-way down the pitch, what counts is the time that the next run would have once this one is made.
        SetNextRun(availableTime - striker.GetRemainingTimeToComplete() > minimumRuntime);
        CheckIfDiveIsNeeded();
    }

    void CheckIfDiveIsNeeded()
    {
        if (hasUpdatedDangerEnd && availableTime < minimumRuntime / 2)
        {
            GetBatsmanHeadingToTarget(dangerEnd).isDiveNeeded = true;
        }
    }

    void OnBatsmenCommittingRunFinish() => isRunningEnqued = isRunEnqueAllowed = false;

    void OnBatsmenReachingTarget()
    {
        isBatsmenRunComplete = true;
        CheckAndUpdateRuns();
    }

    void OnRunnerReachingTarget()
    {
        isRunnerRunComplete = true;
        CheckAndUpdateRuns();
    }

    void CheckAndUpdateRuns()
    {
        if (!isBatsmenRunComplete || !isRunnerRunComplete || hasRunoutHapped)
        {
            return;
        }

        isBatsmenRunComplete = isRunnerRunComplete = false;
        if (!isRunCancelled)
        {
            onSingleRunComplete?.Invoke();
            runsCount++;
        }

        isRunCancelled = false;
        if (isRunningEnqued)
        {
            isRunningEnqued = false;
            return;
        }

        runningPreview?.SetActive(false);
        areBatsmenRunning = false;
        lastRunCompleteTime = Time.PreciseNow;
    }
}
