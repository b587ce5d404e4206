namespace Ostrevin.Game.Modes.Online.Service;

/// <summary>The match the player service arranged; the keys of its reply are these field names.</summary>
public sealed class NetworkMatchDetails
{
    public string id = "";
    public NetworkProfile homePlayerProfile = new();
    public NetworkProfile awayPlayerProfile = new();
    public Team homeTeam = new();
    public List<Player> homeTeamPlayers = [];
    public Team awayTeam = new();
    public List<Player> awayTeamPlayers = [];
    public string homeDeviceID = "";
    public string awayDeviceID = "";
    public NetworkMatchStadium networkMatchStadium;
}
