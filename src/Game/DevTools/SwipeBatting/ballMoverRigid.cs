namespace Ostrevin.Game.DevTools.SwipeBatting;

/// <summary>A ball on a rigid body, launched once each time <see cref="isMoving"/> is set, and given the listed velocities on its next contacts.</summary>
public sealed class ballMoverRigid : Component
{
    /// <summary>World units a second.</summary>
    public Vector3 velocity;

    public bool isMoving;

    public List<Vector3> fixedVelocities = [];

    RigidBody body = null!;

    protected override void OnCreate()
    {
        body = SceneObject.Get<RigidBody>();
        body.onContact += Contact;
    }

    protected override void OnDestroy() => body.onContact -= Contact;

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
        {
            return;
        }

        body.UsesGravity = true;
        body.Velocity = velocity;
        isMoving = false;
    }

    void Contact(RigidBody? other)
    {
        if (fixedVelocities.Count == 0)
        {
            return;
        }

        body.Velocity = fixedVelocities[0];
        fixedVelocities.RemoveAt(0);
    }
}
