namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>The score as autoplay runs.</summary>
public sealed class SimulationDetailsController : Component
{
    public required TeamBadge battingTeamLogo;
    public required Label battingTeamName, battingTeamScore;
    public required Label strikerBatsmenName, strikerBatsmenScore;
    public required Label nonStrikerBatsmenName, nonStrikerBatsmenScore;
    public required Label bowlerName, bowlerScore;

    public void UpdateInfo(ScoreContext score)
    {
        var side = score.GetBattingTeam();
        battingTeamLogo.Show(side.teamId);
        battingTeamName.Text = ScoreText.TeamName(side.teamId);
        battingTeamScore.Text = $"{side.GetTotalRuns()}-{side.GetWickets()} <size=24>({ScoreText.Overs(side.GetValidBalls())} OVERS)</size>";
        Show(score.GetStriker()!, strikerBatsmenName, strikerBatsmenScore);
        Show(score.GetNonStriker()!, nonStrikerBatsmenName, nonStrikerBatsmenScore);

        var bowler = ScorecardHelper.GetBowlerStat(score.GetBowler()!, side);
        bowlerName.Text = ScoreText.ShortName(bowler.bowlerId);
        bowlerScore.Text = $"{bowler.runs}-{bowler.wickets} <size=15>({ScoreText.Overs(bowler.validBalls)})</size>";

        void Show(BatsmenScore batsman, Label name, Label figures)
        {
            name.Text = ScoreText.ShortName(batsman.batsmenId);
            figures.Text = $"{batsman.GetRuns(side)}<size=15>({batsman.GetTotalBallCount(side)})</size>";
        }
    }
}
