namespace Ostrevin.Game.Core.Settings;

/// <summary>Records named events in released builds.</summary>
public static class GameAnalytics
{
    public static void AddEvent(string eventName)
    {
        if (GameSettings.inProduction)
        {
            Analytics.Record(eventName);
        }
    }
}
