namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>The guest's side of the relay transport: asks for the client role, sends to the host and hears from it.</summary>
public sealed class RelayClient
{
    public Action? Connected;
    public Action<ArraySegment<byte>>? ReceivedData;
    public Action? Disconnected;
    public Action<Exception>? ReceivedError;
    public MatchSocket? matchSocket;
    public bool Connecting;
    public bool IsConnected;
    public int connectionId;

    public override string ToString() => IsConnected ? "Websocket connected to " : Connecting ? "Websocket connecting to " : "";

    public void SetMatchSocket(MatchSocket socket)
    {
        matchSocket = socket;
        socket.onDataTransportToClient += OnDataTransportToClient;
        socket.onClientReady += OnClientConnected;
        socket.onSocketException += error => ReceivedError?.Invoke(error);
    }

    public void Connect()
    {
        Connecting = true;
        IsConnected = false;
        Socket.SetRelayRole(NetworkRole.Client);
    }

    /// <summary>Only a report naming this device is this guest's connection; its id is the sender of every packet to the host.</summary>
    public void OnClientConnected(string deviceID, int connectionID, string address)
    {
        if (deviceID != Socket.deviceID)
        {
            return;
        }
        connectionId = connectionID;
        Connecting = false;
        IsConnected = true;
        Connected?.Invoke();
    }

    public void Send(ArraySegment<byte> data) => Socket.SendDataToServer(data.Array!, data.Offset, data.Count, connectionId);

    public void OnDataTransportToClient(ArraySegment<byte> data)
    {
        if (data.Count == 0)
        {
            return;
        }
        try
        {
            ReceivedData?.Invoke(data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IOException or InvalidDataException)
        {
            ReceivedError?.Invoke(e);
        }
    }

    /// <summary>Gives up the client role; the flags keep their last values until the next connect.</summary>
    public void Disconnect() => Socket.UnsetRelayRole(NetworkRole.Client);

    MatchSocket Socket => matchSocket ?? throw new InvalidOperationException("The relay client has no socket");
}
