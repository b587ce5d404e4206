namespace Ostrevin.Game.DevTools.Running;

/// <summary>The early striker's run for the non-striker, who has no turn to make and no bat to move.</summary>
public sealed class NonStrikerRunningControl : RunnerSteps
{
    public NonStrikerRunningControl() => (currentTarget, goForward) = (RunnerNames.Bat, false);

    public void StartRunning()
    {
        animator.SetBool(RunnerNames.Running, true);
        goForward = true;
    }

    public void RunCompleted()
    {
        goForward = true;
        animator.SetBool(RunnerNames.CompleteAndReturn, false);
        Reverse();
    }

    public void StopRun() => goForward = false;

    public void StopForward() => goForward = false;

    /// <summary>After a cancel, as the striker does.</summary>
    public void StartForward()
    {
        stopRotation = false;
        goForward = true;
        animator.SetBool(RunnerNames.CancelRun, false);
    }

    protected override void OnFrame()
    {
        if (goForward)
        {
            Run(Time.Delta);
        }
    }
}
