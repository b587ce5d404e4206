using Jitter2.Collision.Shapes;
using Body = Jitter2.Dynamics.RigidBody;

namespace Ostrevin.Engine.Physics;

/// <summary>
/// Lets its object fall and tumble, with the shape of the box or sphere collider beside it. While that collider is enabled
/// it meets the ground at y = 0 and other bodies. Moving the transform teleports it.
/// </summary>
public sealed class RigidBody : Component
{
    Body? body;
    Collider collider = null!;
    Vector3 centre, writtenPosition;
    Quaternion writtenRotation;
    readonly List<RigidBody?> touched = [];

    public float Mass { get; init; } = 1f;
    public float Bounciness { get; init; } = 0.25f;
    public bool UsesGravity { get; set; } = true;

    /// <summary>A held body leaves its transform to others, such as a replay, and touches nothing.</summary>
    public bool IsHeld { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about a world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Raised after a physics step in which it began to touch another body, or the ground (null).</summary>
    public event Action<RigidBody?>? onContact;

    internal bool IsSolid => !IsHeld && collider is { IsLive: true, IsTrigger: false };
    internal bool CanMove => !IsHeld && (UsesGravity || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero);
    internal Vector3 CentreOfMass => Transform.Position + Transform.ToWorldDirection(centre);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (body is null)
        {
            throw new InvalidOperationException($"The rigid body of \"{Name}\" is hidden or disabled");
        }

        Load(body);
        body.ApplyImpulse(impulse, point);
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    public void Halt() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnable()
    {
        collider = SceneObject.Get<Collider>();
        (var shape, centre) = collider switch
        {
            BoxCollider box => ((RigidBodyShape)new BoxShape(box.WorldSize), box.Centre * Transform.Scale),
            SphereCollider sphere => (new SphereShape(sphere.WorldRadius), sphere.Centre * Transform.Scale),
            _ => throw new InvalidOperationException($"\"{Name}\" needs a box or a sphere to be a rigid body"),
        };

        body = BodySimulation.Add(this);
        body.AddShape(shape);
        body.SetMassInertia(Mass);
        body.Restitution = Bounciness;
        body.Friction = 0.7f;
        body.EnableCcd = true;
        body.BeginCollide += arbiter => touched.Add(OtherOf(arbiter.Body1.Tag == this ? arbiter.Body2 : arbiter.Body1));
        writtenRotation = default;
    }

    protected override void OnDisable()
    {
        if (body is not null)
        {
            BodySimulation.Remove(this, body);
        }

        body = null;
    }

    internal void BeforeStep() => Load(body!);

    internal void AfterStep()
    {
        if (body is null || IsHeld)
        {
            return;
        }

        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        if (CanMove)
        {
            Quaternion rotation = body.Orientation;
            Transform.SetPose((Vector3)body.Position - rotation.Rotate(centre), rotation);
            (writtenPosition, writtenRotation) = (Transform.Position, Transform.Rotation);
        }

        foreach (var other in touched)
        {
            onContact?.Invoke(other);
        }

        touched.Clear();
    }

    /// <summary>Forgets the contacts that it holds, so that a pair ignored from now on stops touching at once.</summary>
    internal void ForgetContacts() => body?.ClearContactCache();

    static RigidBody? OtherOf(Body other) => other.Tag as RigidBody;

    void Load(Body target)
    {
        if (Transform.Position != writtenPosition || Transform.Rotation != writtenRotation)
        {
            (writtenPosition, writtenRotation) = (Transform.Position, Transform.Rotation);
            target.Position = CentreOfMass;
            target.Orientation = writtenRotation;
        }

        if (!IsSolid)
        {
            target.ClearContactCache();
        }

        target.AffectedByGravity = UsesGravity && !IsHeld;
        target.Velocity = IsHeld ? Vector3.Zero : Velocity;
        target.AngularVelocity = IsHeld ? Vector3.Zero : AngularVelocity;
    }
}
