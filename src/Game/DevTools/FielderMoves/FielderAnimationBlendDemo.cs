namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>Fades a ready fielder into a grab and times it from the first fade on.</summary>
public sealed class FielderAnimationBlendDemo : Component, IDrivesAnimator
{
    public required Animator animator;

    [OneShot]
    public bool startBlend;

    /// <summary>Seconds.</summary>
    public float transitionDuration = 0.5f;

    /// <summary>Seconds since the first grab began; a later grab does not restart it.</summary>
    public float currentTime;

    public bool countTime;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(animator) { States = [FielderMoveNames.Grab], Parameters = [FielderMoveNames.Locomotion, FielderMoveNames.GrabSpeed] }];

    protected override void OnCreate() => animator.SetBool(FielderMoveNames.Locomotion, true);

    protected override void OnFrame()
    {
        if (startBlend)
        {
            animator.SetFloat(FielderMoveNames.GrabSpeed, 2);

            // A quarter of a second into the grab, so that the fade lands on him already reaching.
            animator.CrossFadeSeconds(FielderMoveNames.Grab, transitionDuration, 0.25f);
            countTime = true;
            startBlend = false;
        }

        if (countTime)
        {
            currentTime += Time.Delta;
        }
    }
}
