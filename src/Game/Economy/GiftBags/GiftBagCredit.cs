/*
 * Adds each item to a profile in memory and leaves saving to the caller. Apply sorts items three
 * ways: coins, kinds listed in accessoryPoints, and the rest as skill points.
 */
namespace Ostrevin.Game.Economy.GiftBags;

/// <summary>Puts what an opened bag held into the profile: coins into the balance, points into the career's points of their kind.</summary>
public static class GiftBagCredit
{
    static readonly Dictionary<GiftItemType, AccessoryPurchaseType> accessoryPoints = new()
    {
        [GiftItemType.BatPoint] = AccessoryPurchaseType.Bat,
        [GiftItemType.HelmetPoint] = AccessoryPurchaseType.Helmet,
        [GiftItemType.PadsPoint] = AccessoryPurchaseType.Pads,
        [GiftItemType.GlovesPoint] = AccessoryPurchaseType.Gloves,
        [GiftItemType.ShoesPoint] = AccessoryPurchaseType.Shoes,
        [GiftItemType.WristbandPoint] = AccessoryPurchaseType.Wristbands,
    };

    public static void Apply(ApplicationProfile profile, IEnumerable<GiftItem> items)
    {
        var career = profile.career;
        foreach (var item in items)
        {
            if (item.giftItemType == GiftItemType.Coins)
            {
                // Summed as long and saturated, so a balance near int.MaxValue stops there instead
                // of wrapping negative.
                profile.balance = int.CreateSaturating((long)profile.balance + item.amount);
            }
            else if (accessoryPoints.TryGetValue(item.giftItemType, out var accessory))
            {
                // A missing entry counts as 0, so a first 5 points store 5.
                career.accessoriesPoints[accessory] = career.accessoriesPoints.GetValueOrDefault(accessory) + item.amount;
            }
            else
            {
                // Whatever is not coins, a listed accessory or BowlingSkillPoint counts as
                // batting, so a new accessory kind needs its entry in accessoryPoints.
                var skill = item.giftItemType == GiftItemType.BowlingSkillPoint ? PlayerSkillType.Bowling : PlayerSkillType.Batting;
                career.playerSkillPoints[skill] = career.playerSkillPoints.GetValueOrDefault(skill) + item.amount;
            }
        }
    }
}
