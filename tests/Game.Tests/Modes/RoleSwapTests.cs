/*
 * Plays the relay's part while two devices hand over the hosting of a match, lose their link or
 * leave. The constructor puts a socket, a transport, a network manager and a state controller on
 * one scene object, all working through the same socket. Relay passes a message to that socket as
 * if it had come from the service, and the tests then read the manager for what is running and the
 * controller for role, state and pending swap. This device is "me", the other "them", and the
 * order of the messages is part of each case.
 */
using System.Text;

namespace Ostrevin.Game.Tests.Modes;

public sealed class RoleSwapTests : StageTest
{
    readonly MatchSocket socket;
    readonly CricketNetworkManager manager;
    readonly NetworkStateController connection;

    public RoleSwapTests()
    {
        var network = new SceneObject("Network");
        socket = network.Add(new MatchSocket { deviceID = "me" });
        // The transport is added while the manager is being set up, so the manager already holds
        // it when it joins the object.
        manager = network.Add(new CricketNetworkManager { transport = network.Add(new RelayServerTransport { matchSocket = socket }) });
        connection = network.Add(new NetworkStateController { matchSocket = socket, cricketNetworkManager = manager });
    }

    [Fact]
    public void AHostThatHasNotHeardItsGuestRefusesToSwapAndKeepsServing()
    {
        // Host sets the state to Connected without any guest having been announced, so the refusal
        // has to come from the missing guest and not from the state.
        Host();
        Assert.False(connection.RequestRoleSwap());
        Assert.True(manager.IsServer);
        Assert.False(connection.isRoleSwitchPending);

        Relay("""{"action":"client-connected","deviceID":"them","connectionID":2,"address":"relay"}""");
        Assert.Equal([2], manager.Connections);
        // The same request succeeds once connection 2 is known, and the server stops at once,
        // before the other device has taken over.
        Assert.True(connection.RequestRoleSwap());
        Assert.False(manager.IsServer);
        Assert.True(connection.isRoleSwitchPending);
    }

    [Fact]
    public void AHostWhoseGuestLeftBeforeTakingTheMatchOverHostsItAgainAndWaitsForHim()
    {
        Host();
        Relay("""{"action":"client-connected","deviceID":"them","connectionID":2,"address":"relay"}""");
        Assert.True(connection.RequestRoleSwap());
        Relay("""{"action":"server-stopped","deviceID":"me"}""");
        // The guest goes while nobody is hosting. This device must then take the match back by
        // itself, without a further request.
        Relay("""{"action":"participent-removed","deviceID":"client"}""");

        Assert.True(manager.IsServer);
        Assert.Equal(NetworkRole.Server, connection.networkRole);
        Assert.False(connection.isRoleSwitchPending);
        // Hosting again is not yet being connected: with the guest away, the state waits for him
        // until a new connection arrives.
        Relay("""{"action":"server-started","deviceID":"me"}""");
        Assert.Equal(NetworkState.OpponentDisconnected, connection.networkState);

        Relay("""{"action":"client-connected","deviceID":"them","connectionID":3,"address":"relay"}""");
        // The list must hold 3 alone; a leftover 2 would mean that the connection from before the
        // swap survived it.
        Assert.Equal([3], manager.Connections);
        Assert.Equal(NetworkState.Connected, connection.networkState);
    }

    [Fact]
    public void AHostThatLostItsLinkAsItHandedOverJoinsTheOtherWhomTheRelayReportsHosting()
    {
        Host();
        Relay("""{"action":"client-connected","deviceID":"them","connectionID":2,"address":"relay"}""");
        Assert.True(connection.RequestRoleSwap());
        // The flag marks this device as one coming back from a lost link, while its swap is still
        // pending.
        connection.attemptToReconnect = true;

        // Back, it asks to host as it did before; the relay then says who does.
        Relay("""{"action":"participent-connected","deviceID":"me"}""");
        // Serving here is provisional. The next message names the other device as host, and this
        // one must give way and become the client.
        Assert.True(manager.IsServer);
        Relay("""{"action":"server-started","deviceID":"them"}""");
        Assert.False(manager.IsServer);
        Assert.True(manager.IsClient);
        Assert.Equal(NetworkRole.Client, connection.networkRole);

        // The connection that completes the swap names this device, since it is now the guest.
        Relay("""{"action":"client-connected","deviceID":"me","connectionID":4,"address":"relay"}""");
        Assert.True(manager.IsClientConnected);
        Assert.False(connection.isRoleSwitchPending);
        Assert.Equal(NetworkState.Connected, connection.networkState);
    }

    [Fact]
    public void AGuestWhoseHostLeftInTheSwapCallsItOff()
    {
        connection.networkRole = socket.networkRole = NetworkRole.Client;
        manager.StartClient();
        Relay("""{"action":"client-connected","deviceID":"me","connectionID":2,"address":"relay"}""");
        // The guest enters the swap through SwitchRoles, without asking for it as the host does.
        connection.SwitchRoles();
        Relay("""{"action":"participent-removed","deviceID":"server"}""");

        // Not swapping any more, so the wait for the host counts and ends in time.
        Assert.False(connection.isRoleSwitchPending);
        Assert.Equal(NetworkState.OpponentDisconnected, connection.networkState);
        // With the host gone there is nothing to join and the match was not taken over, so neither
        // side may be running.
        Assert.False(manager.IsServer || manager.IsClient);
    }

    [Theory]
    [InlineData(NetworkRole.Server, "client")]
    [InlineData(NetworkRole.Client, "server")]
    public void ADeviceBackFromALostLinkWhoseOpponentWentMeanwhileWaitsForHimAndPlaysOnWhenHeIsBack(NetworkRole role, string otherRole)
    {
        // A client-connected message names the guest's device, so it says "them" when this device
        // hosts and "me" when it is the guest.
        var guest = role == NetworkRole.Server ? "them" : "me";
        connection.networkRole = socket.networkRole = role;
        if (role == NetworkRole.Server)
        {
            manager.StartServer();
        }
        else
        {
            manager.StartClient();
        }
        Relay($$"""{"action":"client-connected","deviceID":"{{guest}}","connectionID":2,"address":"relay"}""");
        connection.attemptToReconnect = true;
        connection.SetNetworkState(NetworkState.SelfDisconnected);

        // Back, it takes its role again, and the relay says that the other seat stands empty; a host hears its own start after.
        Relay("""{"action":"participent-connected","deviceID":"me"}""");
        Relay($$"""{"action":"participent-removed","deviceID":"{{otherRole}}"}""");
        if (role == NetworkRole.Server)
        {
            Relay("""{"action":"server-started","deviceID":"me"}""");
        }
        Assert.Equal(NetworkState.OpponentDisconnected, connection.networkState);

        // The opponent is back: a host takes his new connection, a guest joins the new host.
        if (role == NetworkRole.Client)
        {
            // A guest needs the new host's start before it can connect again; a host has kept
            // serving and just waits for the new connection.
            Relay("""{"action":"server-started","deviceID":"them"}""");
        }
        Relay($$"""{"action":"client-connected","deviceID":"{{guest}}","connectionID":3,"address":"relay"}""");
        Assert.Equal(NetworkState.Connected, connection.networkState);
        if (role == NetworkRole.Server)
        {
            Assert.Equal([3], manager.Connections);
        }
        else
        {
            Assert.True(manager.IsClientConnected);
        }
    }

    void Host()
    {
        // The socket and the controller each keep a role, and both must agree: the socket's
        // decides where messages go, the controller's which side it takes.
        connection.networkRole = socket.networkRole = NetworkRole.Server;
        manager.StartServer();
        connection.SetNetworkState(NetworkState.Connected);
    }

    void Relay(string message) => socket.HandleMessage(Encoding.UTF8.GetBytes(message));
}
