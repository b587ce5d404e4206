/*
 * Feeds a speed and a turn to the locomotion driver and reads back the damped animator parameters,
 * first after one damping time and then once they have settled.
 */
using Ostrevin.Engine.Animation;

namespace Ostrevin.Engine.Tests.Animation;

public class LocomotionDriverTests : StageTest
{
    [Fact]
    public void TheTurnIsGivenInDegreesAndOverATenthOfASecondAllDampedOverATenth()
    {
        var controller = new AnimatorController("Walker").Float(LocomotionDriver.Speed).Float(LocomotionDriver.Direction).Float(LocomotionDriver.AngularSpeed);
        controller.State("idle", new TestClip(0, loops: true));
        var animator = TestFigure.Make(controller);
        var driver = new LocomotionDriver(animator);

        // One damping time takes each about two thirds of the way.
        driver.Do(6, -30, 0.1f);
        var share = 1 - MathF.Exp(-1);
        Assert.Equal(6 * share, animator.GetFloat(LocomotionDriver.Speed), 1e-4f);
        Assert.Equal(-30 * share, animator.GetFloat(LocomotionDriver.Direction), 1e-4f);
        // The angular speed aims at -30 / 0.1 = -300 degrees a second.
        Assert.Equal(-300 * share, animator.GetFloat(LocomotionDriver.AngularSpeed), 1e-3f);

        // Another 1.2 s is twelve damping times, which leaves almost nothing of the gap. The
        // frames are now 0.02 s long and the goal is still -300, so the turn is not divided by the
        // frame time.
        for (var step = 0; step < 60; step++)
        {
            driver.Do(6, -30, 0.02f);
        }

        Assert.Equal(6, animator.GetFloat(LocomotionDriver.Speed), 1e-3f);
        Assert.Equal(-300, animator.GetFloat(LocomotionDriver.AngularSpeed), 1e-2f);
    }
}
