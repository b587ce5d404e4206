namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>
/// Sets up a new tournament: its kind, the user's side and the overs, with the kind's trophy, a line on its format and the
/// opposition: a cup's other sides, or a series' guest, never the user's own side. START draws it up, saves it and opens it.
/// </summary>
public sealed class NewTournamentUIController : Component
{
    public required OptionsInputController tournamentType, oversPerInning, userTeam, oppositionTeamSelect;
    public required TrophyPreviewGenerator trophyPreviewGenerator;
    public required Picture previewImage, userTeamLogo, opponentLogo;
    public required Label formatLine;

    /// <summary>A cup's opposition: the other sides' crests, in the list's order.</summary>
    public required SceneObject oppositionPreviewCup;
    public required Picture[] teamImages;
    public required SceneObject oppositionPreviewBilateral;

    public required Button startTournament;
    public required SingleTournamentController tournaments;
    public required MenuFlowController flow;

    /// <summary>The international sides; an option's id is its side's place here.</summary>
    public List<Team> internationalTeams = [];

    public const int DefaultOvers = 5;

    TournamentType kind;

    public TournamentType Kind => kind;

    public void OnTournamentChanged(OptionInput option)
    {
        kind = TournamentWording.Kinds[option.id].Kind;
        previewImage.Sprite = trophyPreviewGenerator.GetTrophyTexture(kind);
        trophyPreviewGenerator.DisableTrophyViews();
        trophyPreviewGenerator.EnableTrophyView(kind);
        formatLine.Text = TournamentWording.Format(kind, internationalTeams.Count);
        UpdateOpposition();
    }

    /// <summary>Draws up the chosen tournament, saves it and opens its page.</summary>
    public void StartTournament()
    {
        var side = internationalTeams[userTeam.GetSelectedOption().id];
        var opponent = kind == TournamentType.Bilateral ? internationalTeams[oppositionTeamSelect.GetSelectedOption().id].id : -1;
        tournaments.Create(kind, side.id, opponent, TournamentDraw.OversOffered[oversPerInning.GetSelectedOption().id]);
        tournaments.isOnShow = true;
        flow.NavigateToMenu(MenuRole.TournamentHomePage);
    }

    protected override void OnCreate()
    {
        internationalTeams = TeamService.GetInternationalTeams();
        // A kind that needs more sides than there are is not offered; an option's id is the kind's place in the list.
        tournamentType.options = [.. TournamentWording.Kinds.Select((pair, place) => (pair, place))
            .Where(kind => internationalTeams.Count >= TournamentDraw.FewestSides(kind.pair.Kind)).Select(kind => new OptionInput(kind.pair.Label, kind.place))];
        userTeam.options = [.. internationalTeams.Select((team, place) => new OptionInput(team.name.ToUpperInvariant(), place))];
        oversPerInning.options = [.. TournamentDraw.OversOffered.Select((overs, place) => new OptionInput($"{overs}", place))];
        tournamentType.onOptionChanged += OnTournamentChanged;
        userTeam.onOptionChanged += _ => UpdateOpposition();
        oppositionTeamSelect.onOptionChanged += _ => ShowOpponent();
        startTournament.onClick += StartTournament;
        userTeam.ChangeActiveIndex(0);
        oversPerInning.ChangeActiveIndex(Array.IndexOf(TournamentDraw.OversOffered, DefaultOvers));
    }

    // The world cup's preview shows first, each time the screen opens.
    protected override void OnEnable()
    {
        tournaments.isOnShow = true;
        if (tournamentType.options.Count > 0)
        {
            tournamentType.SetOption(0);
        }
    }

    protected override void OnDisable() => trophyPreviewGenerator.DisableTrophyViews();

    // Both previews follow the user's side: the cup leaves it out of the crests, and the series out of the guests.
    void UpdateOpposition()
    {
        var side = userTeam.GetSelectedOption().id;
        userTeamLogo.Sprite = TeamService.GetTeamLogo(internationalTeams[side]);
        oppositionPreviewCup.SetActive(kind != TournamentType.Bilateral);
        oppositionPreviewBilateral.SetActive(kind == TournamentType.Bilateral);
        UpdateTeamLogos(side);
        var kept = oppositionTeamSelect.options.Count > 0 ? oppositionTeamSelect.GetSelectedOption().id : -1;
        oppositionTeamSelect.options = [.. internationalTeams.Select((team, place) => new OptionInput(team.name.ToUpperInvariant(), place))
            .Where(option => option.id != side)];
        var index = oppositionTeamSelect.options.FindIndex(option => option.id == kept);
        oppositionTeamSelect.ChangeActiveIndex(Math.Max(0, index));
        ShowOpponent();
    }

    void UpdateTeamLogos(int side)
    {
        var others = internationalTeams.Where((_, place) => place != side).ToList();
        for (var i = 0; i < teamImages.Length; i++)
        {
            teamImages[i].SceneObject.SetActive(i < others.Count);
            teamImages[i].Sprite = i < others.Count ? TeamService.GetTeamLogo(others[i]) : null;
        }
    }

    void ShowOpponent() => opponentLogo.Sprite = TeamService.GetTeamLogo(internationalTeams[oppositionTeamSelect.GetSelectedOption().id]);
}
