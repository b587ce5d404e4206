namespace Ostrevin.Content.Tools.Intercepts;

/// <summary>
/// Where fielders meet the ball: the men of a shipped field who face a shot, with red lines to where each would meet it, and a
/// chaser whose marker follows the live ball along its shot.
/// </summary>
public static partial class InterceptsTool
{
    public const string Scene = "tool-intercepts";

    /// <summary>Near enough to the line of the shot, and far enough down it, to cut the ball off while it is still running.</summary>
    static readonly Vector3 ChaserAt = new(4, 0, 42);

    /// <summary>Where the search's shot is sent, between the field's men on the off side.</summary>
    static readonly Vector3 ShotTowards = new(-40, 0, -60);

    static AnimatorController Runner => field ??= FieldingStates.Fielder();

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        var wardrobe = Wardrobe.Build();
        var team = TeamService.RequireTeam(1);
        var field = Json.Read<FieldPosition>(Resources.Text("Fields/field-1") ?? throw new InvalidOperationException("There is no shipped field 1"));
        var member = 2;
        SceneObject Fielder()
        {
            var fielder = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[member++ % team.players.Length]), PlayerType.Fielder, team, inGame: false);
            fielder.Get<Animator>().Controller = Runner;

            // What the match's search reads of a fielder: how fast he runs.
            fielder.Add(new NavAgent { StoppingDistance = 0.5f, UpdatePosition = false, UpdateRotation = false });
            fielder.Add(new PlayerAttributes());
            fielder.Add(new LocomotionPOC());
            return fielder;
        }

        var laidOut = FieldingAIDemo.LayOut(field, Fielder);
        foreach (var client in laidOut)
        {
            var at = client.Transform.Position;
            client.Transform.Rotation = Rotations.Look(Vector3.Normalize((World.BattingStumps - at) with { Y = 0 }));
        }

        var fielders = laidOut.Select(client => client.SceneObject).ToList();
        var facing = new SceneObject("Facing fielders").Add(new FieldingController { fielders = fielders });

        var chaser = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[1]), PlayerType.Fielder, team, inGame: false);
        chaser.Name = "Chaser";
        chaser.Transform.SetPose(ChaserAt, Rotations.Look(Vector3.Normalize((World.BattingStumps - ChaserAt) with { Y = 0 })));
        var ball = BallRig.Build(new SceneObject("Landing target").Transform);
        ball.Transform.Position = World.BattingStumps + new Vector3(0, 1, 1);

        var chase = new SceneObject("Chase").Add(new FieldingControllerNew
        {
            ball = ball.Transform,
            fielder = chaser.Transform,
            fielderTarget = ToolMarkers.Disc("Meeting point", default, Color.Bytes(255, 235, 4)),
            projectileTarget = ToolMarkers.Disc("Landing without drag", default, Color.Hex(0x2F80ED)),
        });

        // The search waits for the bowler to be free to field: the chaser stands in as one who already is, and is never searched.
        var search = new SceneObject("Fielding search").Add(new FieldingAIController { fielders = laidOut, bowler = chaser.Add(new FieldingAIClient()) });
        var demo = search.SceneObject.Add(new FieldingAIDemo
        {
            shotDirection = ToolMarkers.Disc("Shot towards", ShotTowards, Palette.Bad),
            fieldingAI = search,
            ball = ball.Get<BallAnimator>(),
        });
        var lone = LoneFielder(wardrobe, team, ball.Get<BallAnimator>());
        var bench = BenchRigs.Build("INTERCEPTS", null, facing, chase, demo, lone);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(24, 0, -12), 185, 180, 70);
        Controls(bench.Panel, facing, chase, demo, lone);
    }

    static void Controls(Box panel, FieldingController facing, FieldingControllerNew chase, FieldingAIDemo demo, FielderDemo lone)
    {
        var card = panel.Card("INTERCEPTS", "Enable fielding draws red lines from the men facing the shot to where they meet the ball. The yellow disc follows the chaser's meeting with the live ball; the blue one is where it would land without drag. Search sends a ball at the red disc and lets the match's search pick its fielder. Field it hits a ball past the lone fielder, who goes to meet it at the green disc.", 410, 170);
        card.LiveLine("Chase now", 226, () => $"{facing.activeFielders.Count} FACING · {(chase.hasBallPassed() ? "BALL PAST" : "CHASING")}"
                + (demo.chosenFielder.Length > 0 ? $" · {demo.chosenFielder.ToUpperInvariant()} SENT" : "")
                + (lone.fielder.hasBall ? " · LONE FIELDER HAS IT" : lone.fielder.isFielding ? " · LONE FIELDER RUNNING" : ""));
        card.Button("Enable fielding", () => facing.EnableFielding(facing.shotDirection, facing.ballVelocity, facing.ballPosition), ButtonStyle.Primary)
            .At(Anchor.BottomLeft, 16, 16, 260, 56);
        card.Button("Search", demo.StartFielding).At(Anchor.BottomLeft, 286, 16, 150, 56);
        card.Button("Field it", () => FieldIt(lone)).At(Anchor.BottomLeft, 16, 82, 200, 56);
    }
}
