/*
 * Stands six floodlight towers in a ring round the ground's centre and gives them a new look for
 * each stadium. The constructor makes only the bare sites under Root; Dress then builds one mesh
 * from the plan's tower style and weather and hangs it on all six. Dress can run again for the
 * next stadium, because it takes the previous renderer off each site first.
 */
namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>The floodlights that every stadium shares. Each gives them its own kind of tower, and switches them on after dark.</summary>
public sealed class LightTowers
{
    /// <summary>From the centre, and of the lamps above the ground, before any scaling.</summary>
    public const float Radius = 260, Height = 110;

    static readonly float[] Bearings = [1 / 12f, 3 / 12f, 5 / 12f, 7 / 12f, 9 / 12f, 11 / 12f];
    static readonly Color Steel = Color.Hex(0xD3D6DA);

    static readonly Texture Bank = Texture.Generate(32, 32, (u, v) =>
        Color.Lerp(Color.White, Color.Hex(0x4A505A), Noise.Ramp(0.34f, 0.46f, Vector2.Distance(new(u, v), new(0.5f))))).Tiled();

    /// <summary>
    /// The first term is a round glow that falls to zero at the inscribed circle, so the corners
    /// stay clear. The second is a thin level streak, down to a twentieth at y = 0.1.
    /// </summary>
    static readonly Texture Glare = Texture.Generate(128, 128, (u, v) =>
    {
        var (x, y) = (2 * u - 1, 2 * v - 1);
        var fall = MathF.Max(0, 1 - MathF.Sqrt(x * x + y * y));
        return Color.Hex(0xE4EEFF, MathF.Pow(fall, 3.2f) * 1.15f + 0.3f * fall * MathF.Exp(-300 * y * y));
    });

    public LightTowers()
    {
        Root = new SceneObject("Light towers") { Transform = { Position = World.GroundCentre } }.Transform;
        foreach (var bearing in Bearings)
        {
            var outwards = Rotations.Yaw(360 * bearing).Rotate(Vectors.Forward);
            // Local forward now points at the centre, which the leaning head and the lamps in
            // Dress rely on.
            Root.SceneObject.AddChild($"Light tower {Root.Children.Count}", outwards * Radius).Transform.Forward = -outwards;
        }
    }

    public Transform Root { get; }

    public void Dress(StadiumPlan plan)
    {
        var mesh = new MeshBuilder().Tint(Steel * Color.Lerp(plan.Weather.Outside, Color.White, 0.4f));
        var head = new Vector3(0, Height, plan.Towers == TowerStyle.Leaning ? 20 : 0);
        AddShaft(mesh, plan.Towers, head);

        var (size, lamps) =
            plan.Towers == TowerStyle.Mast ? (new Vector2(8.5f, 8.5f), new Vector2(6, 6)) : (new Vector2(12, 6), new Vector2(8, 4));
        // The shaft goes in before this, as what follows is placed at the tilted head. The box
        // ends 1.8 forward, the lamps lie at 2 and the glare at 3, so they don't share a plane.
        mesh.At(head, Rotations.Euler(22, 0, 0)).Box(Vectors.Forward, new Vector3(2 * size.X + 1, 2 * size.Y + 1, 1.6f));
        mesh.NextMaterial().Tint(Color.White * (plan.Weather.IsFloodlit ? 1.7f : 0.9f));
        mesh.Quad(new(size.X, size.Y, 2), new(-size.X, size.Y, 2), new(-size.X, -size.Y, 2), new(size.X, -size.Y, 2), Vector2.Zero, lamps);
        // Begun even when no glare follows, to keep the mesh's parts in step with the three
        // materials.
        mesh.NextMaterial().Tint(Color.White);
        if (plan.Weather.IsFloodlit)
        {
            mesh.Panel(Vectors.Forward * 3, Vectors.Left * 52, Vectors.Up * 42);
        }

        var tower = mesh.Build("Light tower");
        Material[] materials =
            [Material.Matte(), Material.Unlit(texture: Bank), Material.Unlit(texture: Glare, blending: Blending.Additive)];
        foreach (var site in Root.Children)
        {
            site.SceneObject.Find<MeshRenderer>()?.Destroy();
            site.SceneObject.Show(tower, materials).SceneObject.Layer = Layers.Named("Stadium");
        }
    }

    static void AddShaft(MeshBuilder mesh, TowerStyle style, Vector3 head)
    {
        if (style == TowerStyle.Mast)
        {
            mesh.Cylinder(Vector3.Zero, head, 2.1f, sides: 8, endRadius: 1, capped: false);
            return;
        }

        if (style == TowerStyle.Leaning)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The legs close from 9 to 3 either side, and the cube saves the lean for the top:
                // 2.5 of 20 at half height.
                mesh.Tube([.. Enumerable.Range(0, 7).Select(i => i / 6f)
                    .Select(t => new Vector3(side * (9 - 6 * t), head.Y * t, head.Z * t * t * t))], 1.1f, sides: 5);
            }

            return;
        }

        const int panels = 9;
        Vector3 Corner(int leg, int level) =>
            MeshShapes.Around((leg + 0.5f) / 4) * float.Lerp(7, 2.2f, (float)level / panels) + head * level / panels;
        for (var leg = 0; leg < 4; leg++)
        {
            mesh.Cylinder(Corner(leg, 0), Corner(leg, panels), 0.5f, sides: 3, capped: false);
            for (var level = 0; level < panels; level++)
            {
                // Swapping corners on odd levels makes a zigzag: level 0 climbs from leg to leg +
                // 1, level 1 from there back to leg.
                mesh.Cylinder(Corner(leg + level % 2, level), Corner(leg + 1 - level % 2, level + 1), 0.3f, sides: 3, capped: false);
            }
        }
    }
}
