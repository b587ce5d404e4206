namespace Ostrevin.Game.Economy.GiftBags;

public enum GiftBagType { Gold, Silver, Bronze }

public enum GiftBagState { Locked, Unlocking, Unlocked, Open }

/// <summary>A bag won in a match, from the moment it is granted until it is opened, and after: opened bags are kept.</summary>
public sealed class GiftBag
{
    /// <summary>A GUID in its hyphenated form, which also keys the bag's receipts.</summary>
    public string id = "";
    [MayHoldUnknownValues] public GiftBagType type;
    public JsonDateTime unlockStartTime;
    public JsonDateTime unlockFinishTime;
    [MayHoldUnknownValues] public GiftBagState giftBagState;

    /// <summary>False for a bag of a kind or state that a later version wrote: it is kept in the file, and not shown.</summary>
    public bool IsKnown => Enum.IsDefined(type) && Enum.IsDefined(giftBagState);
}

/// <summary>Every bag ever granted, in the order granted.</summary>
public sealed class GiftBagInventory
{
    public List<GiftBag> giftBags = [];

    /// <summary>Saved as 0; nothing limits the bags.</summary>
    public int capacity;
}
