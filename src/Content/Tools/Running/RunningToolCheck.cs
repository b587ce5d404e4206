/*
 * Plays the running scene as a developer would and measures the runners at the moments their flags
 * change. The first run ends in a dive; after a reset, continueRunning makes the striker stop for
 * the return; after another, two cancels turn him back and round again. The live pair is then
 * started and followed until it stops. Each stage waits on a condition with a time limit, and the
 * readings are judged together at the end, so their order matters: many are only true just after
 * the wait before them.
 */
namespace Ostrevin.Content.Tools.Running;

/// <summary>
/// With the defaults: the bat in his left hand, the turn, the run and the dive from 8; with continueRunning he is stopped for the
/// return inside 3; a cancel sends him back to the other end and a second one to this end again.
/// </summary>
public static partial class RunningTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var striker = Stage.All<BatsmenRunning>().Single();
        var partner = Stage.All<NonStrikerRunningControl>().Single();
        var animator = striker.SceneObject.Get<Animator>();
        // Captures the variable, not the runner it first held, so it measures the new striker
        // after each Reset assigns one.
        float ToBowlingEnd() => Vector3.Distance(striker.Transform.Position, striker.bowlingEnd.Position);

        hands.Click("Run");
        hands.Run(3);
        var batInPalm = striker.bat.Parent == striker.palm && Vector3.Distance(striker.bat.Position, striker.palm.Position) < 1;
        hands.RunUntil(() => !striker.startRotating, 3, "the striker's turn to the bowler's end");
        var facing = Vectors.Angle(striker.Transform.Forward, striker.bowlingEnd.Position - striker.Transform.Position);
        var setOff = animator.GetBool(RunnerNames.StartRunning);
        var slip = new FootSlip(animator);
        // The condition also takes the samples: foot slip is recorded at each test, from the end
        // of the turn until the dive flag is set, so neither the turn nor the dive counts towards
        // the median.
        hands.RunUntil(() =>
        {
            slip.Sample();
            return animator.GetBool(RunnerNames.DiveForRun);
        }, 15, "the striker's dive");
        // Read as soon as the flag is seen, before he covers more ground. The result accepts a
        // distance above 7.5 and below 8, at a speed of exactly 10.
        var (diveFrom, diveSpeed) = (ToBowlingEnd(), striker.forwardSpeed);
        hands.RunUntil(() => striker.runs == 1 && !striker.goForward, 5, "the dive's end");
        // The partner runs the other way, so his distance is taken to the batting end.
        var partnerDove = partner.SceneObject.Get<Animator>().GetBool(RunnerNames.DiveForRun)
            && Vector3.Distance(partner.Transform.Position, partner.battingEnd.Position) < 8;

        // The dive has already scored a run and set flags, so the next case needs a new striker.
        // The old reference must not be used after this.
        striker = Reset(hands, striker);
        hands.Scroll(Stage.Find("Inspector list")!.Get<Box>().ScreenCentre, -6);
        hands.Click("BatsmenRunning.continueRunning");
        hands.Click("Run");
        hands.RunUntil(() => striker.SceneObject.Get<Animator>().GetBool(RunnerNames.CompleteAndReturn), 15, "the striker's stop for the return");
        var (returnFrom, stoppedForReturn) = (ToBowlingEnd(), !striker.goForward);

        striker = Reset(hands, striker);
        hands.Click("Run");
        hands.RunUntil(() => striker.canRun && ToBowlingEnd() < 24, 10, "the striker halfway");
        hands.Click("Cancel");
        hands.Run(1);
        // Just after the cancel he should already be aimed at the batting end but not yet moving,
        // because the Cancel clip calls StartForward only 0.1 before its end.
        var firstCancel = (striker.currentTarget, striker.runTarget == striker.battingEnd, striker.goForward);
        hands.RunUntil(() => striker.goForward, 5, "the striker setting off again");
        var fromHome = Vector3.Distance(striker.Transform.Position, striker.battingEnd.Position);
        // He must gain 3 units on the batting end first, from 20 away to inside 17 for example, so
        // that the second cancel catches him really running back.
        hands.RunUntil(() => Vector3.Distance(striker.Transform.Position, striker.battingEnd.Position) < fromHome - 3, 5, "the striker running back");
        hands.Click("Cancel");
        hands.Run(1);
        var secondCancel = (striker.currentTarget, striker.runTarget == striker.bowlingEnd);
        // Both cancels come before the dive, so its flag should still be unset.
        var clearOfTheDive = !striker.SceneObject.Get<Animator>().GetBool(RunnerNames.DiveForRun);
        hands.RunUntil(() => striker.goForward && Vectors.Angle(striker.Transform.Forward, striker.bowlingEnd.Position - striker.Transform.Position) < 10, 5,
            "the striker heading for the bowler's end again");

        // The match's own pair, set off by the demo: the striker in his turn to the bowler, then a run or more, each home.
        var live = Stage.All<BatsmenRunningDemo>().Single().batsmenRunningControl;
        hands.Click("Live");
        hands.Run(1);
        // Read soon after the click, while the striker is still in the turn that comes before his
        // run.
        var turning = live.striker.SceneObject.Get<Animator>().CurrentState.IsName(BatsmenRunningDemo.TurnToBowler) && live.hasRunningStarted;
        // They run for as long as the demo tells them they have, and finish the run they are on.
        hands.RunUntil(() => live.runsCount >= 1 && !live.areBatsmenRunning, LiveTime + 5, "the live runners' last run");
        var liveHome = live.striker.hasReachedTarget && live.nonStriker.hasReachedTarget;
        // The pair start on lanes at X -9 and 9, so the sum is near 0 while they stay opposite: -9
        // and 8.6 give 0.4, which passes, and a drift of 1 or more by one of them fails.
        var liveLanes = MathF.Abs(live.striker.Transform.Position.X + live.nonStriker.Transform.Position.X);

        // The distance bands have a lower edge too, so a dive or a stop that comes late fails just
        // as an early one does.
        var passed = slip.Median < 1.5f && turning && live.runsCount >= 1 && liveHome && liveLanes < 1 && batInPalm && facing < 2.5f && setOff && diveFrom is < 8 and > 7.5f && diveSpeed == 10 && partnerDove && returnFrom is < 3 and > 2.5f
            && stoppedForReturn && firstCancel == (RunnerNames.Bat, true, false) && secondCancel == (RunnerNames.Bowl, true) && clearOfTheDive;
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["batInLeftPalm"] = batInPalm,
            ["runFootSlip"] = $"median {slip.Median:0.00}, worst {slip.Worst:0.00} a second",
            ["facingAfterTurnDegrees"] = MathF.Round(facing, 2),
            ["divesFrom"] = MathF.Round(diveFrom, 2),
            ["diveSpeed"] = diveSpeed,
            ["partnerDove"] = partnerDove,
            ["stopsForReturnFrom"] = MathF.Round(returnFrom, 2),
            ["firstCancel"] = firstCancel.ToString(),
            ["secondCancel"] = secondCancel.ToString(),
            ["liveTurnedToBowler"] = turning,
            ["liveRuns"] = live.runsCount,
            ["liveBothHome"] = liveHome,
            ["liveLanesApart"] = MathF.Round(live.striker.Transform.Position.X - live.nonStriker.Transform.Position.X, 2),
        });
    }

    /// <summary>
    /// Clicks Reset and waits until the stage holds one BatsmenRunning that is not the earlier one.
    /// Comparing with the earlier one matters, since it could otherwise be returned before the
    /// scene is rebuilt. None on stage counts as not ready yet, but two at once would make
    /// SingleOrDefault throw.
    /// </summary>
    static BatsmenRunning Reset(IToolHands hands, BatsmenRunning before)
    {
        hands.Click("Reset");
        BatsmenRunning? after = null;
        hands.RunUntil(() => (after = Stage.All<BatsmenRunning>().SingleOrDefault()) is { } fresh && fresh != before, 5, "the running tool again");
        hands.Run(1);
        return after!;
    }
}
