/*
 * Plays short bot matches through the scene and checks the score, the save and the order of steps.
 * Each test starts a BotMatch from oneOver or a changed copy of it, moves on with PlayUntil or
 * PlayToEnd, and reads the state through static members and singletons. Since that state is
 * shared, each match is held in a using and closed before another starts.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Match;

/// <summary>Whole matches through the real scene. Any stall or logged error fails them.</summary>
public sealed class MatchFlowTests
{
    /// <summary>
    /// The fixed seed makes runs repeatable; tests vary it using with, which copies and leaves this
    /// one untouched.
    /// </summary>
    static readonly MatchSetup oneOver = new(Seed: 3, Overs: 1) { FramesPerSecond = 30f };

    /// <summary>
    /// Looked up on each use, so it changes sides with the innings.
    /// </summary>
    static TeamScore Batting => BotMatch.Score.GetBattingTeam();

    [Fact]
    public void TheSameSeedGivesTheSameMatchAndItsResultIsStored()
    {
        static string Play()
        {
            using var match = new BotMatch(oneOver with { Skipping = Skipping.Random });
            match.PlayToEnd();
            // A finished match leaves a completed fixture and no score to resume.
            Assert.True(PersistanceManager.LoadMatchDetails(MatchMode.QuickGame).fixture is { isCompleted: true, result: not null });
            Assert.False(PersistanceManager.HasSavedScore(MatchMode.QuickGame, ScoreContextType.Normal));
            // The playing time is added to the book, so a run that drifts in timing fails even
            // with equal scores.
            return Json.Write(match.MainScore) + match.GameSeconds;
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void AMatchKilledAfterAnyBallResumesWhereItWas()
    {
        static string Position() => $"{BotMatch.Score.currentInning}: {Batting.GetTotalRuns()}/{Batting.GetWickets()} off {Batting.GetValidBalls()}";

        using var match = new BotMatch(oneOver with { Overs = 2 });
        var dismissals = 0;
        while (true)
        {
            match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay || BotMatch.IsFinished);
            if (BotMatch.IsFinished)
            {
                break;
            }

            // Every third ball is edged, to have wickets among the balls resumed from.
            (FieldDebugger.instance.overrideShotResult, FieldDebugger.instance.shotResult) = (Batting.GetTotalBalls() % 3 == 0, ShotResult.Edge);
            match.PlayUntil(() => BotMatch.Step == DeliveryStep.Replay);
            // Taken before the kill, because the resumed match replaces what these expressions
            // read.
            var (before, ball) = (Position(), GameController.instance.currentBall);
            var (striker, bowler, field) = (BotMatch.Score.GetStrikerPlayer().id, BotMatch.Score.GetBowlerPlayer().id, BotMatch.Score.currentFieldId);
            var isUserBowling = GameController.instance.isPlayerBowling;
            dismissals += ball.hasWicket ? 1 : 0;

            match.KillAndResume();

            Assert.Equal(before, Position());
            Assert.Equal(bowler, BotMatch.Score.GetBowlerPlayer().id);
            // After a wicket a new man may be on strike, so the striker is compared only when
            // nobody was out.
            Assert.True(ball.hasWicket || striker == BatsmenSpawner.instance.spawnedPlayer.id);
            // The field is held to the saved one only when the user's side was bowling.
            Assert.True(!isUserBowling || field == GameSpawner.instance.spawnedFieldId);
        }

        // Makes sure that resuming after a wicket was really among the cases played.
        Assert.True(dismissals > 0);
    }

    [Fact]
    public void ASuperOverIsPlayedOnceAndTheChasingSideBatsFirst()
    {
        using var match = new BotMatch(oneOver);
        FieldDebugger.instance.alwaysStartSuperOver = true;
        match.PlayToEnd();

        Assert.Equal(ScoreContextType.SuperOver, BotMatch.Score.scoreContextType);
        // Whoever batted second in the main match bats first here.
        Assert.Equal(match.MainScore.GetBattingTeamScore(2).teamId, BotMatch.Score.GetBattingTeamScore(1).teamId);
        // The toss is carried over, not made again.
        Assert.Same(match.MainScore.tossResult, BotMatch.Score.tossResult);
    }

    [Fact]
    public void PausingAndChangingTheCameraAtAnyStepAddsNoBallAndLosesNone()
    {
        using var match = new BotMatch(oneOver with { Skipping = Skipping.None });
        var deliveries = 0;
        // Counts balls as they leave the hand, independently of the book they are checked against.
        BallProjectileThrow.instance.onBallBowled += () => deliveries++;
        // Each pass waits for a new step, pauses, switches the camera and resumes. It goes on
        // through the first innings and until two balls of the second are in the book.
        for (var last = DeliveryStep.Break; BotMatch.Score.currentInning == 1 || Batting.GetTotalBalls() < 2; last = BotMatch.Step)
        {
            // The clock must be running, so that the first Escape pauses and the second resumes.
            match.PlayUntil(() => BotMatch.Step != last && Time.Scale > 0f);
            match.Session.Press(Key.Escape);
            var settings = GameplaySettingsProvider.instance.gameplaySettings;
            settings.gameCameraMode = settings.gameCameraMode == GameCameraMode.Dynamic ? GameCameraMode.Telecast : GameCameraMode.Dynamic;
            GameplaySettingsProvider.instance.UpdateGameplaySettings(settings);
            match.Session.Press(Key.Escape);
            if (BotMatch.Step == DeliveryStep.Cutscenes)
            {
                // Asks for the ball to be processed once more during the cutscenes; the counts
                // below show whether it was scored twice.
                GameController.instance.ProcessBall();
            }
        }

        match.PlayToEnd();
        var balls = new[] { match.MainScore.team1Score, match.MainScore.team2Score }.SelectMany(side => side.overs).SelectMany(over => over.balls).ToList();
        Assert.All(balls, ball => Assert.True(ball.isProcessed && ball.runs.Count(run => run.type == RunType.Wide) <= 1));
        // If a super over followed, its deliveries were counted too but are not in the main book,
        // so the totals are compared only without one.
        Assert.True(deliveries == balls.Count || BotMatch.Score != match.MainScore);
    }

    [Fact]
    public void AFieldChangedBeforeTheRunUpIsSetAtOnceAndCostsNoBall()
    {
        using var match = new BotMatch(oneOver with { Overs = 2 });
        match.PlayUntil(() => GameController.instance.isPlayerBowling && BotMatch.Step == DeliveryStep.AwaitingDelivery && Batting.GetValidBalls() == 1);
        // Takes the bot off the controls so that it cannot bowl while the menus are used.
        match.Session.onFrame -= match.Bot.Act;
        int field = GameSpawner.instance.spawnedFieldId, balls = Batting.GetCurrentOver().balls.Count;

        match.Session.Press(Key.Escape);
        match.Session.Click("MATCH SETTINGS");
        match.Session.Click("Field next");
        match.Session.Press(Key.Escape);

        Assert.NotEqual(field, GameSpawner.instance.spawnedFieldId);
        Assert.Equal(balls, Batting.GetCurrentOver().balls.Count);
        // The ball is still in the bowler's hand, so the change did not set off a delivery.
        Assert.True(BowlingBot.HasBall);
    }
}
