/*
 * Builds the match command, in which a bot plays one whole match and a MatchReport comes back.
 * Create declares the options and folds them into a MatchSetup, and Play opens whatever was asked
 * for (window, recording, drop-out listener), runs the match to its end and gathers the results.
 * The window, the recording and the trace all work through event handlers, so they are attached
 * before PlayToEnd is called. Trace and TraceShotPath print progress from the session's frame
 * event, and keep between frames only the last step and the last path they reported.
 */
using System.CommandLine;
using System.Diagnostics;
using Ostrevin.Playtest.Listening;

namespace Ostrevin.Playtest.Matches;

/// <summary>Plays one whole match, without a window unless asked for one.</summary>
public static class MatchVerb
{
    public static Command Create()
    {
        var seed = Verb.Option("--seed", 1, "The random seed");
        var overs = Verb.Option("--overs", 2, "Overs in an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var fps = Verb.Option("--fps", 60f, "Frames a second");
        var skip = Verb.Option("--skip", Skipping.All, "Which cutscenes and replays the bot skips");
        var varied = Verb.Option("--varied", false, "Draw teams, ground, settings, frame rate, pauses and restarts from the seed");
        // Nullable and without a default, so that an absent option reads as null and leaves the
        // difficulty to the setup.
        var difficulty = new Option<GameDifficultyType?>("--difficulty") { Description = "Normal, unless varied" };
        var timing = Verb.Option("--timing-error", 0.1f, "The most seconds by which the bot mistimes a stroke");
        var record = new Option<string?>("--record") { Description = "Write what would be heard to this WAV file; listens too" };
        var listen = Verb.Option("--listen", false, "Mix the sound, and fail if it ever drops out to silence");
        var trace = Verb.Option("--trace", false, "Print every step of every ball");
        var scorecard = new Option<string?>("--scorecard") { Description = "Write every ball of the match to this file" };
        var windowed = Verb.Option("--window", false, "Draw every frame in a real window, as the game does");
        return Verb.Create("match", "A bot plays a whole match by pointer input",
            [seed, overs, fps, skip, varied, difficulty, timing, record, listen, trace, scorecard, windowed], arguments =>
        {
            var setup = new MatchSetup(arguments.GetValue(seed), arguments.GetValue(overs))
            {
                FramesPerSecond = arguments.GetValue(fps),
                Skipping = arguments.GetValue(skip),
                TimingError = arguments.GetValue(timing),
                DataFolder = arguments.GetValue(Verb.DataDirectory),
            };
            // Varied keeps the seed, overs, timing error and data folder set above, but replaces
            // the frame rate, the skipping and the difficulty. What was asked for outright must
            // therefore be put back afterwards, in the next step.
            setup = arguments.GetValue(varied) ? setup.Varied() : setup;
            setup = setup with
            {
                Difficulty = arguments.GetValue(difficulty) ?? setup.Difficulty,

                // Given outright, the frame rate and the skipping win over the ones that varying draws.
                FramesPerSecond = IsGiven(arguments, fps) ? arguments.GetValue(fps) : setup.FramesPerSecond,
                Skipping = IsGiven(arguments, skip) ? arguments.GetValue(skip) : setup.Skipping,
            };
            var recordPath = arguments.GetValue(record);
            // Recording implies listening, so a match with a WAV path is checked for drop-outs
            // even without --listen.
            return Play(setup, recordPath, arguments.GetValue(listen) || recordPath is not null, arguments.GetValue(trace), arguments.GetValue(scorecard),
                arguments.GetValue(windowed));
        });
    }

    /// <summary>
    /// An option left out still has a result when it has a default, but one marked implicit.
    /// Comparing values would not do: with --varied --fps 60 the 60 must be kept, though it equals
    /// the default.
    /// </summary>
    static bool IsGiven(ParseResult arguments, Option option) => arguments.GetResult(option) is { Implicit: false };

    /// <summary>
    /// The using declarations are disposed in reverse order, so the match goes first, while the
    /// window and the recording that its handlers write to are still open.
    /// </summary>
    static MatchReport Play(MatchSetup setup, string? recordPath, bool listens, bool traces, string? scorecardPath, bool windowed)
    {
        var clock = Stopwatch.StartNew();
        using var window = windowed ? Windows.Open("Ostrevin match") : null;
        using var recording = recordPath is null ? null : new WaveFile(recordPath, Mixer.SampleRate, channels: 2);
        if (recording is not null)
        {
            Mixer.onSamples += recording.Write;
        }

        using var dropOuts = listens ? new DropOuts() : null;
        using var match = new BotMatch(setup);
        if (window is not null)
        {
            match.Session.onFrame += window.Draw;
        }

        if (traces)
        {
            Trace(match);
        }

        match.PlayToEnd();
        if (scorecardPath is not null)
        {
            Scorecard.Write(match, scorecardPath);
        }

        // The event belongs to the Mixer type and not to this match, so the handler would outlive
        // the method and write to a file already closed.
        if (recording is not null)
        {
            Mixer.onSamples -= recording.Write;
        }

        // Found is read only once the listener is disposed. The using disposes it again on return,
        // so its Dispose must bear being called twice.
        dropOuts?.Dispose();
        foreach (var dropOut in dropOuts?.Found ?? [])
        {
            Log.Error($"The sound drops out for {dropOut.Milliseconds} ms at {dropOut.At} s");
        }

        // The report reads the match and the screens of the game, so it has to be made before the
        // match is disposed on return. DropOuts stays null when nothing listened, which differs
        // from an empty list.
        return MatchReport.Of(match, setup.Difficulty, clock.Elapsed.TotalSeconds) with { DropOuts = dropOuts?.Found };
    }

    static void Trace(BotMatch match)
    {
        var last = BotMatch.Step;
        BallTrajectoryCollection? traced = null;
        // Runs on each frame, but prints a step line only when the step has changed. The shot path
        // is looked at before that test, because a path can become complete while the step stays
        // the same.
        match.Session.onFrame += () =>
        {
            TraceShotPath(match, ref traced);
            if (BotMatch.Step == last)
            {
                return;
            }

            var (shot, batting) = (ShotController.instance, BotMatch.Score.GetBattingTeam());
            var stroke = $"{shot.ballDelivery.bowlerType} {shot.ballDelivery.ballLength}, {shot.selectedShotType} {shot.shotAnimator.currentShotCollider?.Name}";
            var outcome = shot.hasMissedBall ? "missed" : shot.hasShotPlayed ? $"{shot.shotResult.result} {shot.shotResult.resultWeight:0.00}" : "no stroke";
            // Here last still holds the step being left, so the stroke and the score are added
            // just once, as the ball goes out of play. The assignment to last inside the next
            // line's string must stay after this test.
            var ball = last == DeliveryStep.InPlay ? $"  {stroke} {outcome}: {batting.GetTotalRuns()}/{batting.GetWickets()} off {batting.GetValidBalls()}" : "";
            Console.WriteLine($"{match.GameSeconds,7:0.0} {last = BotMatch.Step}{ball}");
        };
    }

    // Once a stroke's path is known: when it left the bat, how long it carried and when it reached the rope, so that a boundary can
    // be found in a recording.
    static void TraceShotPath(BotMatch match, ref BallTrajectoryCollection? traced)
    {
        var path = BallTrajectoryController.instanceOrNull?.GetBallTrajectoryCollection(BallAnimationType.Shot);
        // Goes on only for a complete path with at least one trajectory that was not printed
        // before, and only while the ball is moving, since the travel time is needed below.
        if (path is not { isComplete: true, trajectoryAtTimes: [var first, ..] } || path == traced || !BallAnimator.instance.isAnimating)
        {
            return;
        }

        traced = path;
        var rope = path.hasCrossedBoundry ? $", reaches the rope after {path.boundryCrossingTime:0.00} s" : "";
        // The path may be noticed some frames after the hit, so the time already travelled is
        // taken off: noticed at 42.5 s after 0.3 s of travel, it prints 42.2.
        Console.WriteLine($"{match.GameSeconds - BallAnimator.instance.currentTravelTime,7:0.0}   off the bat: carries {first.endTime:0.00} s{rope}");
    }
}
