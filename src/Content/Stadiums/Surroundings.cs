/*
 * Makes what surrounds the stands in two independent calls: AddSky sets the sun, haze and a
 * painted dome, and AddTo puts two sight screens and a ring of light towers into one mesh.
 * Distances are measured from the world origin, which is taken as the centre of the ground.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>The sky and daylight, and what stands up round a ground besides its stands: sight screens and light towers.</summary>
public static class Surroundings
{
    const float SkyRadius = 1500;

    static readonly Color Horizon = Color.Hex(0xcfe2f1);
    static readonly Color Zenith = Color.Hex(0x3f83d4);
    /// <summary>
    /// Must stay below Horizon and Zenith: static fields are set in written order, and SkyAt reads
    /// both.
    /// </summary>
    static readonly Texture Clouds = Texture.Generate(512, 128, SkyAt);

    public static void AddSky()
    {
        var sky = new SceneObject("Sky") { Layer = Layers.Named("Stadium") };
        sky.Add(new SceneLight { Lighting = new Lighting { ToSun = new Vector3(0.45f, 0.8f, 0.3f), Haze = Horizon, HazeDensity = 0.0005f } });
        var dome = new MeshBuilder().Surface(24, 8, (u, v) =>
        {
            // v runs from overhead (0) to 1.65 radians (1), a little past the level at 1.57, so
            // the dome's rim ends about 119 below eye level.
            var (across, up) = float.SinCos(v * 1.65f);
            return (MeshShapes.Around(-u) * across + Vectors.Up * up) * SkyRadius;
        });
        var material = Material.Unlit(texture: Clouds);
        (material.TwoSided, material.Queue) = (true, 10);
        sky.Show(dome.Build("Sky"), material);
    }

    public static void AddTo(SceneObject stadium, StadiumPlan plan)
    {
        var mesh = new MeshBuilder().Tint(Color.Hex(0x15171c));
        foreach (var end in new[] { Vectors.Forward, Vectors.Back })
        {
            mesh.Box(end * (plan.Boundary + Outfield.RunOff + 2) + Vectors.Up * 6.5f, new Vector3(30, 13, 1));
        }

        for (var i = 0; i < plan.Towers; i++)
        {
            // Six towers get half a step more: the first moves from 1/12 of a turn to 1/6. Four
            // stand at 1/8, 3/8, 5/8 and 7/8.
            var outwards = MeshShapes.Around((i + 0.5f) / plan.Towers + (plan.Towers == 6 ? 1 / 12f : 0));
            AddTower(mesh, outwards * (plan.Boundary + 22 + 21 * plan.Tiers), height: 60 + 16 * plan.Tiers);
        }

        stadium.AddChild("Towers and screens").Show(mesh.Build("Towers"), Material.Matte());
    }

    static void AddTower(MeshBuilder mesh, Vector3 foot, float height)
    {
        var head = foot + Vectors.Up * height;
        // The builder still holds the previous tower's head as its placement, so it goes back to
        // the origin before the mast is drawn.
        mesh.At(Vector3.Zero).Tint(Color.Hex(0xc9ccd0)).Cylinder(foot, head, 1.1f, sides: 6);
        mesh.At(head, Rotations.Look(-head)).Tint(Color.Hex(0x59606a)).Box(Vectors.Forward, new Vector3(19, 12, 1.4f)).Tint(Color.White * 1.6f);
        for (var lamp = 0; lamp < 15; lamp++)
        {
            // Five columns by three rows, from (-7.2, -3.7) to (7.2, 3.7). The panel's face is at
            // 1.7, so 1.9 keeps the lamps just in front of it.
            mesh.Disc(new Vector3((lamp % 5 - 2) * 3.6f, (lamp / 5 - 1) * 3.7f, 1.9f), Vectors.Forward, 1.45f, sides: 8);
        }
    }

    /// <summary>Summed waves with whole numbers of cycles round the horizon, so that the clouds join up.</summary>
    static Color SkyAt(float u, float v)
    {
        var turn = MathF.Tau * u;
        var billows = MathF.Sin(5 * turn + 2 * MathF.Sin(23 * v)) * MathF.Sin(38 * v + 2 * MathF.Sin(3 * turn))
            + 0.5f * MathF.Sin(13 * turn + 61 * v) * MathF.Sin(83 * v - 7 * turn) + 0.22f * MathF.Sin(37 * turn - 140 * v);
        // Clouds begin where the waves pass 0.25, and thin out to nothing at v 0.35 overhead and
        // 0.96 by the horizon.
        var cover = Maths.SmoothStep(0, 0.85f, billows - 0.25f) * Maths.InverseLerp(0.35f, 0.6f, v) * Maths.InverseLerp(0.96f, 0.85f, v);
        return Color.Lerp(Color.Lerp(Zenith, Horizon, MathF.Pow(Maths.InverseLerp(0.3f, 0.96f, v), 2)), Color.White, cover);
    }
}
