/*
 * When startAppeal is set, the next frame measures the angle to the target, gives it to the
 * fielder's animator as a blend parameter and plays the appeal.
 */
namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>Has the fielder appeal towards a target, his appeal blended by the angle to it.</summary>
public sealed class AppealDirectionDebugger : Component, IDrivesAnimator
{
    public required Transform appealTarget;
    public required Animator fielder;

    [OneShot]
    public bool startAppeal;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(fielder) { States = [FielderMoveNames.Appeal], Parameters = [FielderMoveNames.AppealAngle] }];

    protected override void OnFrame()
    {
        if (startAppeal)
        {
            StartAppealAnimation();
            startAppeal = false;
        }
    }

    public void StartAppealAnimation()
    {
        // Degrees become a fraction of a half turn, so 90 gives 0.5. The angle is taken from this
        // object's forward, not the fielder's.
        fielder.SetFloat(FielderMoveNames.AppealAngle, FielderMoveNames.SignedAngle(Transform, appealTarget) / 180);
        fielder.Play(FielderMoveNames.Appeal);
    }
}
