/*
 * Polls the throw clip's progress and calls FielderThrow past two frames; repeated calls do
 * nothing, because it clears its own state.
 */
namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>Times the change of hands and the release within the throw.</summary>
public sealed class FielderThrowBehaviour : StateCallback
{
    public const int handSwitchFrame = 10;
    public const int throwFrame = 30;

    public override void OnStateUpdate(Animator animator, StateInfo state)
    {
        var frame = state.NormalizedTime * state.Length * FieldingConfig.clipFrameRate;
        var fielderThrow = animator.SceneObject.Get<FieldAttrs>().Throw;
        if (frame > handSwitchFrame)
        {
            fielderThrow.ChangeBallToRightHand();
        }

        // Comes after the change of hands, which needs the target that OnThrowBall clears.
        if (frame > throwFrame)
        {
            fielderThrow.OnThrowBall();
        }
    }
}
