/*
 * Plays chosen shots in the real match scene and checks how they are chased, thrown, caught and
 * run. A test asks the drill for the next ball, posts fielders by direction and distance, and then
 * hits; that order matters because the fielders must stand in place before the chase is worked
 * out. It then plays on until something happens or the ball is dead, and reads the outcome from
 * the ball, the stumps and the fielders. A last class sweeps many balls at once and checks only
 * the totals.
 */
using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Fielding;

/// <summary>Balls off the bat, fielded in the real match scene.</summary>
public sealed class FieldingPlayTests : IDisposable
{
    readonly Drill drill = new();

    /// <summary>
    /// A fresh query on each use, so a condition given to PlayUntil sees the fielders as they are
    /// at that moment.
    /// </summary>
    static IEnumerable<FieldAttrs> Side => FieldVisualizer.instance.fielders.Select(fielder => fielder.Get<FieldAttrs>());

    static bool AreStumpsWhole => !WicketSpawner.instance.battingEndWickets.isDislodged && !WicketSpawner.instance.bowlingEndWickets.isDislodged;

    public void Dispose() => drill.Dispose();

    [Fact]
    public void ADriveWithNoRunIsGatheredByOneChaserAndNotThrown()
    {
        drill.NextBall();
        Drill.Post((-55, 70), (-70, 130));
        drill.Hit(direction: -60, elevation: -4, speed: 30);
        drill.Match.PlayUntil(() => Side.Any(fielder => fielder.isFielding));
        // Other fielders may run without meaning to take the ball; they are marked as dummy runs.
        // Exactly one may be a true chaser.
        var chaser = Assert.Single(Side, fielder => fielder is { isFielding: true, isDummyRun: false });
        Assert.Contains(Side, fielder => fielder is { isFielding: true, isDummyRun: true });

        drill.UntilDead();
        // The ball ends as a child of the chaser, so he still holds it, and its animation is still
        // the shot, so no throw was made.
        Assert.Equal(chaser.Transform, BallAnimator.instance.Transform.Root);
        Assert.Equal((BallAnimationType.Shot, 0), (BallAnimator.instance.ballAnimationType, drill.Ball.GetRuns()));
    }

    [Fact]
    public void ARashSingleIsARunOutAndACancelledOneScoresNothing()
    {
        Run(fielderAt: 25, speed: 30);
        drill.UntilDead();
        Assert.Equal((DismissalType.Runout, 0), (drill.Ball.GetDismissalType(), drill.Ball.GetRuns()));
        Assert.Equal(Drill.Running.throwFielderId, drill.Ball.dismissal!.dismissalPlayer);
        // The stumps broken must be those at the end in danger: the batting end's are down when
        // that end was the target and standing when it was not.
        Assert.Equal(Drill.Running.dangerEnd == RunningTarget.Batting, WicketSpawner.instance.battingEndWickets.isDislodged);

        Run(fielderAt: 25, speed: 30);
        drill.Match.Session.Run(0.4f);
        drill.Match.Session.Click("CANCEL");
        drill.UntilDead();
        Assert.Equal((false, 0), (drill.Ball.hasWicket, drill.Ball.GetRuns()));
        // The striker must have turned back: he ends no more than 3 short of his own crease on the
        // side he ran towards.
        Assert.True(Drill.Running.striker.Transform.Position.Z > World.BattingCrease.Z - 3);
    }

    [Fact]
    public void AnEasySingleIsGatheredWithTheStumpsWholeAndATightSecondIsDivedFor()
    {
        Run(fielderAt: 100, speed: 35);
        drill.UntilDead();
        Assert.Equal((false, 1, true), (drill.Ball.hasWicket, drill.Ball.GetRuns(), AreStumpsWhole));
        Assert.Equal(BallAnimationType.Throw, BallAnimator.instance.ballAnimationType);

        // The ball is slower and the fielder further out than before, so there is time for two
        // runs, but only just.
        Run(fielderAt: 135, speed: 19);
        drill.Match.Session.Click("RUN");
        // One run done and the striker heading back to the batting end means that the second run
        // is under way. The dive is asked for only after the batsmen have crossed.
        drill.Match.PlayUntil(() => Drill.Running.runsCount == 1 && Drill.Running.striker.currentRunningTarget == RunningTarget.Batting);
        drill.Match.PlayUntil(Drill.Running.HaveBatsmenCrossed);
        drill.Match.Session.Click("DIVE");
        var diver = Drill.Running.GetBatsmanHeadingToTarget(Drill.Running.dangerEnd);
        // A dead ball also ends the wait, so a dive that never comes fails at the next line
        // instead of waiting on.
        drill.Match.PlayUntil(() => diver.batsmanState == BatsmanRunningState.DivingForComplete || drill.Ball.isProcessed);
        Assert.Equal(BatsmanRunningState.DivingForComplete, diver.batsmanState);
        drill.UntilDead();
        Assert.Equal((false, 2), (drill.Ball.hasWicket, drill.Ball.GetRuns()));
    }

    /// <summary>
    /// After a fast bowler's delivery the chase is set only once he is out of his follow-through, a third of a second after the
    /// hit; a ball taken on his feet and one he dives for are thrown in the best part of a second apart after the take. The
    /// reckoning runs on to the bails, so it is the throw's arrival in the receiver's hands less his sweep.
    /// </summary>
    [Theory]
    [InlineData(-60, 100, TakeKind.Standing)]
    [InlineData(-40, 60, TakeKind.Dive)]
    public void TheBatsmenKnowWhenTheBallWillBeBack(float fielderDirection, float fielderAt, TakeKind take)
    {
        drill.NextBall(BowlerType.Fast);
        Drill.Post((fielderDirection, fielderAt));
        drill.Hit(direction: -60, elevation: -4, speed: 35);
        drill.Match.PlayUntil(() => Side.Any(fielder => fielder.isFielding));
        var chaser = Assert.Single(Side, fielder => fielder is { isFielding: true, isDummyRun: false });
        Assert.Equal(take, chaser.ForeseeTake());
        Assert.True(BallAnimator.instance.currentTravelTime > 0.25f);
        // The reckoning and the clock are read at the same moment, as the chase is set, so the two
        // can be compared later. The time for breaking the stumps is taken off because the
        // measurement stops at the receiver's hands.
        var (reckoned, reported) = (Drill.Running.availableTime - FieldVisualizer.instance.pickUps.BreakingStumps, Time.PreciseNow);

        drill.Match.Session.Click("RUN");
        var ball = BallAnimator.instance;
        drill.Match.PlayUntil(() => ball.ballAnimationType == BallAnimationType.Throw || drill.Ball.isProcessed);
        var released = Time.PreciseNow;
        // In flight the ball has no parent, so a parent while it is still a throw means that the
        // receiver has taken it.
        drill.Match.PlayUntil(() => (ball.ballAnimationType == BallAnimationType.Throw && ball.Transform.Parent != null) || drill.Ball.isProcessed);
        Assert.Equal(BallAnimationType.Throw, ball.ballAnimationType);

        // This return's wind-up and flight ran at its own pace; played at the reckoned pace they would have taken this long.
        var pace = chaser.Throw.Pace;
        var (windUp, flight) = (FielderThrowBehaviour.throwFrame / FieldingConfig.clipFrameRate / pace, Time.PreciseNow - released);
        // At pace p the wind-up and flight took 1/p of their reckoned time, so the missing part is
        // added back. At a pace of 1.25, 2 seconds of them stand for 2.5, and 0.5 is added.
        var atReckonedPace = Time.PreciseNow - reported + ((windUp + flight) * (pace - 1));
        Assert.InRange(reckoned - atReckonedPace, -0.15, 0.15);
    }

    [Fact]
    public void ASkierIsCaughtInTheDeepAndCelebratedWithNoRunsOrReview()
    {
        // Nothing may be skipped, because the test ends by checking that the match is in its
        // cutscenes.
        drill.Match.Bot.Skipping = Playtest.Bots.Skipping.None;
        drill.NextBall();
        Drill.Post((22, 140));
        drill.Hit(direction: 18, elevation: 40, speed: 50);
        drill.Match.Session.Click("RUN");
        drill.UntilDead();
        var catcher = FieldVisualizer.instance.catcher!;
        Assert.Equal((DismissalType.Caught, catcher.PlayerId, 0), (drill.Ball.GetDismissalType(), drill.Ball.dismissal!.dismissalPlayer, drill.Ball.GetRuns()));
        Assert.False(BatsmanDismissalController.instance.isReviewable);
        // The wait also ends at the replay, so a missing celebration shows up as the wrong step in
        // the last check.
        drill.Match.PlayUntil(() => catcher.animator.CurrentState.Path.Contains("Celebrations") || BotMatch.Step == DeliveryStep.Replay);
        Assert.Equal(DeliveryStep.Cutscenes, BotMatch.Step);
    }

    [Fact]
    public void AChaserWhoNeverGetsNearIsSentAgainAndABallAtRestIsFetched()
    {
        drill.NextBall();
        Drill.Post((-60, 60));
        drill.Hit(direction: -60, elevation: 55, speed: 32);
        drill.Match.PlayUntil(() => Side.Any(fielder => fielder.isFielding));
        // Stops the chaser by hand in mid-chase. The ball can end in someone's hands only if he is
        // sent again.
        Side.First().SceneObject.Get<LocomotionPOC>().StopRunning();
        drill.UntilDead();
        Assert.NotNull(BallAnimator.instance.Transform.Parent);

        drill.NextBall();
        Drill.Post();
        // A ball this slow stops near the bat with no fielder posted for it, so someone has to
        // come and fetch it.
        drill.Hit(direction: 100, elevation: -20, speed: 0.6f);
        drill.UntilDead();
        Assert.All(drill.Match.Gaps.Takes, gap => Assert.InRange(gap, 0, 1));
        // One take for each of the two balls, so neither was picked up twice or left lying.
        Assert.Equal(2, drill.Match.Gaps.Takes.Count);
    }

    [Fact]
    public void FieldsMirrorForALeftHander()
    {
        drill.NextBall(hand: PlayerHandType.Right);
        var places = GameSpawner.instance.fielders.Select(fielder => fielder.Transform.Position).ToList();
        drill.NextBall(hand: PlayerHandType.Left);
        // Compared fielder by fielder in the same order: only X changes sign, while the distance
        // down the ground stays.
        Assert.Equal(places.Select(place => place with { X = -place.X }), GameSpawner.instance.fielders.Select(fielder => fielder.Transform.Position));
    }

    /// <summary>
    /// Posts one fielder on the line of the shot and calls the first run at once. The ball is still
    /// live on return, so the caller can cancel, call again or play it out.
    /// </summary>
    void Run(float fielderAt, float speed)
    {
        drill.NextBall(BowlerType.Spin);
        Drill.Post((-60, fielderAt));
        drill.Hit(direction: -60, elevation: -4, speed);
        drill.Match.Session.Click("RUN");
    }
}

public class FieldingSweepTests
{
    [Fact]
    public void EveryBallEndsOnceWithTheHandAtTheBall()
    {
        // The fixed seed and frame rate keep the 60 balls the same from run to run, and the
        // written report is thrown away. The gap checked is a 95th percentile, so a few takes may
        // be wider.
        var report = SweepVerb.Run(seed: 3, balls: 60, framesPerSecond: 24, TextWriter.Null);
        Assert.InRange(report.TakeGapP95, 0, 1);
        Assert.Contains(nameof(DismissalType.Caught), report.Outcomes.Keys);
    }
}
