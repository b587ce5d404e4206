namespace Ostrevin.Game.Core.Fixtures;

/// <summary>Knows which fixture the scene is playing, and who keeps wicket for each side.</summary>
public sealed class MatchContext : SceneSingleton<MatchContext>
{
    const int TopOrderSize = 6;

    /// <summary>Null until loaded or set.</summary>
    public MatchDetails matchDetails = null!;
    public int homeTeamKeeperIndex = -1;
    public int awayTeamKeetperIndex = -1;

    public void LoadMatchDetails(MatchMode matchMode)
    {
        if (PersistanceManager.HasMatchDetails(matchMode))
        {
            matchDetails = PersistanceManager.LoadMatchDetails(matchMode);
            PopulateWicketKeeper();
        }
    }

    public void PopulateWicketKeeper()
    {
        var isOnline = matchDetails.fixture.matchMode == MatchMode.Network;
        homeTeamKeeperIndex = PickKeeper(matchDetails.homeTeamPlayers, homeTeamKeeperIndex, isOnline);
        awayTeamKeetperIndex = PickKeeper(matchDetails.awayTeamPlayers, awayTeamKeetperIndex, isOnline);
    }

    public Player? GetWicketKeeper(int team)
    {
        if (team == matchDetails.fixture.awayId)
        {
            return GetWicketKeeper(TeamType.Team2);
        }

        return team == matchDetails.fixture.homeId ? GetWicketKeeper(TeamType.Team1) : null;
    }

    public Player GetWicketKeeper(TeamType side) =>
        matchDetails.GetPlayersBySide(side)[side == TeamType.Team1 ? homeTeamKeeperIndex : awayTeamKeetperIndex];

    /// <summary>A side without a keeper has one of its top order put on the gloves; online both devices must pick the same one, the first.</summary>
    static int PickKeeper(List<Player> eleven, int previousPick, bool isOnline)
    {
        var specialist = eleven.FindLastIndex(player => player.primaryRole == PlayerRole.WicketKeeper);
        if (specialist >= 0)
        {
            return specialist;
        }

        return previousPick >= 0 ? previousPick : isOnline ? 0 : Rng.Range(0, TopOrderSize);
    }
}
