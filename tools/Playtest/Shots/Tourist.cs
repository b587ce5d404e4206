namespace Ostrevin.Playtest.Shots;

/// <summary>Clicks its way to a screen, lets it settle and takes its picture.</summary>
sealed class Tourist(Session session, Action<string> shoot)
{
    public void Shoot(string name, params string[] clicks)
    {
        foreach (var control in clicks)
        {
            session.Click(control);
        }

        session.Run(0.5f);
        shoot(name);
    }
}
