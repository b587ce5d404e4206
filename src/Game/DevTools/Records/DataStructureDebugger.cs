namespace Ostrevin.Game.DevTools.Records;

/// <summary>Looks a team and a player up by id, so that both records can be read on the bench; a new id is looked up at once.</summary>
public sealed class DataStructureDebugger : Component
{
    public int teamId = 1, playerId = 1;

    public Team? team;
    public Player? player;

    /// <summary>Why the last id found nothing, or empty.</summary>
    public string message { get; private set; } = "";

    int lookedUpTeam, lookedUpPlayer;

    protected override void OnStart() => LookUp();

    protected override void OnFrame()
    {
        if (teamId != lookedUpTeam || playerId != lookedUpPlayer)
        {
            LookUp();
        }
    }

    void LookUp()
    {
        (lookedUpTeam, lookedUpPlayer) = (teamId, playerId);
        team = TeamService.GetTeamById(teamId);
        player = PlayerService.FindPlayer(playerId);
        message = (team, player) switch
        {
            (null, null) => $"There is no team {teamId} and no player {playerId}",
            (null, _) => $"There is no team {teamId}",
            (_, null) => $"There is no player {playerId}",
            _ => "",
        };
        if (message.Length > 0)
        {
            Log.Warning(message);
        }
    }
}
