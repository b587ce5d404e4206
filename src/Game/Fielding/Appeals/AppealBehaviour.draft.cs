namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Aims a player's appeal at the umpire, and gives it a voice.</summary>
public sealed class AppealBehaviour : StateCallback
{
    public override void OnStateEnter(Animator animator, StateInfo state)
    {
        if (AppealController.instanceOrNull?.currentUmpire is { } umpire)
        {
            animator.SetFloat("AppealAngle", animator.Transform.BearingTo(umpire.gameObject.Transform.Position) / 180);
            FieldingSounds.Play(GameAudioType.Appeal);
        }

        animator.SetBool("Appeal", false);
    }
}
