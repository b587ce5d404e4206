namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>
/// The end of a custom tournament, on the screen that the career's seasons end on: the kind's trophy turning for a champion,
/// the user's finish otherwise, and the ways on. The career's own parts of the screen are hidden meanwhile.
/// </summary>
public sealed class TournamentResultPresenter : Component
{
    public required TrophyPreviewGenerator trophies;

    /// <summary>This presenter's parts, shown only for a custom tournament; the career's are hidden while they are.</summary>
    public required SceneObject[] ownElements, careerElements;
    public required SceneObject victory, defeat;
    public required Picture trophy;
    /// <summary>The user's finish, over the trophy of a win or the flag of anything else.</summary>
    public required Label caption, finish, verdict;
    public required Button newTournament, listing, mainMenu;

    static MenuFlowController Flow => MenuFlowController.instance;

    protected override void OnCreate()
    {
        newTournament.onClick += () => Flow.NavigateToMenu(MenuRole.TournamentCreate);
        listing.onClick += () => Flow.NavigateToMenu(MenuRole.TournamentListing);
        mainMenu.onClick += () => Flow.NavigateToMenu(MenuRole.Main);
    }

    protected override void OnEnable()
    {
        var shown = ShownTournament.IsCustom ? SingleTournamentController.instance.tournament : null;
        var isCustom = shown is { isComplete: true };
        Array.ForEach(ownElements, element => element.SetActive(isCustom));
        if (!isCustom)
        {
            return;
        }

        Array.ForEach(careerElements, element => element.SetActive(false));
        var tournament = shown!;
        Flow.profileDisplayController.profilePageTitleController.pageTitle.Text = tournament.name;
        var won = TournamentOutcome.HasUserWon(tournament);
        victory.SetActive(won);
        defeat.SetActive(!won);
        trophies.DisableTrophyViews();
        if (won)
        {
            trophies.EnableTrophyView(tournament.tournamentType);
            trophy.Sprite = trophies.GetTrophyTexture(tournament.tournamentType);
        }

        caption.Text = finish.Text = TournamentWording.Finish(tournament);
        var champion = TournamentOutcome.Champion(tournament);
        verdict.Text = champion < 0 ? $"{tournament.name}: {TournamentWording.SeriesScore(tournament)}"
            : $"{tournament.name} CHAMPIONS: {TeamService.GetTeamById(champion)?.name.ToUpperInvariant()}";
    }

    protected override void OnDisable() => trophies.DisableTrophyViews();
}
