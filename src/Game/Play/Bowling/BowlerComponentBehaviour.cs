namespace Ostrevin.Game.Play.Bowling;

/// <summary>Clears the bowler's components for a new ball. In the nets he carries none of the fielding ones.</summary>
public sealed class BowlerComponentBehaviour : Component
{
    public void ResetStates()
    {
        SceneObject.Get<BowlerBehavior>().ResetState();
        SceneObject.Get<BowlingControl>().ResetState();
        SceneObject.Find<FielderLocomotion>()?.ResetState();
        SceneObject.Find<LocomotionPOC>()?.ResetState();
        SceneObject.Find<CutsceneLocomotionController>()?.ResetState();
        SceneObject.Find<FieldAttrs>()?.ResetState();
        SceneObject.Find<ThrowReceiver>()?.ResetState();
        SceneObject.Find<FielderCatchAnimator>()?.ResetState();
        SceneObject.Find<AnimatorReplayAttribute>()?.ResetState();
        SceneObject.Find<FieldingAIClient>()?.ResetState(isBowler: true);
    }
}
