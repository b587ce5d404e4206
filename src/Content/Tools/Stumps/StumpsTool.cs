namespace Ostrevin.Content.Tools.Stumps;

/// <summary>The stumps tried out: a blow that breaks a set and Reset that stands it again, and a receiver who breaks them by hand.</summary>
public static partial class StumpsTool
{
    public const string Scene = "tool-stumps";

    const string Break = "Stumps.Break", Ready = "Stumps.Ready";

    /// <summary>Beside the batting stumps on the off side, facing the bowler, near enough that his sweep reaches an outer stump.</summary>
    static readonly Vector3 ReceiverAt = new(0.9f, 0, 0.3f);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    /// <summary>Built from the match's receiving and sweeping clips; the match's own fielders never get it.</summary>
    static AnimatorController Receiver => field ??= BuildReceiver();

    static AnimatorController BuildReceiver()
    {
        var controller = new AnimatorController("Stump breaker").Float(ThrowDemo.ThrowReceiveAngle);
        controller.State(Ready, Idles.Waiting(Takes.Expecting, seconds: 3, glance: 4));
        controller.State(Break, ThrowClips.BreakStumpCalling(ThrowDemo.ThrowReceiveAngle, nameof(ThrowDemo.BreakStumps))).ThenTo(Ready, fade: 0.4f);
        return controller;
    }

    static void Build()
    {
        ToolGround.Lay();
        var wickets = StumpSets.Build();
        var battingEnd = wickets.battingEndWickets;
        // Just in front of the middle stump at the height of the knee roll, in reach of all three.
        var blow = new SceneObject("Blow") { Transform = { Position = World.BattingStumps + new Vector3(0, 0.9f, -0.12f) } };
        var demo = blow.Add(new WicketDemo { wicketController = battingEnd });

        // The throw comes in from beyond the stumps, so that the sweep blended towards it falls on them.
        var origin = new SceneObject("Throw origin") { Transform = { Position = new Vector3(-30, 0, 0.3f) } };
        var receiver = Figures.Fielder();
        receiver.Transform.SetPose(ReceiverAt, Rotations.Look(Vectors.Back));
        receiver.Get<Animator>().Controller = Receiver;
        var thrower = receiver.Add(new ThrowDemo { wickets = battingEnd.Transform, throwOrigin = origin.Transform, wicketController = battingEnd });

        var bench = BenchRigs.Build("STUMPS", null, demo, thrower);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (new Vector3(-1.6f, 1.1f, 0), 8, 25, 12);
        Controls(bench.Panel, demo, receiver.Get<Animator>(), battingEnd);
    }

    static void Controls(Box panel, WicketDemo demo, Animator receiver, WicketController battingEnd)
    {
        var card = panel.Card("STUMPS", "Break strikes the stumps with power; Stand again puts them back. Sweep has the receiver break them by hand.", 250, 110);
        card.Button("Break", () => demo.startDemo = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 120, 56);
        card.Button("Stand again", () => demo.resetWickets = true).At(Anchor.BottomLeft, 146, 16, 160, 56);
        card.Button("Sweep", () =>
        {
            battingEnd.ResetWickets();
            receiver.Play(Break);
        }).At(Anchor.BottomLeft, 316, 16, 120, 56);
    }
}
