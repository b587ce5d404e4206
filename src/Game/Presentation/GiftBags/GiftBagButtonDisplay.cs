namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>A bag on the result screen, dressed for its kind.</summary>
public sealed class GiftBagButtonDisplay : Widget
{
    public required Picture buttonBackGround;
    public Picture? iconBackground;
    public required Label label;

    public void UpdateDisplay(string labelText, Color buttonBackGroundColor, Color iconBackgroundColor)
    {
        iconBackground?.Color = iconBackgroundColor;
        buttonBackGround.Color = buttonBackGroundColor;
        label.Text = labelText;
    }
}
