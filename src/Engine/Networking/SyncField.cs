namespace Ostrevin.Engine.Networking;

/// <summary>
/// A value the host owns and the guests mirror. Writing a value that differs from the one held marks it for the next
/// update; the guests only ever read it. Kinds: integers, floats, flags, text, vectors and rotations.
/// </summary>
public sealed class SyncField<T>(NetworkBehaviour owner, int bit, T initial) : ISyncField
{
    T value = initial;

    public T Value
    {
        get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
            {
                return;
            }
            this.value = value;
            owner.MarkDirty(bit);
        }
    }

    /// <summary>The field's place in the mask, 0 to 63.</summary>
    public int Bit => bit;

    public void Write(NetworkWriter writer)
    {
        switch (value)
        {
            case int number: writer.WritePackedInt(number); break;
            case float number: writer.WriteFloat(number); break;
            case bool flag: writer.WriteBool(flag); break;
            case string text: writer.WriteString(text); break;
            case Vector3 vector: writer.WriteVector(vector); break;
            case Quaternion rotation: writer.WriteRotation(rotation); break;
            default: throw new NotSupportedException($"A synchronised field cannot hold a {typeof(T).Name}");
        }
    }

    public void Read(NetworkReader reader) => value = (T)(object)(typeof(T) switch
    {
        var kind when kind == typeof(int) => reader.ReadPackedInt(),
        var kind when kind == typeof(float) => reader.ReadFloat(),
        var kind when kind == typeof(bool) => reader.ReadBool(),
        var kind when kind == typeof(string) => reader.ReadString(),
        var kind when kind == typeof(Vector3) => reader.ReadVector(),
        var kind when kind == typeof(Quaternion) => reader.ReadRotation(),
        _ => throw new NotSupportedException($"A synchronised field cannot hold a {typeof(T).Name}"),
    });
}

/// <summary>What the layer needs of a synchronised field, whatever it holds.</summary>
public interface ISyncField
{
    int Bit { get; }

    void Write(NetworkWriter writer);

    void Read(NetworkReader reader);
}
