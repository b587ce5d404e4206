namespace Ostrevin.Playtest.Shots;

/// <summary>The career's screens, from founding a club to its first fixture and the pages around it.</summary>
sealed class CareerTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        session.Open(SceneNames.Menu);
        tourist.Shoot("career-main", "CONTINUE");
        tourist.Shoot("career-new", "START CAREER");
        tourist.Shoot("career-new-crest", "Crest next", "LEAGUE next", "OVERS next");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 30);
        tourist.Shoot("career-home");
        tourist.Shoot("career-messages", "MESSAGES");
        tourist.Shoot("career-goals", "Back", "GOALS");
        tourist.Shoot("career-squad", "Back", "SQUAD", "Squad row 2");
        tourist.Shoot("career-kit", "Back", "CLUB KIT");
        tourist.Shoot("career-settings", "Back", "SETTINGS");
        tourist.Shoot("career-main-continue", "CLOSE", "Back");
        session.Click("CONTINUE CAREER");
        session.Click("START MATCH");
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match, 30);
        session.RunUntil(() => InterfaceProbe.Find("HEADS") is not null || InterfaceProbe.Texts().Exists(text => text.Contains("TOSS")), 60);
        tourist.Shoot("career-match-toss");
    }
}
