/*
 * Paints the sheets of spectators once, when the class is first used, and keeps them in Frames.
 * Sheet walks the seats row by row and PaintSpectator draws one person, with every random choice
 * taken from a generator that starts afresh for each frame. The frames match only while the number
 * of draws per person doesn't depend on the frame.
 */
using SkiaSharp;

namespace Ostrevin.Content.Stadiums;

/// <summary>Rows of painted spectators, one above another on a sheet, in a few frames of cheering.</summary>
public static class Crowd
{
    public const int Rows = 8;
    public const int Seats = 32;

    const int SeatWidth = 32;
    const int RowHeight = 64;
    const int FrameCount = 3;

    static readonly uint[] Shirts =
        [0xf1f1ec, 0xe8e6df, 0x1d4fa8, 0x2b7fd6, 0x16306b, 0xd23a30, 0xf0b92e, 0xee7d2b, 0x2f8f55, 0x30343c, 0x8ec6e8, 0xb9b4a8, 0x7b3f98];

    static readonly uint[] Skins = [0xe9bd98, 0xd09c72, 0xb57b50, 0x8f5b38, 0x633d26];
    static readonly uint[] Hair = [0x17120f, 0x241a14, 0x3d2a1b, 0x17120f, 0x8a8378, 0xf2f0e8];

    /// <summary>
    /// Must stay below the colour tables: static initialisers run in textual order, and Sheet reads
    /// all three.
    /// </summary>
    public static Texture[] Frames { get; } = [.. Enumerable.Range(0, FrameCount).Select(Sheet)];

    static Texture Sheet(int frame)
    {
        var sheet = Texture.Paint(Seats * SeatWidth, Rows * RowHeight, canvas =>
        {
            // Its own generator, with one seed, so that every frame has the same people and a match's luck is left alone.
            var random = new Random(11);
            for (var seat = 0; seat < Rows * Seats; seat++)
            {
                // Seat 37, for example, is column 5 of row 1, so x is 176 and top is 64.
                PaintSpectator(canvas, random, seat % Seats * SeatWidth + SeatWidth / 2f, seat / Seats * RowHeight, frame);
            }
        });
        sheet.Repeats = true;
        return sheet;
    }

    static void PaintSpectator(SKCanvas canvas, Random random, float x, float top, int frame)
    {
        var (shirt, skin, hair) = (Pick(Shirts), Pick(Skins), Pick(Hair));
        // Mood decides the pose: below 0.07 the seat is empty, above 0.5 the hands stir, above 0.8
        // the person cheers. The random offset puts neighbours out of step.
        var (mood, beat) = (random.NextSingle(), (frame + random.Next(FrameCount)) % FrameCount);
        var isCheering = mood > 0.8f;
        x += random.Next(-2, 3);
        var y = top + (isCheering ? 15 + 2 * beat : 22 + random.Next(6));
        if (mood < 0.07f)
        {
            return;
        }

        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 4.5f };
        foreach (var side in new[] { -1, 1 })
        {
            var hand = isCheering ? new SKPoint(x + side * (12 - 2 * beat), y - 10 + beat) : new SKPoint(x + side * (5 + (mood > 0.5f ? beat : 2)), y + 30);
            paint.Color = skin;
            canvas.DrawLine(new SKPoint(x + side * 11, y + (isCheering ? 11 : 24)), hand, paint);
        }

        // Later shapes cover earlier ones, so the order matters: arms, darker shoulders, body,
        // hair, then a face that leaves a rim of hair above it.
        paint.Color = shirt * 0.8f;
        canvas.DrawRoundRect(x - 13, y + 8, 26, 17, 7, 7, paint);
        paint.Color = shirt;
        canvas.DrawRoundRect(x - 9, y + 8, 18, top + RowHeight - 2 - (y + 8), 4, 4, paint);
        paint.Color = hair;
        canvas.DrawOval(x, y - 1.5f, 6.5f, 7, paint);
        paint.Color = skin;
        canvas.DrawOval(x, y + 2, 5.3f, 6.5f, paint);

        Color Pick(uint[] colours) => Color.Hex(colours[random.Next(colours.Length)]);
    }
}
