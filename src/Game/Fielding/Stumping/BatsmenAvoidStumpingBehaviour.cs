namespace Ostrevin.Game.Fielding.Stumping;

/// <summary>Marks the moment in the batsman's scramble at which he is back in his crease, and its end.</summary>
public sealed class BatsmenAvoidStumpingBehaviour : StateCallback
{
    public const float HomePoint = 0.4f;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > HomePoint && animator.SceneObject.Get<ShotAnimatorPOC>() is { isAvoidingStumping: true } batsman)
        {
            batsman.OnReachingCreaseAnimation();
        }
    }

    public override void OnStateExit(Animator animator, StateInfo state) =>
        animator.SceneObject.Get<ShotAnimatorPOC>().OnAvoidStumpingAnimationComplete();
}
