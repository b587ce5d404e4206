namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>The end of a season: won or lost, and what the player may do next, which depends on how far the club went.</summary>
public sealed class SeriesResultPresenter : Component
{
    public required SceneObject[] victoryUIElements, defeatUIElements;
    public required SceneObject knockedOutActions, careerCompletedActions, careerAdvanceActions;

    /// <summary>Films the career's trophy, which stands as trophy 0.</summary>
    public TrophyPreviewGenerator? trophies;

    /// <summary>The crest of the league whose season this was.</summary>
    public Picture? leagueLogo;

    public void OnContinueNextTournament()
    {
        CareerTournamentController.instance.GoToNextTournament();
        MenuFlowController.instance.NavigateToMenu(MenuRole.ExistingCareer);
    }

    public void RestartCareer()
    {
        PersistanceManager.SaveCareerArchive(ApplicationStateController.instance.profile.career);
        ApplicationStateController.instance.DeleteCareer();
        MenuFlowController.instance.NavigateToMenu(MenuRole.NewCareer);
    }

    public void GoToMainMenu()
    {
        ApplicationStateController.instance.DeleteCareer();
        MenuFlowController.instance.NavigateToMenu(MenuRole.Main);
    }

    protected override void OnEnable()
    {
        // The custom tournaments share the screen, with a presenter of their own.
        var controller = CareerTournamentController.instance;
        if (ShownTournament.IsCustom || controller.tournament is not { } tournament)
        {
            return;
        }

        var career = ApplicationStateController.instance.profile.career;
        trophies?.EnableTrophyView(0);
        if (leagueLogo is not null)
        {
            TournamentSelector.instance.ShowTournamentLogo(leagueLogo, career.league);
        }

        var won = controller.HasWonFinal();
        Array.ForEach(victoryUIElements, element => element.SetActive(won));
        Array.ForEach(defeatUIElements, element => element.SetActive(!won));
        var isMajorLeague = career.league <= CareerConfig.MajorLeagueId;
        var advances = controller.CanAdvance();
        careerCompletedActions.SetActive(isMajorLeague);
        careerAdvanceActions.SetActive(advances);
        knockedOutActions.SetActive(!isMajorLeague && !advances);
        if (!isMajorLeague && !advances)
        {
            ReportKnockedOut(tournament, career);
        }
    }

    // The screen may be shown again and again for one season; the inbox hears of the club's fall once.
    static void ReportKnockedOut(Tournament tournament, Career career)
    {
        if (tournament.hasReportedOutcome)
        {
            return;
        }

        tournament.hasReportedOutcome = true;
        CareerTournamentController.instance.SaveTournament();
        var inbox = CareerTournamentController.instance.careerContextMessageProcessor;
        if (career.league == CareerConfig.preLeageTournamentID)
        {
            inbox.OnLeagueLevelProcessed(false);
        }
        else
        {
            inbox.OnFinalLeagueLevelProcessed(false);
        }
    }
}
