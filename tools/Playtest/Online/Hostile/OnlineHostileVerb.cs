using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Online.Hostile;

/// <summary>
/// A real game device against a scripted seat that speaks the service, relay and call protocols without the game: the seat sends
/// calls out of turn, second answers, values out of range or not finite, calls on objects that do not exist and packets that do not
/// read, then floods the relay. The device must log and drop each one by name and play on, and once the relay has closed the
/// flooding seat, wait for it, give it up and offer the way to the menu.
/// </summary>
public static class OnlineHostileVerb
{
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(6);

    public static Command Create()
    {
        var server = Verb.Option("--server", ServerProcess.BuiltProgram, "The built server");
        var seed = Verb.Option("--seed", 1, "The random seed of the game device");
        var seatRole = Verb.Option("--seat", "guest", "The scripted seat's role: guest, against a hosting device, or host, against a device that is its guest");
        return Verb.Create("online-hostile", "A game device against a scripted hostile seat, which must not crash, stall or fool it",
            [server, seed, seatRole], arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-hostile-").FullName;
            try
            {
                return arguments.GetValue(seatRole) is "guest" or "host"
                    ? Play(Path.GetFullPath(arguments.GetValue(server)!), folder, arguments.GetValue(seed), arguments.GetValue(seatRole) == "host")
                    : throw new PlaytestFailure("--seat is guest or host");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    static object Play(string program, string folder, int seed, bool seatHosts)
    {
        const float Speed = 4f;
        using var stop = new CancellationTokenSource(Limit);
        var clock = Stopwatch.StartNew();
        using var server = new ServerProcess(program, $"--Limits:RelayMessagesPerSecond={(int)(400 * Speed)}");
        var relay = new Uri(server.Service.Replace("/service", "/relay"));
        // The scripted seat asks for its match with a side of the game's own, as a device would.
        string request;
        int[] eleven;
        using (new Session(seed: seed, dataFolder: Path.Combine(folder, "seat")))
        {
            var side = TeamService.GetInternationalTeams()[1];
            eleven = [.. side.players.Take(Team.PlayersInEleven)];
            request = Json.Write(new MatchmakingRequest
            {
                stadium = 0,
                team = side,
                players = [.. side.players.Take(Team.PlayersInEleven).Select(PlayerService.GetPlayerById)],
            });
        }

        using var device = new Device("D", Path.Combine(folder, "d"), server.Service, relay.ToString(),
            "--play", "--seed", $"{seed}", "--speed", $"{Speed}", "--seconds", $"{Limit.TotalSeconds}");
        device.Await("ready", TimeSpan.FromSeconds(30));
        var pairing = HostileSeat.PairAsync(new Uri(server.Service), "hostile-seat", request, stop.Token);
        device.Await("paired", TimeSpan.FromSeconds(30));
        var (matchId, profileId) = pairing.GetAwaiter().GetResult();
        HostileSeat seat;
        List<HostileCall> sent;
        string reached;
        double? bowlerWait = null;
        if (seatHosts)
        {
            // The seat registers before the device has counted down to its match, and hosts as soon as the device arrives.
            var joining = HostileSeat.JoinAsHostAsync(relay, matchId, profileId, "hostile-seat", stop.Token);
            device.Await("state Connected Client", TimeSpan.FromSeconds(60));
            seat = joining.GetAwaiter().GetResult();
            sent = new HostileHostScript(seat, stop.Token).Run().GetAwaiter().GetResult();
            reached = "the guest was told what no host would say";
        }
        else
        {
            // The device registers first and waits; the seat, coming second, is its guest.
            device.Await("state Waiting", TimeSpan.FromSeconds(40));
            seat = HostileSeat.JoinAsGuestAsync(relay, matchId, profileId, "hostile-seat", stop.Token).GetAwaiter().GetResult();
            device.Await("state Connected Server", TimeSpan.FromSeconds(20));
            var script = new HostileScript(seat, eleven, stop.Token);
            sent = script.Run().GetAwaiter().GetResult();
            (reached, bowlerWait) = (script.Outcome, script.BowlerWaitedFor);
        }
        using var seated = seat;

        // Flooding: the relay closes the seat, and the device is left to wait for it and then to give it up.
        var flooded = seat.FloodAsync(100_000, stop.Token).GetAwaiter().GetResult();
        var closedAt = clock.Elapsed.TotalSeconds;
        device.Await("banner WAITING FOR OPPONENT", TimeSpan.FromSeconds(30));
        device.Await("card OPPONENT LEFT THE MATCH", TimeSpan.FromSeconds(75));
        device.Await("menu", TimeSpan.FromSeconds(30));
        var books = device.Heard.Count(line => line.StartsWith("at=ball", StringComparison.Ordinal));

        var warnings = device.Heard.Where(line => line.StartsWith("log Warning", StringComparison.Ordinal)).Select(line => line["log Warning ".Length..])
            .GroupBy(warning => warning).Select(same => same.Count() == 1 ? same.Key : $"{same.Key} ({same.Count()} times)").ToList();
        var unlogged = sent.Where(call => !warnings.Any(warning => warning.Contains(call.Logged, StringComparison.Ordinal))).ToList();
        var unheeded = unlogged.Where(call => call.IsChecked).ToList();
        if (unheeded.Count > 0)
        {
            throw new PlaytestFailure($"The device did not log and drop: {string.Join("; ", unheeded.Select(call => call.What))}. It logged: {string.Join(" | ", warnings)}");
        }
        return new
        {
            seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
            droppedAndLogged = sent.Except(unlogged).Select(call => call.What),
            takenWithoutAWord = unlogged.Select(call => call.What),
            ballsTheDeviceProcessed = books,
            callsHeardFromTheHost = seat.HeardCalls.Distinct(),
            seat = seatHosts ? "host" : "guest",
            reached,
            hostWaitedForAValidBowlerSeconds = bowlerWait,
            floodSent = flooded,
            floodEndedAtSeconds = Math.Round(closedAt, 1),
            warnings,
        };
    }
}
