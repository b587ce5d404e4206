namespace Ostrevin.Content.Screens.Look;

/// <summary>The type scale. Everything but <see cref="Body"/> and <see cref="Note"/> is meant for capitals.</summary>
public sealed record TextStyle(Face Face, float Size, Color Colour, float Tracking = 0)
{
    /// <summary>One word across the screen: SIX, YOU WIN!</summary>
    public static readonly TextStyle Hero = new(Face.Headline, 132, Palette.Text);

    /// <summary>The name of a screen, or a total.</summary>
    public static readonly TextStyle Title = new(Face.Headline, 60, Palette.Text, 0.01f);

    /// <summary>The name of a card or a team.</summary>
    public static readonly TextStyle Heading = new(Face.Headline, 42, Palette.Text, 0.015f);

    /// <summary>Buttons, names and figures.</summary>
    public static readonly TextStyle Strong = new(Face.CondensedBold, 32, Palette.Text, 0.03f);

    /// <summary>The lesser cells of a table.</summary>
    public static readonly TextStyle Data = new(Face.Condensed, 30, Palette.Text, 0.02f);

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body = new(Face.Regular, 30, Palette.Text);

    public static readonly TextStyle Note = new(Face.Regular, 25, Palette.Muted);

    /// <summary>Column heads and the names of settings. Nothing is set smaller.</summary>
    public static readonly TextStyle Caption = new(Face.CondensedBold, 23, Palette.Muted, 0.09f);
}
