namespace Ostrevin.Game.Modes.Careers;

/// <summary>The leagues a career can be played in, and the one chosen for a new career.</summary>
public sealed partial class TournamentSelector : SceneSingleton<TournamentSelector>
{
    /// <summary>The club leagues, in the order they are offered.</summary>
    public required List<TournamentDetails> tournaments;

    /// <summary>The leagues' crests; a league with none (the qualifiers) shows no crest.</summary>
    public List<TournamentTextures> tournamentTextures = [];
    public TournamentDetails? selection;
    public event Action<TournamentDetails>? onTournamentSelection;

    /// <summary>The major league for its id, else the listed league, else null.</summary>
    public TournamentDetails? GetTournamentDetails(int id) =>
        id == CareerTournamentController.majorLeageDetails.id ? CareerTournamentController.majorLeageDetails : tournaments.Find(league => league.id == id);

    /// <summary>What the career's screens call the tournament of a career league: the qualifiers too.</summary>
    public string GetTournamentName(int league) => league == CareerConfig.preLeageTournamentID
        ? CareerConfig.preLeagueTournamentName
        : GetTournamentDetails(league)?.name.ToUpperInvariant() ?? "";

    /// <summary>The crest of the league of that id, or null.</summary>
    public Texture? GetTournamentLogo(int id) => tournamentTextures.FindLast(entry => entry.id == id)?.logo;

    /// <summary>Shows the crest of the league of that id on a picture, or hides the picture when the league has none.</summary>
    public void ShowTournamentLogo(Picture picture, int id)
    {
        var logo = GetTournamentLogo(id);
        picture.Sprite = logo;
        picture.SceneObject.SetActive(logo is not null);
    }

    public void OnTournamentSelected(int id)
    {
        if (tournamentLogo is not null)
        {
            ShowTournamentLogo(tournamentLogo, id);
        }

        selection = GetTournamentDetails(id);
        if (selection is not null)
        {
            onTournamentSelection?.Invoke(selection);
        }
    }
}
