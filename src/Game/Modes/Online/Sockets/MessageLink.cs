using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Ostrevin.Game.Modes.Online.Sockets;

/// <summary>
/// One websocket to one of the game's servers. Sends go out one at a time through a single queue, in the order they were made,
/// since the socket allows one send at a time and the other device depends on the order. Everything it reports runs on the main
/// loop: each message as it arrives, then its end. A link that goes silent is found by its pings, which it sends and answers on
/// its own thread, so that a slow frame never passes for a dead link.
/// </summary>
public sealed class MessageLink
{
    const long PingIntervalMilliseconds = 10_000, PingTimeoutMilliseconds = 20_000;
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    readonly int maxMessageBytes;
    readonly Channel<byte[]> outbound = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    readonly CancellationTokenSource cancellation = new();
    readonly ClientWebSocket socket = new();
    readonly LinkKeepAlive keepAlive = new(PingIntervalMilliseconds, PingTimeoutMilliseconds);
    bool closedHere;
    volatile bool pingUnanswered;

    MessageLink(int maxMessageBytes) => this.maxMessageBytes = maxMessageBytes;

    /// <summary>True from the moment the socket opened until it ends.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Opens the link; <paramref name="onEnded"/> hears why it ended, null when this device closed it. Plain ws:// goes only to this
    /// machine, since whatever is sent would cross the network in the clear.
    /// </summary>
    public static MessageLink Open(string address, int maxMessageBytes, Action onOpened, Action<byte[]> onMessage, Action<Exception?> onEnded)
    {
        var link = new MessageLink(maxMessageBytes);
        _ = link.RunAsync(address, onOpened, onMessage, onEnded);
        return link;
    }

    public static bool IsAllowed(string address, out Uri uri, out string problem)
    {
        problem = "";
        if (!Uri.TryCreate(address, UriKind.Absolute, out uri!) || uri.Scheme is not ("ws" or "wss"))
        {
            problem = $"\"{address}\" is not a websocket address";
            return false;
        }
        if (uri.Scheme == "ws" && !uri.IsLoopback)
        {
            problem = $"{address} is refused: ws:// would send the profile in the clear to another machine; use wss://";
            return false;
        }
        return true;
    }

    public void Send(byte[] message)
    {
        if (!outbound.Writer.TryWrite(message))
        {
            Log.Warning("A message was dropped: the link is closed");
        }
    }

    /// <summary>A ping or its answer, in line with the rest; one made as the link closes has nobody to go to.</summary>
    void SendKeepAlive(byte[] message) => outbound.Writer.TryWrite(message);

    /// <summary>Sends what is queued, then closes normally; the end is reported as this device's own.</summary>
    public void Close()
    {
        closedHere = true;
        outbound.Writer.TryComplete();
    }

    async Task RunAsync(string address, Action onOpened, Action<byte[]> onMessage, Action<Exception?> onEnded)
    {
        Exception? failure = null;
        try
        {
            if (!IsAllowed(address, out var uri, out var problem))
            {
                throw new InvalidOperationException(problem);
            }
            socket.Options.AddSubProtocol("binary");
            // The link keeps itself alive; the framework's pings would only come after a silence.
            socket.Options.KeepAliveInterval = TimeSpan.Zero;
            using var invoker = new HttpMessageInvoker(new SocketsHttpHandler { ConnectCallback = ConnectWithoutDelayAsync });
            using (var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token))
            {
                // A server that never answers must fail the attempt, not hold it for minutes.
                patience.CancelAfter(ConnectTimeout);
                await socket.ConnectAsync(uri, invoker, patience.Token).ConfigureAwait(false);
            }
            IsOpen = true;
            MainLoopQueue.Post(onOpened);
            var writing = WriteAsync();
            _ = WatchAsync();
            await ReadAsync(onMessage).ConfigureAwait(false);
            outbound.Writer.TryComplete();
            await writing.ConfigureAwait(false);
            if (!closedHere)
            {
                failure = new WebSocketException(WebSocketError.ConnectionClosedPrematurely,
                    $"the server ended the connection ({socket.CloseStatus} {socket.CloseStatusDescription})");
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or HttpRequestException or InvalidOperationException)
        {
            failure = closedHere ? null
                : pingUnanswered ? new WebSocketException(WebSocketError.Faulted, $"the server answered no ping for {PingTimeoutMilliseconds / 1000} s")
                : e;
        }
        finally
        {
            IsOpen = false;
            outbound.Writer.TryComplete();
            cancellation.Cancel();
            socket.Dispose();
            MainLoopQueue.Post(() => onEnded(failure));
        }
    }

    /// <summary>Who ended the link and why, when the server closed it: a refused login tells its reason here.</summary>
    public (WebSocketCloseStatus? Status, string? Description) CloseReason => (socket.CloseStatus, socket.CloseStatusDescription);

    async Task ReadAsync(Action<byte[]> onMessage)
    {
        var buffer = new byte[maxMessageBytes];
        while (true)
        {
            var count = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                if (count == buffer.Length)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, $"Maximum message size: {maxMessageBytes} bytes.", cancellation.Token)
                        .ConfigureAwait(false);
                    throw new WebSocketException(WebSocketError.HeaderError, $"a message over {maxMessageBytes} bytes");
                }
                result = await socket.ReceiveAsync(buffer.AsMemory(count), cancellation.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    if (socket.State == WebSocketState.CloseReceived)
                    {
                        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", cancellation.Token).ConfigureAwait(false);
                    }
                    return;
                }
                count += result.Count;
            }
            while (!result.EndOfMessage);
            if (count == 0)
            {
                return;
            }
            if (keepAlive.Take(buffer.AsSpan(0, count), SendKeepAlive))
            {
                continue;
            }
            var message = buffer.AsSpan(0, count).ToArray();
            MainLoopQueue.Post(() => onMessage(message));
        }
    }

    /// <summary>Ends the link once a ping of ours goes unanswered too long: the socket is dropped, and the read ends with it.</summary>
    async Task WatchAsync()
    {
        try
        {
            await keepAlive.WatchAsync(SendKeepAlive, cancellation.Token).ConfigureAwait(false);
            pingUnanswered = true;
            socket.Abort();
        }
        catch (OperationCanceledException)
        {
            // The link ended first.
        }
    }

    async Task WriteAsync()
    {
        try
        {
            await foreach (var message in outbound.Reader.ReadAllAsync(cancellation.Token).ConfigureAwait(false))
            {
                await socket.SendAsync(message, WebSocketMessageType.Binary, true, cancellation.Token).ConfigureAwait(false);
            }
            if (closedHere && socket.State == WebSocketState.Open)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", cancellation.Token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            Log.Warning($"A send failed: {e.Message}");
        }
    }

    static async ValueTask<Stream> ConnectWithoutDelayAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var tcp = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await tcp.ConnectAsync(context.DnsEndPoint, token).ConfigureAwait(false);
            return new NetworkStream(tcp, ownsSocket: true);
        }
        catch
        {
            tcp.Dispose();
            throw;
        }
    }
}
