/*
 * Builds a practice ground with a netted cage, open at the front. Build lays the pitch, sky and
 * outfield, then calls Hang for two sides, a back and a roof. Hang adds each net's quad to one
 * shared mesh and gives the net a collider of its own, so the mesh is built only after the last
 * call. Frame makes the poles as a second mesh, which has no colliders.
 */
namespace Ostrevin.Content.Scenes.Practice;

/// <summary>A cage of netting over the batting end of a pitch, on an empty ground.</summary>
public static class NetsGround
{
    // Wide and deep enough to hold both cameras.
    const float HalfWidth = 9f, Height = 9.5f, Back = 10f, Front = -38f, PostSpacing = 12f, MeshSize = 0.55f;

    static readonly Texture netting = Texture.Generate(32, 32, (u, v) => Color.Hex(0x14201A, MathF.Min(u, v) < 0.09f ? 0.85f : 0f));

    public static void Build()
    {
        Pitch.Build();
        Surroundings.AddSky();
        var grounds = new SceneObject("Practice ground") { Layer = Layers.Named("Stadium"), Transform = { Position = World.GroundCentre } };
        Outfield.AddTo(grounds, GameSettings.DefaultBoundryDistance);

        var cage = new SceneObject("Nets") { Layer = Layers.Named("Environment") };
        var nets = new MeshBuilder();
        // The cage is 48 long and its middle lies at z = -14.
        const float Length = Back - Front, Middle = (Back + Front) / 2f;
        Hang(cage, nets, new(-HalfWidth, Height / 2f, Middle), Vectors.Forward * Length, Vectors.Up * Height);
        Hang(cage, nets, new(HalfWidth, Height / 2f, Middle), Vectors.Forward * Length, Vectors.Up * Height);
        Hang(cage, nets, new(0f, Height / 2f, Back), Vectors.Right * 2f * HalfWidth, Vectors.Up * Height);
        Hang(cage, nets, new(0f, Height, Middle), Vectors.Right * 2f * HalfWidth, Vectors.Forward * Length);
        cage.Show(nets.Build("Netting"), Material.Unlit(texture: netting, blending: Blending.Alpha));
        cage.AddChild("Frame").Show(Frame(), Material.Lit(Color.Hex(0xD5DADF), gloss: 0.5f));
    }

    /// <summary>
    /// Both across and up are full extents and must point along positive axes, since the collider's
    /// size is taken straight from their sum.
    /// </summary>
    static void Hang(SceneObject cage, MeshBuilder nets, Vector3 centre, Vector3 across, Vector3 up)
    {
        // The corner at the start of across and the top of up: for the back net, centred at (0,
        // 4.75, 10), it is (-9, 9.5, 10).
        var corner = centre - across / 2f + up / 2f;
        // Texture coordinates count meshes, so holes keep their size on every net: the back is
        // about 32.7 across and 17.3 up.
        nets.Quad(corner, corner + across, corner + across - up, corner - up, Vector2.Zero, new Vector2(across.Length(), up.Length()) / MeshSize);
        var net = cage.AddChild("Net", centre);
        net.Tag = "PractiseColliders";
        // The sum is zero along the net's normal, and the maximum turns that into a thickness of
        // 0.1: the back becomes 18 by 9.5 by 0.1.
        net.Add(new BoxCollider { Size = Vector3.Max(across + up, new Vector3(0.1f)) });
    }

    static Mesh Frame()
    {
        const float Pole = 0.09f;
        var frame = new MeshBuilder();
        // Hoops stand at 10, -2, -14, -26 and -38. The last falls on the front only because the
        // spacing divides the length of 48 exactly.
        for (float z = Back; z >= Front; z -= PostSpacing)
        {
            frame.Cylinder(new(-HalfWidth, Height, z), new(HalfWidth, Height, z), Pole);
            foreach (float x in new[] { -HalfWidth, HalfWidth })
                frame.Cylinder(new(x, 0f, z), new(x, Height, z), Pole);
        }

        foreach (float x in new[] { -HalfWidth, HalfWidth })
            frame.Cylinder(new(x, Height, Back), new(x, Height, Front), Pole);
        return frame.Build("Net frame");
    }
}
