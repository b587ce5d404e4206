/*
 * Builds the ring of stands as two meshes, a matte structure and an unlit crowd. AddTo runs AddBay
 * for all 32 bays; each climbs tier by tier, laying bands of concrete and seats with a SeatRow of
 * people over every row, and may end in a roof. Shapes are worked out as a profile of (radius,
 * height), which At swings out along the bay's edge directions. The two builders are shared by all
 * these methods and must be filled before AddTo builds them.
 */
namespace Ostrevin.Content.Stadiums;

/// <summary>The ring of stands. Each row of seats carries an upright strip of painted spectators, so the crowd has depth up close.</summary>
public sealed class Stands(StadiumPlan plan)
{
    const int Bays = 32;
    const int RowsPerTier = 10;
    const float RowDepth = 2.3f;
    const float RowRise = 1.35f;
    const float Fascia = 4;
    const float SpectatorWidth = 1.45f;
    const float AisleShare = 0.035f;

    static readonly Color Concrete = Color.Hex(0xb4b2ab);
    static readonly Color Shade = Color.Hex(0x3a3f48);

    readonly MeshBuilder structure = new();
    readonly MeshBuilder people = new();

    public void AddTo(SceneObject stadium)
    {
        for (var bay = 0; bay < Bays; bay++)
        {
            AddBay(bay);
        }

        var concrete = Material.Matte();
        concrete.TwoSided = true;
        stadium.AddChild("Stands").Show(structure.Build("Stands"), concrete);

        // Unlit, because a crowd is lit much the same from every side.
        var crowd = Material.Unlit(new Color(0.88f, 0.88f, 0.9f), Crowd.Frames[0], Blending.Cutout);
        crowd.TwoSided = true;
        var spectators = stadium.AddChild("Crowd");
        spectators.Show(people.Build("Crowd"), crowd);
        spectators.Add(new GrandStandTextureAnimator { textures = Crowd.Frames, standMaterial = crowd });
    }

    void AddBay(int bay)
    {
        // The edges lie half a bay either side of the centre, so one bay's left is the next one's
        // right and no gap opens.
        var (left, right) = (MeshShapes.Around((bay + 0.5f) / Bays), MeshShapes.Around((bay - 0.5f) / Bays));
        var front = new Vector2(plan.Boundary + Outfield.RunOff + 6, 0);
        for (var tier = 0; tier < plan.Tiers; tier++)
        {
            var first = front + new Vector2(0, Fascia);
            var last = first + new Vector2(RowDepth, RowRise) * RowsPerTier;
            Band(tier == 0 ? Concrete : Color.Hex(plan.Seats), front, first, left, right);
            // Lerp stays on the straight line between the edges, so aisle and seats meet exactly
            // on the flat bay.
            Band(Concrete, first, last, left, Vector3.Lerp(left, right, AisleShare));
            Band(Color.Hex(plan.Seats) * 0.6f, first, last, Vector3.Lerp(left, right, AisleShare), right);
            Band(Shade, last, last + new Vector2(0, Fascia + 3), left, right);
            for (var row = 0; row < RowsPerTier; row++)
            {
                var seat = first + new Vector2(RowDepth, RowRise) * (row + 0.3f);
                SeatRow(seat, Vector3.Lerp(left, right, AisleShare), right, bay * 5 + tier * 3 + row * 11);
            }

            // A tier adds 20 to the radius (23 of rows less 3 of overhang) and 20.5 to the height
            // (4 + 13.5 + 3). The back wall's 7 reach the level of the next tier's first row.
            front = last + new Vector2(-3, 3);
        }

        // Halving first roofs the bays in pairs: with RoofEvery at 2, bays 0, 1, 4, 5 and so on.
        // Adding (3, Fascia) undoes the last tier's overhang and lands on top of its back wall.
        if (bay / 2 % plan.RoofEvery == 0)
        {
            AddRoof(front + new Vector2(3, Fascia), left, right);
        }
    }

    void AddRoof(Vector2 back, Vector3 left, Vector3 right)
    {
        var lip = back + new Vector2(-RowDepth * RowsPerTier * 0.8f, 5);
        Band(Color.Hex(plan.Roof), back, lip, left, right);
        Band(Color.Hex(plan.Roof), lip, lip + new Vector2(0, 1.4f), left, right);
        structure.Tint(Concrete).Cylinder(At(back, left) + Vectors.Down * 5, At(lip, left), 0.35f, sides: 4);
    }

    /// <summary>A flat band across a bay, between two points of the stand's profile given as (radius, height).</summary>
    void Band(Color colour, Vector2 from, Vector2 to, Vector3 left, Vector3 right) =>
        structure.Tint(colour).Quad(At(to, left), At(to, right), At(from, right), At(from, left));

    void SeatRow(Vector2 seat, Vector3 left, Vector3 right, int variety)
    {
        var heads = seat + new Vector2(0, 2 * SpectatorWidth);
        // Rounded so that the strip ends on a whole figure: about 32.2 wide at radius 170, it
        // shows 22.
        var seats = MathF.Round(Vector3.Distance(left, right) * seat.X / SpectatorWidth);
        var from = new Vector2((float)(variety * 7 % Crowd.Seats) / Crowd.Seats, (float)(variety % Crowd.Rows) / Crowd.Rows);
        people.Quad(At(heads, left), At(heads, right), At(seat, right), At(seat, left), from, from + new Vector2(seats / Crowd.Seats, 1f / Crowd.Rows));
    }

    static Vector3 At(Vector2 profile, Vector3 direction) => direction * profile.X + Vectors.Up * profile.Y;
}
