namespace Ostrevin.Engine.Animation.Machines;

/// <summary>
/// A character's states, the transitions between them and their parameters; any number of animators may share one.
/// <code>
/// var umpire = new AnimatorController("Umpire");
/// umpire.State("stance", AtEase);
/// umpire.State("Signals.six", Six).With&lt;SignalDone&gt;().ThenTo("stance");
/// umpire.Find("stance").To("Signals.six").OnTrigger("Six").Fade(0.2f);
/// </code>
/// The first state is where an animator starts. A parameter is declared by being used in a condition, blend or curve; those that only
/// code touches, or that start from another value than zero, are declared by hand. Names are checked when an animator first takes the
/// controller, so states may be added in any order until then.
/// </summary>
public sealed class AnimatorController
{
    public const string RootName = "Base Layer";

    readonly List<AnimatorState> states = [];
    readonly Dictionary<string, StateGroup> groups = [];
    readonly Dictionary<string, AnimatorState> statesByName = [];
    readonly Dictionary<int, AnimatorState> statesByHash = [];
    AnimatorState? start;
    bool isSealed;

    public AnimatorController(string name)
    {
        Name = name;
        Parameters = new ParameterTable(name);
        AnyState = groups[RootName] = new StateGroup(this, RootName, parent: null);
    }

    public string Name { get; }

    /// <summary>The group of all states.</summary>
    public StateGroup AnyState { get; }

    public IReadOnlyList<AnimatorState> States => states;

    internal ParameterTable Parameters { get; }

    internal AnimatorState Start => start ?? throw new InvalidOperationException($"Controller \"{Name}\" has no states.");

    /// <summary>Adds a state. Dots in its path make groups: "Fielding.Appeal.Appeal".</summary>
    public AnimatorState State(string path, Movement movement)
    {
        var fullPath = FullPath(path);
        if (isSealed || statesByHash.ContainsKey(Animator.Hash(fullPath)))
        {
            throw new InvalidOperationException($"Controller \"{Name}\" already {(isSealed ? "runs, too late for" : "has")} \"{path}\".");
        }

        var state = new AnimatorState(this, fullPath, Group(fullPath[..fullPath.LastIndexOf('.')]), movement);
        states.Add(state);
        statesByHash[state.FullPathHash] = state;
        start ??= state;
        for (var tail = fullPath; tail.Length > 0; tail = tail.Contains('.') ? tail[(tail.IndexOf('.') + 1)..] : "")
        {
            // Of two states that answer to a name, the less deeply nested one has it.
            if (!statesByName.TryGetValue(tail, out var other) || other.Depth > state.Depth)
            {
                statesByName[tail] = state;
            }
        }

        return state;
    }

    /// <summary>The group at a path, whether it has states yet or not.</summary>
    public StateGroup Group(string path)
    {
        path = FullPath(path);
        if (!groups.TryGetValue(path, out var group))
        {
            group = groups[path] = new StateGroup(this, path, Group(path[..path.LastIndexOf('.')]));
        }

        return group;
    }

    /// <summary>Takes a full path, any tail of it, or a short name.</summary>
    public AnimatorState Find(string name) =>
        statesByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Controller \"{Name}\" has no state \"{name}\".");

    public AnimatorState Find(int fullPathHash) => statesByHash.GetValueOrDefault(fullPathHash)
        ?? throw new KeyNotFoundException($"Controller \"{Name}\" has no state with the hash {fullPathHash}.");

    public bool Has(string name) => statesByName.ContainsKey(name);

    public AnimatorController Float(string name, float initial = 0) => Declare(name, ParameterKind.Float, initial);

    public AnimatorController Int(string name, int initial = 0) => Declare(name, ParameterKind.Int, initial);

    public AnimatorController Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1 : 0);

    public AnimatorController Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>Looks up every name that the declarations mention; nothing can be added afterwards.</summary>
    public void Seal()
    {
        if (!isSealed)
        {
            states.ForEach(state => state.Resolve());
            states.ForEach(BakeAhead);
            isSealed = true;
        }
    }

    static void BakeAhead(AnimatorState state)
    {
        foreach (var clip in state.Movement.Clips)
        {
            SpareTime.Add(() => clip.Frames(state.IsMirrored));
            if (state.MirrorParameter is not null)
            {
                SpareTime.Add(() => clip.Frames(!state.IsMirrored));
            }
        }
    }

    static string FullPath(string path) => path.StartsWith(RootName, StringComparison.Ordinal) ? path : $"{RootName}.{path}";

    AnimatorController Declare(string name, ParameterKind kind, float initial)
    {
        var parameter = Parameters.Declare(name, kind);
        if (initial != 0)
        {
            parameter.Initial = initial;
        }

        return this;
    }
}
