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
        var (written, drawn) = (0, 0f);
        var dots = new HashSet<(int, int, Color)>();
        var path = default(Path);
        var open = false;
        var last = default(Vector4);
        for (var i = 0; i + 1 < lines.Length; i += 2)
        {
            var (from, to) = (lines[i], lines[i + 1]);

            // A path's steps share their ends.
            var a = i > 0 && from.Position == lines[i - 1].Position ? last : Vector4.Transform(new Vector4(from.Position, 1), toClip);
            var b = last = Vector4.Transform(new Vector4(to.Position, 1), toClip);
            if (Outside(a, b))
            {
                continue;
            }

            if (!InFront(a) || !InFront(b))
            {
                // Cut by the near plane, where the card cuts it.
                End();
                (kept[written], kept[written + 1]) = (from, to);
                (written, drawn) = (written + 2, drawn + pixels.X);
                continue;
            }

            var end = ToPixels(b, pixels);
            if (open && from.Position == path.To.Position && from.Color == path.To.Color && path.TryExtend(to, end))
            {
                continue;
            }

            End();
            (path, open) = (new Path(from, ToPixels(a, pixels), to, end), true);
        }

        End();
        length = drawn;
        return written;

        void End()
        {
            if (!open)
            {
                return;
            }

            open = false;
            var along = Vector2.Distance(path.Start, path.End);
            if (along >= 1 || dots.Add(((int)MathF.Floor(path.Start.X), (int)MathF.Floor(path.Start.Y), path.From.Color)))
            {
                (kept[written], kept[written + 1]) = (path.From, path.To);
                (written, drawn) = (written + 2, drawn + along);
            }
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
    struct Path(Vertex from, Vector2 start, Vertex to, Vector2 end)
    {
        public readonly Vertex From = from;
        public readonly Vector2 Start = start;
        public Vertex To = to;
        public Vector2 End = end;

        // The wedge's edges as directions, right turned negatively from left; none until a point lies beyond the tolerance.
        Vector2 right, left;
        float farthest;

        /// <summary>Makes the new end the path's, if the path still stands for every point before it.</summary>
        public bool TryExtend(Vertex to, Vector2 end)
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
}
