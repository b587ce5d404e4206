using System.Buffers.Text;
using System.Text;

namespace Ostrevin.Game.Modes.Online.Sockets;

/// <summary>
/// A link's own keep-alive, the same at both ends of every link (the servers build this very file): each end sends <c>{"action":"ping","ping":N}</c> every
/// interval by its own clock, whatever else the link carries, answers every ping it hears with <c>{"action":"pong","ping":N}</c>,
/// and calls the link dead once an answer is a timeout late. So a link that goes silent without closing is dropped between the
/// timeout and the timeout plus an interval after it went silent, wherever the silence fell among the pings. The framework's own
/// keep-alive will not do: it pings only after an interval with nothing received, so on a busy link it noticed a silence only
/// 30 to 35 s in. Pings never reach the protocols the links carry. Times are in milliseconds of a monotonic clock.
/// </summary>
public sealed class LinkKeepAlive(long intervalMilliseconds, long timeoutMilliseconds)
{
    static readonly byte[] PingStart = Encoding.UTF8.GetBytes("{\"action\":\"ping\",\"ping\":");
    static readonly byte[] PongStart = Encoding.UTF8.GetBytes("{\"action\":\"pong\",\"ping\":");

    readonly Lock gate = new();
    readonly Queue<(long Number, long SentAt)> unanswered = new();
    long nextPingAt = long.MaxValue, lastNumber;

    /// <summary>Starts the pings' clock: the first goes an interval from <paramref name="now"/>.</summary>
    public void Start(long now)
    {
        lock (gate)
        {
            nextPingAt = now + intervalMilliseconds;
        }
    }

    /// <summary>When something is next due: a ping, or the limit of the oldest one unanswered.</summary>
    public long NextDueAt
    {
        get
        {
            lock (gate)
            {
                return unanswered.TryPeek(out var oldest) ? Math.Min(nextPingAt, oldest.SentAt + timeoutMilliseconds) : nextPingAt;
            }
        }
    }

    /// <summary>True once the oldest unanswered ping has waited the timeout.</summary>
    public bool IsDead(long now)
    {
        lock (gate)
        {
            return unanswered.TryPeek(out var oldest) && now - oldest.SentAt >= timeoutMilliseconds;
        }
    }

    /// <summary>The ping to send now, if one is due; pings keep their cadence, but one missed by a late timer is not made up.</summary>
    public byte[]? TakeDuePing(long now)
    {
        lock (gate)
        {
            if (now < nextPingAt)
            {
                return null;
            }
            nextPingAt = Math.Max(nextPingAt + intervalMilliseconds, now + 1);
            unanswered.Enqueue((++lastNumber, now));
            return Message(PingStart, lastNumber);
        }
    }

    /// <summary>
    /// Takes a keep-alive message off the link: true for a ping or a pong, which the protocol never sees, after queuing the answer
    /// to a ping through <paramref name="send"/>. An answer to no ping of ours is ignored.
    /// </summary>
    public bool Take(ReadOnlySpan<byte> message, Action<byte[]> send)
    {
        if (AnswerTo(message) is { } answer)
        {
            send(answer);
            return true;
        }
        if (Read(message, PongStart) is not { } pong)
        {
            return false;
        }
        lock (gate)
        {
            if (pong <= lastNumber)
            {
                while (unanswered.TryPeek(out var oldest) && oldest.Number <= pong)
                {
                    unanswered.Dequeue();
                }
            }
        }
        return true;
    }

    /// <summary>The answer to a ping, or null for any other message.</summary>
    public static byte[]? AnswerTo(ReadOnlySpan<byte> message) => Read(message, PingStart) is { } ping ? Message(PongStart, ping) : null;

    /// <summary>Pings on this clock until the link is found dead, when it returns; a cancelled link ends it with the cancellation.</summary>
    public async Task WatchAsync(Action<byte[]> send, CancellationToken stop)
    {
        Start(Environment.TickCount64);
        while (true)
        {
            var wait = NextDueAt - Environment.TickCount64;
            if (wait > 0)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(wait), stop).ConfigureAwait(false);
            }
            var now = Environment.TickCount64;
            if (IsDead(now))
            {
                return;
            }
            if (TakeDuePing(now) is { } ping)
            {
                send(ping);
            }
        }
    }

    static byte[] Message(byte[] start, long number) => [.. start, .. Encoding.UTF8.GetBytes($"{number}}}")];

    /// <summary>The number of a message that is exactly the start, a whole number and the closing brace.</summary>
    static long? Read(ReadOnlySpan<byte> message, byte[] start)
    {
        if (!message.StartsWith(start) || message[^1] != (byte)'}')
        {
            return null;
        }
        var digits = message[start.Length..^1];
        return digits.Length is > 0 and <= 18 && Utf8Parser.TryParse(digits, out long number, out var used) && used == digits.Length && number >= 0
            ? number
            : null;
    }
}
