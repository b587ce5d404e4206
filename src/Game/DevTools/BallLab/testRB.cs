namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>Gives its rigid body a velocity when it is created, to try the body simulation with.</summary>
public sealed class testRB : Component
{
    public Vector3 velocity;

    protected override void OnCreate() => SceneObject.Get<RigidBody>().Velocity = velocity;
}
