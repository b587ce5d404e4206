/*
 * Fills the summary rows from the opened bag's items, taking icon, label and tier colour from the
 * looks passed in. UpdateDisplay shows the screen, and the continue button hides it and tells
 * listeners.
 */
namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>One row of the summary of an opened bag.</summary>
public sealed record GiftItemRewardDisplay(Picture background, Picture rewardIcon, Label amount, Label description)
{
    public void UpdateDisplay(Color backgroundImage, Sprite rewardIconImage, string amountText, string descriptionText)
    {
        background.Color = backgroundImage;
        rewardIcon.Sprite = rewardIconImage;
        amount.Text = amountText;
        description.Text = descriptionText;
    }
}

/// <summary>What the bag held, until the player continues.</summary>
public sealed class GiftBagRewardsDisplayController : Widget
{
    public required List<GiftItemRewardDisplay> giftItems;
    public required Button continueButton;

    public event Action? onFinishGiftBagOpening;

    public void UpdateDisplay(IReadOnlyList<GiftItem> items, GiftBagLooks looks)
    {
        SceneObject.SetActive(true);
        // Row i takes item i, and the loop stops at the end of the shorter list, so neither index
        // runs out of range.
        for (var i = 0; i < giftItems.Count && i < items.Count; i++)
        {
            var config = looks.GetGiftItemDisplayConfig(items[i].giftItemType);
            giftItems[i].UpdateDisplay(looks.LevelBackground(items[i].level), config.icon, items[i].amount.ToString(), config.label);
        }
    }

    public void FinishGiftBagOpening()
    {
        // Hidden before the event, so that a listener that shows this screen again is not undone.
        SceneObject.SetActive(false);
        onFinishGiftBagOpening?.Invoke();
    }

    protected override void OnCreate() => continueButton.onClick += FinishGiftBagOpening;
}
