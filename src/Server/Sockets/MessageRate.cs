namespace Ostrevin.Server.Sockets;

/// <summary>Counts messages in whole-second windows; a socket over the cap is closed.</summary>
sealed class MessageRate(int perSecond)
{
    // None before the first message, which opens the first window.
    long? windowStart;
    int count;

    public bool Admit(long nowMilliseconds)
    {
        if (windowStart is not { } start || nowMilliseconds - start >= 1000)
        {
            windowStart = nowMilliseconds;
            count = 0;
        }
        return ++count <= perSecond;
    }
}
