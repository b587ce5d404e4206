namespace Ostrevin.Engine.Animation;

/// <summary>The states and parameters that a component asks of one animator, or of one controller, by name.</summary>
public sealed class AnimatorNames
{
    readonly Animator? animator;
    readonly AnimatorController? controller;

    public AnimatorNames(Animator animator) => this.animator = animator;

    /// <summary>For a controller that the component gives to animators of its own making, later on.</summary>
    public AnimatorNames(AnimatorController controller) => this.controller = controller;

    /// <summary>By any name that the controller answers to: a full path, a tail of it or a short name.</summary>
    public IReadOnlyCollection<string> States { get; init; } = [];

    public IReadOnlyCollection<string> Parameters { get; init; } = [];

    /// <summary>Nothing is checked against an animator that has no controller when the build ends.</summary>
    internal void CheckFor(Component user)
    {
        if ((controller ?? animator?.Controller) is not { } checkedOne)
        {
            return;
        }

        foreach (var state in States.Where(state => !checkedOne.Has(state)))
        {
            throw Missing(user, checkedOne, $"the state \"{state}\"");
        }

        foreach (var parameter in Parameters.Where(parameter => checkedOne.Parameters.Find(parameter) is null))
        {
            throw Missing(user, checkedOne, $"the parameter \"{parameter}\"");
        }
    }

    InvalidOperationException Missing(Component user, AnimatorController checkedOne, string what) => new(
        $"{user.GetType().Name} on \"{user.Name}\" asks {(animator is null ? "" : $"\"{animator.Name}\" ")}for {what}, which controller \"{checkedOne.Name}\" lacks.");
}
