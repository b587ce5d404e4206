namespace Ostrevin.Content.Tools.Running;

/// <summary>
/// The early runners between two ends: a striker who takes his bat in his left hand, turns and runs, and a non-striker who runs
/// at once, each steered in code and stopped, turned and sent on by his clips' events.
/// </summary>
public static partial class RunningTool
{
    public const string Scene = "tool-running";

    const int TeamId = 1;
    const string Stance = "Stance", Turning = "Turning", Run = "Run", Dive = "Dive", Finish = "Finish", Return = "Return", Cancel = "Cancel", Home = "Home";

    /// <summary>The palm's space that the bat's pose in it was made for: bones of about a fiftieth of a unit.</summary>
    const float PalmScale = 0.02f;

    /// <summary>Seconds into the dive at which he lies full length over the line.</summary>
    const float FlatOut = 1.25f;

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>The match's running clips, played in place since code moves the runners, with the prototypes' own events.</summary>
    static AnimatorController Runner => field ??= BuildRunner();

    static AnimatorController BuildRunner()
    {
        var controller = new AnimatorController("Running prototype");
        foreach (var name in RunnerNames.All)
        {
            controller.Bool(name);
        }

        controller.State(Stance, Motion.Batting.Stance.Idle);
        controller.State(Turning, Gaits.TurnLeft).InPlace();
        // Code moves him at 5, 8 or 10, and the clip's stride is paced to that, or his feet would slide.
        controller.State(Run, RunnerClips.Run.WithoutEvents()).InPlace().PacedByGround();
        controller.State(Dive, RunnerClips.Dive.WithoutEvents().Event(FlatOut, nameof(BatsmenRunning.StopRun))).InPlace().ThenTo(Home, fade: 0.3f);
        controller.State(Finish, Ending(RunnerClips.PullUp, nameof(BatsmenRunning.StopForward))).InPlace().ThenTo(Home, fade: 0.3f);
        controller.State(Return, Ending(RunnerClips.TurnBack, nameof(BatsmenRunning.RunCompleted))).InPlace().ThenTo(Run, fade: 0.15f);
        controller.State(Cancel, Ending(RunnerClips.TurnBack, nameof(BatsmenRunning.StartForward))).InPlace().ThenTo(Run, fade: 0.15f);
        controller.State(Home, RunnerClips.BackingUp);

        controller.Find(Stance).To(Turning).When(RunnerNames.ReadyToRun).Fade(0.2f);
        controller.Find(Stance).To(Run).When(RunnerNames.Running).Fade(0.2f);
        controller.Find(Turning).To(Run).When(RunnerNames.StartRunning).Fade(0.2f);
        var running = controller.Find(Run);
        running.To(Return).When(RunnerNames.CompleteAndReturn).Fade(0.15f);
        running.To(Cancel).When(RunnerNames.CancelRun).Fade(0.15f);
        running.To(Dive).When(RunnerNames.DiveForRun).Fade(0.15f);
        running.To(Finish).When(RunnerNames.CompleteRun).Fade(0.15f);
        return controller;
    }

    /// <summary>The clip, calling its one receiver shortly before its end, ahead of the state that follows.</summary>
    static Clip Ending(Clip clip, string receiver) => clip.WithoutEvents().Event(clip.Length - 0.1f, receiver);

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        Wardrobe.Build();
        var bowlingEnd = ToolMarkers.Disc("Bowling end", World.BowlingCrease, Palette.Gold);
        var battingEnd = ToolMarkers.Disc("Batting end", World.BattingCrease, Palette.Sky);

        var striker = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, TeamId, Runner, PlayerRole.Batsman);
        striker.Transform.SetPose(World.StrikerStance, Rotations.Look(Motion.Batting.Stance.ToBowler));
        var bat = Bats.Create();
        bat.Transform.SetParent(striker.Bone(HumanBone.LeftProp), keepWorldPose: false);
        bat.Transform.LocalPosition = -BatShape.TopHand;
        var palm = new SceneObject("Running grip", striker.Bone(HumanBone.LeftHand)) { Transform = { LocalScale = new Vector3(PalmScale) } };
        var running = striker.SceneObject.Add(new BatsmenRunning { bowlingEnd = bowlingEnd, battingEnd = battingEnd, bat = bat.Transform, palm = palm.Transform });

        var partner = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, TeamId, Runner, PlayerRole.Batsman, member: 1);
        partner.Transform.SetPose(World.NonStriker, Rotations.Look(Vectors.Forward));
        var partnerBat = Bats.Create();
        partnerBat.Transform.SetParent(partner.Bone(HumanBone.LeftProp), keepWorldPose: false);
        partnerBat.Transform.LocalPosition = -BatShape.TopHand;
        var backingUp = partner.SceneObject.Add(new NonStrikerRunningControl { bowlingEnd = bowlingEnd, battingEnd = battingEnd, runTarget = battingEnd });

        var live = LivePair();
        var bench = BenchRigs.Build("RUNNING", null, running, backingUp, live, live.batsmenRunningControl);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (new Vector3(0, 1, -12), 70, 28, 56);
        bench.Camera.lens.Background = ToolFloor.Sky;
        Controls(bench.Panel, running, backingUp, live);
    }

    static void Controls(Box panel, BatsmenRunning striker, NonStrikerRunningControl partner, BatsmenRunningDemo live)
    {
        var card = panel.Card("RUNNING", "Run starts both: the striker takes his bat in his left hand, turns and runs. Near the end each dives, stops to turn for another or runs the finish in, as his switches say. Cancel turns both round. Live runs the match's own pair on the outer lanes.", 410, 170);
        card.LiveLine("Runners now", 226, () => $"STRIKER TO {striker.currentTarget.ToUpperInvariant()} · {striker.runs} RUNS · PARTNER TO {partner.currentTarget.ToUpperInvariant()}"
                + $" · LIVE {live.batsmenRunningControl.runsCount} RUNS");
        card.Button("Run", () =>
        {
            striker.StartRunning();
            partner.StartRunning();
        }, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 200, 56);
        card.Button("Cancel", () => striker.cancelRun = partner.cancelRun = true).At(Anchor.BottomLeft, 226, 16, 200, 56);
        card.Button("Live", () => live.startRunning = true).At(Anchor.BottomLeft, 16, 82, 200, 56);
    }
}
