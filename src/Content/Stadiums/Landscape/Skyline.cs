/*
 * Builds what can be seen beyond the stands: trees, buildings, palaces, far highlands and the land
 * under them. AddTo does the whole job: it plants the trees, fills the sliced builders through
 * AddLandmarks, and only then builds and shows the meshes, so landmarks must be added before that
 * point. One Random, seeded with the plan's Id, serves the trees and then the landmarks, so a plan
 * gets the same layout each time, and one extra draw shifts everything placed after it.
 */
namespace Ostrevin.Content.Stadiums.Landscape;

public enum Scenery { City, OldTown, Park, Palms, Hills, Peaks, Mesa, Fort }

/// <summary>The land round a ground, out to a horizon that is never bare.</summary>
public sealed class Skyline(StadiumPlan plan, StandMass mass)
{
    /// <summary>The land's radius.</summary>
    public const float Edge = 2300;

    static readonly uint[] Towers = [0xD5DCE2, 0xA9BDCE, 0xE6DFD0, 0x8FA3B8, 0xC4C0B8];
    static readonly uint[] Houses = [0xE8DAC0, 0xD9B592, 0xF0ECE0, 0xC48E70, 0xD8C9A0];
    static readonly uint[] PinkHouses = [0xE0A088, 0xD88F76, 0xEBC0A0];
    static readonly Texture Land = Texture.Generate(256, 256, (u, v) =>
        Color.Lerp(Color.Hex(0x3F6B34), Color.Hex(0x8C9760), Noise.Ramp(0.3f, 0.75f, Noise.Billows(u, v, 6, 6, 5, 40, roughness: 0.7f))))
            .Tiled().Ahead();

    readonly Random random = new(plan.Id);
    /// <summary>
    /// One builder for each slice and material: walls go to windows or arcades for their textures,
    /// while roofs, towers and domes go to solid.
    /// </summary>
    readonly MeshBuilder[] solid = Slices.New(), windows = Slices.New(), arcades = Slices.New();

    public void AddTo(SceneObject place)
    {
        var trees = new Trees(random);
        var isLeafy = plan.Scenery is Scenery.Park or Scenery.Palms or Scenery.Mesa;
        trees.Plant(isLeafy ? 110 : 60, plan.Back + 16, plan.Back + 70, isLeafy ? 44 : 34, plan.Scenery == Scenery.Palms ? 0.7f : 0);
        trees.Plant(170, plan.Back + 80, 900, 40, plan.Scenery == Scenery.Palms ? 0.4f : 0);
        trees.AddTo(place, plan.Weather, mass);
        AddLandmarks();
        Slices.Show(place, "Highlands", Highlands.Of(plan.Scenery).Build(plan.Weather, plan.Id), new Material(Shaders.Unlit) { Queue = 9 }, mass);

        // Texture coordinates come from the position, so the pattern repeats every 420 units
        // however large a quad is. The drop of 0.4 keeps the land below the outfield's grass,
        // which lies at -0.02.
        var land = new MeshBuilder().Surface(
            32, 6, (u, v) => Outwards(u, v) + Vectors.Down * 0.4f, (u, v) => new Vector2(Outwards(u, v).X, Outwards(u, v).Z) / 420);
        // Sunset is floodlit too, but its buildings keep the Offices texture, tinted by Outside,
        // instead of the bright LitOffices.
        var isLit = plan.Weather.IsFloodlit && plan.Weather != Weather.Sunset;
        place.AddChild("Land").Show(land.Build("Land"), Matte(plan.Weather.Outside, Land, queue: 8));
        Slices.Show(place, "Landmarks", solid, Matte(plan.Weather.Outside, null, queue: 7), mass);
        Slices.Show(place, "Palaces", arcades, Matte(plan.Weather.Outside, Finishes.Arches, queue: 7), mass);
        Slices.Show(place, "Buildings", windows, isLit ? Matte(Color.White * 1.5f, Finishes.LitOffices, queue: 7)
            : Matte(plan.Weather.Outside * 1.2f, Finishes.Offices, queue: 7), mass);

        static Material Matte(Color colour, Texture? texture, int queue)
        {
            var material = Material.Matte(colour, texture);
            material.Queue = queue;
            return material;
        }
    }

    /// <summary>
    /// Squaring v crowds the rings near the stadium: of the land's six steps, the first covers 1/36
    /// of the way out and the last 11/36.
    /// </summary>
    Vector3 Outwards(float u, float v) => MeshShapes.Around(u) * float.Lerp(plan.Front - 3, Edge, v * v);

    void AddLandmarks()
    {
        var (count, colours, height) = plan.Scenery switch
        {
            Scenery.City => (190, Towers, 280),
            Scenery.Fort => (200, PinkHouses, 44),
            Scenery.Park or Scenery.Peaks or Scenery.Mesa => (50, Houses, 30),
            _ => (200, Houses, 56),
        };
        AddBuildings(count, colours, height);
        for (var i = 0; i < 7 && plan.Scenery is Scenery.Fort or Scenery.OldTown; i++)
        {
            var bearing = (i + random.NextSingle()) / 7;
            AddPalace(MeshShapes.Around(bearing) * random.Range(480, 640), Slices.Of(bearing));
        }
    }

    /// <summary>Most are low, and the tall ones gather in a few quarters.</summary>
    void AddBuildings(int count, uint[] colours, float height)
    {
        for (var i = 0; i < count; i++)
        {
            // One building falls in each equal share of the circle, so chance can't leave a wide
            // gap.
            var bearing = (i + random.NextSingle()) / count;
            // The factor runs from 0.2 to 1.3, so a height of 280 gives 56 to 364. The noise has
            // nine cells round the circle and meets itself at a full turn.
            var tall = height * (0.2f + 1.1f * random.NextSingle() * Noise.Ramp(0.1f, 0.8f, Noise.Blobs(bearing, 0, 9, 1, plan.Id)));
            var size = new Vector3(random.Range(26, 52), 8 + tall, random.Range(26, 44));
            // Taller buildings stand further out: at 364 the nearest distance is 480 + 510 = 990,
            // still inside the limit of 1150.
            var (foot, turn) = (MeshShapes.Around(bearing) * random.Range(480 + tall * 1.4f, 1150), Rotations.Yaw(random.Next(4) * 22));
            var colour = Color.Hex(colours[random.Next(colours.Length)]);
            var (windows, solid) = (this.windows[Slices.Of(bearing)], this.solid[Slices.Of(bearing)]);
            windows.At(foot, turn).Tint(colour).Walls(Vector3.Zero, size, new Vector2(random.Range(50, 90), 80));
            solid.At(foot, turn).Tint(colour * 0.78f).Floor(Vectors.Up * size.Y, size.X, size.Z)
                .Box(Vectors.Up * (size.Y + 2), new Vector3(0.5f * size.X, 5 + tall / 20, 0.5f * size.Z));
        }
    }

    void AddPalace(Vector3 foot, int slice)
    {
        var (arcades, solid) = (this.arcades[slice], this.solid[slice]);
        var stone = plan.Scenery == Scenery.Fort ? Color.Hex(0xDD9678) : Color.Hex(0xB98A68);
        arcades.At(foot, Rotations.Look(foot)).Tint(stone * 1.2f).Walls(Vector3.Zero, new Vector3(84, 76, 50), new Vector2(14, 19));
        // The foot and turn set here stay on the builder, so the domes and towers below are placed
        // in the palace's own space, where -Z faces the stadium.
        solid.At(foot, Rotations.Look(foot)).Tint(stone).Box(Vectors.Up * 76, new Vector3(88, 2, 54));
        Ornaments.Dome(solid.Tint(Color.Hex(0xF4E8D4)), Vectors.Up * 76, 25);
        foreach (var x in (ReadOnlySpan<float>)[-48, 48])
        {
            solid.Tint(stone).Cylinder(new(x, 0, -20), new(x, 104, -20), 7, sides: 6, endRadius: 5, capped: false);
            Ornaments.Dome(solid.Tint(Color.Hex(0xF4E8D4)), new Vector3(x, 104, -20), 7);
        }
    }
}
