/*
 * Stores one level for each kind of equipment and lets callers read or set it by
 * AccessoryPurchaseType instead of by field. The getter and the setter each map the kinds to the
 * fields, so a new kind needs a case in both.
 */
namespace Ostrevin.Game.Core.Players;

public enum AccessoryPurchaseType { Bat, Helmet, Gloves, Pads, Shoes, Wristbands }

/// <summary>The level of each piece of a player's equipment.</summary>
public sealed class PlayerAccessories
{
    public int batLevel;
    public int helmetLevel;
    public int glovesLevel;
    public int padLevel;
    public int shoesLevel;
    public int wristbandLevel;

    /// <summary>
    /// A kind without a case reads as level 0, the same as a piece never upgraded.
    /// </summary>
    public int GetAccessoryLevel(AccessoryPurchaseType type) => type switch
    {
        AccessoryPurchaseType.Bat => batLevel,
        AccessoryPurchaseType.Helmet => helmetLevel,
        AccessoryPurchaseType.Gloves => glovesLevel,
        AccessoryPurchaseType.Pads => padLevel,
        AccessoryPurchaseType.Shoes => shoesLevel,
        AccessoryPurchaseType.Wristbands => wristbandLevel,
        _ => 0,
    };

    /// <summary>
    /// Replaces the level instead of adding to it, so the caller passes the new total; going from 2
    /// to 3 takes a 3. A kind without a case changes nothing and raises no error.
    /// </summary>
    public void UpdateAccessoryLevel(AccessoryPurchaseType type, int level)
    {
        switch (type)
        {
            case AccessoryPurchaseType.Bat:
                batLevel = level;
                break;
            case AccessoryPurchaseType.Helmet:
                helmetLevel = level;
                break;
            case AccessoryPurchaseType.Gloves:
                glovesLevel = level;
                break;
            case AccessoryPurchaseType.Pads:
                padLevel = level;
                break;
            case AccessoryPurchaseType.Shoes:
                shoesLevel = level;
                break;
            case AccessoryPurchaseType.Wristbands:
                wristbandLevel = level;
                break;
        }
    }
}
