using Ostrevin.Engine.Desktop.Gpu;
using SkiaSharp;
using Texture = Ostrevin.Engine.Rendering.Texture;

namespace Ostrevin.Engine.Desktop.Tests.Gpu;

public sealed class InterfaceCoverageTests
{
    /// <summary>
    /// Four tiles of 32 pixels: painted over whole; the same with its last pixel a shade short of opaque; left clear but for a faint
    /// dot in its last pixel; left clear.
    /// </summary>
    [Fact]
    public void OnlyATileWithNothingPaintedOnItIsClearAndOnlyOneCoveredWholeIsSolid()
    {
        using var picture = new SKBitmap(Texture.Layout(128, 32));
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            using var paint = new SKPaint { Color = SKColors.Navy };
            canvas.DrawRect(SKRect.Create(0, 0, 64, 32), paint);
        }

        picture.SetPixel(63, 31, SKColors.Navy.WithAlpha(254));
        picture.SetPixel(95, 31, SKColors.White.WithAlpha(1));

        Assert.Equal(
            [(true, false), (false, false), (false, false), (false, true)],
            Enumerable.Range(0, 4).Select(tile => InterfaceOverlay.Coverage(picture, SKRectI.Create(tile * 32, 0, 32, 32))));
    }
}
