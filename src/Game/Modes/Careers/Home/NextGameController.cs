namespace Ostrevin.Game.Modes.Careers.Home;

/// <summary>
/// The career's home: the club's next fixture, to start or resume. Each showing also moves the career on: it starts the search
/// for the next fixture, records one that came back played, or, once the season is over, offers the next or its result.
/// </summary>
public sealed class NextGameController : Component
{
    const string startLabel = "START MATCH", resumeLabel = "RESUME MATCH";

    public required Picture homeTeamLogo, awayTeamLogo, animatedLogo;
    public required Label homeTeamName, awayTeamName, matchDetaisLabel, matchStartLabel;
    public required SceneObject nextMatch, nextSeason, pointsTableSlot, bracketSlot;
    public required Button startMatch, startNextSeason;

    /// <summary>The crest of the league being played, beside its name.</summary>
    public Picture? leagueLogo;

    /// <summary>The standings shown beside the fixture, drawn again when the club is renamed or changes its crest.</summary>
    public PointsTableViewController? pointsTableView;
    public TournamentSemifinalPresenter? tournamentSemifinalPresenter;
    public Fixture? fixture;

    static CareerTournamentController Career => CareerTournamentController.instance;

    public static string DetailsLine(Tournament tournament, Fixture fixture, int league)
    {
        var name = TournamentSelector.instance.GetTournamentName(league);
        var stage = tournament.GetTournamentStage(fixture.tournamentStageType)!;
        var line = $"{name}\n {TournamentDisplayConfig.tournamentStageLabels[stage.type]}";
        return stage.type == TournamentStageType.Final ? line : $"{line} {stage.FixtureNumber(fixture)}";
    }

    public void OnFixtureFound(Fixture found)
    {
        fixture = UpdateUserTeam(found);
        CareerGameContext.fixture = fixture;
        CareerGameContext.Save();
        PersistanceManager.DeleteScores(MatchMode.Career);
        UpdateFixtureDisplay(fixture);
    }

    public Fixture UpdateUserTeam(Fixture found)
    {
        found.userTeam = found.homeId == ApplicationStateController.instance.profile.career.teamId ? UserTeam.Home : UserTeam.Away;
        return found;
    }

    public void UpdateFixtureDisplay(Fixture shown)
    {
        if (Career.tournament is not { } tournament)
        {
            return;
        }

        homeTeamLogo.Sprite = TeamService.GetTeamLogo(shown.homeId);
        awayTeamLogo.Sprite = TeamService.GetTeamLogo(shown.awayId);
        homeTeamName.Text = TeamService.GetTeamById(shown.homeId)?.name.ToUpperInvariant() ?? "";
        awayTeamName.Text = TeamService.GetTeamById(shown.awayId)?.name.ToUpperInvariant() ?? "";
        var league = ApplicationStateController.instance.profile.career.league;
        matchDetaisLabel.Text = DetailsLine(tournament, shown, league);
        if (leagueLogo is not null)
        {
            TournamentSelector.instance.ShowTournamentLogo(leagueLogo, league);
        }

        animatedLogo.Sprite = TeamService.GetTeamLogo(shown.userTeam == UserTeam.Away ? shown.awayId : shown.homeId);
        matchStartLabel.Text = HasSavedScore() ? resumeLabel : startLabel;
        var isLeague = shown.tournamentStageType == TournamentStageType.League;
        pointsTableSlot.SetActive(isLeague);
        bracketSlot.SetActive(!isLeague);
    }

    public void StartNewGame()
    {
        if (fixture is null)
        {
            return;
        }

        GameAnalytics.AddEvent("CareerMatchStarted");
        var profile = ApplicationStateController.instance.profile;
        fixture.stadiumId = profile.homeStadiumId;

        // A match under way keeps the overs it began with, or the table would give a side bowled out the wrong quota.
        if (!HasSavedScore())
        {
            fixture.oversPerInning = profile.career.oversPerInnings;
        }

        CareerGameContext.fixture = fixture;
        CareerGameContext.Save();
        MenuFlowNavigation.matchMode = MatchMode.Career;
        MenuFlowController.instance.GoToMatchScene();
    }

    public void GoToNextTournament()
    {
        Career.GoToNextTournament();
        ShowCareer();
    }

    public void OnCareerSettingsUpdate()
    {
        // With no fixture waiting there is nothing on the screen to refresh, and no file to read.
        if (CareerGameContext.Load() is { } saved)
        {
            fixture = UpdateUserTeam(saved);
            UpdateFixtureDisplay(fixture);
        }

        // The settings open over this screen, which is not shown again when they close.
        if (Career.tournament is { } tournament)
        {
            pointsTableView?.UpdatePointTable(tournament);
            tournamentSemifinalPresenter?.Show(tournament);
        }
    }

    protected override void OnCreate()
    {
        Career.onUserFixtureFound += OnFixtureFound;
        startMatch.onClick += StartNewGame;
        startNextSeason.onClick += GoToNextTournament;
    }

    protected override void OnDestroy()
    {
        if (CareerTournamentController.instanceOrNull is { } career)
        {
            career.onUserFixtureFound -= OnFixtureFound;
        }
    }

    protected override void OnEnable() => ShowCareer();

    void ShowCareer()
    {
        if (Career.tournament is not { } tournament)
        {
            return;
        }

        nextMatch.SetActive(!tournament.isComplete);
        nextSeason.SetActive(false);
        if (tournament.isComplete)
        {
            // Only a club that goes up has a next season; any other sees how its season ended.
            if (Career.CanAdvance())
            {
                nextSeason.SetActive(true);
            }
            else
            {
                MenuFlowController.instance.NavigateToMenu(MenuRole.TournamentResult);
            }

            return;
        }

        if (CareerGameContext.Load() is not { } saved)
        {
            fixture = null;
            Career.GoToNextPlayerMatch();
            return;
        }

        if (saved.isCompleted)
        {
            Career.ProcessOutstandingFixture();
            return;
        }

        fixture = UpdateUserTeam(saved);
        UpdateFixtureDisplay(fixture);
    }

    static bool HasSavedScore() => PersistanceManager.HasSavedScore(MatchMode.Career, ScoreContextType.Normal) ||
        PersistanceManager.HasSavedScore(MatchMode.Career, ScoreContextType.SuperOver);
}
