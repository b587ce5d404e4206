/*
 * Decodes one packet by moving a cursor forward through a byte segment that it does not copy.
 * Every read ends in Take, which checks the bounds and advances the cursor. Nothing in the bytes
 * names a kind, so callers must read the same kinds in the same order as they were written.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ostrevin.Engine.Networking;

/// <summary>Reads back what <see cref="NetworkWriter"/> wrote; a packet that ends too soon or holds nonsense throws.</summary>
public sealed class NetworkReader(ArraySegment<byte> data)
{
    int position;

    public int Remaining => data.Count - position;

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public bool ReadBool() => ReadByte() switch
    {
        0 => false,
        1 => true,
        var other => throw new InvalidDataException($"{other} is not a flag"),
    };

    public int ReadPackedInt()
    {
        uint zigzag = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (shift > 28)
            {
                throw new InvalidDataException("A packed integer runs past 32 bits");
            }
            var part = ReadByte();
            zigzag |= (uint)(part & 0x7f) << shift;
            if (part < 0x80)
            {
                // Undoes the zig-zag: the lowest bit carries the sign. The bytes D8 04 give 88 +
                // (4 << 7) = 600, hence 300; a single 05 gives 2 ^ -1 = -3.
                return (int)(zigzag >> 1) ^ -(int)(zigzag & 1);
            }
        }
    }

    public ulong ReadPackedULong()
    {
        ulong value = 0;
        for (var shift = 0; ; shift += 7)
        {
            // Ten bytes, at shifts 0 to 63, are enough for 64 bits; an eleventh is refused.
            if (shift > 63)
            {
                throw new InvalidDataException("A packed mask runs past 64 bits");
            }
            var part = ReadByte();
            value |= (ulong)(part & 0x7f) << shift;
            if (part < 0x80)
            {
                return value;
            }
        }
    }

    public Vector3 ReadVector() => new(ReadFloat(), ReadFloat(), ReadFloat());

    /// <summary>The transform of the networked object named, or none when it was sent as none or is not here.</summary>
    public Transform? ReadReference() => ReadString() is { Length: > 0 } path ? NetworkIdentity.Find(path)?.Transform : null;

    public Quaternion ReadRotation() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    public string ReadString()
    {
        var count = ReadPackedInt();
        // A negative count would pass the comparison with Remaining in Take, so it is caught here.
        return count < 0 ? throw new InvalidDataException("A text of negative length") : Encoding.UTF8.GetString(Take(count));
    }

    public byte ReadByte() => Take(1)[0];

    public ReadOnlySpan<byte> ReadBytes(int count) => Take(count);

    /// <summary>
    /// The result is a view of the packet's own array, so it changes if that array is written
    /// again. The cursor moves only once the bounds have held.
    /// </summary>
    ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
        {
            throw new EndOfStreamException("The packet ended early");
        }
        var taken = data.AsSpan(position, count);
        position += count;
        return taken;
    }
}
