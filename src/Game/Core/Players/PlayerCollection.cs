namespace Ostrevin.Game.Core.Players;

/// <summary>Every player, with id n at position n - 1: as shipped, or the player's own copy.</summary>
public sealed class PlayerCollection : IShipped
{
    public const string fileName = "Xn2I1OQcwa1roEYOwEjos586vpVGZgN5fA7g3uVrDd6I8dfdMfEygeGrooRwB9Fa.gd";
    public const string defaultTeamPath = "Gamedata/players";

    public List<Player> players = [];
    public string version = "";

    public static PlayerCollection Load(TeamPersistanceType type) => ShippedData.Load<PlayerCollection>(type, defaultTeamPath, fileName);

    public bool IsSameVersion(string shippedVersion) => version == shippedVersion;

    public void Save(TeamPersistanceType type)
    {
        if (type == TeamPersistanceType.Career)
        {
            SaveFile.Write(fileName, this);
        }
    }
}
