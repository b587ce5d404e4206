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
        var batsFirst = Verb.Option("--seat-bats", false,
            "A scripted guest that wins the toss bats, so that the device bowls first and hands it the match, which it then hosts as a hostile host");
        return Verb.Create("online-hostile", "A game device against a scripted hostile seat, which must not crash, stall or fool it",
            [server, seed, seatRole, batsFirst], arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("ostrevin-online-hostile-").FullName;
            try
            {
                return arguments.GetValue(seatRole) is "guest" or "host"
                    ? Play(Path.GetFullPath(arguments.GetValue(server)!), folder, arguments.GetValue(seed), arguments.GetValue(seatRole) == "host", arguments.GetValue(batsFirst))
                    : throw new PlaytestFailure("--seat is guest or host");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
    }

    /// <summary>
    /// Plays the run within its limit. One that overruns fails, naming the step it was in, and its device and server are ended
    /// by their ids; that is the run's verdict, not a way round a stall.
    /// </summary>
    static object Play(string program, string folder, int seed, bool seatHosts, bool seatBats)
    {
        var run = new HostileRun();
        var playing = Task.Run(() => run.Play(program, folder, seed, seatHosts, seatBats));
        if (Task.WaitAny([playing], Limit) < 0)
        {
            var step = run.Step;
            run.Abandon();
            throw new PlaytestFailure($"The hostile run overran its {Limit.TotalMinutes} minutes while {step}");
        }
        return playing.GetAwaiter().GetResult();
    }

    /// <summary>One run: the step it is in, and what must be ended if it overruns.</summary>
    sealed class HostileRun
    {
        readonly CancellationTokenSource stop = new();
        ServerProcess? server;
        Device? device;

        public volatile string Step = "starting the server";

        public void Abandon()
        {
            stop.Cancel();
            device?.Dispose();
            server?.Dispose();
        }

        public object Play(string program, string folder, int seed, bool seatHosts, bool seatBats)
        {
            const float Speed = 4f;
            var clock = Stopwatch.StartNew();
            using var server = this.server = new ServerProcess(program, $"--Limits:RelayMessagesPerSecond={(int)(400 * Speed)}");
            var relay = new Uri(server.Service.Replace("/service", "/relay"));
            // The scripted seat asks for its match with a side of the game's own, as a device would.
            string request;
            using (new Session(seed: seed, dataFolder: Path.Combine(folder, "seat")))
            {
                var side = TeamService.GetInternationalTeams()[1];
                request = Json.Write(new MatchmakingRequest
                {
                    stadium = 0,
                    team = side,
                    players = [.. side.players.Take(Team.PlayersInEleven).Select(PlayerService.GetPlayerById)],
                });
            }

            Step = "starting the device";
            using var device = this.device = new Device("D", Path.Combine(folder, "d"), server.Service, relay.ToString(),
                "--play", "--seed", $"{seed}", "--speed", $"{Speed}", "--seconds", $"{Limit.TotalSeconds}");
            device.Await("ready", TimeSpan.FromSeconds(30));
            Step = "pairing the device with the seat";
            var pairing = HostileSeat.PairAsync(new Uri(server.Service), "hostile-seat", request, stop.Token);
            device.Await("paired", TimeSpan.FromSeconds(30));
            var (matchId, profileId) = pairing.GetAwaiter().GetResult();
            HostileSeat seat;
            List<HostileCall> sent;
            string reached;
            if (seatHosts)
            {
                // The seat registers before the device has counted down to its match, and hosts as soon as the device arrives.
                Step = "waiting for the device to join the seat as its guest";
                var joining = HostileSeat.JoinAsHostAsync(relay, matchId, profileId, "hostile-seat", stop.Token);
                device.Await("state Connected Client", TimeSpan.FromSeconds(60));
                seat = joining.GetAwaiter().GetResult();
                Step = "telling the guest what no host would";
                sent = new HostileHostScript(seat, stop.Token).Run().GetAwaiter().GetResult();
                reached = "the guest was told what no host would say";
            }
            else
            {
                // The device registers first and waits; the seat, coming second, is its guest.
                Step = "waiting for the device to host";
                device.Await("state Waiting", TimeSpan.FromSeconds(40));
                seat = HostileSeat.JoinAsGuestAsync(relay, matchId, profileId, "hostile-seat", stop.Token).GetAwaiter().GetResult();
                device.Await("state Connected Server", TimeSpan.FromSeconds(20));
                var script = new HostileScript(seat, seatBats, stop.Token, step => Step = $"the scripted guest {step}");
                sent = script.Run().GetAwaiter().GetResult();
                reached = $"the toss {script.Toss}; {script.Outcome}";
                if (script.IsHandedOver)
                {
                    Step = "the seat taking the match over as host";
                    seat.TakeOverAsHostAsync("hostile-seat", stop.Token).GetAwaiter().GetResult();
                    device.Await("state Connected Client", TimeSpan.FromSeconds(30));
                    Step = "telling the device, now the guest, what no host would";
                    sent.AddRange(new HostileHostScript(seat, stop.Token).Run().GetAwaiter().GetResult());
                    reached += ", and told the device, now its guest, what no host would say";
                }
            }
            using var seated = seat;

            // Flooding: the relay closes the seat, and the device is left to wait for it and then to give it up.
            Step = "flooding the relay";
            var flooded = seat.FloodAsync(100_000, stop.Token).GetAwaiter().GetResult();
            var closedAt = clock.Elapsed.TotalSeconds;
            Step = "waiting for the device to give up the flooding seat";
            device.Await("banner WAITING FOR OPPONENT", TimeSpan.FromSeconds(30));
            device.Await("card OPPONENT LEFT THE MATCH", TimeSpan.FromSeconds(75));
            device.Await("menu", TimeSpan.FromSeconds(30));
            var books = device.Heard.Count(line => line.StartsWith("at=ball", StringComparison.Ordinal));

            var warnings = device.Heard.Where(line => line.StartsWith("log Warning", StringComparison.Ordinal)).Select(line => line["log Warning ".Length..])
                .GroupBy(warning => warning).Select(same => same.Count() == 1 ? same.Key : $"{same.Key} ({same.Count()} times)").ToList();
            var unlogged = sent.Where(call => !warnings.Any(warning => warning.Contains(call.Logged, StringComparison.Ordinal))).ToList();
            if (unlogged.Count > 0)
            {
                throw new PlaytestFailure($"The device did not log and drop: {string.Join("; ", unlogged.Select(call => call.What))}. It logged: {string.Join(" | ", warnings)}");
            }
            return new
            {
                seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
                droppedAndLogged = sent.Select(call => call.What),
                ballsTheDeviceProcessed = books,
                callsHeardFromTheHost = seat.HeardCalls.Distinct(),
                seat = seatHosts ? "host" : "guest",
                reached,
                floodSent = flooded,
                floodEndedAtSeconds = Math.Round(closedAt, 1),
                warnings,
            };
        }
    }
}
