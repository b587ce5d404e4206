namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Calls a switch's handler with its new value each time the inspector or a script changes it.</summary>
sealed class ToggleWatch(Func<bool> read, Action<bool> handle)
{
    bool? last;

    public void Check()
    {
        var now = read();
        if (last is { } was && was != now)
        {
            handle(now);
        }

        last = now;
    }
}
