namespace Ostrevin.Engine.Networking;

/// <summary>
/// How the networking layer's packets travel. The layer calls the operations; the transport answers through the notifications,
/// which the layer sets when it starts, on the main loop.
/// </summary>
public abstract class NetworkTransport : Component
{
    public Action<int>? onServerConnected;
    public Action<int>? onServerDisconnected;
    public Action<int, ArraySegment<byte>>? onServerDataReceived;
    public Action<int, Exception>? onServerError;
    public Action? onClientConnected;
    public Action? onClientDisconnected;
    public Action<ArraySegment<byte>>? onClientDataReceived;
    public Action<Exception>? onClientError;

    public abstract bool Available();

    public abstract bool ClientConnected();

    public abstract void ClientConnect(string address);

    public abstract void ClientConnect(Uri address);

    public abstract bool ClientSend(int channelId, ArraySegment<byte> segment);

    public abstract void ClientDisconnect();

    public abstract Uri ServerUri();

    public abstract bool ServerActive();

    public abstract void ServerStart();

    public abstract bool ServerSend(IReadOnlyList<int> connectionIds, int channelId, ArraySegment<byte> segment);

    public abstract bool ServerDisconnect(int connectionId);

    public abstract string ServerGetClientAddress(int connectionId);

    public abstract void ServerStop();

    public abstract int GetMaxPacketSize(int channelId);

    public abstract void Shutdown();
}
