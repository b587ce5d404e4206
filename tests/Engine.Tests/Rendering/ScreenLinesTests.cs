/*
 * Tests ScreenLines.Thin, which turns a list of line ends, two vertices to a line, into fewer
 * lines that look the same on screen. Steps makes such a list from a path of points, and the Thin
 * helpers run it through a fixed view and pair up what was kept. As world x and y equal pixels in
 * that view, expected places and distances can be written directly in pixels.
 */
namespace Ostrevin.Engine.Tests.Rendering;

public sealed class ScreenLinesTests
{
    // A view of 200 by 100 pixels in which a point's x and y are its pixel, y down.
    static readonly Vector2 Pixels = new(200, 100);
    /// <summary>
    /// Maps pixels to the range -1 to 1 with y turned over: (0, 0) goes to (-1, 1), (200, 100) to
    /// (1, -1) and (50, 25) to (-0.5, 0.5).
    /// </summary>
    static readonly Matrix4x4 InPixels = Matrix4x4.CreateScale(2 / Pixels.X, -2 / Pixels.Y, 1) * Matrix4x4.CreateTranslation(-1, 1, 0);

    /// <summary>
    /// The number is the most lines that may be left. The zigzag has 59 steps, so its 60 allows
    /// each of them to be kept.
    /// </summary>
    public static TheoryData<string, int> Paths => new()
    {
        { "straight", 1 },
        { "arc", 40 },
        { "there and back", 2 },
        { "zigzag", 60 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void APathInShortStepsBecomesFewLinesThatPassWithinHalfAPixelOfEveryPoint(string name, int mostLines)
    {
        var points = Path(name);
        var kept = Thin(Steps(points, Color.Green));

        Assert.InRange(kept.Count, 1, mostLines);
        Assert.Equal(points[0], kept[0].From);
        Assert.Equal(points[^1], kept[^1].To);
        foreach (var point in points)
        {
            // The thinned lines need not pass through the inner points, so each is measured to its
            // closest line, with a little room for rounding.
            var nearest = kept.Min(line => Distance(point, line.From, line.To));
            Assert.True(nearest <= ScreenLines.Tolerance + 1e-3f, $"{name}: {point} is {nearest} px from the lines");
        }
    }

    [Fact]
    public void ANewColourOrAGapStartsANewLineAndTheLengthIsInPixels()
    {
        var lines = Steps([new(10, 10, 0), new(20, 10, 0), new(30, 10, 0)], Color.Green)
            .Concat(Steps([new(30, 10, 0), new(40, 10, 0)], Color.Red))
            .Concat(Steps([new(41, 10, 0), new(50, 10, 0)], Color.Red))
            .ToList();

        Assert.Equal(
            [(new Vector3(10, 10, 0), new Vector3(30, 10, 0)), (new Vector3(30, 10, 0), new Vector3(40, 10, 0)), (new Vector3(41, 10, 0), new Vector3(50, 10, 0))],
            Thin(lines, out var length).Select(line => (line.From, line.To)));
        // 20 green, 10 red and 9 red after the gap; the missing pixel between 40 and 41 is not
        // counted.
        Assert.Equal(39, length, 0.01f);
    }

    [Fact]
    public void LinesOutsideTheViewGoAndADotOnADotOfItsColourGoes()
    {
        // The first two lie left of and below the view and go. The third crosses the edge and
        // keeps its start outside it. The last three share pixel (70, 30): the second yellow goes,
        // while the red stays for its colour.
        List<Vertex> lines =
        [
            .. Steps([new(-30, 50, 0), new(-5, 60, 0)], Color.Green),
            .. Steps([new(150, 120, 0), new(190, 150, 0)], Color.Green),
            .. Steps([new(-10, 50, 0), new(10, 50, 0)], Color.Green),
            .. Steps([new(70.2f, 30.2f, 0), new(70.5f, 30.4f, 0)], Color.Yellow),
            .. Steps([new(70.6f, 30.7f, 0), new(70.3f, 30.3f, 0)], Color.Yellow),
            .. Steps([new(70.6f, 30.7f, 0), new(70.3f, 30.3f, 0)], Color.Red),
        ];

        Assert.Equal(
            [new Vector3(-10, 50, 0), new Vector3(70.2f, 30.2f, 0), new Vector3(70.6f, 30.7f, 0)],
            Thin(lines).Select(line => line.From));
    }

    static List<Vector3> Path(string name) => name switch
    {
        "straight" => [.. Enumerable.Range(0, 100).Select(i => new Vector3(10 + (i * 1.5f), 20 + (i * 0.7f), 0))],
        "arc" => [.. Enumerable.Range(0, 200).Select(i => new Vector3(100 + (45 * MathF.Cos(i * 0.02f)), 50 + (45 * MathF.Sin(i * 0.02f)), 0))],
        "there and back" => [.. Enumerable.Range(0, 20).Select(i => new Vector3(20 + (i < 10 ? i * 5 : (20 - i) * 5), 50, 0))],
        "zigzag" => [.. Enumerable.Range(0, 60).Select(i => new Vector3(10 + (i * 3), 50 + (i % 2 * 4), 0))],
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// Inner points appear twice, as the end of one step and the start of the next, so n points
    /// make 2(n - 1) vertices.
    /// </summary>
    static List<Vertex> Steps(List<Vector3> points, Color colour) =>
        [.. points.Zip(points.Skip(1)).SelectMany(step => new[] { new Vertex(step.First, default, default, colour), new Vertex(step.Second, default, default, colour) })];

    static List<(Vector3 From, Vector3 To)> Thin(List<Vertex> lines) => Thin(lines, out _);

    static List<(Vector3 From, Vector3 To)> Thin(List<Vertex> lines, out float length)
    {
        var kept = new Vertex[lines.Count];
        // The count is in vertices, so half of it is the number of lines.
        var count = ScreenLines.Thin(lines.ToArray(), kept, InPixels, Pixels, out length);
        return [.. Enumerable.Range(0, count / 2).Select(i => (kept[2 * i].Position, kept[(2 * i) + 1].Position))];
    }

    static float Distance(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // Clamping keeps the nearest place between the two ends, and the small floor avoids
        // dividing by zero when both ends coincide.
        var t = Math.Clamp(Vector3.Dot(point - from, along) / Math.Max(along.LengthSquared(), 1e-9f), 0, 1);
        return Vector3.Distance(point, from + (along * t));
    }
}
