using System.Buffers.Binary;
using System.Text;

namespace Ostrevin.Engine.Networking;

/// <summary>
/// Values as they go on the wire: floats, flags, packed integers (zig-zag, so that −1 takes one byte), vectors and text.
/// Both devices run the same code, so only the kinds and their order matter.
/// </summary>
public sealed class NetworkWriter
{
    byte[] buffer = new byte[64];

    public int Length { get; private set; }

    public ArraySegment<byte> Written => new(buffer, 0, Length);

    public void WriteFloat(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
        Length += 4;
    }

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WritePackedInt(int value)
    {
        var zigzag = (uint)((value << 1) ^ (value >> 31));
        while (zigzag >= 0x80)
        {
            WriteByte((byte)(zigzag | 0x80));
            zigzag >>= 7;
        }
        WriteByte((byte)zigzag);
    }

    public void WritePackedULong(ulong value)
    {
        while (value >= 0x80)
        {
            WriteByte((byte)(value | 0x80));
            value >>= 7;
        }
        WriteByte((byte)value);
    }

    public void WriteVector(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    /// <summary>An object as the identity of the networked object that owns the transform; none without one of its own.</summary>
    public void WriteReference(Transform? value) => WriteString(value?.SceneObject.Find<NetworkIdentity>()?.Path ?? "");

    public void WriteRotation(Quaternion value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
        WriteFloat(value.W);
    }

    public void WriteString(string value)
    {
        var count = Encoding.UTF8.GetByteCount(value);
        WritePackedInt(count);
        Encoding.UTF8.GetBytes(value, Reserve(count));
        Length += count;
    }

    public void WriteByte(byte value)
    {
        Reserve(1)[0] = value;
        Length++;
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        Length += bytes.Length;
    }

    Span<byte> Reserve(int count)
    {
        if (Length + count > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        }
        return buffer.AsSpan(Length, count);
    }
}
