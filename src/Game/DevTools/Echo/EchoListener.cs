/*
 * Accepts loopback TCP connections, carries out the websocket handshake by hand and echoes
 * messages until either side ends the connection. The constructor starts the accept loop, which
 * hands every client to its own ServeAsync task. There ReadRequestAsync takes the request's head,
 * KeyOf checks it, and EchoAsync runs on the upgraded stream. The loop and its connections share
 * the stopping token, so one Dispose ends them together, while the semaphore bounds how many are
 * served at once.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Ostrevin.Game.DevTools.Echo;

/// <summary>
/// A websocket server on this machine only, at a port that the system chooses, that sends every message back as it came. It answers
/// websocket upgrades and nothing else, refuses messages over 64 KB, and holds a few connections at a time.
/// </summary>
public sealed class EchoListener : IDisposable
{
    public const int MostMessageBytes = 64 * 1024;
    const int MostConnections = 8, MostRequestBytes = 8 * 1024;
    static readonly TimeSpan RequestPatience = TimeSpan.FromSeconds(5);
    const string Handshake = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 asks the system for a free port, so the real number exists only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    /// <summary>
    /// Taken without waiting in ServeAsync and given back in its finally.
    /// </summary>
    readonly SemaphoreSlim places = new(MostConnections);
    /// <summary>
    /// Written by the accept loop and read by callers on other threads, so it is touched only under
    /// its own lock.
    /// </summary>
    readonly List<EndPoint> peers = [];
    readonly Task accepting;

    public EchoListener()
    {
        // Start comes first: it binds the socket, which settles the port that LocalEndpoint
        // reports, and accepting needs a started listener.
        listener.Start();
        Endpoint = (IPEndPoint)listener.LocalEndpoint;
        accepting = AcceptAsync();
    }

    public int Port => Endpoint.Port;

    /// <summary>Where it listens, kept after it stops.</summary>
    public IPEndPoint Endpoint { get; }

    public bool IsRunning => !stopping.IsCancellationRequested;

    /// <summary>Where each connection came from, in the order they came.</summary>
    public IReadOnlyList<EndPoint> Peers
    {
        get
        {
            lock (peers)
            {
                // Copied under the lock, so a caller can walk the result while new connections are
                // being added.
                return [.. peers];
            }
        }
    }

    /// <summary>Stops listening and drops every connection.</summary>
    public void Dispose()
    {
        if (!IsRunning)
        {
            return;
        }

        // Cancelling first turns IsRunning false and ends the pending accept and reads; a second
        // Dispose then returns early.
        stopping.Cancel();
        listener.Stop();
        // Two seconds leave room for the one second that AcceptAsync itself gives its connections.
        // Blocking here is possible because the awaits inside use ConfigureAwait(false) and need
        // no return to this thread.
        accepting.Wait(TimeSpan.FromSeconds(2));
    }

    async Task AcceptAsync()
    {
        var serving = new List<Task>();
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token).ConfigureAwait(false);
                lock (peers)
                {
                    peers.Add(client.Client.RemoteEndPoint!);
                }

                // Finished tasks are dropped at each new connection, so the list does not grow
                // with every client that ever came.
                serving.RemoveAll(task => task.IsCompleted);
                // Not awaited, so a slow client does not hold up the next accept.
                serving.Add(ServeAsync(client));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }

        // Waits briefly for the open connections to wind down; SuppressThrowing keeps a timeout
        // from faulting the task that Dispose waits on.
        await Task.WhenAll(serving).WaitAsync(TimeSpan.FromSeconds(1)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    async Task ServeAsync(TcpClient client)
    {
        using var _ = client;
        // A zero wait takes a place or fails at once: with eight connections being served, the
        // ninth gets a 503. This stands before the try, so the finally never releases a place that
        // was not taken.
        if (!await places.WaitAsync(0).ConfigureAwait(false))
        {
            await Refuse(client.GetStream(), "503 Service Unavailable").ConfigureAwait(false);
            return;
        }

        try
        {
            var stream = client.GetStream();
            // Covers the whole head, not each byte, so a client that trickles its request is still
            // cut off after five seconds. The timeout throws and lands in the catch below, without
            // a 400 reply.
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
            patience.CancelAfter(RequestPatience);
            var request = await ReadRequestAsync(stream, patience.Token).ConfigureAwait(false);
            if (request is null || KeyOf(request) is not { } key)
            {
                await Refuse(stream, "400 Bad Request").ConfigureAwait(false);
                return;
            }

            // The websocket standard has the server prove that it understood the upgrade: key plus
            // fixed constant, hashed with SHA-1, in Base64. The client computes the same and drops
            // the connection on a mismatch, so neither the constant nor the hash can change.
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + Handshake)));
            var reply = $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n";
            // From here on the stopping token is used instead of the patience one, so an open
            // connection outlives the five seconds.
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stopping.Token).ConfigureAwait(false);
            using var socket = WebSocket.CreateFromStream(stream, isServer: true, subProtocol: null, keepAliveInterval: TimeSpan.FromSeconds(30));
            await EchoAsync(socket).ConfigureAwait(false);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or WebSocketException or SocketException or ObjectDisposedException)
        {
            // The peer went, or the server is stopping: either ends this connection and no other.
        }
        finally
        {
            places.Release();
        }
    }

    async Task EchoAsync(WebSocket socket)
    {
        var buffer = new byte[MostMessageBytes];
        while (socket.State == WebSocketState.Open)
        {
            var count = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                // Reached with a full buffer only when the message has more to come. A message
                // whose 65,536th byte arrives with its end leaves the loop first and is echoed.
                if (count == buffer.Length)
                {
                    await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, $"Most: {MostMessageBytes} bytes", stopping.Token).ConfigureAwait(false);
                    return;
                }

                // Each piece is written after those before it, so a message split over several
                // frames ends up whole in the buffer.
                result = await socket.ReceiveAsync(buffer.AsMemory(count), stopping.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", stopping.Token).ConfigureAwait(false);
                    return;
                }

                count += result.Count;
            }
            while (!result.EndOfMessage);
            // Goes back as one message of the same type, text or binary, however many pieces it
            // came in.
            await socket.SendAsync(buffer.AsMemory(0, count), result.MessageType, true, stopping.Token).ConfigureAwait(false);
        }
    }

    /// <summary>The request's head, up to the blank line; null when it is too long or the peer stops first.</summary>
    static async Task<string?> ReadRequestAsync(NetworkStream stream, CancellationToken token)
    {
        var head = new byte[MostRequestBytes];
        var count = 0;
        while (count < head.Length)
        {
            // One byte at a time, so that nothing of the first frame is read past the head.
            var read = await stream.ReadAsync(head.AsMemory(count, 1), token).ConfigureAwait(false);
            // Zero bytes read means that the peer closed its side before the head was complete.
            if (read == 0)
            {
                return null;
            }

            count++;
            // The head ends at an empty line, which is two line breaks in a row; the count check
            // keeps the slice from starting before the array.
            if (count >= 4 && head.AsSpan(count - 4, 4).SequenceEqual("\r\n\r\n"u8))
            {
                return Encoding.ASCII.GetString(head, 0, count);
            }
        }

        return null;
    }

    /// <summary>The client's key, when the request is a websocket upgrade.</summary>
    static string? KeyOf(string request)
    {
        var lines = request.Split("\r\n");
        if (!lines[0].StartsWith("GET ", StringComparison.Ordinal))
        {
            return null;
        }

        // Splitting at the first colon only keeps values that hold colons: "Host: localhost:5000"
        // gives "Host" and "localhost:5000". Lines without a colon, such as the empty ones at the
        // end, drop out. A lookup accepts repeated headers and gives an empty sequence for a
        // missing one.
        var headers = lines.Skip(1).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToLookup(pair => pair[0].Trim(), pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var upgrade = headers["Upgrade"].Any(value => value.Equals("websocket", StringComparison.OrdinalIgnoreCase));
        var key = headers["Sec-WebSocket-Key"].FirstOrDefault();
        return upgrade && key is { Length: > 0 } ? key : null;
    }

    static async Task Refuse(NetworkStream stream, string status)
    {
        var reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n");
        // Limited to one second with failures swallowed, since the caller drops the connection
        // next whether or not the reply arrived.
        await stream.WriteAsync(reply).AsTask().WaitAsync(TimeSpan.FromSeconds(1)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
