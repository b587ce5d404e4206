/*
 * Draws a posed skeleton with plain circles instead of a 3D renderer. Each limb becomes a string
 * of overlapping balls, turned by the view about the flattened position of the first bone, and the
 * balls are painted far to near once all are collected. Sizes stay in world units, so the caller's
 * canvas must already carry the scale and turn y upwards.
 */
using SkiaSharp;

namespace Ostrevin.Playtest.Sheets;

/// <summary>Paints a skeleton as a solid figure, left limbs blue and right limbs red, over ground marks one unit apart.</summary>
static class Mannequin
{
    public static void Draw(SKCanvas canvas, Transform[] bones, Quaternion view, Transform? bat)
    {
        List<(Vector3 Place, float Radius, SKColor Colour)> balls = [];
        Vector3 centre = bones[0].Position.Flat();
        // Offsets are in the bone's own space, so they turn with it. The array must be in
        // HumanBone order.
        Vector3 At(HumanBone bone, float x = 0, float y = 0, float z = 0) => bones[(int)bone].ToWorldPoint(new Vector3(x, y, z));
        void Rod(Vector3 a, Vector3 b, float start, float end, uint colour)
        {
            // Twenty additions of 0.05 may land a hair above 1, so the bound is 1.001: 21 balls,
            // with the last at the far end.
            for (float t = 0; t <= 1.001f; t += 0.05f)
                balls.Add((view.Rotate(Vector3.Lerp(a, b, t) - centre), float.Lerp(start, end, t), new SKColor(colour)));
        }

        Rod(At(HumanBone.Head, 0, 0.06f, 0.04f), At(HumanBone.Head, 0, 0.2f), 0.18f, 0.21f, 0xffd9a77c);
        Rod(At(HumanBone.Head, 0, 0.24f, 0.15f), At(HumanBone.Head, 0, 0.24f, 0.38f), 0.06f, 0.04f, 0xff203040);
        Rod(At(HumanBone.Neck), At(HumanBone.Head), 0.11f, 0.1f, 0xffd9a77c);
        foreach (Side side in Enum.GetValues<Side>())
        {
            (float x, uint colour) = side == Side.Left ? (-1, 0xff4f86e0) : (1, 0xffe0604f);
            // Hips and spine have no left or right bone, so the trunk is two overlapping columns,
            // shifted by x to either side.
            Rod(At(HumanBone.Hips, x * 0.13f), At(HumanBone.Spine3, x * 0.1f), 0.22f, 0.2f, 0xffb8b8a8);
            Rod(At(HumanBone.Spine3, x * 0.1f), At(HumanBone.Ribcage, x * 0.17f, 0.12f), 0.2f, 0.23f, 0xffe8e8d8);
            Rod(At(side.Of(HumanBone.LeftUpperArm)), At(side.Of(HumanBone.LeftLowerArm)), 0.13f, 0.09f, colour);
            Rod(At(side.Of(HumanBone.LeftLowerArm)), At(side.Of(HumanBone.LeftHand)), 0.09f, 0.065f, colour);
            Rod(At(side.Of(HumanBone.LeftHand)), At(side.Of(HumanBone.LeftFingers1)), 0.07f, 0.07f, 0xffd9a77c);
            Rod(At(side.Of(HumanBone.LeftFingers1)), At(side.Of(HumanBone.LeftFingers2), 0, 0.1f), 0.06f, 0.04f, 0xffd9a77c);
            Rod(At(side.Of(HumanBone.LeftThumb1)), At(side.Of(HumanBone.LeftThumb2)), 0.04f, 0.035f, 0xff805030);
            Rod(At(side.Of(HumanBone.LeftUpperLeg)), At(side.Of(HumanBone.LeftLowerLeg)), 0.19f, 0.13f, colour);
            Rod(At(side.Of(HumanBone.LeftLowerLeg)), At(side.Of(HumanBone.LeftFoot)), 0.13f, 0.08f, colour);
            Rod(At(side.Of(HumanBone.LeftFoot), 0, -0.09f, -0.06f), At(side.Of(HumanBone.LeftToes)), 0.09f, 0.06f, 0xff404040);
            Rod(At(side.Of(HumanBone.LeftToes)), At(side.Of(HumanBone.LeftToes), 0, 0, 0.13f), 0.06f, 0.05f, 0xff404040);
        }

        if (bat is not null)
        {
            Rod(bat.ToWorldPoint(new(0, 0.15f, 0)), bat.ToWorldPoint(new(0, -0.5f, 0)), 0.04f, 0.04f, 0xff206020);
            // Runs through -0.09, -0.03, 0.03 and 0.09: four rods 0.08 thick and 0.06 apart, which
            // merge into a flat blade with a different colour on each face.
            for (float x = -0.09f; x < 0.1f; x += 0.06f)
            {
                Rod(bat.ToWorldPoint(new(x, -0.52f, 0.02f)), bat.ToWorldPoint(new(x, -1.71f, 0.02f)), 0.04f, 0.04f, 0xfff5dc78);
                Rod(bat.ToWorldPoint(new(x, -0.52f, -0.03f)), bat.ToWorldPoint(new(x, -1.71f, -0.03f)), 0.04f, 0.04f, 0xff8a6030);
            }
        }

        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xff7fae6a) };
        canvas.DrawRect(-2.4f, -0.3f, 4.8f, 0.6f, paint);
        paint.Color = SKColors.White;
        for (int i = 0; i < 25; i++)
        {
            // Rounding the centre pins the marks to whole units of the world, so they slide under
            // the figure as it travels instead of moving along with it.
            Vector3 mark = view.Rotate(Vector3.Round(centre) + new Vector3((i % 5) - 2, 0, (i / 5) - 2) - centre);
            canvas.DrawCircle(mark.X, mark.Y, 0.03f, paint);
        }

        // Greater Z is farther away. Nearer balls must be painted last to cover those behind, as
        // there is no depth buffer.
        foreach (var (place, radius, colour) in balls.OrderByDescending(ball => ball.Place.Z))
        {
            // Full brightness is reached at Z -0.75, 0.85 at Z 0, and the floor of 0.5 from Z 1.75
            // on.
            float light = Math.Clamp(0.85f - (place.Z * 0.2f), 0.5f, 1);
            paint.Color = new SKColor((byte)(colour.Red * light), (byte)(colour.Green * light), (byte)(colour.Blue * light));
            canvas.DrawCircle(place.X, place.Y, radius, paint);
        }
    }
}
