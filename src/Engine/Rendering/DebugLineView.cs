namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Shows what <see cref="DebugLines"/> receives, each line for its seconds, as one batch of lines a pixel wide, thinned for the view
/// that films it (<see cref="ScreenLines"/>).
/// Only a development scene places one: elsewhere nobody listens, and lines cost nothing.
/// </summary>
public sealed class DebugLineView : Renderer
{
    /// <summary>The most lines kept; the oldest go first.</summary>
    public const int MostLines = 20_000;

    readonly Mesh mesh = new([], []) { IsLines = true };
    readonly Queue<Line> lines = new();
    Vertex[] vertices = [], shown = [];
    int[] indices = [];
    int gathered;

    // The view that the lines were last thinned for, and their length on it in pixels.
    (Camera?, Matrix4x4, Vector2) shownFor;
    float shownLength;
    Bounds bounds;

    // The lines are gathered again only when one comes or goes, and thinned again when that or the view changes: a still view sends
    // the card nothing.
    bool changed;

    // Lines have come since the bounds were taken.
    bool added;

    // Real time at which the first line may go.
    float soonest = float.PositiveInfinity;

    public int Count => lines.Count;

    public static DebugLineView Create(Transform? parent = null) =>
        new SceneObject("Debug lines", parent).Add(new DebugLineView { Material = Marks() });

    public override Bounds Bounds => bounds;

    /// <summary>
    /// Only for a view that has not changed since the lines were last thinned for it, and only for lines that together would cost
    /// more to draw afresh than their picture costs to lay: many of them, or long enough to cross the view many times. A view that
    /// moves draws them afresh, which costs less than drawing their picture and laying it too.
    /// </summary>
    public override bool KeepsPictureFor(Camera camera) =>
        !changed && shownFor == ViewOf(camera) && (mesh.IndexCount / 2 > KeptFrom || shownLength > camera.PixelSize.X * camera.PixelSize.Y / 2);

    const int KeptFrom = 10_000;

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
        (changed, added, soonest) = (true, true, float.PositiveInfinity);
    }

    // True lines: a ribbon facing the camera filled thousands of long triangles, which software drawing is slowest at.
    public override PlacedMesh MeshFor(Camera camera)
    {
        var view = ViewOf(camera);
        if (!changed && view == shownFor)
        {
            return new(mesh, Matrix4x4.Identity);
        }

        if (changed)
        {
            changed = false;
            if (vertices.Length < lines.Count * 2)
            {
                vertices = new Vertex[MostLines * 2];
                shown = new Vertex[MostLines * 2];
                indices = [.. Enumerable.Range(0, MostLines * 2)];
            }

            gathered = 0;
            foreach (var line in lines)
            {
                vertices[gathered++] = new(line.From, Vector3.UnitY, Vector2.Zero, line.Color);
                vertices[gathered++] = new(line.To, Vector3.UnitY, Vector2.UnitX, line.Color);
            }
        }

        shownFor = view;
        var kept = ScreenLines.Thin(vertices.AsSpan(0, gathered), shown, view.Item2, view.Item3, out shownLength);
        mesh.Replace(shown, kept, indices, kept);
        return new(mesh, Matrix4x4.Identity);
    }

    static (Camera?, Matrix4x4, Vector2) ViewOf(Camera camera) => (camera, camera.View * camera.Projection, camera.PixelSize);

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
        if (now >= soonest)
        {
            soonest = float.PositiveInfinity;
            for (var i = 0; i < kept; i++)
            {
                // A line of 0 seconds shows in the picture of the frame in which it was drawn.
                var line = lines.Dequeue();
                if (line.Until > now || line.Since == now)
                {
                    lines.Enqueue(line);
                    soonest = MathF.Min(soonest, line.Until);
                }
            }
        }

        if (lines.Count == kept && !added)
        {
            return;
        }

        (changed, added) = (true, false);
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
        var until = now + Math.Max(seconds, 0);
        (changed, added, soonest) = (true, true, MathF.Min(soonest, until));
        lines.Enqueue(new Line(from, to, color, now, until));
    }

    readonly record struct Line(Vector3 From, Vector3 To, Color Color, float Since, float Until);
}
