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

    // Room for twice the most, so that the lines move to the front of it only once in as many lines as the most.
    const int Room = 2 * MostLines;

    readonly Mesh mesh = new([], []) { IsLines = true };
    // The device hands over what was drawn before the lines first (IsSlowToPrepareFor): software drawing fills that in on the other
    // cores while the lines are thinned and set up on this one.
    readonly ThinnedLines thinned = new();

    // The lines from the oldest, as pairs of points from first to first + count, each with the real times at which it came and
    // at which it goes, and a serial by which a thinned run of them is known again.
    readonly Vertex[] points = new Vertex[2 * Room];
    readonly float[] since = new float[Room], until = new float[Room];

    // For each line, the soonest that it or a line before it goes, and the box round it and the lines before it. The lines up to the
    // first that may go now are passed over whole when lines are let go, for most of them last far longer than a tool's marks of a
    // frame, and the last line's box is round them all.
    readonly float[] soonestUpTo = new float[Room];
    readonly Vector3[] lowestUpTo = new Vector3[Room], highestUpTo = new Vector3[Room];
    readonly long[] serials = new long[Room];
    int first, count;
    long serial;
    Vertex[] shown = [];
    int[] indices = [];

    // The view that the lines were last thinned for, and their length on it in pixels.
    (Camera?, Matrix4x4, Vector2) shownFor;
    float shownLength;
    Bounds bounds;

    // The lines are thinned again only when one comes or goes or the view changes, and then only the runs of them that are new to
    // the view (ThinnedLines): a still view of still lines sends the card nothing.
    bool changed;

    // Lines have come since the bounds were taken.
    bool added;

    // The oldest have gone since the soonest and the boxes up to each line were taken.
    bool oldestWent;

    // Real time at which the first line may go, and at which lines were last let go.
    float soonest = float.PositiveInfinity, lastLetGo = float.NaN;

    public int Count => count;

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

    /// <summary>A thousand lines or more take software drawing longer to set up than handing over what came before them costs.</summary>
    public override bool IsSlowToPrepareFor(Camera camera) => count >= 1000;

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
        (first, count) = (0, 0);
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

        changed = false;
        if (shown.Length < count * 2)
        {
            shown = new Vertex[MostLines * 2];
            indices = [.. Enumerable.Range(0, MostLines * 2)];
        }

        shownFor = view;
        var kept = thinned.Thin(points.AsSpan(2 * first, 2 * count), serials.AsSpan(first, count), shown, view.Item2, view.Item3, out shownLength);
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

        var before = count;
        LetGo(Time.RealNow);
        if (count == before && !added)
        {
            return;
        }

        (changed, added) = (true, false);
        if (oldestWent)
        {
            oldestWent = false;
            for (var i = first; i < first + count; i++)
            {
                TakeUpTo(i);
            }
        }

        bounds = count > 0 ? Bounds.Between(lowestUpTo[first + count - 1], highestUpTo[first + count - 1]) : default;
    }

    /// <summary>Lets go of the lines whose seconds are over; once for each moment, since a line that comes then stays for it.</summary>
    void LetGo(float now)
    {
        if (now < soonest || now == lastLetGo)
        {
            return;
        }

        // A line of 0 seconds shows in the picture of the frame in which it was drawn.
        var kept = FirstThatMayGo(now);
        (soonest, lastLetGo) = (kept > first ? soonestUpTo[kept - 1] : float.PositiveInfinity, now);
        for (var i = kept; i < first + count; i++)
        {
            if (until[i] > now || since[i] == now)
            {
                Move(i, kept);
                soonest = MathF.Min(soonest, until[kept]);
                TakeUpTo(kept++);
            }
        }

        count = kept - first;
    }

    /// <summary>The soonest and the box up to this line, from those up to the one before.</summary>
    void TakeUpTo(int at)
    {
        var (from, to) = (points[2 * at].Position, points[(2 * at) + 1].Position);
        (soonestUpTo[at], lowestUpTo[at], highestUpTo[at]) = at > first
            ? (MathF.Min(soonestUpTo[at - 1], until[at]), Vector3.Min(lowestUpTo[at - 1], Vector3.Min(from, to)),
                Vector3.Max(highestUpTo[at - 1], Vector3.Max(from, to)))
            : (until[at], Vector3.Min(from, to), Vector3.Max(from, to));
    }

    /// <summary>
    /// The first line whose time may be up by now: every line before it lasts longer. Once the oldest have gone, the soonest up to a
    /// line may be sooner than that of any line still there, which only makes this earlier.
    /// </summary>
    int FirstThatMayGo(float now)
    {
        // The soonest up to each line falls, or stays, from the first line to the last.
        var (low, high) = (first, first + count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = soonestUpTo[middle] > now ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    void Add(Vector3 from, Vector3 to, Color color, float seconds)
    {
        // Lines whose seconds are over make room before the oldest that still shows: a tool that draws its marks anew each frame
        // would otherwise push out, a frame's marks at a time, lines that it drew to stay.
        var now = Time.RealNow;
        if (count == MostLines)
        {
            LetGo(now);
        }

        if (count == MostLines)
        {
            (first, count, oldestWent) = (first + 1, count - 1, true);
        }

        if (first + count == Room)
        {
            for (var i = 0; i < count; i++)
            {
                Move(first + i, i);
            }

            first = 0;
            for (var i = 0; i < count; i++)
            {
                TakeUpTo(i);
            }
        }

        var at = first + count++;
        (points[2 * at], points[(2 * at) + 1]) = (new(from, Vector3.UnitY, Vector2.Zero, color), new(to, Vector3.UnitY, Vector2.UnitX, color));
        (since[at], until[at], serials[at]) = (now, now + Math.Max(seconds, 0), serial++);
        TakeUpTo(at);
        (changed, added, soonest) = (true, true, MathF.Min(soonest, until[at]));
    }

    void Move(int from, int to)
    {
        if (from != to)
        {
            (points[2 * to], points[(2 * to) + 1]) = (points[2 * from], points[(2 * from) + 1]);
            (since[to], until[to], serials[to]) = (since[from], until[from], serials[from]);
        }
    }
}
