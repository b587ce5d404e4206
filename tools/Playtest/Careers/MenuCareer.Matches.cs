using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

public sealed partial class MenuCareer
{
    // A club's match between two bots takes far fewer frames than this at sixty a second, skips and all.
    const int MatchFrames = 400_000;
    const int Attempts = 100;

    // The advert before a replay runs for a few seconds of real time, and the match scene loads again after it.
    const float AdvertSeconds = 30;

    // How often one fixture is played again before its loss is taken. The bot wins about one match in five from the toss, so
    // a knock-out it must win is still lost after ten replays about one time in eleven, and a club that can never win ends its
    // career rather than the run going on for ever.
    const int MostReplays = 10;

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
        var attempt = 1;
        for (; !isForfeit && attempt < Attempts && played.result!.winner != Career.teamId; attempt++)
        {
            played = PaperCareer.Simulate(Copy(waiting));
        }

        if (!isForfeit)
        {
            report.Replayed(attempt - 1, played.result!.winner != Career.teamId);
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
        if (isForfeit)
        {
            WithBot(() =>
            {
                session.RunUntil(() => GameController.instance.isMatchStarted, 300);
                session.Click("Pause", 30);
                session.Click("FORFEIT");
                session.Click("FORFEIT MATCH");
                session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu, 60);
            });
            return;
        }

        // A lost match is played again from the toss for the result screen's advert, as a player climbing the ladder would,
        // until the club wins it or the player's patience runs out; then the loss is taken back to the career.
        var replays = 0;
        while (true)
        {
            WithBot(() => session.RunUntil(() => PostGameController.instanceOrNull?.postGameUi.IsActive == true, MatchFrames / 60f));
            var result = PostGameController.instance.fixture!.result!;
            var isLost = result.hasResult && !PostGameController.instance.hasUserWon;
            if (!isLost || replays == MostReplays)
            {
                report.Replayed(replays, isLost);
                break;
            }

            var lost = PostGameController.instance;
            session.Click("PLAY IT AGAIN", 30);
            session.RunUntil(() => PostGameController.instanceOrNull is { } fresh && fresh != lost && GameController.instanceOrNull is not null,
                AdvertSeconds);
            replays++;
        }

        session.Click("CONTINUE CAREER", 30);
    }

    // A bot of its own for every match played, as a player does not play a replay ball for ball as he did the first time.
    void WithBot(Action play)
    {
        var bot = new PlayerBot(setup.Seed + botMatches++) { Skipping = Skipping.All };
        session.onFrame += bot.Act;
        try
        {
            play();
        }
        finally
        {
            session.onFrame -= bot.Act;
        }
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
