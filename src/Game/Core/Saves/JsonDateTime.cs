namespace Ostrevin.Game.Core.Saves;

/// <summary>A moment as it is saved: 100-nanosecond steps since the start of 1601, UTC.</summary>
public struct JsonDateTime
{
    public long value;

    /// <summary>A local time is taken in the clock's zone, which a test may set apart from the machine's.</summary>
    public static implicit operator JsonDateTime(DateTime time) => new() { value = ToUtc(time).ToFileTimeUtc() };

    /// <summary>The local time in the clock's zone.</summary>
    public static implicit operator DateTime(JsonDateTime time) => TimeZoneInfo.ConvertTimeFromUtc(time.Utc, Host.Clock.LocalTimeZone);

    /// <summary>For spans between moments, which summer time and a change of zone leave alone.</summary>
    public readonly DateTime Utc => DateTime.FromFileTimeUtc(Math.Max(0, value));

    static DateTime ToUtc(DateTime time)
    {
        if (time.Kind == DateTimeKind.Utc)
        {
            return time;
        }

        // An hour skipped when summer time begins has no moment of its own: it is taken as the hour after.
        var zone = Host.Clock.LocalTimeZone;
        var local = DateTime.SpecifyKind(time, DateTimeKind.Unspecified);
        return TimeZoneInfo.ConvertTimeToUtc(zone.IsInvalidTime(local) ? local.AddHours(1) : local, zone);
    }
}
