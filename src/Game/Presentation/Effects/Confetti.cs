/*
 * Emit stores each scrap's throw time and random traits, and nothing else about it changes
 * afterwards. Paint works out position, turn and fade from the scrap's age alone, so motion does
 * not depend on the frame rate. OnFrame drops expired scraps and asks for a repaint while there
 * are any.
 */
using SkiaSharp;

namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Scraps of paper thrown from the middle of the box, which tumble and fall on real time.</summary>
public sealed class Confetti : Graphic
{
    const float Lifetime = 2.4f;
    const float Drag = 2.2f;
    const float FallSpeed = 190;

    public required Color[] colours;

    readonly List<Scrap> scraps = [];

    // Decoration must not draw on the match's seeded source.
    readonly Random random = new(1);

    public int Count => scraps.Count;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // The square root spreads scraps evenly over the disc instead of crowding the middle.
            // Halving keeps the reach within the box once Paint multiplies it by the size.
            var reach = new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle()) / 2;
            scraps.Add(new Scrap(Time.RealNow, reach, 4 + 8 * random.NextSingle(), colours[i % colours.Length]));
        }
    }

    protected override void OnFrame()
    {
        if (scraps.Count > 0)
        {
            scraps.RemoveAll(static scrap => Time.RealNow - scrap.Thrown > Lifetime);
            // Also runs on the frame that removes the last scrap, so that it is cleared from the
            // picture.
            Invalidate();
        }
    }

    protected override void Paint(SKCanvas canvas, Vector2 size, float opacity)
    {
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        foreach (var scrap in scraps)
        {
            var age = (float)(Time.RealNow - scrap.Thrown);
            // Share of the reach covered: 0 at first, about 0.89 after one second, nearing 1. The
            // same term makes the fall start from rest and approach FallSpeed.
            var flown = 1 - MathF.Exp(-Drag * age);
            var position = size / 2 + scrap.Reach * size * flown + new Vector2(0, FallSpeed * (age - flown / Drag));
            canvas.Save();
            canvas.Translate(position.X, position.Y);
            canvas.RotateRadians(scrap.Spin * (1 + age / 3));
            canvas.Scale(1, MathF.Cos(scrap.Spin * age));
            // Opaque until 1.4 seconds of age, then fading over the last second.
            canvas.DrawRect(-8, -5, 16, 10, SharedPaint.Solid(scrap.Colour, opacity * Maths.Clamp01(Lifetime - age)));
            canvas.Restore();
        }
    }

    readonly record struct Scrap(double Thrown, Vector2 Reach, float Spin, Color Colour);
}
