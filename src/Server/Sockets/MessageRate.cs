namespace Ostrevin.Server.Sockets;

/// <summary>Counts messages in whole-second windows; a socket over the cap is closed.</summary>
sealed class MessageRate(int perSecond)
{
    long windowStart = long.MinValue;
    int count;

    public bool Admit(long nowMilliseconds)
    {
        if (nowMilliseconds - windowStart >= 1000)
        {
            windowStart = nowMilliseconds;
            count = 0;
        }
        return ++count <= perSecond;
    }
}
