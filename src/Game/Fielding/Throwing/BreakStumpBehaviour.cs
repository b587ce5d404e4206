namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>Breaks the stumps as the receiver's hand gets to them.</summary>
public sealed class BreakStumpBehaviour : StateCallback
{
    public const float normalizedTriggerPoint = 0.35f;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (state.NormalizedTime > normalizedTriggerPoint && animator.SceneObject.Get<ThrowReceiver>() is { hasBrokenStumps: false } receiver)
        {
            receiver.BreakStumps();
        }
    }
}
