namespace Ostrevin.Game.Match.Online;

/// <summary>
/// The field as the host plays it, shown on the guest: about 25 times a second the host sends where everybody and the ball are
/// and what each one's animator is doing, and the guest shows it a little behind, eased between the two poses either side, so
/// that a late or early message does not show. A field reset starts afresh, and the next pose is taken as it comes. Each pose
/// is the one on show, a replayed one too, and carries what else the host's viewer sees (<see cref="BroadcastFeed"/>).
/// </summary>
public sealed class PoseStream : NetworkBehaviour
{
    public const float SendEverySeconds = 0.04f, ShowBehindSeconds = 0.08f;

    /// <summary>The same characters in the same order on both devices; an animator each.</summary>
    public required IReadOnlyList<SceneObject> characters;

    public required Transform ball;

    readonly List<Frame> frames = [];
    readonly BroadcastFeed broadcast = new();
    float sinceSent;

    /// <summary>Payload bytes sent so far, before the relay wraps them.</summary>
    public long SentBytes { get; private set; }

    bool isStopped;

    /// <summary>On the guest, after the host reset the field: what was buffered belongs to the last ball.</summary>
    public void Restart() => frames.Clear();

    /// <summary>At the end of the match each device plays its own closing scene, whose animations must run to end it.</summary>
    public void Stop()
    {
        isStopped = true;
        ResumeAnimators();
        broadcast.Release();
    }

    protected override void OnAttach() => RegisterRemoteCall(Calls.RpcPoses, Receive);

    // Last, once the frame's animation and movement are in.
    public override int Order => 100;

    protected override void OnLateFrame()
    {
        if (isStopped)
        {
            return;
        }

        if (IsServer)
        {
            // Having mirrored the other device, this one plays the field itself again: also when a field reset had just
            // emptied what it held of the other's poses.
            if (frames.Count > 0 || broadcast.IsMirroring)
            {
                ResumeAnimators();
                broadcast.Release();
            }
            Send();
        }
        else if (IsClient && frames.Count > 0)
        {
            Show(Time.Now - ShowBehindSeconds);
        }
    }

    void Send()
    {
        sinceSent += Time.Delta;
        if (sinceSent < SendEverySeconds || NetworkManager.active!.Connections.Count == 0)
        {
            return;
        }
        sinceSent = 0f;
        SendRemoteCall(Calls.RpcPoses, writer =>
        {
            writer.WriteVector(ball.Position);
            foreach (var character in characters)
            {
                writer.WriteVector(character.Transform.Position);
                writer.WriteFloat(Yaw(character.Transform.Rotation));
                AnimatorWire.WriteCompact(writer, character.Get<Animator>().Displayed);
            }
            broadcast.Write(writer);
            SentBytes += writer.Length;
        });
    }

    void ResumeAnimators()
    {
        frames.Clear();
        foreach (var character in characters)
        {
            character.Get<Animator>().Resume();
        }
    }

    void Receive(NetworkReader reader)
    {
        if (isStopped)
        {
            return;
        }

        var ballPosition = Finite(reader.ReadVector());
        var (positions, yaws, poses) = (new Vector3[characters.Count], new float[characters.Count], new AnimatorSnapshot[characters.Count]);
        for (var i = 0; i < characters.Count; i++)
        {
            positions[i] = Finite(reader.ReadVector());
            yaws[i] = Finite(reader.ReadFloat());
            poses[i] = AnimatorWire.ReadCompact(reader, characters[i].Get<Animator>().Controller ?? throw new InvalidDataException("A character has no animator"));
        }
        frames.Add(new Frame(Time.Now, ballPosition, positions, yaws, poses, broadcast.Read(reader)));

        // A second of poses is more than any wait needs.
        if (frames.Count > 1 / SendEverySeconds)
        {
            frames.RemoveAt(0);
        }
    }

    void Show(float time)
    {
        var after = frames.FindIndex(frame => frame.Time > time);
        var (from, to) = after switch
        {
            -1 => (frames[^1], frames[^1]),
            0 => (frames[0], frames[0]),
            _ => (frames[after - 1], frames[after]),
        };
        var share = to.Time > from.Time ? Maths.Clamp01((time - from.Time) / (to.Time - from.Time)) : 0f;
        ball.Position = Vector3.Lerp(from.Ball, to.Ball, share);
        for (var i = 0; i < characters.Count; i++)
        {
            var transform = characters[i].Transform;
            transform.Position = Vector3.Lerp(from.Positions[i], to.Positions[i], share);
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, LerpAngle(from.Yaws[i], to.Yaws[i], share));
            characters[i].Get<Animator>().Show(AnimatorWire.Between(from.Poses[i], to.Poses[i], share));
        }
        broadcast.Show(from.Broadcast, to.Broadcast, share);
    }

    /// <summary>Characters turn about the vertical alone; radians, as <see cref="Quaternion.CreateFromAxisAngle"/> takes them.</summary>
    static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return MathF.Atan2(forward.X, forward.Z);
    }

    static float LerpAngle(float from, float to, float share)
    {
        var turn = MathF.IEEERemainder(to - from, MathF.Tau);
        return from + turn * share;
    }

    static Vector3 Finite(Vector3 value) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : throw new InvalidDataException("A pose is not a place");

    static float Finite(float value) => float.IsFinite(value) ? value : throw new InvalidDataException("A pose is not a place");

    sealed record Frame(float Time, Vector3 Ball, Vector3[] Positions, float[] Yaws, AnimatorSnapshot[] Poses, BroadcastFeed.Sample Broadcast);
}
