using System.Diagnostics;

namespace Ostrevin.Playtest.Online;

/// <summary>One run of the online match: the server, a proxy for each device, the devices, and the faults that befall them.</summary>
sealed class OnlineMatchRun(string program, string folder, float speed, TimeSpan limit)
{
    // The devices play faster than real time, so they send as many times more messages a second as the relay allows a player.
    const int RelayMessagesPerSecond = 400;

    /// <summary>How long a killed device's opponent waits for it, and a little more for the frames to come round.</summary>
    static readonly TimeSpan OpponentWait = TimeSpan.FromSeconds(75);

    const double OpponentWaitGameSeconds = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<object> events = [];
    readonly List<string> warnings = [];
    readonly List<Recovery> recoveries = [];
    readonly List<ReviewOfferCheck> reviewOffers = [];
    int heldReleases, reviewAnswers;

    public int Seed { get; init; } = 1;
    /// <summary>The second device's own options: its side, or a forfeit.</summary>
    public string[] AwaySide { get; init; } = [];

    /// <summary>The second device comes late to the match, and the first must say that it waits.</summary>
    public bool AwayLate { get; init; }
    public bool Watch { get; init; }
    public bool SuperOver { get; init; }

    /// <summary>Every stroke misses, by the development switch on both devices: the pads are struck and the reviews come often.</summary>
    public bool Misses { get; init; }
    public string? Shots { get; init; }
    public (double Milliseconds, double Jitter) Delay { get; init; }

    /// <summary>Seconds of the game's pace that each device's bot looks at a review offer before answering it.</summary>
    public float ReviewThought { get; init; }
    public List<Fault> Schedule { get; init; } = [];

    /// <summary>The faults were drawn by ball without knowing how long the match runs: one due after its end is noted, not failed.</summary>
    public bool IsScheduleDrawn { get; init; }
    public EnvelopeRecorder? Recorder { get; init; }

    /// <summary>Where to write every line that each device said, whether the run passes or fails.</summary>
    public string? Transcripts { get; init; }

    public object Play()
    {
        using var server = new ServerProcess(program, $"--Limits:RelayMessagesPerSecond={(int)MathF.Ceiling(RelayMessagesPerSecond * speed)}");
        using var proxyA = new FaultProxy(server.Port, Seed, Recorder);
        using var proxyB = new FaultProxy(server.Port, Seed + 1, Recorder);
        foreach (var proxy in new[] { proxyA, proxyB })
        {
            proxy.Delay(Delay.Milliseconds, Delay.Jitter);
        }
        var leaver = Schedule.Find(fault => fault.Kind == FaultKind.Leave)?.Who;
        string[] Options(int deviceSeed, string name) =>
            ["--play", "--seed", $"{deviceSeed}", "--speed", $"{speed}", "--seconds", $"{limit.TotalSeconds}", .. SuperOver ? new[] { "--super-over" } : [], .. Misses ? new[] { "--misses" } : [],
                .. Watch ? new[] { "--watch" } : [], .. ReviewThought > 0f ? new[] { "--review-thought", $"{ReviewThought}" } : [], .. Shots is null ? [] : new[] { "--shots", Shots }, .. leaver != null && leaver != name ? new[] { "--stay-after-result", $"{OpponentWait.TotalSeconds}" } : []];
        Device Start(string name, int deviceSeed, FaultProxy proxy, params string[] more) =>
            new(name, Path.Combine(folder, name.ToLowerInvariant()), server.Service, $"ws://127.0.0.1:{proxy.Port}/relay", [.. Options(deviceSeed, name), .. more]);

        var a = Start("A", Seed, proxyA);
        a.Await("ready", TimeSpan.FromSeconds(30));
        var b = Start("B", Seed + 1, proxyB, AwaySide);
        var devices = new List<Device> { a, b };
        try
        {
            if (AwayLate)
            {
                a.Await("banner WAITING FOR OPPONENT", TimeSpan.FromSeconds(60));
                var waitedFrom = clock.Elapsed;

                // The second's registration elects the first, who waited till then.
                a.Await("banner CONNECTING TO SERVER", TimeSpan.FromSeconds(90));
                var waited = (clock.Elapsed - waitedFrom).TotalSeconds;
                events.Add(new { firstWaitedSeconds = Math.Round(waited, 1), firstWaitedGameSeconds = Math.Round(waited * speed, 1) });
            }
            var proxies = new Dictionary<Device, FaultProxy> { [a] = proxyA, [b] = proxyB };
            var first = PlayOut(a, b, proxies, Schedule);
            if (first.Killed is not { } killed)
            {
                return Report(first, null);
            }

            // The killed device is started again on its data folder, and plays a new match against a newcomer.
            var again = Start(killed.Name, Seed + 2, proxies[killed]);
            devices.Add(again);
            again.Await("ready", TimeSpan.FromSeconds(30));
            var newcomer = Start("C", Seed + 3, killed == a ? proxyB : proxyA);
            devices.Add(newcomer);
            proxies[again] = proxies[killed];
            proxies[newcomer] = killed == a ? proxyB : proxyA;
            return Report(first, PlayOut(again, newcomer, proxies, []));
        }
        finally
        {
            foreach (var device in devices)
            {
                device.Dispose();
            }
            if (Transcripts is { } transcripts)
            {
                Directory.CreateDirectory(transcripts);
                for (var i = 0; i < devices.Count; i++)
                {
                    File.WriteAllLines(Path.Combine(transcripts, $"{i + 1}-{devices[i].Name}.txt"), devices[i].Transcript);
                }
            }
        }
    }

    object Report(Outcome first, Outcome? second) => new
    {
        seconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        speed,
        delayMilliseconds = Delay.Milliseconds,
        jitterMilliseconds = Delay.Jitter,
        faults = Schedule.Select(fault => fault.ToString()),
        heldReleases,
        reviewAnswers,
        reviewOffersCut = reviewOffers.Select(check => check.Summary()),
        warnings,
        events,
        recoveries = recoveries.Select(recovery => recovery.Summary()),
        first = first.Summary,
        afterRestart = second?.Summary,
        envelopesRecorded = Recorder?.Count,
    };

    /// <summary>Plays the two devices' match to its end, or to a kill, comparing their books ball by ball and raising the faults when due.</summary>
    Outcome PlayOut(Device x, Device y, Dictionary<Device, FaultProxy> proxies, List<Fault> schedule)
    {
        var books = new Dictionary<Device, Dictionary<string, string>> { [x] = [], [y] = [] };
        var results = new Dictionary<Device, string>();
        var traffic = new Dictionary<Device, string>();
        var stayed = new Dictionary<Device, string>();
        var compared = 0;
        var lastBook = "";
        var due = new Queue<Fault>(schedule.Where(fault => fault.Kind != FaultKind.Leave));
        var moments = Fault.Moments.Keys.ToDictionary(name => name, _ => (Count: 0, IsOn: false));
        var lastFault = clock.Elapsed;

        // Goes off with the fault at the head of the queue; a kill ends this match.
        Device? Befallen(Fault fault)
        {
            due.Dequeue();
            lastFault = clock.Elapsed;
            var victim = fault.Who switch { "host" => Host(x, y), "guest" => Host(x, y) == x ? y : x, var name => name == x.Name ? x : y };
            if (fault.Kind == FaultKind.Kill)
            {
                Kill(victim, victim == x ? y : x, compared);
                return victim;
            }
            Befall(fault, victim, victim == x ? y : x, proxies[victim], compared);
            return null;
        }
        var stayer = schedule.Find(fault => fault.Kind == FaultKind.Leave) is { } leave ? (leave.Who == x.Name ? y : x) : null;
        while (results.Count < 2 || (stayer != null && !stayed.ContainsKey(stayer)))
        {
            if (clock.Elapsed > limit)
            {
                throw new PlaytestFailure($"The run did not end within {limit.TotalMinutes} minutes; {Said(x)}; {Said(y)}");
            }
            if (due.TryPeek(out var afterLast) && afterLast.IsAfterPrevious && (clock.Elapsed - lastFault).TotalSeconds >= afterLast.AfterSeconds
                && Befallen(afterLast) is { } killedLater)
            {
                return new Outcome(new { ballsCompared = compared, killed = killedLater.Name, lastBook }, killedLater);
            }
            foreach (var device in new[] { x, y })
            {
                if ((results.ContainsKey(device) && device != stayer) || device.Next(TimeSpan.FromMilliseconds(50)) is not { } line)
                {
                    continue;
                }
                var other = device == x ? y : x;
                foreach (var recovery in recoveries)
                {
                    recovery.Hear(device, line);
                }
                foreach (var offer in reviewOffers)
                {
                    offer.Hear(device, line);
                }
                if (line.StartsWith("step ", StringComparison.Ordinal) && device.Role == "Server")
                {
                    foreach (var (name, isAt) in Fault.Moments)
                    {
                        var (count, wasOn) = moments[name];
                        var isOn = isAt(line);
                        moments[name] = (count + (isOn && !wasOn ? 1 : 0), isOn);
                    }
                    if (due.TryPeek(out var byMoment) && byMoment.IsByMoment && moments[byMoment.Moment!].Count >= byMoment.Occurrence
                        && Befallen(byMoment) is { } killedAtMoment)
                    {
                        return new Outcome(new { ballsCompared = compared, killed = killedAtMoment.Name, lastBook }, killedAtMoment);
                    }
                }
                if (line.StartsWith("traffic ", StringComparison.Ordinal))
                {
                    traffic[device] = line["traffic ".Length..];
                }
                else if (line.StartsWith("result stayed", StringComparison.Ordinal) || line.StartsWith("result changed", StringComparison.Ordinal))
                {
                    stayed[device] = line;
                    if (!line.StartsWith("result stayed", StringComparison.Ordinal))
                    {
                        throw new PlaytestFailure($"{device.Name}'s result screen did not stay once {other.Name} left: {line}");
                    }
                    events.Add(new { stayedOnResult = device.Name, forSeconds = OpponentWait.TotalSeconds });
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
                else if (line.StartsWith("log ", StringComparison.Ordinal))
                {
                    Heard(device, line);
                }
                else if (line.StartsWith("at=reset ", StringComparison.Ordinal) && Schedule.Count > 0)
                {
                    // A drop may cost the guest a reset, and the books could no longer be paired by their order.
                }
                else if (line.StartsWith("at=", StringComparison.Ordinal))
                {
                    var key = string.Join(' ', line.Split(' ').Take(4));
                    if (line.StartsWith("at=reset ", StringComparison.Ordinal))
                    {
                        // The field is reset again for a new batsman: the resets of one ball are paired in their order.
                        key += $" #{books[device].Keys.Count(earlier => earlier.StartsWith(key, StringComparison.Ordinal))}";
                    }
                    books[device][key] = line;
                    if (books[other].TryGetValue(key, out var theirs))
                    {
                        if (BookLine.FirstDifference(line, theirs) is { } difference)
                        {
                            throw new PlaytestFailure($"The books differ at {key}, first in {difference} ({device.Name} against {other.Name}); faults so far: {string.Join(", ", events)}; {Said(x)}; {Said(y)}");
                        }
                        if (line.StartsWith("at=reset ", StringComparison.Ordinal))
                        {
                            // The books as the field is set for the next ball, after any review: faults are scheduled by balls alone.
                            continue;
                        }
                        compared++;
                        lastBook = line;
                        while (due.TryPeek(out var fault) && !fault.IsByMoment && !fault.IsAfterPrevious && fault.AfterBall <= compared)
                        {
                            if (Befallen(fault) is { } killed)
                            {
                                return new Outcome(new { ballsCompared = compared, killed = killed.Name, lastBook }, killed);
                            }
                        }
                    }
                }
            }
        }

        if (due.TryPeek(out var undone))
        {
            if (!IsScheduleDrawn)
            {
                throw new PlaytestFailure($"The match ended before the fault {undone} went off");
            }
            events.Add(new { notReached = string.Join(", ", due), matchEndedAfterBalls = compared });
        }
        foreach (var recovery in recoveries)
        {
            if (recovery.Shortfall() is { } shortfall)
            {
                throw new PlaytestFailure($"After {recovery.Fault}: {shortfall}; {Said(x)}; {Said(y)}");
            }
        }
        if (reviewOffers.Select(offer => offer.Shortfall()).FirstOrDefault(shortfall => shortfall is not null) is { } lost)
        {
            throw new PlaytestFailure($"After a cut during a review offer: {lost}; {Said(x)}; {Said(y)}");
        }

        var outcomes = results.Values.Select(result => result.Split(' ')[0]).Order().ToArray();
        if (outcomes is ["ended", "forfeited"])
        {
            var (quitter, left) = results[x].StartsWith("forfeited", StringComparison.Ordinal) ? (x, y) : (y, x);
            if (results[quitter] != $"forfeited scene={SceneNames.Menu} recorded=False" || results[left] != "ended OPPONENT LEFT THE MATCH")
            {
                throw new PlaytestFailure($"A forfeit went wrong: {quitter.Name} {results[quitter]}, {left.Name} {results[left]}");
            }
        }
        else if (outcomes is ["ended", "ended"] && recoveries.Find(recovery => recovery.GaveUp) is { } gaveUp)
        {
            // Its shortfall said whether it was right to: here both players must be shown the way out.
            var (victim, survivor) = (gaveUp.Victim, gaveUp.Other);
            if (results[victim] != "ended CONNECTION LOST" || results[survivor] != "ended OPPONENT LEFT THE MATCH")
            {
                throw new PlaytestFailure($"A lost connection ended the match wrongly: {victim.Name} {results[victim]}, {survivor.Name} {results[survivor]}");
            }
            victim.Await("menu", TimeSpan.FromSeconds(30));
            survivor.Await("menu", TimeSpan.FromSeconds(30));
            events.Add(new { gaveUp = victim.Name, after = gaveUp.Fault.ToString(), bothAtMenu = true });
        }
        else if (!(outcomes is ["lost", "won"] or ["tied", "tied"]))
        {
            throw new PlaytestFailure($"The two ends of one match disagree: {x.Name} {results[x]}, {y.Name} {results[y]}");
        }
        return new Outcome(new
        {
            ballsCompared = compared,
            results = results.ToDictionary(pair => pair.Key.Name, pair => pair.Value),
            relayBytesPerSecondWhileHosting = traffic.ToDictionary(pair => pair.Key.Name, pair => pair.Value),
            lastBook,
        }, null);
    }

    void Heard(Device device, string line)
    {
        if (line.Contains("The release was held", StringComparison.Ordinal))
        {
            heldReleases++;
            return;
        }
        if (line.Contains("The opponent answered the review offer", StringComparison.Ordinal))
        {
            reviewAnswers++;
            return;
        }
        warnings.Add($"{device.Name}: {line["log ".Length..]}");

        // A leap sent while a link was down is lost with it; and a machine too busy to keep the faults' runs at pace may hold one
        // past the release, which is what the run without faults is there to show.
        if (line.Contains("bowled without it", StringComparison.Ordinal) && Schedule.Count == 0 && !AwayLate)
        {
            throw new PlaytestFailure($"{device.Name} bowled a ball without the guest's values: {line}");
        }
    }

    void Befall(Fault fault, Device victim, Device other, FaultProxy proxy, int ball)
    {
        events.Add(new { fault = fault.ToString(), device = victim.Name, role = victim.Role, ball, victimAt = victim.Step, otherAt = other.Step, atSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1) });
        recoveries.Add(new Recovery(fault, victim, other, proxy, clock));
        if (fault.Moment == "review" && victim.Role == "Client")
        {
            reviewOffers.Add(new ReviewOfferCheck(victim, other));
        }
        if (fault.Kind == FaultKind.Cut)
        {
            proxy.Cut();
        }
        else
        {
            proxy.Stall(TimeSpan.FromSeconds(fault.Seconds));
        }
    }

    /// <summary>Ends the device's process by its id; the survivor must wait for it, then give it up and go back to the menu.</summary>
    void Kill(Device victim, Device survivor, int ball)
    {
        var role = victim.Role;

        // A fault before the kill may still be keeping the survivor from the relay: back, it must find nobody and wait as well.
        var survivorWasOut = survivor.Banner == "banner CONNECTING";
        foreach (var recovery in recoveries.Where(recovery => !recovery.IsOver))
        {
            recovery.EndByKill();
        }
        victim.Kill();
        var killedAt = Stopwatch.StartNew();
        survivor.Await("banner WAITING FOR OPPONENT", TimeSpan.FromSeconds(30));
        var waited = killedAt.Elapsed.TotalSeconds;
        survivor.Await("card OPPONENT LEFT THE MATCH", OpponentWait);
        var gaveUp = killedAt.Elapsed.TotalSeconds;
        // The wait is a minute of the game's clock, which runs as many times faster than the wall's as the run is paced.
        if (gaveUp * speed < 0.9 * OpponentWaitGameSeconds)
        {
            throw new PlaytestFailure($"{survivor.Name} gave up on {victim.Name} after {gaveUp * speed:0} s of its clock, not {OpponentWaitGameSeconds}");
        }
        survivor.Await("menu", TimeSpan.FromSeconds(30));
        events.Add(new
        {
            killed = victim.Name,
            role,
            ball,
            survivorWasOut,
            survivorWaitingAfterSeconds = Math.Round(waited, 1),
            survivorGaveUpAfterSeconds = Math.Round(gaveUp, 1),
            survivorGaveUpAfterGameSeconds = Math.Round(gaveUp * speed, 1),
            survivorAtMenuAfterSeconds = Math.Round(killedAt.Elapsed.TotalSeconds, 1),
        });
    }

    static Device Host(Device x, Device y) => x.Role == "Server" ? x : y;

    static string Said(Device device) => $"{device.Name} ({device.Role}, at {device.Step}) said: {string.Join(" | ", device.Heard.TakeLast(4))}";

    sealed record Outcome(object Summary, Device? Killed);
}
