namespace Ostrevin.Playtest.Shots;

/// <summary>Every panel of the menu, in the order a player meets them.</summary>
sealed class MenuTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        void Shoot(string name, params string[] clicks)
        {
            foreach (var control in clicks)
            {
                session.Click(control);
            }

            session.Run(0.5f);
            shoot(name);
        }

        session.Open(SceneNames.Menu);
        Shoot("disclaimer");
        Shoot("main-menu", "CONTINUE");
        Shoot("exit", "EXIT");
        Shoot("settings-game", "STAY", "SETTINGS");
        Shoot("settings-sound", "SOUND");
        Shoot("settings-picture", "PICTURE");
        Shoot("coin-shop", "Back", "Add coins");
        Shoot("advert", "WATCH ADVERT");
        Shoot("quick-game", "Close advert", "Close shop", "QUICK GAME");
        Shoot("quick-game-clubs", "HOME team next", "AWAY country next", "AWAY country next", "AWAY team next", "Play away", "STADIUM next");
        Shoot("squad", "NEXT", "Squad row 1");

        session.Press(Key.Escape);
        SaveAMatchInProgress();
        Shoot("resume", "QUICK GAME");
    }

    static void SaveAMatchInProgress()
    {
        ApplicationStateController.instance.ChangeOversPerInning(10);
        new SceneObject("Simulated match").Add(new MatchContext());
        MatchSimulator.SimulateFixture(new Fixture { homeId = 1, awayId = 2 });
        for (var tick = 0; tick < 85; tick++)
        {
            MatchSimulator.Tick();
        }

        PersistanceManager.SaveMatchDetails(MatchContext.instance.matchDetails, MatchMode.QuickGame);
        PersistanceManager.SaveScore(MatchSimulator.scoreContext);
    }
}
