namespace Ostrevin.Engine.Physics;

/// <summary>A shape that rays can hit while it is enabled and shown. It follows its transform, scale included.</summary>
public abstract class Collider : Component
{
    internal static readonly List<Collider> Live = [];

    /// <summary>Rays hit a trigger like any other collider; rigid bodies pass through it.</summary>
    public bool IsTrigger { get; set; }

    public string Tag => SceneObject.Tag;

    /// <summary>
    /// Raised on a trigger when the centre of a rigid body comes inside it. One listener: the component that the trigger
    /// belongs to.
    /// </summary>
    public Action<RigidBody>? onTriggerEnter;

    public abstract bool Contains(Vector3 point);

    /// <summary>Where a ray with a unit direction enters the shape from outside.</summary>
    internal abstract bool Enter(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>False only when a ray of this length surely misses: a cheap test that spares most colliders the exact one.</summary>
    internal virtual bool MayMeet(Vector3 origin, Vector3 direction, float length) => true;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
