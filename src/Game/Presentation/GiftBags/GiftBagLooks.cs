namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>The picture of a kind of bag in its slot.</summary>
public sealed record GiftBagTypeTexture(Sprite texture, GiftBagType giftBagType);

/// <summary>How an item is shown on its card and in the summary.</summary>
public sealed record GiftItemDisplayConfig(GiftItemType type, Sprite icon, string label);

/// <summary>The count of unopened bags of one kind.</summary>
public sealed record BagCountEntry(GiftBagType bagType, Label countLabel);

/// <summary>What the bag row and the opening show, checked when the scene loads.</summary>
public sealed class GiftBagLooks
{
    public required IReadOnlyList<GiftBagTypeTexture> giftBagTypeTextures;
    public required IReadOnlyList<GiftItemDisplayConfig> giftItemDisplayConfigs;

    /// <summary>By position: entry i is the card colour of an amount of tier i.</summary>
    public required IReadOnlyList<Color> giftItemLevelBackgrounds;

    public Sprite? GetTexture(GiftBagType bagType) => giftBagTypeTextures.FirstOrDefault(entry => entry.giftBagType == bagType)?.texture;

    public GiftItemDisplayConfig GetGiftItemDisplayConfig(GiftItemType giftItemType) =>
        giftItemDisplayConfigs.First(entry => entry.type == giftItemType);

    public Color LevelBackground(int level) => giftItemLevelBackgrounds[Math.Clamp(level, 0, giftItemLevelBackgrounds.Count - 1)];

    /// <summary>A kind of bag without a picture, or an item without an icon, is a fault of the content, named here.</summary>
    public void Check()
    {
        foreach (var type in Enum.GetValues<GiftBagType>().Where(type => GetTexture(type) is null))
        {
            throw new InvalidOperationException($"The {type} gift bag has no picture");
        }

        foreach (var type in Enum.GetValues<GiftItemType>().Where(type => !giftItemDisplayConfigs.Any(entry => entry.type == type)))
        {
            throw new InvalidOperationException($"The gift item {type} has no icon");
        }

        if (giftItemLevelBackgrounds.Count < 3)
        {
            throw new InvalidOperationException("Gift items need a background for each of their three levels");
        }
    }
}
