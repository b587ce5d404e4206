/*
 * Creates the ground's collider and the pitch, which has a box collider of its own and a mesh in
 * two parts, clay and painted creases. The parts are filled in the order in which Show receives
 * their materials, so the clay must come before NextMaterial and the creases after it. The clay's
 * texture is computed by SurfaceAt from position alone.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>The strip with its creases, and the two surfaces that the ball bounces on.</summary>
public static class Pitch
{
    const float LineWidth = 0.11f;
    const float ReturnCrease = 2.93f;
    const float Length = World.PitchNearZ - World.PitchFarZ;

    static readonly Color Clay = Color.Hex(0xcdb784);
    static readonly Color Worn = Color.Hex(0xa58c5e);
    static readonly Color Verge = Color.Hex(0x93a257);
    static readonly Texture Surface = Texture.Generate(96, 640, SurfaceAt);

    public static void Build()
    {
        new SceneObject("Ground") { Layer = Layers.Named("Ground") }.Add(new GroundCollider());

        var pitch = new SceneObject("Pitch") { Layer = Layers.Named("Pitch") };
        var middle = new Vector3(0, 0, (World.PitchNearZ + World.PitchFarZ) / 2);
        // The box is 1 high and sunk by half of that, so its top lies level with the drawn strip.
        pitch.Add(new BoxCollider { Centre = middle + Vectors.Down * 0.5f, Size = new Vector3(World.PitchWidth, 1, Length) });

        var mesh = new MeshBuilder().Floor(middle, World.PitchWidth, Length).NextMaterial();
        AddCreases(mesh, World.BattingStumps, World.BattingCrease);
        AddCreases(mesh, World.BowlingStumps, World.BowlingCrease);
        var (clay, paint) = (Material.Matte(texture: Surface), Material.Matte());
        (clay.IsDecal, clay.Queue, paint.IsDecal, paint.Queue) = (true, 1, true, 2);
        pitch.Show(mesh.Build("Pitch"), clay, paint);
    }

    static void AddCreases(MeshBuilder mesh, Vector3 stumps, Vector3 poppingCrease)
    {
        var lift = Vectors.Up * 0.004f;
        // The side lines are centred on the stumps, so twice the distance makes them reach the
        // popping crease in front and equally far behind.
        var depth = 2 * Vector3.Distance(stumps, poppingCrease);
        mesh.Floor(poppingCrease + lift, World.PitchWidth + 1.3f, LineWidth).Floor(stumps + lift, 2 * ReturnCrease, LineWidth);
        mesh.Floor(stumps + lift + Vectors.Left * ReturnCrease, LineWidth, depth).Floor(stumps + lift + Vectors.Right * ReturnCrease, LineWidth, depth);
    }

    /// <summary>Green at the edges, and scuffed where batsmen stand and bowlers land.</summary>
    static Color SurfaceAt(float u, float v)
    {
        var across = MathF.Abs(u - 0.5f) * 2;
        // Measuring from the nearer end wears both ends alike.
        var fromEnd = MathF.Min(v, 1 - v);
        // The fractional part of a large sine serves as noise from 0 to 1 without any Random.
        var grain = Maths.Repeat(MathF.Sin(u * 1271.3f + v * 3117.7f) * 4375.85f, 1);
        // Wear is greatest 0.11 of the length from an end and gone at 0.03 and 0.19. Across, it is
        // full near the middle line and gone at 0.65.
        var wear = Maths.InverseLerp(0.08f, 0, MathF.Abs(fromEnd - 0.11f)) * Maths.InverseLerp(0.65f, 0.1f, across);
        // The ramp ends beyond the edge, so at across = 1 the green is only 0.3 / 0.45, or two
        // thirds, mixed in.
        var colour = Color.Lerp(Color.Lerp(Clay, Worn, wear * (0.5f + grain / 2)), Verge, Maths.InverseLerp(0.7f, 1.15f, across));
        return colour * (0.96f + 0.06f * grain);
    }
}
