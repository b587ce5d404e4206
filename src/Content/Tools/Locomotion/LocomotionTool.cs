/*
 * Builds the locomotion bench: ground, stumps and wardrobe, then the runners, the driven marker,
 * the striker and the walkers, and last the panels that command them. The buttons only set fields
 * or call a method on the demo components, and the movement itself is left to those. The actors
 * must exist before the panels, which take them as arguments and find the workshop camera on the
 * stage. The runners come from team 1, as the walkers do, each by a player index of his own.
 */
namespace Ostrevin.Content.Tools.Locomotion;

/// <summary>Moving players: the match's runner sent between numbered cones, and a marker that a bounded drive stops on its target.</summary>
public static partial class LocomotionTool
{
    public const string Scene = "tool-locomotion";

    /// <summary>
    /// The order is the numbering: the first is Target 1, both as a cone and as a button. Another
    /// cone brings another button, which would run into Drive on the panel.
    /// </summary>
    static readonly Vector3[] Cones = [new(12, 0, -8), new(20, 0, -24), new(6, 0, -34), new(-4, 0, -16)];

    /// <summary>The drive's lane, on the leg side of the pitch: the marker starts 5 short of the ring.</summary>
    static readonly Vector3 DriveTarget = new(-14, 0, -22);

    /// <summary>The runner sent again every frame, from behind the bowler's end towards the leg side.</summary>
    static readonly Vector3 HurriedFrom = new(4, 0, -50), HurriedTo = new(16, 0, -44);

    /// <summary>
    /// Built on first use and then shared by both match runners.
    /// </summary>
    static AnimatorController Runner => field ??= FieldingStates.Fielder();

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        var wardrobe = Wardrobe.Build();
        // The match's camera, from behind and above whom it follows.
        var camera = CameraRig.Build();
        camera.SetCameraOffset(new CameraControllerOffset { lookOffset = new Vector3(0, 16, 26), targetOffset = new Vector3(0, 1, -4) });
        // Indices 4 and 7 here and 5 and 6 for the walkers keep the four men different, so team 1
        // needs at least eight players.
        var runner = MatchRunner(wardrobe, "Runner", new Vector3(4, 0, -4), 4);
        var targets = Cones.Select((at, i) => Cone($"Target {i + 1}", at, Color.Hex(0xF2994A))).ToList();
        var demo = runner.Add(new LocomotionDemo { locomotion = runner.Get<LocomotionPOC>(), targets = targets, cameraZoomControl = camera });
        var hurried = MatchRunner(wardrobe, "Hurried runner", HurriedFrom, 7);
        // The locomotion is fetched from the runner, so MatchRunner must already have added it.
        var hurry = hurried.Add(new FieldingPOCDemo { target = Cone("Hurried target", HurriedTo, Palette.Gold), locomotion = hurried.Get<LocomotionPOC>() });

        var goal = Cone("Drive target", DriveTarget, Palette.Good);
        // Starts at X -19 for a target at -14, on the same line, so the drive has only X to cover.
        var marker = Cone("Driven marker", DriveTarget - new Vector3(5, 0, 0), Color.Hex(0x2F80ED));
        var drive = new SceneObject("Motor drive").Add(new MotorDriveDemo { marker = marker, target = goal });

        // Must come before Controls, which expects the workshop camera this makes.
        var stepping = Striker();
        var (steered, steeringTarget, walking) = Walkers(wardrobe);

        var pointed = new SceneObject("Camera demo").Add(new CameraPOCDemo { cameraZoomControl = camera, player = runner });

        // The bench is handed the match camera's own lens, and the line below then sets its
        // starting view over the whole field.
        var bench = BenchRigs.Build("LOCOMOTION", camera.selfCamera, demo, stepping, steered, walking, hurry, drive, pointed);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(-4, 0, -20), 64, 150, 50);
        Controls(bench.Panel, demo, drive, stepping);
        WalkerControls(bench.Panel, steered, steeringTarget, walking, hurry);
    }

    /// <summary>A fielder with only what runs him: the rest of a fielder wants a match to field in.</summary>
    static SceneObject MatchRunner(MeshService wardrobe, string name, Vector3 at, int member)
    {
        // The team must already be known to the service and have a player at this index.
        var team = TeamService.RequireTeam(1);
        var runner = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[member]), PlayerType.Fielder, team, inGame: false);
        runner.Name = name;
        runner.Transform.SetPose(at, Rotations.Look(Vectors.Back));
        // Replaces whatever controller the spawned model came with, so that he plays the fielder's
        // states.
        runner.Get<Animator>().Controller = Runner;
        // The agent neither moves nor turns the transform itself; that is left to the locomotion,
        // so the two do not pull against each other.
        runner.Add(new NavAgent { StoppingDistance = 0.5f, UpdatePosition = false, UpdateRotation = false });
        runner.Add(new PlayerAttributes());
        runner.Add(new LocomotionPOC());
        runner.Add(new FielderLocomotion());
        return runner;
    }

    /// <summary>
    /// The cylinder rises 0.8 from its origin, so the given position is the foot of the cone and a
    /// Y of 0 stands it on the ground. The transform is returned because the demos follow or move
    /// that, not the mesh.
    /// </summary>
    static Transform Cone(string name, Vector3 at, Color colour)
    {
        var cone = new SceneObject(name) { Transform = { Position = at } };
        cone.Show(new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 0.8f, 0), 0.35f, 16).Build(name), Material.Lit(colour));
        return cone.Transform;
    }

    static void Controls(Box panel, LocomotionDemo demo, MotorDriveDemo drive, MovementDemo stepping)
    {
        var card = panel.Card("LOCOMOTION", "A numbered button sends the runner to that cone, or turns him to it while he runs. Drive puts the blue marker 5 short of the green one and lets the drive stop it there. Step and stroke shuffles the striker, then drives.", 400, 130);
        card.LiveLine("Locomotion now", 190, () => $"{(demo.isNavigating ? $"RUNNING TO {demo.assignedTarget}" : "STANDING")} · DRIVE {drive.positionMinusTarget:0.00}");
        for (var i = 0; i < Cones.Length; i++)
        {
            // A fresh variable for each pass, because the click runs later: capturing i itself
            // would give every button the loop's final value. The third button has i = 2, so it
            // sends 3 and sits at 16 + 2 * 80 = 176. The fourth ends at 326, just short of Drive
            // at 336.
            var number = i + 1;
            card.Button($"{number}", () => (demo.currentTarget, demo.goToTarget) = (number, true)).Named($"Target {number}").At(Anchor.BottomLeft, 16 + i * 80, 16, 70, 56);
        }

        // shortBy is read at the click, so a value changed meanwhile counts for the next run.
        card.Button("Drive", () => drive.StartShort(drive.shortBy), ButtonStyle.Primary).At(Anchor.BottomLeft, 336, 16, 100, 56);
        card.Button("Step and stroke", () => stepping.advanceAndHit = true).At(Anchor.BottomLeft, 16, 82, 200, 56);
        // Single throws unless exactly one workshop camera is on the stage.
        var workshop = Stage.All<BatsmenWorkshopDemo>().Single();
        var turn = card.Slider("Workshop camera turn").At(Anchor.BottomLeft, 230, 92, 200, 36);
        turn.onValueChange += workshop.SetCameraAngle;
    }

    static void WalkerControls(Box panel, NewLocomotion steered, Transform steeringTarget, GoToPoint walking, FieldingPOCDemo hurry)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.9f)).Top(230, 420, 16).Blocking();
        card.Paragraph("Steer sends a walker to the sky-blue cone by distance and heading; Walk takes another to his cone and turns him to the gold one. Let go stops sending the hurried runner again each frame.", TextStyle.Note)
            .Top(140, 12, 16);
        // The walker is built without a target, and this click is what first gives him one.
        card.Button("Steer", () => steered.target = steeringTarget).At(Anchor.BottomLeft, 16, 12, 130, 50);
        card.Button("Walk", () => walking.isEnabled = true).At(Anchor.BottomLeft, 156, 12, 130, 50);
        card.Button("Let go", () => hurry.hasStarted = true).At(Anchor.BottomLeft, 296, 12, 130, 50);
    }
}
