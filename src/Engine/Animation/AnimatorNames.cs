namespace Ostrevin.Engine.Animation;

/// <summary>The states and parameters that a component asks of one animator by name.</summary>
public sealed class AnimatorNames(Animator animator)
{
    public Animator Animator => animator;

    /// <summary>By any name that the controller answers to: a full path, a tail of it or a short name.</summary>
    public IReadOnlyCollection<string> States { get; init; } = [];

    public IReadOnlyCollection<string> Parameters { get; init; } = [];

    /// <summary>Nothing is checked against an animator that has no controller when the build ends.</summary>
    internal void CheckFor(Component user)
    {
        if (animator.Controller is not { } controller)
        {
            return;
        }

        foreach (var state in States.Where(state => !controller.Has(state)))
        {
            throw Missing(user, controller, $"the state \"{state}\"");
        }

        foreach (var parameter in Parameters.Where(parameter => controller.Parameters.Find(parameter) is null))
        {
            throw Missing(user, controller, $"the parameter \"{parameter}\"");
        }
    }

    InvalidOperationException Missing(Component user, AnimatorController controller, string what) => new(
        $"{user.GetType().Name} on \"{user.Name}\" asks \"{animator.Name}\" for {what}, which its controller \"{controller.Name}\" lacks.");
}
