/*
 * Builds a bench scene around one fielder whose grab, throw, appeal and cutscene are separate
 * components on his own object. Register hands Build to the scene library. Build lays the ground,
 * spawns the men, sets out the markers, and gives the components to the bench before Controls puts
 * buttons on its panel. The components and the animator meet through the state and parameter names
 * used in BuildFielder, so a name has to change on both sides at once. A second fielder, made by
 * Diver, runs on the match's controller instead.
 */
namespace Ostrevin.Content.Tools.FielderMoves;

/// <summary>A fielder's grab, throw and appeal towards their targets, the directions of a backward dive, and the line of the stumps.</summary>
public static partial class FielderMovesTool
{
    public const string Scene = "tool-fielder-moves";

    /// <summary>
    /// The check waits for these two states to tell when a throw or an appeal has begun and ended.
    /// </summary>
    const string Ready = "Locomotion.Ready", Throwing = "Fielding.Throw";

    /// <summary>Of the discs that the developer selects and drags.</summary>
    const float FlatRadius = 0.45f;

    /// <summary>At mid-wicket, facing the middle of the pitch.</summary>
    static readonly Vector3 FielderAt = new(14, 0, -14);

    /// <summary>Straighter than him, in front of the camera.</summary>
    static readonly Vector3 DiverAt = new(7, 0, -24);

    /// <summary>
    /// Built at the first read and kept in a static backing field, so building the scene again
    /// reuses the same controller.
    /// </summary>
    static AnimatorController Catching => field ??= FieldingStates.Fielder();

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>Built from the match's clips; the match's own fielders never get it.</summary>
    static AnimatorController Fielder => field ??= BuildFielder();

    /// <summary>
    /// No transition set up here leads into Grab or Appeal, so they have to be played by name from
    /// outside. Ready and Throw are reached through the bools, or by an earlier state running out.
    /// </summary>
    static AnimatorController BuildFielder()
    {
        // GrabSpeed starts at 1 because the grab state takes its speed from it, and at 0 the clip
        // would stand still.
        var controller = new AnimatorController("Fielder moves").Bool(FielderMoveNames.Locomotion).Bool(FielderMoveNames.Throw)
            .Float(FielderMoveNames.GrabSpeed, 1).Float(FielderMoveNames.ThrowAngle).Float(FielderMoveNames.AppealAngle);
        controller.State("Locomotion.Idle", Idles.Standing).To(Ready).When(FielderMoveNames.Locomotion).Fade(0.6f);
        controller.State(Ready, Idles.Waiting(Takes.Expecting, seconds: 3, glance: 4));
        // First throws when no box has index 5, so renumbering the boxes stops the build instead
        // of quietly picking another catch.
        var grab = CatchBox.All.First(box => box.Index == 5);
        // The check follows the grab by its "Catch" tag, not by its name. When the clip ends he
        // goes on to the holding pose by himself.
        controller.State(FielderMoveNames.Grab, CatchClips.Catch(grab)).Mirrored().SpeedFrom(FielderMoveNames.GrabSpeed).Tagged("Catch")
            .ThenTo(FielderMoveNames.AfterCatchIdle, fade: 0.2f);
        // He stays in the holding pose until Throw is set, so a throw follows a grab.
        controller.State(FielderMoveNames.AfterCatchIdle, Clip.Still(Takes.Holding)).To(Throwing).When(FielderMoveNames.Throw).Fade(0.1f);
        controller.State(Throwing, ThrowClips.Throw).ThenTo(Ready, at: 0.9f, fade: 0.3f);
        controller.State(FielderMoveNames.Appeal, ThrowClips.AppealTowards(FielderMoveNames.AppealAngle)).ThenTo(Ready);
        return controller;
    }

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        var wardrobe = Wardrobe.Build();
        var team = TeamService.RequireTeam(1);
        // Index 3 here and index 5 in Diver mean that team 1 needs at least six players.
        var fielder = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[3]), PlayerType.Fielder, team, inGame: false);
        fielder.Name = "Fielder";
        // The negated position points at the origin, and dropping Y keeps him upright: (14, 0,
        // -14) gives (-14, 0, 14), about (-0.71, 0, 0.71) once normalized.
        fielder.Transform.SetPose(FielderAt, Rotations.Look(Vector3.Normalize(-FielderAt with { Y = 0 })));
        var animator = fielder.Get<Animator>();
        animator.Controller = Fielder;

        var throwTarget = ToolMarkers.Disc("Throw target", World.BattingStumps + new Vector3(0.6f, 0, 1.8f), Color.Bytes(255, 235, 4), FlatRadius);
        var appealTarget = ToolMarkers.Disc("Appeal target", new Vector3(8, 0, -30), Color.Hex(0x2F80ED), FlatRadius);
        var grab = fielder.Add(new FielderAnimationBlendDemo { animator = animator });
        var throwing = fielder.Add(new FielderThrowDemo { throwTarget = throwTarget, fielder = animator });
        var appeal = fielder.Add(new AppealDirectionDebugger { appealTarget = appealTarget, fielder = animator });
        var cutscene = fielder.Add(new FielderCutsceneTest { animationFullPath = FielderMoveNames.Appeal });

        var dive = ToolMarkers.Disc("Dive check", FielderAt + new Vector3(-5, 0, 4), Palette.Bad, FlatRadius);
        // This component sits on the disc and not on the fielder, because its arrows are drawn
        // while the disc is selected. It reaches him through his transform.
        var diving = dive.SceneObject.Add(new FielderBackwardDiveDebugger { fielder = fielder.Transform });

        // The band of the stumps and the pads in front of them, to the bowler's end.
        var band = new SceneObject("Stumps line") { Transform = { Position = new Vector3(0, 0.02f, -10) } };
        // Half the width is the spacing plus one stump's radius, so the band reaches the outer
        // edges of the outer stumps. Its length of 20 around z -10 covers z 0 to -20, and the
        // height of 0.02 keeps it from flickering against the ground.
        var bandShape = band.Show(new MeshBuilder().Floor(Vector3.Zero, 2 * (World.StumpSpacing + World.StumpRadius), 20).Build("Line"),
            Material.Unlit(Color.Hex(0x2F80ED, 0.35f), blending: Blending.Alpha));
        var bounce = ToolMarkers.Disc("Bounce", new Vector3(-1.2f, 0, -8), Color.White, FlatRadius);
        var lbw = band.Add(new LBWBoundsDebugger { area = bandShape, marker = bounce });

        var diveDemo = Diver(wardrobe, team);
        var bench = BenchRigs.Build("FIELDER MOVES", null, grab, throwing, appeal, cutscene, diving, lbw, diveDemo);
        // The bounce disc is dragged over this band, so the band is left out of selection and a
        // click there can reach the disc.
        bench.Selection.ignored.Add(bandShape);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(5, 1.5f, -12), 30, 20, 26);
        Controls(bench.Panel, grab, throwing, appeal, lbw, diveDemo);
    }

    /// <summary>A second fielder with the match's catches and one box to dive at, and a ball to send into it from the stumps.</summary>
    static DiveDemo Diver(MeshService wardrobe, Team team)
    {
        var diver = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[5]), PlayerType.Fielder, team, inGame: false);
        diver.Name = "Diver";
        diver.Transform.SetPose(DiverAt, Rotations.Look(Vector3.Normalize(-DiverAt with { Y = 0 })));
        // The check looks for the catch states named in FieldingConfig on this man, so he needs
        // the match's controller; the bench's own has a single catch.
        diver.Get<Animator>().Controller = Catching;
        var catches = diver.Add(new FielderCatchAnimator());
        var boxes = new SceneObject("Catch colliders", diver.Transform);
        // With only one box, and that a dive, the ball can set off no other kind of catch. The
        // boxes are his children and move with him.
        FieldingParts.AddCatchCollider(boxes, CatchBox.All.First(box => box.IsDive), side: 1);
        var from = new SceneObject("Dive ball from") { Transform = { Position = new Vector3(1, 1, -2) } }.Transform;
        var ball = BallRig.Build(new SceneObject("Landing target").Transform);
        // The ball waits where its flights begin, so it is already in place before the first
        // press.
        ball.Transform.Position = from.Position;
        return diver.Add(new DiveDemo { fielderCatchAnimator = catches, ball = ball.Get<BallAnimator>(), ballStart = from });
    }

    /// <summary>
    /// Each button only raises a flag, which its component acts on later. Nothing has moved when a
    /// click returns, so a caller must let the scene run before looking at the result.
    /// </summary>
    static void Controls(Box panel, FielderAnimationBlendDemo grab, FielderThrowDemo throwing, AppealDirectionDebugger appeal, LBWBoundsDebugger lbw, DiveDemo diving)
    {
        var card = panel.Card("FIELDER MOVES", "Grab times his grab; Throw and Appeal turn him to their markers. Select the red disc for the dive's arrows; drag the white one across the line. Dive sends a ball into the other man's dive box.", 400, 130);
        card.LiveLine("Line of the bounce", 200, () => $"BOUNCE {lbw.line.ToString().ToUpperInvariant()} · GRAB {grab.currentTime:0.00} s");
        card.Button("Grab", () => grab.startBlend = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 130, 56);
        card.Button("Throw", () => throwing.startThrow = true).At(Anchor.BottomLeft, 156, 16, 130, 56);
        card.Button("Appeal", () => appeal.startAppeal = true).At(Anchor.BottomLeft, 296, 16, 130, 56);
        card.Button("Dive", () => diving.dive = true).At(Anchor.BottomLeft, 16, 82, 130, 56);
    }
}
