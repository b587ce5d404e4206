/*
 * Checks the random draws of gift bags and their contents by drawing many times and comparing
 * shares. GiftItemAmounts decides what a bag holds, and MatchEarnings decides whether a match
 * gives a bag and of which kind. Shares are rounded to two decimals before they are compared,
 * while rules without chance are asserted on each draw.
 */
namespace Ostrevin.Game.Tests.Economy;

public sealed class GiftBagDrawTests : StageTest
{
    /// <summary>
    /// Enough draws for a share to settle to about two decimals. Lowering it makes the comparisons
    /// fail by chance.
    /// </summary>
    const int Draws = 100_000;

    [Fact]
    public void TiersKindsAndAmountsComeInTheirShares()
    {
        // Counts are pooled over the bag types, with coins kept apart from points because their
        // tiers have different shares.
        var tiers = new Dictionary<(bool Coins, int Level), int>();
        foreach (var type in Enum.GetValues<GiftBagType>())
        {
            for (var i = 0; i < Draws; i++)
            {
                var items = GiftItemAmounts.DetermineGiftItems(type);
                Assert.Equal(GiftItemType.Coins, items[0].giftItemType);
                Assert.NotEqual(items[1].giftItemType, items[2].giftItemType);
                foreach (var item in items)
                {
                    var tier = GiftItemAmounts.Of(type, item.giftItemType).giftItemRangeConfigs[item.level];
                    // A tier's maximum is exclusive, so the largest amount that can be drawn is
                    // one below it.
                    Assert.InRange(item.amount, tier.minimum, tier.maximum - 1);
                    var key = (item.giftItemType == GiftItemType.Coins, item.level);
                    tiers[key] = tiers.GetValueOrDefault(key) + 1;
                }
            }
        }

        // Three bag types at one coin item and two point items per draw give 3 and 6 times Draws
        // as the divisors.
        var (coins, points) = (3.0 * Draws, 6.0 * Draws);
        Assert.Equal([0.90, 0.09, 0.01], [.. Enumerable.Range(0, 3).Select(level => Math.Round(tiers[(true, level)] / coins, 2))]);
        Assert.Equal([0.75, 0.20, 0.05], [.. Enumerable.Range(0, 3).Select(level => Math.Round(tiers[(false, level)] / points, 2))]);

        // The bag is assured, so each draw yields one and the shares measure the kind alone.
        var kinds = Enumerable.Range(0, Draws).Select(_ => MatchEarnings.DrawGiftBag(hasUserWon: true, isGiftBagAssured: true))
            .GroupBy(bag => bag.Kind).ToDictionary(group => group.Key, group => Math.Round((double)group.Count() / Draws, 2));
        Assert.Equal((0.05, 0.10, 0.85), (kinds[GiftBagType.Gold], kinds[GiftBagType.Silver], kinds[GiftBagType.Bronze]));
    }

    [Fact]
    public void AThirdOfWinsGiveABagAPromiseAlwaysAndALossNever()
    {
        // Without the promise about a third of wins give a bag. With it each win does, but the
        // promise doesn't help a loss, as the last check shows.
        var won = Enumerable.Range(0, Draws).Count(_ => MatchEarnings.DrawGiftBag(hasUserWon: true, isGiftBagAssured: false).IsAwarded);
        Assert.Equal(0.33, Math.Round((double)won / Draws, 2));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.True(MatchEarnings.DrawGiftBag(true, true).IsAwarded));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.False(MatchEarnings.DrawGiftBag(false, true).IsAwarded));
    }

    [Fact]
    public void EveryPointKindCanBeFound()
    {
        // The first item is the coins, so skipping it leaves two point items per bag, 4000 in all,
        // among which each of the eight kinds should turn up.
        var found = Enumerable.Range(0, 2000).SelectMany(_ => GiftItemAmounts.DetermineGiftItems(GiftBagType.Bronze).Skip(1)).Select(item => item.giftItemType);
        Assert.Equal(8, found.Distinct().Count());
    }
}
