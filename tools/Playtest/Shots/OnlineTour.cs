using Ostrevin.Playtest.Online;

namespace Ostrevin.Playtest.Shots;

/// <summary>The online screens against a real server, and the network scene's banner with a relay that cannot be reached.</summary>
sealed class OnlineTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        using var server = new ServerProcess(ServerProcess.BuiltProgram);
        Environment.SetEnvironmentVariable(MultiplayerService.AddressSetting, server.Service);
        Environment.SetEnvironmentVariable(MatchSocket.AddressSetting, "ws://127.0.0.1:9/relay");
        try
        {
            var tourist = new Tourist(session, shoot);
            session.Open(SceneNames.Menu);
            session.Click("CONTINUE");
            session.RunUntil(() => MultiplayerService.instance.state == MultiplayerServiceState.Ready, 10);
            tourist.Shoot("online-entry");
            tourist.Shoot("online-stadiums", "ONLINE");
            tourist.Shoot("online-stadiums-last", "Later stadiums", "Later stadiums", "Later stadiums", "Later stadiums", "Later stadiums");
            tourist.Shoot("online-waiting", "MUMBAI");

            // A match as the service would make it, so that the count and the scene can be seen without an opponent.
            var own = ApplicationStateController.instance.GetProfile().networkProfile!;
            var details = new NetworkMatchDetails { id = "tour", homePlayerProfile = own, awayPlayerProfile = new NetworkProfile { name = "player 1234", level = 1 } };
            PersistanceManager.SaveData(details);
            Stage.All<MatchmakingDisplay>().Single().OnMatchCreated(details);
            session.Run(1.5f);
            shoot("online-countdown");

            session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Network, 20);
            session.Run(0.5f);
            shoot("online-connecting");
            session.RunUntil(() => NetworkStateController.instance.networkState == NetworkState.SelfDisconnected, 10);
            session.Run(0.5f);
            shoot("online-reconnecting");
            session.RunUntil(() => InterfaceProbe.Texts().Contains("CONNECTION LOST"), 60);
            session.Run(0.5f);
            shoot("online-lost");
        }
        finally
        {
            Environment.SetEnvironmentVariable(MultiplayerService.AddressSetting, null);
            Environment.SetEnvironmentVariable(MatchSocket.AddressSetting, null);
        }
    }
}
