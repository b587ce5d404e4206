/*
 * Subscribes Solve to the animator's onSolveLimbs event, where it draws each hand and its elbow to
 * their targets, with ikIntensity passed for both. ikActive gates both arms and starts false, so
 * neither is moved until it is set; the other two flags gate one hand each.
 */
namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>Draws the keeper's gloves and elbows to handles. It is for tuning clips, and off in a match.</summary>
public sealed class WicketKeeperIKController : Component
{
    public required Transform leftHandTarget;
    public required Transform leftElbowTarget;
    public required Transform rightHandTarget;
    public required Transform rightElbowTarget;
    public bool leftHandEnabled = true;
    public bool rightHandEnabled = true;
    public bool ikActive;
    public float ikIntensity = 1;

    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    Animator animator => field ??= SceneObject.Get<Animator>();

    protected override void OnCreate() => animator.onSolveLimbs += Solve;

    void Solve()
    {
        if (ikActive && leftHandEnabled)
        {
            animator.Limbs.Reach(HumanBone.LeftHand, leftHandTarget.Position, ikIntensity, leftElbowTarget.Position, ikIntensity);
        }

        if (ikActive && rightHandEnabled)
        {
            animator.Limbs.Reach(HumanBone.RightHand, rightHandTarget.Position, ikIntensity, rightElbowTarget.Position, ikIntensity);
        }
    }
}
