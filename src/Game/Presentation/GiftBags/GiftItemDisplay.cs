namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>The card that reveals one item: it slides in, turns to show what it holds, and goes.</summary>
public sealed class GiftItemDisplay : Widget
{
    public required Picture icon;
    public required Picture background;
    public required Label bonusAmount;
    public required Label bonusLabel;

    /// <summary>Its events call <see cref="OnCardRevealed"/> and then <see cref="OnAnimationDone"/>.</summary>
    public required InterfaceAnimation animator;

    public event Action? onAnimationComplete;

    public void StartAnimation(GiftItem giftItem, Color backgroundImage, Sprite itemIcon, string label)
    {
        icon.Sprite = itemIcon;
        background.Color = backgroundImage;
        bonusLabel.Text = label;
        bonusAmount.Text = giftItem.amount.ToString();
        SceneObject.SetActive(true);
        animator.Enabled = true;
        animator.Play();
        UIAudioController.instanceOrNull?.PlayAudio(UIAudioType.CardMoving);
    }

    public void OnCardRevealed() => UIAudioController.instanceOrNull?.PlayAudio(UIAudioType.CardReveal);

    public void OnAnimationDone()
    {
        animator.Enabled = false;
        SceneObject.SetActive(false);
        onAnimationComplete?.Invoke();
    }
}
