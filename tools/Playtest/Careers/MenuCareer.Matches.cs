using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

public sealed partial class MenuCareer
{
    // A club's match between two bots takes far fewer frames than this at sixty a second, skips and all.
    const int MatchFrames = 400_000;
    const int Attempts = 100;

    void PlayClubMatch()
    {
        // Only league matches are given up: a knock-out forfeited would end the career on its first rung.
        var isLeague = CareerGameContext.Load()?.tournamentStageType == TournamentStageType.League;
        var isForfeit = isLeague && setup.ForfeitEvery > 0 && ++clubMatches % setup.ForfeitEvery == 0;
        if (setup.User == CareerUser.Bot)
        {
            PlayInMatchScene(isForfeit);
        }
        else
        {
            HandBack(isForfeit);
        }

        ReturnFromMatch();
    }

    // As the match scene leaves a career match: the fixture completed in its details, the flags set and the menu loaded again.
    void HandBack(bool isForfeit)
    {
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Career);
        var waiting = details.fixture;
        if (!PersistanceManager.HasSavedScore(MatchMode.Career, ScoreContextType.Normal))
        {
            waiting.oversPerInning = Career.oversPerInnings;
        }

        var played = isForfeit ? Forfeited(Copy(waiting)) : PaperCareer.Simulate(Copy(waiting));
        for (var attempt = 1; !isForfeit && attempt < Attempts && played.result!.winner != Career.teamId; attempt++)
        {
            played = PaperCareer.Simulate(Copy(waiting));
        }

        played.isCompleted = true;
        details.fixture = played;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        PersistanceManager.DeleteScores(MatchMode.Career);
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = true;
    }

    void PlayInMatchScene(bool isForfeit)
    {
        session.Click(IsShown("RESUME MATCH") ? "RESUME MATCH" : "START MATCH");
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match && GameController.instanceOrNull is not null, 60);
        var bot = new PlayerBot(setup.Seed + clubMatches) { Skipping = Skipping.All };
        session.onFrame += bot.Act;
        try
        {
            if (isForfeit)
            {
                session.RunUntil(() => GameController.instance.isMatchStarted, 300);
                session.Click("Pause", 30);
                session.Click("FORFEIT");
                session.Click("FORFEIT MATCH");
                session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu, 60);
                return;
            }

            session.RunUntil(() => PostGameController.instanceOrNull?.postGameUi.IsActive == true, MatchFrames / 60f);
        }
        finally
        {
            session.onFrame -= bot.Act;
        }

        session.Click("CONTINUE CAREER", 30);
    }

    // The menu opens on the recorded fixture's standing; the time it takes is the player's wait after every match.
    void ReturnFromMatch() => slowestReturnMilliseconds = Math.Max(slowestReturnMilliseconds, MenuReturn.FromMatch(session, setup.User));

    static Fixture Copy(Fixture fixture) => Json.Read<Fixture>(Json.Write(fixture));

    // As the pause menu's forfeit leaves it: the other side wins, and there are no scores.
    static Fixture Forfeited(Fixture fixture)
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
        return fixture;
    }
}
