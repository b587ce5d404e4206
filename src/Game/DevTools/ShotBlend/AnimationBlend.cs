namespace Ostrevin.Game.DevTools.ShotBlend;

/// <summary>
/// Shows four-way bilinear blending of four shot poses: a cube per pose slides from the reflection of its pose through the
/// centre towards it by its weight, a sphere marks each reflection, and the cursor sits at the blend.
/// </summary>
public sealed class AnimationBlend : Component
{
    const float CubeSize = 0.3f, SphereRadius = 0.15f;

    public required Transform shot_1, shot_2, shot_3, shot_4;

    [Range(-1, 1)]
    public float blendX, blendY;

    public required Material cursorMaterial, pointerMaterial;
    public required Transform centerCursor, cursor;

    public readonly List<Transform> blendCursor = [], blendPointer = [];

    public readonly IReadOnlyDictionary<string, Vector2> directionVectors = new Dictionary<string, Vector2>
    {
        ["shot_1"] = new(1, 1),
        ["shot_2"] = new(1, -1),
        ["shot_3"] = new(-1, -1),
        ["shot_4"] = new(-1, 1),
    };

    Transform[] Poses => [shot_1, shot_2, shot_3, shot_4];

    protected override void OnCreate()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, new Vector3(CubeSize)).Build("Blend cursor");
        var sphere = new MeshBuilder().Sphere(Vector3.Zero, SphereRadius, sides: 12).Build("Blend pointer");
        for (var i = 1; i <= 4; i++)
        {
            var made = new SceneObject($"Blend cursor {i}");
            made.Show(cube, cursorMaterial);
            blendCursor.Add(made.Transform);
            var pointer = new SceneObject($"Blend pointer {i}");
            pointer.Show(sphere, pointerMaterial);
            blendPointer.Add(pointer.Transform);
        }
    }

    protected override void OnFrame() => CalculateBlend();

    public void CalculateBlend()
    {
        var poses = Poses;
        var centre = FindCentroid([.. poses.Select(pose => pose.Position)]);
        centerCursor.Position = centre;
        for (var i = 0; i < poses.Length; i++)
        {
            var reflection = (2 * centre) - poses[i].Position;
            blendCursor[i].Position = Vector3.Lerp(reflection, poses[i].Position, Weight(directionVectors[$"shot_{i + 1}"], blendX, blendY));
            blendPointer[i].Position = reflection;
        }

        var mean = (((blendCursor[0].Position + blendCursor[1].Position) / 2) + ((blendCursor[2].Position + blendCursor[3].Position) / 2)) / 2;
        cursor.Position = (2 * mean) - centre;
    }

    /// <summary>The centre of the points' bounding box.</summary>
    public Vector3 FindCentroid(List<Vector3> points)
    {
        if (points.Count == 0)
        {
            throw new ArgumentException("A centroid needs at least one point", nameof(points));
        }

        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
        {
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return low + ((high - low) / 2);
    }

    /// <summary>A pose's bilinear weight at its corner: 1 at its own corner, 0.25 at the middle.</summary>
    public static float Weight(Vector2 corner, float blendX, float blendY) => MathF.Abs(corner.X + blendX) / 2 * (MathF.Abs(corner.Y + blendY) / 2);
}
