namespace Ostrevin.Engine.Interface;

/// <summary>Keyframed values with events. It starts over whenever its object is shown, and holds its last frame at the end.</summary>
public sealed class InterfaceAnimation : Component
{
    /// <summary>One listener, given when the animation is built.</summary>
    public Action? onComplete;

    readonly List<(Action<float> Apply, (float Time, float Value)[] Keys)> tracks = [];
    readonly List<(float Time, Action Raise)> events = [];
    int nextEvent;
    int run;

    /// <summary>Seconds; grows to take in every key and event.</summary>
    public float Duration { get; set; }

    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool Loops { get; set; }

    /// <summary>Goes on while the game is frozen.</summary>
    public bool RealTime { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    /// <summary>Adds a value that eases from key to key. Keys are in order of time.</summary>
    public InterfaceAnimation Track(Action<float> apply, params (float Time, float Value)[] keys)
    {
        tracks.Add((apply, keys));
        Duration = MathF.Max(Duration, keys[^1].Time);
        if (IsPlaying)
        {
            Pose();
        }

        return this;
    }

    public InterfaceAnimation Event(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Duration = MathF.Max(Duration, time);
        return this;
    }

    public void Play()
    {
        run++;
        IsPlaying = true;
        Elapsed = 0;
        nextEvent = 0;
        Pose();
    }

    public void Stop()
    {
        run++;
        IsPlaying = false;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        Elapsed += RealTime ? Time.RealDelta : Time.Delta;
        Pose();

        // An event may hide or restart this animation, and the rest of the old run must then be dropped.
        var thisRun = run;
        while (run == thisRun && nextEvent < events.Count && events[nextEvent].Time <= Elapsed)
        {
            events[nextEvent++].Raise();
        }

        if (run != thisRun || Elapsed < Duration)
        {
            return;
        }

        if (Loops && Duration > 0)
        {
            Elapsed %= Duration;
            nextEvent = 0;
        }
        else
        {
            IsPlaying = false;
            onComplete?.Invoke();
        }
    }

    static float Sample((float Time, float Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
            }
        }

        return keys[^1].Value;
    }

    void Pose()
    {
        foreach (var (apply, keys) in tracks)
        {
            apply(Sample(keys, Elapsed));
        }
    }
}
