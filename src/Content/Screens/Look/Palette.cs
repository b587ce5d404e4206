namespace Ostrevin.Content.Screens.Look;

/// <summary>The colours of every screen: night blue surfaces, white type, and gold for what matters most.</summary>
public static class Palette
{
    /// <summary>The darkest surface: wells, footers, and type on gold.</summary>
    public static readonly Color Ink = Rgb(0x070D22);

    public static readonly Color Surface = Rgb(0x0E1A3D);

    /// <summary>Rows, tiles and ordinary buttons on a surface.</summary>
    public static readonly Color Raised = Rgb(0x1B2C5E);

    /// <summary>Headers, and the chosen row of a list.</summary>
    public static readonly Color Royal = Rgb(0x2350D8);

    public static readonly Color Rule = Rgb(0x34488A);

    /// <summary>A plate that lies over live play.</summary>
    public static readonly Color Glass = Ink.Faded(0.82f);

    /// <summary>Dims the field behind a menu.</summary>
    public static readonly Color Scrim = Ink.Faded(0.7f);

    public static readonly Color Text = Rgb(0xFFFFFF);
    public static readonly Color Muted = Rgb(0xA3B3DD);

    /// <summary>The main action and the headline figure. Use it sparingly.</summary>
    public static readonly Color Gold = Rgb(0xFFC629);

    public static readonly Color Sky = Rgb(0x3CCBFF);
    public static readonly Color Good = Rgb(0x2FD583);
    public static readonly Color Bad = Rgb(0xF0384F);
    public static readonly Color Turf = Rgb(0x2B8A47);
    public static readonly Color Pitch = Rgb(0xDCC58E);
    public static readonly Color Clear = Text.Faded(0);

    public static Color Faded(this Color colour, float opacity) => colour with { A = opacity };

    /// <summary>Ink or white, whichever reads better on a team's colour.</summary>
    public static Color TextOn(Color background) => 0.3f * background.R + 0.59f * background.G + 0.11f * background.B > 0.6f ? Ink : Text;

    private static Color Rgb(uint rgb) => new((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);
}
