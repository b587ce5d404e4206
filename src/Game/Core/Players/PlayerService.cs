/*
 * Keeps one loaded PlayerCollection for each persistence type, read on first use and dropped when
 * the game loop resets. Lookups by id search the Career collection; additions and updates go to
 * the collection of the type given. PlayerCollection.Save writes only for Career, so changes to
 * other types last just as long as the cache.
 */
namespace Ostrevin.Game.Core.Players;

/// <summary>Looks up players. The records are shared, so a change to one is seen by every later lookup.</summary>
public static class PlayerService
{
    static readonly Dictionary<TeamPersistanceType, PlayerCollection> playerData = [];

    static PlayerService() => GameLoop.onReset += playerData.Clear;

    public static void LoadPlayersIfRequired(TeamPersistanceType type)
    {
        if (!playerData.ContainsKey(type))
        {
            ReloadPlayers(type);
        }
    }

    /// <summary>
    /// Replaces the cached collection, so Player objects fetched earlier are no longer the ones
    /// that lookups return.
    /// </summary>
    public static void ReloadPlayers(TeamPersistanceType type) => playerData[type] = PlayerCollection.Load(type);

    public static Player GetPlayerById(int id) => FindPlayer(id) ?? throw new InvalidOperationException($"Player with id {id} not found");

    /// <summary>Null when there is no player with the id.</summary>
    public static Player? FindPlayer(int id)
    {
        var players = GetAllPlayers();
        var (low, high) = (0, players.Count - 1);
        while (low <= high)
        {
            // With ids 1 to 4, looking for 3 tries position 1 (id 2), then position 2 (id 3). An
            // empty list starts with high at -1 and skips the loop.
            var middle = (low + high) / 2;
            if (players[middle].id == id)
            {
                return players[middle];
            }

            (low, high) = players[middle].id < id ? (middle + 1, high) : (low, middle - 1);
        }

        return null;
    }

    public static List<Player> GetAllPlayers() => Collection(TeamPersistanceType.Career).players;

    public static int GetAllPlayerCount() => GetAllPlayers().Count;

    /// <summary>A team's squad, in order.</summary>
    public static List<Player> GetPlayers(int team) => [.. TeamService.RequireTeam(team).players.Select(GetPlayerById)];

    public static List<Player> GetPlayersByTeam(int team, TeamPersistanceType type)
    {
        LoadPlayersIfRequired(type);
        return GetPlayers(team);
    }

    /// <summary>
    /// Only the first eleven count, so a keeper further down the squad gives null.
    /// </summary>
    public static Player? GetWicketkeeper(int team) =>
        GetPlayers(team).Take(Team.PlayersInEleven).FirstOrDefault(player => player.primaryRole == PlayerRole.WicketKeeper);

    public static void AddPlayer(Player player, TeamPersistanceType type, bool saveData)
    {
        // The id must equal the new count, such as 12 for the twelfth player, because FindPlayer
        // and UpdatePlayer rely on each player's place.
        Collection(type).players.Add(player);
        if (saveData)
        {
            Collection(type).Save(type);
        }
    }

    public static void UpdatePlayer(Player player, TeamPersistanceType type)
    {
        Collection(type).players[player.id - 1] = player;
        Collection(type).Save(type);
    }

    public static void SaveBattingKit(int playerId, int kitId)
    {
        var player = GetPlayerById(playerId);
        player.kitIds.Add(kitId);
        // The shared record has already changed by now; this call is what saves it.
        UpdatePlayer(player, TeamPersistanceType.Career);
    }

    static PlayerCollection Collection(TeamPersistanceType type)
    {
        LoadPlayersIfRequired(type);
        return playerData[type];
    }
}
