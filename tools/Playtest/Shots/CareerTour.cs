/*
 * Walks through a career in one unbroken session, shooting each screen as it comes up. Every step
 * starts from the screen the last one left, so steps cannot be moved or dropped on their own. The
 * qualifiers are not played: HandBackAWin simulates them until the club wins, saves the result and
 * reopens the menu. Only the league match is played through, by a bot that is attached for just
 * that stretch.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>The career's screens, from founding a club through the qualifiers to its first league match, and the pages around them.</summary>
sealed class CareerTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        tourist.Shoot("career-main");
        tourist.Shoot("career-new", "START CAREER");
        tourist.Shoot("career-new-crest", "Crest next", "LEAGUE next", "OVERS next");
        session.Click("START CAREER");
        AwaitMatch(session);
        tourist.Shoot("career-home");
        tourist.Shoot("career-messages", "MESSAGES");
        tourist.Shoot("career-goals", "Back", "GOALS");
        tourist.Shoot("career-squad", "Back", "SQUAD", "Squad row 2");
        tourist.Shoot("career-kit", "Back", "CLUB KIT");
        tourist.Shoot("career-transfers", "Back", "TRANSFERS", "Transfer row 3");
        tourist.Shoot("career-transfers-bowlers", "ROLE next", "ROLE next", "APPLY");
        // Tried before the coins are added, to show the purchase falling short. The shop this
        // leaves open has to be closed before going on.
        tourist.Shoot("career-transfers-short", "Transfer row 1", "BUY PLAYER");
        session.Click("Close shop");
        ApplicationStateController.instance.AddCoins(4000);
        // Two steps back undo the two steps forward in ROLE above before the new price filter is
        // applied.
        tourist.Shoot("career-transfers-bought", "ROLE previous", "ROLE previous", "PRICE next", "APPLY", "Transfer row 1", "BUY PLAYER");
        tourist.Shoot("career-settings", "Back", "SETTINGS");
        tourist.Shoot("career-main-continue", "CLOSE", "Back");

        session.Click("CONTINUE CAREER");
        HandBackAWin(session);
        tourist.Shoot("career-bracket");
        session.Click("CONTINUE");
        // The simulation screen passes by itself, so it must be caught here, before waiting for
        // the next match.
        session.RunUntil(() => InterfaceProbe.Texts().Exists(text => text.StartsWith("SIMULATING", StringComparison.Ordinal)), 30);
        tourist.Shoot("career-simulation");
        AwaitMatch(session);
        tourist.Shoot("career-final");
        HandBackAWin(session);
        tourist.Shoot("career-result");
        session.Click("CONTINUE");
        // Either screen may come next. If START MATCH is already there, the wait below ends at
        // once; otherwise it lasts through the simulation.
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null || InterfaceProbe.Texts().Exists(text => text.StartsWith("SIMULATING", StringComparison.Ordinal)), 30);
        AwaitMatch(session);
        tourist.Shoot("career-league");
        tourist.Shoot("career-goals-drawn", "GOALS");

        session.Click("Back");
        session.Click("START MATCH");
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match, 30);
        // HEADS is there only if the club makes the call, so any text about the toss will do as
        // well.
        session.RunUntil(() => InterfaceProbe.Find("HEADS") is not null || InterfaceProbe.Texts().Exists(text => text.Contains("TOSS")), 60);
        tourist.Shoot("career-match-toss");

        var bot = new PlayerBot(seed: 1) { Skipping = Skipping.All };
        session.onFrame += bot.Act;
        session.RunUntil(() => PostGameController.instance.postGameUi.IsActive, 900);
        // Taken off before the result is shot, so that the bot cannot press on past that screen.
        session.onFrame -= bot.Act;
        tourist.Shoot("career-match-result");
        session.Click("CONTINUE CAREER");
        // The menu's controller may not exist yet while the scene changes, hence instanceOrNull.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu && MenuFlowController.instanceOrNull?.activeRole is MenuRole.TournamentPointsTable, 60);
        tourist.Shoot("career-table");
    }

    static void AwaitMatch(Session session) => session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);

    // As the match scene hands back a career match that the club won.
    static void HandBackAWin(Session session)
    {
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Career);
        var club = ApplicationStateController.instance.profile.career.teamId;
        // The match length comes from the career's own setting and must be in place before the
        // simulation reads the fixture.
        details.fixture.oversPerInning = ApplicationStateController.instance.profile.career.oversPerInnings;
        // Simulates the same fixture again after a loss or a tie, until the winner is the club.
        do
        {
            MatchSimulator.SimulateFixture(details.fixture);
            while (MatchSimulator.simulationState != SimulationState.Done)
            {
                // No frames run inside this loop, so the simulator has to be ticked by hand.
                MatchSimulator.Tick();
            }
        }
        while (details.fixture.result!.winner != club);

        details.fixture.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        // Both flags, like the saved details, must be set before the menu opens, since they tell
        // it that a career match is waiting to be processed.
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = true;
        session.Open(SceneNames.Menu);
    }
}
