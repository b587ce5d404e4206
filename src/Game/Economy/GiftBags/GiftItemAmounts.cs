/*
 * Rolls the contents of a gift bag from two tables keyed by bag type, one for coins and one shared
 * by the point kinds. DetermineGiftItems chooses the kinds and passes each to Draw, which fetches
 * the tiers through Of, rolls a tier and then rolls an amount inside it. The tables are only read
 * and nothing is kept between calls, so a result depends on the arguments and on Rng alone.
 */
namespace Ostrevin.Game.Economy.GiftBags;

/// <summary>How much of each item a bag holds, and which items it holds.</summary>
public static class GiftItemAmounts
{
    /// <summary>The point kinds a bag can hold, in the order they are drawn from.</summary>
    static readonly GiftItemType[] pointTypes =
    [
        GiftItemType.BatPoint, GiftItemType.HelmetPoint, GiftItemType.PadsPoint, GiftItemType.ShoesPoint, GiftItemType.WristbandPoint,
        GiftItemType.BowlingSkillPoint, GiftItemType.BattingSkillPoint, GiftItemType.GlovesPoint,
    ];

    /// <summary>
    /// A tier's place in the row becomes the level of the drawn item, so reordering tiers changes
    /// the background shown as well as the odds.
    /// </summary>
    static readonly Dictionary<GiftBagType, GiftItemAmountRange> coins = new()
    {
        [GiftBagType.Bronze] = Tiers((0.9f, 100, 150), (0.09f, 150, 250), (0.01f, 250, 500)),
        [GiftBagType.Silver] = Tiers((0.9f, 250, 750), (0.09f, 500, 750), (0.01f, 1000, 1200)),
        [GiftBagType.Gold] = Tiers((0.9f, 750, 1250), (0.09f, 1000, 1500), (0.01f, 1500, 2500)),
    };

    /// <summary>
    /// Maximums are exclusive, so a bronze bag's first tier, 1 to 2, gives exactly 1 point.
    /// </summary>
    static readonly Dictionary<GiftBagType, GiftItemAmountRange> points = new()
    {
        [GiftBagType.Bronze] = Tiers((0.75f, 1, 2), (0.2f, 2, 3), (0.05f, 3, 5)),
        [GiftBagType.Silver] = Tiers((0.75f, 2, 4), (0.2f, 3, 5), (0.05f, 5, 7)),
        [GiftBagType.Gold] = Tiers((0.75f, 4, 7), (0.2f, 6, 10), (0.05f, 10, 14)),
    };

    public static GiftItemAmountRange Of(GiftBagType bag, GiftItemType item) => (item == GiftItemType.Coins ? coins : points)[bag];

    /// <summary>Coins first, then two different kinds of points.</summary>
    public static List<GiftItem> DetermineGiftItems(GiftBagType bag)
    {
        List<GiftItemType> candidates = [.. pointTypes];
        List<GiftItemType> types = [GiftItemType.Coins];
        for (var i = 0; i < 2; i++)
        {
            var pick = Rng.Range(0, candidates.Count);
            types.Add(candidates[pick]);
            // Taking the picked kind out keeps the second pass from drawing it again: eight
            // candidates first, then seven.
            candidates.RemoveAt(pick);
        }

        return [.. types.Select(type => Draw(bag, type))];
    }

    public static GiftItem Draw(GiftBagType bag, GiftItemType item)
    {
        // Stopping at 0.9999, short of the chances' sum of 1, keeps float rounding in that sum
        // from leaving a roll without a tier.
        var roll = Rng.Range(0f, 0.9999f);
        var tiers = Of(bag, item).giftItemRangeConfigs;
        for (var level = 0; level < tiers.Count; level++)
        {
            if (roll < tiers[level].chance)
            {
                return new GiftItem(item, Rng.Range(tiers[level].minimum, tiers[level].maximum), level);
            }

            // What remains is measured against the next tier alone. For bronze coins a roll of
            // 0.95 fails 0.9, leaves 0.05, passes 0.09 and so gives level 1, 150 to 249 coins.
            roll -= tiers[level].chance;
        }

        return new GiftItem(item, 0, 0);
    }

    static GiftItemAmountRange Tiers(params (float Chance, int Minimum, int Maximum)[] tiers) =>
        new([.. tiers.Select(tier => new GiftItemRangeConfig(tier.Chance, tier.Minimum, tier.Maximum))]);
}
