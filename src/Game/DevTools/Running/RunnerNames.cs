namespace Ostrevin.Game.DevTools.Running;

/// <summary>The bools of the running prototypes' animators, which a controller of the tool's own holds, and the two ends' names.</summary>
public static class RunnerNames
{
    public const string ReadyToRun = "readyToRun", StartRunning = "startRunning", Running = "running", CompleteAndReturn = "completeAndReturn";
    public const string DiveForRun = "diveForRun", CompleteRun = "completeRun", CancelRun = "cancelRun";
    public const string Bowl = "bowl", Bat = "bat";

    public static readonly string[] All = [ReadyToRun, StartRunning, Running, CompleteAndReturn, DiveForRun, CompleteRun, CancelRun];
}
