namespace Ostrevin.Game.Fielding.Stumping;

/// <summary>Breaks the stumps as the keeper's gloves get to them.</summary>
public sealed class WicketkeeperStumpingBehaviour : StateCallback
{
    public const float BreakPoint = 0.4f;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > BreakPoint && animator.SceneObject.Get<WicketKeeperStumpingController>() is { isStumping: true } keeper)
        {
            keeper.OnStumpingAnimationPlayed();
        }
    }
}
