/*
 * Makes each eye and brow in two forms: a thin mesh laid just in front of the face, and a colour
 * function that paints it onto the head. Both forms read the same lid and brow curves, so changing
 * one curve moves mesh and paint together. Mesh points start from HeadShape.OnFace, so they follow
 * changes to the face, and Lay turns one side into a pair fixed to the head bone. EyeColor does
 * the drawing for both the mesh's texture and PaintAt.
 */
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Heads;

/// <summary>Eyes and eyebrows: fine meshes laid on the near face, and the same shapes as paint for the far one.</summary>
public static class Eyes
{
    const float HalfWidth = 0.037f, HalfHeight = 0.024f;
    const float BrowInner = 0.024f, BrowOuter = 0.128f;

    public static readonly Mesh EyeMesh = Lay(8, Sculpt.Steps(1, -1, 4), (along, up) =>
    {
        // The rows run past the lids, by 0.002 below and 0.005 above, so the rim colours that
        // EyeColor blends in there have surface to show on.
        float across = 2 * along - 1, height = float.Lerp(LowerLid(across) - 0.002f, UpperLid(across) + 0.005f, (up + 1) / 2);
        var bulge = 0.002f + 0.005f * (1 - across * across) * (1 - 0.6f * up * up);
        var point = HeadShape.OnFace(HeadShape.EyeApart + across * HalfWidth, HeadShape.EyeHeight + height);
        // The second coordinate must stay the inverse of the height in EyeTexture: a height of
        // 0.012 gives 0.25, and 0.25 there gives 0.012 again.
        return new(point + Vector3.UnitZ * bulge, new(along, 0.5f - height / (2 * HalfHeight)));
    });

    public static readonly Mesh BrowMesh = Lay(6, [1, 0, -1], (along, up) =>
    {
        var point = HeadShape.OnFace(float.Lerp(BrowInner, BrowOuter, along), BrowHeight(along) + up * BrowHalfDepth(along));
        return new(point + new Vector3(0.002f * along, 0, up == 0 ? 0.005f : 0.002f));
    });

    /// <summary>
    /// Alpha is forced to 1 because the mesh's own outline cuts the eye out; only PaintAt needs the
    /// transparency from EyeColor.
    /// </summary>
    public static readonly Texture EyeTexture =
        Texture.Generate(96, 64, (u, v) => EyeColor(2 * u - 1, (0.5f - v) * 2 * HalfHeight).WithAlpha(1));

    public static readonly Texture BrowPaint = HeadPaint.Of(scale: 0.5f, colorAt: spot =>
    {
        var along = (spot.X - BrowInner) / (BrowOuter - BrowInner);
        var depth = BrowHalfDepth(along) + 0.003f;
        // Full cover ends 0.001 inside the half depth and fades out 0.003 beyond it. The depth
        // test keeps the brow off the back of the head, where the same x and y occur again.
        var cover = Ramp(MathF.Abs(spot.Y - BrowHeight(along)), depth, depth - 0.004f) * Ramp(MathF.Abs(along - 0.5f), 0.56f, 0.48f);
        return Color.White.WithAlpha(spot.Z > 0 ? cover : 0);
    });

    /// <summary>The eye as paint on the face: transparent outside its lids.</summary>
    public static Color PaintAt(HeadSpot spot)
    {
        var across = (spot.X - HeadShape.EyeApart) / HalfWidth;
        return MathF.Abs(across) < 1 && spot.Z > 0 ? EyeColor(across, spot.Y - HeadShape.EyeHeight) : Color.Clear;
    }

    // Lids and brows are measured from the nose outwards: -1 to 1 across the eye, 0 to 1 along the brow.
    static float UpperLid(float across) =>
        0.0145f * MathF.Pow(MathF.Max(0, 1 - across * across), 0.7f) * (1 - 0.15f * across) + 0.001f * across - 0.002f;

    /// <summary>
    /// At the corners the curved part is zero in both lids, which then agree: -0.001 at the outer
    /// corner and -0.003 at the inner. That closes the eye to a point.
    /// </summary>
    static float LowerLid(float across) => -0.0095f * (1 - across * across) * (1 + 0.15f * across) + 0.001f * across - 0.002f;

    static float BrowHeight(float along) => 3.773f + 0.011f * Bump(along, 0.6f, 0.42f) - 0.002f * along;

    static float BrowHalfDepth(float along) => Through(along, 0, 0.006f, 0.17f, 0.0088f, 0.67f, 0.007f, 1, 0.002f);

    static Color EyeColor(float across, float height)
    {
        // Coordinates here are model units from the middle of the pupil, which sits slightly
        // towards the nose and 0.002 up.
        var fromPupil = new Vector2((across + 0.04f) * HalfWidth, height - 0.002f);
        var radius = fromPupil.Length();
        var iris = Color.Lerp(Color.Hex(0x6a4326), Color.Hex(0x24140c), Ramp(radius, 0.01f, 0.0148f));
        var color = Color.Lerp(iris, Color.Hex(0xe9e2da), Ramp(radius, 0.0146f, 0.016f));
        color = Color.Lerp(Color.Hex(0x070505), color, Ramp(radius, 0.0058f, 0.0072f));
        // The shadow of the lid comes before the highlight, so the glint stays bright; the lid
        // colours come last, so they cut across iris and glint alike.
        color *= 1 - 0.4f * Ramp(height - UpperLid(across), -0.008f, 0) - 0.2f * Ramp(MathF.Abs(across), 0.5f, 1);
        color = Color.Lerp(color, Color.White, 0.9f * Ramp((fromPupil - new Vector2(0, 0.0045f)).Length(), 0.0032f, 0.0016f));
        color = Color.Lerp(color, Color.Hex(0x7d5040), Ramp(height - LowerLid(across), 0.001f, -0.001f));
        color = Color.Lerp(color, Color.Hex(0x1d1210), Ramp(height - UpperLid(across), -0.0008f, 0.0008f));
        return color.WithAlpha(Ramp(height - UpperLid(across), 0.006f, 0.004f) * Ramp(height - LowerLid(across), -0.003f, -0.001f));
    }

    static Mesh Lay(int columns, float[] rows, Func<float, float, Knot> at)
    {
        var pair = new Sculpt();
        return pair.BothSides(() => pair.Surface(Sculpt.Steps(1, 0, columns), rows, at)).Rigid(HeadShape.Bone);
    }
}
