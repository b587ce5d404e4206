using SkiaSharp;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>A place on the head as paint sees it. The head is symmetrical, so x and the bearing are never negative.</summary>
public readonly record struct HeadSpot(float X, float Y, float Z, float Bearing, float Ring);

/// <summary>Paints the head's area of the kit by asking what colour each place on the head is.</summary>
public static class HeadPaint
{
    const int Cells = 96;

    static readonly Lazy<Vector3[]> HalfHead = new(() =>
    [
        .. from v in Sculpt.Steps(0, 1, Cells)
           from u in Sculpt.Steps(0.5f, 0, Cells)
           select HeadShape.At(HeadShape.BearingAt(u), HeadShape.RingAt(v)),
    ]);

    /// <summary>Texture coordinates within such a painting.</summary>
    public static Vector2 Uv(float u, float ring) =>
        KitLayout.Uv(KitLayout.Head, u, HeadShape.VOf(ring)) * KitLayout.Size / new Vector2(KitLayout.Head.Width, KitLayout.Head.Height);

    /// <remarks>Each kit is painted from several of these, and they are painted again for the next kits rather than kept in between.</remarks>
    public static Texture Of(Func<HeadSpot, Color> colorAt, float scale = 1)
    {
        (var width, var height) = (KitLayout.Head.Width, KitLayout.Head.Height);
        (var halfWide, var high) = ((int)(width * scale / 2), (int)(height * scale));
        return Brush.Paint(2 * halfWide, high, brush =>
        {
            using var half = Texture.Generate(halfWide, high, (u, v) => colorAt(SpotAt(Inside(0.5f + u / 2, width), Inside(v, height))));
            brush.At(halfWide, 0, middle => middle.Twice(side => side.Canvas.DrawImage(half.Image, 0, 0, SKSamplingOptions.Default)));
        }).LetGoBetweenUses();
    }

    /// <summary>Black, as deep as the function says.</summary>
    public static Texture Shade(Func<HeadSpot, float> depthAt) => Of(spot => Color.Black.WithAlpha(depthAt(spot)), scale: 0.25f);

    public static HeadSpot SpotAt(float u, float v)
    {
        float across = MathF.Min(MathF.Abs(2 * u - 1), 0.9999f) * Cells, down = MathF.Min(v, 0.9999f) * Cells;
        var points = HalfHead.Value;
        int above = (int)down * (Cells + 1) + (int)across, below = above + Cells + 1;
        var point = Vector3.Lerp(
            Vector3.Lerp(points[above], points[above + 1], across - (int)across),
            Vector3.Lerp(points[below], points[below + 1], across - (int)across),
            down - (int)down);
        return new(point.X, point.Y, point.Z, MathF.Abs(HeadShape.BearingAt(u)), HeadShape.RingAt(v));
    }

    static float Inside(float share, float size) => Maths.InverseLerp(KitLayout.Margin, size - KitLayout.Margin, share * size);
}
