namespace Ostrevin.Content.Screens.Look;

/// <summary>The colours of every screen: night blue surfaces, white type, and gold for what matters most.</summary>
public static class Palette
{
    /// <summary>The darkest surface: wells, footers, and type on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x070D22);

    public static readonly Color Surface = Color.Hex(0x0E1A3D);

    /// <summary>Rows, tiles and ordinary buttons on a surface.</summary>
    public static readonly Color Raised = Color.Hex(0x1B2C5E);

    /// <summary>Headers, and the chosen row of a list.</summary>
    public static readonly Color Royal = Color.Hex(0x2350D8);

    public static readonly Color Rule = Color.Hex(0x34488A);

    /// <summary>A plate that lies over live play.</summary>
    public static readonly Color Glass = Ink.Faded(0.82f);

    /// <summary>Dims the field behind a menu.</summary>
    public static readonly Color Scrim = Color.Hex(0x040A2A, 0.78f);

    public static readonly Color Text = Color.Hex(0xFFFFFF);
    public static readonly Color Muted = Color.Hex(0xA3B3DD);

    /// <summary>The main action and the headline figure. Use it sparingly.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC629);

    public static readonly Color Sky = Color.Hex(0x3CCBFF);
    public static readonly Color Good = Color.Hex(0x2FD583);
    public static readonly Color Bad = Color.Hex(0xF0384F);
    public static readonly Color Turf = Color.Hex(0x2B8A47);
    public static readonly Color Pitch = Color.Hex(0xDCC58E);
    public static readonly Color Clear = Text.Faded(0);

    public static Color Faded(this Color colour, float opacity) => colour with { A = opacity };

    /// <summary>Ink or white, whichever reads better on a team's colour.</summary>
    public static Color TextOn(Color background) => background.Luminance > 0.6f ? Ink : Text;
}
