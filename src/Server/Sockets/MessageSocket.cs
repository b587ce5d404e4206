using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;
using Ostrevin.Game.Modes.Online.Sockets;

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
    readonly LinkKeepAlive keepAlive = new(limits.PingMilliseconds, limits.PingTimeoutMilliseconds);

    // Most messages of a match fit; a longer one is read into larger buffers from the pool, up to the cap.
    const int FirstBufferBytes = 4096;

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

    /// <summary>Reads until the socket ends, handing each message to the handler in arrival order; it is valid until the handler's task ends.</summary>
    public async Task RunAsync(Func<ReadOnlyMemory<byte>, Task> handle)
    {
        var writing = WriteAsync();
        var watching = WatchAsync();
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
            aborted.Cancel();
            await watching;
        }
    }

    /// <summary>Drops the socket once a ping of ours goes unanswered too long; the read then ends with it.</summary>
    async Task WatchAsync()
    {
        try
        {
            await keepAlive.WatchAsync(Send, aborted.Token);
            log.LogInformation("{Socket} answered no ping for {Seconds} s", Name, limits.PingTimeoutMilliseconds / 1000.0);
            socket.Abort();
        }
        catch (OperationCanceledException)
        {
            // The socket ended first.
        }
    }

    async Task ReadAsync(Func<ReadOnlyMemory<byte>, Task> handle)
    {
        while (socket.State == WebSocketState.Open || socket.State == WebSocketState.CloseSent)
        {
            // An idle socket holds no buffer: a thousand matches wait on two thousand sockets, nearly all of them idle.
            var waited = await socket.ReceiveAsync(Memory<byte>.Empty, aborted.Token);
            if (waited.MessageType == WebSocketMessageType.Close)
            {
                return;
            }
            var buffer = ArrayPool<byte>.Shared.Rent(FirstBufferBytes);
            try
            {
                var count = 0;
                var ended = waited.EndOfMessage;
                while (!ended)
                {
                    if (count == Math.Min(buffer.Length, limits.MaxMessageBytes))
                    {
                        if (count == limits.MaxMessageBytes)
                        {
                            log.LogWarning("{Socket} sent a message over {Bytes} bytes", Name, limits.MaxMessageBytes);
                            Close(WebSocketCloseStatus.MessageTooBig, $"Maximum message size: {limits.MaxMessageBytes} bytes.");
                            await DrainAsync(buffer);
                            return;
                        }
                        buffer = Grown(buffer, Math.Min(2 * buffer.Length, limits.MaxMessageBytes));
                    }
                    var part = await socket.ReceiveAsync(buffer.AsMemory(count, Math.Min(buffer.Length, limits.MaxMessageBytes) - count), aborted.Token);
                    if (part.MessageType == WebSocketMessageType.Close)
                    {
                        return;
                    }
                    count += part.Count;
                    ended = part.EndOfMessage;
                }

                if (!rate.Admit(Environment.TickCount64))
                {
                    log.LogWarning("{Socket} sent more than {Rate} messages a second", Name, limits.MessagesPerSecond);
                    Close(WebSocketCloseStatus.PolicyViolation, "too many messages");
                    await DrainAsync(buffer);
                    return;
                }
                if (!keepAlive.Take(buffer.AsSpan(0, count), Send))
                {
                    await handle(buffer.AsMemory(0, count));
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    /// <summary>A larger rented buffer holding what the smaller one had; the smaller goes back to the pool.</summary>
    static byte[] Grown(byte[] buffer, int length)
    {
        var grown = ArrayPool<byte>.Shared.Rent(length);
        buffer.AsSpan().CopyTo(grown);
        ArrayPool<byte>.Shared.Return(buffer);
        return grown;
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
