/*
 * Runs the echo server and the event-based socket against each other over loopback. The socket's
 * events are raised while frames are stepped, so its tests wait with StepUntil instead of
 * blocking. The server is also driven by plain .NET clients, to send what the socket would not: a
 * request without an upgrade and a message over the limit. The last test needs no server, since
 * those addresses have to be turned down before a connection is made.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Ostrevin.Game.Tests.DevTools;

public sealed class EchoTests : StageTest
{
    /// <summary>Steps frames, so that the socket's reports reach the main loop, until the condition holds or five seconds pass.</summary>
    static bool StepUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            // Gives the network threads real time to work; stepping alone would spin through the
            // frames.
            Thread.Sleep(5);
            Step();
        }

        // Asked once more after the loop, so a condition met by the very last step still counts.
        return condition();
    }

    [Fact]
    public void AMessageSentWhileConnectingComesBackAndTheEndIsReportedOnce()
    {
        using var server = new EchoListener();
        var socket = new EventWebSocket($"ws://127.0.0.1:{server.Port}");
        List<string> heard = [], ends = [];
        var opened = false;
        socket.onOpen += () => opened = true;
        socket.onMessage += heard.Add;
        socket.onClose += ends.Add;
        socket.Connect();
        // Sent right after Connect, before the opening has been reported. Both messages have to be
        // held until then and go out in order.
        socket.Send("Test message");
        // The letter takes two bytes in UTF-8, so 1000 characters travel as 2000 bytes and a
        // mix-up of the two counts would show.
        socket.Send(new string('é', 1000));
        Assert.True(StepUntil(() => heard.Count == 2), $"heard {heard.Count}");
        Assert.True(opened);
        Assert.Equal(["Test message", new string('é', 1000)], heard);

        socket.Close();
        Assert.True(StepUntil(() => ends.Count == 1));
        // Further frames give a second end report the chance to arrive; stopping at the first
        // would hide it.
        Step(3);
        Assert.Single(ends);
        Assert.All(server.Peers, peer => Assert.True(IPAddress.IsLoopback(((IPEndPoint)peer).Address)));
    }

    [Fact]
    public async Task TheServerAnswersOnlyUpgradesRefusesLongMessagesAndStopsWhenDisposed()
    {
        var server = new EchoListener();
        using (var plain = new TcpClient())
        {
            await plain.ConnectAsync(IPAddress.Loopback, server.Port);
            var stream = plain.GetStream();
            // A well-formed request that lacks the upgrade headers, so the answer has to be a
            // plain HTTP error.
            await stream.WriteAsync("GET / HTTP/1.1\r\nHost: here\r\n\r\n"u8.ToArray());
            var reply = new byte[64];
            var read = await stream.ReadAsync(reply);
            Assert.StartsWith("HTTP/1.1 400", Encoding.ASCII.GetString(reply, 0, read), StringComparison.Ordinal);
        }

        using (var client = new ClientWebSocket())
        {
            // Ends the waits after five seconds, so a silent server fails the test instead of
            // hanging it.
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await client.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}"), patience.Token);
            // One byte over the limit, the smallest message that must be refused.
            await client.SendAsync(new byte[EchoListener.MostMessageBytes + 1], WebSocketMessageType.Binary, true, patience.Token);
            var answer = await client.ReceiveAsync(new byte[16], patience.Token);
            Assert.Equal(WebSocketMessageType.Close, answer.MessageType);
            Assert.Equal(WebSocketCloseStatus.MessageTooBig, client.CloseStatus);
        }

        server.Dispose();
        Assert.False(server.IsRunning);
        using var late = new TcpClient();
        // The port is read again after disposal, and a new connection to it must fail because
        // nothing listens there any more.
        await Assert.ThrowsAnyAsync<SocketException>(() => late.ConnectAsync(IPAddress.Loopback, server.Port));
    }

    /// <summary>
    /// Another machine, a scheme that is not a web socket's, and text that does not parse. All
    /// three are reported through onClose, so neither the constructor nor Connect may throw.
    /// </summary>
    [Theory]
    [InlineData("ws://192.0.2.1:80")]
    [InlineData("http://127.0.0.1:80")]
    [InlineData("not an address")]
    public void PlainSocketsToOtherMachinesAreRefusedBeforeConnecting(string address)
    {
        var socket = new EventWebSocket(address);
        var ends = new List<string>();
        socket.onClose += ends.Add;
        socket.Connect();
        Assert.True(StepUntil(() => ends.Count == 1));
        Assert.Contains("refused", ends[0], StringComparison.Ordinal);
    }
}
