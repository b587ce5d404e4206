/*
 * Builds a scene for trying out swipe batting, with a striker, an aiming panel, a swipe-driven
 * dial, a bat trigger and a bowled ball, plus a second batsman played from the keyboard. The swipe
 * feeds the dial's selector, and the visualizer on the striker ties together the panel, target,
 * dial and bat trigger. Build creates each piece before the ones that refer to it and calls
 * Controls last, because Controls looks up the selector and the bat on the stage. The Bowl button
 * resets ball and camera, so deliveries can be repeated.
 */
namespace Ostrevin.Content.Tools.SwipeBatting;

/// <summary>
/// The early swipe batting: a drag turns the shot dial, Space plays the stroke aimed by the target on the panel, C aims the bat
/// trigger at the dial's angle, and a bowled ball that enters the trigger leaves that way with the camera on it.
/// </summary>
public static partial class SwipeBattingTool
{
    public const string Scene = "tool-swipe-batting";

    const int TeamId = 1;

    /// <summary>The bowled ball's start, and a launch that brings it into the trigger in front of the striker in 0.75 s.</summary>
    static readonly Vector3 BowledFrom = new(0.1f, 2.5f, -16), Bowled = new(0, 1.95f, 17.87f);

    /// <summary>Beyond the panel on the off side, where he neither hides the striker nor stands in the ball's way.</summary>
    static readonly Vector3 KeyboardAt = new(-8, 0, 0);

    /// <summary>
    /// The dial, 1.3 in radius, reaches down to 4.3 and so clears the panel, whose top is at 3.7.
    /// </summary>
    static readonly Vector3 HittingZone = new(0.1f, 1.2f, -2.6f), PanelAt = new(-4, 2.2f, -2), DialAt = new(-4, 5.6f, -2);

    /// <summary>Straight back past the bowler, before the dial turns it.</summary>
    static readonly Vector3 Launch = new(0, 8, -22);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        var (striker, _) = ToolStrokes.StrikerAtTheCrease(TeamId);
        // Set after the striker is built, so that it replaces the controller he came with.
        striker.Controller = SwipeStriker.Controller;

        var panel = new SceneObject("Shot panel") { Transform = { Position = PanelAt } };
        panel.Show(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.05f, 3, 4)).Build("Shot panel"), Material.Unlit(Palette.Sky.Faded(0.35f), blending: Blending.Alpha));
        // The same size as the visible mesh; change both together, or the aim will not match the
        // panel that is seen.
        var panelBox = panel.Add(new BoxCollider { Size = new Vector3(0.05f, 3, 4), IsTrigger = true });
        var target = new SceneObject("Shot target") { Transform = { Position = PanelAt + new Vector3(0.1f, 0.6f, -0.8f) } };
        target.Show(new MeshBuilder().Sphere(Vector3.Zero, 0.2f, sides: 12).Build("Shot target"), Material.Unlit(Palette.Gold));

        var dial = new SceneObject("Shot dial") { Transform = { Position = DialAt } };
        dial.Show(Dial(), Material.Unlit(Color.White));
        var swipe = new SceneObject("Swipe").Add(new SwipeControl());
        var selector = dial.Add(new ShotSelector { swipe = swipe });

        var bat = new SceneObject("Bat trigger") { Transform = { Position = HittingZone } };
        // Centred on HittingZone, the trigger spans 0.2 to 2.2 in height and -3.35 to -1.85 in Z,
        // so a changed delivery still has to pass through that space.
        bat.Add(new BoxCollider { Size = new Vector3(2, 2, 1.5f), IsTrigger = true });
        var swing = bat.Add(new batControl());
        var visualizer = striker.SceneObject.Add(new ShotVisualizer
        {
            batsmen = striker,
            target = target.Transform,
            shotPanel = panelBox,
            ShotSelection = dial.Transform,
            batControl = swing,
            shotDirection = Launch,
        });

        var keyboard = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, TeamId, SwipeStriker.Keyboard, PlayerRole.Batsman, member: 1);
        keyboard.SceneObject.Name = "Keyboard batsman";
        keyboard.Transform.SetPose(KeyboardAt, Rotations.Yaw(-90));
        var keyboardBat = Bats.Create();
        keyboardBat.Transform.SetParent(keyboard.Bone(HumanBone.LeftProp), keepWorldPose: false);
        // Shifts the bat back by its top-hand point, so that this point and not the bat's origin
        // sits on the hand bone.
        keyboardBat.Transform.LocalPosition = -BatShape.TopHand;
        var keys = keyboard.SceneObject.Add(new batsmenTestCode());
        // Both spheres hang 0.35 to either side of this one parent, so turning the container
        // swings them together.
        var elbows = new SceneObject("Elbow container", keyboard.Transform) { Transform = { LocalPosition = new Vector3(0, 2.5f, -0.5f) } };
        foreach (var side in new[] { -0.35f, 0.35f })
        {
            new SceneObject("Elbow", elbows.Transform) { Transform = { LocalPosition = new Vector3(side, 0, 0) } }
                .Show(new MeshBuilder().Sphere(Vector3.Zero, 0.1f, sides: 10).Build("Elbow"), Material.Unlit(Palette.Gold));
        }

        var elbowTurn = keyboard.SceneObject.Add(new BattingPOCDemo { batsmenAnimator = keyboard, elbowContainer = elbows.Transform });

        var ball = new SceneObject("Ball") { Transform = { Position = BowledFrom } };
        ball.Show(new MeshBuilder().Sphere(Vector3.Zero, 0.15f, sides: 16).Build("Ball"), Material.Lit(Color.Hex(0xB3261E), gloss: 0.5f));
        ball.Add(new SphereCollider { Radius = 0.15f });
        // Gravity starts off so that the ball waits in the air at its starting point until it is
        // bowled.
        ball.Add(new RigidBody { UsesGravity = false, Bounciness = 0.5f });
        var mover = ball.Add(new ballMoverRigid { velocity = Bowled });
        // A separate object without a collider, which follows the ball by copying its transform
        // and so takes no part in the collisions.
        var halo = new SceneObject("Ball halo");
        halo.Show(new MeshBuilder().Sphere(Vector3.Zero, 0.45f, sides: 16).Build("Ball halo"), Material.Unlit(Palette.Gold.Faded(0.3f), blending: Blending.Alpha));
        halo.Add(new copyTransform { target = ball.Transform });

        // Named from batControl's own constant, so the object and the script cannot come to differ
        // on the name.
        var lens = new SceneObject(batControl.MainCamera) { Transform = { Position = new Vector3(14, 7, 10) } };
        lens.Transform.LookAt(HittingZone);
        var camera = lens.Add(new Camera { FieldOfView = 50, Background = Color.Hex(0x1D2433) });
        var follow = lens.Add(new cameraControl { target = ball.Transform, camera = camera, lookAtBall = false, distance = 120 });

        var bench = BenchRigs.Build("SWIPE BATTING", camera, visualizer, selector, swipe, swing, mover, follow, keys, elbowTurn);
        Controls(bench.Panel, ball, mover, follow, camera);
    }

    /// <summary>An arrow in the dial's plane, pointing up at 0 degrees, on a ring.</summary>
    static Mesh Dial() => new MeshBuilder()
        .Cylinder(new Vector3(0, 0, -0.05f), new Vector3(0, 0, 0.05f), 1.3f, 32)
        .Tint(Palette.Gold).Box(new Vector3(0, 0.55f, 0.08f), new Vector3(0.16f, 1.1f, 0.05f))
        .Build("Shot dial");

    static void Controls(Box panel, SceneObject ball, ballMoverRigid mover, cameraControl follow, Camera camera)
    {
        var card = panel.Card("SWIPE BATTING", "Drag to turn the dial. Space plays the stroke aimed by the gold target on the panel; C aims the bat at the dial. Bowl sends a ball into the bat. Space also plays the other batsman's stroke numbered shotIndex, his elbows turning through its second half.", 330, 160);
        // Single throws unless the stage holds exactly one, so the selector and the bat must be
        // built before this runs, and a second of either would break it.
        var dial = Stage.All<ShotSelector>().Single();
        var bat = Stage.All<batControl>().Single();
        card.LiveLine("Swipe now", 214, () => $"DIAL {dial.Angle:0}° · BAT {bat.shotDirection.X:0.0}, {bat.shotDirection.Y:0.0}, {bat.shotDirection.Z:0.0}");
        // Taken once while the scene is being built, before a ball has moved or the camera has
        // turned, so each later Bowl returns to the same start.
        var home = (ball.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        card.Button("Bowl", () =>
        {
            // Gravity is switched off and the ball put back, then Halt removes the speed left from
            // the last delivery, which would otherwise carry over into this one.
            var body = ball.Get<RigidBody>();
            (body.UsesGravity, ball.Transform.Position) = (false, home.Position);
            body.Halt();
            (follow.lookAtBall, follow.Transform.Rotation, camera.FieldOfView) = (false, home.Rotation, home.FieldOfView);
            // Set last, so that the ball starts only once its position, its speed and the camera
            // have been reset.
            mover.isMoving = true;
        }, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 150, 56);
    }
}
