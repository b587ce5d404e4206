namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>Tells the keeper when his take has brought the gloves to the ball.</summary>
public sealed class WicketkeeperCatchStateBehavior : StateCallback
{
    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        var keeper = WicketKeeperBehavior.instance;
        keeper.isReadyToCatch |= state.FullPathHash == keeper.catchAnimationHash && state.NormalizedTime * state.Length > WicketKeeperBehavior.TakeTime;
    }
}
