/*
 * Redraws the whole score panel on each score the match simulator announces, from the fixture and
 * score passed with it. It listens from creation to destruction, and keeps no score of its own
 * between updates. The line naming the match comes from the tournament on show rather than from
 * the fixture.
 */
namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>The score of a fixture that the simulator is playing, ball by ball, while the player waits for his own.</summary>
public sealed class TournamentMatchSimulationViewContoller : Component
{
    const string scoreFormat = "{0}-{1} <size=18>({2}.{3} OVERS)</size>";

    public required Picture homeTeamLogo, awayTeamLogo;
    public required Label homeTeamName, awayTeamName, homeTeamScore, awayTeamScore, matchSummary, matchInfo;
    public required SceneObject homeTeamHighlight, awayTeamHighlight;

    /// <summary>
    /// Needs a current stage whose type has a label, or it throws; OnScoreUpdate checks for the
    /// stage before calling.
    /// </summary>
    public static string InfoLine(Tournament tournament, string name)
    {
        var stage = tournament.GetCurrentTournamentStage()!;
        var line = $"SIMULATING {name} {TournamentDisplayConfig.tournamentStageLabels[stage.type]}";
        // A lastFixtureIndex of 3 ends the line in 5, and -1 ends it in 1; the final carries no
        // number.
        return stage.type == TournamentStageType.Final ? line : $"{line} {stage.lastFixtureIndex + 2}";
    }

    public void OnScoreUpdate(Fixture fixture, ScoreContext score)
    {
        homeTeamLogo.Sprite = TeamService.GetTeamLogo(fixture.homeId);
        awayTeamLogo.Sprite = TeamService.GetTeamLogo(fixture.awayId);
        homeTeamName.Text = TeamService.GetTeamById(fixture.homeId)?.name.ToUpperInvariant() ?? "";
        awayTeamName.Text = TeamService.GetTeamById(fixture.awayId)?.name.ToUpperInvariant() ?? "";
        homeTeamScore.Text = Score(score.GetTeamScore(fixture.homeId));
        awayTeamScore.Text = Score(score.GetTeamScore(fixture.awayId));
        matchSummary.Text = "";
        var homeBatting = score.GetBattingTeam().teamId == fixture.homeId;
        homeTeamHighlight.SetActive(homeBatting);
        awayTeamHighlight.SetActive(!homeBatting);
        if (ShownTournament.Current is { shownTournament: { } tournament } shown && tournament.GetCurrentTournamentStage() is not null)
        {
            matchInfo.Text = InfoLine(tournament, shown.shownName);
        }
    }

    protected override void OnCreate() => MatchSimulator.OnScoreUpdate += OnScoreUpdate;

    /// <summary>
    /// The event is static, so without this it would keep the destroyed view alive and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => MatchSimulator.OnScoreUpdate -= OnScoreUpdate;

    static string Score(TeamScore? side)
    {
        if (side is null)
        {
            return "";
        }

        // Six valid balls make an over: 50 balls read as 8.2, from 50 / 6 = 8 and 50 % 6 = 2.
        var balls = side.GetValidBalls();
        return string.Format(scoreFormat, side.GetTotalRuns(), side.GetWickets(), balls / 6, balls % 6);
    }
}
