namespace Ostrevin.Engine.Platform;

/// <summary>Named events. They go to the log: nothing leaves the machine.</summary>
public static class Analytics
{
    public static void Record(string eventName) => Log.Info($"Event {eventName}");
}
