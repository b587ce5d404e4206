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
            session.PassTheWelcome();
            AwaitServer(session, () => MultiplayerService.instance.state == MultiplayerServiceState.Ready);
            tourist.Shoot("online-entry");
            tourist.Shoot("online-stadiums", "ONLINE");
            // A tap during a step's easing starts the next from where the strip is, so each is left to finish.
            for (var step = 0; step < 5; step++)
            {
                session.Click("Later stadiums");
                session.Run(0.6f);
            }
            tourist.Shoot("online-stadiums-last");
            session.Click("MUMBAI");
            var display = Stage.All<MatchmakingDisplay>().Single();
            AwaitServer(session, () => display.SceneObject.IsActive);
            tourist.Shoot("online-waiting");

            // A match as the service would make it, so that the count and the scene can be seen without an opponent.
            var own = ApplicationStateController.instance.GetProfile().networkProfile!;
            var side = TeamService.GetInternationalTeams().Find(team => team.country == MultiplayerMatchChoicesController.DefaultCountry)!;
            List<Player> Eleven() => [.. side.players.Take(Team.PlayersInEleven).Select(PlayerService.GetPlayerById)];
            var details = new NetworkMatchDetails
            {
                id = "tour",
                homePlayerProfile = own,
                awayPlayerProfile = new NetworkProfile { name = "player 1234", level = 1 },
                homeTeam = side,
                homeTeamPlayers = Eleven(),
                awayTeam = side,
                awayTeamPlayers = Eleven(),
            };
            PersistanceManager.SaveData(details);
            display.OnMatchCreated(details);
            session.Run(1.5f);
            shoot("online-countdown");

            session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Network, 20);
            session.Run(0.5f);
            shoot("online-connecting");
            AwaitServer(session, () => NetworkStateController.instance.networkState == NetworkState.SelfDisconnected);
            session.Run(0.5f);
            shoot("online-reconnecting");
            AwaitServer(session, () => InterfaceProbe.Texts().Contains("CONNECTION LOST"));
            session.Run(0.5f);
            shoot("online-lost");
        }
        finally
        {
            Environment.SetEnvironmentVariable(MultiplayerService.AddressSetting, null);
            Environment.SetEnvironmentVariable(MatchSocket.AddressSetting, null);
        }
    }

    /// <summary>Steps the game until the condition holds, giving the sockets real time to answer.</summary>
    static void AwaitServer(Session session, Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(60))
            {
                throw new PlaytestFailure($"Waited a minute for {awaited}");
            }
            Thread.Sleep(5);
            session.Step();
        }
    }
}
