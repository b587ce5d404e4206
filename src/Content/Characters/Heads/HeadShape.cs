using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>
/// The head and neck. A place on them is a bearing (0 at the nose, 90 at his left ear) and a ring (0 at the crown, 6 at the eyes, 9 at
/// the mouth, 12 under the chin, 16 inside the collar). The lower rings tilt up towards the nape, which gives the line of the jaw.
/// </summary>
public static class HeadShape
{
    public const float EyeHeight = 3.735f, EyeApart = 0.073f, MouthHeight = 3.566f;

    public static readonly Vector3 Centre = new(0, 3.76f, 0);
    public static readonly Vector3 Bone = Rig.RestPosition(HumanBone.Head);

    public static readonly float[] NearColumns = Sculpt.Steps(0, 1, 32);
    public static readonly float[] NearRings =
        [0, 1, 2, 3, 4, 4.6f, 5.1f, 5.55f, 6, 6.5f, 7, 7.35f, 7.62f, 7.85f, 8.08f, 8.4f, 8.75f, 9, 9.28f, 9.65f, 10.1f, 10.6f, 11.1f, 11.6f,
            12.2f, 13, 14, 15, 16];

    static readonly float[] FarColumns = [0, 0.1f, 0.2f, 0.3f, 0.42f, 0.5f, 0.58f, 0.7f, 0.8f, 0.9f, 1];
    static readonly float[] FarRings = [0, 1.7f, 3.2f, 5, 6, 7.62f, 8.4f, 11.3f, 13.4f, 16];

    // Height and depth at the front, the same at the back, half-width, and how much the ring narrows towards the front.
    static readonly Sections Rings = new(
        [4.000f, -0.010f, 4.000f, -0.010f, 0.000f, 0.00f],
        [3.989f, 0.065f, 3.989f, -0.085f, 0.060f, 0.00f],
        [3.960f, 0.135f, 3.960f, -0.150f, 0.114f, 0.00f],
        [3.910f, 0.183f, 3.910f, -0.195f, 0.152f, 0.02f],
        [3.850f, 0.208f, 3.850f, -0.217f, 0.170f, 0.03f],
        [3.790f, 0.219f, 3.790f, -0.221f, 0.174f, 0.03f],
        [3.735f, 0.215f, 3.735f, -0.212f, 0.173f, 0.02f],
        [3.680f, 0.216f, 3.690f, -0.196f, 0.172f, 0.05f],
        [3.620f, 0.222f, 3.652f, -0.180f, 0.163f, 0.16f],
        [3.565f, 0.224f, 3.622f, -0.171f, 0.152f, 0.27f],
        [3.522f, 0.215f, 3.598f, -0.167f, 0.144f, 0.35f],
        [3.484f, 0.215f, 3.575f, -0.165f, 0.137f, 0.42f],
        [3.460f, 0.188f, 3.555f, -0.164f, 0.129f, 0.42f],
        [3.460f, 0.128f, 3.535f, -0.164f, 0.121f, 0.20f],
        [3.432f, 0.096f, 3.500f, -0.165f, 0.119f, 0.05f],
        [3.350f, 0.086f, 3.425f, -0.170f, 0.121f, 0.00f],
        [3.240f, 0.112f, 3.330f, -0.178f, 0.135f, 0.00f]);

    public static void AddTo(Sculpt body, bool near) => body.Surface(near ? NearColumns : FarColumns, near ? NearRings : FarRings, (u, ring) =>
    {
        var point = At(BearingAt(u), ring);
        var weights = Weighting.On(HumanBone.Head).Towards(HumanBone.Neck, Ramp(ring, 11.5f, 14.8f));
        return new(point, KitLayout.Uv(KitLayout.Head, u, VOf(ring)), weights.Towards(HumanBone.Ribcage, Ramp(ring, 14.2f, 16)));
    });

    /// <summary>The face takes far more of the texture's width, and of the mesh's columns, than the back of the head.</summary>
    public static float BearingAt(float u)
    {
        var side = 2 * u - 1;
        return 180 * side * (0.32f + 0.68f * side * side);
    }

    public static float VOf(float ring) => Through(ring, 0, 0, 3, 0.1f, 5, 0.22f, 12, 0.74f, 13, 0.78f, 16, 1);

    public static float RingAt(float v) => Through(v, 0, 0, 0.1f, 3, 0.22f, 5, 0.74f, 12, 0.78f, 13, 1, 16);

    public static Vector3 At(float bearing, float ring)
    {
        var point = Skull(bearing, ring);
        point.Z += Features(MathF.Abs(point.X), point.Y) * Ramp(MathF.Abs(bearing), 80, 50) * Ramp(ring, 12.6f, 11.6f);
        return point;
    }

    /// <summary>The head without its features, lifted away from its centre: what hair and head gear are fitted to.</summary>
    public static Vector3 Around(float bearing, float ring, float lift)
    {
        var point = Skull(bearing, ring);
        return point + Vector3.Normalize(point - Centre with { Y = MathF.Min(point.Y, Centre.Y) }) * lift;
    }

    /// <summary>The ring that passes a height at a bearing.</summary>
    public static float RingAtHeight(float bearing, float height) => Solve(0, 16, ring => Skull(bearing, ring).Y > height);

    /// <summary>The point of the face's right half that lies behind (x, y).</summary>
    public static Vector3 OnFace(float x, float y)
    {
        var ring = RingAtHeight(0, y);
        return At(-Solve(0, 90, bearing => Skull(-bearing, ring).X < x), ring);
    }

    static Vector3 Skull(float bearing, float ring)
    {
        var isFace = MathF.Abs(bearing) < 90;
        var round = Rounded(bearing, isFace ? Through(ring, 1, 2, 4, 2.45f, 7, 2.5f, 9, 2.2f, 12, 2.15f, 14, 2) : 2.05f);
        float front = Rings[ring, 1], back = Rings[ring, 3];
        var narrowing = 1 - Rings[ring, 5] * MathF.Max(0, round.X) * MathF.Max(0, round.X);
        return new(
            -Rings[ring, 4] * round.Y * narrowing,
            float.Lerp(Rings[ring, 0], Rings[ring, 2], Ramp(MathF.Abs(bearing), 10, 150)),
            (front + back) / 2 + (front - back) / 2 * round.X);
    }

    /// <summary>How far nose, brow, lips and chin stand out of the skull.</summary>
    static float Features(float x, float y)
    {
        var ridge =
            Through(y, 3.608f, 0, 3.617f, 0.008f, 3.629f, 0.04f, 3.643f, 0.052f, 3.66f, 0.047f, 3.7f, 0.026f, 3.74f, 0.005f, 3.77f, 0);
        return ridge * Bump(x, 0, Through(y, 3.64f, 0.026f, 3.72f, 0.018f))
            + 0.017f * Bump(x, 0.031f, 0.014f) * Bump(y, 3.634f, 0.016f)
            - 0.015f * Bump(x, 0.062f, 0.042f) * Bump(y, EyeHeight, 0.028f)
            + 0.007f * Bump(x, 0.06f, 0.07f) * Bump(y, 3.782f, 0.02f)
            + 0.008f * Bump(x, 0.11f, 0.04f) * Bump(y, 3.675f, 0.032f)
            + 0.011f * Bump(x, 0, 0.042f) * Bump(y, MouthHeight + 0.014f, 0.012f)
            + 0.012f * Bump(x, 0, 0.036f) * Bump(y, MouthHeight - 0.014f, 0.011f)
            + 0.009f * Bump(x, 0, 0.05f) * Bump(y, 3.495f, 0.022f);
    }

    static float Solve(float low, float high, Func<float, bool> isBeyond)
    {
        for (var i = 0; i < 14; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = isBeyond(middle) ? (middle, high) : (low, middle);
        }

        return low;
    }
}
