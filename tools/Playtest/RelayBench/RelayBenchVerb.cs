/*
 * Runs the relay bench as a command: one part reads and checks the options and finds or starts a
 * server, the other drives the load and builds the report. The load runs on a fleet whose pacer
 * tasks send for every match in it, while this code, on its own thread, adds matches level by
 * level and sleeps through each measured stretch. It steers the running matches through two static
 * properties of BenchMatch, the profile to send and the tally to count into, so two benches cannot
 * share a process. Shutting down has a fixed order: senders stop, late messages get time to land,
 * the totals are read, and only then do receivers and sockets go.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ostrevin.Playtest.Online;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>
/// Measures the match relay carrying many matches at once: it starts the server on loopback (or uses one already running there), sets
/// up matches by the service's pairing, and at each level of a rising count holds the traffic of a live ball in all of them for a
/// while. It reports, by level, what arrived and how late, anything lost or reordered, and the server's processor time and memory.
/// </summary>
public static class RelayBenchVerb
{
    /// <summary>The latency that the 99th percentile should stay under.</summary>
    const double P99LimitMs = 10;

    /// <summary>The recording of a real online match that ships beside the tool.</summary>
    static string RecordedMatch => Path.Combine(AppContext.BaseDirectory, "RelayBench", "recorded-match.txt");

    public static Command Create()
    {
        var server = Verb.Option("--server", ServerProcess.BuiltProgram, "The built server, started for the bench");
        var address = Verb.Option<string?>("--address", null, "A server already running on this machine, such as ws://127.0.0.1:5180");
        var serverProcess = Verb.Option<int?>("--server-pid", null, "Its process, to read its processor time and memory");
        var levels = Verb.Option("--matches", "50,100,250,500,1000", "Matches held at once, level by level");
        var seconds = Verb.Option("--seconds", 10, "Measured at each level and profile, 1 to 120");
        var profiles = Verb.Option("--profile", "both", "The traffic: fixed (the online match's budget), recorded (a real match's envelopes), or both in turn");
        var recording = Verb.Option("--recording", RecordedMatch, "The envelopes of the recorded profile, as online-match --record writes them");
        var cores = Verb.Option<string?>("--server-cores", null, "Start the server on these processors only, as taskset takes them, such as 0-7");
        var serverLog = Verb.Option<string?>("--server-log", null, "Keep the started server's log in this file");
        return Verb.Create("relay-bench", "Measures the match relay under many matches at once", [server, address, serverProcess, levels, seconds, profiles, recording, cores, serverLog], arguments =>
        {
            // A part that is not a whole number makes int.Parse throw here, before any server is
            // started.
            var counts = arguments.GetValue(levels)!.Split(',').Select(count => int.Parse(count, CultureInfo.InvariantCulture)).ToArray();
            // Out of range seconds are pulled to the nearest end, so 0 measures for 1 second and
            // 500 for 120, whereas bad match counts are refused.
            var stretch = Math.Clamp(arguments.GetValue(seconds), 1, 120);
            // The order matters because a fleet only grows: a level below the one before it could
            // not be reached. Equal neighbours pass, so 50,50 measures the same 50 matches twice.
            if (counts.Length == 0 || counts.Any(count => count is < 1 or > 4000) || !counts.SequenceEqual(counts.Order()))
            {
                throw new PlaytestFailure("--matches takes rising counts from 1 to 4000, such as 50,100,250");
            }
            // The recording is read only for the profiles that replay it, and before a server
            // starts, so an unreadable one fails early.
            ITrafficProfile[] traffic = arguments.GetValue(profiles) switch
            {
                "fixed" => [new FixedTraffic()],
                "recorded" => [RecordedTraffic.Load(arguments.GetValue(recording)!)],
                "both" => [new FixedTraffic(), RecordedTraffic.Load(arguments.GetValue(recording)!)],
                var other => throw new PlaytestFailure($"--profile is fixed, recorded or both, not {other}"),
            };

            if (arguments.GetValue(address) is { } running)
            {
                // No log is passed for a server that was already running, so the report's warnings
                // are null; without a process id its processor and memory figures are null too.
                return Run(new Uri(running), arguments.GetValue(serverProcess), counts, stretch, traffic, null);
            }

            // Every profile of the bench comes from this one address.
            var log = arguments.GetValue(serverLog) is { } path ? Path.GetFullPath(path) : Path.Combine(Path.GetTempPath(), $"ostrevin-relay-bench-{Environment.ProcessId}.log");
            try
            {
                // Disposed at the end of the try block, so the server is let go before the finally
                // below deletes its log, and after Run has read the warnings from it.
                using var started = new ServerProcess(Path.GetFullPath(arguments.GetValue(server)!), arguments.GetValue(cores), log, "--Limits:ProfilesPerAddressPerHour=100000");
                return Run(new Uri($"ws://127.0.0.1:{started.Port}"), started.ProcessId, counts, stretch, traffic, log);
            }
            finally
            {
                if (arguments.GetValue(serverLog) is null)
                {
                    File.Delete(log);
                }
            }
        });
    }

    static object Run(Uri server, int? serverId, int[] counts, int seconds, ITrafficProfile[] traffic, string? serverLog)
    {
        // Setting up takes a few milliseconds a match on an idle machine; the bench ends itself long after it should be done.
        var limit = TimeSpan.FromSeconds(counts.Length * traffic.Length * (seconds + 5) + counts[^1] * 0.5 + 60);
        // With the default options the limit is 5 levels * 2 profiles * 15 s + 1000 * 0.5 s + 60 s
        // = 710 s. Only the setting up of matches watches this token; a stretch already being
        // measured runs to its end.
        using var deadline = new CancellationTokenSource(limit);
        // Sending and receiving have a token each, so that receivers can outlive the senders and
        // take in what is still on its way.
        using var sending = new CancellationTokenSource();
        using var receiving = new CancellationTokenSource();
        var (service, relay) = (new Uri(server, "/service"), new Uri(server, "/relay"));
        // The server runs as "dotnet", or under taskset, which it replaces.
        var process = serverId is { } id ? Process.GetProcessById(id) : null;
        var fleet = new Fleet();
        // The pacers start on an empty fleet and pick up each match at the first tick after it is
        // added.
        var pacers = Enumerable.Range(0, Fleet.Pacers).Select(pacer => Task.Run(() => fleet.PaceAsync(pacer, sending.Token))).ToArray();
        List<object> measured = [];
        // Null means that no measured level of that profile went over the limit.
        var firstOverLimit = traffic.ToDictionary(profile => profile.Name, _ => (int?)null);
        string? stoppedEarly = null;
        long faults = 0;
        try
        {
            foreach (var count in counts)
            {
                var setUp = Stopwatch.StartNew();
                try
                {
                    // Matches stay from level to level: going from 50 to 100 sets up 50 more, one
                    // after another, while the first 50 keep sending.
                    while (fleet.Count < count)
                    {
                        var match = BenchMatch.SetUpAsync(service, relay, fleet.Count, deadline.Token).GetAwaiter().GetResult();
                        // Must come before Add: it sets the clock from which a match works out
                        // what it owes, and a pacer may send for the match as soon as the fleet
                        // holds it.
                        match.Start(receiving.Token);
                        fleet.Add(match);
                    }
                }
                catch (OperationCanceledException)
                {
                    // Running out of time still yields the levels measured so far: the break leads
                    // through the normal shutdown to the report, which then goes out inside a
                    // failure.
                    stoppedEarly = $"ran out of its {limit.TotalSeconds:0} s setting up match {fleet.Count + 1}";
                    break;
                }
                catch (System.Net.WebSockets.WebSocketException dropped)
                {
                    stoppedEarly = $"the server dropped a socket while match {fleet.Count + 1} was set up: {dropped.Message}";
                    break;
                }

                var settingUp = setUp.Elapsed.TotalSeconds;
                foreach (var profile in traffic)
                {
                    BenchMatch.Profile = profile;
                    // Gives the senders a second to take up the new profile before anything is
                    // counted.
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                    var tally = BenchMatch.Tally = new RelayTally();
                    var (processorBefore, wall) = (ProcessorSeconds(process), Stopwatch.StartNew());
                    Thread.Sleep(TimeSpan.FromSeconds(seconds));
                    // Swapping in a tally that is never read ends the stretch, so arrivals during
                    // the next set-up or change of profile stay out of the figures.
                    BenchMatch.Tally = new RelayTally();
                    // Processor seconds used per second of wall time: 25 of them over a 10 s
                    // stretch are 2.5 cores.
                    var processorCores = (ProcessorSeconds(process) - processorBefore) / wall.Elapsed.TotalSeconds;
                    process?.Refresh();
                    // Keeps the first level over the limit: with P99 at 8 ms for 100 matches, 12
                    // for 250 and 30 for 500, it stays 250.
                    firstOverLimit[profile.Name] ??= tally.P99 > P99LimitMs ? count : null;
                    // Dropped is a running total, so one dropped match adds again at every later
                    // stretch; the sum serves only to tell none from some.
                    faults += tally.Faults + fleet.Dropped;
                    measured.Add(new
                    {
                        matches = count,
                        profile = profile.Name,
                        setUpSeconds = Math.Round(settingUp, 1),
                        through = tally.Report(wall.Elapsed.TotalSeconds),
                        serverProcessorCores = process is null ? (double?)null : Math.Round(processorCores, 2),
                        serverResidentMb = process?.WorkingSet64 >> 20,
                        droppedByServer = fleet.Dropped,
                        hostMostSentInASecond = fleet.HostMostInASecond,
                    });
                }
            }
        }
        finally
        {
            // Waiting for the pacers keeps the sent count from moving once it is read below.
            sending.Cancel();
            Task.WaitAll(pacers);
        }

        // What was sent has had time to arrive.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Read while the receivers still run, before cancelling them and closing the sockets can
        // cut anything off.
        var (sent, received) = (fleet.Sent, fleet.Received);
        receiving.Cancel();
        fleet.Close();
        process?.Refresh();
        var report = new
        {
            profiles = traffic.ToDictionary(profile => profile.Name, profile => profile.Describe()),
            machine = new { benchProcessors = Environment.ProcessorCount, loadAverage = LoadAverage() },
            levels = measured,
            stoppedEarly,
            sent,
            received,
            neverArrived = sent - received,
            firstMatchesWithP99Over10Ms = firstOverLimit,
            serverPeakResidentMb = process?.PeakWorkingSet64 >> 20,
            serverWarnings = serverLog is null ? null : Warnings(serverLog),
        };
        // However slow a loaded machine makes it, nothing may be lost, reordered or closed.
        return faults == 0 && stoppedEarly == null
            ? report
            : throw new PlaytestFailure($"The relay lost, reordered or closed what it carried: {System.Text.Json.JsonSerializer.Serialize(report)}");
    }

    /// <summary>The server's warnings, by what they say with the socket's name left out: what it refused or closed, and why.</summary>
    static Dictionary<string, int> Warnings(string log)
    {
        var lines = File.ReadAllLines(log);
        // Each line is paired with the one after it, since a "warn:" line is followed by its text.
        // Numbers after # are masked, so the same warning about #12 and #873 counts as one entry
        // of 2.
        return lines.Zip(lines.Skip(1)).Where(pair => pair.First.StartsWith("warn:", StringComparison.Ordinal))
            .Select(pair => System.Text.RegularExpressions.Regex.Replace(pair.Second.Trim(), @"#\d+", "#N"))
            .GroupBy(line => line).ToDictionary(group => group.Key, group => group.Count());
    }

    /// <summary>
    /// The first three fields are the load averages over 1, 5 and 15 minutes; a system without this
    /// file reports "unknown".
    /// </summary>
    static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    static double ProcessorSeconds(Process? process)
    {
        // Process keeps the values it has read until refreshed; without this, the readings before
        // and after a stretch could be the same.
        process?.Refresh();
        return process?.TotalProcessorTime.TotalSeconds ?? 0;
    }
}
