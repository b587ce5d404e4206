namespace Ostrevin.Server.Sockets;

/// <summary>
/// Holds a socket to a rate of messages a second on average, with room for a few seconds' worth at once; a socket over it is
/// closed. The messages are counted as they are read, not as they were sent: when the server falls behind, or a link that
/// stalled lets go, a backlog of seconds is read in one go, which a whole-second count would take for a flood.
/// </summary>
sealed class MessageRate(int perSecond)
{
    /// <summary>How many seconds of messages may arrive together.</summary>
    public const int BurstSeconds = 5;

    readonly double capacity = (double)perSecond * BurstSeconds;
    double allowance = (double)perSecond * BurstSeconds;
    // None before the first message.
    long? last;

    public bool Admit(long nowMilliseconds)
    {
        if (last is { } then)
        {
            allowance = Math.Min(capacity, allowance + (nowMilliseconds - then) * perSecond / 1000.0);
        }
        last = nowMilliseconds;
        if (allowance < 1)
        {
            return false;
        }
        allowance--;
        return true;
    }
}
