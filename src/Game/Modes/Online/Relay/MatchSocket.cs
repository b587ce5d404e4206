using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>
/// The network match scene's one link to the match relay: it registers the device for the arranged match, asks for the host or
/// guest role, turns every relay message into an event as it arrives, and carries the networking layer's bytes both ways.
/// </summary>
public sealed class MatchSocket : Component
{
    public const int MaxMessageSize = 524288;
    public const string AddressSetting = "OSTREVIN_RELAY_ADDRESS";

    public string matchID = "";
    public string clientID = "";
    public string deviceID = "";
    public MessageLink? webSocket;
    public string relayAddress = Environment.GetEnvironmentVariable(AddressSetting) ?? "";
    public bool Connecting;
    public bool IsConnected;
    public NetworkRole networkRole;

    /// <summary>Bytes of every message handed to the relay link, envelope and all.</summary>
    public long SentBytes { get; private set; }

    public event Action? onConnectedToRelay;
    public event Action<string>? onParticipentConnected;
    public event Action<string>? onParticipentDisconnected;
    public event Action<string>? onServerStarted;
    public event Action<string, int, string>? onClientReady;
    public event Action<string>? onServerStopped;
    public event Action<string, int>? onClientDisconnected;
    public event Action<int, ArraySegment<byte>>? onDataTransportToServer;
    public event Action<ArraySegment<byte>>? onDataTransportToClient;
    public event Action? onOpponentDisconnected;
    public event Action<Exception>? onSocketException;
    public event Action? onSocketFailed;

    // The link of the latest connect: what an older one reports is of no interest any more.
    MessageLink? latest;

    /// <summary>Opens a new link and registers; called again to reconnect. The relay's address carries the match, for its routing.</summary>
    public void ConnectToRelay()
    {
        Connecting = true;
        var separator = relayAddress.Contains('?') ? '&' : '?';
        latest?.Close();
        MessageLink? link = null;
        link = latest = MessageLink.Open($"{relayAddress}{separator}match={Uri.EscapeDataString(matchID)}", MaxMessageSize,
            () =>
            {
                if (link != latest)
                {
                    return;
                }
                webSocket = link;
                Connecting = false;
                IsConnected = true;
                SendRecord(new RelayRegistrationRequest { matchID = matchID, clientID = clientID, deviceID = deviceID });
                onConnectedToRelay?.Invoke();
            },
            message =>
            {
                if (link == latest)
                {
                    HandleMessage(message);
                }
            },
            failure => OnEnded(link!, failure));
    }

    public void SetRelayRole(NetworkRole role)
    {
        networkRole = role;
        var request = new RelayRoleRequest();
        if (role == NetworkRole.Server)
        {
            request.SetServerRole();
        }
        SendRecord(request);
    }

    public void UnsetRelayRole(NetworkRole role)
    {
        networkRole = NetworkRole.None;
        var request = new RelayRoleRequest();
        if (role == NetworkRole.Server)
        {
            request.UnsetServerRole();
        }
        else
        {
            request.UnsetClientRole();
        }
        SendRecord(request);
    }

    public void SendDataToClients(List<int> connectionIds, byte[] data, int offset, int count)
    {
        if (webSocket is { IsOpen: true })
        {
            SendRecord(new SegmentTransportRequest { connectionIds = connectionIds, payload = data[offset..(offset + count)] });
        }
    }

    public void SendDataToServer(byte[] data, int offset, int count, int senderConnectionId)
    {
        if (webSocket != null)
        {
            SendRecord(new SegmentTransportRequest { payload = data[offset..(offset + count)], sender = senderConnectionId });
        }
    }

    public void SendRaw(byte[] data, int offset, int count)
    {
        if (webSocket == null)
        {
            Log.Warning("Not sent to the relay: not connected");
            return;
        }
        SentBytes += count;
        webSocket.Send(data[offset..(offset + count)]);
    }

    /// <summary>Closes the link normally, without waiting; the relay tells the other device.</summary>
    public void Disconnect()
    {
        latest?.Close();
        latest = webSocket = null;
        Connecting = IsConnected = false;
    }

    protected override void OnDestroy() => Disconnect();

    void SendRecord<T>(T record)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Write(record));
        SendRaw(bytes, 0, bytes.Length);
    }

    /// <summary>
    /// Acts on one relay message, as it arrives; one that does not read is logged and dropped. Only the reading is guarded: a
    /// fault in the game code that the message runs is the game's, and is not passed off as a bad message.
    /// </summary>
    public void HandleMessage(byte[] message)
    {
        Action? act;
        try
        {
            act = Read(message);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            Log.Warning($"A relay message was dropped: {e.Message}");
            return;
        }
        act?.Invoke();
    }

    /// <summary>What a message asks for, read whole before any of it runs; null for one that is not for the game.</summary>
    Action? Read(byte[] message)
    {
        var relay = JsonNode.Parse(message)?.AsObject() ?? throw new JsonException("an empty message");
        switch (relay["action"]?.GetValue<string>())
        {
            case "participent-connected":
                {
                    var device = Text(relay, "deviceID");
                    return () => onParticipentConnected?.Invoke(device);
                }
            case "participent-removed":
                {
                    var role = Text(relay, "deviceID");
                    return () => OnParticipentRemoved(role);
                }
            case "server-started":
                {
                    var device = Text(relay, "deviceID");
                    return () => onServerStarted?.Invoke(device);
                }
            case "server-stopped":
                {
                    var device = Text(relay, "deviceID");
                    return () => onServerStopped?.Invoke(device);
                }
            case "client-connected":
                {
                    var (device, id, address) = (Text(relay, "deviceID"), relay["connectionID"]!.GetValue<int>(), Text(relay, "address"));
                    return () => onClientReady?.Invoke(device, id, address);
                }
            case "client-stopped":
                {
                    var (device, id) = (Text(relay, "deviceID"), relay["connectionID"]!.GetValue<int>());
                    return () => onClientDisconnected?.Invoke(device, id);
                }
            case "transport":
                return ReadTransport(relay);
            case "transportToServer":
                {
                    var (sender, bytes) = (relay["sender"]!.GetValue<int>(), Payload(relay));
                    return () => onDataTransportToServer?.Invoke(sender, bytes);
                }
            case "transportToClients":
                {
                    var bytes = Payload(relay);
                    return () => onDataTransportToClient?.Invoke(bytes);
                }
            default:
                return null;
        }
    }

    void OnParticipentRemoved(string role)
    {
        if ((role == "server" && networkRole != NetworkRole.Server) || (role == "client" && networkRole != NetworkRole.Client))
        {
            onOpponentDisconnected?.Invoke();
        }
        onParticipentDisconnected?.Invoke(role);
    }

    /// <summary>Game data goes to the side this device runs, and nowhere without a role.</summary>
    Action? ReadTransport(JsonObject relay)
    {
        var bytes = Payload(relay);
        if (networkRole == NetworkRole.Server)
        {
            var sender = relay["sender"]!.GetValue<int>();
            return () => onDataTransportToServer?.Invoke(sender, bytes);
        }
        return networkRole == NetworkRole.Client ? () => onDataTransportToClient?.Invoke(bytes) : null;
    }

    static string Text(JsonObject relay, string key) => relay[key]!.GetValue<string>();

    static ArraySegment<byte> Payload(JsonObject relay) => Json.Read<SegmentTransportRequest>(relay.ToJsonString()).payload;

    void OnEnded(MessageLink link, Exception? failure)
    {
        if (link != latest)
        {
            return;
        }
        webSocket = null;
        Connecting = false;
        if (failure == null)
        {
            return;
        }
        Log.Warning($"The relay connection failed: {failure.Message}");
        if (failure is System.Net.WebSockets.WebSocketException { WebSocketErrorCode: System.Net.WebSockets.WebSocketError.HeaderError })
        {
            onSocketException?.Invoke(failure);
        }
        // Whenever the link ends and this device did not end it, the match must hear of it, or it freezes with no banner.
        onSocketFailed?.Invoke();
    }
}
