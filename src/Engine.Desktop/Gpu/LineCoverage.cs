using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Gpu;

/// <summary>
/// Where a batch of lines can touch a picture, in whole tiles: a picture of lines is laid over the view there and nowhere else, for
/// software drawing pays for every pixel that it lays, empty or not.
/// </summary>
static class LineCoverage
{
    /// <summary>In pixels.</summary>
    public const int Tile = 16;

    /// <summary>
    /// Runs of covered tiles along each row of tiles, in pixels from the picture's top left. A line covers the tiles within a pixel of
    /// it, which holds however the card rounds its ends and steps.
    /// </summary>
    /// <param name="toClip">From the lines' space to the camera's clip space, y up, without the flip of a picture's rows.</param>
    public static List<SKRectI> Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toClip, int width, int height)
    {
        (var columns, var rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        var covered = new bool[columns * rows];
        for (var i = 0; i + 1 < indices.Length; i += 2)
        {
            var from = Vector4.Transform(new Vector4(vertices[indices[i]].Position, 1), toClip);
            var to = Vector4.Transform(new Vector4(vertices[indices[i + 1]].Position, 1), toClip);
            if (InFront(ref from, ref to))
            {
                Mark(covered, columns, rows, ToPixels(from, width, height), ToPixels(to, width, height));
            }
        }

        var runs = new List<SKRectI>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!covered[(row * columns) + column])
                {
                    continue;
                }

                var start = column;
                while (column + 1 < columns && covered[(row * columns) + column + 1])
                {
                    column++;
                }

                runs.Add(new SKRectI(start * Tile, row * Tile, Math.Min((column + 1) * Tile, width), Math.Min((row + 1) * Tile, height)));
            }
        }

        return runs;
    }

    /// <summary>Cuts the line at the near plane, where the card cuts it; false if none of it is in front.</summary>
    static bool InFront(ref Vector4 from, ref Vector4 to)
    {
        // In front where z reaches -w.
        (var a, var b) = (from.Z + from.W, to.Z + to.W);
        if (a < 0 && b < 0)
        {
            return false;
        }

        if (a < 0)
        {
            from = Vector4.Lerp(from, to, a / (a - b));
        }
        else if (b < 0)
        {
            to = Vector4.Lerp(to, from, b / (b - a));
        }

        return from.W > 0 && to.W > 0;
    }

    static Vector2 ToPixels(Vector4 clip, int width, int height) =>
        new((clip.X / clip.W + 1) * 0.5f * width, (1 - clip.Y / clip.W) * 0.5f * height);

    /// <summary>Marks the tiles of each row of tiles that the line, widened by a pixel, passes through.</summary>
    static void Mark(bool[] covered, int columns, int rows, Vector2 from, Vector2 to)
    {
        const float Margin = 1;
        var first = Math.Max(0, (int)MathF.Floor((MathF.Min(from.Y, to.Y) - Margin) / Tile));
        var last = Math.Min(rows - 1, (int)MathF.Floor((MathF.Max(from.Y, to.Y) + Margin) / Tile));
        var along = to - from;
        for (var row = first; row <= last; row++)
        {
            // The stretch of the line inside this row, widened by the margin above and below.
            (float start, float end) = (0, 1);
            if (MathF.Abs(along.Y) > 1e-6f)
            {
                var (top, bottom) = (((row * Tile) - Margin - from.Y) / along.Y, (((row + 1) * Tile) + Margin - from.Y) / along.Y);
                (start, end) = (MathF.Max(0, MathF.Min(top, bottom)), MathF.Min(1, MathF.Max(top, bottom)));
            }

            if (start > end)
            {
                continue;
            }

            var (x0, x1) = (from.X + (along.X * start), from.X + (along.X * end));
            var left = Math.Max(0, (int)MathF.Floor((MathF.Min(x0, x1) - Margin) / Tile));
            var right = Math.Min(columns - 1, (int)MathF.Floor((MathF.Max(x0, x1) + Margin) / Tile));
            for (var column = left; column <= right; column++)
            {
                covered[(row * columns) + column] = true;
            }
        }
    }
}
