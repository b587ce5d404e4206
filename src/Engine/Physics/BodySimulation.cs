/*
 * Owns the one physics world, which exists only while at least one body is registered. Each step
 * loads the bodies' state into the world, advances it, then lets each body read its result back,
 * raise its contacts and test the triggers. Triggers are tested here by centre of mass, because
 * the broad phase filter keeps colliders that are not solid out of contact.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Body = Jitter2.Dynamics.RigidBody;

namespace Ostrevin.Engine.Physics;

/// <summary>Steps the rigid bodies. It costs nothing while none of them can move, which is nearly always.</summary>
public static class BodySimulation
{
    public const float Gravity = 9.81f;

    const float GroundSize = 1000f, GroundDepth = 20f;

    static readonly List<RigidBody> bodies = [];
    /// <summary>
    /// The pairs now inside each other, kept so that a trigger is raised on entry and not again on
    /// each step.
    /// </summary>
    static readonly HashSet<(Collider Trigger, RigidBody Body)> overlaps = [];
    /// <summary>
    /// Holds each pair in both orders, so the filter needs one lookup whichever body comes first.
    /// </summary>
    static readonly HashSet<(RigidBody, RigidBody)> ignored = [];
    static Jitter2.World? world;

    internal static Body Add(RigidBody owner)
    {
        bodies.Add(owner);
        world ??= CreateWorld();
        var body = world.CreateRigidBody();
        body.Tag = owner;
        return body;
    }

    /// <summary>From now on the two bodies pass through each other, until either leaves the simulation.</summary>
    public static void Ignore(RigidBody a, RigidBody b)
    {
        if (a == b || !ignored.Add((a, b)))
        {
            return;
        }

        ignored.Add((b, a));
        // The filter only stops new pairs, so contacts already held must be dropped as well.
        a.ForgetContacts();
        b.ForgetContacts();
    }

    internal static void Remove(RigidBody owner, Body body)
    {
        bodies.Remove(owner);
        overlaps.RemoveWhere(overlap => overlap.Body == owner);
        ignored.RemoveWhere(pair => pair.Item1 == owner || pair.Item2 == owner);
        world!.Remove(body);
        if (bodies.Count > 0)
        {
            return;
        }

        // The last body takes the world with it; the next Add builds a new one, ground included.
        world.Dispose();
        world = null;
    }

    internal static void Step()
    {
        // A body with gravity on counts as able to move even at rest. When this returns early, no
        // contact or trigger is raised either.
        if (!bodies.Exists(static body => body.CanMove))
        {
            return;
        }

        foreach (var body in bodies)
        {
            body.BeforeStep();
        }

        world!.Step(Time.PhysicsStep, multiThread: false);
        // By index, since a callback may enable or disable a body, and changing the list would
        // make a foreach throw. The try is inside the loop, so one failing listener does not cost
        // the other bodies their results.
        for (var i = 0; i < bodies.Count; i++)
        {
            try
            {
                var body = bodies[i];
                body.AfterStep();
                EnterTriggers(body);
            }
            catch (Exception exception)
            {
                Log.Error("A contact callback failed", exception);
            }
        }
    }

    static void EnterTriggers(RigidBody body)
    {
        for (var i = 0; i < Collider.Live.Count; i++)
        {
            if (Collider.Live[i] is not { IsTrigger: true, onTriggerEnter: { } onEnter } trigger)
            {
                continue;
            }

            if (!trigger.Contains(body.CentreOfMass))
            {
                // Forgetting the pair on leaving lets the next entry raise the trigger again.
                overlaps.Remove((trigger, body));
            }
            else if (overlaps.Add((trigger, body)))
            {
                onEnter(body);
            }
        }
    }

    static Jitter2.World CreateWorld()
    {
        var made = new Jitter2.World
        {
            Gravity = Vectors.Down * Gravity,
            SubstepCount = 4,
            AllowDeactivation = false,
            BroadPhaseFilter = new SolidOnly(),
        };

        var ground = made.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize, GroundDepth, GroundSize));
        // Position is the centre of the box: 20 deep and centred at y = -10, its top lies at y =
        // 0.
        ground.Position = Vectors.Down * GroundDepth / 2f;
        ground.MotionType = Jitter2.Dynamics.MotionType.Static;
        return made;
    }

    sealed class SolidOnly : IBroadPhaseFilter
    {
        /// <summary>
        /// The ground has no Tag, so it has no owner: it counts as solid and can't be in an ignored
        /// pair.
        /// </summary>
        public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
            IsSolid(a) && IsSolid(b) && !(Owner(a) is { } first && Owner(b) is { } second && ignored.Contains((first, second)));

        static bool IsSolid(IDynamicTreeProxy proxy) => proxy is not RigidBodyShape { RigidBody.Tag: RigidBody { IsSolid: false } };

        static RigidBody? Owner(IDynamicTreeProxy proxy) => (proxy as RigidBodyShape)?.RigidBody.Tag as RigidBody;
    }
}
