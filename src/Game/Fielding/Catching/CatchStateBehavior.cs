namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Reports the end of a catch, for which the catcher's celebration waits.</summary>
public sealed class CatchStateBehavior : StateCallback
{
    public override void OnStateExit(Animator animator, StateInfo state) =>
        animator.SceneObject.Get<FielderCatchAnimator>().OnFieldingCatchAnimationComplete();
}
