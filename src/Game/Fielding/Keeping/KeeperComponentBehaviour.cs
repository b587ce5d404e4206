/*
 * Runs the inherited fielder reset first, then resets the stumping, keeping and cutscene movement
 * components, which must sit on the same scene object.
 */
namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>Clears the keeper's components for a new ball.</summary>
public sealed class KeeperComponentBehaviour : FielderComponentBehaviour
{
    public override void ResetStates()
    {
        base.ResetStates();
        SceneObject.Get<WicketKeeperStumpingController>().ResetState();
        SceneObject.Get<WicketKeeperBehavior>().ResetState();
        SceneObject.Get<CutsceneLocomotionController>().ResetState();
    }
}
