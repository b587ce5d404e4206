/*
 * Draws one person from traits picked at random when the object is made. The field initialisers
 * take their draws in the order they are written, and not always the same number, so reordering
 * them, or not making a person for an empty seat, would change everyone who follows. Paint takes
 * no draws: only the frame moves the pose, which lets Crowd repeat the same people in each frame
 * from the same seed.
 */
using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Spectators;

/// <summary>One person in the crowd, painted from the waist up, 50 pixels wide about x = 0 and 85 down from y = 0.</summary>
sealed class Spectator(Random random, Color fans)
{
    static readonly uint[] Shirts =
    [
        0xFAF8F2, 0xF4F4F0, 0xEDEBE4, 0xE2E0D8, 0xD9DDE2, 0xC9C2B2, 0x2B3550, 0x24272E, 0x3A3F48, 0x6C7480, 0x8FB4D4, 0x3D6CB0,
        0xB5433A, 0xDDB548, 0xD9813E, 0x4B8560, 0xC78A9C, 0x66704A,
    ];

    static readonly uint[] Skins = [0xE2B490, 0xCB9870, 0xB57E55, 0xA06A44, 0x855434, 0x5F3C27];
    /// <summary>
    /// The darkest is listed twice, which doubles its chance to two in six.
    /// </summary>
    static readonly uint[] Hairs = [0x17120F, 0x17120F, 0x241A14, 0x3D2A1B, 0x6B4A2A, 0x8F8A82];

    readonly Color shirt = random.NextSingle() < 0.34f ? fans * random.Range(0.85f, 1.15f) : Pick(random, Shirts);
    readonly Color skin = Pick(random, Skins), hair = Pick(random, Hairs), cap = random.Next(2) == 0 ? fans : Pick(random, Shirts);
    /// <summary>
    /// One number settles each group of habits. Mood below 0.25 sways the head, above 0.62 claps,
    /// above 0.84 cheers with one arm, above 0.9 with both, and above 0.975 holds up a banner. Look
    /// gives long hair below 0.2, sunglasses from 0.55 to 0.7 and a hat above 0.72, so nobody has
    /// both of the last two.
    /// </summary>
    readonly float mood = random.NextSingle(), look = random.NextSingle(), build = random.Range(15, 18.5f);
    readonly float slouch = random.Range(0, 8), lean = random.Range(-3, 3), turn = random.Range(-1.6f, 1.6f);
    readonly int phase = random.Next(3);

    bool IsCheering => mood > 0.84f;

    bool IsClapping => mood is > 0.62f and <= 0.84f;

    public void Paint(SKCanvas canvas, int frame)
    {
        // The phase staggers the crowd: a person of phase 1 goes through beats 1, 2, 0 while one
        // of phase 0 goes through 0, 1, 2.
        var beat = (frame + phase) % 3;
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Set before the canvas is moved, so it stays fixed to the seat's cell, about 51 by 85,
        // and no arm or banner spills into a neighbour's.
        canvas.ClipRect(new SKRect(-25, 2, 25, 83));
        // A smaller offset is higher up: those who cheer stand at 23 to 26, the rest sink to
        // between 27 and 35.
        canvas.Translate(lean, IsCheering ? 23 + 1.5f * beat : 27 + slouch);
        PaintBody(canvas, paint);
        PaintHead(canvas, paint, turn + (mood < 0.25f ? beat * 0.5f : 0));
        foreach (var side in new[] { -1, 1 })
        {
            PaintArm(canvas, paint, side, beat);
        }

        if (mood > 0.975f)
        {
            paint.Color = look < 0.6f ? fans : Color.Hex(0xF2F0E8);
            canvas.RotateDegrees(4 * (beat - 1));
            canvas.DrawRect(-20, -22, 40, 15, paint);
        }
    }

    static Color Pick(Random random, uint[] colours) => Color.Hex(colours[random.Next(colours.Length)]);

    void PaintBody(SKCanvas canvas, SKPaint paint)
    {
        using var shading = SKShader.CreateLinearGradient(new(0, 14), new(0, 58), [shirt, shirt * 0.6f], SKShaderTileMode.Clamp);
        paint.Shader = shading;
        canvas.DrawRoundRect(-build, 12, 2 * build, 70, 10, 8, paint);
        // A shader would override the colour of all that is painted next, and this one is disposed
        // of when the method ends.
        paint.Shader = null;
        paint.Color = skin * 0.72f;
        canvas.DrawOval(0, 11, 4, 6, paint);
    }

    /// <summary>
    /// The face moves by the whole of x, the shaded skin under it by half and the hair not at all,
    /// which makes the head seem to turn.
    /// </summary>
    void PaintHead(SKCanvas canvas, SKPaint paint, float x)
    {
        paint.Color = hair;
        canvas.DrawOval(0, look < 0.2f ? 3 : -2, look < 0.2f ? 9.5f : 8, look < 0.2f ? 13.5f : 8.5f, paint);
        paint.Color = skin * 0.82f;
        canvas.DrawOval(x * 0.5f, 2, 7, 8.6f, paint);
        paint.Color = skin;
        canvas.DrawOval(x - 0.6f, 1.2f, 5.6f, 7, paint);

        var hasSunglasses = look is > 0.55f and < 0.7f;
        paint.Color = Color.Hex(0x1C1512, hasSunglasses ? 1 : 0.7f);
        canvas.DrawOval(x - 2.8f, 0.6f, hasSunglasses ? 2.7f : 1.3f, hasSunglasses ? 1.9f : 0.9f, paint);
        canvas.DrawOval(x + 2.8f, 0.6f, hasSunglasses ? 2.7f : 1.3f, hasSunglasses ? 1.9f : 0.9f, paint);
        paint.Color = Color.Hex(0x4A1E18, 0.65f);
        canvas.DrawOval(x, 6.2f, 2.1f, IsCheering ? 1.7f : 0.6f, paint);
        if (look > 0.72f)
        {
            paint.Color = cap;
            canvas.DrawArc(new SKRect(-8.3f, -12, 8.3f, 5), 180, 180, true, paint);
            paint.Color = cap * 0.78f;
            canvas.DrawOval(x, -3.4f, look > 0.93f ? 13 : 8.6f, 2, paint);
        }
    }

    void PaintArm(SKCanvas canvas, SKPaint paint, int side, int beat)
    {
        var isRaised = IsCheering && (mood > 0.9f || side > 0);
        var shoulder = new SKPoint(side * (build - 2), 18);
        var elbow = isRaised ? new SKPoint(side * (build + 1), 2) : new SKPoint(side * (build + 2), 35);
        // Over the three beats raised hands swing inwards by 3 each time, and clapping hands stand
        // 2, 4.5 and 7 from the middle.
        var hand = isRaised ? new SKPoint(side * (build + 2 - 3 * beat), -14)
            : IsClapping ? new SKPoint(side * (2 + 2.5f * beat), 24)
            : new SKPoint(side * 5, 45);
        (paint.Color, paint.StrokeWidth) = (skin * (isRaised || IsClapping ? 0.95f : 0.7f), 5.2f);
        canvas.DrawLine(shoulder, elbow, paint);
        canvas.DrawLine(elbow, hand, paint);
        (paint.Color, paint.StrokeWidth) = (shirt * 0.86f, 8);
        // The sleeve goes over the arm, wider than it, and ends 60% of the way to the elbow.
        canvas.DrawLine(shoulder, new SKPoint(float.Lerp(shoulder.X, elbow.X, 0.6f), float.Lerp(shoulder.Y, elbow.Y, 0.6f)), paint);
    }
}
