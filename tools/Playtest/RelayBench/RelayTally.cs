using System.Diagnostics;
using Ostrevin.Playtest.Benchmark;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>What arrived through the relay in one measured stretch, counted from every receiving socket at once.</summary>
sealed class RelayTally
{
    readonly Lock gate = new();
    readonly Distribution latencies = new();
    long messages, bytes, lost, outOfOrder, other;

    public void Arrived(long sentAt, int length)
    {
        var milliseconds = Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds;
        lock (gate)
        {
            latencies.Add(milliseconds);
            (messages, bytes) = (messages + 1, bytes + length);
        }
    }

    /// <summary>A sequence number past the one awaited: those between have not come, yet.</summary>
    public void Skipped(int count) => Interlocked.Add(ref lost, count);

    /// <summary>One that came after a later one.</summary>
    public void Late() => Interlocked.Increment(ref outOfOrder);

    /// <summary>A message that is not game data, such as the other seat's leaving.</summary>
    public void Other() => Interlocked.Increment(ref other);

    public object Report(double seconds)
    {
        lock (gate)
        {
            return new
            {
                messagesPerSecond = Math.Round(messages / seconds),
                bytesPerSecond = Math.Round(bytes / seconds),
                latencyMsMedian = latencies.Percentile(0.5),
                latencyMsP99 = latencies.Percentile(0.99),
                skipped = Interlocked.Read(ref lost),
                outOfOrder = Interlocked.Read(ref outOfOrder),
                notGameData = Interlocked.Read(ref other),
            };
        }
    }

    public double P99 => latencies.Percentile(0.99);

    /// <summary>Messages that were lost or came out of order, which loopback should never see.</summary>
    public long Faults => Interlocked.Read(ref lost) + Interlocked.Read(ref outOfOrder);
}
