namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>The host's side of the relay transport: asks for the server role, keeps the guest connections the relay reports.</summary>
public sealed class RelayServer
{
    public MatchSocket? matchSocket;
    public Action<int>? Connected;
    public Action<int, ArraySegment<byte>>? ReceivedData;
    public Action<int>? Disconnected;
    public Action<int, Exception>? ReceivedError;
    public bool Connecting;
    public bool IsConnected;
    public readonly Dictionary<int, string> clients = [];

    public bool Active => IsConnected;

    public override string ToString() => IsConnected ? "Websocket connected to " : Connecting ? "Websocket connecting to " : "";

    public void SetMatchSocket(MatchSocket socket)
    {
        matchSocket = socket;
        socket.onClientReady += OnClientConnected;
        socket.onDataTransportToServer += OnDataTransportToServer;
        socket.onClientDisconnected += OnClientDisconnected;
        socket.onServerStarted += OnServerConnected;
        socket.onSocketException += error => ReceivedError?.Invoke(0, error);
    }

    public void Connect()
    {
        Connecting = true;
        IsConnected = false;
        Socket.SetRelayRole(NetworkRole.Server);
    }

    public void OnServerConnected(string deviceID)
    {
        Connecting = false;
        IsConnected = true;
    }

    /// <summary>Every report is recorded, whichever device it names: the layer ignores those for a side it does not run.</summary>
    public void OnClientConnected(string deviceID, int connectionID, string address)
    {
        clients[connectionID] = address;
        Connected?.Invoke(connectionID);
    }

    public void OnClientDisconnected(string deviceID, int connectionID)
    {
        clients.Remove(connectionID);
        Disconnected?.Invoke(connectionID);
    }

    public void OnDataTransportToServer(int sender, ArraySegment<byte> data)
    {
        if (data.Count == 0)
        {
            return;
        }
        try
        {
            ReceivedData?.Invoke(sender, data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException or InvalidDataException)
        {
            ReceivedError?.Invoke(sender, e);
        }
    }

    public void Send(IReadOnlyList<int> connectionIds, ArraySegment<byte> data) =>
        Socket.SendDataToClients([.. connectionIds], data.Array!, data.Offset, data.Count);

    /// <summary>The guest stops its own client, so the request is made but not sent.</summary>
    public bool Disconnect(int connectionId)
    {
        _ = new DisconnectClientRequest { clientID = connectionId };
        return true;
    }

    public string GetClientAddress(int connectionId) => clients[connectionId];

    /// <summary>Gives up the server role; the flags keep their last values until the next start.</summary>
    public void Stop() => Socket.UnsetRelayRole(NetworkRole.Server);

    MatchSocket Socket => matchSocket ?? throw new InvalidOperationException("The relay server has no socket");
}
