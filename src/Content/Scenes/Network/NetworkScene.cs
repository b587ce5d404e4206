namespace Ostrevin.Content.Scenes.Network;

/// <summary>
/// The online match's scene: the link to the relay, the networking layer over it and the connection's banner. The two devices
/// meet, elect a host and keep their link here; the match itself is not played in it yet.
/// </summary>
public static class NetworkScene
{
    public static void Build()
    {
        ProfileRig.Build().SceneObject.SetActive(false);
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        SceneFade.FadeIn();
        new SceneObject("Camera").Add(new Camera { LayerMask = 0, Background = Palette.Surface });

        var network = new SceneObject("Network");
        var socket = network.Add(new MatchSocket());
        var transport = network.Add(new RelayServerTransport { matchSocket = socket });
        var manager = network.Add(new CricketNetworkManager { transport = transport });
        var connection = network.Add(new NetworkStateController { matchSocket = socket, cricketNetworkManager = manager });
        ConnectionBanner.Build(connection);
    }
}
