using SkiaSharp;
using System.Runtime.CompilerServices;

namespace Ostrevin.Game.Presentation.Appearance.Composing;

/// <summary>Finds the part of a picture that is not transparent. Most layers are nearly empty, and tinting empty pixels is slow.</summary>
static class InkBounds
{
    static readonly ConditionalWeakTable<SKImage, StrongBox<SKRect>> Known = [];

    /// <summary>The inked part of <paramref name="area"/> when the picture is stretched over it.</summary>
    public static SKRect Within(SKRect area, SKImage picture) => SKMatrix
        .CreateScaleTranslation(area.Width / picture.Width, area.Height / picture.Height, area.Left, area.Top)
        .MapRect(Known.GetValue(picture, image => new(Measure(image))).Value);

    static SKRect Measure(SKImage picture)
    {
        using var pixmap = picture.PeekPixels();
        ReadOnlySpan<uint> pixels = pixmap.GetPixelSpan<uint>();
        var ink = new SKRect(picture.Width, picture.Height, 0, 0);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = pixels.Slice(y * picture.Width, picture.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                // A pixel to spare all round, for the filtering.
                ink = new(MathF.Min(ink.Left, first - 1), MathF.Min(ink.Top, y - 1), MathF.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 2),
                    y + 2);
            }
        }

        return ink.Bottom > 0 ? ink : SKRect.Empty;
    }
}
