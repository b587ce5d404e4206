namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>The parts of the tournament's page that show where it stands: the table, the group tables, the bracket, the series.</summary>
public sealed record TournamentStandings(SceneObject table, SceneObject groups, SceneObject bracket, SceneObject series, Label seriesScore, Label[] seriesMatches);

/// <summary>
/// The open tournament's page: its trophy and format, the user's next match with START or RESUME MATCH, and where it stands.
/// Each showing moves it on as the tournament's controller says: a result that came back is recorded, or the search starts.
/// </summary>
public sealed class TournamentHomePageController : Component
{
    const string startLabel = "START MATCH", resumeLabel = "RESUME MATCH";

    public required SingleTournamentController tournaments;
    public required MenuFlowController flow;
    public required ProfilePageTitleController titleBar;
    public required TrophyPreviewGenerator trophyPreviewGenerator;
    public required Picture trophy;
    public required Label format;

    public required SceneObject nextMatch;
    public required Picture homeTeamLogo, awayTeamLogo;
    public required Label homeTeamName, awayTeamName, matchDetails, matchStartLabel;
    public required Button startMatch;

    /// <summary>Shown when START is pressed while another tournament's match is under way, with the way there.</summary>
    public required SceneObject underWayNotice;
    public required Label underWayText;
    public required Button goThere;

    public required SceneObject complete;
    public required Picture championLogo;
    public required Label championName;
    public required Button showResult;

    public required TournamentStandings standings;

    TournamentHomeState state;

    public void StartMatch()
    {
        if (state == TournamentHomeState.ResumeMatch ? tournaments.ResumeMatch() : tournaments.StartMatch())
        {
            flow.GoToMatchScene();
            return;
        }

        if (tournaments.store.MatchUnderWay is { } other)
        {
            underWayText.Text = $"YOUR MATCH IN {other.name.ToUpperInvariant()} IS UNDER WAY. FINISH OR FORFEIT IT FIRST.";
            underWayNotice.SetActive(true);
        }
    }

    // The page of the tournament whose match is under way, which goes on from there.
    public void GoThere()
    {
        underWayNotice.SetActive(false);
        if (tournaments.store.MatchUnderWay is { } other && tournaments.Open(other.fileName))
        {
            flow.NavigateToMenu(MenuRole.TournamentHomePage);
        }
    }

    protected override void OnCreate()
    {
        startMatch.onClick += StartMatch;
        goThere.onClick += GoThere;
        showResult.onClick += () => flow.NavigateToMenu(MenuRole.TournamentResult);
    }

    protected override void OnEnable()
    {
        tournaments.isOnShow = true;
        underWayNotice.SetActive(false);
        if (tournaments.tournament is not { } tournament)
        {
            return;
        }

        titleBar.pageTitle.Text = tournament.name;
        state = tournaments.ShowHome();

        // Recording opened the panel after the result, and a search its view: this page is no longer on show.
        if (state is TournamentHomeState.Recorded or TournamentHomeState.Searching || !SceneObject.IsActive)
        {
            return;
        }

        trophyPreviewGenerator.DisableTrophyViews();
        trophyPreviewGenerator.EnableTrophyView(tournament.tournamentType);
        trophy.Sprite = trophyPreviewGenerator.GetTrophyTexture(tournament.tournamentType);
        format.Text = TournamentWording.Format(tournament.tournamentType, tournament.pointsTable.teams.Count);
        ShowNextMatch(tournament);
        ShowStandings(tournament);
    }

    protected override void OnDisable() => trophyPreviewGenerator.DisableTrophyViews();

    void ShowNextMatch(Tournament tournament)
    {
        complete.SetActive(state == TournamentHomeState.Complete);
        var fixture = tournaments.WaitingFixture();
        nextMatch.SetActive(fixture is not null && state != TournamentHomeState.Complete);
        if (state == TournamentHomeState.Complete)
        {
            var champion = TournamentOutcome.Champion(tournament);
            championLogo.Sprite = champion >= 0 ? TeamService.GetTeamLogo(champion) : null;
            championName.Text = champion >= 0 ? $"{TeamService.GetTeamById(champion)?.name.ToUpperInvariant()} WIN THE {tournament.name}" : TournamentWording.Finish(tournament);
            return;
        }

        if (fixture is null)
        {
            return;
        }

        homeTeamLogo.Sprite = TeamService.GetTeamLogo(fixture.homeId);
        awayTeamLogo.Sprite = TeamService.GetTeamLogo(fixture.awayId);
        homeTeamName.Text = TeamService.GetTeamById(fixture.homeId)?.name.ToUpperInvariant() ?? "";
        awayTeamName.Text = TeamService.GetTeamById(fixture.awayId)?.name.ToUpperInvariant() ?? "";
        matchDetails.Text = TournamentWording.FixtureLine(tournament, fixture);
        matchStartLabel.Text = state == TournamentHomeState.ResumeMatch ? resumeLabel : startLabel;
    }

    // The league's table (or both groups'), the bracket once the knock-outs are drawn, or the series' score and matches.
    void ShowStandings(Tournament tournament)
    {
        var isSeries = tournament.tournamentType == TournamentType.Bilateral;
        var isLeague = !isSeries && tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures.Count == 0;
        standings.table.SetActive(isLeague && !tournament.hasGroupStages);
        standings.groups.SetActive(isLeague && tournament.hasGroupStages);
        standings.bracket.SetActive(!isSeries && !isLeague);
        standings.series.SetActive(isSeries);
        if (!isSeries)
        {
            return;
        }

        standings.seriesScore.Text = TournamentWording.SeriesScore(tournament);
        var matches = tournament.GetTournamentStage(TournamentStageType.League)!.fixtures;
        for (var i = 0; i < standings.seriesMatches.Length; i++)
        {
            standings.seriesMatches[i].Text = i < matches.Count ? TournamentWording.SeriesMatch(matches[i], i + 1) : "";
        }
    }
}
