namespace Ostrevin.Content.Motion.Posing;

/// <summary>
/// A clip written as key poses, in time order. Motion flows through the keys without overshooting, and whatever is the same in two
/// neighbouring keys stays exactly still between them. Each call changes this clip and returns it.
/// <code>
/// static Clip SignalSix => Clip.Lasting(2.5f)
///     .Key(0.0f, Poses.HandsBehindBack)
///     .Key(0.3f, Poses.Standing.BothArms(swing: 70, elbow: 80))
///     .Key(0.6f, last => last.BothArms(swing: 172).Fingers(Grip.Pointing))
///     .Hold(until: 1.9f)
///     .Key(2.5f, Poses.HandsBehindBack);
/// </code>
/// </summary>
public sealed class Clip : AnimationClip
{
    public const float FramesPerSecond = 30;

    readonly List<ClipEvent> events = [];
    readonly List<ClipCurve> curves = [];
    readonly Lock building = new();

    /// <summary>Let go once the track is built from them: they are a good share of what a match's motion holds.</summary>
    List<(float Seconds, Lazy<Pose> Pose)>? keys = [];

    /// <summary>Let go once the poses are baked both ways, keeping only <see cref="root"/>.</summary>
    KeyTrack? track;

    RootTrack? root;
    bool isBaked, isBakedMirrored;
    float stride;
    bool isMirrored;

    Clip(float seconds, bool loops) => (Length, Loops) = (seconds, loops);

    public override float Length { get; }

    public override bool Loops { get; }

    public override float Stride => stride;

    public override IReadOnlyList<ClipEvent> Events => events;

    public override IReadOnlyList<ClipCurve> Curves => curves;

    KeyTrack Track => track ?? Build();

    RootTrack Root => root ?? track?.Root ?? LockedRoot();

    List<(float Seconds, Lazy<Pose> Pose)> Keys => keys ?? throw new InvalidOperationException(
        root is null ? "A clip takes no more keys once it has been played or baked." : "A clip is baked once each way.");

    public static Clip Lasting(float seconds) => new(seconds, loops: false);

    /// <summary>Without a key at its very end, it comes round to its first.</summary>
    public static Clip Looping(float seconds) => new(seconds, loops: true);

    public static Clip Still(Pose pose) => Looping(1).Key(0, pose);

    /// <summary>The time of a frame, at 30 to the second.</summary>
    public static float Frame(float number) => number / FramesPerSecond;

    public Clip Key(float seconds, Pose pose) => Add(seconds, new Lazy<Pose>(pose));

    /// <summary>A key made by changing the one before.</summary>
    public Clip Key(float seconds, Func<Pose, Pose> change)
    {
        var last = Keys[^1].Pose;
        return Add(seconds, new Lazy<Pose>(() => change(last.Value)));
    }

    public Clip Hold(float until) => Key(until, last => last);

    /// <summary>A key for every frame of a stretch, from a function of the clip's time: for gaits, waving, clapping, breathing.</summary>
    public Clip Trace(float from, float until, Func<float, Pose> poseAt)
    {
        var steps = Math.Max(1, Maths.RoundToInt((until - from) * FramesPerSecond));
        for (var i = 0; i <= steps; i++)
        {
            var seconds = i == steps ? until : from + ((until - from) * i / steps);
            Add(seconds, new Lazy<Pose>(() => poseAt(seconds)));
        }

        return this;
    }

    /// <inheritdoc cref="ClipEvent"/>
    public Clip Event(float seconds, string method, float? argument = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, Length, method);
        events.Insert(events.FindLastIndex(earlier => earlier.Seconds <= seconds) + 1, new ClipEvent(seconds, method, argument));
        return this;
    }

    /// <summary>Drops the events, for a figure that plays the clip with receivers of its own, such as a tool's.</summary>
    public Clip WithoutEvents()
    {
        events.Clear();
        return this;
    }

    /// <summary>Drives an animator float along straight lines between (seconds, value) keys.</summary>
    public Clip Curve(string parameter, params (float Seconds, float Value)[] points) =>
        Curve(parameter, Engine.Mathematics.Curve.Linear(points).Evaluate);

    public Clip Curve(string parameter, Func<float, float> valueAt)
    {
        curves.Add(new ClipCurve(parameter, valueAt));
        return this;
    }

    /// <summary>
    /// Drives an animator float with the speed of the clip's own root motion, divided by <paramref name="unit"/>. Played in place on a
    /// model that code moves by that float, the feet hold the ground.
    /// </summary>
    public Clip SpeedCurve(string parameter, float unit) => Curve(parameter, seconds =>
    {
        var from = Math.Clamp(seconds - Frame(0.5f), 0, Length - Frame(1));
        return Vector3.Distance(RootAt(from).Shift, RootAt(from + Frame(1)).Shift) * FramesPerSecond / unit;
    });

    /// <summary>Marks a gait, whose feet cover this much ground in a cycle.</summary>
    public Clip Covering(float ground)
    {
        stride = ground;
        return this;
    }

    public Clip Mirrored()
    {
        isMirrored = !isMirrored;
        return this;
    }

    protected override BonePose[] Bake(bool mirrored)
    {
        var last = Math.Max(1, Maths.RoundToInt(Length * FramesPerSecond));
        var frames = new BonePose[last + 1];
        var channels = new Channels();
        var track = Track;
        for (var i = 0; i <= last; i++)
        {
            track.Sample(Length * i / last, channels);
            var pose = new BodySolver(channels).Solve();
            frames[i] = mirrored != isMirrored ? PoseMirror.Of(pose) : pose;
        }

        lock (building)
        {
            (isBaked, isBakedMirrored) = mirrored ? (isBaked, true) : (true, isBakedMirrored);
            if (isBaked && isBakedMirrored)
            {
                // A clip is baked once each way, and past that its curves and root motion ask only for the root's path.
                root = track.Root;
                this.track = null;
            }
        }

        return frames;
    }

    protected override RootMotion RootAt(float seconds) => isMirrored ? Root.RootAt(seconds).Mirrored : Root.RootAt(seconds);

    Clip Add(float seconds, Lazy<Pose> pose)
    {
        var keys = Keys;
        if (seconds > Length + 1e-4f || (keys.Count > 0 && seconds <= keys[^1].Seconds))
        {
            throw new ArgumentException($"The key at {seconds} s is out of order, or beyond the end of its {Length} s clip.");
        }

        keys.Add((seconds, pose));
        return this;
    }

    /// <summary>For a root asked for while the other way's baking lets go of the track.</summary>
    RootTrack LockedRoot()
    {
        lock (building)
        {
            return root ?? Track.Root;
        }
    }

    KeyTrack Build()
    {
        // Both of a clip's bakings and its root motion may ask at once, from the loading's threads and the game's.
        lock (building)
        {
            if (track is null)
            {
                track = new KeyTrack([.. Keys.Select(key => (key.Seconds, key.Pose.Value))], Length, Loops);
                keys = null;
            }

            return track;
        }
    }
}
