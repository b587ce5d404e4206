namespace Ostrevin.Engine.Platform;

/// <summary>One frame of everything but drawing. A window calls it with the real clock, a test with a stepped one.</summary>
public static class GameLoop
{
    /// <summary>Raised by <see cref="Reset"/>, for static state that must not outlive a run.</summary>
    public static event Action? onReset;

    public static void Step(float realDelta)
    {
        // First, so that a new scene has started before it is ever drawn.
        SceneLibrary.ContinueLoading();
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        InterfaceInput.Step();
        while (Time.NextPhysicsStep())
        {
            Stage.Run(Stage.PhysicsSteps);
            BodySimulation.Step();
        }

        Stage.Run(Stage.Frames);
        Routine.ResumeAll();
        Stage.Run(Stage.Animations);
        Stage.Run(Stage.LateFrames);
        Mixer.Advance(realDelta);
        Stage.Sweep();
    }

    /// <summary>Returns to the state of a program just started, so that one process can hold several runs.</summary>
    public static void Reset()
    {
        Stage.Clear(spareKept: false);
        SceneLibrary.Reset();
        Time.Reset();
        Input.Reset();
        InterfaceInput.Reset();
        Host.Reset();
        Mixer.Reset();
        onReset?.Invoke();
    }
}
