using System.Text;

namespace Ostrevin.Game.Tests.Modes;

public sealed class RoleSwapTests : StageTest
{
    [Fact]
    public void AHostThatHasNotHeardItsGuestRefusesToSwapAndKeepsServing()
    {
        var network = new SceneObject("Network");
        var socket = network.Add(new MatchSocket { deviceID = "me" });
        var manager = network.Add(new CricketNetworkManager { transport = network.Add(new RelayServerTransport { matchSocket = socket }) });
        var connection = network.Add(new NetworkStateController { matchSocket = socket, cricketNetworkManager = manager });
        connection.networkRole = socket.networkRole = NetworkRole.Server;
        manager.StartServer();
        connection.SetNetworkState(NetworkState.Connected);

        Assert.False(connection.RequestRoleSwap());
        Assert.True(manager.IsServer);
        Assert.False(connection.isRoleSwitchPending);

        socket.HandleMessage(Encoding.UTF8.GetBytes("""{"action":"client-connected","deviceID":"them","connectionID":2,"address":"relay"}"""));
        Assert.Equal([2], manager.Connections);
        Assert.True(connection.RequestRoleSwap());
        Assert.False(manager.IsServer);
        Assert.True(connection.isRoleSwitchPending);
    }
}
