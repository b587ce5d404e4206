namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Swings a player round to the umpire as he appeals, and gives the appeal a voice.</summary>
public sealed class AppealBehaviour : StateCallback
{
    const float DegreesPerSecond = 420;

    public override IReadOnlyCollection<string> Parameters => [ThrowReceiver.AppealFlag];

    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        animator.SetBool(ThrowReceiver.AppealFlag, false);
        animator.SceneObject.Find<ThrowReceiver>()?.OnAppealStart();
    }

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        if (AppealController.instance.GetCurrentUmpire() is { } umpire)
        {
            animator.Transform.Face(umpire.gameObject.Transform.Position, DegreesPerSecond * Time.Delta);
        }
    }
}
