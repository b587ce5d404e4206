using System.Diagnostics;
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Playtest.Tournaments;

public sealed partial class MenuTournament
{
    // A user's match between two bots takes far fewer frames than this at sixty a second, skips and all.
    const float MatchSeconds = 400_000 / 60f;

    void PlayUserMatch()
    {
        var waiting = Controller.WaitingFixture()!;
        var isForfeit = setup.ForfeitEvery > 0 && (userMatches + 1) % setup.ForfeitEvery == 0;
        // Under --interrupt the first match is always killed, so that every such run resumes one, and a third of the rest.
        var isKilled = setup.Interrupt && (userMatches == 0 || trouble.Next(3) == 0);
        session.Click(IsShown("RESUME MATCH") ? "RESUME MATCH" : "START MATCH");
        Require(Store.MatchUnderWay?.fileName == fileName, $"START MATCH did not mark {fileName}'s match under way");
        if (setup.User == CareerUser.Bot)
        {
            PlayInMatchScene(waiting.id, isForfeit, isKilled);
        }
        else
        {
            if (isKilled)
            {
                // Killed as the match scene loads: the list shows the match under way, and the page offers it again.
                KillInMatch(waiting.id);
                session.Click("START MATCH");
            }

            HandBack(isForfeit);
        }

        ReturnFromMatch();
        userMatches++;
    }

    void KillInMatch(int fixture)
    {
        interruptions++;
        Kill();
        OpenFromList("MATCH UNDER WAY");
        Require(Controller.WaitingFixture()?.id == fixture, $"Killed in mid-match, {fileName} did not come back at fixture {fixture}");
    }

    // As the match scene leaves a tournament match: the fixture completed in its details, the flags set and the menu loaded again.
    void HandBack(bool isForfeit)
    {
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        var played = details.fixture;
        if (isForfeit)
        {
            Forfeit(played);
        }
        else
        {
            MatchSimulator.SimulateFixture(played);
            while (MatchSimulator.simulationState != SimulationState.Done)
            {
                MatchSimulator.Tick();
            }
        }

        played.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        PersistanceManager.DeleteScores(MatchMode.Tournament);
        MenuFlowNavigation.tournament = MenuFlowNavigation.processFixture = true;
    }

    void PlayInMatchScene(int fixture, bool isForfeit, bool isKilled)
    {
        var name = Tournament.name;
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match && GameController.instanceOrNull is not null, 60);
        var bot = new PlayerBot(setup.Seed + userMatches) { Skipping = Skipping.All };
        session.onFrame += bot.Act;
        try
        {
            session.RunUntil(() => GameController.instance.isMatchStarted, 300);
            if (isForfeit)
            {
                session.Click("Pause", 30);
                session.Click("FORFEIT");
                session.Click("FORFEIT MATCH");
                session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu, 60);
                return;
            }

            if (isKilled)
            {
                // Killed a few balls in, the match goes on from its saved score.
                session.RunUntil(() => PersistanceManager.HasSavedScore(MatchMode.Tournament, ScoreContextType.Normal), 600);
                session.onFrame -= bot.Act;
                KillInMatch(fixture);
                Require(IsShown("RESUME MATCH"), $"Killed in mid-match with a saved score, {fileName} does not offer RESUME MATCH");
                session.Click("RESUME MATCH");
                session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match && GameController.instanceOrNull is not null, 60);
                session.onFrame += bot.Act;
            }

            session.RunUntil(() => PostGameController.instanceOrNull?.postGameUi.IsActive == true, MatchSeconds);
            var line = PostGameController.instance.careerFixtureLine!.Text;
            Require(line.StartsWith(name, StringComparison.Ordinal) && PostGameController.instance.careerFixtureLine.SceneObject.IsActive,
                $"The post-match screen reads \"{line}\", not {name} and its stage");
        }
        finally
        {
            session.onFrame -= bot.Act;
        }

        session.Click("CONTINUE TOURNAMENT", 30);
    }

    // The menu opens on the recorded fixture's panel; the time it takes is the player's wait after every match.
    void ReturnFromMatch() => slowestReturnMilliseconds = Math.Max(slowestReturnMilliseconds, MenuReturn.FromMatch(session, setup.User));

    // As the pause menu's forfeit leaves it: the other side wins, and there are no scores.
    static void Forfeit(Fixture fixture)
    {
        var isHome = fixture.userTeam == UserTeam.Home;
        fixture.isForfeited = true;
        fixture.result = new FixtureResult
        {
            winner = isHome ? fixture.awayId : fixture.homeId,
            looser = isHome ? fixture.homeId : fixture.awayId,
            winnerType = isHome ? TeamType.Team2 : TeamType.Team1,
            looserType = isHome ? TeamType.Team1 : TeamType.Team2,
        };
    }
}
