namespace Ostrevin.Game.Play.Batting;

/// <summary>On the stroke states: leaving the current stroke completes it.</summary>
public sealed class BatsmenAnimatorBehavior : StateCallback
{
    public override void OnStateExit(Animator animator, StateInfo state)
    {
        var striker = animator.SceneObject.Get<ShotAnimatorPOC>();
        if (striker.isAnimating && state.FullPathHash == striker.currentShotHash)
        {
            striker.OnShotComplete();
        }
    }
}

/// <summary>On the footwork states: the movement ends with its state.</summary>
public sealed class BatsmenMovementBehaviour : StateCallback
{
    public override void OnStateExit(Animator animator, StateInfo state) => animator.SceneObject.Get<BatsmenMovementUpdater>().movementEnabled = false;
}

/// <summary>On the waiting states: picks the next fidget.</summary>
public sealed class IdleSubStateBehaviour : StateCallback
{
    public const string IdleIndex = "IdleIndex";

    const int maxIndex = 3;

    public override IReadOnlyCollection<string> Parameters => [IdleIndex];

    public override void OnMachineEnter(Animator animator) => animator.SetInt(IdleIndex, ShowRng.Range(1, maxIndex));

    public override void OnStateExit(Animator animator, StateInfo state) => OnMachineEnter(animator);
}
