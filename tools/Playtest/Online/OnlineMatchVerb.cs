using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// A whole online match between two game processes with bots in both seats, against the real server on loopback. Each device
/// says its book after every processed ball; the books must agree ball by ball, and the match must end by itself.
/// </summary>
public static class OnlineMatchVerb
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    public static Command Create()
    {
        var server = Verb.Option("--server", ServerProcess.BuiltProgram, "The built server");
        var seed = Verb.Option("--seed", 1, "The random seed of the first device; the second has the next");
        var speed = Verb.Option("--speed", 4f, "Times real speed, at most 4");
        var away = new Option<string?>("--away-country") { Description = "The second device plays this country's side, not the default one" };
        var newSide = Verb.Option("--away-new-side", false, "The second device plays a side founded for the run, whose players the first does not know");
        var forfeit = Verb.Option("--forfeit-after", 0, "The second device forfeits once this many balls have been processed, and the first must hear that he left");
        var superOver = Verb.Option("--super-over", false, "A super over follows the match, tied or not, by the development switch on both devices");
        var shots = new Option<string?>("--shots") { Description = "Photograph both screens at the match's moments into this folder; needs a display" };
        var watch = Verb.Option("--watch", false, "The bots watch every presentation to its end, for the pictures; the match takes longer");
        return Verb.Create("online-match", "Two game processes play a whole online match; their books must agree after every ball",
            [server, seed, speed, away, newSide, forfeit, superOver, shots, watch], arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-match-").FullName;
            try
            {
                string[] awaySide = [.. arguments.GetValue(away) is { } country ? new[] { "--country", country } : [],
                    .. arguments.GetValue(newSide) ? new[] { "--new-side" } : [],
                    .. arguments.GetValue(forfeit) is > 0 and var balls ? new[] { "--forfeit-after", $"{balls}" } : []];
                return Play(Path.GetFullPath(arguments.GetValue(server)!), folder, arguments.GetValue(seed), arguments.GetValue(speed), awaySide, arguments.GetValue(superOver), arguments.GetValue(shots), arguments.GetValue(watch));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    static object Play(string program, string folder, int seed, float speed, string[] awaySide, bool superOver, string? shots, bool watch)
    {
        // The devices play faster than real time, so they send as many times more messages a second as the relay allows a player.
        const int RelayMessagesPerSecond = 400;
        using var server = new ServerProcess(program, $"--Limits:RelayMessagesPerSecond={(int)MathF.Ceiling(RelayMessagesPerSecond * speed)}");
        var relay = server.Service.Replace("/service", "/relay");
        string[] Options(int deviceSeed) =>
            ["--play", "--seed", $"{deviceSeed}", "--speed", $"{speed}", "--seconds", $"{Limit.TotalSeconds}", .. superOver ? new[] { "--super-over" } : [],
                .. watch ? new[] { "--watch" } : [],
                .. shots is null ? [] : new[] { "--shots", Path.GetFullPath(shots) }];
        using var a = new Device("A", Path.Combine(folder, "a"), server.Service, relay, Options(seed));
        a.Await("ready", TimeSpan.FromSeconds(30));
        using var b = new Device("B", Path.Combine(folder, "b"), server.Service, relay,
            [.. Options(seed + 1), .. awaySide]);
        var clock = Stopwatch.StartNew();

        var books = new Dictionary<Device, Dictionary<string, string>> { [a] = [], [b] = [] };
        var results = new Dictionary<Device, string>();
        var traffic = new Dictionary<Device, string>();
        var ballsCompared = 0;
        while (results.Count < 2)
        {
            if (clock.Elapsed > Limit)
            {
                throw new PlaytestFailure($"The match did not end within {Limit.TotalMinutes} minutes; A said: {string.Join(" | ", a.Heard.TakeLast(4))}; B said: {string.Join(" | ", b.Heard.TakeLast(4))}");
            }
            foreach (var device in new[] { a, b })
            {
                if (results.ContainsKey(device) || device.Next(TimeSpan.FromMilliseconds(50)) is not { } line)
                {
                    continue;
                }
                if (line.StartsWith("traffic ", StringComparison.Ordinal))
                {
                    traffic[device] = line["traffic ".Length..];
                }
                else if (line.StartsWith("result ", StringComparison.Ordinal))
                {
                    results[device] = line["result ".Length..];
                }
                else if (line.StartsWith("forfeited ", StringComparison.Ordinal) || line.StartsWith("ended ", StringComparison.Ordinal))
                {
                    // A player who gives up ends the match for both: the other device hears that he left.
                    results[device] = line;
                }
                else if (line.StartsWith("at=", StringComparison.Ordinal))
                {
                    var key = string.Join(' ', line.Split(' ').Take(4));
                    books[device][key] = line;
                    var other = device == a ? b : a;
                    if (books[other].TryGetValue(key, out var theirs))
                    {
                        if (BookLine.FirstDifference(line, theirs) is { } difference)
                        {
                            throw new PlaytestFailure($"The books differ at {key}, first in {difference} ({device.Name} against {other.Name})");
                        }
                        ballsCompared++;
                    }
                }
            }
        }

        var outcomes = results.Values.Select(result => result.Split(' ')[0]).Order().ToArray();
        if (outcomes is ["ended", "forfeited"])
        {
            if (results[b] != $"forfeited scene={SceneNames.Menu} recorded=False" || results[a] != "ended OPPONENT LEFT THE MATCH")
            {
                throw new PlaytestFailure($"A forfeit went wrong: A {results[a]}, B {results[b]}");
            }
        }
        else if (!(outcomes is ["lost", "won"] or ["tied", "tied"]))
        {
            throw new PlaytestFailure($"The two ends of one match disagree: A {results[a]}, B {results[b]}");
        }
        var last = books[a].Values.LastOrDefault() ?? "";
        return new
        {
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            ballsCompared,
            a = results[a],
            b = results[b],
            relayBytesPerSecondWhileHosting = traffic.ToDictionary(pair => pair.Key.Name, pair => pair.Value),
            lastBook = last,
        };
    }
}
