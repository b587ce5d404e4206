/*
 * Lays out a ground with four balls, each driven by its own components: one for the flight paths
 * and turntable, one struck off a bat, and two rigid bodies given a starting velocity. Build wires
 * the components together by reference and hands them to the bench. The card's buttons then act on
 * them: Aim and Trace only raise flags on the demo, which does the work, while Turntable creates a
 * camera and recorder on demand.
 */
namespace Ostrevin.Content.Tools.BallLab;

/// <summary>The ball's flight tried out: the drag path to a target beside the path without drag, a key ball off a bat, bodies, a turntable.</summary>
public static partial class BallLabTool
{
    public const string Scene = "tool-ball-lab";

    /// <summary>Larger than the match's ball, so that its paths and bounces are seen from across the ground.</summary>
    const float BallRadius = 0.3f;

    static readonly Vector3 Start = new(0, 1.5f, 0), Aim = new(0, 1, -40), BatAt = new(6, 1, -2);

    /// <summary>
    /// One mesh serves every ball. The light band is a disc 0.06 wide whose radius is 3% larger
    /// than the ball's, so it stands 0.009 proud of the leather.
    /// </summary>
    static readonly Mesh Leather = new MeshBuilder()
        .Tint(Color.Hex(0xB3261E)).Sphere(Vector3.Zero, BallRadius, sides: 16)
        .Tint(Color.Hex(0xF2E8D5)).Cylinder(Vectors.Left * 0.03f, Vectors.Right * 0.03f, BallRadius * 1.03f, 24)
        .Build("Leather");

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        var ball = Ball("Ball", Start);
        var target = new SceneObject("Target") { Transform = { Position = Aim } };
        target.Show(new MeshBuilder().Sphere(Vector3.Zero, 0.5f, sides: 12).Build("Target"), Material.Unlit(Color.Bytes(255, 235, 4)));
        // The demo holds the transforms themselves, not copies of their positions, so it can read
        // where ball and target are at the time of a click.
        var demo = ball.Add(new BallProjectileDemo { targetPosition = target.Transform, ball = ball.Transform, totalSteps = 400, flightTime = 2 });
        var operations = ball.Add(new BallPhysicsOperations { ball = ball.Transform, target = target.Transform });

        var bat = new SceneObject("Prototype bat") { Transform = { Position = BatAt } };
        bat.Show(new MeshBuilder().Box(new Vector3(0, 0, 0), new Vector3(0.25f, 1.9f, 0.1f)).Build("Bat"), Material.Lit(Color.Hex(0xE8D3A3)));
        var swing = bat.Add(new batControl { shotDirection = new Vector3(-4, 9, -14) });
        // The bat's face is at z -2.05 and the ball's near side at -2.1, so the ball starts just
        // clear of it, on the side the shot travels towards.
        var keyBall = Ball("Key ball", BatAt + new Vector3(0, 0.6f, -0.4f));
        var control = keyBall.Add(new BallControl { batControl = swing });

        var body = Ball("Body ball", new Vector3(-8, 0.4f, -6));
        body.Add(new SphereCollider { Radius = BallRadius });
        body.Add(new RigidBody());
        var kicked = body.Add(new testRB { velocity = new Vector3(2, 5, -6) });
        // Starts 2 to the side of the body ball and heads the other way in x, so the two draw
        // apart.
        var sent = Ball("Sent ball", new Vector3(-10, 0.4f, -6));
        sent.Add(new SphereCollider { Radius = BallRadius });
        sent.Add(new RigidBody());
        var accelerated = sent.Add(new BallAccelerator { velocity = new Vector3(-3, 4, -8) });

        var bench = BenchRigs.Build("BALL LAB", null, demo, operations, swing, control, kicked, accelerated);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(-4, 4, -14), 52, 75, 16);
        Controls(bench.Panel, ball, demo);
    }

    static SceneObject Ball(string name, Vector3 at)
    {
        var ball = new SceneObject(name) { Transform = { Position = at } };
        ball.Show(Leather, Material.Lit(Color.White, gloss: 0.5f));
        return ball;
    }

    static void Controls(Box panel, SceneObject ball, BallProjectileDemo demo)
    {
        var card = panel.Card("BALL LAB", "Aim traces the drag path to the target in flightTime, red the same launch without drag; Trace draws it a batch a frame. D launches the key ball off the bat.", 260, 130);
        // The check presses these buttons by their captions, so a new caption has to be changed
        // there too.
        card.Button("Aim", () => demo.calculatePathToTarget = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 130, 56);
        card.Button("Trace", () => demo.plotPathProgressive = true).At(Anchor.BottomLeft, 156, 16, 130, 56);
        card.Button("Turntable", () => Turntable(ball)).At(Anchor.BottomLeft, 296, 16, 150, 56);
    }

    /// <summary>A close camera of its own on the ball, which films only for the turntable's pictures.</summary>
    static void Turntable(SceneObject ball)
    {
        // One recording at a time: pictures are named by step alone, so two recorders would write
        // over each other's. A completed recorder does not block a new one.
        if (Stage.All<BallAnimatorRecorder>().Any(recorder => !recorder.hasCompleted))
        {
            Log.Warning("The turntable is still turning");
            return;
        }

        var lens = new SceneObject("Turntable camera") { Transform = { Position = ball.Transform.Position + new Vector3(1.1f, 0.5f, 1.4f) } };
        lens.Transform.LookAt(ball.Transform.Position);
        // Left disabled so that it does not take over the view. It sits about 1.85 from where the
        // ball is at the click, and is turned only after it has been placed.
        var camera = lens.Add(new Camera { FieldOfView = 40, Background = Color.Hex(0x1D2433), Enabled = false });
        lens.Add(new BallAnimatorRecorder { ball = ball.Transform, mainCamera = camera, animationSpeed = 30 });
    }
}
