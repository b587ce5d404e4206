namespace Ostrevin.Game.Play.Bowling;

/// <summary>Clears the bowler's components for a new ball. In the nets he carries none of the fielding ones.</summary>
public sealed class BowlerComponentBehaviour : Component
{
    /// <summary>Raised after his own components are clear, for those he carries as a fielder.</summary>
    public event Action? onResetStates;

    public void ResetStates()
    {
        SceneObject.Get<BowlerBehavior>().ResetState();
        SceneObject.Get<BowlingControl>().ResetState();
        SceneObject.Find<FielderLocomotion>()?.ResetState();
        SceneObject.Find<LocomotionPOC>()?.ResetState();
        SceneObject.Find<CutsceneLocomotionController>()?.ResetState();
        SceneObject.Find<AnimatorReplayAttribute>()?.ResetState();
        onResetStates?.Invoke();
    }
}
