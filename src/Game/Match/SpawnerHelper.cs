namespace Ostrevin.Game.Match;

/// <summary>Decides who stands in which fielding slot.</summary>
public static class SpawnerHelper
{
    /// <summary>The fielding eleven in batting order, less the keeper and the bowler; null past the ninth.</summary>
    public static Player? GetFielder(ScoreContext scoreContext, TeamType fieldingSide, int index)
    {
        var match = MatchContext.instance;
        var keeperId = match.GetWicketKeeper(fieldingSide).id;
        var bowlerId = scoreContext.GetBowlerPlayer().id;
        var fielder = match.matchDetails.GetPlayersBySide(fieldingSide)
            .Where(player => player.id != keeperId && player.id != bowlerId)
            .ElementAtOrDefault(index);
        return fielder is null ? null : match.matchDetails.GetPlayer(fieldingSide, fielder.id);
    }
}
