using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>
/// A websocket to the server on loopback, one message at a time each way, as a game device keeps it. It answers the server's pings
/// as it reads, and sends none of its own.
/// </summary>
sealed class BenchSocket : IDisposable
{
    // The longest message of the bench's traffic is about 2.6 KB; a longer one is gathered.
    const int BufferSize = 16 * 1024;

    readonly ClientWebSocket socket = new();
    readonly SemaphoreSlim sending = new(1, 1);
    readonly byte[] buffer = new byte[BufferSize];
    byte[] gathered = [];

    public static async Task<BenchSocket> OpenAsync(Uri address, CancellationToken stop)
    {
        if (!address.IsLoopback)
        {
            throw new PlaytestFailure($"The relay bench talks only to this machine, not to {address.Host}");
        }

        var opened = new BenchSocket();
        await opened.socket.ConnectAsync(address, stop);
        return opened;
    }

    /// <summary>Sends one message; the socket takes one send at a time, and an answer to a ping may be going out.</summary>
    public async Task SendAsync(byte[] message, CancellationToken stop)
    {
        await sending.WaitAsync(stop);
        try
        {
            await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, stop);
        }
        finally
        {
            sending.Release();
        }
    }

    public Task SendAsync(JsonObject message, CancellationToken stop) => SendAsync(Encoding.UTF8.GetBytes(message.ToJsonString()), stop);

    /// <summary>The next whole message but a ping, valid until the next call; empty once the server has closed the socket.</summary>
    public async Task<ReadOnlyMemory<byte>> ReceiveAsync(CancellationToken stop)
    {
        while (true)
        {
            var message = await ReceiveAnyAsync(stop);
            if (LinkKeepAlive.AnswerTo(message.Span) is not { } answer)
            {
                return message;
            }
            await SendAsync(answer, stop);
        }
    }

    async Task<ReadOnlyMemory<byte>> ReceiveAnyAsync(CancellationToken stop)
    {
        var length = 0;
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(), stop);
            if (part.MessageType == WebSocketMessageType.Close)
            {
                return ReadOnlyMemory<byte>.Empty;
            }

            if (part.EndOfMessage && length == 0)
            {
                return buffer.AsMemory(0, part.Count);
            }

            if (gathered.Length < length + part.Count)
            {
                Array.Resize(ref gathered, Math.Max(2 * gathered.Length, length + part.Count));
            }

            buffer.AsSpan(0, part.Count).CopyTo(gathered.AsSpan(length));
            length += part.Count;
            if (part.EndOfMessage)
            {
                return gathered.AsMemory(0, length);
            }
        }
    }

    /// <summary>The next message that is not game data, read as JSON.</summary>
    public async Task<JsonObject> ReceiveJsonAsync(CancellationToken stop)
    {
        var message = await ReceiveAsync(stop);
        return message.IsEmpty
            ? throw new PlaytestFailure("The server closed a bench socket while it was being set up")
            : JsonNode.Parse(message.Span)?.AsObject() ?? throw new PlaytestFailure("The server sent a message that is not a JSON object");
    }

    /// <summary>Waits for a message whose <paramref name="key"/> reads <paramref name="value"/>, and fails on a refusal.</summary>
    public async Task<JsonObject> AwaitAsync(string key, string value, CancellationToken stop)
    {
        while (true)
        {
            var message = await ReceiveJsonAsync(stop);
            var said = message[key]?.GetValue<string>();
            if (said == value)
            {
                return message;
            }

            if (said == "rejected" || message["action"]?.GetValue<string>() == "rejected")
            {
                throw new PlaytestFailure($"The server refused the bench, waiting for {value}: {message.ToJsonString()}");
            }
        }
    }

    /// <summary>Closes our side; a socket that the server has already dropped needs nothing more.</summary>
    public async Task CloseAsync()
    {
        if (socket.State == WebSocketState.Open)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
            try
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bench over", patience.Token);
            }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException)
            {
                socket.Abort();
            }
        }
    }

    public void Dispose()
    {
        socket.Dispose();
        sending.Dispose();
    }
}
