/*
 * Checks that the motor drive comes to rest exactly on its target, from either side and with
 * coarse or fine steps. The drive holds its position and velocity between calls, and the caller
 * passes in the offset from the target.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class MechanicMotorDriveTests
{
    [Theory]
    [InlineData(-5, 0.1f)]
    [InlineData(5, 0.1f)]
    [InlineData(-40, 0.02f)]
    public void FromRestShortOfItsTargetItStopsOnItWithoutPassingIt(float startOffset, float step)
    {
        var drive = new MechanicMotorDrive { position = startOffset };
        var steps = 0;
        // The cap makes a drive that never settles fail the checks below instead of looping for
        // ever.
        while ((drive.position != 0 || drive.velocity != 0) && steps++ < 10_000)
        {
            // The target is 0, so the position is also the offset.
            drive.Step(step, drive.position);
            // The product turns negative once position and start lie on opposite sides; exactly
            // zero is allowed.
            Assert.True(drive.position * startOffset >= 0, $"passed the target at step {steps}: {drive.position}");
            Assert.True(MathF.Abs(drive.velocity) <= drive.maxVelocity);
        }

        Assert.Equal(0, drive.position);
        Assert.Equal(0, drive.velocity);
        // Rules out a drive that simply jumps to the target.
        Assert.True(steps > 3, $"{steps} steps");
    }

    [Fact]
    public void OnItsTargetAtRestItStaysPut()
    {
        var drive = new MechanicMotorDrive();
        drive.Step(0.1f, 0);
        Assert.Equal((0f, 0f), (drive.position, drive.velocity));
    }
}
