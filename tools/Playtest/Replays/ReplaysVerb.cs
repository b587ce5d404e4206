/*
 * Gathers films from two sources, whole bot matches and set-up run-outs, into one list, then
 * groups them by kind into sheets and reports on them. A ReplayCamera does the filming in both.
 * The pictures stay in memory until the sheets are written and the blocked frames counted, and are
 * disposed after that.
 */
using System.CommandLine;
using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Replays;

/// <summary>Plays seeded matches, watching every replay, and writes contact sheets of them grouped by what happened to the ball.</summary>
public static class ReplaysVerb
{
    public static Command Create()
    {
        var folder = Verb.Option("--out", "replays", "Folder for the sheets");
        var seed = Verb.Option("--seed", 1, "Seed of the first match; the others follow it");
        var matches = Verb.Option("--matches", 4, "Matches to play");
        var overs = Verb.Option("--overs", 2, "Overs in an innings").AcceptOnlyFromAmong("1", "2", "5");
        var frames = Verb.Option("--frames", 6, "Pictures of each replay");
        var most = Verb.Option("--most", 10, "Replays of one kind to keep");
        var runOuts = Verb.Option("--run-outs", 2, "Run-outs to set up at each end as well, since bots seldom run anybody out");
        return Verb.Create("replays", "Contact sheets of the replays of seeded matches", [folder, seed, matches, overs, frames, most, runOuts], arguments =>
        {
            Photographer.Open();
            var (first, count, kept) = (arguments.GetValue(seed), arguments.GetValue(matches), arguments.GetValue(most));
            List<Film> films = [];
            for (var match = first; match < first + count; match++)
            {
                // The match's number is its seed, so the same options ask for the same matches.
                // Nothing is to be skipped, as only a replay that runs can be filmed.
                var setup = new MatchSetup(match, arguments.GetValue(overs)).Varied() with { Skipping = Skipping.None, KillEvery = 0, Meddles = false };
                using var played = new BotMatch(setup);
                var camera = new ReplayCamera(played, match, arguments.GetValue(frames));
                played.PlayToEnd();
                // The filter runs while AddRange adds, so films just taken from this same match
                // count towards the limit: with 10 to keep, an eleventh "dot" is left out.
                films.AddRange(camera.Films.Where(film => films.Count(same => same.Kind == film.Kind) < kept));
            }

            // These come on top of the limit for each kind, and both ends use the same seeds.
            foreach (var end in Enum.GetValues<WicketEnd>())
            {
                for (var attempt = 0; attempt < arguments.GetValue(runOuts); attempt++)
                {
                    films.Add(RunOut(end, first + attempt, arguments.GetValue(frames)));
                }
            }

            var directory = Directory.CreateDirectory(arguments.GetValue(folder)!).FullName;
            // Twelve "four" films give four-1 and four-2 with five rows each and four-3 with two.
            // ToList makes the writing happen here, before the pictures are disposed.
            var sheets = films.GroupBy(film => film.Kind)
                .SelectMany(kind => kind.Chunk(ReplaySheet.Rows).Select((page, number) => ReplaySheet.Write(directory, $"{kind.Key}-{number + 1}", page)))
                .ToList();
            // Looked at while the pictures are still there.
            var blocked = films.Where(film => film.Blocked > 0).Select(film => $"{film.Title}: {film.Blocked} of {film.Frames.Count} pictures").ToList();
            films.ForEach(film => film.Dispose());
            // The queries left lazy below read only titles and counts, which outlast the pictures.
            return new
            {
                sheets,
                replays = films.Count,
                kinds = films.CountBy(film => film.Kind).ToDictionary(),
                strikerCut = films.Where(film => film.StrikerCut > 0).Select(film => $"{film.Title}: {film.StrikerCut} frames"),
                nobody = films.Where(film => film.Nobody > 0).Select(film => $"{film.Title}: {film.Nobody} frames, {film.Empty} without the ball"),
                blocked,
            };
        });
    }

    static Film RunOut(WicketEnd end, int seed, int frames)
    {
        using var drill = new Drill(seed);
        drill.Match.Bot.Skipping = Skipping.None;
        var camera = new ReplayCamera(drill.Match, seed, frames);
        drill.RunOutAttempt(end);
        // Whatever was filmed up to here is dropped, so that the first film to close afterwards is
        // the one returned.
        camera.Films.ForEach(film => film.Dispose());
        camera.Films.Clear();
        drill.Match.PlayUntil(() => camera.Films.Count > 0);
        var film = camera.Films[0];
        // The copy shares its frames with the camera's film, so only the returned one is to be
        // disposed. A run-out that came off joins those from the matches; any other result gets a
        // kind of its own, while the title keeps the word BallKind chose.
        return film with { Kind = drill.Ball.dismissal?.dismissalType == DismissalType.Runout ? "run-out" : "run-out-attempt" };
    }
}
