namespace Ostrevin.Engine.Animation;

/// <summary>
/// Runs a controller on a skeleton. Each frame it steps the states, moves the root, rewrites every bone, tells callbacks and event
/// receivers what happened, and lets <see cref="onSolveLimbs"/> adjust the result. Naming a state or parameter that does not exist throws.
/// </summary>
public sealed class Animator : Component, ICheckedWhenBuilt
{
    /// <summary>A float that the animator keeps at the speed with which its model really travels, if the controller has it.</summary>
    public const string GroundSpeed = "GroundSpeed";

    /// <summary>Indexed by <see cref="HumanBone"/>.</summary>
    public required Transform[] bones;

    /// <summary>Raised once for every finished pose, replayed ones too: the time to use <see cref="Limbs"/> or turn bones.</summary>
    public event Action? onSolveLimbs;

    readonly BonePose pose = new();
    readonly Queue<Notice> notices = new();
    readonly NoticeBoard board;
    AnimatorController? controller;
    StateMachine? machine;
    AnimatorSnapshot? shown;
    Speedometer speedometer;

    public Animator() => board = new NoticeBoard(this);

    /// <summary>Setting it rebinds.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            Rebind();
        }
    }

    public float Speed { get; set; } = 1;

    public bool ApplyRootMotion { get; set; } = true;

    public LimbSolver Limbs => new(bones);

    /// <summary>During a fade, the state being left.</summary>
    public StateInfo CurrentState => new((shown ?? Machine.Now).Current);

    /// <summary>The state being faded to, or no state.</summary>
    public StateInfo NextState => new((shown ?? Machine.Now).Next);

    public bool IsInTransition => (shown ?? Machine.Now).Next.State is not null;

    /// <summary>The share of the pose that <see cref="NextState"/> has by now.</summary>
    public float NextWeight => (shown ?? Machine.Now).NextWeight;

    AnimatorController Bound => controller ?? throw new InvalidOperationException($"\"{Name}\" has no animator controller.");

    StateMachine Machine => machine ??= new StateMachine(Bound, notices);

    /// <summary>
    /// Makes the poses of the states where these animators' controllers start, side by side on every core, rather than one animator
    /// after another in the first frame that plays them.
    /// </summary>
    public static void PrepareFirstPoses(IEnumerable<Animator> animators) => AnimationClip.Prepare(animators
        .Select(animator => animator.controller)
        .OfType<AnimatorController>()
        .Distinct()
        .SelectMany(controller => controller.Start.Movement.Clips)
        .Distinct());

    /// <summary>The hash of a state's full path (FNV-1a), the same in every process.</summary>
    public static int Hash(string path)
    {
        var hash = 2166136261;
        foreach (var letter in path)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public Transform Bone(HumanBone bone) => bones[(int)bone];

    /// <summary>
    /// Cuts to a state at the next update, starting it afresh if it is playing. Of several calls before then the last wins.
    /// </summary>
    public void Play(string state, float normalizedTime = 0) => Request(Bound.Find(state), 0, normalizedTime);

    public void Play(int fullPathHash, float normalizedTime = 0) => Request(Bound.Find(fullPathHash), 0, normalizedTime);

    /// <summary>Fades to a state; duration and offset are fractions of that state's length.</summary>
    public void CrossFade(string state, float duration, float offset = 0) => FadeTo(Bound.Find(state), duration, offset, inSeconds: false);

    public void CrossFade(int fullPathHash, float duration, float offset = 0) =>
        FadeTo(Bound.Find(fullPathHash), duration, offset, inSeconds: false);

    public void CrossFadeSeconds(string state, float duration, float offset = 0) =>
        FadeTo(Bound.Find(state), duration, offset, inSeconds: true);

    public void CrossFadeSeconds(int fullPathHash, float duration, float offset = 0) =>
        FadeTo(Bound.Find(fullPathHash), duration, offset, inSeconds: true);

    /// <summary>A fade in seconds that begins with <paramref name="fadeStart"/> of it already made, a share from 0 to 1.</summary>
    public void CrossFadeSeconds(string state, float duration, float offset, float fadeStart) =>
        FadeTo(Bound.Find(state), duration, offset, inSeconds: true, fadeStart);

    public float GetFloat(string name) => Value(name, ParameterKind.Float);

    public int GetInt(string name) => (int)Value(name, ParameterKind.Int);

    public bool GetBool(string name) => Value(name, ParameterKind.Bool) != 0;

    public void SetFloat(string name, float value) => Value(name, ParameterKind.Float) = float.IsNaN(value)
        ? throw new ArgumentException($"\"{name}\" of \"{Name}\" was given something that is not a number.")
        : value;

    /// <summary>Moves a float towards a value, about two thirds of the way in each <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, dampTime <= 0 ? value : float.Lerp(value, GetFloat(name), MathF.Exp(-deltaTime / dampTime)));

    public void SetInt(string name, int value) => Value(name, ParameterKind.Int) = value;

    public void SetBool(string name, bool value) => Value(name, ParameterKind.Bool) = value ? 1 : 0;

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Value(name, ParameterKind.Trigger) = 1;

    public void ResetTrigger(string name) => Value(name, ParameterKind.Trigger) = 0;

    /// <summary>Whatever its controller expects of the object is there: a receiver for each clip event, above all.</summary>
    public void CheckBuilt()
    {
        if (controller is not null)
        {
            AnimatedObjectCheck.Check(this, controller);
        }
    }

    /// <summary>Goes back to the starting state and the initial parameters. No callback hears of it.</summary>
    public void Rebind()
    {
        machine = null;
        shown = null;
        speedometer = default;
        notices.Clear();
    }

    public AnimatorSnapshot Capture() => Machine.Now;

    /// <summary>The pose on show: the one held by <see cref="Show"/>, or else the live one.</summary>
    public AnimatorSnapshot Displayed => shown ?? Machine.Now;

    /// <summary>
    /// Takes a recorded pose at once and holds it. Nothing advances and no event, callback or transition fires until
    /// <see cref="Resume"/>, a rebind or a call that plays a state.
    /// </summary>
    public void Show(in AnimatorSnapshot snapshot)
    {
        shown = snapshot;
        Update(0);
    }

    /// <summary>
    /// Poses the bones as a state would at some time, to be measured. It lasts until the next update and changes nothing else.
    /// </summary>
    public void Preview(string state, float normalizedTime) =>
        Write(new AnimatorSnapshot { Current = Machine.Join(Bound.Find(state), normalizedTime) });

    /// <summary>
    /// How a state would move the model between two of its normalised times, played with the parameters as they stand now, in the
    /// model's axes at the earlier time. Nothing is played.
    /// </summary>
    public RootMotion RootMotionOf(string state, float from, float to) => Machine.Join(Bound.Find(state), to).RootMotionSince(from);

    /// <summary>Carries on from where the animator was before <see cref="Show"/>.</summary>
    public void Resume() => shown = null;

    /// <summary>Advances by a time of the caller's choosing; zero just poses the model.</summary>
    public void Update(float seconds)
    {
        if (shown is null)
        {
            MeasureGroundSpeed(seconds);
            MoveRoot(Machine.Step(seconds * Speed));
        }

        Write(shown ?? Machine.Now);
        DeliverNotices();
        onSolveLimbs?.Invoke();
    }

    protected override void OnAnimate()
    {
        if (controller is null)
        {
            return;
        }

        if (Time.Delta > 0)
        {
            Update(Time.Delta);
        }
        else
        {
            // Paused: the bones are still rewritten, so that turns added after animation do not pile up.
            Write(shown ?? Machine.Now);
            onSolveLimbs?.Invoke();
        }
    }

    ref float Value(string name, ParameterKind kind) => ref Machine.Values[Bound.Parameters.Get(name, kind).Index];

    void FadeTo(AnimatorState state, float duration, float offset, bool inSeconds, float fadeStart = 0)
    {
        var length = Machine.Join(state, 0).Length;
        Request(state, inSeconds ? duration : duration * length, inSeconds ? offset / length : offset, fadeStart);
    }

    void Request(AnimatorState state, float fadeSeconds, float offset, float fadeStart = 0)
    {
        shown = null;
        Machine.Request(state, fadeSeconds, offset, fadeStart);
    }

    void MeasureGroundSpeed(float seconds)
    {
        if (Bound.Parameters.Find(GroundSpeed) is { } parameter)
        {
            Machine.Values[parameter.Index] = speedometer.Measure(Transform.Position, seconds);
        }
    }

    void MoveRoot(RootMotion motion)
    {
        if (ApplyRootMotion && motion != default)
        {
            var rotation = Transform.Rotation;
            Transform.Position += Vector3.Transform(motion.Shift, rotation);
            Transform.Rotation = Quaternion.Normalize(rotation * motion.Rotation);
        }
    }

    void Write(in AnimatorSnapshot snapshot)
    {
        snapshot.Evaluate(pose);
        pose.WriteTo(bones);
    }

    void DeliverNotices()
    {
        while (notices.TryDequeue(out var notice))
        {
            if (notice.Kind != NoticeKind.Event)
            {
                board.TellCallbacks(notice);
                continue;
            }

            // Receivers see the pose of the event's own moment: a ball leaves the hand from the same place at any frame rate.
            var moment = Machine.Now;
            ref var source = ref moment.Next.State == notice.Playhead.State ? ref moment.Next : ref moment.Current;
            source = notice.Playhead;
            Write(moment);
            board.TellComponents(notice);
            Write(shown ?? Machine.Now);
        }
    }
}
