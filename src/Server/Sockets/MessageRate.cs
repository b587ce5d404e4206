namespace Ostrevin.Server.Sockets;

/// <summary>
/// Allows so many messages a second on average, and a burst of a few seconds' worth: a steady sender whose messages queue up
/// behind a busy machine, at either end, and then arrive together is not a flood. A socket over the rate is closed.
/// </summary>
sealed class MessageRate(int perSecond)
{
    public const int BurstSeconds = 4;

    double tokens = perSecond * BurstSeconds;
    long last = long.MinValue;

    public bool Admit(long nowMilliseconds)
    {
        if (last != long.MinValue)
        {
            tokens = Math.Min(perSecond * BurstSeconds, tokens + (nowMilliseconds - last) * perSecond / 1000.0);
        }
        last = nowMilliseconds;
        if (tokens < 1)
        {
            return false;
        }
        tokens--;
        return true;
    }
}
