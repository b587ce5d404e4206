/*
 * Maps a finished ball's score, recorded events and milestones to an ordered list of cutscenes.
 * For collects candidates from two fixed tables, one keyed by signal or milestone and one by
 * dismissal type, and then sorts them by priority. It plays nothing itself: the ball processor
 * passes the list to the sequencer, and an empty list means a quiet ball.
 */
namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Which cutscenes a finished ball earns, and in what order.</summary>
public static class BallCutscenes
{
    const string Out = "<size=150>OUT</size>";
    const CutsceneEventHUDType BallEvent = CutsceneEventHUDType.BallEvent;

    /// <summary>
    /// Milestone names are looked up here as they arrive, so the keys "50" and "100" must match the
    /// actions that the score's determiner gives.
    /// </summary>
    static readonly Dictionary<string, CutsceneEvent> allEvents = new()
    {
        ["wide"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Wide, 0, 1, "<size=80>WIDE</size>\n<size=150>BALL</size>", BallEvent),
        ["not-out"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.NotOut, 0, 3, "<size=80>NOT</size>\n<size=150>OUT</size>"),
        ["no-ball-replay"] = new(CutsceneEvent.NoBallReplay, "BowlingStep", 3, 0),
        ["runout-attempt-replay"] = new(CutsceneEvent.RunoutReplay, "Wicket", 3, 0),
        ["stump-out-attempt-replay"] = new(CutsceneEvent.StumpingReplay, "Wicket", 3, 0),
        ["no-ball"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.NoBall, 0, 1, "<size=150>NO BALL</size>", CutsceneEventHUDType.NoBall),
        ["out"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Out, 0, 2, Out, BallEvent),
        ["six"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Six, 0, 2, "<size=150>SIX</size>", BallEvent),
        ["four"] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Four, 0, 2, "<size=150>FOUR</size>", BallEvent),
        ["50"] = new(CutsceneEvent.Striker, CutsceneAttribute.HalfCentury, 1, 0, "<size=80>HALF</size>\n<size=150>CENTURY</size>"),
        ["100"] = new(CutsceneEvent.Striker, CutsceneAttribute.Century, 1, 0, "<size=150>CENTURY</size>"),
    };

    /// <summary>
    /// Indexed directly by the ball's dismissal type, so a wicket of a type with no entry here
    /// throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<DismissalType, CutsceneEvent> dismissalEvents = new()
    {
        [DismissalType.Bowled] = new(CutsceneEvent.Bowler, "Celebrate", 1, 1, Out, BallEvent),
        [DismissalType.Caught] = new(CutsceneEvent.Catcher, "Celebrate", 0, 0, Out, BallEvent),
        [DismissalType.Runout] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Out, 0, 2, Out, BallEvent),
        [DismissalType.Stumped] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Out, 0, 2, Out, BallEvent),
        [DismissalType.LBW] = new(CutsceneEvent.Umpire, UmpireCutsceneController.Out, 0, 1, Out, BallEvent),
    };

    /// <param name="ball">The finished ball.</param>
    /// <param name="wasMarked">Whether the ball's recording holds an event.</param>
    /// <param name="milestones">The milestones that the ball brought up; those without a cutscene are passed over.</param>
    /// <param name="strikerId">Who is on strike now, which is not who faced after an odd number of runs.</param>
    public static List<CutsceneEvent> For(BallScore ball, Func<ReplayEvent, bool> wasMarked, IEnumerable<string> milestones, int strikerId)
    {
        var events = new List<CutsceneEvent>();
        if (ball.hasWicket)
        {
            var dismissal = ball.GetDismissalType();
            // A catch that was appealed gets the umpire's signal instead of the catcher's
            // celebration; other dismissals use their own entry whether appealed or not.
            events.Add(dismissal == DismissalType.Caught && ball.isAppealed ? allEvents["out"] : dismissalEvents[dismissal]);
        }

        AddIf(ball.isAppealed && !ball.hasWicket, "not-out");
        AddIf(ball.isNoBall, "no-ball");
        // Added after the signal, so the signal would come first if the two priorities were equal.
        // The checks are independent: a six off a no-ball earns the signal, the replay and the
        // six.
        AddIf(ball.isNoBall, "no-ball-replay");
        AddIf(ball.isWide, "wide");
        AddIf(ball.IsOfType(RunType.Six), "six");
        AddIf(ball.IsOfType(RunType.Four), "four");
        // Does not depend on the wicket, so a run-out that succeeded can earn this replay as well
        // as its dismissal event.
        AddIf(wasMarked(ReplayEvent.RunoutAttempted), "runout-attempt-replay");
        AddIf(wasMarked(ReplayEvent.Stumped), "stump-out-attempt-replay");

        foreach (var milestone in milestones)
        {
            if (allEvents.TryGetValue(milestone, out var salute))
            {
                // If batsman 7 reaches fifty with a single and batsman 4 is now on strike, the ids
                // differ and the salute is aimed at the non-striker. The with expression makes a
                // changed copy, so the shared table entry keeps the striker as its target.
                events.Add(ball.batsmenId == strikerId ? salute : salute with { target = CutsceneEvent.NonStriker });
            }
        }

        // OrderBy is stable: signals of equal priority keep the order above.
        return [.. events.OrderBy(cutscene => cutscene.priority)];

        void AddIf(bool applies, string key)
        {
            if (applies)
            {
                events.Add(allEvents[key]);
            }
        }
    }
}
