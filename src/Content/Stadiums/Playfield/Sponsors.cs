using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Playfield;

/// <summary>The advertising round the ground: one sheet of boards, one above another. Every name and mark is invented.</summary>
public static class Sponsors
{
    /// <summary>A board's width over its height.</summary>
    public const float Aspect = 8;

    const int Width = 1024, Height = 128;

    static readonly (string Name, Face Face, uint Ground, uint Ink, string Mark)[] Boards =
    [
        ("OSTREVIN", Face.Headline, 0x12245C, 0xFFFFFF, "M4 3h3v18H4zM10.5 3h3v18h-3zM17 3h3v18h-3zM4 0h16v2H4z"),
        ("KELVARO AIR", Face.Bold, 0xF4F4F0, 0xC21F2E, "M0 20L24 2L15 22L11 16z"),
        ("Tambril Tea", Face.Medium, 0x14683C, 0xF8DF7A, "M3 21Q2 3 22 2Q23 21 6 20L15 9z"),
        ("ZENDORA", Face.Headline, 0xC8202F, 0xFFFFFF, "M14 0L3 14h7l-2 10L21 9h-8z"),
        ("MORVIK TYRES", Face.CondensedBold, 0xF3C21B, 0x17181C, "M12 1a11 11 0 1 0 .1 0zM12 7a5 5 0 1 1-.1 0z"),
        ("quillon bank", Face.Bold, 0x0F6FB8, 0xFFFFFF, "M12 0L24 12L12 24L0 12zM12 7L7 12l5 5l5-5z"),
        ("HALDRIX", Face.Bold, 0x17181C, 0x5FE0C8, "M0 3h7l8 9l-8 9H0l8-9zM10 3h6l8 9l-8 9h-6l8-9z"),
        ("Pavonel Paints", Face.CondensedBold, 0x5B2A86, 0xFFFFFF, "M12 0Q21 12 20 16a8 8 0 0 1-16 0Q3 12 12 0z"),
    ];

    public static Texture Sheet { get; } = Texture.Paint(Width, Height * Boards.Length, canvas =>
    {
        for (var i = 0; i < Boards.Length; i++)
        {
            Paint(canvas, i, SKRect.Create(0, i * Height, Width, Height), Height);
        }
    }).Tiled(mipBias: -0.3f).OnlyForDevice().Ahead();

    /// <summary>Fills the area with a sponsor's colours, and its mark and name as on a board of the given height.</summary>
    public static void Paint(SKCanvas canvas, int number, SKRect area, float height)
    {
        var (name, face, ground, ink, mark) = Boards[number % Boards.Length];
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(ground) };
        canvas.DrawRect(area, paint);
        paint.Color = Color.Hex(ink);
        using var font = new SKFont(Fonts.Of(face), 0.72f * height) { ScaleX = 1.12f };
        var left = area.MidX - (font.MeasureText(name) + 0.9f * height) / 2;
        canvas.DrawText(name, left + 0.9f * height, area.MidY + font.Size * Fonts.CapHeight / 2, SKTextAlign.Left, font, paint);
        using var outline = SKPath.ParseSvgPathData(mark);
        outline.Transform(SKMatrix.CreateScaleTranslation(height / 38, height / 38, left, area.MidY - 12 * height / 38));
        canvas.DrawPath(outline, paint);
    }

    /// <summary>Shows a sponsor so many times on a face, its corners as its viewer sees them.</summary>
    public static MeshBuilder Board(
        this MeshBuilder mesh, int number, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        const float inset = 0.05f;
        var times = MathF.Max(1, MathF.Round(Vector3.Distance(topLeft, topRight) / Vector3.Distance(topLeft, bottomLeft) / Aspect));
        var row = number % Boards.Length;
        return mesh.Quad(topLeft, topRight, bottomRight, bottomLeft, new(0, (row + inset) / Boards.Length),
            new(times, (row + 1 - inset) / Boards.Length));
    }
}
