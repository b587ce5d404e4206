namespace Ostrevin.Engine.Animation.Machines;

/// <summary>One state of a controller: what it plays, how fast and which way round, its callbacks and the ways out of it.</summary>
public sealed class AnimatorState
{
    readonly AnimatorController controller;
    readonly List<Transition> ownTransitions = [];
    readonly List<CallbackSlot> ownCallbacks = [];

    internal AnimatorState(AnimatorController controller, string path, StateGroup group, Movement movement)
    {
        this.controller = controller;
        Path = path;
        Group = group;
        Movement = movement;
        FullPathHash = Animator.Hash(path);
        Depth = path.Count('.');
        Loops = movement.Clips.All(clip => clip.Loops);
        BlendX = movement.ParameterX is { } x ? DeclareFloat(x) : null;
        BlendY = movement.ParameterY is { } y ? DeclareFloat(y) : null;
        var driven = movement.Clips.SelectMany(clip => clip.Curves).Select(curve => DeclareFloat(curve.Parameter));
        controller.Parameters.CurveDriven.AddRange([.. driven.Except(controller.Parameters.CurveDriven)]);
    }

    public string Path { get; }

    public int FullPathHash { get; }

    public Movement Movement { get; }

    public string? Tag { get; private set; }

    internal StateGroup Group { get; }

    internal int Depth { get; }

    internal bool Loops { get; }

    internal Parameter? BlendX { get; }

    internal Parameter? BlendY { get; }

    internal Parameter? SpeedParameter { get; private set; }

    internal Parameter? PaceParameter { get; private set; }

    internal bool IsMirrored { get; private set; }

    internal Parameter? MirrorParameter { get; private set; }

    internal bool MovesRoot { get; private set; } = true;

    /// <summary>Its own and its groups', in the order in which they are tried.</summary>
    internal Transition[] Transitions { get; private set; } = [];

    internal CallbackSlot[] Callbacks { get; private set; } = [];

    public AnimatorState Tagged(string tag) => Set(() => Tag = tag);

    /// <summary>Takes its speed from a float, which starts at 1.</summary>
    public AnimatorState SpeedFrom(string parameter) => Set(() => (SpeedParameter = DeclareFloat(parameter)).Initial = 1);

    /// <summary>Plays a gait just as fast as the model really travels, so that its feet hold the ground whoever moves it.</summary>
    public AnimatorState PacedByGround() => Set(() => PaceParameter = DeclareFloat(Animator.GroundSpeed));

    public AnimatorState Mirrored() => Set(() => IsMirrored = true);

    /// <summary>Swaps left and right while a bool is set.</summary>
    public AnimatorState MirroredBy(string parameter) =>
        Set(() => MirrorParameter = controller.Parameters.Declare(parameter, ParameterKind.Bool));

    /// <summary>Ignores the clips' root motion.</summary>
    public AnimatorState InPlace() => Set(() => MovesRoot = false);

    public AnimatorState With<T>()
        where T : StateCallback, new() => With(() => new T());

    public AnimatorState With(Func<StateCallback> create) => Set(() => ownCallbacks.Add(new CallbackSlot(create, group: null)));

    /// <summary>Adds a way out; the first whose conditions hold is taken.</summary>
    public Transition To(string destination)
    {
        ownTransitions.Add(new Transition(controller, destination));
        return ownTransitions[^1];
    }

    /// <summary>Leaves by itself at a normalised time.</summary>
    public AnimatorState ThenTo(string destination, float at = 1, float fade = Transition.DefaultFade) =>
        Set(() => To(destination).At(at).Fade(fade));

    internal bool AnswersTo(string name) =>
        Path.EndsWith(name, StringComparison.Ordinal) && (name.Length == Path.Length || Path[^(name.Length + 1)] == '.');

    /// <summary>A fresh instance of each callback that it and its groups carry, to be looked at and dropped.</summary>
    internal IEnumerable<StateCallback> SampleCallbacks()
    {
        for (var group = Group; group is not null; group = group.Parent)
        {
            foreach (var slot in group.Callbacks)
            {
                yield return slot.Create();
            }
        }

        foreach (var slot in ownCallbacks)
        {
            yield return slot.Create();
        }
    }

    internal void Resolve()
    {
        List<StateGroup> groups = [];
        for (var group = Group; group is not null; group = group.Parent)
        {
            groups.Insert(0, group);
        }

        var shared = groups.SelectMany(group => group.Transitions).Where(way => way.Resolve() != this);
        ownTransitions.ForEach(way => way.Resolve());
        Transitions = [.. shared, .. ownTransitions];
        Callbacks = [.. groups.SelectMany(group => group.Callbacks), .. ownCallbacks];
    }

    Parameter DeclareFloat(string name) => controller.Parameters.Declare(name, ParameterKind.Float);

    AnimatorState Set(Action change)
    {
        change();
        return this;
    }
}
