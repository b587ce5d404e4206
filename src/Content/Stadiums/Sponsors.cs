using SkiaSharp;

namespace Ostrevin.Content.Stadiums;

/// <summary>The advertising round the ground: one sheet of boards, one above another. Every name is invented.</summary>
public static class Sponsors
{
    const int Width = 512;
    const int Height = 80;

    static readonly (string Name, uint Ground, uint Ink)[] Boards =
    [
        ("OSTREVIN", 0x12245c, 0xffffff),
        ("KELVARO AIR", 0xf4f4f0, 0xc21f2e),
        ("TAMBRIL TEA", 0x14683c, 0xf8df7a),
        ("ZENDORA", 0xc8202f, 0xffffff),
        ("MORVIK TYRES", 0xf3c21b, 0x17181c),
        ("QUILLON BANK", 0x0f6fb8, 0xffffff),
    ];

    public static Texture Sheet { get; } = Texture.Paint(Width, Height * Boards.Length, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Boards.Length; i++)
        {
            paint.Color = Color.Hex(Boards[i].Ground);
            canvas.DrawRect(0, i * Height, Width, Height, paint);
            paint.Color = Color.Hex(Boards[i].Ink);
            canvas.DrawText(Boards[i].Name, Width / 2f, (i + 0.75f) * Height, SKTextAlign.Center, Fonts.Of(Face.Bold, 0.7f * Height), paint);
        }
    });

    /// <summary>Hangs a board above the line between two points, left to right as its viewer sees them.</summary>
    public static void Board(this MeshBuilder mesh, int number, Vector3 left, Vector3 right, float height)
    {
        const float inset = 0.03f;
        var (row, up) = (number % Boards.Length, Vectors.Up * height);
        mesh.Quad(left + up, right + up, right, left, new Vector2(0, (row + inset) / Boards.Length), new Vector2(1, (row + 1 - inset) / Boards.Length));
    }
}
