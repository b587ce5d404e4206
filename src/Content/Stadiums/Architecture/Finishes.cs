/*
 * Paints the wall, arcade and window textures once and keeps them in static properties, so that
 * buildings share them. Panes and Windows draw the frames or walls and ask a colour function for
 * the glass, which is how day and lit versions keep the same layout. All are tiled, so a picture
 * has to meet itself at its edges.
 */
using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>The repeating pictures on buildings. Those in shades of white take their colour from the mesh.</summary>
public static class Finishes
{
    public static Texture Ribs { get; } =
        Texture.Generate(64, 64, (u, v) => Color.White * (u < 0.1f ? 0.7f : v < 0.05f ? 0.82f : 0.94f + 0.06f * u)).Tiled();

    /// <summary>One storey of one arch, with a balustrade.</summary>
    public static Texture Arches { get; } = Texture.Paint(256, 256, canvas =>
    {
        canvas.Clear(SKColors.White);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White * 0.84f };
        canvas.DrawRect(0, 14, 256, 10, paint);
        // The shape runs past the canvas, to 358, so only its round top shows and the sides go
        // straight down to the edge. The corner radius is half the width, which makes a true
        // semicircle.
        canvas.DrawRoundRect(34, 38, 188, 320, 94, 94, paint);
        using var depth =
            SKShader.CreateLinearGradient(new(0, 50), new(0, 256), [Color.Hex(0x23262E), Color.Hex(0x5A6070)], SKShaderTileMode.Clamp);
        paint.Shader = depth;
        canvas.DrawRoundRect(46, 50, 164, 320, 82, 82, paint);
        (paint.Shader, paint.Color) = (null, SKColors.White);
        canvas.DrawRect(0, 188, 256, 9, paint);
        canvas.DrawRect(0, 244, 256, 12, paint);
        // Eight balusters, from 56 to 196, inside an opening of 46 to 210. Their ends overlap both
        // rails, so no gap shows.
        for (var x = 56; x < 210; x += 20)
        {
            canvas.DrawRect(x, 190, 7, 60, paint);
        }
    }).Tiled();

    /// <summary>Eight panes of a row of boxes.</summary>
    public static Texture Glass { get; } = Panes((pane, u, v) =>
        Color.Lerp(
            Color.Hex(0x16222E), Color.Hex(0x6E93B0), 0.12f + 0.25f * pane + 0.4f * v * v + 0.12f * MathF.Sin(u * MathF.Tau * 2 + v * 3)));

    public static Texture LitGlass { get; } = Panes((pane, _, v) =>
        pane < 0.2f ? Color.Hex(0x1A2233) : Color.Lerp(Color.Hex(0xFFE2A6), Color.Hex(0x6B4A2E), 0.15f + 0.75f * v * (1.3f - 0.6f * pane)));

    /// <summary>Sixteen storeys of sixteen windows.</summary>
    public static Texture Offices { get; } =
        Windows(room => Color.Lerp(Color.Hex(0x55708A), Color.Hex(0x9AB4C8), room * 0.7f), Color.White);

    public static Texture LitOffices { get; } = Windows(
        room => room < 0.62f ? Color.Hex(0x181E34) : Color.Lerp(Color.Hex(0x8A7A5C), Color.Hex(0xFFE9B8), (room - 0.62f) * 3),
            Color.Hex(0x272D48));

    /// <summary>
    /// The whole part of u * 8 picks the pane and the remainder the place in it: u = 0.3 gives 2.4,
    /// pane 2. The hash depends on the pane alone, so its glass has one shade number throughout.
    /// </summary>
    static Texture Panes(Func<float, float, float, Color> glass) => Texture.Generate(512, 64, (u, v) =>
        u * 8 % 1 < 0.05f || v < 0.08f || MathF.Abs(v - 0.72f) < 0.015f ? Color.Hex(0x3A3F47) : glass(Noise.Hash((int)(u * 8), 3), u, v))
            .Tiled();

    /// <summary>
    /// The first quarter of a cell's width and 0.4 of its height are wall, leaving 45% of it as
    /// window.
    /// </summary>
    static Texture Windows(Func<float, Color> glass, Color wall) => Texture.Generate(256, 256, (u, v) =>
        u * 16 % 1 < 0.25f || v * 16 % 1 < 0.4f ? wall : glass(Noise.Hash((int)(u * 16), (int)(v * 16)))).Tiled();
}
