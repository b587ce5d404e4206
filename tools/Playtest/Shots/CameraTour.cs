using Ostrevin.Playtest.Drills;

namespace Ostrevin.Playtest.Shots;

/// <summary>Film strips through the match camera itself: a scene opening out of its fade, and the jolt of broken stumps.</summary>
sealed class CameraTour : ITour
{
    const int Frames = 8;

    public void Run(Session session, Action<string> shoot)
    {
        session.Open(SceneNames.Menu);
        Film("opening", every: 0.08f, session);

        using var drill = new Drill();
        var stumps = WicketSpawner.instance.battingEndWickets;
        drill.NextBall(BowlerType.Fast, pitchAt: new(0, 0, -4));
        drill.Deliver();
        drill.Match.PlayUntil(() => stumps.isDislodged);
        Film("broken-stumps", every: 0.1f, drill.Match.Session);

        void Film(string name, float every, Session filmed)
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                shoot($"{name}-{frame}");
                filmed.Run(every);
            }
        }
    }
}
