using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

/// <summary>The way back from a career's or a tournament's match to the panel the menu opens on.</summary>
public static class MenuReturn
{
    /// <summary>
    /// Opens the menu unless the match scene already went back to it (a match the simulator decided is handed back as the scene
    /// would hand it), and waits for its panel; returns the milliseconds that took, the player's wait after every match.
    /// </summary>
    public static double FromMatch(Session session, CareerUser user)
    {
        var clock = Stopwatch.StartNew();
        if (SceneLibrary.CurrentName != SceneNames.Menu || user == CareerUser.Sim)
        {
            session.Open(SceneNames.Menu);
        }

        session.RunUntil(() => MenuFlowController.instanceOrNull?.activeRole is not null and not MenuRole.Main, 30);
        return clock.Elapsed.TotalMilliseconds;
    }
}
