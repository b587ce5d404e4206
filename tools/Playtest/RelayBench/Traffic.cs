using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>One kind of game data that a side sends at a steady rate.</summary>
sealed record TrafficStream(bool FromHost, double PerSecond, int Bytes);

/// <summary>The game data that one match sends, message by message, as its seconds go by.</summary>
interface ITrafficProfile
{
    string Name { get; }

    /// <summary>What it carries, in a few lines.</summary>
    IEnumerable<string> Describe();

    /// <summary>A fresh sender's place in the profile for the match of this number, which may start it at a point of its own.</summary>
    ITrafficCursor Start(int match);
}

interface ITrafficCursor
{
    /// <summary>
    /// The messages owed by so many seconds after the start, each once: whether from the host, and its bytes of game data. A cursor
    /// that has fallen far behind, because the bench could not keep up, skips what it owes rather than send it in a burst, which
    /// would break the relay's rate: the rate measured then shows the shortfall.
    /// </summary>
    IEnumerable<(bool FromHost, int Bytes)> Due(double seconds);
}

/// <summary>
/// The traffic of a live ball at the online match's budget: from host to guest, 25 messages a second of 700 bytes of game data and 60
/// of 20; from guest to host, 5 of 50.
/// </summary>
sealed class FixedTraffic : ITrafficProfile
{
    const int MostAtOnce = 2;

    public static readonly TrafficStream[] LiveBall = [new(true, 25, 700), new(true, 60, 20), new(false, 5, 50)];

    public string Name => "fixed";

    public IEnumerable<string> Describe() =>
        LiveBall.Select(stream => $"{(stream.FromHost ? "host to guest" : "guest to host")}: {stream.PerSecond} a second of {stream.Bytes} bytes");

    public ITrafficCursor Start(int match) => new Cursor();

    sealed class Cursor : ITrafficCursor
    {
        readonly long[] paced = new long[LiveBall.Length];

        public IEnumerable<(bool FromHost, int Bytes)> Due(double seconds)
        {
            for (var i = 0; i < LiveBall.Length; i++)
            {
                var due = (long)(seconds * LiveBall[i].PerSecond);
                paced[i] = Math.Max(paced[i], due - MostAtOnce);
                for (; paced[i] < due; paced[i]++)
                {
                    yield return (LiveBall[i].FromHost, LiveBall[i].Bytes);
                }
            }
        }
    }
}

/// <summary>
/// The envelopes of game data recorded from a real online match, replayed with their own timing, over and over. Each match of the
/// bench starts at its own point of the recording, as real matches are never in step.
/// </summary>
sealed class RecordedTraffic(string path, IReadOnlyList<(long Milliseconds, bool FromHost, int Bytes)> envelopes) : ITrafficProfile
{
    /// <summary>Behind by more than this, a cursor skips ahead.</summary>
    const long MostBehindMilliseconds = 50;

    readonly IReadOnlyList<(long Milliseconds, bool FromHost, int Bytes)> envelopes = envelopes;
    readonly long length = envelopes[^1].Milliseconds + 1;

    public string Name => "recorded";

    /// <summary>Reads lines of milliseconds, H or G, and bytes, as the online match's recording writes them.</summary>
    public static RecordedTraffic Load(string path)
    {
        var envelopes = File.ReadLines(path).Where(line => line.Length > 0 && line[0] != '#').Select(line =>
        {
            var parts = line.Split(' ');
            return (long.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), parts[1] == "H", int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
        }).ToList();
        if (envelopes.Count == 0)
        {
            throw new PlaytestFailure($"{path} holds no envelopes");
        }
        var start = envelopes[0].Item1;
        return new RecordedTraffic(path, [.. envelopes.Select(envelope => (envelope.Item1 - start, envelope.Item2, envelope.Item3))]);
    }

    public IEnumerable<string> Describe()
    {
        var seconds = length / 1000.0;
        foreach (var fromHost in new[] { true, false })
        {
            var some = envelopes.Where(envelope => envelope.FromHost == fromHost).ToList();
            var bytes = some.Sum(envelope => (long)envelope.Bytes);
            yield return $"{(fromHost ? "host to guest" : "guest to host")}: {some.Count / seconds:0.#} a second, {bytes / seconds / 1024:0.#} KB of game data a second, at most {(some.Count == 0 ? 0 : some.Max(envelope => envelope.Bytes))} bytes";
        }
        yield return $"{envelopes.Count} envelopes over {seconds:0} s, from {Path.GetFileName(path)}";
    }

    public ITrafficCursor Start(int match) => new Cursor(this, match * 7919L % length);

    sealed class Cursor(RecordedTraffic recording, long offset) : ITrafficCursor
    {
        // Counts envelopes through the loops of the recording.
        long next = -1;

        public IEnumerable<(bool FromHost, int Bytes)> Due(double seconds)
        {
            var envelopes = recording.envelopes;
            var now = (long)(seconds * 1000) + offset;
            next = next < 0 ? First(offset) : next;
            while (At(next) <= now)
            {
                var envelope = envelopes[(int)(next % envelopes.Count)];
                if (now - At(next) <= MostBehindMilliseconds)
                {
                    yield return (envelope.FromHost, Math.Max(envelope.Bytes, Traffic.Header));
                }
                next++;
            }
        }

        long At(long index) => index / recording.envelopes.Count * recording.length + recording.envelopes[(int)(index % recording.envelopes.Count)].Milliseconds;

        long First(long milliseconds)
        {
            var index = 0;
            while (index < recording.envelopes.Count && recording.envelopes[index].Milliseconds < milliseconds)
            {
                index++;
            }
            return index;
        }
    }
}

/// <summary>The bench's messages: a send time and a sequence number lead the game data of each, so that what arrives can be timed.</summary>
static class Traffic
{
    /// <summary>The send time and the sequence number of its direction lead every payload.</summary>
    public const int Header = 12;

    /// <summary>
    /// A "transport" message with <paramref name="bytes"/> of game data. Past the header the bytes are a fixed pattern with values of
    /// one to three digits, as game data has, so that the relay reads numbers of a real length.
    /// </summary>
    public static byte[] Message(int bytes, int sequence, int? connectionId)
    {
        Span<byte> header = stackalloc byte[Header];
        BinaryPrimitives.WriteInt64LittleEndian(header, Stopwatch.GetTimestamp());
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], sequence);
        var json = new StringBuilder(bytes * 4 + 64).Append("{\"action\":\"transport\",\"payload\":[");
        for (var i = 0; i < bytes; i++)
        {
            json.Append(i > 0 ? "," : "").Append(i < Header ? header[i] : (i * 37 + 11) % 256);
        }

        json.Append(']');
        if (connectionId is { } id)
        {
            json.Append(",\"connectionIds\":[").Append(id).Append(']');
        }

        return Encoding.UTF8.GetBytes(json.Append('}').ToString());
    }

    static readonly byte[] Forwarded = Encoding.UTF8.GetBytes("{\"action\":\"transport\",\"payload\":[");

    /// <summary>The send time and sequence number of game data as the relay forwards it, or null for any other message.</summary>
    public static (long SentAt, int Sequence)? Read(ReadOnlySpan<byte> message)
    {
        if (!message.StartsWith(Forwarded))
        {
            return null;
        }

        Span<byte> header = stackalloc byte[Header];
        var at = Forwarded.Length;
        for (var i = 0; i < Header; i++)
        {
            var value = 0;
            for (; at < message.Length && message[at] is >= (byte)'0' and <= (byte)'9'; at++)
            {
                value = value * 10 + message[at] - '0';
            }

            header[i] = (byte)value;
            at++;
        }

        return (BinaryPrimitives.ReadInt64LittleEndian(header), BinaryPrimitives.ReadInt32LittleEndian(header[8..]));
    }
}
