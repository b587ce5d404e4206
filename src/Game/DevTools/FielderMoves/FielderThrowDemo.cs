namespace Ostrevin.Game.DevTools.FielderMoves;

/// <summary>Has the fielder throw from a held catch towards a target, his throw blended by the angle to it.</summary>
public sealed class FielderThrowDemo : Component, IDrivesAnimator
{
    public required Transform throwTarget;
    public required Animator fielder;

    [OneShot]
    public bool startThrow;

    public IEnumerable<AnimatorNames> AnimatorNames =>
        [new(fielder) { States = [FielderMoveNames.AfterCatchIdle], Parameters = [FielderMoveNames.ThrowAngle, FielderMoveNames.Throw] }];

    protected override void OnFrame()
    {
        if (startThrow)
        {
            startThrow = false;
            AnimateFielderThrow();
        }
    }

    public void AnimateFielderThrow()
    {
        fielder.SetFloat(FielderMoveNames.ThrowAngle, FielderMoveNames.SignedAngle(fielder.Transform, throwTarget) / 180);
        fielder.Play(FielderMoveNames.AfterCatchIdle);
        fielder.SetBool(FielderMoveNames.Throw, true);
    }
}
