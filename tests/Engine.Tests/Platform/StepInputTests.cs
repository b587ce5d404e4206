/*
 * Posts key presses and pointer moves at several frame rates and counts, from inside the physics
 * steps, how many arrive. Input is posted per frame but read per step, so it must neither be lost
 * in a frame without steps nor be seen twice in one with two.
 */
namespace Ostrevin.Engine.Tests.Platform;

public sealed class StepInputTests : StageTest
{
    sealed class StepCounter : Component
    {
        public int presses, pointerChanges, steps;

        protected override void OnPhysicsStep()
        {
            steps++;
            presses += Input.StepKeys.Count(key => key == Key.D);
            pointerChanges += Input.StepPointerEvents.Count;
        }
    }

    /// <summary>At 24 frames a second some frames hold two steps, at 60 many hold none; each press and change reaches one step.</summary>
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void EachPressAndPointerChangeReachesExactlyOneStep(int framesPerSecond)
    {
        var counter = new SceneObject("Counter").Add(new StepCounter());
        Step(1, 1f / framesPerSecond);
        for (var press = 0; press < 10; press++)
        {
            Input.Post(Key.D);
            Input.Post(PointerAction.Move, new Vector2(press, press));
            Step(1, 1f / framesPerSecond);
            // Zero, one or two idle frames in turn shift each press against the steps.
            Step(press % 3, 1f / framesPerSecond);
        }

        // Lets the last input reach a step. At 144 frames a second the 30 frames of this test last
        // only 0.21 s.
        Step(10, 1f / framesPerSecond);
        Assert.True(counter.steps > 5, $"{counter.steps} steps");
        Assert.Equal((10, 10), (counter.presses, counter.pointerChanges));
    }
}
