namespace Ostrevin.Content.Scenes.Network;

/// <summary>
/// The online match's scene: the match scene, played against the other device, with the link to the relay, the networking
/// layer over it, the connection's banner and the online match's control.
/// </summary>
public static class NetworkScene
{
    public static void Build()
    {
        var (ball, characters) = MatchScene.Build(GameControllerMode.Networked);

        var network = new SceneObject("Network");
        network.Add(new NetworkIdentity());
        var socket = network.Add(new MatchSocket());
        var transport = network.Add(new RelayServerTransport { matchSocket = socket });
        var manager = network.Add(new CricketNetworkManager { transport = transport });
        manager.playerTemplate = () =>
        {
            var player = new SceneObject("Client details");
            player.Add(new NetworkIdentity());
            player.Add(new ClientDetails());
            return player;
        };
        var connection = network.Add(new NetworkStateController { matchSocket = socket, cricketNetworkManager = manager });
        ConnectionBanner.Build(connection);
        network.Add(new NetworkGameController
        {
            networkStateController = connection,
            networkManager = manager,
            waitingScreen = SelectionWaiting.Build(),
            poseStream = network.Add(new PoseStream { characters = characters, ball = ball.Transform }),
        });
    }
}
