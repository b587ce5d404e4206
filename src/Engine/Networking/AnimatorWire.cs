namespace Ostrevin.Engine.Networking;

/// <summary>
/// An animator's pose on the wire: each playhead by its state's hash, which is the same in every process, and its time,
/// mirroring and blend, with the fades between them. The reader needs the same controller as the writer.
/// </summary>
public static class AnimatorWire
{
    public static void Write(NetworkWriter writer, in AnimatorSnapshot snapshot)
    {
        Write(writer, snapshot.Current);
        Write(writer, snapshot.Next);
        writer.WriteFloat(snapshot.Fade);
        Write(writer, snapshot.Remnant);
        writer.WriteFloat(snapshot.RemnantShare);
    }

    /// <exception cref="InvalidDataException">A state the controller does not have.</exception>
    public static AnimatorSnapshot Read(NetworkReader reader, AnimatorController controller) => new()
    {
        Current = ReadPlayhead(reader, controller),
        Next = ReadPlayhead(reader, controller),
        Fade = reader.ReadFloat(),
        Remnant = ReadPlayhead(reader, controller),
        RemnantShare = reader.ReadFloat(),
    };

    static void Write(NetworkWriter writer, Playhead playhead)
    {
        writer.WriteBool(playhead.State is not null);
        if (playhead.State is null)
        {
            return;
        }
        writer.WritePackedInt(playhead.State.FullPathHash);
        writer.WriteFloat(playhead.Time);
        writer.WriteBool(playhead.Mirrored);
        writer.WriteFloat(playhead.Blend.X);
        writer.WriteFloat(playhead.Blend.Y);
    }

    static Playhead ReadPlayhead(NetworkReader reader, AnimatorController controller)
    {
        if (!reader.ReadBool())
        {
            return default;
        }
        var hash = reader.ReadPackedInt();
        AnimatorState state;
        try
        {
            state = controller.Find(hash);
        }
        catch (KeyNotFoundException missing)
        {
            throw new InvalidDataException(missing.Message);
        }
        return new Playhead(state, reader.ReadFloat(), reader.ReadBool(), new Vector2(reader.ReadFloat(), reader.ReadFloat())) { IsFresh = false };
    }
}
