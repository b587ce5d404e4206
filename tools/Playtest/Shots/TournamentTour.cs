/*
 * Drives the tournament screens from the empty list to a played series match. A world cup is taken
 * to its result, a 20-20 cup as far as its groups, and a series through one match. Most matches
 * are not played: HandBackAWin simulates one until the user's side wins, saves it and reopens the
 * menu as if the match had ended. IsWaiting marks the point where the next match can be started,
 * and most waits end on it. Only the series match is played in its scene, by a bot.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>The custom tournaments' screens: the empty list, the three kinds being set up, a world cup's page, search, table,
/// bracket and result, a 20-20 cup's groups, a series' page, the list of those under way with the delete question, and a series
/// match's result and the page after it.</summary>
sealed class TournamentTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        tourist.Shoot("tournaments-main");
        tourist.Shoot("tournaments-empty", "TOURNAMENTS");
        tourist.Shoot("tournaments-new", "NEW TOURNAMENT");
        tourist.Shoot("tournaments-new-twenty", "KIND next", "SIDE next");
        tourist.Shoot("tournaments-new-series", "KIND next", "OVERS previous");
        // With three kinds, a third step comes round from the series to the world cup.
        session.Click("KIND next");
        session.Click("START");
        // A quick simulation may be over before its message is seen, so the home page also ends
        // this wait.
        session.RunUntil(() => InterfaceProbe.Texts().Exists(text => text.StartsWith("SIMULATING", StringComparison.Ordinal)) || IsWaiting(), 30);
        tourist.Shoot("tournaments-simulation");
        session.RunUntil(IsWaiting, 600);
        tourist.Shoot("tournaments-home");

        // Through the league to the semi-finals, each match handed back won.
        while (SingleTournamentController.instance.tournament!.GetCurrentTournamentStage()!.type == TournamentStageType.League)
        {
            HandBackAWin(session);
            // CONTINUE is clicked only when the table is up; otherwise the tour goes straight on
            // to waiting.
            if (MenuFlowController.instance.activeRole == MenuRole.TournamentPointsTable)
            {
                tourist.Shoot("tournaments-table");
                session.Click("CONTINUE");
            }

            session.RunUntil(() => IsWaiting() || SingleTournamentController.instance.tournament!.isComplete, 600);
        }

        tourist.Shoot("tournaments-home-knockouts");
        HandBackAWin(session);
        tourist.Shoot("tournaments-bracket");
        session.Click("CONTINUE");
        // A further match or the final result may come next, and the loop below hands back wins
        // until it is the result.
        session.RunUntil(() => IsWaiting() || MenuFlowController.instance.activeRole == MenuRole.TournamentResult, 600);
        while (MenuFlowController.instance.activeRole != MenuRole.TournamentResult)
        {
            HandBackAWin(session);
            session.RunUntil(() => IsWaiting() || MenuFlowController.instance.activeRole == MenuRole.TournamentResult, 600);
        }

        tourist.Shoot("tournaments-result");

        session.Click("NEW TOURNAMENT");
        session.Click("KIND next");
        session.Click("START");
        session.RunUntil(IsWaiting, 600);
        tourist.Shoot("tournaments-home-groups");
        HandBackAWin(session);
        tourist.Shoot("tournaments-groups");

        session.Press(Key.Escape);
        session.Click("TOURNAMENTS");
        session.Click("NEW TOURNAMENT");
        // The form begins at the world cup, so one step reaches the 20-20 cup, and two, further
        // down, reach the series.
        session.Click("KIND next");
        session.Click("KIND next");
        session.Click("OVERS previous");
        session.Click("START");
        session.RunUntil(IsWaiting, 60);
        tourist.Shoot("tournaments-home-series");
        session.Click("START MATCH");
        // Leaving the match scene at once keeps the series match unfinished, to be taken up again
        // below.
        session.Open(SceneNames.Menu);
        tourist.Shoot("tournaments-list", "TOURNAMENTS");
        tourist.Shoot("tournaments-delete", "Delete tournament 1");

        // The series' match under way, played out by the bot, to the screen after it.
        session.Click("KEEP IT");
        session.Click("Tournament 2");
        session.RunUntil(IsWaiting, 30);
        session.Click("START MATCH");
        // The scene's name alone is not enough, because the bot needs the game controller to exist
        // as well.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match && GameController.instanceOrNull is not null, 60);
        var bot = new PlayerBot(seed: 1) { Skipping = Skipping.All };
        // The bot acts on every frame while the session runs. It is removed once the post-game
        // panel is up, so that it cannot press anything while the tour takes its pictures and
        // clicks on.
        session.onFrame += bot.Act;
        session.RunUntil(() => PostGameController.instanceOrNull?.postGameUi.IsActive == true, 900);
        session.onFrame -= bot.Act;
        tourist.Shoot("tournaments-match-result");
        session.Click("CONTINUE TOURNAMENT");
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu && MenuFlowController.instanceOrNull?.activeRole is MenuRole.TournamentHomePage, 60);
        tourist.Shoot("tournaments-home-series-played");
    }

    /// <summary>
    /// The home page can be up before a match is ready, so the button is required too. In a scene
    /// without a menu controller the answer is simply false.
    /// </summary>
    static bool IsWaiting() => MenuFlowController.instanceOrNull?.activeRole == MenuRole.TournamentHomePage && InterfaceProbe.Find("START MATCH") is not null;

    // As the match scene hands back a tournament match that the user's side won.
    static void HandBackAWin(Session session)
    {
        session.Click("START MATCH");
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        var side = SingleTournamentController.instance.tournament!.userTeam;
        // A loss or a tie is simulated again on the same fixture, so the loop ends only with a win
        // for the user's side.
        do
        {
            MatchSimulator.SimulateFixture(details.fixture);
            while (MatchSimulator.simulationState != SimulationState.Done)
            {
                MatchSimulator.Tick();
            }
        }
        while (details.fixture.result!.winner != side);

        details.fixture.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        // Both flags and the saved details must be in place before the menu opens, as it acts on
        // them when it starts.
        MenuFlowNavigation.tournament = MenuFlowNavigation.processFixture = true;
        session.Open(SceneNames.Menu);
        // No role yet, or the main menu, means the result has not been dealt with. The points
        // table or the home page, for example, ends the wait.
        session.RunUntil(() => MenuFlowController.instance.activeRole is not null and not MenuRole.Main, 30);
    }
}
