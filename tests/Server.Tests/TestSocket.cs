using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Ostrevin.Game.Modes.Online.Sockets;

namespace Ostrevin.Server.Tests;

/// <summary>
/// A game's side of one websocket: everything received is queued, so a test may wait for it or for its absence. It answers the
/// server's pings as a game does, out of the test's sight.
/// </summary>
sealed class TestSocket : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    readonly ClientWebSocket socket = new();
    readonly SemaphoreSlim sending = new(1, 1);
    readonly Channel<JsonObject?> received = Channel.CreateUnbounded<JsonObject?>();
    Task reading = Task.CompletedTask;

    public ClientWebSocket Socket => socket;

    public static async Task<TestSocket> ConnectAsync(Uri address)
    {
        var test = new TestSocket();
        test.socket.Options.AddSubProtocol("binary");
        using var timeout = new CancellationTokenSource(Patience);
        await test.socket.ConnectAsync(address, timeout.Token);
        test.reading = test.ReadAsync();
        return test;
    }

    public Task SendAsync(string json) => SendAsync(Encoding.UTF8.GetBytes(json));

    public async Task SendAsync(byte[] message)
    {
        using var timeout = new CancellationTokenSource(Patience);
        await sending.WaitAsync(timeout.Token);
        try
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, true, timeout.Token);
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>The next message, or null once the server closed the socket.</summary>
    public async Task<JsonObject?> ReceiveAsync()
    {
        using var timeout = new CancellationTokenSource(Patience);
        return await received.Reader.ReadAsync(timeout.Token);
    }

    /// <summary>The next message, which must carry the given value under the key.</summary>
    public async Task<JsonObject> ExpectAsync(string key, string value)
    {
        var message = await ReceiveAsync() ?? throw new Xunit.Sdk.XunitException($"closed while waiting for {key} {value}");
        Assert.True(message[key]?.GetValue<string>() == value, $"expected {key} {value}, got {message.ToJsonString()}");
        return message;
    }

    /// <summary>Waits for the server to close, and returns its status.</summary>
    public async Task<(WebSocketCloseStatus?, string?)> ExpectCloseAsync()
    {
        var message = await ReceiveAsync();
        Assert.True(message == null, $"expected a close, got {message?.ToJsonString()}");
        return (socket.CloseStatus, socket.CloseStatusDescription);
    }

    /// <summary>Asserts that nothing arrives for a short while.</summary>
    public async Task ExpectSilenceAsync()
    {
        await Task.Delay(300);
        Assert.False(received.Reader.TryRead(out var message), $"expected nothing, got {message?.ToJsonString() ?? "a close"}");
    }

    async Task ReadAsync()
    {
        var buffer = new byte[1 << 20];
        try
        {
            while (true)
            {
                var count = 0;
                ValueWebSocketReceiveResult result;
                do
                {
                    result = await socket.ReceiveAsync(buffer.AsMemory(count), CancellationToken.None);
                    if (result.MessageType == WebSocketMessageType.Close)
                    {
                        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
                        return;
                    }
                    count += result.Count;
                }
                while (!result.EndOfMessage);
                if (LinkKeepAlive.AnswerTo(buffer.AsSpan(0, count)) is { } answer)
                {
                    await SendAsync(answer);
                    continue;
                }
                received.Writer.TryWrite(JsonNode.Parse(buffer.AsSpan(0, count))!.AsObject());
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The socket broke or was aborted: to the test this is a close.
        }
        finally
        {
            received.Writer.TryWrite(null);
        }
    }

    public async ValueTask DisposeAsync()
    {
        socket.Abort();
        await reading;
        socket.Dispose();
        sending.Dispose();
    }
}
