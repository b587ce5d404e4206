namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>Sends its rigid body off at a set velocity, once.</summary>
public sealed class BallAccelerator : Component
{
    public Vector3 velocity;

    protected override void OnStart() => SceneObject.Get<RigidBody>().Velocity = velocity;
}
