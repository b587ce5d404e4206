using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Thins a batch of lines for one view, for software drawing pays for every line it sets up however few pixels it fills: lines
/// wholly outside the view go, a path drawn in short steps becomes the few lines that stay within half a pixel of it, and dots that
/// fall on a dot of the same colour go.
/// </summary>
public static class ScreenLines
{
    /// <summary>In pixels: how far a joined line may pass from a point of the path it stands for.</summary>
    public const float Tolerance = 0.5f;

    /// <summary>
    /// Writes the lines to keep into <paramref name="kept"/>, as pairs of points in the lines' own space, and returns how many
    /// points it wrote. A line joins the one before it where it starts at that one's end and has its colour.
    /// </summary>
    /// <param name="length">The kept lines' length on the view, in pixels; a line cut by the near plane counts as a screen's width.</param>
    /// <param name="lines">Pairs of points, from and to.</param>
    /// <param name="toClip">From the lines' space to the camera's clip space.</param>
    /// <param name="pixels">The view's size in pixels.</param>
    public static int Thin(ReadOnlySpan<Vertex> lines, Vertex[] kept, in Matrix4x4 toClip, Vector2 pixels, out float length)
    {
        var pieces = Pieces ??= [];
        pieces.Clear();
        Scan(lines, toClip, pixels, pieces);
        var laying = new Laying(kept, pixels);
        laying.Add(lines, CollectionsMarshal.AsSpan(pieces));
        length = laying.Length;
        return laying.Written;
    }

    // Kept between calls, so that thinning a batch every frame makes no garbage.
    [ThreadStatic]
    static List<Piece>? Pieces;

    /// <summary>
    /// What <see cref="Thin"/> keeps of the lines, in their order, before dots on dots go: each joined line, by where its ends are
    /// among the lines.
    /// </summary>
    /// <param name="chunks">Optionally, boxes round the lines in turn, <see cref="Chunk"/> lines each: the lines of a box wholly out of
    /// view are passed over as a whole, as each of them would be.</param>
    public static void Scan(ReadOnlySpan<Vertex> lines, in Matrix4x4 toClip, Vector2 pixels, List<Piece> pieces, ReadOnlySpan<Bounds> chunks = default)
    {
        var path = default(Path);
        var open = false;
        var last = default(Vector4);
        var view = chunks.IsEmpty ? default : new Frustum(toClip);
        for (var i = 0; i + 1 < lines.Length; i += 2)
        {
            if (i / 2 % Chunk == 0 && i / 2 / Chunk < chunks.Length && !view.Sees(chunks[i / 2 / Chunk]))
            {
                // A line outside the view leaves the path open, to go on past it; the next line's start is not the end last taken.
                (i, last) = (i + (2 * (Chunk - 1)), new Vector4(float.NaN));
                continue;
            }

            ref readonly var from = ref lines[i];

            // A path's steps share their ends.
            var a = i > 0 && from.Position == lines[i - 1].Position && !float.IsNaN(last.W)
                ? last : Vector4.Transform(new Vector4(from.Position, 1), toClip);
            var b = last = Vector4.Transform(new Vector4(lines[i + 1].Position, 1), toClip);
            if (Outside(a, b))
            {
                continue;
            }

            if (!InFront(a) || !InFront(b))
            {
                // Cut by the near plane, where the card cuts it.
                End(ref path, ref open, pieces);
                pieces.Add(new Piece(i, i + 1, Piece.CutAlong, default));
                continue;
            }

            var end = ToPixels(b, pixels);
            if (open && from.Position == lines[path.To].Position && from.Color == lines[path.To].Color && path.TryExtend(i + 1, end))
            {
                continue;
            }

            End(ref path, ref open, pieces);
            (path, open) = (new Path(i, ToPixels(a, pixels), i + 1, end), true);
        }

        End(ref path, ref open, pieces);
    }

    /// <summary>The lines in each box that <see cref="Scan"/> may pass over.</summary>
    public const int Chunk = 16;

    /// <summary>
    /// The boxes round the lines, <see cref="Chunk"/> at a time, for <see cref="Scan"/>: a little larger than the lines, so that a box
    /// out of view is out by more than the rounding of any of its points.
    /// </summary>
    public static void Chunks(ReadOnlySpan<Vertex> lines, List<Bounds> boxes)
    {
        for (var start = 0; start < lines.Length; start += 2 * Chunk)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref readonly var point in lines.Slice(start, Math.Min(2 * Chunk, lines.Length - start)))
            {
                (min, max) = (Vector3.Min(min, point.Position), Vector3.Max(max, point.Position));
            }

            var box = Bounds.Between(min, max);
            boxes.Add(box with { Extents = box.Extents + ((Vector3.Abs(box.Center) + box.Extents + Vector3.One) * 1e-4f) });
        }
    }

    static void End(ref Path path, ref bool open, List<Piece> pieces)
    {
        if (open)
        {
            open = false;
            pieces.Add(new Piece(path.From, path.To, Vector2.Distance(path.Start, path.End), path.Start));
        }
    }

    /// <summary>Both ends beyond the same side of the view.</summary>
    static bool Outside(Vector4 a, Vector4 b) =>
        (a.X < -a.W && b.X < -b.W) || (a.X > a.W && b.X > b.W) || (a.Y < -a.W && b.Y < -b.W) || (a.Y > a.W && b.Y > b.W)
        || (a.Z < -a.W && b.Z < -b.W) || (a.Z > a.W && b.Z > b.W);

    static bool InFront(Vector4 clip) => clip.W > 0 && clip.Z >= -clip.W;

    static Vector2 ToPixels(Vector4 clip, Vector2 pixels) => new Vector2(clip.X / clip.W + 1, 1 - clip.Y / clip.W) * 0.5f * pixels;

    /// <summary>
    /// A run of joined lines, kept as one from its start to its latest end while every point between stays within the tolerance of
    /// that line: the directions from the start that pass near each such point narrow to a wedge, and a new end must lie inside it
    /// and no nearer the start than any point before it.
    /// </summary>
    struct Path(int from, Vector2 start, int to, Vector2 end)
    {
        /// <summary>Where the path's first and latest points are among the lines.</summary>
        public readonly int From = from;
        public readonly Vector2 Start = start;
        public int To = to;
        public Vector2 End = end;

        // The wedge's edges as directions, right turned negatively from left; none until a point lies beyond the tolerance.
        Vector2 right, left;
        float farthest;

        /// <summary>Makes the new end the path's, if the path still stands for every point before it.</summary>
        public bool TryExtend(int to, Vector2 end)
        {
            var (newRight, newLeft) = (right, left);
            var away = End - Start;
            var distance = away.Length();
            var reach = MathF.Max(farthest, distance);
            if (distance > Tolerance)
            {
                // The present end's own wedge, narrowed by the one before.
                var along = away / distance;
                var (sine, cosine) = (Tolerance / distance, MathF.Sqrt(1 - (Tolerance * Tolerance / (distance * distance))));
                var across = new Vector2(-along.Y, along.X);
                (var clockwise, var anticlockwise) = ((along * cosine) - (across * sine), (along * cosine) + (across * sine));
                if (right == Vector2.Zero)
                {
                    (newRight, newLeft) = (clockwise, anticlockwise);
                }
                else
                {
                    newRight = Cross(right, clockwise) >= 0 ? clockwise : right;
                    newLeft = Cross(anticlockwise, left) >= 0 ? anticlockwise : left;
                    if (Cross(newRight, newLeft) < 0)
                    {
                        return false;
                    }
                }
            }

            var next = end - Start;
            if (next.LengthSquared() < reach * reach
                || (newRight != Vector2.Zero && (Cross(newRight, next) < 0 || Cross(next, newLeft) < 0)))
            {
                return false;
            }

            (right, left, farthest) = (newRight, newLeft, reach);
            (To, End) = (to, end);
            return true;
        }

        /// <summary>Positive where the second is turned positively from the first.</summary>
        static float Cross(Vector2 first, Vector2 second) => (first.X * second.Y) - (first.Y * second.X);
    }

    /// <summary>
    /// A line that <see cref="Scan"/> keeps, by the places of its ends among the lines, and how long it is on the view in pixels from
    /// where it starts; <see cref="CutAlong"/> where the near plane cuts it.
    /// </summary>
    public readonly record struct Piece(int From, int To, float Along, Vector2 Start)
    {
        public const float CutAlong = -1;

        public bool IsCut => Along == CutAlong;
    }

    /// <summary>
    /// Writes kept pieces in order, leaving out a piece shorter than a pixel where one of its colour was laid on the same pixel before
    /// it, and sums their length, as <see cref="Thin"/> does. One at a time on a thread: they share their record of the dots laid.
    /// </summary>
    public struct Laying
    {
        readonly Vertex[] kept;
        readonly Vector2 pixels;
        readonly HashSet<(int, int, Color)> dots;
        readonly List<(int, int, Color)>? noted;

        public Laying(Vertex[] kept, Vector2 pixels)
            : this(kept, pixels, Dots(), null, 0, 0)
        {
        }

        /// <summary>
        /// Goes on from a laying that had written and measured so much and laid those dots; each dot laid from now on is also noted, so
        /// that it can be taken out again to go on from here another time.
        /// </summary>
        public Laying(Vertex[] kept, Vector2 pixels, HashSet<(int, int, Color)> dots, List<(int, int, Color)>? noted, int written, float length) =>
            (this.kept, this.pixels, this.dots, this.noted, Written, Length) = (kept, pixels, dots, noted, written, length);

        /// <summary>An empty record of dots laid, for a laying that is gone on from.</summary>
        public static HashSet<(int, int, Color)> NewDots() => new(DotComparer.Instance);

        public int Written { get; private set; }

        public float Length { get; private set; }

        /// <param name="lines">The lines that the pieces' places are among.</param>
        public void Add(ReadOnlySpan<Vertex> lines, ReadOnlySpan<Piece> pieces)
        {
            foreach (ref readonly var piece in pieces)
            {
                if (piece.IsCut)
                {
                    Write(lines, piece, pixels.X);
                }
                else if (piece.Along >= 1)
                {
                    Write(lines, piece, piece.Along);
                }
                else if (((int)MathF.Floor(piece.Start.X), (int)MathF.Floor(piece.Start.Y), lines[piece.From].Color) is var dot && dots.Add(dot))
                {
                    noted?.Add(dot);
                    Write(lines, piece, piece.Along);
                }
            }
        }

        void Write(ReadOnlySpan<Vertex> lines, in Piece piece, float along)
        {
            (kept[Written], kept[Written + 1]) = (lines[piece.From], lines[piece.To]);
            (Written, Length) = (Written + 2, Length + along);
        }

        static HashSet<(int, int, Color)> Dots()
        {
            var dots = Laid ??= NewDots();
            dots.Clear();
            return dots;
        }

        [ThreadStatic]
        static HashSet<(int, int, Color)>? Laid;

        /// <summary>A pixel's dots are told apart by their colours' bits, which hash far faster than the colours' own hash.</summary>
        sealed class DotComparer : IEqualityComparer<(int X, int Y, Color Color)>
        {
            public static readonly DotComparer Instance = new();

            public bool Equals((int X, int Y, Color Color) a, (int X, int Y, Color Color) b) => a.X == b.X && a.Y == b.Y && a.Color == b.Color;

            public int GetHashCode((int X, int Y, Color Color) dot) => HashCode.Combine(
                dot.X, dot.Y, BitConverter.SingleToInt32Bits(dot.Color.R) ^ (BitConverter.SingleToInt32Bits(dot.Color.G) * 31)
                    ^ (BitConverter.SingleToInt32Bits(dot.Color.B) * 961) ^ (BitConverter.SingleToInt32Bits(dot.Color.A) * 29791));
        }
    }
}
