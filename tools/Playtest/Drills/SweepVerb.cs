/*
 * Bowls a run of random deliveries in a drill and gathers how each one ended. For each ball Run
 * draws the bowler, hand and field, Play hits or leaves it, and Run then waits for it to die and
 * for the replay step before taking its figures. The choices come from one seeded generator, so
 * the order of the draws matters: adding or moving one changes the balls that follow for the same
 * seed. A ball ended more than once stops the sweep with a failure.
 */
using System.CommandLine;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Drills;

/// <summary>Hits the ball every way there is, against every bowler and field, and checks that each ball ends exactly once.</summary>
public static class SweepVerb
{
    /// <summary>
    /// Outcomes counts balls by kind of dismissal or, without one, by runs as text, so its counts
    /// add up to Balls. Takes is the number of gaps gathered over the whole sweep.
    /// </summary>
    public sealed record Report(int Balls, int Takes, float TakeGapP95, float TakeGapWorst, float LongestBallSeconds, SortedDictionary<string, int> Outcomes);

    public static Command Create()
    {
        var seed = Verb.Option("--seed", 1, "The random seed");
        var balls = Verb.Option("--balls", 200, "How many balls");
        var fps = Verb.Option("--fps", 60f, "Frames a second");
        var trace = Verb.Option("--trace", false, "Print every ball");
        return Verb.Create("sweep", "Balls hit in every direction, at every height and power, are fielded", [seed, balls, fps, trace], arguments =>
            Run(arguments.GetValue(seed), arguments.GetValue(balls), arguments.GetValue(fps), arguments.GetValue(trace) ? Console.Out : TextWriter.Null));
    }

    public static Report Run(int seed, int balls, float framesPerSecond, TextWriter trace)
    {
        using var drill = new Drill(seed, framesPerSecond);
        var random = new Random(seed);
        var (gaps, outcomes, longest) = (new List<float>(), new SortedDictionary<string, int>(), 0f);
        for (var i = 0; i < balls; i++)
        {
            // The upper bound of Next is exclusive, hence the 1 added to reach the last field.
            var (bowler, hand, field) = ((BowlerType)random.Next(3), (PlayerHandType)random.Next(2), random.Next(1, FieldingRig.FieldCount + 1));
            drill.NextBall(bowler, hand, field);
            // Play is called inside the interpolated string, so this line also bowls and hits the
            // ball. It has to run even when the trace is discarded.
            trace.Write($"{i,4} {bowler} {hand} field {field}: {Play(drill, random)}");
            var start = Time.Now;
            drill.UntilDead();
            // Both are read while this ball is the latest, before play goes on to the replay.
            var (seconds, outcome) = (Time.Now - start, drill.Ball.dismissal?.dismissalType.ToString() ?? $"{drill.Ball.GetRuns()}");
            drill.Match.PlayUntil(() => BotMatch.Step >= DeliveryStep.Replay);
            trace.WriteLine($" -> {outcome} after {seconds:0.0} s, takes {string.Join(' ', drill.Match.Gaps.Takes.Select(gap => $"{gap:0.00}"))}");
            if (GameController.instance.RepeatedEndings > 0)
            {
                throw new PlaytestFailure($"Ball {i} was ended more than once");
            }

            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            longest = MathF.Max(longest, seconds);
            gaps.AddRange(drill.Match.Gaps.Takes);
            // Emptied after each ball, or its gaps would be added again with the next one's.
            drill.Match.Gaps.Takes.Clear();
        }

        return new Report(balls, gaps.Count, Gaps.Percentile(gaps, 0.95f), Gaps.Percentile(gaps, 1), longest, outcomes);
    }

    /// <summary>One ball in eight is left alone. To the rest the batsmen run wisely, rashly or not at all.</summary>
    static string Play(Drill drill, Random random)
    {
        // Direction, speed, elevation and running are drawn before it is known whether the ball is
        // left, so a ball left alone uses up these draws too.
        var (direction, speed) = (random.Between(-180, 180), random.Between(2, 62));
        // Half the hits are drawn from -25 to 8 degrees and half from 8 to 75, so the narrower low
        // band gets as many balls as the high one.
        var elevation = random.Next(2) == 0 ? random.Between(-25, 8) : random.Between(8, 75);
        var running = random.Next(3);
        if (random.Next(8) == 0)
        {
            drill.Deliver();
            return "left";
        }

        // Set before the hit, so that it already holds when the ball leaves the bat. With 2 the
        // batsmen are sent off at once wherever the ball went, half the time with another run
        // queued; with 0 no run is called here.
        Drill.Running.isPlayerBowling = running == 1;
        drill.Hit(direction, elevation, speed);
        if (running == 2)
        {
            Drill.Running.StartRunning();
            if (random.Next(2) == 0)
            {
                Drill.Running.EnqueRunning();
            }
        }

        return $"direction {direction:0} elevation {elevation:0} speed {speed:0} running {running}";
    }
}
