/*
 * Sends one reset through six components reached from its scene object, in a fixed order and
 * keeping nothing itself; a new component with per-ball state needs its own call here.
 */
namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Clears everything the ball remembers of the last delivery.</summary>
public sealed class BallComponentBehaviour : Component
{
    public void ResetStates()
    {
        SceneObject.Get<BallProjectileThrow>().ResetState();
        SceneObject.Get<BallAnimator>().ResetState();
        SceneObject.Get<BallController>().ResetState();
        SceneObject.Get<BallMovementController>().ResetState();
        SceneObject.Get<BallLocalRotationAnimator>().ResetState();
        SceneObject.Get<BallTrajectoryController>().ResetState();
    }
}
