using Ostrevin.Playtest.Drills;

namespace Ostrevin.Game.Tests.Play;

/// <summary>The playtest's batsmen call their runs from what they see of the field, as a sensible pair would.</summary>
public sealed class RunCallsTests : IDisposable
{
    const float LookSeconds = 0.25f;

    readonly Drill drill = new();

    public void Dispose() => drill.Dispose();

    /// <param name="rash">Below the rash chance he is rash on this ball.</param>
    /// <param name="hope">How far his misjudgement leans to the hopeful side, from 0 (most cautious) to 1 (most hopeful).</param>
    [Theory]
    [InlineData(25, 30, 1f, 1f, false, 0, false)] // the fielder is on it at once: even the most hopeful stays home
    [InlineData(55, 28, 1f, 0.857f, true, 1, false)] // he takes it while they are past the first strides: they run on and make it
    [InlineData(130, 25, 1f, 0.5f, true, 2, false)] // a ball into the deep, and a long throw back: two
    [InlineData(40, 28, 1f, 0.5f, false, 0, false)] // a fielder close in: a sober caller stays home...
    [InlineData(40, 28, 0f, 1f, true, 0, true)] // ...and a rash one goes, and the throw beats him
    public void TheBatsmenRunWhatTheFieldAllows(float fielderAt, float speed, float rash, float hope, bool setsOff, int runs, bool isOut)
    {
        drill.NextBall(BowlerType.Spin);
        Drill.Post((-60, fielderAt));
        drill.Hit(direction: -60, elevation: -4, speed);
        var caller = new RunningBot(new Leaning(rash, hope));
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

        Assert.Equal((setsOff, runs, isOut), (Drill.Running.hasRuns, drill.Ball.GetRuns(), drill.Ball.hasWicket));
    }

    /// <summary>Draws these in turn, and then the last for ever.</summary>
    sealed class Leaning(params float[] draws) : Random
    {
        int drawn;

        public override float NextSingle() => draws[Math.Min(drawn++, draws.Length - 1)];
    }
}
