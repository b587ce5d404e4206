/*
 * Drives the stumps tool through its buttons and reads the state of the batting set after each
 * step. It breaks the set, stands it up and breaks it again, then has the receiver sweep it and
 * checks that the stump nearest his hand is among those leaning. Frames are run after each click
 * so that the physics and animation can act before anything is read.
 */
namespace Ostrevin.Content.Tools.Stumps;

/// <summary>Break, stand again and break again; then the receiver's sweep breaks a stump near his hand.</summary>
public static partial class StumpsTool
{
    public static ToolCheck Check(IToolHands hands)
    {
        var near = Stage.All<WicketSpawner>().Single().battingEndWickets;

        // A blow tilts a stump, or uproots it when hard enough: either way it leans.
        static int Down(WicketController set) => set.wickets.Count(stump => Vectors.Angle(stump.Transform.Up, Vectors.Up) > 0.2f);
        // Flag and lean are both tested, so a set that is marked whole but still has a tilted
        // stump does not pass.
        static bool Standing(WicketController set) => !set.isDislodged && Down(set) == 0;

        hands.Run(2);
        var standingFirst = Standing(near);
        hands.Click("Break");
        hands.Run(60);
        // Uprooted stumps are also counted as down: a lean of 12 degrees adds to the first count
        // only, 40 degrees to both.
        var (brokenFirst, downFirst, uprooted) = (near.isDislodged, Down(near), near.wickets.Count(stump => Vectors.Angle(stump.Transform.Up, Vectors.Up) > 30));
        hands.Click("Stand again");
        hands.Run(3);
        var stoodAgain = Standing(near);
        hands.Click("Break");
        hands.Run(60);
        var brokenAgain = near.isDislodged && Down(near) > 0;

        var thrower = Stage.All<ThrowDemo>().Single();
        var hand = thrower.SceneObject.Get<Animator>().Bone(HumanBone.LeftHand);
        var handAtBreak = Vector3.Zero;
        // The hand moves on after the break, so its position is caught in the event itself;
        // reading it 40 frames later would give the wrong place.
        near.onBroken += () => handAtBreak = hand.Position;
        // The set is still dislodged from the second blow. Unless it stands again, the condition
        // of RunUntil would hold before the sweep had touched anything.
        hands.Click("Stand again");
        hands.Run(3);
        hands.Click("Sweep");
        hands.RunUntil(() => near.isDislodged, 5, "the receiver's sweep to break the stumps");
        hands.Run(40);
        var broken = near.wickets.Where(stump => Vectors.Angle(stump.Transform.Up, Vectors.Up) > 0.2f).ToList();
        var nearest = near.wickets.MinBy(stump => stump.Transform.Position.GroundDistanceTo(handAtBreak))!;
        var passed = standingFirst && brokenFirst && downFirst > 0 && uprooted > 0 && stoodAgain && brokenAgain && broken.Contains(nearest);
        return new ToolCheck(passed, new Dictionary<string, object>
        {
            ["stumpsDownFirst"] = downFirst,
            ["uprootedFirst"] = uprooted,
            ["stoodAgain"] = stoodAgain,
            ["brokenAgain"] = brokenAgain,
            ["handAtBreak"] = $"{handAtBreak.X:0.00}, {handAtBreak.Y:0.00}, {handAtBreak.Z:0.00}",
            ["sweepBroke"] = string.Join(", ", broken.Select(stump => $"{stump.Transform.Position.X:0.00}")),
            ["stumpNearestHand"] = $"{nearest.Transform.Position.X:0.00}",
        });
    }
}
