using System.Diagnostics;
using Ostrevin.Content.Tools.Match;
using Ostrevin.Playtest.Bots;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Tools;

/// <summary>
/// What the match tool's overlay costs a frame of live play: a bot plays a quick game from the tool's start panel, and its balls in
/// play are timed with everything the tool adds to the match shown and hidden in turn, a few frames of each at a time, so that both
/// meet the same balls and the same load on the machine. Hidden, what is drawn is the match alone, as the game's own bench draws it.
/// </summary>
static class OverlayBench
{
    const int Run = 5, Seed = 1;

    /// <summary>The tool's own objects in the match's scene: its screens, the line view and the markers on the ground.</summary>
    static readonly string[] Overlay = ["Bench", "Fielder labels", "Debug lines", "Shot target", "Landing target marker"];

    /// <summary>Call it in the launcher; it ends there.</summary>
    public static OverlayTiming Time(Session session, int frames)
    {
        session.Click("match");
        session.RunUntil(() => SceneLibrary.CurrentName == MatchTool.StartScene, 10, "the match tool");
        session.Click("Start match");
        session.RunUntil(() => SceneLibrary.CurrentName == QuickGameStart.PlayScene, 30, "the match");
        var bot = new PlayerBot(Seed) { Skipping = Skipping.Random };
        session.onFrame += bot.Act;
        var overlay = Overlay.SelectMany(name => Stage.Objects.Where(shown => shown.Name == name)).ToList();
        var (shown, hidden, pairs) = (new List<double>(), new List<double>(), new List<double>());
        var lastShownMean = double.NaN;
        var limit = Stopwatch.StartNew();
        for (var run = 0; Math.Min(shown.Count, hidden.Count) < frames && limit.Elapsed.TotalMinutes < 5 && !BotMatch.IsFinished; run++)
        {
            var isShown = run % 2 == 0;
            overlay.ForEach(part => part.SetActive(isShown));

            // The frame after a change paints the screens that it shows or hides.
            session.Step();
            var times = new List<double>();
            for (var i = 0; i < Run; i++)
            {
                var inPlay = BotMatch.Step == DeliveryStep.InPlay;
                var before = Stopwatch.GetTimestamp();
                session.Step();
                if (inPlay && BotMatch.Step == DeliveryStep.InPlay)
                {
                    times.Add(Stopwatch.GetElapsedTime(before).TotalMilliseconds);
                }
            }

            (isShown ? shown : hidden).AddRange(times);
            var mean = times.Count == Run ? times.Average() : double.NaN;
            if (!isShown && !double.IsNaN(lastShownMean) && !double.IsNaN(mean))
            {
                pairs.Add(lastShownMean - mean);
            }

            lastShownMean = isShown ? mean : double.NaN;
        }

        session.onFrame -= bot.Act;
        overlay.ForEach(part => part.SetActive(true));
        session.Press(Key.Escape);
        session.RunUntil(() => SceneLibrary.CurrentName == BenchKeys.LauncherScene, 15, "the launcher after Escape");
        return OverlayTiming.Of(shown, hidden, pairs);
    }
}

/// <summary>
/// Milliseconds of a frame of live play with the match tool's overlay and without it, their medians and what the overlay adds, in
/// milliseconds and as a percentage; the added milliseconds of each shown run of frames against the hidden run after it, at the
/// quartiles of those pairs.
/// </summary>
sealed record OverlayTiming(
    int Frames, double ShownFrameMsMedian, double HiddenFrameMsMedian, double OverlayAddsMs, double OverlayAddsPercent, int Pairs,
    double PairAddsMsP25, double PairAddsMsMedian, double PairAddsMsP75)
{
    public static OverlayTiming Of(List<double> shown, List<double> hidden, List<double> pairs)
    {
        var (withOverlay, without) = (Share(shown, 0.5), Share(hidden, 0.5));
        return new OverlayTiming(Math.Min(shown.Count, hidden.Count), withOverlay, without, Math.Round(withOverlay - without, 2),
            without > 0 ? Math.Round(100 * (withOverlay / without - 1), 1) : 0, pairs.Count, Share(pairs, 0.25), Share(pairs, 0.5),
            Share(pairs, 0.75));
    }

    static double Share(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : Math.Round(sorted[(int)((sorted.Count - 1) * share)], 2);
    }
}
