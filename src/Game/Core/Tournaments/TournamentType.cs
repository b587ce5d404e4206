namespace Ostrevin.Game.Core.Tournaments;

/// <summary>What kind of competition a tournament is. Every career tournament is a <see cref="Career"/> one.</summary>
public enum TournamentType { Career, WorldCup, T20WorldCup, Bilateral }

/// <summary>A group of a tournament that has group stages, with its own table: a 20-20 world cup has two.</summary>
public sealed class TournamentLeagueGroup
{
    public List<Team> teams = [];
    public TournamentPointsTable pointsTable = new();
    public string groupName = "";
}
