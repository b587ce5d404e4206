/*
 * Turns each Cut into a scalp painting and two shells of hair, one for a bare head and one for
 * under head gear. Edge decides how low the shell reaches at each bearing, from the hairline, the
 * clipping height and the hang. Whole then stretches its rows from the crown to that edge, while
 * UnderHeadGear keeps only a band round the sides and back. The shells are built when a template
 * first needs them and are shared from then on.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>The haircuts: paint on the scalp for the hairline and clipped sides, and a shell over it for everything longer.</summary>
public static class Haircuts
{
    /// <summary>How a cut stands off the skull.</summary>
    /// <param name="ClippedBelow">Under this height the hair is only paint.</param>
    /// <param name="Hang">How far it hangs below the hairline at the back.</param>
    /// <param name="Shape">Moves a point of the shell, given its bearing and where it lies on the skull.</param>
    sealed record Cut(HairType Type, float ClippedBelow, float Depth, float Hang, Func<float, Vector3, Vector3> Shape);

    /// <summary>
    /// Grain changes fast across u and slowly along v. As the shells run u round the head and v
    /// downwards, this gives streaks that fall with the hair.
    /// </summary>
    static readonly Texture Strands = Texture.Generate(256, 128, (u, v) =>
        Grey(0.62f + 0.26f * Grain(u * 110, v * 4) + 0.2f * Grain(u * 34 + v * 2, v * 2)));

    static readonly Texture Curls =
        Texture.Generate(256, 128, (u, v) => Grey(0.5f + 0.35f * Grain(u * 70, v * 22) + 0.2f * Grain(u * 150, v * 60)));
    /// <summary>
    /// Darkens by up to 22 percent from v 0.6 to the hem. UnderHeadGear starts its rows at v 0.6 to
    /// take in that whole gradient.
    /// </summary>
    static readonly Texture Roots = Texture.Generate(4, 32, (_, v) => Grey(1 - 0.22f * Ramp(v, 0.6f, 1)));

    public static IReadOnlyList<HairColorCustomizationOption> Colors { get; } =
    [
        new(1, "BLACK", Color.Hex(0x2c2422), Color.Hex(0x211a18), Curls, Strands),
        new(2, "DARK BROWN", Color.Hex(0x4a3020), Color.Hex(0x3f291c), Curls, Strands),
        new(3, "AUBURN", Color.Hex(0x84492a), Color.Hex(0x733f24), Curls, Strands),
        new(4, "BLOND", Color.Hex(0xc49c5a), Color.Hex(0x9a7442), Curls, Strands),
    ];

    /// <summary>
    /// Static fields are set in the order they stand, and Option reads Roots at once, so Roots has
    /// to stay above this list; Strands and Curls must stay above Colors likewise.
    /// </summary>
    public static IReadOnlyList<HairCustomizationOption> Options { get; } =
    [
        Option(1, "CROP",
            new(HairType.Straight, 3.84f, 0.014f, 0, (bearing, at) => new Vector3(0, 0.024f * Tufts(bearing, at), 0.008f) * Top(at))),
        Option(2, "SIDE PARTING", new(HairType.Straight, 0, 0.028f, 0, (_, at) =>
            new Vector3(0.018f, 0.036f * Ramp(at.X, -0.11f, -0.05f) * Ramp(at.Z, -0.2f, 0.15f) - 0.014f * Bump(at.X, -0.1f, 0.022f), 0.01f)
                * Top(at))),
        Option(3, "QUIFF", new(HairType.Straight, 3.85f, 0.018f, 0, (bearing, at) =>
            new Vector3(0.02f, 0.036f + 0.024f * Tufts(bearing, at), 0.022f) * Ramp(at.Z, -0.1f, 0.17f) * Top(at))),
        Option(4, "CURLS", new(
            HairType.Curly, 0, 0.045f, 0, (bearing, at) => (at - HeadShape.Centre) * (0.1f * Top(at) + 0.1f * Tufts(bearing, at) - 0.05f))),
        Option(5, "HIGH FADE", new(HairType.Curly, 3.88f, 0.014f, 0, (_, at) => new(0, 0.3f * MathF.Max(0, 4.04f - at.Y) * Top(at), 0))),
        Option(6, "LONG", new(HairType.Straight, 0, 0.038f, 0.11f, (bearing, at) =>
            new(0, 0.016f * Ramp(MathF.Abs(at.X), 0, 0.05f) * Top(at), -0.02f * Tufts(bearing, at) * Ramp(at.Y, 3.75f, 3.5f)))),
    ];

    static Color Grey(float level) => new(level, level, level);

    /// <summary>
    /// Limits a change of shape to the crown: nothing below 3.83, all of it from 3.93.
    /// </summary>
    static float Top(Vector3 at) => Ramp(at.Y, 3.83f, 3.93f);

    /// <summary>
    /// The bearing enters only through its cosine, which is equal at -180 and 180, so the tufts
    /// match where the shell closes at the back.
    /// </summary>
    static float Tufts(float bearing, Vector3 at) => Grain(at.X * 34 + 50, at.Z * 34 + at.Y * 21 + Cos(bearing));

    static float Hairline(float bearing) => Through(
        MathF.Abs(bearing), 0, 3.888f, 25, 3.892f, 42, 3.895f, 52, 3.85f, 64, 3.8f, 72, 3.715f, 82, 3.705f, 87, 3.77f, 108, 3.765f, 122, 3.66f,
            145, 3.6f, 180, 3.585f);

    static HairCustomizationOption Option(int id, string name, Cut cut)
    {
        var scalp = HeadPaint.Of(spot =>
        {
            // Zero means no clipping and full paint. For a cut clipped at 3.88 the paint is full
            // at that height and thins to 0.4 at 3.72.
            var fade = cut.ClippedBelow > 0 ? 0.4f + 0.6f * Ramp(spot.Y, cut.ClippedBelow - 0.16f, cut.ClippedBelow) : 1;
            var grain = Grain(spot.Bearing * 0.9f, spot.Y * 160);
            // The grain also shifts the height that is tested, which makes the hairline ragged
            // instead of a clean curve.
            return Grey(0.7f + 0.15f * grain).WithAlpha(fade * Ramp(spot.Y - Hairline(spot.Bearing) + 0.008f * grain, -0.008f, 0.01f));
        });
        // One template serves both covered slots, so they share one mesh.
        var covered = Wearing(() => UnderHeadGear(cut));
        return new(id, name, new(Wearing(() => Whole(cut)), covered, covered, Roots, cut.Type), scalp);
    }

    static Template Wearing(Func<Mesh> make)
    {
        // The mesh is made on first use and shared by all objects from this template, so altering
        // it on one wearer alters it on the others; the material is new for each.
        var mesh = new Lazy<Mesh>(make);
        return () => new SceneObject("Hair").Show(mesh.Value, new Material(Shaders.LitHair)).SceneObject;
    }

    // Sideburns are too narrow for the shell, which passes over them at the height of the ear.
    static float Edge(Cut cut, float bearing) => MathF.Max(
        cut.ClippedBelow - 0.1f * Ramp(MathF.Abs(bearing), 110, 180),
        MathF.Max(Hairline(bearing), MathF.Abs(bearing) < 105 ? 3.77f : 0) - cut.Hang * Ramp(MathF.Abs(bearing), 105, 135));

    static Mesh Whole(Cut cut) => new Sculpt().Surface(
        Sculpt.Steps(-180, 180, 30), [0, 0.14f, 0.28f, 0.42f, 0.56f, 0.7f, 0.83f, 0.94f, 1, 1.01f], (bearing, down) =>
        {
            // Rows are shares of the way to the edge's ring, so they follow the uneven hem and
            // never cross.
            var ring = down * HeadShape.RingAtHeight(bearing, Edge(cut, bearing));

            // The last row turns in under the skin, to meet the far body's coarser skull too.
            var lift = down < 1 ? cut.Depth * Through(down, 0.6f, 1, 1, 0.6f) : down > 1 ? -0.02f : 0;
            var skull = HeadShape.Around(bearing, ring, 0);
            // At the crown all columns meet in one point, so the shape gets bearing 0 there; real
            // bearings would give different tufts and tear it open. From the hem on, the shape is
            // left out to keep the edge on the skull.
            var point = HeadShape.Around(bearing, ring, lift) + cut.Shape(down > 0 ? bearing : 0, skull) * (down < 1 ? 1 : 0);
            return new(point, new(bearing / 360 + 0.5f, down));
        }).Rigid(HeadShape.Bone);

    static Mesh UnderHeadGear(Cut cut) => new Sculpt().Surface(Sculpt.Steps(104, 256, 8), [0, 0.7f, 1], (round, down) =>
    {
        // Going round from 104 to 256 crosses the back without a jump in the texture; the bearing
        // is brought back afterwards, so 256 becomes -104.
        var bearing = Maths.DeltaAngle(0, round);
        // The lower end is held at 3.75 or less, because a high fade's edge lies at 3.78 at the
        // nape, above the band's upper end of 3.755.
        var height = float.Lerp(Through(MathF.Abs(bearing), 104, 3.79f, 180, 3.755f), MathF.Min(3.75f, Edge(cut, bearing)), down);
        var lift = cut.ClippedBelow > 0 ? 0.002f : Through(down, 0, 0.002f, 0.7f, cut.Depth * 0.7f * Ramp(height, 3.77f, 3.68f), 1, 0);
        return new(HeadShape.Around(bearing, HeadShape.RingAtHeight(bearing, height), lift), new(round / 360, 0.6f + 0.4f * down));
    }).Rigid(HeadShape.Bone);
}
