using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Fielding;

/// <summary>Balls off the bat, fielded in the real match scene.</summary>
public sealed class FieldingPlayTests : IDisposable
{
    const int DeepField = 6;
    const int AttackingField = 10;

    readonly Drill drill = new();

    static IEnumerable<FieldAttrs> Side => FieldVisualizer.instance.fielders.Select(fielder => fielder.Get<FieldAttrs>());

    static bool AreStumpsWhole => !WicketSpawner.instance.battingEndWickets.isDislodged && !WicketSpawner.instance.bowlingEndWickets.isDislodged;

    public void Dispose() => drill.Dispose();

    [Fact]
    public void ADriveWithNoRunIsGatheredByOneChaserAndNotThrown()
    {
        drill.NextBall(fieldId: DeepField);
        drill.Hit(direction: -40, elevation: -4, speed: 24);
        drill.Match.PlayUntil(() => Side.Any(fielder => fielder.isFielding));
        var chaser = Assert.Single(Side, fielder => fielder is { isFielding: true, isDummyRun: false });
        Assert.Contains(Side, fielder => fielder is { isFielding: true, isDummyRun: true });

        drill.UntilDead();
        Assert.Equal(chaser.Transform, BallAnimator.instance.Transform.Root);
        Assert.Equal((BallAnimationType.Shot, 0), (BallAnimator.instance.ballAnimationType, drill.Ball.GetRuns()));
    }

    [Fact]
    public void ARashSingleIsARunOutAndACancelledOneScoresNothing()
    {
        Run(direction: -3, speed: 35);
        drill.UntilDead();
        Assert.Equal((DismissalType.Runout, 0), (drill.Ball.GetDismissalType(), drill.Ball.GetRuns()));
        Assert.Equal(Drill.Running.throwFielderId, drill.Ball.dismissal!.dismissalPlayer);
        Assert.True((Drill.Running.dangerEnd == RunningTarget.Batting ? WicketSpawner.instance.battingEndWickets : WicketSpawner.instance.bowlingEndWickets).isDislodged);

        Run(direction: -3, speed: 35);
        drill.Match.Session.Run(0.4f);
        drill.Match.Session.Click("CANCEL");
        drill.UntilDead();
        Assert.Equal((false, 0), (drill.Ball.hasWicket, drill.Ball.GetRuns()));
        Assert.True(Drill.Running.striker.Transform.Position.Z > World.BattingCrease.Z - 3);
    }

    [Fact]
    public void AnEasySingleIsGatheredWithTheStumpsWholeAndATightSecondIsDivedFor()
    {
        Run(direction: -40, speed: 24);
        drill.UntilDead();
        Assert.Equal((false, 1, true), (drill.Ball.hasWicket, drill.Ball.GetRuns(), AreStumpsWhole));
        Assert.Equal(BallAnimationType.Throw, BallAnimator.instance.ballAnimationType);

        Run(direction: 60, speed: 17, AttackingField);
        drill.Match.Session.Click("RUN");
        drill.Match.PlayUntil(() => Drill.Running.runsCount == 1 && Drill.Running.HaveBatsmenCrossed() && Drill.Running.striker.currentRunningTarget == RunningTarget.Batting);
        drill.Match.Session.Click("DIVE");
        drill.Match.PlayUntil(() => Drill.Running.GetBatsmanHeadingToTarget(Drill.Running.dangerEnd).batsmanState == BatsmanRunningState.DivingForComplete);
        drill.UntilDead();
        Assert.Equal((false, 2), (drill.Ball.hasWicket, drill.Ball.GetRuns()));
    }

    [Fact]
    public void ASkierIsCaughtInTheDeepAndCelebratedWithNoRunsOrReview()
    {
        drill.Match.Bot.Skipping = Playtest.Bots.Skipping.None;
        drill.NextBall(fieldId: DeepField);
        drill.Hit(direction: 18, elevation: 40, speed: 50);
        drill.Match.Session.Click("RUN");
        drill.UntilDead();
        var catcher = FieldVisualizer.instance.catcher!;
        Assert.Equal((DismissalType.Caught, catcher.PlayerId, 0), (drill.Ball.GetDismissalType(), drill.Ball.dismissal!.dismissalPlayer, drill.Ball.GetRuns()));
        Assert.False(BatsmanDismissalController.instance.isReviewable);
        drill.Match.PlayUntil(() => catcher.animator.CurrentState.Path.Contains("Celebrations") || BotMatch.Step == DeliveryStep.Replay);
        Assert.Equal(DeliveryStep.Cutscenes, BotMatch.Step);
    }

    [Fact]
    public void FieldsMirrorForALeftHander()
    {
        drill.NextBall(hand: PlayerHandType.Right);
        var places = GameSpawner.instance.fielders.Select(fielder => fielder.Transform.Position).ToList();
        drill.NextBall(hand: PlayerHandType.Left);
        Assert.Equal(places.Select(place => place with { X = -place.X }), GameSpawner.instance.fielders.Select(fielder => fielder.Transform.Position));
    }

    void Run(float direction, float speed, int fieldId = DeepField)
    {
        drill.NextBall(BowlerType.Spin, fieldId: fieldId);
        drill.Hit(direction, elevation: -4, speed);
        drill.Match.Session.Click("RUN");
    }
}

public class FieldingSweepTests
{
    [Fact]
    public void EveryBallEndsOnceWithTheHandAtTheBall()
    {
        var report = SweepVerb.Run(seed: 3, balls: 60, framesPerSecond: 24, TextWriter.Null);
        Assert.InRange(report.TakeGapP95, 0, 1);
        Assert.Contains(nameof(DismissalType.Caught), report.Outcomes.Keys);
    }
}
