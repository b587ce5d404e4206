/*
 * Polls the key in the physics step and passes a press to the animator, which is looked up once
 * when the component is created.
 */
namespace Ostrevin.Game.DevTools.Locomotion;

/// <summary>Space fires its state machine's "PlayAnim", once a press.</summary>
public sealed class TestAnimation : Component
{
    public const string PlayAnim = "PlayAnim";

    Animator animator = null!;

    protected override void OnCreate() => animator = SceneObject.Get<Animator>();

    protected override void OnPhysicsStep()
    {
        if (Input.WasPressedThisStep(Key.Space))
        {
            animator.SetTrigger(PlayAnim);
        }
    }
}
