namespace Ostrevin.Game.Economy.GiftBags;

/// <summary>Where bags are granted, and the saved inventory of them.</summary>
public static class GiftBagService
{
    /// <summary>Coins to unlock any bag at once, however long it has left.</summary>
    public const int unlockPrice = 250;

    /// <summary>Kept with the coins of a bag's opening: the bag is credited.</summary>
    public const string OpenedReceipt = "bag";

    /// <summary>Kept with the coins paid to unlock a bag at once.</summary>
    public const string UnlockedReceipt = "unlock";

    /// <summary>Kept with a match's bonus, naming the match, and the kind and id of the bag it won, or "none".</summary>
    public const string WonReceipt = "match";

    /// <summary>
    /// A new copy read from the file each time, so a screen holding one does not see bags granted after. It is settled against the
    /// profile's receipts, and saved when that changed it.
    /// </summary>
    public static GiftBagInventory GetInventory()
    {
        var inventory = PersistanceManager.LoadData<GiftBagInventory>() ?? new();
        if (ApplicationStateController.instanceOrNull?.profile is { } profile && Settle(inventory, profile))
        {
            SaveInventory(inventory);
        }

        return inventory;
    }

    public static void SaveInventory(GiftBagInventory inventory) => PersistanceManager.SaveData(inventory);

    /// <summary>Grants a locked bag and saves the inventory at once.</summary>
    public static void AddGiftBag(GiftBagType giftBagType) => AddGiftBag(giftBagType, Guid.NewGuid().ToString());

    /// <summary>Grants a bag whose id was chosen before, as one won in a match is, so that its receipt names it.</summary>
    public static void AddGiftBag(GiftBagType giftBagType, string id)
    {
        var inventory = GetInventory();
        if (!inventory.giftBags.Exists(bag => bag.id == id))
        {
            inventory.giftBags.Add(new GiftBag { id = id, type = giftBagType, giftBagState = GiftBagState.Locked });
            SaveInventory(inventory);
        }
    }

    /// <summary>Finishes what a run ended between its two saves left undone. True when anything changed.</summary>
    public static bool Settle(GiftBagInventory inventory, ApplicationProfile profile)
    {
        var changed = false;
        foreach (var parts in Receipts.Of(profile, WonReceipt))
        {
            if (parts.Length == 3 && Enum.TryParse<GiftBagType>(parts[1], out var type) && !inventory.giftBags.Exists(bag => bag.id == parts[2]))
            {
                inventory.giftBags.Add(new GiftBag { id = parts[2], type = type, giftBagState = GiftBagState.Locked });
                changed = true;
            }
        }

        foreach (var bag in inventory.giftBags)
        {
            var state = profile.receipts.Contains(Receipts.Key(OpenedReceipt, bag.id)) ? GiftBagState.Open
                : bag.giftBagState != GiftBagState.Open && profile.receipts.Contains(Receipts.Key(UnlockedReceipt, bag.id)) ? GiftBagState.Unlocked
                : bag.giftBagState;
            changed |= state != bag.giftBagState;
            bag.giftBagState = state;
        }

        return changed;
    }
}
