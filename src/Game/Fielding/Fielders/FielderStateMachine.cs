namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>Varies a fielder's celebration each time he begins one.</summary>
public sealed class FielderStateMachine : StateCallback
{
    const int Celebrations = 4;

    public override void OnMachineEnter(Animator animator) => animator.SetInt("CelebrationAnim", Rng.Range(0, Celebrations));
}
