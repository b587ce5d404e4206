using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ostrevin.Playtest.Online;

/// <summary>
/// Notes every piece of game data that a device sends to the relay, read off the bytes of its websocket as they pass the fault
/// proxy: when, from the host or the guest, and how many bytes. These are the recorded profile of the relay bench.
/// </summary>
sealed class EnvelopeRecorder
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<string> lines = [];

    /// <summary>A reader for the bytes of one new connection.</summary>
    public Reader Connection() => new(this);

    /// <summary>One line an envelope: milliseconds since the recording began, H or G, and the game data's bytes.</summary>
    public void Save(string path)
    {
        lock (lines)
        {
            File.WriteAllLines(path, ["# milliseconds, from the host (H) or the guest (G), bytes of game data", .. lines]);
        }
    }

    public int Count
    {
        get
        {
            lock (lines)
            {
                return lines.Count;
            }
        }
    }

    void Heard(ReadOnlySpan<byte> message)
    {
        string line;
        try
        {
            using var json = JsonDocument.Parse(message.ToArray());
            var root = json.RootElement;
            if (!root.TryGetProperty("action", out var action) || action.GetString() != "transport")
            {
                return;
            }
            var fromHost = root.TryGetProperty("connectionIds", out var ids) && ids.GetArrayLength() > 0;
            line = string.Create(CultureInfo.InvariantCulture, $"{clock.ElapsedMilliseconds} {(fromHost ? 'H' : 'G')} {root.GetProperty("payload").GetArrayLength()}");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return;
        }
        lock (lines)
        {
            lines.Add(line);
        }
    }

    /// <summary>
    /// Follows a device's side of one websocket: the opening request up to its blank line, then frames, masked as a client's are.
    /// </summary>
    public sealed class Reader(EnvelopeRecorder recorder)
    {
        readonly List<byte> pending = [];
        readonly List<byte> message = [];
        bool isPastRequest;

        public void Take(ReadOnlySpan<byte> bytes)
        {
            pending.AddRange(bytes);
            if (!isPastRequest)
            {
                var end = IndexOfBlankLine();
                if (end < 0)
                {
                    return;
                }
                pending.RemoveRange(0, end + 4);
                isPastRequest = true;
            }
            while (TryTakeFrame())
            {
            }
        }

        int IndexOfBlankLine()
        {
            for (var i = 0; i + 3 < pending.Count; i++)
            {
                if (pending[i] == '\r' && pending[i + 1] == '\n' && pending[i + 2] == '\r' && pending[i + 3] == '\n')
                {
                    return i;
                }
            }
            return -1;
        }

        bool TryTakeFrame()
        {
            if (pending.Count < 2)
            {
                return false;
            }
            var (first, second) = (pending[0], pending[1]);
            var header = 2;
            long length = second & 0x7f;
            if (length == 126)
            {
                if (pending.Count < 4)
                {
                    return false;
                }
                (length, header) = ((pending[2] << 8) | pending[3], 4);
            }
            else if (length == 127)
            {
                if (pending.Count < 10)
                {
                    return false;
                }
                length = 0;
                for (var i = 2; i < 10; i++)
                {
                    length = (length << 8) | pending[i];
                }
                header = 10;
            }
            var masked = (second & 0x80) != 0;
            var start = header + (masked ? 4 : 0);
            if (pending.Count < start + length)
            {
                return false;
            }
            var opcode = first & 0x0f;
            if (opcode is 0 or 1 or 2)
            {
                for (var i = 0; i < length; i++)
                {
                    var value = pending[start + i];
                    message.Add(masked ? (byte)(value ^ pending[header + i % 4]) : value);
                }
                if ((first & 0x80) != 0)
                {
                    recorder.Heard([.. message]);
                    message.Clear();
                }
            }
            pending.RemoveRange(0, start + (int)length);
            return true;
        }
    }
}
