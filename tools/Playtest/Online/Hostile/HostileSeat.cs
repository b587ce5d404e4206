using System.Text.Json.Nodes;
using Ostrevin.Playtest.RelayBench;

namespace Ostrevin.Playtest.Online.Hostile;

/// <summary>
/// A seat of an online match held by a script instead of the game: it signs in to the player service, asks for a match with a real
/// side, takes the guest's place in the relay and speaks the networking layer's packets to the host, saying whatever it likes.
/// </summary>
sealed class HostileSeat : IDisposable
{
    // Where the guest's match control lives in the network scene, and what it is called there.
    const string ControlPath = "Network";
    const string ControlName = "NetworkGameController";

    // The guest's player object, made by the host for his connection, which alone carries his commands.
    const string PlayerName = "ClientDetails";

    readonly BenchSocket relay;
    int connectionId;
    readonly List<string> heardCalls = [];
    readonly System.Threading.Channels.Channel<(string, NetworkReader)> calls = System.Threading.Channels.Channel.CreateUnbounded<(string, NetworkReader)>();
    readonly System.Threading.Channels.Channel<JsonObject> relayNotices = System.Threading.Channels.Channel.CreateUnbounded<JsonObject>();
    readonly Task listening;
    readonly TaskCompletionSource<int> playerMade = new(TaskCreationOptions.RunContinuationsAsynchronously);

    bool isHost;

    HostileSeat(BenchSocket relay, int connectionId, bool isHost = false)
    {
        (this.relay, this.connectionId, this.isHost) = (relay, connectionId, isHost);
        listening = Task.Run(ListenAsync);
    }

    /// <summary>The host's remote calls, by name, in the order they came.</summary>
    public IReadOnlyList<string> HeardCalls
    {
        get
        {
            lock (heardCalls)
            {
                return [.. heardCalls];
            }
        }
    }

    /// <summary>Signs in and asks for a match with the given side; returns once paired, with the match's id and this profile's.</summary>
    public static async Task<(string MatchId, string ProfileId)> PairAsync(Uri service, string deviceId, string matchRequest, CancellationToken stop)
    {
        using var socket = await BenchSocket.OpenAsync(service, stop);
        await socket.SendAsync(new JsonObject { ["action"] = "create-new-profile" }, stop);
        var id = (await socket.AwaitAsync("resource", "profile", stop))["payload"]!["id"]!.GetValue<string>();
        await socket.SendAsync(new JsonObject { ["action"] = "login", ["identifier"] = deviceId, ["user"] = id }, stop);
        await socket.AwaitAsync("resource", "login-sucessful", stop);
        await socket.SendAsync(System.Text.Encoding.UTF8.GetBytes(matchRequest), stop);
        var made = await socket.AwaitAsync("resource", "match-created", stop);
        await socket.CloseAsync();
        return (made["payload"]!["id"]!.GetValue<string>(), id);
    }

    /// <summary>Registers in the relay after the other device, which therefore hosts, and connects as its guest.</summary>
    public static async Task<HostileSeat> JoinAsGuestAsync(Uri relayAddress, string matchId, string profileId, string deviceId, CancellationToken stop)
    {
        var relay = await BenchSocket.OpenAsync(relayAddress, stop);
        await relay.SendAsync(new JsonObject { ["action"] = "register", ["matchID"] = matchId, ["clientID"] = profileId, ["deviceID"] = deviceId }, stop);
        await relay.AwaitAsync("action", "server-started", stop);
        await relay.SendAsync(new JsonObject { ["action"] = "setParticipentAsClient" }, stop);
        while (true)
        {
            var connected = await relay.AwaitAsync("action", "client-connected", stop);
            if (connected["deviceID"]!.GetValue<string>() == deviceId)
            {
                return new HostileSeat(relay, connected["connectionID"]!.GetValue<int>());
            }
        }
    }

    /// <summary>Registers in the relay before the other device, hosts once it arrives, and waits for it to connect as the guest.</summary>
    public static async Task<HostileSeat> JoinAsHostAsync(Uri relayAddress, string matchId, string profileId, string deviceId, CancellationToken stop)
    {
        var relay = await BenchSocket.OpenAsync(relayAddress, stop);
        await relay.SendAsync(new JsonObject { ["action"] = "register", ["matchID"] = matchId, ["clientID"] = profileId, ["deviceID"] = deviceId }, stop);
        while ((await relay.AwaitAsync("action", "participent-connected", stop))["deviceID"]!.GetValue<string>() == deviceId)
        {
        }
        await relay.SendAsync(new JsonObject { ["action"] = "setParticipentAsServer" }, stop);
        while (true)
        {
            var connected = await relay.AwaitAsync("action", "client-connected", stop);
            if (connected["deviceID"]!.GetValue<string>() != deviceId)
            {
                return new HostileSeat(relay, connected["connectionID"]!.GetValue<int>(), isHost: true);
            }
        }
    }

    /// <summary>A remote call to the guest's match control or another of the scene's components, as the host's own code would send it.</summary>
    public Task RemoteCallAsync(string name, Action<NetworkWriter>? arguments, CancellationToken stop, string path = ControlPath, string component = ControlName) =>
        SendAsync(writer =>
        {
            writer.WritePackedInt(NetworkManager.RemoteCallKind);
            writer.WriteString(path);
            writer.WriteString(component);
            writer.WriteString(name);
            arguments?.Invoke(writer);
        }, stop);

    /// <summary>
    /// A command on the seat's own player object, as the guest's own code would send it, once the host has made that object;
    /// or, given a path and component, on any other object, which the host must refuse.
    /// </summary>
    public async Task CommandAsync(string name, Action<NetworkWriter>? arguments, CancellationToken stop, string? path = null, string component = PlayerName)
    {
        path ??= await PlayerPathAsync(stop);
        await SendAsync(writer =>
        {
            writer.WritePackedInt(NetworkManager.CommandKind);
            writer.WriteString(path);
            writer.WriteString(component);
            writer.WriteString(name);
            arguments?.Invoke(writer);
        }, stop);
    }

    /// <summary>Where the host keeps the seat's player object: under a holder named by the seat's connection.</summary>
    public async Task<string> PlayerPathAsync(CancellationToken stop) => $"Network player {await playerMade.Task.WaitAsync(stop)}/Client details";

    public Task SendAsync(Action<NetworkWriter> write, CancellationToken stop)
    {
        var writer = new NetworkWriter();
        write(writer);
        return SendBytesAsync(writer.Written, stop);
    }

    /// <summary>A packet to the other device: a host names its guest's connection, a guest itself as the sender.</summary>
    public Task SendBytesAsync(ReadOnlySpan<byte> packet, CancellationToken stop) => relay.SendAsync(new JsonObject
    {
        ["connectionIds"] = isHost ? new JsonArray(connectionId) : new JsonArray(),
        ["payload"] = new JsonArray([.. packet.ToArray().Select(value => (JsonNode)value)]),
        ["action"] = "transport",
        ["sender"] = isHost ? 0 : connectionId,
    }, stop);

    /// <summary>Waits for a remote call of this name; false when the relay closed the socket first.</summary>
    public async Task<bool> AwaitCallAsync(string name, CancellationToken stop) => await AwaitCallAsync([name], stop) is not null;

    /// <summary>
    /// Waits for a remote call of one of these names, passing over others, and returns its name with the reader at its arguments;
    /// null when the relay closed the socket first. A cancelled wait leaves the socket as it was.
    /// </summary>
    public async Task<(string Name, NetworkReader Arguments)?> AwaitCallAsync(string[] names, CancellationToken stop)
    {
        while (await calls.Reader.WaitToReadAsync(stop))
        {
            var (call, reader) = await calls.Reader.ReadAsync(stop);
            if (names.Contains(call))
            {
                return (call, reader);
            }
        }
        return null;
    }

    /// <summary>
    /// Reads the host's packets as they come, keeping its remote calls: a socket whose read is cancelled is aborted, so nothing
    /// waits on the socket itself but this.
    /// </summary>
    async Task ListenAsync()
    {
        try
        {
            while (true)
            {
                var message = await relay.ReceiveAsync(CancellationToken.None);
                if (message.IsEmpty)
                {
                    return;
                }
                var json = JsonNode.Parse(message.Span)!.AsObject();
                if (json["action"]?.GetValue<string>() != "transport")
                {
                    relayNotices.Writer.TryWrite(json);
                    continue;
                }
                var payload = json["payload"]!.AsArray().Select(value => (byte)value!.GetValue<int>()).ToArray();
                var reader = new NetworkReader(payload);
                var kind = reader.ReadPackedInt();
                if (kind == NetworkManager.PlayerKind)
                {
                    playerMade.TrySetResult(reader.ReadPackedInt());
                }
                if (kind != NetworkManager.RemoteCallKind)
                {
                    continue;
                }
                var (_, _, call) = (reader.ReadString(), reader.ReadString(), reader.ReadString());
                lock (heardCalls)
                {
                    heardCalls.Add(call);
                }
                calls.Writer.TryWrite((call, reader));
            }
        }
        catch (System.Net.WebSockets.WebSocketException)
        {
            // The relay dropped the seat.
        }
        finally
        {
            calls.Writer.TryComplete();
            relayNotices.Writer.TryComplete();
        }
    }

    /// <summary>
    /// Once the hosting device has handed the match over, takes the host's role in the relay as the game would, and waits for
    /// the device to connect as its guest.
    /// </summary>
    public async Task TakeOverAsHostAsync(string deviceId, CancellationToken stop)
    {
        await relay.SendAsync(new JsonObject { ["action"] = "unsetParticipentAsClient" }, stop);
        await AwaitRelayAsync("server-stopped", _ => true, stop);
        await relay.SendAsync(new JsonObject { ["action"] = "setParticipentAsServer" }, stop);
        var connected = await AwaitRelayAsync("client-connected", notice => notice["deviceID"]!.GetValue<string>() != deviceId, stop);
        (connectionId, isHost) = (connected["connectionID"]!.GetValue<int>(), true);
    }

    async Task<JsonObject> AwaitRelayAsync(string action, Func<JsonObject, bool> wanted, CancellationToken stop)
    {
        while (await relayNotices.Reader.WaitToReadAsync(stop))
        {
            var notice = await relayNotices.Reader.ReadAsync(stop);
            if (notice["action"]?.GetValue<string>() == action && wanted(notice))
            {
                return notice;
            }
        }
        throw new PlaytestFailure($"The relay closed the seat before it said {action}");
    }

    /// <summary>Sends messages as fast as the link takes them until the relay closes the socket for it, as it should.</summary>
    public async Task<int> FloodAsync(int most, CancellationToken stop)
    {
        var sent = 0;
        try
        {
            for (; sent < most && !listening.IsCompleted; sent++)
            {
                await SendBytesAsync([0], stop);
            }
        }
        catch (System.Net.WebSockets.WebSocketException)
        {
            // Closed by the relay, as it should be.
        }
        return sent;
    }

    public void Dispose()
    {
        relay.Dispose();
        listening.Wait(TimeSpan.FromSeconds(5));
    }
}
