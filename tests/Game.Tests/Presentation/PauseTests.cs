/*
 * Plays real matches up to a chosen moment, then pauses, autoplays or forfeits and checks what the
 * match does next. Every test starts with ReadyToPlay, which plays one ball, and holds the
 * SeatedMatch in a using so that it is closed at the end. The match is reached through static
 * instances, so values that must outlast a change of innings or scene are kept in locals first.
 */
using Ostrevin.Playtest.Matches;
using static Ostrevin.Playtest.Matches.SeatedMatch;

namespace Ostrevin.Game.Tests.Presentation;

/// <summary>The pause menu and autoplay, in real matches.</summary>
public sealed class PauseTests
{
    const string ToInningsEnd = "THE END OF THE INNINGS";
    const string ToNextWicket = "THE NEXT WICKET";

    /// <summary>
    /// Follows the innings: after the change it returns the other team, so a test that needs the
    /// first side must keep it.
    /// </summary>
    static TeamScore Batting => BotMatch.Score.GetBattingTeam();

    static Vector3 Ball => BallAnimator.instance.Transform.Position;

    [Fact]
    public void EscapeStopsTheBallInFlightAndResumingClosesEveryPanel()
    {
        using var match = ReadyToPlay(batsFirst: true);
        // Waits for a ball well on its way, with Z still climbing, so that a pause that let it
        // move would show.
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay && Time.Scale > 0 && Ball.Z is > -35 and < -20);
        match.Session.Press(Key.Escape);
        var stoppedAt = Ball;
        Assert.Null(InterfaceProbe.Find("AUTOPLAY"));
        match.Session.Click("SCORECARD");
        match.Session.Run(3);
        match.Session.Press(Key.Escape);
        // Checked before another frame runs: neither three seconds of pause nor the resuming
        // itself may move the ball.
        Assert.Equal(stoppedAt, Ball);
        Assert.False(ScorecardController.instance.isShowing);

        match.Session.Step();
        // One frame must carry the ball on, but by no more than three units, so the time spent in
        // the pause is not caught up in a leap.
        Assert.InRange(Ball.Z - stoppedAt.Z, 0.01f, 3);
        match.PlayUntil(() => IsAwaitingDelivery);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AutoplayingTheFirstInningsChangesInningsOnceAndTheSecondCanBePlayed(bool batsFirst)
    {
        using var match = ReadyToPlay(batsFirst);
        var first = Batting;
        match.StartAutoplay(ToInningsEnd);
        match.PlayUntil(() => BotMatch.Score.currentInning == 2 && IsAwaitingDelivery);
        Assert.NotSame(first, Batting);
        // Whoever batted first now bowls, so both flags are the opposite of batsFirst.
        Assert.Equal((!batsFirst, !batsFirst), (Batting.isUsersTeam, GameController.instance.isPlayerBatting));
        Assert.True(GameAudioController.instance.GetAudioSource(GameAudioType.Ambient)!.IsPlaying);
        match.Session.Step();
        // The target is one more than the first side's runs, and two overs of six balls make the
        // 12.
        Assert.True(Shows($"NEED {first.GetTotalRuns() + 1} IN 12 BALLS"));

        match.PlayUntil(() => BotMatch.IsFinished);
        var fixture = GameController.instance.matchDetails.fixture;
        var result = fixture.result;
        match.Session.Press(Key.Escape);
        PauseMenuController.instance.forfietMenuController.ForfietMatch();
        Assert.False(PauseMenuController.instance.isGamePaused);
        // A finished match keeps its very result object; forfeiting afterwards must not put
        // another in its place.
        Assert.Same(result, fixture.result);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AutoplayStaysFrozenAtAWicketAndEscapeEndsARun(bool batsFirst)
    {
        // Twenty overs leave room for two spells of autoplay within the same innings.
        using var match = ReadyToPlay(batsFirst, overs: 20);
        var autoplay = PauseMenuController.instance.autoplayController;
        var wickets = Batting.GetWickets();
        match.StartAutoplay(ToNextWicket);
        match.Session.RunUntil(() => !autoplay.enableSimulation);
        // The simulation has ended at the wicket, yet time stays at zero until RESUME is clicked.
        Assert.Equal((wickets + 1, 0), (Batting.GetWickets(), Time.Scale));
        match.Session.Click("RESUME");
        match.PlayUntil(() => IsAwaitingDelivery);

        match.StartAutoplay(ToInningsEnd);
        match.Session.Run(1);
        match.Session.Press(Key.Escape);
        Assert.False(BotMatch.Score.isPartialAutoplaying);
        var balls = Batting.GetValidBalls();
        match.PlayUntil(() => Batting.GetValidBalls() > balls);
        // After the broken run the next ball is bowled in full: it adds exactly one to the count
        // and goes on to its cutscenes, so no simulated balls slip in.
        Assert.Equal((balls + 1, DeliveryStep.Cutscenes), (Batting.GetValidBalls(), BotMatch.Step));
    }

    [Fact]
    public void ForfeitingLosesTheMatchForGoodAndLeavesTheMenuRunning()
    {
        using var match = ReadyToPlay(batsFirst: true);
        // Read before forfeiting, because the score belongs to the match that is about to be left.
        var opponent = BotMatch.Score.GetBowlingTeam().teamId;
        foreach (var button in new[] { "Pause", "FORFEIT", "FORFEIT MATCH" })
        {
            match.Session.Click(button);
        }

        match.Session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu);
        Assert.Equal(opponent, PersistanceManager.LoadMatchDetails(MatchMode.QuickGame).fixture.result!.winner);
        Assert.False(PersistanceManager.HasSavedScore(MatchMode.QuickGame, ScoreContextType.Normal));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>One ball in, and so past the first help panels.</summary>
    static SeatedMatch ReadyToPlay(bool batsFirst, int overs = 2)
    {
        // The caller owns the returned match and has to dispose of it.
        var match = Start(batsFirst, overs);
        match.PlayUntil(() => IsAwaitingDelivery && Batting.GetValidBalls() == 1);
        return match;
    }
}
