/*
 * Bowls single balls through the match scene and checks what the keeper, the stumps and the umpire
 * make of them. Each ball goes through NextBall, then Deliver or Hit, then UntilDead, and only
 * then is the result read. The static properties look up the scene's singletons on each use, so
 * they follow whatever the drill has loaded. One drill serves all the balls of a test, so a later
 * ball also shows that the earlier one was cleared away.
 */
using Ostrevin.Playtest.Drills;

namespace Ostrevin.Game.Tests.Fielding;

/// <summary>Balls that pass the bat or its edge, in the real match scene.</summary>
public sealed class KeepingTests : IDisposable
{
    readonly Drill drill = new();

    static WicketKeeperBehavior Keeper => WicketKeeperBehavior.instance;

    static BatsmanDismissalController Umpire => BatsmanDismissalController.instance;

    static WicketController Stumps => WicketSpawner.instance.battingEndWickets;

    public void Dispose() => drill.Dispose();

    [Fact]
    public void HeStandsForTheBowlerAndTakesABallLeftAloneWithoutAppeal()
    {
        foreach (var (bowler, hand, place) in new (BowlerType, PlayerHandType, Vector3)[]
        {
            (BowlerType.Fast, PlayerHandType.Right, new(-0.6f, 0, 31.8f)),
            (BowlerType.Medium, PlayerHandType.Left, new(0.6f, 0, 16.8f)),
            (BowlerType.Spin, PlayerHandType.Right, new(-0.6f, 0, 1.8f)),
        })
        {
            // The ball is pitched on the side where he should stand, at 1.5 times his offset: -0.6
            // gives -0.9.
            drill.NextBall(bowler, hand, pitchAt: new Vector3(place.X * 1.5f, 0, -10));
            Assert.True(Vector3.Distance(place, Keeper.Transform.Position) < 0.01f);
            drill.Deliver();
            drill.UntilDead();
            Assert.Equal((true, false, 0), (Keeper.hasBall, drill.Ball.isAppealed, drill.Ball.GetRuns()));
        }
    }

    [Fact]
    public void AWideThatBeatsHimIsChasedOrRunForWides()
    {
        drill.NextBall(BowlerType.Fast, pitchAt: new Vector3(10, 0, -10));
        drill.Deliver();
        drill.UntilDead();
        Assert.False(Keeper.hasBall);
        Assert.True(drill.Ball.isWide);
        Assert.False(drill.Ball.IsOfType(RunType.Bye) || drill.Ball.IsOfType(RunType.Run));
        // Either wides were run beyond the first, or the ball ended up attached to another object,
        // not lying free.
        Assert.True(drill.Ball.GetRuns() > 1 || BallAnimator.instance.Transform.Parent != null);
    }

    [Fact]
    public void AThinEdgeCarriesOffEveryBowlerAndIsATrueCatch()
    {
        foreach (var bowler in Enum.GetValues<BowlerType>())
        {
            drill.NextBall(bowler, pitchAt: new Vector3(-0.2f, 0, -6));
            // Turning the velocity bends the ball slightly but keeps its speed, as a thin edge
            // needs to carry.
            drill.Hit(velocity => Rotations.Euler(-2, 1, 0).Rotate(velocity));
            drill.UntilDead();
            // Single also fails if the same ball brings a second appeal.
            Assert.Equal(new DismissalDetails(DismissalType.Caught, isOut: true, Umpire.keeperId), Assert.Single(Umpire.appealedDismissalDetails));
            Assert.True(Umpire.isReviewable && drill.Ball.isAppealed);
        }
    }

    [Fact]
    public void AChargeAtASpinnerIsARaceThatEitherMayWinButPaceIsSafe()
    {
        var verdicts = new HashSet<bool>();
        // Stops once both verdicts have been seen; twelve charges with one verdict fail the count
        // below.
        for (var i = 0; i < 12 && verdicts.Count < 2; i++)
        {
            Charge(BowlerType.Spin);
            Assert.Equal((true, UmpireType.Leg), (Stumps.isDislodged, AppealController.instance.currentUmpire!.umpireType));
            // A ball without a dismissal counts as false, so the set reaches two only when one
            // charge is stumped and another is not.
            verdicts.Add(drill.Ball.dismissal?.dismissalType == DismissalType.Stumped);
        }

        Assert.Equal(2, verdicts.Count);
        Charge(BowlerType.Medium);
        Assert.False(Stumps.isDislodged || drill.Ball.hasWicket);
    }

    [Fact]
    public void AQuickBallUprootsAStumpASlowOneTiltsItAndAllAreWholeNextBall()
    {
        drill.Match.Bot.Skipping = Playtest.Bots.Skipping.None;
        foreach (var (bowler, pitchZ, leastTilt, mostTilt) in new[] { (BowlerType.Fast, -4f, 45f, 180f), (BowlerType.Spin, -3.5f, 0.5f, 15f) })
        {
            drill.NextBall(bowler, pitchAt: new Vector3(0, 0, pitchZ));
            // On the second pass this proves that the stumps broken by the first ball stand
            // upright and unlit again.
            Assert.All(Stumps.wickets, stump => Assert.True(stump.Transform.Up.Y > 0.9999f && !stump.haloAnimationAttribute.isAnimating));

            // At each bowler's full pace, which he would otherwise draw as he sets off.
            drill.Match.PlayUntil(() => BowlerBehavior.instance.hasStartedBowling);
            BowlingControl.instance.ChoosePace(1);
            drill.Deliver();
            drill.UntilDead();
            Assert.Equal(DismissalType.Bowled, drill.Ball.GetDismissalType());
            // Gives the struck pieces time to move before their tilt and distance are measured.
            drill.Match.Session.Run(0.8f);
            // The most tilted stump decides: at least 45 for the fast ball, between 0.5 and 15 for
            // the spinner's.
            Assert.InRange(Stumps.wickets.Max(stump => Vectors.Angle(stump.Transform.Up, Vectors.Up)), leastTilt, mostTilt);
            Assert.All(Stumps.bails, bail => Assert.True(bail.haloAnimationAttribute.isAnimating && bail.Transform.Position.Flat().Length() > 0.5f));
        }
    }

    /// <summary>
    /// The step out has to be clicked after NextBall has set the ball up and before Deliver sends
    /// it.
    /// </summary>
    void Charge(BowlerType bowler)
    {
        drill.NextBall(bowler, pitchAt: new Vector3(-1, 0, -8));
        drill.Match.Session.Click("STEP OUT");
        drill.Deliver();
        drill.UntilDead();
    }
}
