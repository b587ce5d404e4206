using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Ostrevin.Playtest.RelayBench;

/// <summary>One kind of game data that a side sends at a steady rate.</summary>
sealed record TrafficStream(bool FromHost, double PerSecond, int Bytes);

/// <summary>
/// The traffic of a live ball at the online match's budget: from host to guest, 25 messages a second of 700 bytes of game data and 60
/// of 20; from guest to host, 5 of 50.
/// </summary>
static class Traffic
{
    public static readonly TrafficStream[] LiveBall = [new(true, 25, 700), new(true, 60, 20), new(false, 5, 50)];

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
