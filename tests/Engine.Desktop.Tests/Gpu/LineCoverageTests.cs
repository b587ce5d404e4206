using SkiaSharp;

namespace Ostrevin.Engine.Desktop.Tests.Gpu;

public sealed class LineCoverageTests
{
    const int Width = 200, Height = 120;

    /// <summary>
    /// Every pixel that a line passes through, stepped finely from end to end, lies in a covered part, including lines that run along
    /// the edge between two rows of tiles and lines that leave the picture; a diagonal leaves the far corners uncovered.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 199, 119)]
    [InlineData(10, 16, 190, 16)]
    [InlineData(10, 15.5f, 190, 15.8f)]
    [InlineData(31.9f, 5, 32.1f, 110)]
    [InlineData(-50, 60, 250, 61)]
    [InlineData(100, -400, 101, 400)]
    [InlineData(50, 50, 50, 50)]
    public void Every_pixel_of_a_line_is_covered(float x0, float y0, float x1, float y1)
    {
        var parts = Cover((x0, y0, 0), (x1, y1, 0));

        for (var step = 0; step <= 4000; step++)
        {
            var (x, y) = (x0 + ((x1 - x0) * step / 4000), y0 + ((y1 - y0) * step / 4000));
            var pixel = ((int)MathF.Floor(x), (int)MathF.Floor(y));
            if (pixel.Item1 is >= 0 and < Width && pixel.Item2 is >= 0 and < Height)
            {
                Assert.True(parts.Any(part => part.Contains(pixel.Item1, pixel.Item2)), $"pixel {pixel} is not covered");
            }
        }

        Assert.All(parts, part => Assert.True(part.Left >= 0 && part.Top >= 0 && part.Right <= Width && part.Bottom <= Height, $"{part} is outside"));
        if ((x0, y0, x1, y1) == (0, 0, 199, 119))
        {
            Assert.False(parts.Any(part => part.Contains(Width - 1, 0) || part.Contains(0, Height - 1)), "a corner far from the diagonal is covered");
        }
    }

    /// <summary>Behind the camera a line covers nothing; one that crosses the near plane covers only what is in front of it.</summary>
    [Fact]
    public void Only_what_is_in_front_of_the_camera_is_covered()
    {
        Assert.Empty(Cover((10, 10, -3), (190, 110, -2)));

        // From behind, across the near plane at the middle of the picture, to its right edge.
        var parts = Cover((0, 60, -3), (200, 60, 1));
        Assert.False(parts.Any(part => part.Left < 90), $"covered from {parts.Min(part => part.Left)}");
        Assert.Contains(parts, part => part.Contains(150, 60));
    }

    /// <summary>
    /// The covered parts of a line between two points given in pixels from the top left, with z in clip space (in front from -1), under a
    /// camera whose clip space is the picture's.
    /// </summary>
    static List<SKRectI> Cover((float X, float Y, float Z) from, (float X, float Y, float Z) to)
    {
        static Vertex At((float X, float Y, float Z) pixel) =>
            new(new Vector3((pixel.X / Width * 2) - 1, 1 - (pixel.Y / Height * 2), pixel.Z), Vector3.UnitY, Vector2.Zero, Color.White);
        return LineCoverage.Of([At(from), At(to)], [0, 1], Matrix4x4.Identity, Width, Height);
    }
}
