namespace Ostrevin.Engine.Rendering;

/// <summary>A ribbon through points in world space that always faces the camera.</summary>
public class LineRenderer : Renderer
{
    readonly QuadBatch quads = new();

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point; none keeps <see cref="Width"/> throughout.</summary>
    public float? EndWidth { get; set; }

    /// <summary>Keeps the wide end of the line visible however far away it is.</summary>
    public float MinPixels { get; set; } = 1.5f;

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var min = Points.Count > 0 ? Points[0] : Transform.Position;
            var max = min;
            foreach (var point in Points)
            {
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }

            var margin = new Vector3(Math.Max(Width, EndWidth ?? 0));
            return Bounds.Between(min - margin, max + margin);
        }
    }

    /// <summary>
    /// A material for a line that glows: solid along its middle, whitened there by <paramref name="core"/> (0 to 1), soft at its sides.
    /// </summary>
    public static Material Glow(Color color, float core = 0) => Material.Unlit(
        texture: Texture.Generate(4, 64, (_, v) =>
        {
            var inside = 1 - MathF.Abs(v - 0.5f) * 2;
            var shade = Color.Lerp(color, Color.White, core * inside * inside * inside);
            return new(shade.R, shade.G, shade.B, color.A * Math.Min(1, inside * inside * 4));
        }),
        blending: Blending.Alpha);

    public void SetPoints(ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public override PlacedMesh MeshFor(Camera camera)
    {
        var eye = camera.Transform.Position;
        var pixelPerDistance = camera.IsOrthographic ? 0 : 2 / (camera.Projection.M22 * camera.PixelSize.Y);
        var widest = Math.Max(Math.Max(Width, EndWidth ?? 0), 1e-6f);
        var last = Points.Count - 1;
        QuadBatch.Edge previous = default;
        for (var i = 0; i <= last && last > 0; i++)
        {
            var along = (float)i / last;
            var toEye = eye - Points[i];
            var side = Normals.Unit(Vector3.Cross(toEye, Points[Math.Max(i - 1, 0)] - Points[Math.Min(i + 1, last)]));
            var boost = Math.Max(1, MinPixels * pixelPerDistance * toEye.Length() / widest);
            var width = float.Lerp(Width, EndWidth ?? Width, along) * boost;
            var edge = new QuadBatch.Edge(Points[i], side * width / 2, Color.Lerp(Color, EndColor ?? Color, along));
            if (i > 0)
            {
                quads.Add(previous, edge, along - 1f / last, along);
            }

            previous = edge;
        }

        return quads.Finish();
    }
}
