/*
 * Turns a batsman's score and the ball that dismissed him into the card's text. PresentData fills
 * the labels and the logo, and leaves the wording of the dismissal to GetDismissalDetailsString,
 * which depends on its arguments alone. The card does not show itself; the dismissal walk does
 * that.
 */
namespace Ostrevin.Game.Cutscenes.Walks;

/// <summary>The card of a batsman who is out: his name, his score and how he went.</summary>
public sealed class DismissedBatsmenScorePresenter : Component
{
    const string batsmenScoreTemplate = "<b>{0}</b> <size=30>{1} BALLS</size>";

    public required Label batsmenName;
    public required Label batsmenScore;
    public required Label dismissalDetails;
    public required Picture clubLogo;

    public event Action? onPresented;

    public void PresentData(ScoreContext score, BatsmenScore batsman, BallScore dismissalBall, TeamScore battingSide)
    {
        // Raised before the labels change, so a handler that reads them finds the previous
        // batsman's text.
        onPresented?.Invoke();
        batsmenName.Text = ScoreText.FullName(score.GetPlayer(battingSide, batsman.batsmenId));
        dismissalDetails.Text = GetDismissalDetailsString(score, battingSide, dismissalBall);
        batsmenScore.Text = string.Format(batsmenScoreTemplate, batsman.GetRuns(battingSide), batsman.GetTotalBallCount(battingSide));
        clubLogo.Sprite = TeamService.GetTeamLogo(score.GetTeam(battingSide));
    }

    /// <summary>The bowler and the fielder are of the other side than the batsman's.</summary>
    public static string GetDismissalDetailsString(ScoreContext score, TeamScore battingSide, BallScore ball)
    {
        var fielding = score.GetOpponents(battingSide);
        var bowler = ScoreText.FullName(score.GetPlayer(fielding, ball.bowlerId));
        // The ball must be one that took a wicket, as its dismissal is read unchecked. NoFielder
        // is no player's id, so it is tested before the lookup.
        var fielderId = ball.dismissal!.dismissalPlayer;
        var fielder = fielderId == Dismissal.NoFielder ? "" : ScoreText.FullName(score.GetPlayer(fielding, fielderId));
        return ball.GetDismissalType() switch
        {
            DismissalType.Bowled => $"b {bowler}",
            DismissalType.LBW => $"lbw {bowler}",
            DismissalType.Caught => $"c {fielder} b {bowler}",
            DismissalType.Runout => $"runout {fielder}",
            _ => $"st {fielder} b {bowler}",
        };
    }
}
