/*
 * Runs one client websocket from connecting to its end and passes what happens to the main loop's
 * queue. Connect starts RunAsync, which opens the socket and then runs WriteAsync beside
 * ReadAsync; the reader's return value becomes the reason given to onClose. The outbound channel
 * links callers to the writer: Send fills it, and completing it makes the writer close the socket
 * once the queue is empty. RunAsync disposes the socket when it finishes, so an instance serves a
 * single connection.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Ostrevin.Game.DevTools.Echo;

/// <summary>
/// A websocket that reports by events, each raised on the main loop: opened, a text message, ended. Messages sent before it opens
/// wait for it. Plain ws:// goes only to this machine, since anything sent would cross the network in the clear.
/// </summary>
public sealed class EventWebSocket(string address)
{
    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The longest message it reads; a longer one ends the connection.</summary>
    public const int MostMessageBytes = 64 * 1024;

    /// <summary>
    /// SingleReader holds because WriteAsync alone reads it, and RunAsync starts that once.
    /// </summary>
    readonly Channel<string> outbound = Channel.CreateUnbounded<string>(new() { SingleReader = true });
    /// <summary>
    /// Cancelled only when RunAsync finishes; Close completes the channel instead, so that queued
    /// messages still go out.
    /// </summary>
    readonly CancellationTokenSource ending = new();
    readonly ClientWebSocket socket = new();

    public string Address => address;

    public event Action? onOpen;
    public event Action<string>? onMessage;

    /// <summary>Raised once, with why the connection ended.</summary>
    public event Action<string>? onClose;

    /// <summary>Begins connecting and returns at once.</summary>
    public void Connect() => _ = RunAsync();

    /// <summary>Queues a text message, which goes as soon as the connection is open.</summary>
    public void Send(string message)
    {
        // An unbounded channel refuses a write only once it is completed, which means after Close
        // or after the connection ended.
        if (!outbound.Writer.TryWrite(message))
        {
            Log.Warning($"\"{message}\" was not sent: the websocket to {address} has ended");
        }
    }

    /// <summary>Sends what is queued, then closes normally.</summary>
    public void Close() => outbound.Writer.TryComplete();

    async Task RunAsync()
    {
        var why = "closed";
        try
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss") || uri.Scheme == "ws" && !uri.IsLoopback)
            {
                throw new InvalidOperationException($"{address} is refused: plain ws:// goes only to this machine");
            }

            // Disposed as soon as the connection is made, so the ten seconds limit connecting and
            // not the open connection.
            using (var patience = CancellationTokenSource.CreateLinkedTokenSource(ending.Token))
            {
                patience.CancelAfter(ConnectTimeout);
                await socket.ConnectAsync(uri, patience.Token).ConfigureAwait(false);
            }

            // Posted before reading starts, so it is queued ahead of any message.
            MainLoopQueue.Post(() => onOpen?.Invoke());
            // Left running beside the reader and awaited only after the reader has returned.
            var writing = WriteAsync();
            why = await ReadAsync().ConfigureAwait(false);
            // Without this the writer would go on waiting for messages, and the await below would
            // not finish.
            outbound.Writer.TryComplete();
            await writing.ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or HttpRequestException or InvalidOperationException)
        {
            why = e.Message;
            Log.Warning($"The websocket to {address} failed: {e.Message}");
        }
        finally
        {
            // Repeated because an exception skips the call above; completing twice does no harm.
            // Cancelling then frees a writer still waiting, before the socket is disposed.
            outbound.Writer.TryComplete();
            await ending.CancelAsync().ConfigureAwait(false);
            socket.Dispose();
            MainLoopQueue.Post(() => onClose?.Invoke(why));
        }
    }

    async Task<string> ReadAsync()
    {
        var buffer = new byte[MostMessageBytes];
        while (true)
        {
            var count = 0;
            ValueWebSocketReceiveResult result;
            do
            {
                // Only an unfinished message comes back here, so a full buffer means that it is
                // over the limit.
                if (count == buffer.Length)
                {
                    await socket.CloseOutputAsync(WebSocketCloseStatus.MessageTooBig, $"Most: {MostMessageBytes} bytes", ending.Token).ConfigureAwait(false);
                    return $"a message over {MostMessageBytes} bytes";
                }

                result = await socket.ReceiveAsync(buffer.AsMemory(count), ending.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    // CloseReceived means that the server closed first and is owed an answer. If
                    // this side had already sent its close, the state is past that and nothing
                    // more goes out.
                    if (socket.State == WebSocketState.CloseReceived)
                    {
                        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", ending.Token).ConfigureAwait(false);
                    }

                    return $"closed by the server ({socket.CloseStatus})";
                }

                count += result.Count;
            }
            while (!result.EndOfMessage);
            // Decoded only when whole, since a UTF-8 character may be split between pieces, and
            // before the buffer is reused. Binary messages are decoded the same way.
            var message = Encoding.UTF8.GetString(buffer, 0, count);
            MainLoopQueue.Post(() => onMessage?.Invoke(message));
        }
    }

    async Task WriteAsync()
    {
        try
        {
            // Ends once the channel is completed and drained: Send("a") followed by Close() sends
            // "a" before the close.
            await foreach (var message in outbound.Reader.ReadAllAsync(ending.Token).ConfigureAwait(false))
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, ending.Token).ConfigureAwait(false);
            }

            if (socket.State == WebSocketState.Open)
            {
                // Closes only the sending side, so ReadAsync can still receive the server's answer
                // and return its reason.
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", ending.Token).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // Logged and not rethrown, so a failed send does not replace the reason that the
            // reader gave.
            Log.Warning($"A send to {address} failed: {e.Message}");
        }
    }
}
