namespace Ostrevin.Game.DevTools.Records;

/// <summary>A list of teams in the shipped teams' own form.</summary>
public sealed class TeamList
{
    public Team[] teams = [];
}
