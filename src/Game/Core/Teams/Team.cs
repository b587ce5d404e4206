namespace Ostrevin.Game.Core.Teams;

/// <summary>A side and its squad. Field names are the keys of the shipped data and of the saves.</summary>
public sealed class Team
{
    public const int PlayersInEleven = 11;

    public string name = "";
    public string abbreviation = "";

    /// <summary>The name of the team's crest.</summary>
    public string logo = "";
    public string country = "";
    public string jerseyTexture = "";
    public int id;

    // Ratings from 0 to 100.
    public int batting;
    public int bowling;
    public int fielding;

    /// <summary>Player ids in squad order: the first eleven play, and the first is captain.</summary>
    public int[] players = [];

    /// <summary>The team's colour as "#RRGGBB".</summary>
    public string color = "";
    public int league;
    public int stadiumId;
    public bool isInternational;
    public TeamJersey jersey = new();
}
