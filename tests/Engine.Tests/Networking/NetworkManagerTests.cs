/*
 * Runs a NetworkManager over a transport that only records, so each test plays the network itself
 * by invoking the transport's events and by handing recorded packets back. One manager and one set
 * of scene objects often serve as both sides: the test records as server, calls StopHost and
 * StartClient, and replays the packets as guest. Values are therefore reset between the two
 * halves, so that what is read afterwards must have come from a packet. The nested behaviours
 * write down the calls that reach them.
 */
using Microsoft.Extensions.Logging;

namespace Ostrevin.Engine.Tests.Networking;

public sealed class NetworkManagerTests : StageTest
{
    [Fact]
    public void TheServerHearsOnlyGuestsItRunsForAndHandsTheirMessagesToTheirHandler()
    {
        var (manager, transport) = Make();
        List<string> heard = [];
        manager.onServerConnect += id => heard.Add($"connect {id}");
        manager.onServerDisconnect += id => heard.Add($"disconnect {id}");
        manager.RegisterServerHandler(7, (id, reader) => heard.Add($"{id}: {reader.ReadPackedInt()}"));

        // Before the server starts, as after a stop, the transport's reports are not for this side.
        transport.onServerConnected!(1);
        // The second start reaches the transport again, yet the manager goes on serving: guest 1
        // is then taken in as usual.
        manager.StartServer();
        manager.StartServer();
        Assert.Equal(2, transport.serverStarts);
        transport.onServerConnected!(1);
        // A connection reported twice is announced once.
        transport.onServerConnected!(1);
        transport.onServerDataReceived!(1, Packet(7, -5));
        // Guest 2 never connected, so neither its message here nor its disconnection below is
        // passed on.
        transport.onServerDataReceived!(2, Packet(7, 9));
        // No handler is registered for kind 8, and the single byte after it promises more bytes
        // than there are. Neither may throw out of the transport's event or reach the handler for
        // 7.
        transport.onServerDataReceived!(1, Packet(8, 1));
        transport.onServerDataReceived!(1, new byte[] { 0x80 });
        transport.onServerDisconnected!(2);
        manager.StopHost();
        transport.onServerConnected!(3);

        // The transport never reported that guest 1 left, so its one disconnect comes from the
        // manager, which also asked the transport to drop it.
        Assert.Equal(["connect 1", "1: -5", "disconnect 1"], heard);
        Assert.Equal([1], transport.dropped);
    }

    [Fact]
    public void TheClientSendsOnlyOnceConnectedAndHearsNothingAfterItStops()
    {
        var (manager, transport) = Make();
        List<int> heard = [];
        manager.RegisterClientHandler(3, reader => heard.Add(reader.ReadPackedInt()));
        manager.StartClient();
        // A message sent before the connection is up is discarded, not queued: only the later one
        // with 2 is in sent at the end.
        manager.SendToServer(3, writer => writer.WritePackedInt(1));
        Assert.Empty(transport.sent);

        transport.onClientConnected!();
        manager.SendToServer(3, writer => writer.WritePackedInt(2));
        transport.onClientDataReceived!(Packet(3, 4));
        manager.StopClient();
        transport.onClientDataReceived!(Packet(3, 5));

        Assert.Equal([Packet(3, 2)], transport.sent);
        Assert.Equal([4], heard);
        Assert.False(manager.IsClient || manager.IsClientConnected);
    }

    /// <summary>
    /// The same call goes through both roles in turn. A remote call travels from server to guests
    /// and a command from guest to server, and each is ignored when sent or received on the wrong
    /// side.
    /// </summary>
    [Fact]
    public void ACallRunsOnlyOnTheSideItIsForOnTheComponentAndObjectItNames()
    {
        var (manager, transport) = Make();
        var field = new SceneObject("Field");
        var umpire = field.AddChild("Umpire");
        umpire.Add(new NetworkIdentity());
        var signals = umpire.Add(new Signals());
        umpire.Add(new Appeals());

        manager.StartServer();
        transport.onServerConnected!(1);
        signals.SendRemoteCall("RpcSignal", writer => writer.WritePackedInt(-1));
        signals.SendCommand("CmdAppeal");
        // Single holds two checks: the command sent from the server side went nowhere, and
        // connecting sent the guest nothing, as these behaviours have no synchronised fields.
        var call = transport.sentToGuests.Single();
        // A guest that sends a remote call back to the server must not get it run there.
        transport.onServerDataReceived!(1, call);
        Assert.Empty(signals.heard);

        manager.StopHost();
        manager.StartClient();
        transport.onClientConnected!();
        transport.onClientDataReceived!(call);
        signals.SendCommand("CmdAppeal", writer => writer.WriteBool(true));
        signals.SendRemoteCall("RpcSignal");
        Assert.Equal(["signal -1"], signals.heard);

        manager.StopClient();
        manager.StartServer();
        transport.onServerConnected!(2);
        // Single shows that the remote call tried on the client was not sent. The command is
        // accepted from guest 2, since the umpire is a scene object and not another guest's
        // player.
        transport.onServerDataReceived!(2, transport.sent.Single());
        Assert.Equal(["signal -1", "appeal from 2: True"], signals.heard);
        Assert.Empty(umpire.Get<Appeals>().heard);
    }

    [Fact]
    public void ACallWhoseArgumentsDoNotReadIsDroppedUnderItsNameAndTheNextIsHeard()
    {
        var (manager, transport) = Make();
        var umpire = new SceneObject("Umpire");
        umpire.Add(new NetworkIdentity());
        var signals = umpire.Add(new Signals());
        manager.StartServer();
        transport.onServerConnected!(1);
        // This call has no argument although its handler reads an integer, so reading fails on the
        // guest. The next call is well formed and must still arrive.
        signals.SendRemoteCall("RpcSignal");
        signals.SendRemoteCall("RpcSignal", writer => writer.WritePackedInt(6));
        manager.StopHost();
        manager.StartClient();
        transport.onClientConnected!();

        List<string> warnings = [];
        void Hear(LogLevel level, string line) => warnings.Add(line);
        Log.onLine += Hear;
        try
        {
            transport.sentToGuests.ForEach(call => transport.onClientDataReceived!(call));
        }
        finally
        {
            Log.onLine -= Hear;
        }

        Assert.Equal(["signal 6"], signals.heard);
        // The warning names the call, the component and the object's path, which is what finds the
        // sender of a bad call.
        Assert.Contains(warnings, line => line.StartsWith("RpcSignal for Signals at \"Umpire\" was dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void AGuestGetsTheWholeStateFirstThenOnlyWhatChangedEvenWithPlayFrozen()
    {
        var (manager, transport) = Make();
        var board = new SceneObject("Scoreboard");
        board.Add(new NetworkIdentity());
        var score = board.Add(new Score());
        // Synchronisation must not depend on game time, so play stands still for the whole test.
        Time.Scale = 0;
        manager.StartServer();
        score.runs.Value = 4;
        score.batter.Value = "OPENER";
        // No guest is connected yet, so this frame sends nothing, and the values set so far reach
        // the guest as the first packet, on connecting.
        Step();
        transport.onServerConnected!(1);
        // Assigning the value the field already has is no change, so the frame after it sends no
        // packet.
        score.runs.Value = 4;
        Step();
        score.runs.Value = 6;
        Step();
        Assert.Equal(2, transport.sentToGuests.Count);
        // The update holds the kind, the object's path, the component's name and then 1, the
        // number that runs was declared with, so batter is not in it.
        var update = new NetworkReader(transport.sentToGuests[1]);
        Assert.Equal((NetworkManager.FieldsKind, "Scoreboard", nameof(Score), 1UL),
            (update.ReadPackedInt(), update.ReadString(), update.ReadString(), update.ReadPackedULong()));

        // The same Score now stands in for the guest's copy. Clearing it makes sure that 4 and
        // OPENER can come only from the first packet.
        score.runs.Value = 0;
        score.batter.Value = "";
        manager.StopHost();
        manager.StartClient();
        transport.onClientConnected!();
        transport.onClientDataReceived!(transport.sentToGuests[0]);
        Assert.Equal((4, "OPENER"), (score.runs.Value, score.batter.Value));
        transport.onClientDataReceived!(transport.sentToGuests[1]);
        Assert.Equal((6, "OPENER"), (score.runs.Value, score.batter.Value));
    }

    /// <summary>
    /// Follows player objects through their life: made from the template when a guest connects,
    /// removed when it leaves or the server starts again, and made again on the client from the
    /// recorded packet. Removal is checked after a Step, so the object only has to be gone by the
    /// next frame.
    /// </summary>
    [Fact]
    public void EachGuestGetsAPlayerObjectOnTheHostAndAsItsOwnLocalPlayerAndCommandsOnlyItsOwn()
    {
        var (manager, transport) = Make();
        manager.playerTemplate = () =>
        {
            var batter = new SceneObject("Batter");
            batter.Add(new Signals());
            return batter;
        };
        manager.StartServer();
        transport.onServerConnected!(1);
        transport.onServerConnected!(2);
        // The path holds the connection's number, which keeps the two batters apart. The template
        // adds no NetworkIdentity, so the one found here was added by the manager.
        var hostsCopy = NetworkIdentity.Find("Network player 1/Batter")!;
        Assert.Equal((1, false), (hostsCopy.OwnerConnection, hostsCopy.IsLocalPlayer));

        // Written by hand in the layout of a command, namely kind, object path, component, name
        // and arguments, so that the same bytes can come from either guest.
        var command = new NetworkWriter();
        command.WritePackedInt(NetworkManager.CommandKind);
        command.WriteString("Network player 1/Batter");
        command.WriteString(nameof(Signals));
        command.WriteString("CmdAppeal");
        command.WriteBool(true);
        // Guest 2 does not own this batter, so its command is ignored; the same bytes from guest 1
        // run.
        transport.onServerDataReceived!(2, command.Written);
        transport.onServerDataReceived!(1, command.Written);
        Assert.Equal(["appeal from 1: True"], hostsCopy.SceneObject.Get<Signals>().heard);

        // Guest 1 connected first, so the first player packet is about its batter. It is kept to
        // be replayed when this manager turns client.
        var madeForOne = transport.sentToGuests.First(packet => new NetworkReader(packet).ReadPackedInt() == NetworkManager.PlayerKind);
        transport.onServerDisconnected!(1);
        Step();
        Assert.Null(NetworkIdentity.Find("Network player 1/Batter"));

        // Serving again after this device lost its own link: the guest that was connected went with it, unreported.
        List<int> left = [];
        manager.onServerDisconnect += left.Add;
        manager.StartServer();
        Step();
        Assert.Equal([2], left);
        Assert.Empty(manager.Connections);
        Assert.Null(NetworkIdentity.Find("Network player 2/Batter"));

        manager.StopHost();
        manager.StartClient();
        transport.onClientConnected!();
        transport.onClientDataReceived!(madeForOne);
        Assert.True(manager.LocalPlayer!.Get<NetworkIdentity>().IsLocalPlayer);
        Assert.True(manager.LocalPlayer.Get<Signals>().IsLocalPlayer);
        manager.StopClient();
        Step();
        Assert.Null(NetworkIdentity.Find("Network player 1/Batter"));
    }

    [Fact]
    public void AMovedObjectMovesOnTheGuestWhileItsSynchronisationIsOn()
    {
        var (manager, transport) = Make();
        var ball = new SceneObject("Ball");
        ball.Add(new NetworkIdentity());
        var sync = ball.Add(new NetworkTransformSync());
        manager.StartServer();
        transport.onServerConnected!(1);
        ball.Transform.LocalPosition = new Vector3(1, 2, 3);
        Step();
        var sent = transport.sentToGuests.ToList();

        ball.Transform.LocalPosition = Vector3.Zero;
        manager.StopHost();
        manager.StartClient();
        transport.onClientConnected!();
        // While synchronisation is off the received pose is kept but not applied: the ball stays
        // at zero through a frame, and jumps to the pose in the first frame after it is switched
        // on, without another packet.
        sync.isSynchronised = false;
        sent.ForEach(packet => transport.onClientDataReceived!(packet));
        Step();
        Assert.Equal(Vector3.Zero, ball.Transform.LocalPosition);
        sync.isSynchronised = true;
        Step();
        Assert.Equal(new Vector3(1, 2, 3), ball.Transform.LocalPosition);
    }

    [Fact]
    public void AnObjectTravelsAsTheIdentityOfItsOwnNetworkedObjectOrAsNone()
    {
        var field = new SceneObject("Field");
        var keeper = field.AddChild("Keeper");
        keeper.Add(new NetworkIdentity());
        // The gloves have no identity of their own. They travel as none, not as the keeper above
        // them, since the reader would otherwise get a different object from the one written.
        var gloves = keeper.AddChild("Gloves");
        var writer = new NetworkWriter();
        writer.WriteReference(keeper.Transform);
        writer.WriteReference(gloves.Transform);
        writer.WriteReference(null);
        var reader = new NetworkReader(writer.Written);
        Assert.Same(keeper.Transform, reader.ReadReference());
        Assert.Null(reader.ReadReference());
        Assert.Null(reader.ReadReference());
    }

    /// <summary>
    /// Objects are found by their path on both sides, so two at Field/Fielder could not be told
    /// apart, and building the scene must fail.
    /// </summary>
    [Fact]
    public void TwoNetworkedObjectsAtOnePathStopTheSceneFromLoading()
    {
        Assert.Throws<InvalidOperationException>(() => Stage.Build(() =>
        {
            var field = new SceneObject("Field");
            field.AddChild("Fielder").Add(new NetworkIdentity());
            field.AddChild("Fielder").Add(new NetworkIdentity());
        }));
    }

    sealed class Signals : NetworkBehaviour
    {
        public readonly List<string> heard = [];

        protected override void OnAttach()
        {
            RegisterRemoteCall("RpcSignal", reader => heard.Add($"signal {reader.ReadPackedInt()}"));
            RegisterCommand("CmdAppeal", (id, reader) => heard.Add($"appeal from {id}: {reader.ReadBool()}"));
        }
    }

    sealed class Score : NetworkBehaviour
    {
        /// <summary>
        /// Null until the component is added to an object, because OnAttach creates the fields.
        /// </summary>
        public SyncField<int> runs = null!;
        public SyncField<string> batter = null!;

        protected override void OnAttach()
        {
            runs = Synchronised(1, 0);
            batter = Synchronised(2, "");
        }
    }

    // The same call names on another component of the object must not answer for the first.
    sealed class Appeals : NetworkBehaviour
    {
        public readonly List<string> heard = [];

        protected override void OnAttach()
        {
            RegisterRemoteCall("RpcSignal", _ => heard.Add("wrong component"));
            RegisterCommand("CmdAppeal", (_, _) => heard.Add("wrong component"));
        }
    }

    /// <summary>
    /// A message in the form the manager reads: the packed kind, then its content, here one packed
    /// integer. The bytes are copied out of the writer.
    /// </summary>
    static byte[] Packet(int kind, int value)
    {
        var writer = new NetworkWriter();
        writer.WritePackedInt(kind);
        writer.WritePackedInt(value);
        return [.. writer.Written];
    }

    /// <summary>
    /// The transport is set before the manager is added, since the manager subscribes to it on
    /// being added: tests invoke its events straight after Make, even before a start, and a null
    /// event would throw.
    /// </summary>
    static (NetworkManager, RecordingTransport) Make()
    {
        var holder = new SceneObject("network");
        var transport = holder.Add(new RecordingTransport());
        return (holder.Add(new NetworkManager { transport = transport }), transport);
    }

    /// <summary>
    /// Sends nothing and never raises an event by itself. The connection state it reports is
    /// constantly false, so the manager must go by the events that the tests invoke.
    /// </summary>
    sealed class RecordingTransport : NetworkTransport
    {
        public int serverStarts;
        public readonly List<byte[]> sent = [];
        public readonly List<byte[]> sentToGuests = [];
        public readonly List<int> dropped = [];

        public override bool Available() => true;
        public override bool ClientConnected() => false;
        public override void ClientConnect(string address) { }
        public override void ClientConnect(Uri address) { }
        public override bool ClientSend(int channelId, ArraySegment<byte> segment)
        {
            // Copied, because a segment is only a window on the sender's buffer, which may be
            // written over by the next message.
            sent.Add([.. segment]);
            return true;
        }
        public override void ClientDisconnect() { }
        public override Uri ServerUri() => new("ws://127.0.0.1/");
        public override bool ServerActive() => false;
        public override void ServerStart() => serverStarts++;
        public override bool ServerSend(IReadOnlyList<int> connectionIds, int channelId, ArraySegment<byte> segment)
        {
            // One entry for each send, however many guests it is for; the connection numbers are
            // not recorded.
            sentToGuests.Add([.. segment]);
            return true;
        }
        public override bool ServerDisconnect(int connectionId)
        {
            dropped.Add(connectionId);
            return true;
        }
        public override string ServerGetClientAddress(int connectionId) => "";
        public override void ServerStop() { }
        public override int GetMaxPacketSize(int channelId) => int.MaxValue;
        public override void Shutdown() { }
    }
}
