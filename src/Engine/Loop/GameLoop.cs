namespace Ostrevin.Engine.Loop;

/// <summary>
/// One frame of everything but drawing, and the change of scene between frames. A window calls it with the real clock, a test with a
/// stepped one.
/// </summary>
public static class GameLoop
{
    /// <summary>Raised by <see cref="Reset"/>, for static state that must not outlive a run.</summary>
    public static event Action? onReset;

    public static void Step(float realDelta)
    {
        // First, so that a new scene has started before it is ever drawn.
        if (SceneLibrary.ContinueLoading() is { } next)
        {
            OpenScene(next);
        }

        Time.BeginFrame(realDelta);
        Host.Advance(realDelta);
        Input.BeginFrame();
        InterfaceInput.Step();
        while (Time.NextPhysicsStep())
        {
            Input.BeginPhysicsStep();
            Stage.Run(Stage.PhysicsSteps);
            BodySimulation.Step();
            Input.EndPhysicsStep();
        }

        // What the sockets received is handled before anything of the frame reads it.
        MainLoopQueue.RunPosted();
        Stage.Run(Stage.Frames);
        Routine.ResumeAll();
        Stage.Run(Stage.Animations);
        Stage.Run(Stage.LateFrames);
        Mixer.Advance(realDelta);
        Stage.Sweep();
    }

    /// <summary>Replaces the scene at once. Call it between frames only.</summary>
    public static void OpenScene(string name)
    {
        var build = SceneLibrary.Replace(name);

        // The old scene's pictures are far larger than the collector knows, and must go before the new one's are painted.
        if (Graphics.Device is not null)
        {
            GC.Collect();
        }

        Stage.Build(build);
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
        MainLoopQueue.Clear();
        onReset?.Invoke();
    }
}
