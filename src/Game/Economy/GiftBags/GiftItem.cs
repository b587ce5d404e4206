namespace Ostrevin.Game.Economy.GiftBags;

public enum GiftItemType { BatPoint, HelmetPoint, PadsPoint, GlovesPoint, ShoesPoint, WristbandPoint, BowlingSkillPoint, BattingSkillPoint, Coins }

/// <summary>One thing found in an opened bag.</summary>
/// <param name="level">The tier its amount was drawn from, 0 to 2, which picks its background.</param>
public sealed record GiftItem(GiftItemType giftItemType, int amount, int level);

/// <summary>One tier of amounts: drawn with its chance, from <see cref="minimum"/> up to but not including <see cref="maximum"/>.</summary>
public sealed record GiftItemRangeConfig(float chance, int minimum, int maximum);

/// <summary>The three tiers of one item in one kind of bag, whose chances add up to 1.</summary>
public sealed record GiftItemAmountRange(IReadOnlyList<GiftItemRangeConfig> giftItemRangeConfigs);
