/*
 * Builds three meshes for the head and the textures that colour them. Each Make method gives
 * AddCrown a function from bearing and distance down to a point, and OnCrown ties that point to
 * the shape of the head. AddCrown projects the points flat onto a front and a back picture, so a
 * height in the texture is a height on the head, while the other parts each take a single spot of
 * colour. Generator stacks seams or vents over a background and under the club logo.
 */
using SkiaSharp;
using static Ostrevin.Content.Characters.Sculpting.Forms;

namespace Ostrevin.Content.Characters.Equipment;

/// <summary>Cap, helmet and umpire's hat, in the head bone's space. Their texture has the crown seen from the front and from behind.</summary>
public static class HeadGear
{
    /// <summary>
    /// A pixel's height is 4.08 - y / 500, so the 256 rows reach down to 3.568. The helmet's rear
    /// edge, sought at 3.645, falls near pixel 217, clear of the swatches that begin at 238.
    /// </summary>
    const int Width = 512, Height = 256;
    const float PixelsPerUnit = 500, TopOfPicture = 4.08f;

    /// <summary>
    /// Texture points for surfaces of one colour. They must stay above the meshes: static
    /// initialisers run in textual order, and a mesh made earlier would read them as zero.
    /// </summary>
    static readonly Vector2 Peak = Pixel(128, 236), Underside = Pixel(320, 248), Steel = Pixel(448, 248);

    static readonly Texture CapSeams = Brush.Paint(Width, Height, brush =>
    {
        foreach (var middle in (float[])[128, 384])
        {
            brush.At(middle, 0, crown => crown.Twice(half => half.Line("M0 22Q58 36 66 170", Color.Black.WithAlpha(0.25f), 1.5f)));
        }

        // The arch ends at pixel 170, height 3.74, just past the cap's rear edge at 3.745.
        brush.Fill("M362 170Q362 122 384 122T406 170Z", Color.Black.WithAlpha(0.55f));
        Fittings(brush);
    });

    static readonly Texture HelmetVents = Brush.Paint(Width, Height, brush =>
    {
        brush.At(384, 0, back => back.Twice(half => half.Line("M26 62L28 92M54 76L58 100", Color.Black.WithAlpha(0.55f), 7)));
        brush.Line("M256 190H512", Color.Black.WithAlpha(0.3f), 16);
        Fittings(brush);
    });

    public static Mesh Cap { get; } = MakeCap();

    public static Mesh Helmet { get; } = MakeHelmet();

    public static Mesh SunHat { get; } = MakeSunHat();

    public static Texture SunHatCloth { get; } = Brush.Paint(Width, Height, brush =>
    {
        brush.Canvas.Clear(Color.Hex(0xf4f2ea));
        // The band covers heights 3.864 to 3.78. The crown's edge is sought at 3.83 in front and
        // 3.79 behind, so the band runs down to the brim all round.
        brush.Fill("M0 108H512V150H0Z", Color.Hex(0x1a1d29));
        brush.Fill("M256 238H384V256H256Z", Color.Hex(0x9db3a0));
    });

    public static CapTextureGenerator Generator(bool isHelmet)
    {
        var canvas = new PaintCanvas(Width, Height);
        var whole = SKRect.Create(Width, Height);
        PaintLayer background = canvas.Add(new FillLayer(whole));
        canvas.Add(new PictureLayer(whole, isHelmet ? HelmetVents : CapSeams));
        // The initialiser adds the logo after the other two layers, so it lies on top. Its centre,
        // pixel (128, 82), is the middle of the front at height 3.916.
        return new()
        {
            canvas = canvas,
            capBackground = background,
            clubLogo = canvas.Add(new PictureLayer(SKRect.Create(100, 54, 56, 56))),
            capMaterial = Material.Lit(gloss: isHelmet ? 0.25f : 0),
        };
    }

    static Vector2 Pixel(float x, float y) => new(x / Width, y / Height);

    static void Fittings(Brush brush)
    {
        brush.Fill("M256 238H384V256H256Z", Color.Black.WithAlpha(0.5f));
        brush.Fill("M384 238H512V256H384Z", Color.Hex(0xc3c9d1));
    }

    /// <summary>
    /// Down runs from 0 at the top of the head to 1 at the edge, whose height is turned into a ring
    /// of the head for that bearing. Beyond 1 the ring stays the same but the lift becomes -0.005,
    /// which folds the rim in to the head.
    /// </summary>
    static Vector3 OnCrown(float bearing, float down, float edge, float lift)
    {
        var point = HeadShape.Around(bearing, MathF.Min(down, 1) * HeadShape.RingAtHeight(bearing, edge), down > 1 ? -0.005f : lift);

        // The front panel stands up, to carry the badge.
        return point + new Vector3(0, 0.012f, 0.014f) * Ramp(point.Z, 0, 0.16f) * Bump(point.Y, 3.97f, 0.07f);
    }

    static void AddCrown(Sculpt gear, int columns, float[] rows, Func<float, float, Vector3> at)
    {
        foreach (var isFront in (bool[])[true, false])
        {
            // Made as two halves because the texture jumps from one picture to the other at 90 and
            // 270 degrees, and a shared column could hold only one texture position.
            gear.Surface(Sculpt.Steps(isFront ? -90 : 90, isFront ? 90 : 270, columns / 2), rows, (round, down) =>
            {
                // The shapes expect bearings from -180 to 180 and take their absolute value, so
                // 270 has to become -90.
                var point = at(Maths.DeltaAngle(0, round), down);
                return new(point,
                    Pixel(isFront ? 128 - point.X * PixelsPerUnit : 384 + point.X * PixelsPerUnit, (TopOfPicture - point.Y) * PixelsPerUnit));
            });
        }
    }

    static void AddPeak(Sculpt gear, float length, float droop, Func<float, Vector3> root)
    {
        const float HalfAngle = 62;
        gear.Surface(Sculpt.Steps(-HalfAngle, HalfAngle, 8), [0, 1], (bearing, outwards) => new(At(bearing, outwards), Peak));
        // The underside runs its rows backwards to face down. It lies 0.012 below the upper side
        // at the crown and 0.001 below it at the rim.
        gear.Surface(Sculpt.Steps(-HalfAngle, HalfAngle, 8), [1, 0], (bearing, outwards) =>
            new(At(bearing, outwards) - new Vector3(0, 0.012f - 0.011f * outwards, 0), Underside));

        Vector3 At(float bearing, float outwards)
        {
            // Reach falls to 0 at both ends of the arc, so the peak tapers into the crown. Max
            // keeps a rounding error from putting a negative number under the root.
            float side = bearing / HalfAngle, reach = outwards * MathF.Sqrt(MathF.Max(0, 1 - side * side));
            return root(bearing) + new Vector3(0, -droop * (0.7f + 1.5f * side * side), length) * reach;
        }
    }

    static Mesh MakeCap()
    {
        var cap = new Sculpt();
        AddCrown(cap, 16, [0, 0.22f, 0.42f, 0.6f, 0.8f, 1], At);
        AddPeak(cap, 0.17f, 0.045f, bearing => At(bearing, 0.97f));
        return cap.Rigid(HeadShape.Bone);

        static Vector3 At(float bearing, float down) =>
            OnCrown(bearing, down, Through(MathF.Abs(bearing), 0, 3.825f, 50, 3.815f, 100, 3.785f, 180, 3.745f),
                Through(down, 0.6f, 0.024f, 1, 0.014f));
    }

    static Mesh MakeSunHat()
    {
        var hat = new Sculpt();
        AddCrown(hat, 16, [0, 0.4f, 0.5f, 0.6f, 1], At);
        hat.Surface(Sculpt.Steps(-180, 180, 16), [0, 1], (bearing, outwards) => new(Brim(bearing, outwards), Peak));
        hat.Surface(Sculpt.Steps(-180, 180, 16), [1, 0], (bearing, outwards) =>
            new(Brim(bearing, outwards) - new Vector3(0, 0.006f, 0), Underside));
        return hat.Rigid(HeadShape.Bone);

        static Vector3 At(float bearing, float down)
        {
            // Only the outline at the edge follows the head. Scaling it towards the axis gives the
            // flat top: 0.6 of full size after a drop of just 0.008.
            var band = OnCrown(bearing, 1, 3.81f + 0.02f * Cos(bearing), 0.024f);
            var size = Through(down, 0, 0, 0.4f, 0.6f, 0.5f, 0.82f, 0.6f, 0.94f, 1, 1);
            return new(band.X * size, Through(down, 0, 4.02f, 0.4f, 4.012f, 0.5f, 3.99f, 0.6f, 3.94f, 1, band.Y), band.Z * size);
        }

        // The brim drops 0.04 in front and behind but only 0.016 at the sides, where Cos(2 *
        // bearing) is -1.
        static Vector3 Brim(float bearing, float outwards) =>
            At(bearing, 1) + new Vector3(-0.17f * Sin(bearing), -0.028f - 0.012f * Cos(2 * bearing), 0.17f * Cos(bearing)) * outwards;
    }

    static Mesh MakeHelmet()
    {
        var helmet = new Sculpt();
        AddCrown(helmet, 20, [0, 0.2f, 0.4f, 0.6f, 0.8f, 1, 2], At);
        AddPeak(helmet, 0.125f, 0.028f, bearing => At(bearing, 0.97f));

        // The bars fan out from a plate over each ear: one under the eyes, one before the mouth and one round the chin.
        foreach (var bar in (float[])[0, 0.5f, 1])
        {
            helmet.Bar(10, 0.0075f, Steel, along => Grille(along * 2 - 1, bar));
        }

        helmet.BothSides(() =>
        {
            helmet.Bar(2, 0.0065f, Steel, down => Grille(0.26f, down));
            helmet.Bar(2, 0.0065f, Steel, down => Grille(0.62f, down));
            // The plate's lower edge comes to a point at the column that equals 0.5 exactly, so
            // that value must stay in the list.
            helmet.Surface([0, 0.5f, 1], [0, 1], (forward, down) => new(
                new(0.234f - 0.03f * MathF.Abs(forward - 0.45f), 3.785f - (forward == 0.5f ? 0.19f : 0.16f) * down,
                    float.Lerp(-0.1f + 0.03f * down, 0.05f, forward)),
                Underside));
        });
        return helmet.Rigid(HeadShape.Bone);

        static Vector3 At(float bearing, float down) =>
            OnCrown(bearing, down, Through(MathF.Abs(bearing), 0, 3.808f, 55, 3.8f, 85, 3.755f, 110, 3.72f, 135, 3.66f, 180, 3.645f), 0.048f);

        static Vector3 Grille(float side, float down)
        {
            var round = Rounded(side * 92, 2.3f);
            // Squaring side makes the bars fan: the outer two are 0.222 apart in the middle (3.672
            // and 3.45) but 0.095 at the ears (3.72 and 3.625).
            var height = float.Lerp(float.Lerp(3.672f, 3.45f, down), float.Lerp(3.72f, 3.625f, down), side * side);
            return new(0.222f * round.Y, height, 0.02f + (0.315f - 0.045f * down * down) * round.X);
        }
    }
}
