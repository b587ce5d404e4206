namespace Ostrevin.Game.Economy.Kits;

/// <summary>One kit bought: waiting to be given, or given to a player.</summary>
public sealed class BatsmenKitTransaction
{
    public BatsmenKit batsmenKit = new();
    public JsonDateTime purchaseTime;

    /// <summary>Bought and not yet given.</summary>
    public bool isAvailable;

    /// <summary>The purchase time until the kit is given, then the time it was given.</summary>
    public JsonDateTime usedTime;

    /// <summary>-1 until given.</summary>
    public int playerId = -1;
}

/// <summary>Every kit bought, in the order bought.</summary>
public sealed class BatsmenKitInventory
{
    /// <summary>Kept with the coins of a kit, with its level and the moment of purchase, which is also the purchase's own time.</summary>
    public const string Receipt = "kit";

    public List<BatsmenKitTransaction> batsmenKitTransactions = [];

    public int GetKitCount(BatsmenKitLevel kitLevel) =>
        batsmenKitTransactions.Count(transaction => transaction.isAvailable && transaction.batsmenKit.kitLevel == kitLevel);

    /// <summary>The saved inventory, with kits paid for but not recorded added, and kits given but not saved with their player given again.</summary>
    public static BatsmenKitInventory Load()
    {
        var inventory = PersistanceManager.LoadData<BatsmenKitInventory>() ?? new();
        if (ApplicationStateController.instanceOrNull?.profile is { } profile && inventory.Settle(profile))
        {
            PersistanceManager.SaveData(inventory);
        }

        foreach (var given in inventory.batsmenKitTransactions.Where(transaction => !transaction.isAvailable && transaction.playerId >= 0))
        {
            if (PlayerService.FindPlayer(given.playerId) is { } player && !player.kitIds.Contains(given.batsmenKit.productId))
            {
                PlayerService.SaveBattingKit(player.id, given.batsmenKit.productId);
            }
        }

        return inventory;
    }

    public static string ReceiptOf(BatsmenKit kit, DateTime utc) => Receipts.Key(Receipt, kit.kitLevel, utc.ToFileTimeUtc());

    public void Add(BatsmenKit kit, JsonDateTime when) => batsmenKitTransactions.Add(new BatsmenKitTransaction
    {
        batsmenKit = kit.Copy(),
        purchaseTime = when,
        usedTime = when,
        isAvailable = true,
    });

    bool Settle(ApplicationProfile profile)
    {
        var changed = false;
        foreach (var parts in Receipts.Of(profile, Receipt))
        {
            if (parts.Length == 2 && Enum.TryParse<BatsmenKitLevel>(parts[0], out var level) && long.TryParse(parts[1], out var moment)
                && !batsmenKitTransactions.Exists(transaction => transaction.purchaseTime.value == moment))
            {
                Add(BatsmenKitConfig.GetBatsmenKit(level), new JsonDateTime { value = moment });
                changed = true;
            }
        }

        return changed;
    }
}
