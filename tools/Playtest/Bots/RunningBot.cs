namespace Ostrevin.Playtest.Bots;

/// <summary>Calls the runs as a person would, from where the ball is going and who is after it. Each ball he misjudges a little,
/// and now and then a lot, and then he goes for a run the throw can beat.</summary>
public sealed class RunningBot(Random random)
{
    // Seconds, roughly.
    const float FirstRun = 5.1f;
    const float FurtherRun = 3.5f;
    const float SafetyMargin = 0.4f;
    const float WorstMisjudgement = 0.7f;

    /// <summary>The share of balls on which he is rash, and by how many seconds he then overrates the time he has.</summary>
    const float RashChance = 0.02f;
    const float LeastRashness = 1.0f, MostRashness = 2.0f;

    const float SprintSpeed = 8.7f;

    /// <summary>Units from the crease he set off from within which he can still turn back quicker than he can go on.</summary>
    const float TurnBackWithin = 10;

    float optimism;
    bool hasLooked;

    /// <summary>When the ball can be back, as he read it while it was chased; the fielder who has it lets go no sooner.</summary>
    double? dueBack;

    /// <summary>One look at the field, and the press that it calls for, if any.</summary>
    public IEnumerable<bool> Run()
    {
        if (BatsmenRunningControl.instanceOrNull is not { isKeeperCatching: false } running || SecondsUntilReturn() is not { } seconds)
        {
            (hasLooked, dueBack) = (false, null);
            return [];
        }

        if (!hasLooked)
        {
            var isRash = random.NextSingle() < RashChance;
            (hasLooked, optimism) = (true, isRash ? random.Between(LeastRashness, MostRashness) : random.Between(-WorstMisjudgement, WorstMisjudgement));
        }

        // On a chase's last ball, with a tie or the match on the next run, a run-out costs nothing: the runs made stand.
        if (NextRunDecidesTheChase(running))
        {
            return Gestures.Tap("RUN");
        }

        if (!running.hasRunningStarted)
        {
            return seconds + optimism > FirstRun + SafetyMargin ? Gestures.Tap("RUN") : [];
        }

        // Turning at a crease, his distance to go is still the last leg's: he judges again once he is on his way.
        if (running.striker.batsmanState != BatsmanRunningState.Running)
        {
            return [];
        }

        // He judges whether to turn back as wrongly as he judged the call.
        var spare = seconds + optimism - running.striker.remainingDistance / SprintSpeed;
        if (running.CanCancel && spare < -SafetyMargin && CanStillTurnBack(running.striker))
        {
            return Gestures.Tap("CANCEL");
        }

        // A further run he can dive for at the end, so he takes it closer than the first.
        return spare > FurtherRun ? Gestures.Tap("RUN") : spare < 2 * SafetyMargin ? Gestures.Tap("DIVE") : [];
    }

    /// <summary>Until the ball could be back at the stumps; none while nobody is fielding it.</summary>
    float? SecondsUntilReturn()
    {
        var ball = BallAnimator.instance;
        var isRunning = BatsmenRunningControl.instance.areBatsmenRunning;
        var flight = ThrowTime(ball.Transform.Position) + SafetyMargin;

        // A throw on its way is watched, not the fielder backing it up.
        if (isRunning && ball.ballAnimationType == BallAnimationType.Throw)
        {
            return flight;
        }

        var side = FieldVisualizer.instance.fielders.Select(fielder => fielder.Get<FieldAttrs>());
        if (side.FirstOrDefault(fielder => fielder is { isFielding: true, isDummyRun: false }) is { } chaser)
        {
            // He sees whether the chaser will take it on his feet or have to dive for it.
            var pickUp = FieldVisualizer.instance.pickUps.For(chaser.ForeseeTake());
            var seconds = chaser.expectedInterceptionTime - ball.currentTravelTime + pickUp + ThrowTime(chaser.target);
            dueBack = Time.PreciseNow + seconds;
            return seconds;
        }

        if (!isRunning)
        {
            return null;
        }

        // The fielder has it and is getting set to throw: he lets go when it was seen that he would, not the moment he has it.
        return side.Any(fielder => fielder.fielderState == FielderState.Throwing)
            ? MathF.Max(flight, dueBack is { } due ? (float)(due - Time.PreciseNow) : 0)
            : null;
    }

    static bool NextRunDecidesTheChase(BatsmenRunningControl running)
    {
        var score = ScoreController.instance.scoreContext;
        var batting = score.GetBattingTeam();
        var isLastBall = score.currentInning == 2 && batting.GetValidBalls() == score.oversPerInnings * OverScore.BallsPerOver - 1;
        return isLastBall && score.GetParScore() - (batting.GetTotalRuns() + running.runsCount) <= 2;
    }

    /// <summary>Past the first few strides, turning back is as long as going on, and more often the end of him.</summary>
    static bool CanStillTurnBack(RunningPOC striker) =>
        World.BattingCrease.GroundDistanceTo(World.BowlingCrease) - striker.remainingDistance < TurnBackWithin;

    static float ThrowTime(Vector3 from) =>
        MathF.Min(from.GroundDistanceTo(World.BattingStumps), from.GroundDistanceTo(World.BowlingStumps)) / FieldingConfig.throwSpeed;
}
