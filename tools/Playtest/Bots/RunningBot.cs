namespace Ostrevin.Playtest.Bots;

/// <summary>Calls the runs as a person would, from where the ball is going and who is after it. Now and then he misjudges one.</summary>
public sealed class RunningBot(Random random)
{
    // Seconds, roughly.
    const float FirstRun = 5.1f;
    const float FurtherRun = 4.2f;
    const float SafetyMargin = 0.4f;
    const float WorstMisjudgement = 0.7f;

    const float SprintSpeed = 8.7f;

    float optimism;
    bool hasLooked;

    /// <summary>One look at the field, and the press that it calls for, if any.</summary>
    public IEnumerable<bool> Run()
    {
        if (BatsmenRunningControl.instanceOrNull is not { isKeeperCatching: false } running || SecondsUntilReturn() is not { } seconds)
        {
            hasLooked = false;
            return [];
        }

        if (!hasLooked)
        {
            (hasLooked, optimism) = (true, random.Between(-WorstMisjudgement, WorstMisjudgement));
        }

        if (!running.hasRunningStarted)
        {
            return seconds + optimism > FirstRun + SafetyMargin ? Gestures.Tap("RUN") : [];
        }

        var spare = seconds - running.striker.remainingDistance / SprintSpeed;
        if (running.CanCancel && spare < -SafetyMargin)
        {
            return Gestures.Tap("CANCEL");
        }

        return spare + optimism > FurtherRun + SafetyMargin ? Gestures.Tap("RUN") : spare < 2 * SafetyMargin ? Gestures.Tap("DIVE") : [];
    }

    /// <summary>Until the ball could be back at the stumps; none while nobody is fielding it.</summary>
    static float? SecondsUntilReturn()
    {
        var ball = BallAnimator.instance;
        var side = FieldVisualizer.instance.fielders.Select(fielder => fielder.Get<FieldAttrs>());
        if (side.FirstOrDefault(fielder => fielder is { isFielding: true, isDummyRun: false }) is { } chaser)
        {
            // He sees whether the chaser will take it on his feet or have to dive for it.
            var pickUp = FieldVisualizer.instance.pickUps.For(chaser.ForeseeTake());
            return chaser.expectedInterceptionTime - ball.currentTravelTime + pickUp + ThrowTime(chaser.target);
        }

        var isOnItsWayIn = ball.ballAnimationType == BallAnimationType.Throw || side.Any(fielder => fielder.fielderState == FielderState.Throwing);
        return isOnItsWayIn && BatsmenRunningControl.instance.areBatsmenRunning ? ThrowTime(ball.Transform.Position) + SafetyMargin : null;
    }

    static float ThrowTime(Vector3 from) =>
        MathF.Min(from.GroundDistanceTo(World.BattingStumps), from.GroundDistanceTo(World.BowlingStumps)) / FieldingConfig.throwSpeed;
}
