/*
 * Builds the playing field for a given boundary radius: striped grass, dots marking the fielding
 * ring, and two circles of 72 straight barriers, one for the rope and one for the boards. AddTo
 * goes round once and gathers dots and barriers in one mesh, with the advertisements in another
 * because they need a different material. AddBarrier both draws a length and adds its collider, so
 * what is seen and what is solid agree.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>The grass, the inner ring, the rope and the boards of one stadium.</summary>
public static class Outfield
{
    /// <summary>From the rope out to the boards.</summary>
    public const float RunOff = 9;

    const int Segments = 72;
    const float StripeWidth = 9;
    const float BoardHeight = 2.2f;

    static readonly Color[] Stripes = [Color.Hex(0x539a3d), Color.Hex(0x5fa845)];
    static readonly Texture Blades = Grain();
    static readonly Color BoardFrame = Color.Hex(0x23262d);

    public static void AddTo(SceneObject stadium, float boundary)
    {
        var (mesh, boards) = (new MeshBuilder(), new MeshBuilder());
        stadium.AddChild("Grass").Show(Mown(boundary + 2 * RunOff), Material.Matte(texture: Blades));
        for (var i = 0; i < Segments; i++)
        {
            var (from, to) = (MeshShapes.Around((float)i / Segments), MeshShapes.Around((i + 1f) / Segments));
            mesh.Tint(Color.White).Disc(from * SingleFielderPostion.RingRadius + Vectors.Up * 0.05f, Vectors.Up, 0.35f, sides: 8);
            AddBarrier(stadium, mesh.Tint(Color.White), "BoundryCollider", from * boundary, to * boundary, height: 0.35f);
            AddBarrier(stadium, mesh.Tint(BoardFrame), "BillboardCollider", from * (boundary + RunOff), to * (boundary + RunOff), BoardHeight);
            // Set 0.1 inside the barrier, so that its box doesn't cover the advertisement. Halving
            // i gives two neighbouring lengths the same board number.
            boards.Board(i / 2, to * (boundary + RunOff - 0.1f), from * (boundary + RunOff - 0.1f), BoardHeight);
        }

        stadium.Show(mesh.Build("Outfield"), Material.Matte());
        stadium.AddChild("Boards").Show(boards.Build("Boards"), Material.Unlit(texture: Sponsors.Sheet));
    }

    static Texture Grain()
    {
        var random = new Random(5);
        var grain = Texture.Generate(256, 256, (_, _) => Color.Lerp(new Color(0.8f, 0.86f, 0.78f), Color.White, random.NextSingle()));
        // Mown's texture coordinates run past 1, so the grain has to repeat.
        grain.Repeats = true;
        return grain;
    }

    static Mesh Mown(float radius)
    {
        var mesh = new MeshBuilder();
        // Rounding up makes the stripes cover the whole radius: 88 gives 10, so 21 stripes reach
        // 94.5 either way. Each is the full width, so the grass is a rectangle and not a disc.
        var count = Maths.CeilToInt(radius / StripeWidth);
        for (var i = -count; i <= count; i++)
        {
            var (near, far) = (new Vector3(0, -0.02f, (i - 0.5f) * StripeWidth), new Vector3(0, -0.02f, (i + 0.5f) * StripeWidth));
            var across = Vectors.Right * radius;
            // The bitwise test gives 0 or 1 for negative i as well, where a remainder could give
            // -1 and fall outside the array.
            mesh.Tint(Stripes[i & 1]).Quad(far - across, far + across, near + across, near - across, uvTo: new Vector2(2 * radius / StripeWidth, 1));
        }

        return mesh.Build("Grass");
    }

    /// <summary>One straight length, drawn and solid, that touches its circle at its middle.</summary>
    static void AddBarrier(SceneObject stadium, MeshBuilder mesh, string tag, Vector3 from, Vector3 to, float height)
    {
        const float thickness = 0.35f;
        var outwards = (from + to).Normalized();
        // Moving out by half the thickness puts the inner face, not the middle of the box, on the
        // circle.
        var centre = outwards * (from.Length() + thickness / 2) + Vectors.Up * (height / 2);
        // Lengths that touch the circle at their middles must be about 0.1% longer than the chord
        // to meet; 1% makes them overlap.
        var size = new Vector3(Vector3.Distance(from, to) * 1.01f, height, thickness);
        var barrier = stadium.AddChild(tag, centre);
        barrier.Tag = tag;
        barrier.Layer = Layers.Named("Environment");
        barrier.Transform.Forward = outwards;
        barrier.Add(new BoxCollider { Size = size });
        // The mesh is shared with the dots and later barriers, so its frame is put back to the
        // origin afterwards.
        mesh.At(centre, Rotations.Look(outwards)).Box(Vector3.Zero, size).At(Vector3.Zero);
    }
}
