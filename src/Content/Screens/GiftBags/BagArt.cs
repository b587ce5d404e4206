/*
 * Holds the colours, names and pictures for gift bags and the icons for their contents, gathered
 * in Looks for the screens that show them. Each bag picture is painted by Picture from the bag's
 * entry in Colours, with Shade making the lighter and darker tones. Static members are initialised
 * from top to bottom, and Looks reads the tables above it, so it has to stay below them.
 */
using SkiaSharp;

namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>The look of each kind of bag, and of what bags hold.</summary>
public static class BagArt
{
    /// <summary>
    /// Picture looks a type up here without a fallback, so a new GiftBagType needs an entry or
    /// painting its bag throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<GiftBagType, Color> Colours = new Dictionary<GiftBagType, Color>
    {
        [GiftBagType.Gold] = Palette.Gold,
        [GiftBagType.Silver] = Color.Hex(0xC9D3E6),
        [GiftBagType.Bronze] = Color.Hex(0xD0813F),
    };

    public static readonly IReadOnlyDictionary<GiftBagType, string> Names = new Dictionary<GiftBagType, string>
    {
        [GiftBagType.Gold] = "GOLD BAG",
        [GiftBagType.Silver] = "SILVER BAG",
        [GiftBagType.Bronze] = "BRONZE BAG",
    };

    /// <summary>The card colour of an amount from each tier: plain, good and rare.</summary>
    public static readonly IReadOnlyList<Color> LevelBackgrounds = [Palette.Raised, Palette.Royal, Color.Hex(0x8A3FD8)];

    /// <summary>
    /// Created once and then shared. A picture is made for each GiftBagType, while the item entries
    /// are listed by hand, so a new GiftItemType has to be added here.
    /// </summary>
    public static GiftBagLooks Looks { get; } = new()
    {
        giftBagTypeTextures = [.. Enum.GetValues<GiftBagType>().Select(type => new GiftBagTypeTexture(Picture(type), type))],
        giftItemDisplayConfigs =
        [
            new(GiftItemType.Coins, Artwork.Coin, "COINS"),
            new(GiftItemType.BatPoint, Icons.Bat, "BAT POINTS"),
            new(GiftItemType.HelmetPoint, Icons.Helmet, "HELMET POINTS"),
            new(GiftItemType.PadsPoint, Icons.Pads, "PADS POINTS"),
            new(GiftItemType.GlovesPoint, Icons.Gloves, "GLOVES POINTS"),
            new(GiftItemType.ShoesPoint, Icons.Shoe, "SHOES POINTS"),
            new(GiftItemType.WristbandPoint, Icons.Wristband, "WRISTBAND POINTS"),
            new(GiftItemType.BowlingSkillPoint, Icons.Ball, "BOWLING SKILL POINTS"),
            new(GiftItemType.BattingSkillPoint, Icons.Target, "BATTING SKILL POINTS"),
        ],
        giftItemLevelBackgrounds = LevelBackgrounds,
    };

    /// <summary>A bag seen from the front: a box with a ribbon and a bow, in the colour of its kind.</summary>
    static Sprite Picture(GiftBagType type) => Sprite.Painted((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.MidY);
        // From here on the drawing uses units of a hundredth of the shorter side, with the origin
        // in the middle and y pointing down. An area of 256 by 128 gives a scale of 1.28. The
        // translation comes first because it is in the area's own units.
        canvas.Scale(MathF.Min(area.Width, area.Height) / 100);
        var colour = Colours[type];
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] body = [Shade(colour, 1.15f), Shade(colour, 0.7f)];
        // Runs from light at the top to dark at the foot. It begins at -20, a little above the
        // body's top edge at -14, so the very lightest tone isn't reached.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -20), new SKPoint(0, 46), body, SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(new SKRect(-38, -14, 38, 46), 6, 6, paint);
        // A shader takes precedence over the paint's colour, so without this the lid, ribbon and
        // bow would all be drawn in the body's gradient.
        paint.Shader = null;
        paint.Color = Shade(colour, 1.3f);
        // The lid is 5 wider than the body on each side and overlaps its top by 4, so no gap shows
        // between them.
        canvas.DrawRoundRect(new SKRect(-43, -28, 43, -10), 5, 5, paint);
        paint.Color = new SKColor(0xFFE8283C);
        // Drawn after the body and lid, since it crosses both from the lid's top at -28 to the
        // foot at 46.
        canvas.DrawRect(new SKRect(-7, -28, 7, 46), paint);
        // Two mirrored loops that meet at (0, -28), the middle of the lid's top edge. The control
        // points reach -52, but the curves themselves stay below about -40, within the picture.
        using var bow = SKPath.ParseSvgPathData("M0 -28C-22 -52 -34 -30 -12 -28zM0 -28C22 -52 34 -30 12 -28z");
        canvas.DrawPath(bow, paint);
    });

    /// <summary>
    /// Scales each channel and caps it at 1, so a factor above 1 can shift the hue slightly. Silver
    /// at 1.15 has its blue go from 0.90 to 1.04, cut to 1, while its red rises from 0.79 to 0.91.
    /// The alpha of the input is dropped and the result is opaque.
    /// </summary>
    static SKColor Shade(Color colour, float by) =>
        (SKColor)new SKColorF(Math.Min(1, colour.R * by), Math.Min(1, colour.G * by), Math.Min(1, colour.B * by));
}
