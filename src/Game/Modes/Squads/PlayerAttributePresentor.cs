/*
 * Draws one skill row from the level and price that its owner has already written into the fields.
 * UpdateDisplay shows the one button that suits the given mode and keeps the mode in purchaseMode,
 * which the owner reads back when a button is pressed. So value and priceAmount must be set before
 * each call.
 */
namespace Ostrevin.Game.Modes.Squads;

public enum SkillUpgradeMode { Coins, Points, Rewards, None }

/// <summary>A skill's advert button, which waits for its advert just as an accessory's does.</summary>
public sealed record SkillRewardButton(SceneObject loadingGraphics, SceneObject videoIcon) : AccessoryRewardButton(loadingGraphics, videoIcon);

/// <summary>A player's batting or bowling level, with the one way of raising it that is on offer.</summary>
public sealed class PlayerAttributePresentor : Widget
{
    const string coinPriceFormat = "<sprite=41>{0}";
    const string upgradePointsFormat = "{0} UPGRADE POINTS";

    public required PlayerSkillType playerSkillType;
    public required Label attributeValue, coinPriceLabel, pointCountLabel;
    public required Picture bar;
    public required Button coinPurchaseGraphics, pointUpgradeGraphics, rewardUpgradeGraphics;
    public required SceneObject unavailableMark;
    public required SkillRewardButton skillRewardButton;
    public int value, priceAmount;
    public SkillUpgradeMode purchaseMode;

    public void UpdateDisplay(SkillUpgradeMode mode, int points = 0)
    {
        purchaseMode = mode;
        attributeValue.Text = $"LEVEL {value}";
        // Level 50 fills half the bar, and a level above 100 is held at a full one.
        bar.Fill = Maths.Clamp01(value / 100f);
        coinPriceLabel.Text = string.Format(coinPriceFormat, priceAmount);
        pointCountLabel.Text = string.Format(upgradePointsFormat, points);
        // None keeps the coin button on show but not pressable, so the price can still be read
        // next to the unavailable mark.
        coinPurchaseGraphics.SceneObject.SetActive(mode is SkillUpgradeMode.Coins or SkillUpgradeMode.None);
        coinPurchaseGraphics.Interactable = mode == SkillUpgradeMode.Coins;
        unavailableMark.SetActive(mode == SkillUpgradeMode.None);
        pointUpgradeGraphics.SceneObject.SetActive(mode == SkillUpgradeMode.Points);
        rewardUpgradeGraphics.SceneObject.SetActive(mode == SkillUpgradeMode.Rewards);
    }
}
