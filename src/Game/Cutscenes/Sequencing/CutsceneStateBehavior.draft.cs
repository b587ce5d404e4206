/*
 * Passes a state's progress and exit to the cutscene attribute on the animator's object, if that
 * attribute holds the state's hash.
 */
namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Tells a character's <see cref="CutsceneAttribute"/> how far its state has played, and when it is left.</summary>
public sealed class CutsceneStateBehavior : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (Tracking(animator, state) is { } attribute)
        {
            attribute.animationNormalizedTime = state.NormalizedTime;
        }
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        // Leaving the state completes only an animation still marked as playing; progress is
        // written without this check.
        if (Tracking(animator, state) is { isPlayingAnimation: true } attribute)
        {
            attribute.OnCompleteAnimation();
        }
    }

    /// <summary>
    /// Null for another state's hash, so leaving an unrelated state completes nothing.
    /// </summary>
    static CutsceneAttribute? Tracking(Animator animator, StateInfo state) =>
        animator.SceneObject.Find<CutsceneAttribute>() is { } attribute && attribute.currentAnimationHash == state.Hash ? attribute : null;
}
