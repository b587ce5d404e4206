/*
 * Builds the two landmark buildings, a pavilion and a media centre, either of which puts a sight
 * screen in front of itself. Positions are in the bay's frame, with +z away from the pitch, and
 * nothing here turns them, so the fabric must already have been moved to this bay. The geometry
 * goes into the fabric's shared meshes by finish, and the bulk of the building is also reported to
 * the StandMass.
 */
namespace Ostrevin.Content.Stadiums.Architecture;

/// <summary>The buildings behind the bowler's arm, by which the two ends of a ground are told apart.</summary>
public sealed class Ends(Bay bay, Fabric fabric, StandMass mass)
{
    const float ScreenHeight = 11, Storey = 6.5f;

    readonly StadiumPlan plan = bay.Plan;

    /// <summary>Behind the sight screen, and as wide as the bay is there.</summary>
    float Face => plan.Front + 4;

    /// <summary>
    /// The bay widens with distance, and this is its full width 12 units behind the face. With
    /// Front at 76, Face is 80 and the width 2 * tan(π/32) * 92, about 18.1.
    /// </summary>
    float Width => 2 * Bay.At(1, new Vector2(Face + 12, 0)).X;

    /// <summary>
    /// Two storeys to a tier and one more: a ground of two tiers gets 5, which makes the pavilion
    /// 32.5 high.
    /// </summary>
    int Storeys => 1 + 2 * plan.Tiers;

    /// <summary>Arcaded balconies under a hipped roof and a clock tower.</summary>
    public void Pavilion()
    {
        SightScreen();
        var size = new Vector3(Width, Storey * Storeys, 26);
        var foot = new Vector3(0, 0, Face + size.Z / 2);
        var eaves = foot + Vectors.Up * size.Y;

        // The box is as wide as the bay a little way in, and wider nearer the pitch.
        mass.AddBlock(bay.Index, Face, Face + 12, size.Y);
        // Walls divides a wall's size by the tile, so Width / 7 gives seven arches across the
        // front however wide the bay is, and Storey gives one row to a floor.
        fabric.Arcade.Tint(Color.Lerp(plan.Walls, Color.White, 0.4f) * 1.12f).Walls(foot, size, new Vector2(Width / 7, Storey));
        for (var storey = 2; storey <= Storeys; storey++)
        {
            fabric.Plain.Tint(storey == Storeys ? Color.White : plan.Seats)
                .Box(foot + Vectors.Up * Storey * storey, size with { Y = 0.6f } + new Vector3(1.6f, 0, 2.4f));
        }

        var tiles = plan.Roof is RoofStyle.Gables or RoofStyle.Domes ? plan.Roofing : plan.Seats;
        Pyramid(eaves, new Vector3(Width + 3, 8, size.Z + 4), tiles);

        // Puts the tower's centre 4.4 behind the pavilion's front. Being 9 deep, it stands 0.1
        // proud of that wall instead of sharing its plane.
        var tower = eaves + new Vector3(0, 0, 4.4f - size.Z / 2);
        fabric.Plain.Tint(Color.Lerp(plan.Walls, Color.White, 0.6f)).Box(tower + Vectors.Up * 6, new Vector3(9, 12, 9));
        Clock(tower + new Vector3(0, 7.4f, -4.7f));
        if (plan.Roof == RoofStyle.Domes)
        {
            Ornaments.Dome(fabric.Plain.Tint(tiles), tower + Vectors.Up * 12, 5);
        }
        else
        {
            Pyramid(tower + Vectors.Up * 12, new Vector3(11.5f, 6.5f, 11.5f), tiles);
        }

        Ornaments.Flag(fabric.Plain, eaves + new Vector3(-Width / 2, 0, -size.Z / 2), plan.Fans);
        Ornaments.Flag(fabric.Plain, eaves + new Vector3(Width / 2, 0, -size.Z / 2), plan.Fans);
    }

    /// <summary>Floors of glass that step out towards the pitch, under a flying roof.</summary>
    public void MediaCentre()
    {
        SightScreen();
        fabric.Ribbed.Tint(plan.Walls).Walls(new Vector3(0, 0, Face + 16), new Vector3(Width, 2 * Storey, 28), new Vector2(3, Storey));
        // The glass floors begin at storey 2, on top of a base two storeys high, so the building
        // ends one storey above Storeys * Storey.
        mass.AddBlock(bay.Index, Face + 2, Face + 12, Storey * (Storeys + 1));
        for (var storey = 2; storey <= Storeys; storey++)
        {
            var size = new Vector3(Width, Storey, 26 + storey);
            // The back stays at Face + 30 while the depth grows by 1 a floor, so the front steps
            // towards the pitch: Face + 2 at storey 2, Face + 1 at storey 3.
            var floor = new Vector3(0, Storey * storey, Face + 30 - size.Z / 2);
            fabric.Glass.Walls(floor, size, new Vector2(Width / 1.5f, Storey));
            fabric.Plain.Tint(Color.White * 1.08f).Box(floor, size with { Y = 1.5f } + new Vector3(1, 0, 1.6f));
        }

        var top = new Vector3(0, Storey * (Storeys + 1), Face + 11);
        fabric.Plain.Box(top + Vectors.Up * 0.6f, new Vector3(Width + 5, 1.4f, 42));
        var (corner, across, up) = (top + new Vector3(-14, 1.3f, -20), Vectors.Right * 28, Vectors.Up * 3.6f);
        fabric.Adverts.Board(0, corner + up, corner + up + across, corner + across, corner);
        // Adding vectors along three axes gives the box's size, 28 by 3.6 by 1. Its front lies 0.2
        // behind the advert that it backs.
        fabric.Plain.Tint(plan.Seats).Box(corner + (across + up) / 2 + Vectors.Forward * 0.7f, across + up + Vectors.Forward);
    }

    /// <summary>Dark, for a white ball.</summary>
    void SightScreen()
    {
        var foot = new Vector3(0, 0, plan.Front - 1);
        var size = new Vector3(2 * Bay.At(1, new Vector2(plan.Front, 0)).X + 1, ScreenHeight, 1.5f);
        fabric.Ribbed.Tint(Color.Hex(0x20242C)).Walls(foot, size, new Vector2(2.5f, 30));
        fabric.Plain.Tint(plan.Seats).Box(foot + Vectors.Up * ScreenHeight, size with { Y = 0.4f } + new Vector3(0.4f, 0, 0.4f));
    }

    /// <summary>
    /// The rim, the face and the hands are each 0.15 nearer the pitch than the last, so that they
    /// do not fight for the same depth.
    /// </summary>
    void Clock(Vector3 centre)
    {
        var (ink, proud) = (Color.Hex(0x1C2028), Vectors.Back * 0.15f);
        fabric.Lamps.Tint(ink).Disc(centre, Vectors.Back, 3.3f, 20).Tint(Color.Hex(0xFBF6E4)).Disc(centre + proud, Vectors.Back, 2.9f, 20)
            .Tint(ink);
        foreach (var hand in (ReadOnlySpan<Vector3>)[new(1.05f, 0.65f, 0), new(-0.7f, 0.5f, 0)])
        {
            // A hand is both the offset and the half length of its panel, so it starts at the
            // clock's centre and ends at twice the vector: about 2.5 for the long one, inside the
            // face's 2.9.
            fabric.Lamps.Panel(centre + 2 * proud + hand, hand, Vector3.Cross(Vectors.Forward, hand).Normalized() * 0.18f);
        }
    }

    void Pyramid(Vector3 foot, Vector3 size, Color colour)
    {
        ReadOnlySpan<Vector3> corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1), new(-1, 0, -1)];
        for (var i = 0; i < 4; i++)
        {
            fabric.Plain.Tint(colour).Face(foot + corners[i] * size / 2, foot + Vectors.Up * size.Y, foot + corners[i + 1] * size / 2);
        }

        // Closes the underside, which shows where the roof overhangs. Right with Back makes the
        // panel face down.
        fabric.Plain.Panel(foot, Vectors.Right * size.X / 2, Vectors.Back * size.Z / 2);
    }
}
