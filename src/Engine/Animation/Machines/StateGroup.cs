namespace Ostrevin.Engine.Animation.Machines;

/// <summary>A nested state machine: the states whose paths begin alike. Its callbacks and transitions hold for all of them.</summary>
public sealed class StateGroup
{
    readonly AnimatorController controller;

    internal StateGroup(AnimatorController controller, string path, StateGroup? parent)
    {
        this.controller = controller;
        Path = path;
        Parent = parent;
    }

    public string Path { get; }

    internal StateGroup? Parent { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<CallbackSlot> Callbacks { get; } = [];

    /// <summary>A transition from every state of the group but the destination itself, tried before the states' own.</summary>
    public Transition To(string destination)
    {
        Transitions.Add(new Transition(controller, destination));
        return Transitions[^1];
    }

    public StateGroup With<T>()
        where T : StateCallback, new() => With(() => new T());

    public StateGroup With(Func<StateCallback> create)
    {
        Callbacks.Add(new CallbackSlot(create, this));
        return this;
    }

    internal bool Contains(AnimatorState? state)
    {
        var group = state?.Group;
        while (group is not null && group != this)
        {
            group = group.Parent;
        }

        return group is not null;
    }
}

/// <summary>
/// One declared callback, of which each animator makes its own instance. It has a group unless it sits on a single state.
/// </summary>
sealed class CallbackSlot(Func<StateCallback> create, StateGroup? group)
{
    public StateGroup? Group => group;

    public StateCallback Create() => create();
}
