namespace Ostrevin.Game.Core.Profile;

/// <summary>Who the player is online.</summary>
public sealed class NetworkProfile
{
    public int points;
    public int level;
    public string name = "";
    public string id = "";
    public string profileimage = "";
}
