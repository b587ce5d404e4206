using SkiaSharp;

namespace Ostrevin.Engine.Interface.Text;

public enum Face
{
    Regular,
    Medium,
    Bold,
    Condensed,
    CondensedBold,

    /// <summary>Heavy, condensed and slanted: for titles and big numbers.</summary>
    Headline,
}

/// <summary>The game's typefaces, all cut from one variable font.</summary>
public static class Fonts
{
    /// <summary>The height of a capital as a share of the font size.</summary>
    public const float CapHeight = 0.711f;

    const float HeadlineSlant = -0.18f;

    static readonly SKTypeface Variable = SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream("Roboto.ttf"));
    static readonly SKTypeface[] Typefaces = [Cut(400, 100), Cut(500, 100), Cut(700, 100), Cut(450, 82), Cut(750, 82), Cut(900, 80)];
    static readonly Dictionary<(Face, float), SKFont> Sized = [];

    public static SKTypeface Of(Face face) => Typefaces[(int)face];

    /// <summary>A shared font: do not alter or dispose it.</summary>
    public static SKFont Of(Face face, float size)
    {
        if (!Sized.TryGetValue((face, size), out var font))
        {
            font = Sized[(face, size)] = new SKFont(Of(face), size, skewX: face == Face.Headline ? HeadlineSlant : 0)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Subpixel = true,
                LinearMetrics = true,
            };
        }

        return font;
    }

    internal static Face Bolder(Face face) => face switch
    {
        Face.Regular or Face.Medium => Face.Bold,
        Face.Condensed => Face.CondensedBold,
        _ => face,
    };

    static SKTypeface Cut(float weight, float width) => Variable.Clone(
    [
        new SKFontVariationPositionCoordinate { Axis = SKFourByteTag.Parse("wght"), Value = weight },
        new SKFontVariationPositionCoordinate { Axis = SKFourByteTag.Parse("wdth"), Value = width },
    ]);
}
