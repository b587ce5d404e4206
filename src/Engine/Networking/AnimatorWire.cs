namespace Ostrevin.Engine.Networking;

/// <summary>
/// An animator's pose on the wire: each playhead by its state's hash, which is the same in every process, and its time,
/// mirroring and blend, with the fades between them. The reader needs the same controller as the writer.
/// </summary>
public static class AnimatorWire
{
    public static void Write(NetworkWriter writer, in AnimatorSnapshot snapshot)
    {
        Write(writer, snapshot.Current, compact: false);
        Write(writer, snapshot.Next, compact: false);
        writer.WriteFloat(snapshot.Fade);
        Write(writer, snapshot.Remnant, compact: false);
        writer.WriteFloat(snapshot.RemnantShare);
    }

    /// <exception cref="InvalidDataException">A state the controller does not have.</exception>
    public static AnimatorSnapshot Read(NetworkReader reader, AnimatorController controller) => new()
    {
        Current = ReadPlayhead(reader, controller, compact: false),
        Next = ReadPlayhead(reader, controller, compact: false),
        Fade = reader.ReadFloat(),
        Remnant = ReadPlayhead(reader, controller, compact: false),
        RemnantShare = reader.ReadFloat(),
    };

    /// <summary>
    /// The same in about a third of the bytes, for a stream of poses: times, blends and the fade as half floats, and without the
    /// remnant of a fade cut short, which the next pose of the stream makes good within a frame or two.
    /// </summary>
    public static void WriteCompact(NetworkWriter writer, in AnimatorSnapshot snapshot)
    {
        Write(writer, snapshot.Current, compact: true);
        Write(writer, snapshot.Next, compact: true);
        WriteHalf(writer, snapshot.Fade);
    }

    /// <inheritdoc cref="Read"/>
    public static AnimatorSnapshot ReadCompact(NetworkReader reader, AnimatorController controller) => new()
    {
        Current = ReadPlayhead(reader, controller, compact: true),
        Next = ReadPlayhead(reader, controller, compact: true),
        Fade = ReadHalf(reader),
    };

    /// <summary>The pose a share of the way from one to the next: times advance where a state plays on in both, and the fade moves.</summary>
    public static AnimatorSnapshot Between(in AnimatorSnapshot earlier, in AnimatorSnapshot later, float share) => earlier with
    {
        Current = Between(earlier.Current, later.Current, share),
        Next = Between(earlier.Next, later.Next, share),
        Fade = earlier.Next.State == later.Next.State ? earlier.Fade + (later.Fade - earlier.Fade) * share : earlier.Fade,
    };

    static Playhead Between(Playhead earlier, Playhead later, float share) => earlier.State is not null && earlier.State == later.State && later.Time >= earlier.Time
        ? earlier with { Time = earlier.Time + (later.Time - earlier.Time) * share }
        : earlier;

    // A compact playhead keeps its blend in half floats.
    static void Write(NetworkWriter writer, Playhead playhead, bool compact)
    {
        writer.WriteBool(playhead.State is not null);
        if (playhead.State is null)
        {
            return;
        }
        writer.WritePackedInt(playhead.State.FullPathHash);
        writer.WriteFloat(playhead.Time);
        writer.WriteBool(playhead.Mirrored);
        WriteShare(writer, playhead.Blend.X, compact);
        WriteShare(writer, playhead.Blend.Y, compact);
    }

    static Playhead ReadPlayhead(NetworkReader reader, AnimatorController controller, bool compact)
    {
        if (!reader.ReadBool())
        {
            return default;
        }
        var state = Find(controller, reader.ReadPackedInt());
        return new Playhead(state, reader.ReadFloat(), reader.ReadBool(), new Vector2(ReadShare(reader, compact), ReadShare(reader, compact))) { IsFresh = false };
    }

    static void WriteShare(NetworkWriter writer, float value, bool compact)
    {
        if (compact)
        {
            WriteHalf(writer, value);
        }
        else
        {
            writer.WriteFloat(value);
        }
    }

    static float ReadShare(NetworkReader reader, bool compact) => compact ? ReadHalf(reader) : reader.ReadFloat();

    static AnimatorState Find(AnimatorController controller, int hash)
    {
        try
        {
            return controller.Find(hash);
        }
        catch (KeyNotFoundException missing)
        {
            throw new InvalidDataException(missing.Message);
        }
    }

    static void WriteHalf(NetworkWriter writer, float value)
    {
        var bits = BitConverter.HalfToUInt16Bits((Half)value);
        writer.WriteByte((byte)bits);
        writer.WriteByte((byte)(bits >> 8));
    }

    static float ReadHalf(NetworkReader reader)
    {
        var low = reader.ReadByte();
        var value = (float)BitConverter.UInt16BitsToHalf((ushort)(low | (reader.ReadByte() << 8)));
        return float.IsFinite(value) ? value : throw new InvalidDataException("A pose holds a number that is not one");
    }
}
