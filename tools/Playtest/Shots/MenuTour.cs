/*
 * Walks the menu with a Tourist, which clicks the listed controls in turn, waits half a second and
 * takes the picture. Each call starts from the panel left open by the one before, so the order of
 * the calls is the route. The last picture needs an unfinished match on disk, which is simulated
 * and saved just before it.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>Every panel of the menu, in the order a player meets them.</summary>
sealed class MenuTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        session.Open(SceneNames.Menu);
        tourist.Shoot("disclaimer");
        tourist.Shoot("daily-reward", "CONTINUE");
        tourist.Shoot("main-menu", "CLAIM");
        tourist.Shoot("exit", "EXIT");
        tourist.Shoot("settings-game", "STAY", "SETTINGS");
        tourist.Shoot("settings-sound", "SOUND");
        tourist.Shoot("settings-picture", "PICTURE");
        tourist.Shoot("coin-shop", "Back", "Add coins");
        tourist.Shoot("advert", "WATCH ADVERT");
        tourist.Shoot("quick-game", "Close advert", "Close shop", "QUICK GAME");
        tourist.Shoot("quick-game-clubs", "HOME team next", "AWAY country next", "AWAY country next", "AWAY team next", "Play away", "STADIUM next");
        tourist.Shoot("squad", "NEXT", "Squad row 1");

        // The save is made after leaving the quick game, so that clicking QUICK GAME again meets
        // it.
        session.Press(Key.Escape);
        SaveAMatchInProgress();
        tourist.Shoot("resume", "QUICK GAME");
    }

    static void SaveAMatchInProgress()
    {
        // The overs are set and the context created before the simulation starts, and what is
        // saved afterwards is read back from that context and from the simulator's score.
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
