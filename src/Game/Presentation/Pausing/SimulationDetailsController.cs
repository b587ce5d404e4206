/*
 * Fills the progress window of autoplay from the score it is given. AutoplayController calls
 * UpdateInfo when a run starts and after each simulated ball; nothing is kept between calls, so
 * every label is written anew.
 */
namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>The score as autoplay runs.</summary>
public sealed class SimulationDetailsController : Component
{
    const string batsmenScoreFormat = "{0}<size=15>({1})</size>";
    const string bowlerScoreFormat = "{0}-{1} <size=15>({2})</size>";
    const string totalScoreFormat = "{0}-{1} <size=24>({2} OVERS)</size>";

    public required TeamBadge battingTeamLogo;
    public required Label battingTeamName, battingTeamScore;
    public required Label strikerBatsmenName, strikerBatsmenScore;
    public required Label nonStrikerBatsmenName, nonStrikerBatsmenScore;
    public required Label bowlerName, bowlerScore;

    public void UpdateInfo(ScoreContext score)
    {
        var side = score.GetBattingTeam();
        battingTeamLogo.Show(score.GetTeam(side));
        battingTeamName.Text = ScoreText.TeamName(score.GetTeam(side));
        // With 142 runs, 3 wickets and an overs text of 16.2, this reads 142-3 (16.2 OVERS), the
        // bracket in smaller type.
        battingTeamScore.Text = string.Format(totalScoreFormat, side.GetTotalRuns(), side.GetWickets(), ScoreText.Overs(side.GetValidBalls()));
        // Both batsmen and the bowler must be set before UpdateInfo is called, since their ids and
        // figures are read without a null check.
        Show(score.GetStriker()!, strikerBatsmenName, strikerBatsmenScore);
        Show(score.GetNonStriker()!, nonStrikerBatsmenName, nonStrikerBatsmenScore);

        // The batting side is passed here, because the bowler's figures are drawn from the innings
        // bowled at.
        var bowler = ScorecardHelper.GetBowlerStat(score, score.GetBowler()!, side);
        bowlerName.Text = ScoreText.ShortName(bowler.bowler);
        bowlerScore.Text = string.Format(bowlerScoreFormat, bowler.runs, bowler.wickets, ScoreText.Overs(bowler.validBalls));

        void Show(BatsmenScore batsman, Label name, Label figures)
        {
            name.Text = ScoreText.ShortName(score.GetPlayer(side, batsman.batsmenId));
            figures.Text = string.Format(batsmenScoreFormat, batsman.GetRuns(side), batsman.GetTotalBallCount(side));
        }
    }
}
