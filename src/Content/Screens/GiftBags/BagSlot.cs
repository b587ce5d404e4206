namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>One slot of the bag row: the picture at the top left with the countdown beside it, and the button below both.</summary>
sealed record BagSlot(SingleGiftBagDisplayController Display, Picture Picture, Label Countdown, Button[] Buttons, Label UnlockNowCaption)
{
    const float CountdownWidth = 130;

    /// <summary>Sized for the slot's height: the picture and the button share it with the margins.</summary>
    public void Arrange(float picture, float button, float margin, float captionSize)
    {
        Picture.At(Anchor.TopLeft, margin, margin, picture, picture);
        Countdown.At(Anchor.TopRight, margin / 2, margin, CountdownWidth, picture);
        foreach (var each in Buttons)
        {
            each.Bottom(button, margin, margin);
        }

        UnlockNowCaption.FontSize = captionSize;
    }
}
