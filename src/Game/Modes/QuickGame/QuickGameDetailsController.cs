/*
 * Lets the user pick teams, overs and ground, and builds the fixture from the selectors. A change
 * of country rebuilds that side's team list, and a change of team removes that team from the other
 * side's list, so one choice can set off handlers on both sides. OnCreate loads the teams and
 * derives the country list before it fills any selector, because the handlers look countries up by
 * position in that list. The team previews are redrawn when the widget is enabled and after team
 * changes while it is live.
 */
namespace Ostrevin.Game.Modes.QuickGame;

/// <summary>The choice of teams, overs and ground. The two sides can never hold the same team.</summary>
public sealed class QuickGameDetailsController : Widget
{
    public required TeamDetailsInput homeTeam;
    public required TeamDetailsInput awayTeam;
    public required OptionsInputController stadiumInput;
    public required OptionsInputController oversCount;
    public required QuickGameUserTeamControl userTeamControl;
    public required Picture stadiumPreview;

    /// <summary>The picture of the stadium with an id.</summary>
    public required Func<int, Sprite?> stadiumTextures;
    public required QuickGamePlayerPreviewController quickGamePlayerPreviewController;
    /// <summary>Set each time the quick game's screen is shown.</summary>
    public Action? onDetailsComplete;

    List<Team> teams = [];
    List<string> countries = [];

    public int UserTeamId => (IsUserAtHome ? homeTeam : awayTeam).team.GetSelectedOption().id;

    bool IsUserAtHome => userTeamControl.GetUserTeamRole() == UserTeamRole.Home;

    /// <summary>
    /// The overs come from the option's label, not its id, so a label that is not a whole number
    /// makes int.Parse throw.
    /// </summary>
    public Fixture ChosenFixture() => new()
    {
        homeId = homeTeam.team.GetSelectedOption().id,
        awayId = awayTeam.team.GetSelectedOption().id,
        matchMode = MatchMode.QuickGame,
        stadiumId = stadiumInput.GetSelectedOption().id,
        userTeam = IsUserAtHome ? UserTeam.Home : UserTeam.Away,
        oversPerInning = int.Parse(oversCount.GetSelectedOption().label),
    };

    public void CompleteStep() => onDetailsComplete?.Invoke();

    protected override void OnCreate()
    {
        // Starts on the last option but one; with five options that is index 3.
        oversCount.SetOption(oversCount.options.Count - 2);
        teams = TeamService.GetAllTeams(TeamPersistanceType.Career);
        // Teams with an empty country are left out. Country ids are positions in this list plus
        // one, so its order must not change once the selectors are filled.
        countries = [.. teams.Select(team => team.country).Where(country => country.Length > 0).Distinct()];
        UpdateCountryOptions(homeTeam, awayTeam, "india");
        UpdateCountryOptions(awayTeam, homeTeam, "pakistan");
        UpdateStadiumOptions();
    }

    void UpdateStadiumOptions()
    {
        var stadiums = StadiumProductConfig.allCareerStadiumsStadiums.Concat(StadiumProductConfig.allOpponentStadiums);
        stadiumInput.options = [.. stadiums.Select(stadium => new OptionInput(stadium.name.ToUpperInvariant(), stadium.stadiumId))];
        // Attached before the SetOption call below, so that the first choice also sets the
        // picture.
        stadiumInput.onOptionChanged += option => stadiumPreview.Sprite = stadiumTextures(option.id);
        stadiumInput.SetOption(stadiumInput.options.Count - 1);
    }

    protected override void OnEnable() => UpdatePreviews();

    // The teams are read again, so that what was changed in the editors appears.
    void UpdatePreviews()
    {
        ShowTeam(homeTeam);
        ShowTeam(awayTeam);
    }

    /// <summary>Keeps the selector's choice if the new list still has it, and otherwise announces the first.</summary>
    static void Replace(OptionsInputController selector, List<OptionInput> options)
    {
        // Matched by id because positions shift when an entry drops out. With nothing selected yet
        // there is no match, and the first option is taken.
        var kept = options.FindIndex(option => option.id == selector.selectedOption?.id);
        selector.options = options;
        if (kept >= 0)
        {
            selector.ChangeActiveIndex(kept);
        }
        else
        {
            selector.SetOption(0);
        }
    }

    /// <summary>
    /// The handlers are attached before SetOption, whose announcement fills this side's team list.
    /// If the wanted country is missing, FindIndex gives -1 and Math.Max turns it into the first
    /// country.
    /// </summary>
    void UpdateCountryOptions(TeamDetailsInput side, TeamDetailsInput other, string wantedCountry)
    {
        side.country.onOptionChanged += _ => OnCountryChanged(side, other);
        side.team.onOptionChanged += _ => OnTeamChanged(side, other);
        side.country.options = CountryOptions(without: null);
        var wanted = countries.FindIndex(country => country.Equals(wantedCountry, StringComparison.OrdinalIgnoreCase));
        side.country.SetOption(Math.Max(0, wanted));
    }

    void OnCountryChanged(TeamDetailsInput side, TeamDetailsInput other)
    {
        // The other side is moved off a single-team country before this side's teams are rebuilt;
        // in the reverse order it could lose the one team its list holds.
        EleminateCountryOption(other, CountryOf(side));
        UpdateTeamOptions(side);
    }

    // A country without clubs has only one team, so only one side can have it.
    void EleminateCountryOption(TeamDetailsInput side, string country)
    {
        // An empty team list means that side is not set up yet, and it has no choice to protect.
        if (side.team.options.Count > 0)
        {
            var hasClubs = teams.Exists(team => team.country == country && !team.isInternational);
            Replace(side.country, CountryOptions(without: hasClubs ? null : country));
        }
    }

    void UpdateTeamOptions(TeamDetailsInput side)
    {
        // The full list is offered and its first team announced. If the other side held that team,
        // it moves to its own first remaining team, and this side's list then loses that one. The
        // exchange stops there because this side's choice is kept.
        side.team.options = TeamOptions(CountryOf(side), withoutId: null);
        side.team.SetOption(0);
    }

    void EleminateTeamOption(TeamDetailsInput side, int teamId)
    {
        if (side.team.options.Count > 0)
        {
            Replace(side.team, TeamOptions(CountryOf(side), teamId));
        }
    }

    void OnTeamChanged(TeamDetailsInput side, TeamDetailsInput other)
    {
        EleminateTeamOption(other, side.team.GetSelectedOption().id);
        if (IsLive)
        {
            ShowTeam(side);
        }
    }

    void ShowTeam(TeamDetailsInput side)
    {
        var team = TeamService.RequireTeam(side.team.GetSelectedOption().id);
        side.teamPreview.ChangeTeam(team);
        if (side == homeTeam)
        {
            quickGamePlayerPreviewController.UpdateHomeTeam(team);
        }
        else
        {
            quickGamePlayerPreviewController.UpdateAwayTeam(team);
        }
    }

    /// <summary>
    /// Undoes the plus one of CountryOptions: id 1 is countries[0].
    /// </summary>
    string CountryOf(TeamDetailsInput side) => countries[side.country.GetSelectedOption().id - 1];

    /// <summary>
    /// Numbered before filtering, so ids stay tied to the full list: leaving out the second of
    /// three countries gives ids 1 and 3.
    /// </summary>
    List<OptionInput> CountryOptions(string? without) =>
    [
        .. countries.Index().Where(entry => entry.Item != without).Select(entry => new OptionInput(entry.Item.ToUpperInvariant(), entry.Index + 1)),
    ];

    /// <summary>
    /// The international team sorts first and so becomes the default; the clubs keep their order
    /// because the sort is stable. A null withoutId removes no team.
    /// </summary>
    List<OptionInput> TeamOptions(string country, int? withoutId) =>
    [
        .. teams.Where(team => team.country == country && team.id != withoutId)
            .OrderByDescending(team => team.isInternational)
            .Select(team => new OptionInput(team.isInternational ? "INTERNATIONAL" : team.name.ToUpperInvariant(), team.id)),
    ];
}
