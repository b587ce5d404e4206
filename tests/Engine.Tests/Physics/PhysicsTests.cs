/*
 * Checks ray casts against colliders placed so that the right distances can be worked out by hand,
 * then lets the simulation run and checks where bodies come to rest. Resting places are given as
 * ranges, wide enough for the solver's small errors but too narrow for a body that sank, flew off
 * or never moved.
 */
namespace Ostrevin.Engine.Tests.Physics;

public sealed class PhysicsTests : StageTest
{
    [Fact]
    public void RaysKeepTheNearestHitsAndSkipWhatTheyStartInside()
    {
        // Each object tests one rule: this one holds the ray's start and is skipped, the far one
        // finds no room among two hits, the trigger ball counts, and layer 3 is outside mask 1.
        new SceneObject("around").Add(new BoxCollider());
        new SceneObject("far") { Transform = { Position = new(0f, 0f, 9f) } }.Add(new BoxCollider());
        new SceneObject("ball") { Transform = { Position = new(0f, 0f, 6f) } }.Add(new SphereCollider { IsTrigger = true });
        new SceneObject("masked") { Layer = 3, Transform = { Position = new(0f, 0f, 2f) } }.Add(new BoxCollider());
        var mirrored = new SceneObject("mirrored") { Transform = { LocalScale = new(-1f, 1f, 1f) } };
        // The mirrored scale turns the centre's X from 2 to -2, and the object stands at X 2, so
        // the box lies on the ray. Its near face is at 4 - 0.5 = 3.5.
        mirrored.Add(new BoxCollider { Centre = new(2f, 0f, 0f) });
        mirrored.Transform.Position = new(2f, 0f, 4f);
        var hits = new RayHit[2];

        // The direction is three units long, yet the distances come out in world units.
        Assert.Equal(2, Rays.CastAll(Vector3.Zero, Vectors.Forward * 3f, 20f, 1, hits));
        Assert.Equal([("mirrored", 3.5f), ("ball", 5.5f)], hits.Select(hit => (hit.SceneObject.Name, hit.Distance)));

        mirrored.Destroy();
        // With the mirrored box gone, the next thing is the ball at 5.5, beyond a ray of 5.
        Assert.False(Rays.Cast(Vector3.Zero, Vectors.Forward, 5f, 1, out _));
    }

    [Fact]
    public void ARayStillFindsTheCornersOfATurnedStretchedBox()
    {
        var box = new SceneObject("box") { Transform = { Position = new(3f, 1f, -2f), LocalScale = new(1.5f, 1f, 0.5f) } };
        box.Transform.Rotate(new Vector3(1f, 2f, 0.5f), 35f);
        var collider = box.Add(new BoxCollider { Centre = new(0.2f, 0f, 0.4f), Size = new(2f, 0.5f, 6f) });
        var origin = new Vector3(-20f, 9f, 14f);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the corner's number choose the signs: corner 5 gives (1, -1, 1).
            // The factor 0.999 keeps the target just inside, so that rounding cannot make the ray
            // graze past.
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var target = box.Transform.ToWorldPoint(collider.Centre + collider.Size / 2f * sign * 0.999f);
            var length = Vector3.Distance(origin, target) + 0.01f;

            // The far corners are hidden behind the box, which is still hit first.
            Assert.True(Rays.Cast(origin, target - origin, length, Layers.Everything, out _), $"corner {corner}");
            // Halfway to the box there is nothing, which guards against hits on bounds that are
            // too generous.
            Assert.False(Rays.Cast(origin, target - origin, Vector3.Distance(origin, box.Transform.Position) / 2f, Layers.Everything, out _));
        }
    }

    /// <summary>
    /// The rows are a ray down onto the ground, one that leaves it upwards, one without direction
    /// and one without length. Only the first hits.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 2f, true)]
    [InlineData(0f, 1f, 2f, false)]
    [InlineData(1f, 0f, 2f, false)]
    [InlineData(0f, -1f, 0f, false)]
    public void TheGroundIsHitOnlyFromAbove(float height, float rise, float length, bool isHit)
    {
        new SceneObject("ground").Add(new GroundCollider());
        Assert.Equal(isHit, Rays.Cast(new(5000f, height, 0f), Vectors.Up * rise, length, Layers.Everything, out _));
    }

    [Fact]
    public void ABodyThatIgnoresWhatItTouchedFallsThroughItToTheGround()
    {
        var block = new SceneObject("block") { Transform = { Position = new(0f, 0.5f, 0f) } };
        block.Add(new BoxCollider { Size = new(2f, 1f, 2f) });
        var blockBody = block.Add(new RigidBody { Mass = 50f });
        var ball = new SceneObject("ball") { Transform = { Position = new(0f, 3f, 0f) } };
        ball.Add(new SphereCollider { Radius = 0.2f });
        var ballBody = ball.Add(new RigidBody());
        List<RigidBody?> touched = [];
        // The other body is null when the contact is with the ground.
        ballBody.onContact += other =>
        {
            touched.Add(other);
            if (other is not null)
            {
                BodySimulation.Ignore(ballBody, other);
            }
        };

        Step(300);

        Assert.Same(blockBody, touched[0]);
        // Once ignored, the block is not reported again, so later contacts are with the ground
        // alone.
        Assert.All(touched.Skip(1), Assert.Null);
        // The ball rests at its radius, 0.2, which lies inside the block; the block has stayed
        // where it was.
        Assert.InRange(ball.Transform.Position.Y, 0.1f, 0.3f);
        Assert.InRange(block.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void AStruckStumpTopplesOntoTheGroundUnlessHeld()
    {
        var stump = new SceneObject("stump");
        stump.Add(new BoxCollider { Centre = new(0f, 0.8f, 0f), Size = new(0.08f, 1.6f, 0.08f) });
        var body = stump.Add(new RigidBody { IsHeld = true });
        var contacts = 0;
        body.onContact += _ => contacts++;
        Step(30);
        Assert.Equal(Vector3.Zero, stump.Transform.Position);

        body.IsHeld = false;
        // The push lands at 1.2, above the middle at 0.8, so it tips the stump as well as moving
        // it.
        body.AddImpulseAt(new(0f, 2f, 5f), new(0f, 1.2f, 0f));
        Step(400);

        // The origin is at the stump's foot, so lying down leaves it near half the width, 0.04,
        // with the up axis level.
        Assert.InRange(stump.Transform.Position.Y, 0f, 0.1f);
        Assert.InRange(stump.Transform.Up.Y, -0.1f, 0.1f);
        Assert.InRange(stump.Transform.Position.Z, 1f, 20f);
        Assert.True(contacts > 0);

        stump.Transform.SetPose(new(7f, 0f, 0f), Quaternion.Identity);
        // SetPose only places the stump. Halt takes away its remaining motion, so that it stays
        // there.
        body.Halt();
        Step(10);
        Assert.True(Vector3.Distance(stump.Transform.Position, new(7f, 0f, 0f)) < 0.05f);
    }
}
