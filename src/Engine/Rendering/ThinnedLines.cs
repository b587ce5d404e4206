using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Thins a batch of lines that changes from frame to frame, as <see cref="ScreenLines.Thin"/> does, but scans again only the runs of
/// joined lines that are new since it last thinned for the same view. A full view of lasting lines, with a few that come and go each
/// frame and the oldest going, then costs about what those few cost.
/// </summary>
/// <remarks>
/// Where the runs are, and boxes round each long run's lines, are kept whatever the view: a run known from last time is passed over
/// without comparing its lines again, and a view that turns scans only the parts of runs that may be in it. Short runs drawn one
/// after another, such as crosses, are scanned and known again together.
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

    // This time's runs, where they are among the lines and where their pieces come from; and the list that the runs not known
    // before are scanned into.
    readonly List<Planned> planned = [];
    readonly List<ScreenLines.Piece> newPieces = [];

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

        // First where each run is and whether its pieces are known, then the runs that are not scanned, and last the pieces laid
        // in order.
        done = null;
        planned.Clear();
        var doneAt = -1;
        var (doneShapes, doneBoxes) = (0, 0);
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
            if (!known && doneAt < 0 && start > 0)
            {
                (doneAt, doneShapes, doneBoxes) = (planned.Count, shapes.Count, boxes.Count);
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

                if (end - start < 2 * BoxedFrom)
                {
                    end = ShortRunsFrom(lines, serials, start, end);
                }

                shape = new Shape(serials[start / 2], serials[(end / 2) - 1], (end - start) / 2, 0, 0);
                if (shape.Lines >= BoxedFrom)
                {
                    ScreenLines.Chunks(lines[start..end], boxes);
                }
            }

            shapes.Add(shape = shape with { BoxStart = boxStart, Boxes = boxes.Count - boxStart });
            var run = new Run(serials[start / 2], serials[(end / 2) - 1], (end - start) / 2, 0, 0);
            while (old < before.Count && before[old].First < run.First)
            {
                old++;
            }

            var reused = old < before.Count && before[old] is var scanned && (scanned.First, scanned.Last, scanned.Lines) == (run.First, run.Last, run.Lines);
            planned.Add(new Planned(start, end, boxStart, shape.Boxes, reused ? before[old].Start : -1, reused ? before[old].Count : 0));
            start = end;
        }

        ScanAll(lines, toClip, pixels);
        for (var i = 0; i < planned.Count; i++)
        {
            var plan = planned[i];
            if (i == doneAt)
            {
                done = new Done(kept, plan.Start / 2, serials[0], serials[(plan.Start / 2) - 1], runs.Count, pieces.Count, doneShapes, doneBoxes,
                    laying.Written, laying.Length, openTo, isOpen);
                dotsSince.Clear();
            }

            var run = new Run(serials[plan.Start / 2], serials[(plan.End / 2) - 1], (plan.End - plan.Start) / 2, pieces.Count, 0);
            pieces.AddRange(plan.Reused >= 0 ? CollectionsMarshal.AsSpan(piecesBefore).Slice(plan.Reused, plan.Count)
                : CollectionsMarshal.AsSpan(newPieces).Slice(plan.Reused & int.MaxValue, plan.Count));
            runs.Add(run = run with { Count = pieces.Count - run.Start });
            if (run.Count > 0)
            {
                // A line that the view cuts off between two runs does not part them when the run after it starts where the line
                // before it ends: the whole batch thins as one, as rarely as that comes.
                var part = lines[plan.Start..plan.End];
                var first = pieces[run.Start];
                if (isOpen && part[first.From].Position == lines[openTo].Position && part[first.From].Color == lines[openTo].Color)
                {
                    (view, done) = (null, null);
                    return ScreenLines.Thin(lines, kept, toClip, pixels, out length);
                }

                laying.Add(part, CollectionsMarshal.AsSpan(pieces).Slice(run.Start, run.Count));
                var last = pieces[^1];
                (openTo, isOpen) = (plan.Start + last.To, !last.IsCut);
            }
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

    /// <summary>Scans each planned run that has no pieces yet, into one list.</summary>
    void ScanAll(ReadOnlySpan<Vertex> lines, in Matrix4x4 toClip, Vector2 pixels)
    {
        newPieces.Clear();
        var planSpan = CollectionsMarshal.AsSpan(planned);
        for (var i = 0; i < planSpan.Length; i++)
        {
            ref var plan = ref planSpan[i];
            if (plan.Reused < 0)
            {
                var at = newPieces.Count;
                ScreenLines.Scan(lines[plan.Start..plan.End], toClip, pixels, newPieces, CollectionsMarshal.AsSpan(boxes).Slice(plan.BoxStart, plan.Boxes));
                plan = plan with { Reused = at | int.MinValue, Count = newPieces.Count - at };
            }
        }
    }

    /// <summary>
    /// Where a short run and the short runs after it that came in the same block of serials end: scanned and known again as one, so
    /// that a thousand small crosses cost little more than a path of as many lines. Blocks by serial stay the same as the oldest go.
    /// </summary>
    static int ShortRunsFrom(ReadOnlySpan<Vertex> lines, ReadOnlySpan<long> serials, int start, int end)
    {
        var block = serials[start / 2] / GroupedBy;
        while (end + 1 < lines.Length && serials[end / 2] / GroupedBy == block)
        {
            var next = end + 2;
            while (next - end < 2 * BoxedFrom && Joins(lines, next))
            {
                next += 2;
            }

            if (next - end == 2 * BoxedFrom)
            {
                break;
            }

            end = next;
        }

        return end;
    }

    /// <summary>The most lines, by serial, whose short runs are scanned as one.</summary>
    const int GroupedBy = 64;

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

    /// <summary>
    /// A run among the lines, where its boxes are, and where its pieces are: among last time's, or, with the top bit set, among the
    /// list of the part that scanned it.
    /// </summary>
    record struct Planned(int Start, int End, int BoxStart, int Boxes, int Reused, int Count);

    /// <summary>Lines that join from first to last, by their serials, and where their pieces are.</summary>
    readonly record struct Run(long First, long Last, int Lines, int Start, int Count);
}
