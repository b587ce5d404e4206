namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>A side's crest and name, with the total of an innings and, on the full cards, its extras.</summary>
public sealed record InningsHeading(TeamBadge badge, Label teamName, Label total, Label? extras = null)
{
    const string totalFormat = "<size=24>TOTAL</size> {0}-{1} <size=24>({2} OVERS)</size>";
    const string extrasFormat = "EXTRAS - <size=30>{0}</size>";

    public void Show(Team named, TeamScore batting)
    {
        badge.Show(named);
        teamName.Text = ScoreText.TeamName(named);
        total.Text = string.Format(totalFormat, batting.GetTotalRuns(), batting.GetWickets(), ScoreText.Overs(batting.GetValidBalls()));
        extras?.Text = string.Format(extrasFormat, batting.GetExtraRuns());
    }
}

/// <summary>A batsman's line on the batting card. One who has yet to bat has only his name.</summary>
public sealed record SingleBatsmanScore(Label batsmanName, Label dismissal, Label runs, Label balls, Label fours, Label sixes, Label strikeRate)
{
    public void UpdateDisplay(ScoreContext score, BatsmenScore entry, TeamScore side)
    {
        var stat = ScorecardHelper.GetBatsmenStat(score, entry, side);
        batsmanName.Text = ScoreText.ShortName(stat.batsman);
        Write(dismissal, entry.isOut ? ScoreText.GetDismissalDetailsString(score, side, entry.GetDismissalBall(side)) : "NOT OUT");
        Write(runs, $"{stat.runs}");
        Write(balls, $"{stat.ballsFaced}");
        Write(fours, $"{entry.GetFours(side)}");
        Write(sixes, $"{entry.GetSixes(side)}");
        Write(strikeRate, ScoreText.Rate(stat.strikeRate, ofNothing: "0"));

        void Write(Label cell, string text) => cell.Text = entry.isBatting || entry.isOut ? text : "";
    }
}

/// <summary>A line that is shown only when there is a player to fill it.</summary>
public abstract record ScorecardLine<TStat>(SceneObject row)
{
    public static void Fill(IReadOnlyList<ScorecardLine<TStat>> lines, List<TStat> stats)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i].row.SetActive(i < stats.Count);
            if (i < stats.Count)
            {
                lines[i].UpdateDisplay(stats[i]);
            }
        }
    }

    protected abstract void UpdateDisplay(TStat stat);
}

/// <summary>A bowler's line on the bowling card.</summary>
public sealed record SingleBowlerScore(SceneObject row, Label bowlerName, Label overs, Label maidens, Label runs, Label wickets, Label economy)
    : ScorecardLine<BowlerStat>(row)
{
    protected override void UpdateDisplay(BowlerStat stat)
    {
        bowlerName.Text = ScoreText.ShortName(stat.bowler);
        overs.Text = ScoreText.Overs(stat.validBalls);
        runs.Text = $"{stat.runs}";
        wickets.Text = $"{stat.wickets}";
        economy.Text = ScoreText.Rate(stat.economy, ofNothing: "0.00");
    }
}

/// <summary>A top scorer on the summary.</summary>
public sealed record SingleBatsmanSummaryScore(SceneObject row, Label batsmanName, Label score) : ScorecardLine<BatsmenStat>(row)
{
    protected override void UpdateDisplay(BatsmenStat stat)
    {
        batsmanName.Text = ScoreText.ShortName(stat.batsman, gap: "") + (stat.isDismissed ? "" : "*");
        score.Text = $"{stat.runs}<size=21>({stat.ballsFaced})</size>";
    }
}

/// <summary>A leading bowler on the summary.</summary>
public sealed record SingleBowlerSummaryScore(SceneObject row, Label bowlerName, Label score) : ScorecardLine<BowlerStat>(row)
{
    protected override void UpdateDisplay(BowlerStat stat)
    {
        bowlerName.Text = ScoreText.ShortName(stat.bowler);
        score.Text = $"{stat.runs}-{stat.wickets}<size=21>({ScoreText.Overs(stat.validBalls)})</size>";
    }
}
