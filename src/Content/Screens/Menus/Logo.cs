namespace Ostrevin.Content.Screens.Menus;

/// <summary>The game's name, with a ball for its first letter.</summary>
public static class Logo
{
    public const float Width = 780;
    public const float Height = 200;

    /// <summary>Give it its own size, and scale the box for any other.</summary>
    public static Box Add(Widget parent)
    {
        var logo = parent.Group("Logo");
        logo.Image(Shapes.Disc).At(Anchor.TopLeft, 0, 13, 124, 124).Image(Artwork.CricketBall).Inset(21);
        logo.Label("STREVIN", TextStyle.Hero with { Size = 156 }).Shadowed().Inset(124, -18, 0, 32);
        logo.Slant(Palette.Gold).At(Anchor.BottomLeft, 0, 18, 230, 8);
        logo.Label("LIMITED-OVERS CRICKET", TextStyle.Strong with { Tracking = 0.2f }, colour: Palette.Gold).At(Anchor.BottomLeft, 250, 2, 500, 40);
        return logo;
    }
}
