namespace Ostrevin.Game.Core.Players;

/// <summary>Every player, with id n at position n - 1: as shipped, or the player's own copy.</summary>
public sealed class PlayerCollection : IShipped, ICheckedRecord
{
    public const string fileName = "Xn2I1OQcwa1roEYOwEjos586vpVGZgN5fA7g3uVrDd6I8dfdMfEygeGrooRwB9Fa.gd";
    public const string defaultTeamPath = "Gamedata/players";

    public List<Player> players = [];
    public string version = "";

    /// <summary>For a career, with upgrades paid for but never saved with their players given now.</summary>
    public static PlayerCollection Load(TeamPersistanceType type)
    {
        var collection = ShippedData.Load<PlayerCollection>(type, defaultTeamPath, fileName);
        if (type == TeamPersistanceType.Career && ApplicationStateController.instanceOrNull?.profile is { } profile
            && UpgradeReceipts.Settle(collection.players, profile))
        {
            collection.Save(type);
        }

        return collection;
    }

    public bool IsSameVersion(string shippedVersion) => version == shippedVersion;

    public void Save(TeamPersistanceType type)
    {
        if (type == TeamPersistanceType.Career)
        {
            SaveFile.Write(fileName, this);
        }
    }

    // Players are found by halving, which needs them in order of id.
    void ICheckedRecord.Check(RecordFaults faults)
    {
        faults.Require(players.Count > 0, "There are no players");
        faults.Require(players.Select((player, i) => player.id == i + 1).All(inPlace => inPlace), "The players are not numbered 1, 2, 3 in order");
    }
}
