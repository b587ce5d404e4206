namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>Times the take within the receiving clip.</summary>
public sealed class ThrowStateMachine : StateCallback
{
    /// <summary>Which way he sweeps the ball onto the stumps, from -0.5 to 0.5 of a half turn.</summary>
    public const string BreakStumpAngle = "BreakStumpAngle";

    public override IReadOnlyCollection<string> Parameters => [BreakStumpAngle];

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        var receiver = animator.SceneObject.Get<ThrowReceiver>();
        animator.SetFloat(BreakStumpAngle, receiver.DecideStumpAngle());
        if (receiver.isBallAttachmentPending && state.NormalizedTime > FieldingConfig.throwBallAttchmentNormalized)
        {
            receiver.DoGrabBall();
        }
    }
}
