/*
 * Draws each kind of scorecard from the score context. The controller calls UpdateDisplay on the
 * card to be shown and HideScorecard on the others. Every card reads the innings afresh when
 * updated and keeps no figures of its own, so it changes only when updated again. The summary card
 * is built from two TeamSummaryScore rows, which it updates itself.
 */
namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>One kind of scorecard.</summary>
public abstract class ScorecardDisplay : Component
{
    public abstract void UpdateDisplay(ScoreContext score, int innings);

    public void HideScorecard() => SceneObject.SetActive(false);
}

/// <summary>All eleven of the side that batted in an innings.</summary>
public sealed class BattingScorecardDisplay : ScorecardDisplay
{
    public required InningsHeading heading;
    public required SingleBatsmanScore[] batsmenScores;

    public override void UpdateDisplay(ScoreContext score, int innings)
    {
        var side = score.GetBattingTeamScore(innings);
        heading.Show(score.GetTeam(side), side);
        // Lines and batsmen are matched by position, and the shorter list ends the loop.
        foreach (var (line, entry) in batsmenScores.Zip(side.batsmen))
        {
            line.UpdateDisplay(score, entry, side);
        }
    }
}

/// <summary>Everybody who bowled in an innings.</summary>
public sealed class BowlingScorecardDisplay : ScorecardDisplay
{
    public required InningsHeading heading;
    public required SingleBowlerScore[] bowlerScores;

    public override void UpdateDisplay(ScoreContext score, int innings)
    {
        var batting = score.GetBattingTeamScore(innings);
        var stats = ScorecardHelper.GetBowlerStats(score, innings);
        // The name is that of the bowling side, but the score entry is the batting side's.
        heading.Show(score.GetTeam(score.GetBowlingTeamScore(innings)), batting);
        SingleBowlerScore.Fill(bowlerScores, stats);
        // Fill receives only the stats, and maidens have to be worked out from the batting side's
        // record, so they are written in a second pass over the same order.
        foreach (var (line, stat) in bowlerScores.Zip(stats))
        {
            line.maidens.Text = $"{ScorecardHelper.GetMaidens(batting, stat.bowlerId)}";
        }
    }
}

/// <summary>An innings in brief: its total and its best batsmen and bowlers.</summary>
public sealed class TeamSummaryScore : ScorecardDisplay
{
    public required InningsHeading heading;
    public required SingleBatsmanSummaryScore[] batsmenScores;
    public required SingleBowlerSummaryScore[] bowlerScores;

    public override void UpdateDisplay(ScoreContext score, int innings)
    {
        var side = score.GetBattingTeamScore(innings);
        heading.Show(score.GetTeam(side), side);
        SingleBatsmanSummaryScore.Fill(batsmenScores, ScorecardHelper.GetBatsmenStatsOrderByPerformance(score, innings));
        SingleBowlerSummaryScore.Fill(bowlerScores, ScorecardHelper.GetBowlerStatsOrderedByPerformance(score, innings));
    }
}

/// <summary>Both innings in brief, and where the match stands.</summary>
public sealed class SummaryScorecardDisplay : ScorecardDisplay
{
    public required TeamSummaryScore topRow;
    public required TeamSummaryScore bottomRow;
    public required Label summaryInfo;

    /// <summary>
    /// The innings argument is not used: the top row is always the first innings, and the bottom
    /// row appears once the second has begun.
    /// </summary>
    public override void UpdateDisplay(ScoreContext score, int innings)
    {
        topRow.UpdateDisplay(score, 1);
        bottomRow.SceneObject.SetActive(score.currentInning == 2);
        if (score.currentInning == 1)
        {
            // During the first innings there is no chase or result to tell, so the toss stands in,
            // or a dash if it is not recorded.
            summaryInfo.Text = score.tossResult is { } toss ? ScoreText.Toss(toss) : "-";
            return;
        }

        bottomRow.UpdateDisplay(score, 2);
        // The fixture result is generated only once the second innings is complete; until then the
        // chase is shown. With 150 to beat and 120 scored, it asks for 31. A missing result, or
        // one marked isTied, gives a dash.
        summaryInfo.Text = !score.IsCurrentInningComplete() ? ScoreText.Chase(score)
            : ScoreController.instance.GenerateFixtureResult() is { isTied: false } result ? ScoreText.Result(result, score) : "-";
    }
}
