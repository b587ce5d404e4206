namespace Ostrevin.Game.Economy.GiftBags;

/// <summary>Where bags are granted, and the saved inventory of them.</summary>
public static class GiftBagService
{
    /// <summary>Coins to unlock any bag at once, however long it has left.</summary>
    public const int unlockPrice = 250;

    /// <summary>A new copy read from the file each time, so a screen holding one does not see bags granted after.</summary>
    public static GiftBagInventory GetInventory() => PersistanceManager.LoadData<GiftBagInventory>() ?? new();

    public static void SaveInventory(GiftBagInventory inventory) => PersistanceManager.SaveData(inventory);

    /// <summary>Grants a locked bag and saves the inventory at once.</summary>
    public static void AddGiftBag(GiftBagType giftBagType)
    {
        var inventory = GetInventory();
        inventory.giftBags.Add(new GiftBag { id = Guid.NewGuid().ToString(), type = giftBagType, giftBagState = GiftBagState.Locked });
        SaveInventory(inventory);
    }
}
