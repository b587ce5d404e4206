namespace Ostrevin.Content.Screens.Look;

/// <summary>Which canvas lies over which.</summary>
public static class SortOrders
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Broadcast = 30;
    public const int Menu = 40;
    public const int Header = 50;
    public const int Help = 60;
    public const int Dialog = 70;

    /// <summary>What the player must know before anything else: that saves are not being kept.</summary>
    public const int Warning = 75;
    public const int Advert = 80;
    public const int Fade = 85;
    public const int Loading = 90;
}
