/*
 * Sets two experiments side by side on the pitch. One gives AnimationBlend four coloured poses at
 * the corners of a rectangle, with cursors to show the blend. The other puts BatsmenCollider and
 * FielderAssigner on one box, with seven fielders standing round it and a ball held above. Both
 * are edited through the same bench, and the card's buttons act on the zone: File hands it the
 * fielders and Drop releases the ball.
 */
namespace Ostrevin.Content.Tools.ShotBlend;

/// <summary>
/// Shot blending tried out: four shot poses blended bilinearly by blendX and blendY, and a shot zone with its arrows that files
/// the fielders in front of it by their signed angle and lets a ball through after its first touch.
/// </summary>
public static partial class ShotBlendTool
{
    public const string Scene = "tool-shot-blend";

    /// <summary>
    /// The ball hangs directly over the zone, sharing its X and Z. The zone is a box 1.2 high
    /// centred at 0.6, so it stands on height 0 with its top at 1.2, and a ball of radius 0.2
    /// released at 4 falls 2.6 before it touches.
    /// </summary>
    static readonly Vector3 BlendCentre = new(-7, 4, -9), ZoneAt = new(0, 0.6f, -4), DropFrom = new(0, 4, -4);

    /// <summary>Degrees from the zone's direction, straight down the ground: four inside its 45 and three outside.</summary>
    static readonly float[] FielderAngles = [-70, -40, -15, 0, 25, 44, 60];

    const float FielderRadius = 16, ZoneHalfArc = 30;

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        // The corners run in order round the rectangle, from shot_1 at plus X and plus Y, through
        // shot_2 below it and shot_3 diagonally opposite, to shot_4. Swapping two of them would
        // cross the blend's sides.
        var blend = new SceneObject("Shot blend").Add(new AnimationBlend
        {
            shot_1 = Pose("shot_1", new Vector2(1, 1), Palette.Gold),
            shot_2 = Pose("shot_2", new Vector2(1, -1), Palette.Sky),
            shot_3 = Pose("shot_3", new Vector2(-1, -1), Palette.Good),
            shot_4 = Pose("shot_4", new Vector2(-1, 1), Color.Hex(0xEB5757)),
            cursorMaterial = Material.Lit(Color.Hex(0x2F80ED)),
            pointerMaterial = Material.Unlit(Color.White),
            centerCursor = Marker("Centre cursor", 0.2f, Material.Unlit(Color.Black)),
            cursor = Marker("Blend cursor", 0.35f, Material.Unlit(Color.Hex(0xF2994A))),
            blendX = 0.5f,
            blendY = 0.2f,
        });
        // Takes the blend made just above, so both components work on the same poses and values.
        var operations = blend.SceneObject.Add(new AnimationBlendOperations { blend = blend });

        var zoneObject = new SceneObject("Shot zone") { Transform = { Position = ZoneAt } };
        zoneObject.Show(new MeshBuilder().Box(Vector3.Zero, new Vector3(1.2f)).Build("Shot zone"), Material.Unlit(Palette.Sky.Faded(0.4f), blending: Blending.Alpha));
        zoneObject.Add(new BoxCollider { Size = new Vector3(1.2f) });
        zoneObject.Add(new RigidBody { Mass = 50 });
        // The two range ends are the Back direction turned 30 degrees each way, an arc of 60
        // degrees in all.
        var zone = zoneObject.Add(new BatsmenCollider
        {
            startRange = Rotations.Yaw(-ZoneHalfArc).Rotate(Vectors.Back),
            endRange = Rotations.Yaw(ZoneHalfArc).Rotate(Vectors.Back),
            attackingShot = new ShotAnimationDetail("straight-drive-ff", 55, 90, false),
            defensiveShot = new ShotAnimationDetail("straight-drive-ff-defence", 46, 80, true),
            selectedShotType = ShotType.Drive,
        });
        var assigner = zoneObject.Add(new FielderAssigner());
        var fielders = FielderAngles.Select((angle, i) => Fielder($"Fielder {i + 1}", angle)).ToList();

        var ball = new SceneObject("Ball") { Transform = { Position = DropFrom } };
        ball.Show(new MeshBuilder().Sphere(Vector3.Zero, 0.2f, sides: 16).Build("Ball"), Material.Lit(Color.Hex(0xB3261E), gloss: 0.5f));
        ball.Add(new SphereCollider { Radius = 0.2f });
        // Held, so that it stays in the air until Drop lets it go.
        ball.Add(new RigidBody { IsHeld = true });

        var bench = BenchRigs.Build("SHOT BLEND", null, blend, operations, zone, assigner);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(-4, 2.5f, -8), 24, 200, 16);
        Controls(bench.Panel, assigner, fielders, ball);
    }

    /// <summary>
    /// Places a pose about BlendCentre, 2.5 across and 2 up for each unit of corner. Corner (1, 1)
    /// gives (-4.5, 6, -9) and (-1, -1) gives (-9.5, 2, -9), so all four share one plane in Z.
    /// </summary>
    static Transform Pose(string name, Vector2 corner, Color colour)
    {
        var pose = new SceneObject(name) { Transform = { Position = BlendCentre + new Vector3(corner.X * 2.5f, corner.Y * 2, 0) } };
        pose.Show(new MeshBuilder().Cylinder(new Vector3(0, -0.5f, 0), new Vector3(0, 0.5f, 0), 0.25f, 16).Build(name), Material.Lit(colour));
        return pose.Transform;
    }

    static Transform Marker(string name, float radius, Material material)
    {
        var marker = new SceneObject(name);
        marker.Show(new MeshBuilder().Sphere(Vector3.Zero, radius, sides: 12).Build(name), material);
        return marker.Transform;
    }

    /// <summary>
    /// Stands a fielder 16 units from the zone at the angle given, where 0 is straight along Back.
    /// The zone's height is dropped to 0 first, because the cylinder is built upwards from its own
    /// origin and would otherwise float 0.6 above the ground.
    /// </summary>
    static Transform Fielder(string name, float angle)
    {
        var at = ZoneAt with { Y = 0 } + (Rotations.Yaw(angle).Rotate(Vectors.Back) * FielderRadius);
        var fielder = new SceneObject(name) { Transform = { Position = at } };
        fielder.Show(new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 1.6f, 0), 0.4f, 16).Build(name), Material.Lit(Color.Hex(0xF2E8D5)));
        return fielder.Transform;
    }

    static void Controls(Box panel, FielderAssigner assigner, List<Transform> fielders, SceneObject ball)
    {
        var card = panel.Card("SHOT BLEND", "blendX and blendY move the cubes between each pose and its reflection, and the cursor to the blend. File sends every fielder to the zone; Drop lets a ball fall on it.", 300, 130);
        // Read from the zone's own list each time the line is refreshed, with the angles rounded
        // to whole degrees, so it shows what was filed and not what was sent.
        card.LiveLine("Zone now", 184, () => $"{assigner.batsmenCollider.fielders.Count} FILED · {string.Join(" ", assigner.batsmenCollider.fielders.Select(filed => $"{filed.angle:0}"))}");
        card.Button("File", () => fielders.ForEach(assigner.CheckAndAssignFielder), ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 130, 56);
        card.Button("Drop", () =>
        {
            // The ball is put back and halted before it is released. Without the halt, a second
            // drop could carry over speed from the first.
            var body = ball.Get<RigidBody>();
            ball.Transform.Position = DropFrom;
            body.Halt();
            body.IsHeld = false;
        }).At(Anchor.BottomLeft, 156, 16, 130, 56);
    }
}
