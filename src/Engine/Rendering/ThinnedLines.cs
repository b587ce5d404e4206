using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Rendering;

/// <summary>
/// Thins a batch of lines that changes from frame to frame, as <see cref="ScreenLines.Thin"/> does, but scans again only the runs of
/// joined lines that are new since it last thinned for the same view. A full view of lasting lines, with a few that come and go each
/// frame and the oldest going, then costs about what those few cost.
/// </summary>
public sealed class ThinnedLines
{
    (Matrix4x4, Vector2)? view;
    List<Run> runs = [], before = [];
    List<ScreenLines.Piece> pieces = [], piecesBefore = [];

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
        }

        // Last time's runs, which this time's are taken from where they are the same.
        (before, runs, piecesBefore, pieces) = (runs, before, pieces, piecesBefore);
        runs.Clear();
        pieces.Clear();
        var (old, laying) = (0, new ScreenLines.Laying(kept, pixels));
        var (openTo, isOpen) = (0, false);
        for (var start = 0; start + 1 < lines.Length;)
        {
            var end = start + 2;
            while (end + 1 < lines.Length && lines[end].Position == lines[end - 1].Position && lines[end].Color == lines[end - 1].Color)
            {
                end += 2;
            }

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
                ScreenLines.Scan(part, toClip, pixels, pieces);
            }

            runs.Add(run = run with { Count = pieces.Count - run.Start });
            if (run.Count > 0)
            {
                // A line that the view cuts off between two runs does not part them when the run after it starts where the line
                // before it ends: the whole batch thins as one, as rarely as that comes.
                var first = pieces[run.Start];
                if (isOpen && lines[start + first.From].Position == lines[openTo].Position && lines[start + first.From].Color == lines[openTo].Color)
                {
                    view = null;
                    return ScreenLines.Thin(lines, kept, toClip, pixels, out length);
                }

                laying.Add(part, CollectionsMarshal.AsSpan(pieces).Slice(run.Start, run.Count));
                var last = pieces[^1];
                (openTo, isOpen) = (start + last.To, !last.IsCut);
            }

            start = end;
        }

        length = laying.Length;
        return laying.Written;
    }

    /// <summary>Lines that join from first to last, by their serials, and where their pieces are.</summary>
    readonly record struct Run(long First, long Last, int Lines, int Start, int Count);
}
