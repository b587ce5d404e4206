namespace Ostrevin.Playtest.Shots;

/// <summary>The first thing that a new player sees.</summary>
sealed class TitleTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        session.Open(SceneNames.Menu);
        session.Run(3);
        shoot("title");
    }
}
