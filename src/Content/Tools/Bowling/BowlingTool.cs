namespace Ostrevin.Content.Tools.Bowling;

/// <summary>
/// The bowling actions tried out: the match's bowling control running a bowler in to the crease with either arm, and beside the
/// pitch a second bowler whose action is played by its index alone, on the spot, until "Deliver" lets a pace bowler leap.
/// </summary>
public static partial class BowlingTool
{
    public const string Scene = "tool-bowling";

    const string Tag = "bowling", Mark = "Bowling.mark";

    /// <summary>Where the match's bowler ends his run, over the wicket with the right arm.</summary>
    static readonly Vector3 RunUpEnd = new(-1.3f, 0f, -36f);

    /// <summary>Off the pitch on the off side, level with the bowling crease: he runs on the spot.</summary>
    static readonly Vector3 DemoBowlerAt = new(9, 0, -44);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>
    /// The match's three actions from its own clips, with either arm; the match's bowler never gets it. No ball is bowled, so its
    /// clips call nobody, and each action ends at the end of its follow-through.
    /// </summary>
    static AnimatorController Bowler => field ??= BuildBowler();

    static AnimatorController BuildBowler()
    {
        var controller = new AnimatorController("Bowling actions").Float("BowlingSpeed", 1).Bool(BowlingControl.GoToFieldingFlag);
        controller.State(Mark, Delivery.AtTheMark).MirroredBy(BowlerSpawner.IsLeftHander);
        foreach (var action in BowlingAction.All)
        {
            string runUp = RunUpOf(action), delivery = $"Bowling.{action.Name}-delivery", after = FollowThroughOf(action);
            float gather = action.Gather / action.Seconds, done = action.Done / action.Seconds;
            var motion = new Delivery(action);
            controller.Find(Mark).To(runUp).WhenEqual(BowlingControl.ActionIndex, action.Index).Fade(0.25f);
            var leap = Bowling(runUp, motion.Clip()).To(delivery).At(gather).StartingAt(gather).Fade(0);
            if (action != BowlingAction.Spin)
            {
                leap.When(BowlingControl.Deliver);
            }

            Bowling(delivery, motion.Clip()).To(after).At(done).StartingAt(done).Fade(0);
            controller.State(after, motion.Clip()).MirroredBy(BowlerSpawner.IsLeftHander);
        }

        return controller;

        AnimatorState Bowling(string name, Clip clip) =>
            controller.State(name, clip).Tagged(Tag).InPlace().SpeedFrom("BowlingSpeed").MirroredBy(BowlerSpawner.IsLeftHander);
    }

    public static string RunUpOf(BowlingAction action) => $"Bowling.{action.Name}-run-up";

    public static string FollowThroughOf(BowlingAction action) => $"FollowThrough.{action.Name}";

    static void Build()
    {
        ToolGround.Lay();
        StumpSets.Build();
        var ball = new SceneObject("Ball");
        var wardrobe = Wardrobe.Build();
        var team = TeamService.RequireTeam(1);
        var bowler = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[9]), PlayerType.Bowler, team, inGame: false);
        bowler.Name = "Bowler";
        var animator = bowler.Get<Animator>();
        animator.Controller = Bowler;
        bowler.Add(new NavAgent());
        var control = bowler.Add(new BowlingControl { animator = animator });
        var spawner = new SceneObject("Bowling").Add(new BowlerSpawner
        {
            bowler = bowler,
            ball = ball,
            bowlerAnimator = Bowler,
            defaultBowlerTargetPos = RunUpEnd,
        });
        var poc = bowler.Add(new BowlingPOC());

        var other = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[10]), PlayerType.Bowler, team, inGame: false);
        other.Name = "Demo bowler";
        other.Transform.SetPose(DemoBowlerAt, Rotations.Look(Vectors.Forward));
        var otherAnimator = other.Get<Animator>();
        otherAnimator.Controller = Bowler;
        var demo = other.Add(new BowlingAnimationDemoController { bowler = otherAnimator });

        var runs = new BowlingRuns(spawner, control, poc);
        runs.Ready(BowlingAction.Fast, PlayerHandType.Right);
        // Not the match's bowling control itself: its release and follow-through want the match's ball and fielders.
        var bench = BenchRigs.Build("BOWLING", null, poc, demo);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(4, 1.5f, -46), 30, 90, 12);
        Controls(bench.Panel, runs, demo);
    }

    static void Controls(Box panel, BowlingRuns runs, BowlingAnimationDemoController demo)
    {
        var card = panel.Card("BOWLING", "The bowler on the pitch runs in under the match's control: choose his action and arm, then Bowl. The one beside it plays the chosen action on the spot; a pace bowler leaps once Deliver is set, 12 seconds after opening.", 480, 150);
        card.LiveLine("Bowling now", 210, () => runs.Describe());
        for (var i = 0; i < BowlingAction.All.Count; i++)
        {
            var action = BowlingAction.All[i];
            card.Button(action.Name.ToUpperInvariant(), () => runs.Choose(action)).Named($"Action {action.Name}").At(Anchor.BottomLeft, 16 + i * 142, 86, 132, 56);
        }

        card.Button("RIGHT ARM", () => runs.Choose(PlayerHandType.Right)).Named("Right arm").At(Anchor.BottomLeft, 16, 16, 132, 56);
        card.Button("LEFT ARM", () => runs.Choose(PlayerHandType.Left)).Named("Left arm").At(Anchor.BottomLeft, 158, 16, 132, 56);
        card.Button("Bowl", runs.Bowl, ButtonStyle.Primary).At(Anchor.BottomLeft, 300, 16, 132, 56);
        card.Button("Demo", () =>
        {
            demo.bowler.Rebind();
            demo.bowlingAction = runs.Action.Index;
            demo.startBowling = true;
        }).Named("Demo action").At(Anchor.BottomLeft, 16, 156, 132, 56);
    }
}
