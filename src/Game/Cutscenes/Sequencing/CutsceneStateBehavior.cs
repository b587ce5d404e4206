namespace Ostrevin.Game.Cutscenes.Sequencing;

/// <summary>Tells a character's <see cref="CutsceneAttribute"/> how far its state has played, and when it is left.</summary>
public sealed class CutsceneStateBehavior : StateCallback
{
    public override void OnStateUpdate(Animator animator, StateInfo state) =>
        Tracking(animator, state)?.animationNormalizedTime = state.NormalizedTime;

    public override void OnStateExit(Animator animator, StateInfo state) => Tracking(animator, state)?.OnCompleteAnimation();

    static CutsceneAttribute? Tracking(Animator animator, StateInfo state) =>
        animator.SceneObject.Find<CutsceneAttribute>() is { isPlayingAnimation: true } attribute
        && attribute.currentAnimationHash == state.FullPathHash ? attribute : null;
}
