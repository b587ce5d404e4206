/*
 * Resets are skipped for components looked up with Find that are absent, while those fetched with
 * Get are expected on every fielder. FielderSpawner runs this before it sets his player and speed.
 */
namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>Clears a fielder's components for a new ball.</summary>
public class FielderComponentBehaviour : Component
{
    public virtual void ResetStates()
    {
        SceneObject.Find<AnimatorReplayAttribute>()?.ResetState();
        SceneObject.Find<FielderCatchAnimator>()?.ResetState();
        SceneObject.Find<FieldAttrs>()?.ResetState();
        SceneObject.Get<ThrowReceiver>().ResetState();
        SceneObject.Get<LocomotionPOC>().ResetState();
        SceneObject.Get<FielderLocomotion>().ResetState();
        SceneObject.Find<FieldingAIClient>()?.ResetState(isBowler: false);
    }
}
