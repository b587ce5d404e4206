using System.Diagnostics;

namespace Ostrevin.Playtest.Tools;

/// <summary>
/// What a full line view adds to a tool's frame, with the camera still and with it turning by the right button. Frames are timed in
/// pairs of short blocks, one with the view shown and one with it hidden, shown first and hidden first in turn, so that a load on the
/// machine that comes and goes, or rises over the run, weighs on both halves of a pair alike. The figure is the median over the pairs
/// of what each pair's shown block took more than its hidden block, each block by the median of its frames.
/// </summary>
static class LineViewTiming
{
    /// <summary>Frames timed in each block, after the one that follows the change, which is left out.</summary>
    const int Block = 3;

    /// <summary>Fills the line view to its most, as the tools fill it, times it still and turning, and clears it again.</summary>
    public static Timing Time(Session session, int frames, double frameMs)
    {
        FullLineView.Fill(seed: 7);
        var view = Stage.All<DebugLineView>().Single();
        // As many pairs as the tool runs frames: each pair is eight frames, and the median of many pairs is what steadies the figure.
        var pairs = Math.Max(2, frames);
        var still = Pairs(session, view, pairs, turning: false);

        // Dragged over the view, away from the inspector and the tool's panel, a few pixels a frame, to and fro.
        Input.PostSecondary(PointerAction.Down, new Vector2(Display.Width * 0.6f, Display.Height * 0.3f));
        session.Step();
        var turning = Pairs(session, view, pairs, turning: true);
        Input.PostSecondary(PointerAction.Up, Input.PointerPosition);
        view.Enabled = true;
        view.Clear();

        // So that the picture shows the tool's own lines again.
        session.Step();
        return new Timing(frameMs, still, turning);
    }

    static Cost Pairs(Session session, DebugLineView view, int pairs, bool turning)
    {
        var (shown, hidden, added) = (new List<double>(), new List<double>(), new List<double>());
        for (var pair = 0; pair < pairs; pair++)
        {
            // Both blocks of a pair turn the same way, and every other pair back.
            var step = turning ? new Vector2(pair % 2 == 0 ? 3 : -3, 0) : Vector2.Zero;
            var (shownMs, hiddenMs) = (0.0, 0.0);
            bool[] order = pair % 2 == 0 ? [true, false] : [false, true];
            foreach (var isShown in order)
            {
                view.Enabled = isShown;
                Input.Post(PointerAction.Move, Input.PointerPosition + step);
                session.Step();
                var times = new List<double>();
                for (var i = 0; i < Block; i++)
                {
                    Input.Post(PointerAction.Move, Input.PointerPosition + step);
                    var before = Stopwatch.GetTimestamp();
                    session.Step();
                    times.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
                }

                (isShown ? shown : hidden).AddRange(times);
                (isShown ? ref shownMs : ref hiddenMs) = Share(times, 0.5);
            }

            added.Add(shownMs - hiddenMs);
        }

        return new Cost(pairs, Round(Share(added, 0.5)), Round(Share(added, 0.25)), Round(Share(added, 0.75)), Round(Share(shown, 0.5)),
            Round(Share(hidden, 0.5)));
    }

    /// <summary>The value at that share of the way from the least to the most, between the two nearest where it falls between.</summary>
    public static double Share(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
        {
            return 0;
        }

        var at = (sorted.Count - 1) * share;
        var below = (int)Math.Floor(at);
        return below + 1 < sorted.Count ? sorted[below] + ((at - below) * (sorted[below + 1] - sorted[below])) : sorted[below];
    }

    static double Round(double ms) => Math.Round(ms, 2);

    /// <summary>The tool's own frame, as its check leaves it, and what the full view adds still and turning.</summary>
    public sealed record Timing(double FrameMsMedian, Cost Still, Cost Turning);

    /// <summary>
    /// In milliseconds: what the view adds, the median of the pairs, with the quartiles of the pairs for its spread; and the medians of
    /// all shown and all hidden frames.
    /// </summary>
    public sealed record Cost(int Pairs, double AddsMs, double AddsMsP25, double AddsMsP75, double ShownFrameMsMedian, double HiddenFrameMsMedian);
}
