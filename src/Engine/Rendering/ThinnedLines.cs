using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Thins a batch of lines that changes from frame to frame, as <see cref="ScreenLines.Thin"/> does, but scans again only the runs of
/// joined lines that are new since it last thinned for the same view. A full view of lasting lines, with a few that come and go each
/// frame and the oldest going, then costs about what those few cost.
/// </summary>
/// <remarks>
/// Where the runs are, and boxes round each long run's lines, are kept whatever the view: a run known from last time is passed over
/// without comparing its lines again, and a view that turns scans only the parts of runs that may be in it.
/// </remarks>
public sealed class ThinnedLines
{
    (Matrix4x4, Vector2)? view;
    List<Run> runs = [], before = [];
    List<ScreenLines.Piece> pieces = [], piecesBefore = [];
    List<Shape> shapes = [], shapesBefore = [];
    List<Bounds> boxes = [], boxesBefore = [];

    /// <summary>A run shorter than this is scanned line by line: its box would take longer to test than its lines.</summary>
    const int BoxedFrom = 8;

    // The lines up to the first run that was new last time, with all that was made of them then: when they are all still there, in
    // the same view and written in the same place, thinning goes on from there, and a still view of lasting lines with a few that come
    // and go costs what those few cost.
    Done? done;
    readonly HashSet<(int, int, Color)> dots = ScreenLines.Laying.NewDots();
    readonly List<(int, int, Color)> dotsSince = [];

    /// <summary>As <see cref="ScreenLines.Thin"/>.</summary>
    /// <param name="serials">One for each line, rising from line to line: a run whose first and last serials and number of lines are
    /// those of a run scanned before is the same run.</param>
    public int Thin(ReadOnlySpan<Vertex> lines, ReadOnlySpan<long> serials, Vertex[] kept, in Matrix4x4 toClip, Vector2 pixels, out float length)
    {
        if (view != (toClip, pixels))
        {
            view = (toClip, pixels);
            runs.Clear();
            pieces.Clear();
            done = null;
        }

        // Last time's runs, which this time's are taken from where they are the same.
        (before, runs, piecesBefore, pieces) = (runs, before, pieces, piecesBefore);
        (shapesBefore, shapes, boxesBefore, boxes) = (shapes, shapesBefore, boxes, boxesBefore);
        runs.Clear();
        pieces.Clear();
        shapes.Clear();
        boxes.Clear();
        var (old, oldShape, start) = (0, 0, 0);
        var (openTo, isOpen) = (0, false);
        ScreenLines.Laying laying;
        if (done is { } from && from.Kept == kept && from.Lines > 0 && 2 * from.Lines <= lines.Length && serials[0] == from.First
            && serials[from.Lines - 1] == from.Last && !Joins(lines, 2 * from.Lines))
        {
            runs.AddRange(CollectionsMarshal.AsSpan(before)[..from.Runs]);
            pieces.AddRange(CollectionsMarshal.AsSpan(piecesBefore)[..from.Pieces]);
            shapes.AddRange(CollectionsMarshal.AsSpan(shapesBefore)[..from.Shapes]);
            boxes.AddRange(CollectionsMarshal.AsSpan(boxesBefore)[..from.Boxes]);
            foreach (var dot in dotsSince)
            {
                dots.Remove(dot);
            }

            dotsSince.Clear();
            laying = new ScreenLines.Laying(kept, pixels, dots, dotsSince, from.Written, from.Length);
            (old, oldShape, start, openTo, isOpen) = (from.Runs, from.Shapes, 2 * from.Lines, from.OpenTo, from.IsOpen);
        }
        else
        {
            dots.Clear();
            dotsSince.Clear();
            laying = new ScreenLines.Laying(kept, pixels, dots, dotsSince, 0, 0);
        }

        done = null;
        for (; start + 1 < lines.Length;)
        {
            while (oldShape < shapesBefore.Count && shapesBefore[oldShape].First < serials[start / 2])
            {
                oldShape++;
            }

            // The same lines as a run of last time, from its first serial to its last, and no new line joins its end.
            var shape = oldShape < shapesBefore.Count ? shapesBefore[oldShape] : default;
            var known = shape.Lines > 0 && shape.First == serials[start / 2] && (start / 2) + shape.Lines <= serials.Length
                && serials[(start / 2) + shape.Lines - 1] == shape.Last && !Joins(lines, start + (2 * shape.Lines));
            var (end, boxStart) = (start + 2, boxes.Count);
            if (!known && done is null && start > 0)
            {
                done = new Done(kept, start / 2, serials[0], serials[(start / 2) - 1], runs.Count, pieces.Count, shapes.Count, boxes.Count,
                    laying.Written, laying.Length, openTo, isOpen);
                dotsSince.Clear();
            }

            if (known)
            {
                end = start + (2 * shape.Lines);
                boxes.AddRange(CollectionsMarshal.AsSpan(boxesBefore).Slice(shape.BoxStart, shape.Boxes));
            }
            else
            {
                while (Joins(lines, end))
                {
                    end += 2;
                }

                shape = new Shape(serials[start / 2], serials[(end / 2) - 1], (end - start) / 2, 0, 0);
                if (shape.Lines >= BoxedFrom)
                {
                    ScreenLines.Chunks(lines[start..end], boxes);
                }
            }

            shapes.Add(shape = shape with { BoxStart = boxStart, Boxes = boxes.Count - boxStart });
            var run = new Run(serials[start / 2], serials[(end / 2) - 1], (end - start) / 2, pieces.Count, 0);
            while (old < before.Count && before[old].First < run.First)
            {
                old++;
            }

            var part = lines[start..end];
            if (old < before.Count && before[old] is var scanned && (scanned.First, scanned.Last, scanned.Lines) == (run.First, run.Last, run.Lines))
            {
                pieces.AddRange(CollectionsMarshal.AsSpan(piecesBefore).Slice(scanned.Start, scanned.Count));
            }
            else
            {
                ScreenLines.Scan(part, toClip, pixels, pieces, CollectionsMarshal.AsSpan(boxes).Slice(shape.BoxStart, shape.Boxes));
            }

            runs.Add(run = run with { Count = pieces.Count - run.Start });
            if (run.Count > 0)
            {
                // A line that the view cuts off between two runs does not part them when the run after it starts where the line
                // before it ends: the whole batch thins as one, as rarely as that comes.
                var first = pieces[run.Start];
                if (isOpen && lines[start + first.From].Position == lines[openTo].Position && lines[start + first.From].Color == lines[openTo].Color)
                {
                    (view, done) = (null, null);
                    return ScreenLines.Thin(lines, kept, toClip, pixels, out length);
                }

                laying.Add(part, CollectionsMarshal.AsSpan(pieces).Slice(run.Start, run.Count));
                var last = pieces[^1];
                (openTo, isOpen) = (start + last.To, !last.IsCut);
            }

            start = end;
        }

        if (done is null && start > 0)
        {
            done = new Done(kept, start / 2, serials[0], serials[(start / 2) - 1], runs.Count, pieces.Count, shapes.Count, boxes.Count,
                laying.Written, laying.Length, openTo, isOpen);
            dotsSince.Clear();
        }

        length = laying.Length;
        return laying.Written;
    }

    /// <summary>Whether the line that starts at this point carries on from the one before it.</summary>
    static bool Joins(ReadOnlySpan<Vertex> lines, int at) =>
        at + 1 < lines.Length && lines[at].Position == lines[at - 1].Position && lines[at].Color == lines[at - 1].Color;

    /// <summary>
    /// How far thinning had come at the start of a run: the lines before it and their first and last serials, how many runs, pieces,
    /// shapes and boxes there were, what was written into which array and how long it was, and the path left open.
    /// </summary>
    sealed record Done(Vertex[] Kept, int Lines, long First, long Last, int Runs, int Pieces, int Shapes, int Boxes, int Written, float Length,
        int OpenTo, bool IsOpen);

    /// <summary>Lines that join from first to last, by their serials, and where the boxes round them are.</summary>
    readonly record struct Shape(long First, long Last, int Lines, int BoxStart, int Boxes);

    /// <summary>Lines that join from first to last, by their serials, and where their pieces are.</summary>
    readonly record struct Run(long First, long Last, int Lines, int Start, int Count);
}
