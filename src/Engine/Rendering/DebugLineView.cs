namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Shows what <see cref="DebugLines"/> receives, each line for its seconds, as one batch of lines a pixel wide.
/// Only a development scene places one: elsewhere nobody listens, and lines cost nothing.
/// </summary>
public sealed class DebugLineView : Renderer
{
    /// <summary>The most lines kept; the oldest go first.</summary>
    public const int MostLines = 20_000;

    readonly Mesh mesh = new([], []) { IsLines = true };
    readonly Queue<Line> lines = new();
    Vertex[] vertices = [];
    int[] indices = [];
    Bounds bounds;

    // The batch is built again only when a line comes or goes: a still view sends the card nothing.
    bool changed;

    public int Count => lines.Count;

    public static DebugLineView Create(Transform? parent = null) =>
        new SceneObject("Debug lines", parent).Add(new DebugLineView { Material = Marks() });

    public override Bounds Bounds => bounds;

    /// <summary>Below a few thousand lines, drawing them afresh costs less than laying a picture of them over the view.</summary>
    public override bool KeepsPicture => lines.Count > KeptFrom;

    const int KeptFrom = 2_000;

    /// <summary>Drawn last of all, and over everything: a mark inside a body or under the grass is still a mark.</summary>
    static Material Marks()
    {
        // Solid, since blending every pixel of thousands of lines is what software drawing is slowest at.
        var marks = Material.Unlit();
        (marks.IgnoresDepth, marks.Queue, marks.TwoSided) = (true, 1000, true);
        return marks;
    }

    public void Clear()
    {
        lines.Clear();
        changed = true;
    }

    // True lines: a ribbon facing the camera filled thousands of long triangles, which software drawing is slowest at.
    public override PlacedMesh MeshFor(Camera camera)
    {
        if (!changed)
        {
            return new(mesh, Matrix4x4.Identity);
        }

        changed = false;
        if (vertices.Length < lines.Count * 2)
        {
            vertices = new Vertex[MostLines * 2];
            indices = [.. Enumerable.Range(0, MostLines * 2)];
        }

        var at = 0;
        foreach (var line in lines)
        {
            vertices[at++] = new(line.From, Vector3.UnitY, Vector2.Zero, line.Color);
            vertices[at++] = new(line.To, Vector3.UnitY, Vector2.UnitX, line.Color);
        }

        mesh.Replace(vertices, at, indices, at);
        return new(mesh, Matrix4x4.Identity);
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

        changed |= lines.Count != kept;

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
        changed = true;
        lines.Enqueue(new Line(from, to, color, now, now + Math.Max(seconds, 0)));
    }

    readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Since, float Until);
}
