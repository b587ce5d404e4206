/*
 * Holds the batting and fielding sides as two teams and their two scores. LoadTeamInformation
 * fills all four from the score context and the match details, so both must be set before it is
 * called. SwitchTeamRoles exchanges the teams alone and leaves the scores as they are.
 */
namespace Ostrevin.Game.Core.Fixtures;

/// <summary>Knows which team bats and which fields.</summary>
public sealed class InningsController : SceneSingleton<InningsController>
{
    // All four are null until the toss has been decided.
    public Team fieldingTeam = null!;
    public Team battingTeam = null!;
    public TeamScore fieldingTeamScore = null!;
    public TeamScore battingTeamScore = null!;
    public bool hasInningStarted;

    public void LoadTeamInformation()
    {
        var score = ScoreController.instance.scoreContext;
        fieldingTeamScore = score.GetBowlingTeam();
        battingTeamScore = score.GetBattingTeam();
        var match = MatchContext.instance.matchDetails;
        // The scores are read first because each team is looked up by the side its score belongs
        // to.
        fieldingTeam = match.GetTeam(score.GetSide(fieldingTeamScore));
        battingTeam = match.GetTeam(score.GetSide(battingTeamScore));
    }

    public void SwitchTeamRoles() => (fieldingTeam, battingTeam) = (battingTeam, fieldingTeam);
}
