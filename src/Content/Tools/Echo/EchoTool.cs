using System.Net;
using System.Net.Sockets;

namespace Ostrevin.Content.Tools.Echo;

/// <summary>The websocket echo test: a server of its own on this machine, and the socket that sends it one message.</summary>
public static class EchoTool
{
    public const string Scene = "tool-echo";

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        var server = new SceneObject("Echo server").Add(new EchoServer());
        var socket = new SceneObject("Network socket");
        var bench = BenchRigs.Build("ECHO", null);
        var card = bench.Panel.Panel(Palette.Ink.Faded(0.9f)).Top(350, 10, 16).Blocking();
        card.Label("WEBSOCKET ECHO", TextStyle.Caption).Top(30, 14, 16);
        card.Paragraph("A server on this machine only, started with the scene and stopped when it closes. The socket sends one message; the log shows what comes back.", TextStyle.Note)
            .Top(130, 50, 16);
        card.Label("STATUS", TextStyle.Caption).Top(30, 190, 16);
        var status = card.Label("", TextStyle.Strong).Top(40, 220, 16);
        card.Label("ADDRESS", TextStyle.Caption).Top(30, 260, 16);
        var address = card.Label("", TextStyle.Data).Top(40, 290, 16);
        socket.Add(new NetworkSocket
        {
            serverLocation = IPAddress.Loopback.ToString(),
            port = $"{server.Listener.Port}",
            connectionStatus = status,
            socketAddress = address,
        });
    }

    /// <summary>The message goes and comes back, every connection stays on this machine, and closing the scene stops the server.</summary>
    public static ToolCheck Check(IToolHands hands)
    {
        string[] expected = ["Connecting websocket", $"sending message - {NetworkSocket.TestMessage}", NetworkSocket.TestMessage, "message recceived from websocket"];
        var log = Stage.All<LogPane>().Single();
        bool InOrder()
        {
            var lines = log.Lines.Select(line => line.Text).ToList();
            var at = -1;
            return expected.All(text => (at = lines.FindIndex(at + 1, line => line == text)) >= 0);
        }

        var heard = AwaitReally(hands, InOrder);
        var server = Stage.All<EchoServer>().Single().Listener;
        var onlyHere = IPAddress.IsLoopback(server.Endpoint.Address) && server.Peers.Count > 0
            && server.Peers.All(peer => peer is IPEndPoint { Address: var from } && IPAddress.IsLoopback(from));
        var status = Stage.All<NetworkSocket>().Single().connectionStatus.Text;

        hands.Click("Reset");
        hands.RunUntil(() => Stage.All<EchoServer>().SingleOrDefault()?.Listener != server, 5, "the echo scene afresh");
        var stopped = !server.IsRunning && !Answers(server.Port);
        var heardAgain = AwaitReally(hands, InOrder);
        return new ToolCheck(heard && heardAgain && onlyHere && stopped && status == "Connecting", new Dictionary<string, object>
        {
            ["logged"] = heard ? string.Join(" | ", expected) : "not all of it",
            ["loggedAfterReset"] = heardAgain,
            ["server"] = $"{server.Endpoint}",
            ["peers"] = string.Join(", ", server.Peers),
            ["status"] = status,
            ["stoppedWithItsScene"] = stopped,
        });
    }

    /// <summary>
    /// Frames until the condition holds, for ten seconds by the wall clock: the socket and its server run in real time, and a stepped
    /// clock may run through ten seconds of frames before they have said a word.
    /// </summary>
    static bool AwaitReally(IToolHands hands, Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            hands.Run(1);
            Thread.Sleep(2);
        }

        return condition();
    }

    /// <summary>Whether anything still accepts a connection at the port.</summary>
    static bool Answers(int port)
    {
        using var probe = new TcpClient();
        try
        {
            return probe.ConnectAsync(IPAddress.Loopback, port).Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException e) when (e.InnerException is SocketException)
        {
            return false;
        }
    }
}
