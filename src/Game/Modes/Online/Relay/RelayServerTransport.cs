namespace Ostrevin.Game.Modes.Online.Relay;

/// <summary>
/// The networking layer's transport through the match relay: no device ever connects to the other. Every packet is a relay
/// envelope, and every start or stop a role request answered by the relay. Both adapters exist on every device and hear every
/// relay report; the layer drives the one for the side it runs.
/// </summary>
public sealed class RelayServerTransport : NetworkTransport
{
    public required MatchSocket matchSocket;
    public readonly RelayClient client = new();
    public readonly RelayServer server = new();

    public override string ToString() => client.Connecting || client.IsConnected ? client.ToString() : server.Active ? server.ToString() : "";

    public override bool Available() => true;

    public override bool ClientConnected() => client.IsConnected;

    public override void ClientConnect(string address) => client.Connect();

    public override void ClientConnect(Uri address) => client.Connect();

    public override bool ClientSend(int channelId, ArraySegment<byte> segment)
    {
        client.Send(segment);
        return true;
    }

    public override void ClientDisconnect() => client.Disconnect();

    public override Uri ServerUri() => new(matchSocket.relayAddress);

    public override bool ServerActive() => server.Active;

    public override void ServerStart() => server.Connect();

    public override bool ServerSend(IReadOnlyList<int> connectionIds, int channelId, ArraySegment<byte> segment)
    {
        server.Send(connectionIds, segment);
        return true;
    }

    public override bool ServerDisconnect(int connectionId) => server.Disconnect(connectionId);

    public override string ServerGetClientAddress(int connectionId) => server.GetClientAddress(connectionId);

    public override void ServerStop() => server.Stop();

    /// <summary>No limit of its own: the real one is the relay envelope, which must fit the other device's buffer.</summary>
    public override int GetMaxPacketSize(int channelId) => int.MaxValue;

    public override void Shutdown()
    {
        client.Disconnect();
        server.Stop();
    }

    protected override void OnCreate()
    {
        client.Connected = () => onClientConnected?.Invoke();
        client.ReceivedData = data => onClientDataReceived?.Invoke(data);
        client.Disconnected = () => onClientDisconnected?.Invoke();
        client.ReceivedError = error => onClientError?.Invoke(error);
        server.Connected = id => onServerConnected?.Invoke(id);
        server.ReceivedData = (id, data) => onServerDataReceived?.Invoke(id, data);
        server.Disconnected = id => onServerDisconnected?.Invoke(id);
        server.ReceivedError = (id, error) => onServerError?.Invoke(id, error);
        server.SetMatchSocket(matchSocket);
        client.SetMatchSocket(matchSocket);
    }
}
