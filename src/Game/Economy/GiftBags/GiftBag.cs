namespace Ostrevin.Game.Economy.GiftBags;

public enum GiftBagType { Gold, Silver, Bronze }

public enum GiftBagState { Locked, Unlocking, Unlocked, Open }

/// <summary>A bag won in a match, from the moment it is granted until it is opened, and after: opened bags are kept.</summary>
public sealed class GiftBag
{
    /// <summary>A GUID in its hyphenated form, which also keys the bag's receipts.</summary>
    public string id = "";
    public GiftBagType type;
    public JsonDateTime unlockStartTime;
    public JsonDateTime unlockFinishTime;
    public GiftBagState giftBagState;
}

/// <summary>Every bag ever granted, in the order granted.</summary>
public sealed class GiftBagInventory
{
    public List<GiftBag> giftBags = [];

    /// <summary>Saved as 0; nothing limits the bags.</summary>
    public int capacity;
}
