/*
 * Paints four tree pictures into one texture and scatters sheets that show them round the stadium.
 * Each call to Plant adds one ring of sliced builders, and AddTo then shows all rings with a
 * single material, so planting has to come first. The Random passed in is the caller's and is
 * advanced by Plant alone; the painting has its own fixed seed and leaves it untouched.
 */
using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Landscape;

/// <summary>Painted trees, each on two crossed sheets so that it has a crown from every side.</summary>
public sealed class Trees(Random random)
{
    const int Cell = 256;

    /// <summary>Three broad trees, then a palm.</summary>
    static readonly Texture Sheet = Texture.Paint(4 * Cell, Cell, canvas =>
    {
        // The seed is fixed, so the pictures are the same for every stadium.
        var shapes = new Random(4);
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var kind = 0; kind < 4; kind++)
        {
            if (kind < 3)
            {
                PaintBroad(canvas, paint, shapes, spread: 92 - 16 * kind);
            }
            else
            {
                PaintPalm(canvas, paint, shapes);
            }

            // The shift adds up over the loop, which lets both painters work in coordinates from 0
            // to 256 within their own cell.
            canvas.Translate(Cell, 0);
        }
    }).OnlyForDevice().Ahead();

    /// <summary>
    /// One entry for each call to Plant. AddTo lays them end to end, so slice 3 of the second ring
    /// becomes the child "Trees 19".
    /// </summary>
    readonly List<MeshBuilder[]> rings = [];

    /// <summary>Scatters trees between two distances from the centre.</summary>
    public void Plant(int count, float nearest, float furthest, float height, float palmShare = 0)
    {
        // Each ring in slices of its own: the trees close behind the stands would keep a whole slice in view.
        var slices = Slices.New();
        rings.Add(slices);
        for (var i = 0; i < count; i++)
        {
            var bearing = (i + random.NextSingle()) / count;
            var (outwards, mesh) = (MeshShapes.Around(bearing), slices[Slices.Of(bearing)]);
            var foot = outwards * random.Range(nearest, furthest);
            // A share of 0 can never give a palm, since NextSingle is at least 0. A palm also
            // takes one draw fewer than a broad tree, so changing the share changes the trees that
            // follow.
            var kind = random.NextSingle() < palmShare ? 3 : random.Next(3);
            var up = Vectors.Up * height * random.Range(0.7f, 1.2f) * (kind == 3 ? 1.3f : 1);
            mesh.Tint(new Color(random.Range(0.8f, 1.1f), random.Range(0.88f, 1.05f), 0.9f));
            // The first sheet is turned about a right angle from the line to the centre and so
            // faces the field; the second runs along that line.
            foreach (var yaw in (ReadOnlySpan<float>)[random.Range(70, 110), 0])
            {
                // Half the tree's height to either side makes the sheet square, like its cell, so
                // the picture isn't stretched.
                var half = Rotations.Yaw(yaw).Rotate(outwards) * up.Y / 2;
                mesh.Quad(
                    mesh.Add(foot - half + up, Vectors.Up, new(kind / 4f, 0)),
                        mesh.Add(foot + half + up, Vectors.Up, new((kind + 1) / 4f, 0)),
                    mesh.Add(foot + half, Vectors.Up, new((kind + 1) / 4f, 1)), mesh.Add(foot - half, Vectors.Up, new(kind / 4f, 1)));
            }
        }
    }

    public void AddTo(SceneObject place, Weather weather, StandMass mass)
    {
        // Cutout keeps or drops each pixel whole, so crossed sheets need no sorting, and both
        // sides must be drawn because a sheet may be seen from behind.
        var leaves = Material.Matte(weather.Outside, Sheet);
        (leaves.Blending, leaves.TwoSided, leaves.Queue) = (Blending.Cutout, true, 6);
        Slices.Show(place, "Trees", [.. rings.SelectMany(slices => slices)], leaves, mass);
    }

    static void PaintBroad(SKCanvas canvas, SKPaint paint, Random shapes, float spread)
    {
        (paint.Color, paint.StrokeWidth) = (Color.Hex(0x3E3226), 11);
        canvas.DrawLine(128, 256, 126, 150, paint);
        for (var bough = 0; bough < 46; bough++)
        {
            // From the outside in, so that the nearest boughs are painted last.
            var place = MeshShapes.Around(shapes.NextSingle()) * MathF.Sqrt(1 - bough / 46f);
            for (var leaf = 0; leaf < 60; leaf++)
            {
                // The square root spreads leaves evenly over the disc instead of bunching them in
                // the middle. With the widest spread a leaf reaches at most 128 + 92 + 25 + 5 =
                // 250, inside its cell of 256.
                var offset = MeshShapes.Around(shapes.NextSingle()) * MathF.Sqrt(shapes.NextSingle());
                // Z runs down the picture, so leaves high in the crown, and high on their bough,
                // come out lighter.
                var light = 0.42f - 0.24f * place.Z - 0.3f * offset.Z + shapes.Range(-0.1f, 0.1f);
                paint.Color = Color.Lerp(Color.Hex(0x16301A), Color.Hex(0x76A244), light);
                canvas.DrawCircle(128 + place.X * spread + offset.X * 25, 116 + place.Z * 84 + offset.Z * 19, shapes.Range(2.5f, 5), paint);
            }
        }
    }

    static void PaintPalm(SKCanvas canvas, SKPaint paint, Random shapes)
    {
        (paint.Color, paint.StrokeWidth) = (Color.Hex(0x75624A), 7);
        canvas.DrawLine(120, 256, 131, 64, paint);
        paint.StrokeWidth = 2.6f;
        for (var frond = 0; frond < 17; frond++)
        {
            // The fan goes 0.6 radians past level on both sides. Frond 8 points straight up, while
            // the first and last have a negative rise and hang.
            var (rise, reach) = float.SinCos(-0.6f + frond / 16f * (MathF.PI + 1.2f));
            paint.Color = Color.Lerp(Color.Hex(0x24491F), Color.Hex(0x6C9C3C), shapes.NextSingle());
            for (var t = 0.05f; t < 1; t += 0.035f)
            {
                // The squared term bends each frond down towards its tip: the upright one ends at
                // y = 62 - 66 + 32 = 28.
                var (x, y) = (131 + reach * 70 * t, 62 - rise * 66 * t + 32 * t * t);
                canvas.DrawLine(x, y, x + reach * 5, y + 13 * MathF.Sin(t * 2.8f), paint);
            }
        }
    }
}
