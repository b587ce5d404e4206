/*
 * Collects the choices for a new club, creates its team and players, and starts a career with
 * them. OnCreate hooks up the controls, and OnStart then makes the first tournament choice and
 * draws the current crest. StartCareer stores the players, then the team that lists their ids,
 * then starts the career by the team's id and leaves for nextScreen. The tournament and overs must
 * have been chosen by then.
 */
namespace Ostrevin.Game.Modes.Careers.Start;

/// <summary>A crest on offer for a new club.</summary>
public sealed record LogoOption(string logoName, Texture texture);

/// <summary>The new-career screen: the club's name, crest, league and overs, and the start of the career.</summary>
public sealed class CareerTeamSelector : Component
{
    const int AbbreviationLength = 3;

    public required TextEntry teamName;
    public required IReadOnlyList<LogoOption> logos;
    public required TournamentSelector tournamentSelector;
    public required Picture teamLogo;
    public required Button nextLogoButton, lastLogoButton, startButton;
    /// <summary>
    /// Must stay a valid position in logos, as StartCareer and ShowLogo index with it unchecked.
    /// </summary>
    public int currentLogoIndex;
    public MenuRole nextScreen = MenuRole.ExistingCareer;
    public TournamentDetails? selectedTournament;

    /// <summary>The club's first three letters in capitals; a shorter name is its own.</summary>
    public static string GetAbbrevation(string name) => name[..Math.Min(AbbreviationLength, name.Length)].ToUpperInvariant();

    /// <summary>What the player typed, trimmed, or the default name when that leaves nothing.</summary>
    public static string ChosenName(string typed) => typed.Trim() is { Length: > 0 } name ? name.ToUpperInvariant() : CareerConfig.defaultTeamName;

    /// <summary>Every new club's kit: rust and gold.</summary>
    public static TeamJersey GetTeamJersey() => new()
    {
        shirtColor = Colour(168, 59, 10),
        shirtLineColor = Colour(168, 59, 10),
        shirtSleveColor = Colour(168, 59, 10),
        pantColor = Colour(168, 59, 10),
        capColor = Colour(168, 59, 10),
        shirtPatternColor = Colour(254, 209, 0),
        pantPatternColor = Colour(254, 209, 0),
        shirtTexture = 18,
        pantTexture = 1,
        numberColor = Colour(255, 255, 255),
        socksColor = Colour(76, 76, 76),
        shoeColor = Colour(137, 137, 137),
        studioLogoColor = Colour(255, 255, 255),
    };

    /// <summary>Fifteen new players: an eleven from a batsman of 65 to a bowler of 65, and four reserves between.</summary>
    public static int[] GetPlayers()
    {
        // Ids carry on from the player count: with 200 players the squad gets 201 to 215. They are
        // unique as long as existing ids run from 1 without gaps. The count is read once, before
        // any player is added.
        var first = PlayerService.GetAllPlayerCount() + 1;
        var ids = new int[15];
        for (var i = 0; i < Team.PlayersInEleven; i++)
        {
            ids[i] = first + i;
            // Batting falls by 5 a place as bowling rises by 5: the first has 65 and 15, the sixth
            // 40 and 40, the eleventh 15 and 65. Saving is held back until the whole squad has
            // been added.
            PlayerService.AddPlayer(NewPlayer(ids[i], 65 - 5 * i, 15 + 5 * i), TeamPersistanceType.Career, saveData: false);
        }

        for (var i = Team.PlayersInEleven; i < ids.Length; i++)
        {
            ids[i] = first + i;
            // Reserves draw batting and bowling independently. Only the last one passes saveData
            // as true, so the squad's save hangs on this loop running: an array no longer than the
            // eleven would never ask for it.
            PlayerService.AddPlayer(NewPlayer(ids[i], Rng.Range(15, 65), Rng.Range(15, 65)), TeamPersistanceType.Career, saveData: i == ids.Length - 1);
        }

        return ids;
    }

    /// <summary>
    /// The order of steps matters, since each stored item refers to the one before by id. Running
    /// it again adds another team and another fifteen players.
    /// </summary>
    public void StartCareer()
    {
        var name = ChosenName(teamName.Text);
        var collection = TeamCollection.Load(TeamPersistanceType.Career);
        // The id follows the number of teams, so three stored teams give the new one 4; like the
        // players' ids, it relies on numbering from 1 without gaps. Building the team also stores
        // its squad, through GetPlayers.
        var team = new Team
        {
            abbreviation = GetAbbrevation(name),
            id = collection.teams.Count + 1,
            league = selectedTournament!.id,
            jersey = GetTeamJersey(),
            jerseyTexture = "99",
            logo = logos[currentLogoIndex].logoName,
            name = name,
            players = GetPlayers(),
        };
        collection.teams.Add(team);
        collection.Save();
        // The chosen option's label must read as a whole number, or Parse throws.
        var overs = int.Parse(tournamentSelector.selectedOverInput!.label);
        // Only the team's id is passed on, so the team has to be in the saved collection before
        // this call.
        CareerTournamentController.instance.StartCareer(team.id, tournamentSelector.selection!, overs);
        MenuFlowController.instance.NavigateToMenu(nextScreen);
    }

    public void OnTeamNameBlur(string _) => teamName.Text = teamName.Text.ToUpperInvariant();

    /// <summary>
    /// Wraps round: with four crests, 3 is followed by 0, and the previous button goes from 0 back
    /// to 3.
    /// </summary>
    public void GoToNextLogo() => ShowLogo(currentLogoIndex == logos.Count - 1 ? 0 : currentLogoIndex + 1);

    public void GoToPreviousLogo() => ShowLogo(currentLogoIndex == 0 ? logos.Count - 1 : currentLogoIndex - 1);

    public void OnTournamentChanged(TournamentDetails details) => selectedTournament = details;

    protected override void OnCreate()
    {
        tournamentSelector.onTournamentSelection += OnTournamentChanged;
        nextLogoButton.onClick += GoToNextLogo;
        lastLogoButton.onClick += GoToPreviousLogo;
        startButton.onClick += StartCareer;
        teamName.onEndEdit += OnTeamNameBlur;
    }

    protected override void OnStart()
    {
        // Made here and not in OnCreate, so that OnTournamentChanged is already subscribed when
        // the first choice is made.
        tournamentSelector.OnTournamentSelected(1);
        ShowLogo(currentLogoIndex);
    }

    /// <summary>
    /// Index and picture change together here, so the crest on show is the one StartCareer gives
    /// the club.
    /// </summary>
    void ShowLogo(int index)
    {
        currentLogoIndex = index;
        teamLogo.Sprite = logos[index].texture;
    }

    /// <summary>
    /// Squad members differ only in id, batting and bowling as far as these arguments go; none is
    /// made a wicketkeeper.
    /// </summary>
    static Player NewPlayer(int id, int batting, int bowling) =>
        PlayerGenerator.CreatePlayer(id, "indian", batting, bowling, "Indian", isWicketkeeper: false, customization: null, isUserTeam: true);

    static JSONColor Colour(int red, int green, int blue) => new() { red = red, green = green, blue = blue };
}
