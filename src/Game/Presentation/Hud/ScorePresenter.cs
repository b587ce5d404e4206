/*
 * Keeps the score bar in step with the scorebook by marking it stale and redrawing later.
 * Scorebook events and OnEnable clear a flag through EnableUpdate; OnLateFrame sees it cleared and
 * rebuilds the texts, so several events in one frame cost one redraw. BootstrapEvents must run
 * once a scoreContext is in place, because it subscribes to that object and not to the controller.
 * The free hit sign runs on its own short timer beside this.
 */
namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The score bar. It redraws at most once a frame, after the score has changed.</summary>
public sealed class ScorePresenter : SceneSingleton<ScorePresenter>
{
    const float freeHitWaitTime = 0.5f;

    public required Label battingScore;
    public required Label strikerScore;
    public required Label nonStrikerScore;
    public required Label bowlerScore;
    public required Label oversScore;
    public required Label currentOverInfo;
    public required Label scoreInfo;
    public required TeamBadge battingBadge;
    public required SceneObject freeHitIndicator;

    /// <summary>
    /// False means a redraw is due.
    /// </summary>
    bool hasUpdated;
    /// <summary>
    /// Seconds since a ball that was marked as a free hit, or null when no sign is waiting to
    /// appear.
    /// </summary>
    float? freeHitCurrentTime;

    /// <summary>Follows the present scorebook; a super over has one of its own.</summary>
    public void BootstrapEvents()
    {
        var score = ScoreController.instance.scoreContext;
        score.onBallAdded += OnBallAdded;
        score.onScoreChange += EnableUpdate;
        score.team1Score.onScoreChange += EnableUpdate;
        score.team2Score.onScoreChange += EnableUpdate;
        score.onFirstInningComplete += HideFreeHit;
        HideFreeHit();
        EnableUpdate();
    }

    public void EnableUpdate() => hasUpdated = false;

    /// <summary>
    /// The first match wins, so a wicket off a no-ball reads "Nb", and a wide shows "Wd" whatever
    /// runs came with it.
    /// </summary>
    public static string ParseBall(BallScore ball) => ball.isNoBall ? "Nb" : ball.isWide ? "Wd" : ball.hasWicket ? "W" : $"{ball.GetRuns()}";

    // A new batsman or bowler comes on while the bar is hidden.
    protected override void OnEnable() => EnableUpdate();

    protected override void OnLateFrame()
    {
        // Before the innings starts the flag stays false, so the request is kept and not lost.
        if (!hasUpdated && InningsController.instance.hasInningStarted)
        {
            DisplayScores(ScoreController.instance.scoreContext);
            hasUpdated = true;
        }

        // Adding to null leaves null, and null is never greater than the wait, so an idle timer
        // does nothing. With frames of 0.2 s the sign appears on the third, at 0.6.
        freeHitCurrentTime += Time.Delta;
        if (freeHitCurrentTime > freeHitWaitTime)
        {
            freeHitCurrentTime = null;
            freeHitIndicator.SetActive(true);
        }
    }

    void OnBallAdded(BallScore ball)
    {
        EnableUpdate();
        HideFreeHit();
        // Set after HideFreeHit, which would otherwise clear the timer just started.
        freeHitCurrentTime = ball.isFreeHit ? 0 : null;
    }

    void HideFreeHit()
    {
        freeHitCurrentTime = null;
        freeHitIndicator.SetActive(false);
    }

    void DisplayScores(ScoreContext score)
    {
        // Without both batsmen and a bowler the old texts stay, and the next attempt waits for
        // another EnableUpdate.
        if (!score.hasStartedGame || score.GetStriker() is not { } striker || score.GetNonStriker() is not { } partner
            || score.GetBowler() is not { } bowler)
        {
            return;
        }

        var side = score.GetBattingTeam();
        var team = score.GetTeam(side);
        battingBadge.Show(team);
        battingScore.Text = $"<b>{team.abbreviation.ToUpperInvariant()}</b>     {side.GetTotalRuns()}/{side.GetWickets()}";
        strikerScore.Text = $"<b>{ScoreText.FullName(score.GetPlayer(side, striker.batsmenId))} *</b>     {Figures(striker, side)}";
        nonStrikerScore.Text = $"<b>{ScoreText.FullName(score.GetPlayer(side, partner.batsmenId))}</b>     {Figures(partner, side)}";
        bowlerScore.Text = $"<b>{ScoreText.FullName(score.GetBowlerPlayer())}</b>    {bowler.GetTotalRuns(side)} - {bowler.GetWickets(side)}"
            + $" ({ScoreText.Overs(bowler.GetValidBalls(side))})";
        oversScore.Text = $"<b>OVERS</b>    {ScoreText.Overs(side.GetValidBalls())}";
        currentOverInfo.Text = "<b>THIS OVER</b>    "
            + string.Concat(side.GetCurrentOver().balls.Where(ball => ball.isProcessed).Select(ball => ParseBall(ball) + "  "));
        DisplayScoreInformation(score);
    }

    void DisplayScoreInformation(ScoreContext score) => scoreInfo.Text = score.currentInning == 1 ? ScoreText.RunRate(score) : ScoreText.Chase(score);

    static string Figures(BatsmenScore batsman, TeamScore side) => $"{batsman.GetRuns(side)}({batsman.GetTotalBallCount(side)})";
}
