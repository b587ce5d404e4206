/*
 * Photographs the broadcast side of a match: toss, finish, boundaries, wickets and reviews. Each
 * tour starts a BotMatch or a Drill, brings about an event, and has Film play on until a condition
 * holds, run a little longer and shoot. The takes of one tour share a running match, so they must
 * stand in the order in which the moments come. The tours that need a certain outcome try one seed
 * after another until it turns up.
 */
using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Shots;

/// <summary>The toss and the walk-out.</summary>
public sealed class BroadcastOpeningTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var match = new BotMatch(new MatchSetup(Overs: 1) { Skipping = Skipping.None });
        var film = new Film(match, shoot);
        // Takes the bot off the frame event, so that the tour and not the bot calls the toss. It
        // is put back below, once the winner has been shot, to play on.
        match.Session.onFrame -= match.Bot.Act;
        film.Take("toss-call", after: 0.5f);
        match.Session.Click("HEADS");
        // The takes after this one have no condition, so their delays add up from the coin's
        // appearance: 0.7, then 3.3, then 4.5 seconds.
        film.Take("toss-flip", () => Stage.Find("Coin") != null, after: 0.7f);
        film.Take("toss-coin-down", after: 2.6f);
        film.Take("toss-winner", after: 1.2f);
        match.Session.onFrame += match.Bot.Act;
        film.Take("toss-handshake", () => Stage.All<HandShakeCutsceneAttributes>().Any(captain => captain.isAnimating), after: 1.3f);
        film.Take("innings-start", () => CutsceneController.instance.isPlaying, after: 2.5f);
    }
}

/// <summary>The close-up of a toss that the other side wins: the other captain, who has his umpire on his other hand.</summary>
public sealed class BroadcastTossLostTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        // There is no last seed: the loop ends only when a toss is lost. Each try has its own
        // match, disposed before the next begins.
        for (var seed = 2; ; seed++)
        {
            using var match = new BotMatch(new MatchSetup(seed, Overs: 1) { Skipping = Skipping.None });
            match.Session.onFrame -= match.Bot.Act;
            match.Session.Run(0.5f);
            match.Session.Click("HEADS");
            match.PlayUntil(() => Stage.Find("Coin") != null);
            // The same 4.5 seconds after the coin at which the opening tour shoots the winner.
            match.Session.Run(4.5f);
            // This ending of a text is the sign that the other captain won; with anything else the
            // next seed is tried.
            if (InterfaceProbe.Texts().Any(text => text.EndsWith("HAS WON THE TOSS")))
            {
                shoot("toss-lost");
                return;
            }
        }
    }
}

/// <summary>The last scene of a match, won by either side.</summary>
public sealed class BroadcastFinishTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        HashSet<bool> seen = [];
        for (var seed = 1; seen.Count < 2; seed++)
        {
            using var match = new BotMatch(new MatchSetup(seed, Overs: 1));
            match.PlayUntil(() => PostGameController.instance.fixture != null);
            var result = PostGameController.instance.fixture!.result!;
            // Add returns false for a kind of win already shot. If seeds 1 and 2 are both won
            // chasing, only the first is filmed, and the search goes on to a defended total. A
            // match without a result is never counted, as hasResult is tested first.
            if (result.hasResult && seen.Add(result.isWonChasing))
            {
                new Film(match, shoot).Take(result.isWonChasing ? "finish-chased" : "finish-defended", after: 1.6f);
            }
        }
    }
}

/// <summary>Boundaries, milestones and their replays.</summary>
public sealed class BroadcastRunsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var drill = new Drill();
        // Passing a function makes each take ask the drill for its current match, rather than hold
        // on to the one it had at the start.
        var film = new Film(() => drill.Match, shoot);
        drill.Four();
        film.Take("fireworks", after: 0.9f);
        film.Take("signal-four", Film.Showing("four"), after: 1.3f);
        film.Take("replay-wipe", Film.InActionReplay, after: 0.45f);
        // With no delay, the picture is taken as soon as playback reaches the release.
        film.Take("replay-release", Film.Replaying(ReplayEvent.BallBowled));
        film.Take("replay-fireworks", Film.Replaying(ReplayEvent.FireworksStart), after: 3);

        drill.NoBallSix();
        film.Take("signal-no-ball", Film.Showing("no-ball"), after: 1.2f);
        film.Take("signal-six", Film.Showing("six"), after: 1.3f);
        film.Take("check-no-ball", Film.Replaying(ReplayEvent.BallBowled));

        drill.Wide();
        film.Take("signal-wide", Film.Showing("wide"), after: 1.2f);

        drill.Milestone(50);
        film.Take("half-century", Film.Showing("HalfCentury"), after: 1.3f);
        drill.Milestone(100);
        film.Take("century", Film.Showing("Century"), after: 2.2f);
    }
}

/// <summary>Dismissals, and the comings and goings after them.</summary>
public sealed class BroadcastWicketsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var drill = new Drill();
        var film = new Film(() => drill.Match, shoot);
        drill.Bowled();
        film.Take("bowler-celebrates", Film.Showing("Celebrate"), after: 1.5f);
        // True only in the last 0.8 seconds of the replay: if it ends at 6, from just after 5.2.
        film.Take("replay-bowled", () => ReplayController.instance is { isReplaying: true } replay
            && replay.replayPlayBackTime > replay.replayEndTime - 0.8f);
        film.Take("walk-off", () => CutsceneController.instance.currentCutscene is BatsmenDismissalCutscenePlayer, after: 2.5f);
        film.Take("walk-in", () => CutsceneController.instance.currentCutscene is BatsmenWalkInCutscenePlayer, after: 2.5f);

        drill.Caught();
        film.Take("catcher-celebrates", Film.Showing("Celebrate"), after: 2);

        drill.StumpingAttempt();
        film.Take("check-stumping", Film.Replaying(ReplayEvent.Stumped));

        // Both pictures are taken for each end, and the end's name goes into the file names so
        // that they do not overwrite one another.
        foreach (var end in Enum.GetValues<WicketEnd>())
        {
            drill.RunOutAttempt(end);
            film.Take($"run-out-verdict-{end}".ToLowerInvariant(), () => CutsceneController.instance.isPlaying, after: 1.4f);
            film.Take($"check-run-out-{end}".ToLowerInvariant(), Film.Replaying(ReplayEvent.RunoutAttempted));
        }
    }
}

/// <summary>A leg-before review from the offer to the umpire's last word.</summary>
public sealed class BroadcastReviewTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var drill = new Drill();
        var film = new Film(() => drill.Match, shoot);
        drill.LegBefore(isGivenOut: false);
        film.Take("appeal", after: 0.8f);
        film.Take("signal-not-out", Film.Showing("not-out"), after: 1);
        film.Take("review-opposition", () => BotMatch.Step == DeliveryStep.Review, after: 5.5f);

        drill.LegBefore(isGivenOut: true);
        film.Take("signal-out", Film.Showing("out"), after: 1.5f);
        film.Take("review-offer", () => BotMatch.Step == DeliveryStep.Review, after: 6);
        // The offer has to be accepted by hand, and only after its picture is taken. The edge
        // meter and ball tracking below follow from this click.
        drill.Match.Session.Click("REVIEW");
        film.Take("review-signal", after: 1.4f);
        // Waits for a bar taller than 10, so that the meter is not shot while still flat.
        film.Take("check-edge", () => Stage.All<DRSEgdeMeterBar>().Any(bar => bar.Box.Size.Y > 10));
        film.Take("tracking-path", () => DRSController.instance.lBWCutscenePlayer.isShowing, after: 1.8f);
        film.Take("tracking-front", after: 3);
        film.Take("tracking-side", after: 4);

        drill.LegBefore(isGivenOut: true);
        // Emptied after the ball is set up but before the review step is awaited, so the step
        // finds the batting side with no review left.
        BotMatch.Score.GetBattingTeam().battingReview = 0;
        film.Take("review-none-left", () => BotMatch.Step == DeliveryStep.Review, after: 1.2f);
    }
}

/// <summary>Plays a match on to a moment and takes its picture.</summary>
sealed class Film(Func<BotMatch> match, Action<string> shoot)
{
    public Film(BotMatch match, Action<string> shoot)
        : this(() => match, shoot)
    {
    }

    /// <summary>
    /// The comparison is made anew at each call of the returned function. With no current event it
    /// is null against a name, hence false.
    /// </summary>
    public static Func<bool> Showing(string action) => () => CutsceneController.instance.currentEvent?.action == action;

    /// <summary>
    /// False without a controller or outside a replay. Comparing with &gt;= lets a frame step over
    /// the moment: for an event at 2.00, frames at 1.98 and 2.01 give a match on the second.
    /// </summary>
    public static Func<bool> Replaying(ReplayEvent moment) => () =>
        ReplayController.instance is { isReplaying: true } replay && replay.replayPlayBackTime >= replay.GetEventTime(moment);

    public static bool InActionReplay() => BotMatch.Step == DeliveryStep.Replay;

    /// <summary>
    /// The delay counts from the moment the condition is met, not from the call. Without a
    /// condition it counts from wherever the last take left the match.
    /// </summary>
    public void Take(string name, Func<bool>? when = null, float after = 0)
    {
        match().PlayUntil(when ?? (() => true), name);
        match().Session.Run(after);
        shoot(name);
    }
}
