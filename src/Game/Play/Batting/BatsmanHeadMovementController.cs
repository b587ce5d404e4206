namespace Ostrevin.Game.Play.Batting;

/// <summary>The striker watches the ball from the hand until he has played it or it has gone by.</summary>
public sealed class BatsmanHeadMovementController : Component
{
    const float LookWeight = 0.5f;

    public required Animator animator;

    bool isLookingAtBall;

    protected override void OnCreate()
    {
        BallProjectileThrow.instance.onBallBowled += () => isLookingAtBall = true;
        BallAnimator.instance.onBallMissed += _ => isLookingAtBall = false;
        ShotController.instance.onShotPlayed += _ => isLookingAtBall = false;
        SceneService<IFieldCast>.instance.onResetScene += () => isLookingAtBall = false;
        animator.onSolveLimbs += () =>
        {
            if (isLookingAtBall && BallAnimator.instance.isAnimating)
            {
                animator.Limbs.LookAt(BallAnimator.instance.Transform.Position, LookWeight);
            }
        };
    }
}
