using System.Net.WebSockets;
using System.Threading.Channels;

namespace Ostrevin.Server.Sockets;

/// <summary>
/// One accepted websocket: messages read whole up to a size cap and a rate cap, and one outbound queue,
/// because the socket takes one send at a time and the games depend on the order of what they are sent.
/// </summary>
sealed class MessageSocket(WebSocket socket, string name, SocketLimits limits, ILogger log)
{
    readonly Channel<Outbound> outbound = Channel.CreateUnbounded<Outbound>(new() { SingleReader = true });
    readonly CancellationTokenSource aborted = new();
    readonly MessageRate rate = new(limits.MessagesPerSecond);

    public string Name { get; } = name;

    /// <summary>Queues one message; dropped once the socket is closing.</summary>
    public void Send(byte[] message) => outbound.Writer.TryWrite(new Outbound(message, null, ""));

    /// <summary>Sends what is queued, then closes with the status; reading stops when the peer answers.</summary>
    public void Close(WebSocketCloseStatus status, string description)
    {
        if (outbound.Writer.TryWrite(new Outbound(null, status, description)))
        {
            outbound.Writer.TryComplete();
        }
    }

    /// <summary>Reads until the socket ends, handing each message to the handler in arrival order.</summary>
    public async Task RunAsync(Func<byte[], Task> handle)
    {
        var writing = WriteAsync();
        try
        {
            await ReadAsync(handle);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            log.LogInformation("{Socket} dropped: {Reason}", Name, e.Message);
        }
        finally
        {
            // What is queued, a close among it, still goes out, but a peer that stopped reading is not waited for.
            outbound.Writer.TryComplete();
            aborted.CancelAfter(TimeSpan.FromSeconds(5));
            await writing;
            socket.Abort();
        }
    }

    async Task ReadAsync(Func<byte[], Task> handle)
    {
        var buffer = new byte[limits.MaxMessageBytes];
        while (socket.State == WebSocketState.Open || socket.State == WebSocketState.CloseSent)
        {
            var count = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                if (count == buffer.Length)
                {
                    log.LogWarning("{Socket} sent a message over {Bytes} bytes", Name, buffer.Length);
                    Close(WebSocketCloseStatus.MessageTooBig, $"Maximum message size: {buffer.Length} bytes.");
                    await DrainAsync(buffer);
                    return;
                }
                result = await socket.ReceiveAsync(buffer.AsMemory(count), aborted.Token);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    return;
                }
                count += result.Count;
            }
            while (!result.EndOfMessage);

            if (!rate.Admit(Environment.TickCount64))
            {
                log.LogWarning("{Socket} sent more than {Rate} messages a second", Name, limits.MessagesPerSecond);
                Close(WebSocketCloseStatus.PolicyViolation, "too many messages");
                await DrainAsync(buffer);
                return;
            }
            await handle(buffer.AsSpan(0, count).ToArray());
        }
    }

    /// <summary>
    /// Reads on, unheeded, until the peer answers our close: a socket dropped with unread bytes is reset,
    /// and the reset can overtake the close and its reason.
    /// </summary>
    async Task DrainAsync(byte[] buffer)
    {
        while ((await socket.ReceiveAsync(buffer.AsMemory(), aborted.Token)).MessageType != WebSocketMessageType.Close)
        {
        }
    }

    async Task WriteAsync()
    {
        try
        {
            await foreach (var item in outbound.Reader.ReadAllAsync(aborted.Token))
            {
                if (item.Message != null)
                {
                    await socket.SendAsync(item.Message, WebSocketMessageType.Binary, true, aborted.Token);
                    continue;
                }
                await socket.CloseOutputAsync(item.Status!.Value, item.Description, aborted.Token);
                // A peer that never answers the close is not waited for.
                aborted.CancelAfter(TimeSpan.FromSeconds(5));
                return;
            }
            if (socket.State == WebSocketState.CloseReceived)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", aborted.Token);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            log.LogInformation("{Socket} stopped sending: {Reason}", Name, e.Message);
        }
    }

    readonly record struct Outbound(byte[]? Message, WebSocketCloseStatus? Status, string Description);
}
