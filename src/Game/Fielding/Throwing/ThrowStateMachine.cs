namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>Times the take within the receiving clip.</summary>
public sealed class ThrowStateMachine : StateCallback
{
    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        var receiver = animator.SceneObject.Get<ThrowReceiver>();
        animator.SetFloat("BreakStumpAngle", receiver.DecideStumpAngle());
        if (receiver.isBallAttachmentPending && state.NormalizedTime > FieldingConfig.throwBallAttchmentNormalized)
        {
            receiver.DoGrabBall();
        }
    }
}
