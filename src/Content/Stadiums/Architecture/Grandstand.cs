/*
 * Builds the stand in one bay as a profile walked outwards and upwards: front wall, tiers joined
 * by balconies, back wall, then down to the street. Build drives AddTier and AddBalcony, each
 * handing back the point where the next piece starts, and records the corners in Outline. Outline
 * is only appended to, so an instance serves one Build. The fabric must already have been moved to
 * this bay.
 */
namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>Tiers of seats in one bay, each overhanging a row of boxes behind the one below.</summary>
public sealed class Grandstand(Bay bay, Fabric fabric, Seating seating)
{
    public const float WallHeight = 3.4f;

    const float BoxesHeight = 4.6f, FasciaHeight = 2.5f, Overhang = 4.5f, Headroom = 5;

    static readonly Color Soffit = Color.Hex(0x8C8F96);

    readonly StadiumPlan plan = bay.Plan;

    /// <summary>The profile of what <see cref="Build"/> made, from the foot of the front wall round to the foot of the back wall.</summary>
    public List<Vector2> Outline { get; } = [];

    /// <summary>Returns the top of its back wall.</summary>
    public Vector2 Build(int tiers, bool isRoofed)
    {
        var front = new Vector2(plan.Front, WallHeight);
        fabric.Ribbed.Tint(Color.Lerp(plan.Seats, Color.Hex(0x1A2236), 0.55f)).Band(front with { Y = 0 }, front, new Vector2(10, 0.9f));
        var back = front;
        Outline.Add(front with { Y = 0 });
        for (var tier = 0; tier < tiers; tier++)
        {
            Outline.Add(front);
            var isTop = tier == tiers - 1;
            var shade = !isTop ? (1, 0.8f) : isRoofed ? (0.98f, 0.68f) : (1f, 1f);
            // The row count follows the ground's tiers, not this bay's, so a lower bay beside a
            // taller one keeps the same 13 rows in its first tier.
            back = AddTier(front, plan.Tiers == 1 ? 9 : tier == 0 ? 13 : 12, shade);
            Outline.Add(back);
            if (!isTop)
            {
                front = AddBalcony(back, tier);
            }
        }

        var top = back + new Vector2(0, isRoofed ? Headroom : 2.6f);
        var rear = top + new Vector2(2.5f, 0);
        Outline.AddRange([top, rear, rear with { Y = 0 }]);
        fabric.Ribbed.Tint(plan.Walls * (isRoofed ? 0.55f : 1)).Band(back, top, new Vector2(8, 0.9f));
        fabric.Plain.Tint(plan.Walls).Band(top, rear);
        AddFlanks(top, rear);
        var finish = plan.Roof is RoofStyle.Domes or RoofStyle.Gables ? fabric.Arcade : fabric.Ribbed;
        // This band runs downwards, so the negative count turns the picture upright again.
        // Rounding fits whole storeys: a wall 31 high gets 3 rows.
        finish.Tint(plan.Walls * plan.Weather.Outside).Band(rear, rear with { Y = 0 }, new Vector2(5, -MathF.Round(rear.Y / 9)));
        if (isRoofed)
        {
            new Roof(bay, fabric, top, reach: plan.Tiers == 1 ? 14 : 20).Build();
        }
        else
        {
            Ornaments.Flag(fabric.Plain, Bay.At(1, top + Vector2.UnitX), bay.Index % 2 == 0 ? plan.Fans : Color.White);
        }

        return top;
    }

    /// <summary>Returns the profile's point behind the last row.</summary>
    public Vector2 AddTier(Vector2 front, int rows, (float Front, float Back) shade)
    {
        var back = front + new Vector2(Seating.RowDepth, Crowd.RowRise) * rows;
        seating.AddTier(bay, front, rows, shade);
        AddFlanks(front, back);

        // Lifts the steps clear of the slope the seats stand on. The strips cover the outer 6% of
        // each half, so those of neighbouring bays meet as one aisle.
        var lift = new Vector2(-0.1f, 0.15f);
        fabric.Ribbed.Tint(Color.Hex(0xB8B6AE) * (shade.Front + shade.Back) * 0.5f)
            .Band(front + lift, back + lift, new Vector2(0.7f, rows), -1, Bay.AisleShare - 1)
            .Band(front + lift, back + lift, new Vector2(0.7f, rows), 1 - Bay.AisleShare, 1);
        return back;
    }

    /// <summary>Boxes, and over them the front of the next tier, whose first row it returns.</summary>
    Vector2 AddBalcony(Vector2 back, int tier)
    {
        // From a back point of (90, 15) the ceiling is at (90, 19.6), the edge at (85.5, 19.9) and
        // the returned rail at (85.5, 22.4). The rail is left out of Outline here because Build
        // adds it as the next tier's front.
        var ceiling = back + new Vector2(0, BoxesHeight);
        var edge = ceiling + new Vector2(-Overhang, 0.3f);
        var rail = edge + new Vector2(0, FasciaHeight);
        Outline.AddRange([ceiling, edge]);
        fabric.Glass.Band(back, ceiling, new Vector2(1.5f, 1));
        fabric.Plain.Tint(Soffit).Band(ceiling, edge);
        if (tier == 0)
        {
            // Whole-number division gives bays in pairs the same number: with Id 1, bays 3 and 4
            // both get 6.
            fabric.Adverts.Board((bay.Index + plan.Id) / 2 * 3, Bay.At(-1, rail), Bay.At(1, rail), Bay.At(1, edge), Bay.At(-1, edge));
        }
        else
        {
            var stripe = edge + new Vector2(0, 0.7f);
            (plan.Weather.IsFloodlit ? fabric.Lamps : fabric.Plain).Tint(plan.Fans * 1.1f).Band(edge, stripe);
            fabric.Plain.Tint(plan.Roofing).Band(stripe, rail);
        }

        return rail;
    }

    /// <summary>
    /// Closes the side down to the ground only where the neighbour's letter differs, since equal
    /// letters continue the same stand. Bay 0 asks for index -1, which Letter wraps to 31.
    /// </summary>
    void AddFlanks(Vector2 from, Vector2 to)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            if (bay.Neighbour(side).Letter != bay.Letter)
            {
                fabric.Plain.Tint(plan.Walls).Flank(side, from, to);
            }
        }
    }
}
