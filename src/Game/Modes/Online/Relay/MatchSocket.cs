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

    /// <summary>Acts on one relay message, as it arrives; one that does not read is logged and dropped.</summary>
    public void HandleMessage(byte[] message)
    {
        try
        {
            var relay = JsonNode.Parse(message)?.AsObject() ?? throw new JsonException("an empty message");
            switch (relay["action"]?.GetValue<string>())
            {
                case "participent-connected": onParticipentConnected?.Invoke(Text(relay, "deviceID")); break;
                case "participent-removed": OnParticipentRemoved(Text(relay, "deviceID")); break;
                case "server-started": onServerStarted?.Invoke(Text(relay, "deviceID")); break;
                case "server-stopped": onServerStopped?.Invoke(Text(relay, "deviceID")); break;
                case "client-connected":
                    onClientReady?.Invoke(Text(relay, "deviceID"), relay["connectionID"]!.GetValue<int>(), Text(relay, "address"));
                    break;
                case "client-stopped": onClientDisconnected?.Invoke(Text(relay, "deviceID"), relay["connectionID"]!.GetValue<int>()); break;
                case "transport": OnTransport(relay); break;
                case "transportToServer": onDataTransportToServer?.Invoke(relay["sender"]!.GetValue<int>(), Payload(relay)); break;
                case "transportToClients": onDataTransportToClient?.Invoke(Payload(relay)); break;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            Log.Warning($"A relay message was dropped: {e.Message}");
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

    void OnTransport(JsonObject relay)
    {
        var bytes = Payload(relay);
        if (networkRole == NetworkRole.Server)
        {
            onDataTransportToServer?.Invoke(relay["sender"]!.GetValue<int>(), bytes);
        }
        else if (networkRole == NetworkRole.Client)
        {
            onDataTransportToClient?.Invoke(bytes);
        }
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
