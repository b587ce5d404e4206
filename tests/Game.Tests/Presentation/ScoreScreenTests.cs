/*
 * Deliveries are scored by hand on a PaperMatch, and the labels of the score bar and scorecards
 * are compared with what those balls must give. Each test gets a fresh match and an empty canvas
 * from the constructor, then adds the bar with ShowBar or the cards with Scorecard as it needs
 * them.
 */
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Presentation;

/// <summary>The score bar and the scorecards over a match scored by hand.</summary>
public sealed class ScoreScreenTests : StageTest
{
    readonly PaperMatch match;
    readonly Canvas screen;

    public ScoreScreenTests() => (match, screen) = (new PaperMatch(), Ui.Screen("Screen", SortOrders.Hud));

    [Fact]
    public void AFreeHitIsFlaggedAfterHalfASecondOfPlayAndOnlyForItsOwnBall()
    {
        ShowBar();
        match.Bowl("4 nb").StartBall();
        Time.Scale = 0;
        // Frames pass but game time does not, so the wait before the flag must not run down.
        Step(60);
        Assert.DoesNotContain("FREE HIT", InterfaceProbe.Texts());

        Time.Scale = 1;
        Step(35);
        Assert.Contains("FREE HIT", InterfaceProbe.Texts());
        Assert.Contains("THIS OVER    4  Nb  ", InterfaceProbe.Texts());

        // The free hit is completed as a fair ball, so the one after it must not carry the flag.
        match.Controller.MarkBallAsComplete();
        match.StartBall();
        Step(35);
        Assert.DoesNotContain("FREE HIT", InterfaceProbe.Texts());
    }

    [Fact]
    public void TheBarAndTheSummaryAskForTheSameRuns()
    {
        ShowBar();
        // The first innings makes 1 + 4 = 5 from 12 balls, so the target is 6. The reply has 5
        // after two balls, which leaves 1 to get from 10.
        match.Bowl("1 0 0 0 0 0 0 0 0 0 0 4 | 4 1");
        Scorecard();
        Step();
        Assert.Equal("NEED 1 IN 10 BALLS", ScorePresenter.instance.scoreInfo.Text);
        Assert.Contains("NEED 1 IN 10 BALLS", InterfaceProbe.Texts());
    }

    [Fact]
    public void CardsCopeWithRunsOffNoBallFacedAndWithAManOutWithoutFacing()
    {
        match.StartBall();
        match.Controller.AddRuns(4, RunType.Bye);
        // A wide with four byes puts runs on the board without a ball faced or counted to the
        // bowler, so strike rate and economy have nothing to divide by and must show "0" and "-".
        match.Controller.GetCurrentBallScore().MarkWide();
        match.Controller.MarkBallAsComplete();
        match.Batting.batsmen[1].isOut = true;

        var views = Scorecard().scorecardViewOptions;
        Assert.Equal([1, 2, 5], views.options.Select(view => view.id));
        views.SetOptionById(1);
        var batting = screen.SceneObject.FindInChildren<BattingScorecardDisplay>()!.batsmenScores;
        // The third batsman has not come in, so his line stays blank.
        Assert.Equal(["NOT OUT", "runout", ""], batting[..3].Select(line => line.dismissal.Text));
        Assert.Equal(["0", "0", ""], batting[..3].Select(line => line.strikeRate.Text));

        views.SetOptionById(2);
        Assert.Equal("-", screen.SceneObject.FindInChildren<BowlingScorecardDisplay>()!.bowlerScores[0].economy.Text);
    }

    [Fact]
    public void ACatchWithNoFielderStillNamesTheBowler()
    {
        match.StartBall();
        match.Scorer.DismissBatsmen(DismissalType.Caught, Dismissal.NoFielder, switchStrike: false);
        var ball = match.Controller.GetCurrentBallScore();
        var score = match.Controller.scoreContext;
        Assert.Equal($"c b {ScoreText.ShortName(PlayerService.GetPlayerById(ball.bowlerId))}", ScoreText.GetDismissalDetailsString(score, score.GetBattingTeam(), ball));
    }

    void ShowBar()
    {
        // The innings is marked as started by hand, and the bar is built before its presenter is
        // fetched to hook up the events.
        new SceneObject("Innings").Add(new InningsController()).hasInningStarted = true;
        ScoreStrip.Build(screen);
        ScorePresenter.instance.BootstrapEvents();
    }

    ScorecardController Scorecard()
    {
        var scorecard = ScorecardScreen.Build(screen);
        scorecard.EnterScorecardMenu(performCountdown: false);
        return scorecard;
    }
}
