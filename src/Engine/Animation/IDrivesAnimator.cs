namespace Ostrevin.Engine.Animation;

/// <summary>
/// A component that asks animators for states and parameters by name. When the build that made it ends, each name must be in its
/// animator's controller, or the build fails with a sentence that names it: a misspelling stops a scene from loading, not a match
/// halfway through.
/// </summary>
public interface IDrivesAnimator : ICheckedWhenBuilt
{
    /// <summary>The animators that it drives, each with every name that it will ask of it.</summary>
    IEnumerable<AnimatorNames> AnimatorNames { get; }

    void ICheckedWhenBuilt.CheckBuilt()
    {
        foreach (var names in AnimatorNames)
        {
            names.CheckFor((Component)this);
        }
    }
}
