/*
 * Makes each beard option from one cover function, which returns 0 for bare skin and up to 1 for
 * dense hair. Option samples it over the whole head for the paint, and Grow samples it again on
 * the head's grid to raise a mesh. Jaw and Moustache are the basic areas, and Full joins them.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>The beards. Each is a function that says how thickly a place on the face is covered; paint and mesh both follow it.</summary>
public static class Beards
{
    /// <summary>
    /// The two numbers are the thickness of the mesh and how far it hangs at the chin. Cover of 0.5
    /// or less adds no thickness, so stubble, at 0.2, is a matter of paint.
    /// </summary>
    public static IReadOnlyList<BeardCustomizationOption> Options { get; } =
    [
        Option(1, "STUBBLE", 0.001f, 0, spot => 0.2f * Full(spot, trim: 0)),
        Option(2, "SHORT", 0.005f, 0, spot => 0.6f * Full(spot, trim: 0.015f)),
        Option(3, "FULL", 0.014f, 0.014f, spot => Full(spot, trim: 0)),
        Option(4, "GOATEE", 0.007f, 0.008f, spot => 0.85f * Full(spot, trim: 0) * Ramp(spot.X, 0.082f, 0.064f) * Ramp(spot.Ring, 13, 12.4f)),
        Option(5, "MOUSTACHE", 0.009f, 0, spot => MathF.Max(Moustache(spot), 0.08f * Full(spot, trim: 0))),
        Option(6, "JAWLINE", 0.006f, 0.004f, spot => 0.75f * Jaw(spot, trim: 0.03f)),
        Option(7, "LONG", 0.018f, 0.06f, spot => Full(spot, trim: -0.008f)),
    ];

    static float Full(HeadSpot spot, float trim)
    {
        // Corners link the moustache to the jaw beside the mouth, and the tuft sits below the
        // lower lip. The test on Z keeps both to the front of the face.
        var corners = Bump(spot.X, 0.068f, 0.011f) * Ramp(spot.Y, 3.592f, 3.578f) * Ramp(spot.Y, 3.5f, 3.52f);
        var tuft = Bump(spot.X, 0, 0.016f) * Ramp(spot.Y, 3.546f, 3.538f) * Ramp(spot.Y, 3.49f, 3.51f);
        return MathF.Max(MathF.Max(Jaw(spot, trim), Moustache(spot)), spot.Z > 0.15f ? MathF.Max(corners, tuft) : 0);
    }

    static float Jaw(HeadSpot spot, float trim)
    {
        var cheekLine = Through(spot.Bearing, 0, 3.522f, 14, 3.526f, 24, 3.575f, 40, 3.598f, 58, 3.635f, 70, 3.7f, 74, 3.76f);
        var backEdge = Through(spot.Ring, 7, 84, 10, 94, 12, 92, 13.6f, 60);
        // A positive trim lowers the cheek line, fully from bearing 24 outwards and not at all in
        // the middle. At bearing 40 the line is 3.598, and a trim of 0.03 brings it to 3.568.
        return Ramp(spot.Y + trim * Ramp(spot.Bearing, 0, 24), cheekLine + 0.014f, cheekLine - 0.014f)
            * Ramp(spot.Bearing, backEdge + 3, backEdge - 5) * Ramp(spot.Ring, 13.9f, 13.1f);
    }

    static float Moustache(HeadSpot spot)
    {
        var middle = 3.598f - 0.02f * Ramp(spot.X, 0.012f, 0.085f);
        var cover = Ramp(MathF.Abs(spot.Y - middle), 0.0155f, 0.008f) * Ramp(spot.X, 0.074f, 0.06f) * (1 - 0.35f * Bump(spot.X, 0, 0.005f));
        return spot.Z < 0.15f ? 0 : cover * (1 - Complexions.Lips(spot));
    }

    static BeardCustomizationOption Option(int id, string name, float depth, float length, Func<HeadSpot, float> coverAt)
    {
        var paint = HeadPaint.Of(spot =>
        {
            var cover = spot.Ring is < 5 or > 14 || spot.Bearing > 100 ? 0 : coverAt(spot);
            var hairs = cover > 0 ? Grain(spot.Bearing * 1.6f, spot.Ring * 5) : 0;
            var light = 0.7f + 0.3f * hairs;
            // Thin cover lets the grain show, dense cover hides it. At cover 0.2 alpha is about
            // 0.17 where the grain is 0 and 0.08 where it is 1; at cover 1 it is 1 for both.
            return new(light, light, light, cover * float.Lerp(0.85f - 0.45f * hairs, 1, cover * cover));
        });
        // Grown when the option is first worn, then kept for later beards.
        var mesh = new Lazy<Mesh>(() => Grow(depth, length, coverAt));
        var hairs = new Material(Shaders.Lit) { MainTexture = paint, Blending = Blending.Alpha, TwoSided = true };
        return new(id, name, paint, () =>
            new SceneObject("Beard").Add(new SkinnedRenderer { Mesh = mesh.Value, Material = hairs }).SceneObject);
    }

    // On the head's own grid, so that the two stay parallel however the face is shaped.
    static Mesh Grow(float depth, float length, Func<HeadSpot, float> coverAt)
    {
        var mesh = new Sculpt().Surface(
            HeadShape.NearColumns[3..^3], [.. HeadShape.NearRings.Where(ring => ring is >= 6.5f and <= 13)], At, IsBare)
            .Rigid(HeadShape.Bone);
        FaceShapes.AddTo(mesh, HeadShape.Bone);
        return mesh;

        float Cover(float u, float ring) => coverAt(HeadPaint.SpotAt(u, HeadShape.VOf(ring)));

        // Looks at four neighbours rather than the point itself, so that the mesh reaches a little
        // past the edge of the hair.
        bool IsBare(float u, float ring) =>
            Cover(u - 0.015f, ring) + Cover(u + 0.015f, ring) + Cover(u, ring - 0.2f) + Cover(u, ring + 0.2f) < 0.01f;

        Knot At(float u, float ring)
        {
            var skin = HeadShape.At(HeadShape.BearingAt(u), ring);
            // The ring ramps bring the thickness to nothing at the top and bottom of the mesh,
            // leaving only the 0.0015 that holds it off the skin.
            var cover = Ramp(Cover(u, ring), 0.5f, 1) * Ramp(ring, 13, 12.2f) * Ramp(ring, 6.3f, 9);
            // Full at the middle of ring 12: a length of 0.06 then moves the point 0.06 down and
            // 0.015 forward.
            var hang = new Vector3(0, -1, 0.25f) * length * cover * Bump(skin.X, 0, 0.1f) * Ramp(ring, 10, 12);
            return new(skin + Vector3.Normalize(skin - new Vector3(0, 3.62f, 0.03f)) * (0.0015f + depth * cover) + hang, HeadPaint.Uv(u, ring));
        }
    }
}
