using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>
/// One online match without the game: two profiles paired by the service, a host and a guest seated in the relay, and the traffic of a
/// live ball between them, each direction numbered so that a lost or reordered message shows.
/// </summary>
sealed class BenchMatch : IDisposable
{
    readonly BenchSocket host, guest;
    readonly int connectionId;
    readonly int number;
    readonly int[] nextSequence = new int[2];
    // Counted once a send has completed: one cut short as the bench stops never left.
    long sent;
    readonly int[] awaited = new int[2];
    readonly long[] received = new long[2];
    long startedAt;
    (long Second, int Count) hostWindow;
    (ITrafficProfile Profile, ITrafficCursor Cursor, double StartSeconds)? playing;

    BenchMatch(BenchSocket host, BenchSocket guest, int connectionId, int number) =>
        (this.host, this.guest, this.connectionId, this.number) = (host, guest, connectionId, number);

    /// <summary>Set from outside for each measured stretch; the receiving loops count into whichever it is.</summary>
    public static RelayTally Tally { get; set; } = new();

    /// <summary>Set from outside for each measured stretch; a change starts every match's senders afresh in the new profile.</summary>
    public static ITrafficProfile Profile { get; set; } = new FixedTraffic();

    public long Sent => Interlocked.Read(ref sent);

    public long Received => received.Sum();

    public static async Task<BenchMatch> SetUpAsync(Uri service, Uri relay, int number, CancellationToken stop)
    {
        var (home, away) = (await SignedInAsync(service, $"bench-{number}-home", stop), await SignedInAsync(service, $"bench-{number}-away", stop));
        try
        {
            await home.Socket.SendAsync(MatchRequest(), stop);
            await home.Socket.AwaitAsync("resource", "match-request-created", stop);
            await away.Socket.SendAsync(MatchRequest(), stop);
            var made = await away.Socket.AwaitAsync("resource", "match-created", stop);
            await home.Socket.AwaitAsync("resource", "match-created", stop);
            var matchId = made["payload"]!["id"]!.GetValue<string>();

            var host = await SeatAsync(relay, matchId, home, stop);
            var guest = await SeatAsync(relay, matchId, away, stop);
            await host.SendAsync(new JsonObject { ["action"] = "setParticipentAsServer" }, stop);
            await guest.SendAsync(new JsonObject { ["action"] = "setParticipentAsClient" }, stop);
            var connected = await host.AwaitAsync("action", "client-connected", stop);
            await guest.AwaitAsync("action", "server-started", stop);
            return new BenchMatch(host, guest, connected["connectionID"]!.GetValue<int>(), number);
        }
        finally
        {
            await home.Socket.CloseAsync();
            await away.Socket.CloseAsync();
            home.Socket.Dispose();
            away.Socket.Dispose();
        }
    }

    /// <summary>Starts the two receiving loops; the sending is done by <see cref="SendDueAsync"/>.</summary>
    public void Start(CancellationToken stop)
    {
        startedAt = Stopwatch.GetTimestamp();
        _ = Task.Run(() => ReceiveAsync(guest, fromHost: true, stop), stop);
        _ = Task.Run(() => ReceiveAsync(host, fromHost: false, stop), stop);
    }

    /// <summary>The most messages that the host sent in one whole second of the bench's clock: what the relay's rate cap sees at best.</summary>
    public int HostMostInASecond { get; private set; }

    /// <summary>The server closed one of its sockets, for breaking a limit; it sends no more.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>Sends what the profile owes by now.</summary>
    public async Task SendDueAsync(CancellationToken stop)
    {
        var seconds = Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
        var profile = Profile;
        if (playing is not { } now || now.Profile != profile)
        {
            playing = now = (profile, profile.Start(number), seconds);
        }
        foreach (var (fromHost, bytes) in now.Cursor.Due(seconds - now.StartSeconds).ToList())
        {
            if (IsDropped)
            {
                return;
            }
            var direction = fromHost ? 0 : 1;
            var message = Traffic.Message(bytes, nextSequence[direction]++, fromHost ? connectionId : null);
            if (fromHost)
            {
                var second = (long)seconds;
                hostWindow = hostWindow.Second == second ? (second, hostWindow.Count + 1) : (second, 1);
                HostMostInASecond = Math.Max(HostMostInASecond, hostWindow.Count);
            }

            try
            {
                await (fromHost ? host : guest).SendAsync(message, stop);
                Interlocked.Increment(ref sent);
            }
            catch (System.Net.WebSockets.WebSocketException)
            {
                IsDropped = true;
                return;
            }
        }
    }

    public async Task CloseAsync()
    {
        await guest.CloseAsync();
        await host.CloseAsync();
    }

    public void Dispose()
    {
        host.Dispose();
        guest.Dispose();
    }

    async Task ReceiveAsync(BenchSocket socket, bool fromHost, CancellationToken stop)
    {
        var direction = fromHost ? 0 : 1;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var message = await socket.ReceiveAsync(stop);
                if (message.IsEmpty)
                {
                    return;
                }

                var tally = Tally;
                if (Traffic.Read(message.Span) is not var (sentAt, sequence))
                {
                    tally.Other();
                    continue;
                }

                received[direction]++;
                tally.Arrived(sentAt, message.Length);
                if (sequence > awaited[direction])
                {
                    tally.Skipped(sequence - awaited[direction]);
                }
                else if (sequence < awaited[direction])
                {
                    tally.Late();
                }

                awaited[direction] = Math.Max(awaited[direction], sequence + 1);
            }
        }
        catch (OperationCanceledException)
        {
            // The bench is over.
        }
    }

    static async Task<(BenchSocket Socket, string ProfileId)> SignedInAsync(Uri service, string device, CancellationToken stop)
    {
        var socket = await BenchSocket.OpenAsync(service, stop);
        await socket.SendAsync(new JsonObject { ["action"] = "create-new-profile" }, stop);
        var profile = await socket.AwaitAsync("resource", "profile", stop);
        var id = profile["payload"]!["id"]!.GetValue<string>();
        await socket.SendAsync(new JsonObject { ["action"] = "login", ["identifier"] = device, ["user"] = id }, stop);
        await socket.AwaitAsync("resource", "login-sucessful", stop);
        return (socket, id);
    }

    static async Task<BenchSocket> SeatAsync(Uri relay, string matchId, (BenchSocket Socket, string ProfileId) player, CancellationToken stop)
    {
        var seat = await BenchSocket.OpenAsync(relay, stop);
        await seat.SendAsync(new JsonObject { ["action"] = "register", ["matchID"] = matchId, ["clientID"] = player.ProfileId, ["deviceID"] = $"{matchId}-{player.ProfileId[..6]}" }, stop);
        await seat.AwaitAsync("action", "participent-connected", stop);
        return seat;
    }

    /// <summary>A side of eleven, which is all that the service checks of it.</summary>
    static JsonObject MatchRequest() => new()
    {
        ["action"] = "matchmaking",
        ["stadium"] = 0,
        ["team"] = new JsonObject { ["players"] = Eleven() },
        ["players"] = Eleven(),
    };

    static JsonArray Eleven() => [.. Enumerable.Range(1, 11).Select(id => (JsonNode)new JsonObject { ["id"] = id })];
}
