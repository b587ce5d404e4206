namespace Ostrevin.Game.Core.Players;

/// <summary>
/// An upgrade bought for a player is paid, coins or a point, in one profile save with a receipt that names the player, the upgrade
/// and his level before it; then the player is saved. A receipt whose player still stands at that level is an upgrade paid for
/// whose player was never saved, and reading the players finishes it. Levels only rise, so a finished one never matches again.
/// </summary>
public static class UpgradeReceipts
{
    public const string Accessory = "accessory", Training = "training";

    public static string Of(Player player, AccessoryPurchaseType accessory) =>
        Receipts.Key(Accessory, player.id, accessory, player.accessories.GetAccessoryLevel(accessory));

    public static string Of(Player player, TrainingType training) => Receipts.Key(Training, player.id, training, Level(player, training));

    /// <returns>Whether a player was upgraded, so that the players want saving.</returns>
    public static bool Settle(List<Player> players, ApplicationProfile profile)
    {
        var changed = false;
        foreach (var parts in Receipts.Of(profile, Accessory))
        {
            if (Parse<AccessoryPurchaseType>(players, parts) is var (player, accessory, before) && player.accessories.GetAccessoryLevel(accessory) == before)
            {
                player.accessories.UpdateAccessoryLevel(accessory, before + 1);
                changed = true;
            }
        }

        foreach (var parts in Receipts.Of(profile, Training))
        {
            if (Parse<TrainingType>(players, parts) is var (player, training, before) && Level(player, training) == before)
            {
                PlayerSkillUpdater.Train(training, player);
                changed = true;
            }
        }

        return changed;
    }

    static int Level(Player player, TrainingType training) =>
        training == TrainingType.Batting ? player.battingAttributes.GetAverage() : player.bowlingAttributes.GetAverage();

    // Players stand at the place of their id less one.
    static (Player, T, int)? Parse<T>(List<Player> players, string[] parts)
        where T : struct, Enum =>
        parts is [var id, var upgrade, var level] && int.TryParse(id, out var playerId) && playerId >= 1 && playerId <= players.Count
        && Enum.TryParse<T>(upgrade, out var what) && int.TryParse(level, out var before)
            ? (players[playerId - 1], what, before)
            : null;
}
