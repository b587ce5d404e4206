namespace Ostrevin.Game.Economy.Kits;

/// <summary>One kit's row in the kit shop.</summary>
public sealed class BatsmenKitPresentaion : Widget
{
    public required BatsmenKitLevel kitLevel;
    public required Label priceLabel;

    /// <summary>How many are owned and not yet given.</summary>
    public required Label inventory;
    public required Button assignKit;
    public required Button purchaseButton;
    public required Button purchaseSecondaryButton;
}
