/*
 * Builds one bay's roof into the fabric's shared meshes, in the style the plan names. The work is
 * done in a flat profile of depth and height, running from the lip over the seats to the back
 * behind the wall, and Bay.At turns a profile point and a side from -1 to 1 into a place in space.
 * Build picks a covering (Slab, Membrane or Gable) and its supports (Posts, Stays or Strut), then
 * adds lamps if the weather calls for floodlights.
 */
namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>The roof of one bay, which reaches in over the seats from the top of the back wall.</summary>
public sealed class Roof(Bay bay, Fabric fabric, Vector2 wall, float reach)
{
    static readonly Color Steel = Color.Hex(0xE4E6E8);

    readonly StadiumPlan plan = bay.Plan;
    readonly Vector2 back = wall + new Vector2(3.5f, 0);
    /// <summary>
    /// Three higher than the wall and the back edge, so the roof's plane rises towards the field.
    /// </summary>
    readonly Vector2 lip = wall + new Vector2(-reach, 3);

    public void Build()
    {
        switch (plan.Roof)
        {
            case RoofStyle.Cantilever:
                Slab(1.6f);
                Stays(height: 11);
                break;
            case RoofStyle.Tents:
                // Both terms vanish at the sides, so the cloth comes down to the roof's plane
                // there. The peak is 12 + 2 = 14 at the middle, where the grid has a vertex, and
                // the flag's foot at 13 is sunk into it.
                Membrane(6, 4, (side, depth) =>
                    12 * MathF.Pow((1 - MathF.Abs(side)) * (1 - MathF.Abs(2 * depth - 1)), 1.6f) + 2 * (1 - side * side));
                Ornaments.Flag(fabric.Plain, Bay.At(0, (lip + back) / 2) + Vectors.Up * 13, plan.Fans);
                Posts(0.5f);
                break;
            case RoofStyle.Vaults:
                Membrane(6, 1, (side, depth) => (6.5f - 3 * depth) * (1 - side * side));
                // Only the edge at side 1 gets a strut, so adjoining bays don't double it; Stays
                // does the same.
                Strut(Bay.At(1, wall) - Vectors.Up * 5, Bay.At(1, lip), 0.45f);
                break;
            case RoofStyle.Sails:
                // At the lip the cloth stands 10 high at the sides and 3 in the middle, and it
                // comes down to the roof's plane at the back.
                Membrane(2, 4, (side, depth) => (1 - depth) * (1 - depth) * (3 + 7 * MathF.Abs(side)) + 2 * MathF.Sin(depth * MathF.PI));
                Stays(height: 20);
                break;
            case RoofStyle.Gables:
                Gable();
                Posts(0);
                break;
            case RoofStyle.Domes:
                Slab(1.2f);
                Ornaments.Kiosk(fabric.Plain, Bay.At(0, Vector2.Lerp(lip, back, 0.3f)) + Vectors.Up, 4.6f, plan.Walls, plan.Roofing);
                Posts(0.05f);
                break;
        }

        if (plan.Weather.IsFloodlit)
        {
            // Strip lights under the roof, over the back rows.
            var strip = wall + new Vector2(-0.3f, -1.2f);
            fabric.Lamps.Tint(Color.Hex(0xFFF3D6)).Band(strip, strip + new Vector2(0, 0.6f), null, -0.7f, -0.3f)
                .Band(strip, strip + new Vector2(0, 0.6f), null, 0.3f, 0.7f);
        }
    }

    void Slab(float thickness)
    {
        var up = new Vector2(0, thickness);
        // The order of the two points decides which way a band faces: back to lip for the
        // underside, lip to back for the top.
        fabric.Ribbed.Tint(plan.Roofing).Band(back, lip, new Vector2(6, 4)).Band(lip + up, back + up, new Vector2(12, 1));
        fabric.Plain.Tint(plan.Seats).Band(lip, lip + up).Band(back + up, back);
        fabric.Plain.Face(Bay.At(1, lip + up), Bay.At(1, back + up), Bay.At(1, back), Bay.At(1, lip));
        fabric.Plain.Face(Bay.At(-1, back + up), Bay.At(-1, lip + up), Bay.At(-1, lip), Bay.At(-1, back));
    }

    /// <summary>Cloth that stands so high above the roof's plane at each side (-1 to 1) and depth (0 at the lip).</summary>
    void Membrane(int columns, int rows, Func<float, float, float> height)
    {
        Vector3 Point(float u, float depth) => Bay.At(2 * u - 1, Vector2.Lerp(lip, back, depth)) + Vectors.Up * height(2 * u - 1, depth);

        // Depth runs backwards here so that this sheet faces up; the one below uses the same
        // points the other way round and faces down.
        fabric.Ribbed.Tint(plan.Roofing).Surface(columns, rows, (u, v) => Point(u, 1 - v), (u, v) => new Vector2(6 * u, 0.5f));

        // Light comes through it, so its underside is brighter than a solid roof's.
        fabric.Ribbed.Tint(plan.Roofing * new Color(1.42f, 1.34f, 1.46f))
            .Surface(columns, rows, Point, (u, v) => new Vector2(6 * u, 3 * v));
    }

    void Gable()
    {
        // Dropping the lip's rise puts the eave level with the back edge, so the ridge stands
        // midway, 6 above both.
        var eave = lip with { Y = wall.Y };
        var ridge = (eave + back) / 2 + new Vector2(0, 6);
        var valance = eave - new Vector2(0, 1.1f);
        fabric.Ribbed.Tint(plan.Roofing).Band(eave, ridge, new Vector2(22, 4)).Band(ridge, back, new Vector2(22, 4));
        fabric.Ribbed.Tint(Color.White).Band(back, eave, new Vector2(8, 1)).Band(valance, eave, new Vector2(40, 0.9f));
        fabric.Plain.Tint(plan.Walls).Face(Bay.At(1, eave), Bay.At(1, ridge), Bay.At(1, back))
            .Face(Bay.At(-1, back), Bay.At(-1, ridge), Bay.At(-1, eave));

        // The small pediment stands 0.4 clear of the eave. Its own roof runs level from the apex
        // to a point 1 below the main ridge, so it ends inside the big roof.
        var proud = eave - new Vector2(0.4f, 0);
        var (left, right, apex, root) =
            (Bay.At(-0.36f, proud), Bay.At(0.36f, proud), Bay.At(0, proud with { Y = ridge.Y - 1 }), Bay.At(0, ridge - Vector2.UnitY));
        fabric.Plain.Tint(Color.White).Face(left, apex, right).Tint(plan.Roofing * 0.92f).Face(left, root, apex).Face(apex, root, right);
    }

    /// <summary>Columns under the roof, at a depth from its lip.</summary>
    void Posts(float depth)
    {
        // A gable's eave is 3 lower than the lip, so its posts must stop 3 lower too, or they
        // would come through the roof.
        var top = Vector2.Lerp(lip, back, depth) - (plan.Roof == RoofStyle.Gables ? new Vector2(-0.3f, 3) : default);
        Strut(Bay.At(-0.98f, top with { Y = wall.Y - 17 }), Bay.At(-0.98f, top), 0.35f);
        Strut(Bay.At(0.98f, top with { Y = wall.Y - 17 }), Bay.At(0.98f, top), 0.35f);
    }

    void Stays(float height)
    {
        var head = Bay.At(1, back + new Vector2(2, height));
        Strut(Bay.At(1, back with { Y = 0 }), head, 0.6f);
        // Sails stand almost 10 above the lip at this edge, so their cable ends at 9; on a slab
        // 1.6 thick, 1.5 ends it just inside the top.
        Strut(head, Bay.At(1, lip + new Vector2(1, plan.Roof == RoofStyle.Sails ? 9 : 1.5f)), 0.22f);
    }

    void Strut(Vector3 from, Vector3 to, float radius) => fabric.Plain.Tint(Steel).Cylinder(from, to, radius, sides: 4, capped: false);
}
