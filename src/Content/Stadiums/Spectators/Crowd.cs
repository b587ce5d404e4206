using SkiaSharp;

namespace Ostrevin.Content.Stadiums.Spectators;

/// <summary>
/// One stadium's crowd. The same people sit in the same seats in the picture that is painted on a far stand and on the upright strips
/// of a close one, so the change from one to the other is hard to see.
/// </summary>
public sealed class Crowd
{
    public const float SeatWidth = 1.3f;

    /// <summary>Each row hides the lower half of the one behind.</summary>
    public const float StripHeight = SeatWidth * CellHeight / CellWidth, RowRise = StripHeight / 2;

    /// <summary>The pictures repeat after so many seats, and the far one after twice so many rows.</summary>
    public const int Seats = 40, Rows = 6;

    const int Width = 2048, Height = 512, FrameCount = 3;
    const float CellWidth = (float)Width / Seats, CellHeight = (float)Height / Rows;
    const float SecondBlockShift = 17f / Seats;

    readonly StadiumPlan plan;

    public Crowd(StadiumPlan plan)
    {
        this.plan = plan;
        Frames = [.. Enumerable.Range(0, FrameCount).Select(frame =>
        {
            // Seen only through a cutout, which keeps a pixel or not.
            var sheet = Texture.Paint(Width, Height, canvas => PaintSheet(canvas, frame)).Tiled().OnlyForDevice();
            (sheet.MayBePacked, sheet.HasHoles) = (true, true);
            return sheet.Ahead();
        })];

        Empty = Texture.Paint(Width / 2, Height / 2, canvas => PaintSeats(canvas, 0.5f)).Tiled().OnlyForDevice();
        Empty.MayBePacked = true;
        Painted = Texture.Paint(Width, Height, PaintFromAfar).Tiled(mipBias: -0.2f).OnlyForDevice();
        Painted.MayBePacked = true;
        Painted.Ahead();
    }

    /// <summary>Light and shade over a far stand, which hides the repeats of its picture.</summary>
    public static Texture Relief { get; } =
        Texture.Generate(64, 64, (u, v) => Color.White * (0.82f + 0.3f * Noise.Billows(u, v, 8, 8, 3, roughness: 0.9f))).Tiled();

    /// <summary>Rows of people on a clear ground, in a few moments of cheering.</summary>
    public Texture[] Frames { get; }

    public Texture Empty { get; }

    public Texture Painted { get; }

    /// <summary>Where on a frame a row begins, counting rows from the back of the stand.</summary>
    public static Vector2 StripStart(int row) => new(row / Rows % 2 * SecondBlockShift, (float)(row % Rows) / Rows);

    void PaintSheet(SKCanvas canvas, int frame)
    {
        var random = new Random(plan.Id);
        for (var seat = 0; seat < Rows * Seats; seat++)
        {
            var person = new Spectator(random, plan.Fans);
            if (random.NextSingle() < plan.Attendance)
            {
                canvas.Save();
                canvas.Translate((seat % Seats + 0.5f) * CellWidth, seat / Seats * CellHeight);
                person.Paint(canvas, frame);
                canvas.Restore();
            }
        }
    }

    void PaintSeats(SKCanvas canvas, float scale)
    {
        canvas.Clear(Color.Lerp(plan.Seats, Color.Hex(0x585A62), 0.65f) * 0.7f);
        canvas.Scale(scale);
        using var paint = new SKPaint { IsAntialias = true };
        for (var seat = 0; seat < 2 * Rows * Seats; seat++)
        {
            var (x, y) = (seat % Seats * CellWidth, seat / Seats * CellHeight / 2);
            paint.Color = Color.Lerp(plan.Seats, Color.Grey, 0.2f) * 0.9f;
            canvas.DrawRoundRect(x + 5, y + 8, CellWidth - 10, 26, 7, 7, paint);
            paint.Color = plan.Seats * 0.6f;
            canvas.DrawRect(x + 5, y + 29, CellWidth - 10, 8, paint);
        }
    }

    void PaintFromAfar(SKCanvas canvas)
    {
        // From a copy of the first frame of its own, so that the close stands' one need not keep its pixels through the match.
        using var people = Texture.Paint(Width, Height, sheet => PaintSheet(sheet, 0));
        PaintSeats(canvas, 1);
        for (var row = 0; row <= 2 * Rows; row++)
        {
            var start = StripStart(row);
            var strip = SKRect.Create(0, start.Y * Height, Width, CellHeight);
            foreach (var left in new[] { -start.X * Width, (1 - start.X) * Width })
            {
                canvas.DrawImage(
                    people.Image, strip, SKRect.Create(left, (row - 1) * CellHeight / 2, Width, CellHeight), SKSamplingOptions.Default);
            }
        }
    }
}
