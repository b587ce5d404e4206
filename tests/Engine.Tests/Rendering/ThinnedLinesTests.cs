namespace Ostrevin.Engine.Tests.Rendering;

public sealed class ThinnedLinesTests
{
    // A view of 200 by 100 pixels in which a point's x and y are its pixel, y down.
    static readonly Vector2 Pixels = new(200, 100);
    static readonly Matrix4x4 InPixels = Matrix4x4.CreateScale(2 / Pixels.X, -2 / Pixels.Y, 1) * Matrix4x4.CreateTranslation(-1, 1, 0);

    [Fact]
    public void ABatchThatChangesFromFrameToFrameThinsAsIfAfresh()
    {
        var random = new Random(5);
        var lines = new List<(Vertex From, Vertex To, long Serial, bool ForAFrame)>();
        long serial = 0;
        void Add(Vector3 from, Vector3 to, Color colour, bool forAFrame) =>
            lines.Add((new Vertex(from, default, default, colour), new Vertex(to, default, default, colour), serial++, forAFrame));

        // Arcs in short steps, some leaving the view and coming back, and dots that fall on each other.
        for (var arc = 0; arc < 120; arc++)
        {
            var (centre, radius) = (new Vector3(random.Next(0, 200), random.Next(0, 100), 0), random.Next(5, 90));
            for (var i = 0; i < 40; i++)
            {
                Add(centre + (radius * Around(i * 0.05f)), centre + (radius * Around((i + 1) * 0.05f)), Color.Green, false);
            }
        }

        for (var i = 0; i < 200; i++)
        {
            var at = new Vector3(random.Next(0, 40) + 0.3f, random.Next(0, 20) + 0.3f, 0);
            Add(at, at + new Vector3(0.4f, 0.2f, 0), Color.Yellow, false);
        }

        // Moved views, one of them far enough that most of the arcs are out of it, then back to the first.
        // Into the same array each time, as a view does, so that thinning may go on from what it wrote before.
        var (thinned, actual) = (new ThinnedLines(), new Vertex[16384]);
        var (moved, far) = (Matrix4x4.CreateTranslation(0.3f, -0.1f, 0), Matrix4x4.CreateTranslation(0.9f, 0.6f, 0));
        var views = new[] { InPixels, InPixels, InPixels, InPixels * moved, InPixels, InPixels * far, InPixels * far, InPixels, InPixels };
        for (var frame = 0; frame < views.Length; frame++)
        {
            // Last frame's lines for a frame go, and in some frames the oldest go too or a lasting path goes on from the newest
            // lasting line. New ones come: a star, a polyline and a dot on the same pixel each time.
            var view = views[frame];
            lines.RemoveAll(line => line.ForAFrame);
            if (frame % 3 == 0)
            {
                lines.RemoveRange(0, 25);
            }

            if (frame % 2 == 0)
            {
                var newest = lines[^1].To;
                Add(newest.Position, newest.Position + new Vector3(3, 1, 0), newest.Color, false);
            }

            Add(new Vector3(150.2f, 60.2f, 0), new Vector3(150.5f, 60.4f, 0), Color.Yellow, true);
            for (var i = 0; i < 10; i++)
            {
                Add(new Vector3(100, 50, 0), new Vector3(100 + (i * 7), 10, 0), Color.White, true);
                Add(new Vector3(i * 20, 90, 0), new Vector3((i + 1) * 20, 95 - (i % 2 * 10), 0), Color.Red, true);
            }

            var points = lines.SelectMany(line => new[] { line.From, line.To }).ToArray();
            var serials = lines.Select(line => line.Serial).ToArray();
            var expected = new Vertex[points.Length];
            var count = ScreenLines.Thin(points, expected, view, Pixels, out var length);

            Assert.Equal(count, thinned.Thin(points, serials, actual, view, Pixels, out var thinnedLength));
            Assert.Equal(expected.Take(count), actual.Take(count));
            Assert.Equal(length, thinnedLength);
        }
    }

    // Short runs drawn one after another are scanned as one; runs far apart by serial are not, and then the path is rejoined after.
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 63, 64)]
    public void ALineThatRejoinsAPathPastOneOutsideTheViewThinsAsIfAfresh(long first, long second, long third)
    {
        Vertex[] points =
        [
            new(new Vector3(10, 10, 0), default, default, Color.Green), new(new Vector3(20, 10, 0), default, default, Color.Green),
            new(new Vector3(-50, -50, 0), default, default, Color.Green), new(new Vector3(-60, -50, 0), default, default, Color.Green),
            new(new Vector3(20, 10, 0), default, default, Color.Green), new(new Vector3(30, 10, 0), default, default, Color.Green),
        ];
        var (expected, actual) = (new Vertex[6], new Vertex[6]);
        var count = ScreenLines.Thin(points, expected, InPixels, Pixels, out _);

        Assert.Equal(2, count);
        Assert.Equal(count, new ThinnedLines().Thin(points, [first, second, third], actual, InPixels, Pixels, out _));
        Assert.Equal(expected.Take(count), actual.Take(count));
    }

    static Vector3 Around(float angle) => new(MathF.Cos(angle), MathF.Sin(angle), 0);
}
