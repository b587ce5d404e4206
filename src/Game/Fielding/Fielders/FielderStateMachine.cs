namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>Draws a variation each time a fielder begins to celebrate, for states that have any.</summary>
public sealed class FielderStateMachine : StateCallback
{
    public const string CelebrationAnim = "CelebrationAnim";

    const int Variations = 4;

    public override IReadOnlyCollection<string> Parameters => [CelebrationAnim];

    public override void OnMachineEnter(Animator animator) => animator.SetInt(CelebrationAnim, ShowRng.Range(0, Variations));
}
