using Ostrevin.Playtest.Drills;

namespace Ostrevin.Game.Tests.Play;

/// <summary>The playtest's batsmen call their runs from what they see of the field, as a sensible pair would.</summary>
public sealed class RunCallsTests : IDisposable
{
    const float LookSeconds = 0.25f;

    readonly Drill drill = new();

    public void Dispose() => drill.Dispose();

    /// <param name="hope">How far his misjudgement leans to the hopeful side, from 0 (most cautious) to 1 (most hopeful).</param>
    [Theory]
    [InlineData(25, 30, 1f, false, 0)] // the fielder is on it at once: even the most hopeful stays home
    [InlineData(55, 28, 0.857f, true, 1)] // he takes it while they are past the first strides: they run on and make it
    [InlineData(130, 25, 0.5f, true, 2)] // a ball into the deep, and a long throw back: two
    public void TheBatsmenRunWhatTheFieldAllows(float fielderAt, float speed, float hope, bool setsOff, int runs)
    {
        drill.NextBall(BowlerType.Spin);
        Drill.Post((-60, fielderAt));
        drill.Hit(direction: -60, elevation: -4, speed);
        var caller = new RunningBot(new Leaning(hope));
        var nextLook = 0.0;
        drill.Match.PlayUntil(() =>
        {
            if (Time.PreciseNow >= nextLook)
            {
                nextLook = Time.PreciseNow + LookSeconds;

                // A call is a tap, which takes a single frame.
                foreach (var _ in caller.Run())
                {
                }
            }

            return drill.Ball.isProcessed;
        });

        Assert.Equal((setsOff, runs, false), (Drill.Running.hasRuns, drill.Ball.GetRuns(), drill.Ball.hasWicket));
    }

    sealed class Leaning(float hope) : Random
    {
        public override float NextSingle() => hope;
    }
}
