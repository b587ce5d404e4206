namespace Ostrevin.Engine.Loop;

/// <summary>
/// A wall clock that moves only when told: by each frame's real time in a run without a window, and by a test or a tool that puts it
/// forward or back as a player might change the machine's clock. Its zone can be any, so a test can cross a summer-time change.
/// </summary>
public sealed class SteppedClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    /// <summary>Where headless runs begin unless they say otherwise: a fixed moment, so that every run is the same.</summary>
    public static readonly DateTimeOffset SeededStart = new(2027, 3, 1, 10, 0, 0, TimeSpan.Zero);

    DateTimeOffset now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Forward for a positive span, back for a negative one.</summary>
    public void Move(TimeSpan by) => now += by;

    public void Set(DateTimeOffset moment) => now = moment.ToUniversalTime();
}
