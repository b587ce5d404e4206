namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Shows what <see cref="DebugLines"/> receives, each line for its seconds, as one batch of thin ribbons that face the camera.
/// Only a development scene places one: elsewhere nobody listens, and lines cost nothing.
/// </summary>
public sealed class DebugLineView : Renderer
{
    /// <summary>The most lines kept; the oldest go first.</summary>
    public const int MostLines = 20_000;

    /// <summary>Of a line, in pixels, however far it is.</summary>
    const float Pixels = 2.5f;

    readonly QuadBatch quads = new();
    readonly Queue<Line> lines = new();
    Bounds bounds;

    public int Count => lines.Count;

    public static DebugLineView Create(Transform? parent = null) =>
        new SceneObject("Debug lines", parent).Add(new DebugLineView { Material = Marks() });

    public override Bounds Bounds => bounds;

    /// <summary>Drawn last of all, and over everything: a mark inside a body or under the grass is still a mark.</summary>
    static Material Marks()
    {
        // Solid, since blending every pixel of thousands of lines is what software drawing is slowest at.
        var marks = Material.Unlit();
        (marks.IgnoresDepth, marks.Queue, marks.TwoSided) = (true, 1000, true);
        return marks;
    }

    public void Clear() => lines.Clear();

    public override PlacedMesh MeshFor(Camera camera)
    {
        var eye = camera.Transform.Position;
        var widthPerDistance = camera.IsOrthographic ? 0 : Pixels * 2 / MathF.Abs(camera.Projection.M22 * camera.PixelSize.Y);
        foreach (var line in lines)
        {
            var along = line.To - line.From;
            var middle = (line.From + line.To) / 2;
            var side = Normals.Unit(Vector3.Cross(eye - middle, along));
            var (nearFrom, nearTo) = (Vector3.Distance(eye, line.From), Vector3.Distance(eye, line.To));
            quads.Add(
                new QuadBatch.Edge(line.From, side * Math.Max(nearFrom * widthPerDistance, 0.01f) / 2, line.Color),
                new QuadBatch.Edge(line.To, side * Math.Max(nearTo * widthPerDistance, 0.01f) / 2, line.Color));
        }

        return quads.Finish();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DebugLines.onLine += Add;
    }

    protected override void OnDisable()
    {
        DebugLines.onLine -= Add;
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        // Whatever layers the filming camera shows at the moment, the lines are among them.
        if (Camera.MainOrNull is { LayerMask: not 0 and var shown } && !Layers.Includes(shown, SceneObject.Layer))
        {
            SceneObject.Layer = System.Numerics.BitOperations.TrailingZeroCount(shown);
        }

        var now = Time.RealNow;
        var kept = lines.Count;
        for (var i = 0; i < kept; i++)
        {
            // A line of 0 seconds shows in the picture of the frame in which it was drawn.
            var line = lines.Dequeue();
            if (line.Until > now || line.Since == now)
            {
                lines.Enqueue(line);
            }
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var line in lines)
        {
            (min, max) = (Vector3.Min(min, Vector3.Min(line.From, line.To)), Vector3.Max(max, Vector3.Max(line.From, line.To)));
        }

        bounds = lines.Count > 0 ? Bounds.Between(min, max) : default;
    }

    void Add(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (lines.Count == MostLines)
        {
            lines.Dequeue();
        }

        var now = Time.RealNow;
        lines.Enqueue(new Line(from, to, color, now, now + Math.Max(seconds, 0)));
    }

    readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Since, float Until);
}
