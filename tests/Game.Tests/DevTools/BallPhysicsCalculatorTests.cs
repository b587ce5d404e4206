/*
 * Checks the ball flight formulas against a closed form written out here. Carried gives the
 * position after a time from K, W and the launch velocity, and the launches the calculator returns
 * are fed through it to see whether they arrive. When K * time is 1, for instance, the ball has
 * covered half of (launch + W) * time.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class BallPhysicsCalculatorTests : StageTest
{
    static float K => BallPhysicsCalculator.K;
    static Vector3 W => BallPhysicsCalculator.W;

    /// <summary>Where the model carries a ball launched from a point at a velocity after a time.</summary>
    static Vector3 Carried(Vector3 from, Vector3 launch, float time) => from + (launch * time + K * W * time * time) / (1 + K * time);

    [Fact]
    public void AStepOfNoTimeKeepsTheVelocityAndStepsAddUpToOneLongerStep()
    {
        var velocity = new Vector3(3, 12, -25);
        Assert.Equal(velocity, BallPhysicsCalculator.GetVelocity(velocity, 0));
        var twice = BallPhysicsCalculator.GetVelocity(velocity, 0.5f);
        // Vertical speed must fall from 12 towards W.Y without passing it; after a million seconds
        // it has all but reached it.
        Assert.True(twice.Y < velocity.Y && twice.Y > W.Y, $"{twice}");
        Assert.Equal(W.Y, BallPhysicsCalculator.GetVelocity(velocity, 1e6f).Y, 1);
    }

    [Theory]
    [InlineData(0, 1, 0, 0, 1, -40, 2)]
    [InlineData(2, 0.5f, 0, -3, 6, -60, 3.5f)]
    [InlineData(0, 3, 0, 0, 0, -5, 0.4f)]
    public void ALaunchForAPointAndTimeGetsThereByItsOwnModel(float x0, float y0, float z0, float x1, float y1, float z1, float time)
    {
        var (from, to) = (new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
        // The target comes before the start in the argument list.
        var launch = BallPhysicsCalculator.GetVelocityToHitPointInTime(to, from, time);
        Assert.True(Vector3.Distance(to, Carried(from, launch, time)) < 1e-3f);
    }

    [Theory]
    [InlineData(40, 0, 30)]
    [InlineData(40, 5, 30)]
    [InlineData(60, -2, 45)]
    public void AFlightAtASpeedReachesThePointWithThatLaunchSpeed(float across, float height, float speed)
    {
        // Solves for the flight time first, from the horizontal distance and the height, then asks
        // for the launch that takes that time. Its length must come back as the requested speed.
        var t = BallPhysicsCalculator.GetTimeToTargetRGivenInitialSpeedS(K, W.Length(), across, height, speed, false);
        Assert.True(t > 0, $"no time for {across}, {height} at {speed}");
        var to = new Vector3(0, height, -across);
        var launch = BallPhysicsCalculator.GetVelocityToHitPointInTime(to, Vector3.Zero, t);
        Assert.Equal(speed, launch.Length(), 1);
        Assert.True(Vector3.Distance(to, Carried(Vector3.Zero, launch, t)) < 1e-2f);

        // The same launch, as the calculator gives it, from a start at ground level.
        Assert.Equal(launch, BallPhysicsCalculator.GetVelocityToHitPoint(to, Vector3.Zero, speed));
    }

    /// <summary>
    /// Zero means that no flight was found, so a caller must test for a positive time before using
    /// it.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 5, false)]
    [InlineData(40, 0, 5, true)]
    [InlineData(400, 0, 60, true)]
    public void NoFlightIsFoundWithoutAPositiveStart(float across, float height, float speed, bool highArc) =>
        Assert.Equal(0, BallPhysicsCalculator.GetTimeToTargetRGivenInitialSpeedS(K, W.Length(), across, height, speed, highArc));

    [Fact]
    public void APointOutOfReachGivesNoLaunchAndSaysSo()
    {
        List<string> said = [];
        // A named function, so that the same listener can be removed again in the finally block
        // even if the assertion throws.
        void Heard(Microsoft.Extensions.Logging.LogLevel level, string line) => said.Add(line);
        Log.onLine += Heard;
        try
        {
            Assert.Equal(Vector3.Zero, BallPhysicsCalculator.GetVelocityToHitPoint(new Vector3(0, 0, -400), Vector3.Zero, 5));
        }
        finally
        {
            Log.onLine -= Heard;
        }

        Assert.Contains(said, line => line.StartsWith("No flight at 5", StringComparison.Ordinal));
    }
}
