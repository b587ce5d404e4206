/*
 * Ties each development tool's name to a group, a description, the scene that shows it and the
 * check that tries it out, and registers the scenes under which the tools open. The entry point
 * looks a name from the command line up through Named, then opens the Scene of the tool it finds;
 * when the name is unknown it prints the names in All instead. Listing and registering are
 * separate steps: All holds only data and method references, while Register hands the builders
 * over. A scene therefore has to be registered before it is opened, and reading All does not do
 * that.
 */
namespace Ostrevin.Content.Tools;

/// <summary>Every tool that is built, for the launcher and for the playtest tool, so that neither can miss one.</summary>
public static class ToolList
{
    /// <summary>
    /// Each entry's last argument is a method reference, so building the list runs no check; a
    /// check runs only when a caller invokes it with the hands that drive it, as
    /// SwipeBattingTool.Check takes them. The first argument is what a user types after --tool, so
    /// it has to be unique and easy to type, and renaming one changes the command line.
    /// </summary>
    public static readonly IReadOnlyList<Tool> All =
    [
        new("match", "Play", "Forced results, super overs, stadiums and targets in a live quick game", MatchTool.StartScene, MatchToolCheck.Check),
        new("fields", "Fielding", "Field settings that the computer chooses: markers on a plan, the bowling and phases they suit", FieldsTool.Scene, FieldsTool.Check),
        new("pitch-map", "Bowling", "The area where deliveries land: a ring of nodes on the pitch, its mesh exported, its targets by line and length", PitchMapTool.Scene, PitchMapTool.Check),
        new("ball-lab", "Ball", "The ball's flight with drag beside the flight without, a key ball off a bat, bodies and a turntable", BallLabTool.Scene, BallLabTool.Check),
        new("showcase", "Look", "The showcase's lighting: a light cone sweeping a turning plinth, its colour pulsing", ShowcaseTool.Scene, ShowcaseTool.Check),
        new("stumps", "Fielding", "Stumps that a blow breaks and that stand again, and a receiver who breaks them by hand", StumpsTool.Scene, StumpsTool.Check),
        new("appearance", "Look", "The colour picker's hue, saturation and value, and sliders that morph a dressed player's face", AppearanceTool.Scene, AppearanceTool.Check),
        new("fielder-moves", "Fielding", "A fielder's grab, throw and appeal towards their markers, the dive's directions and the line of the stumps", FielderMovesTool.Scene, FielderMovesTool.Check),
        new("crowd", "Look", "Seated spectators: a seeded row from a few templates, and a grid photographed at four moments of its cheering", CrowdTool.Scene, CrowdTool.Check),
        new("echo", "Online", "Whether the game reaches a websocket server: one message to a server of its own on this machine, and back", EchoTool.Scene, EchoTool.Check),
        new("strokes", "Batting", "Judging and tuning strokes frame by frame: the preview, its seek bar and ratio pad, and the elbow keys", StrokesTool.Scene, StrokesTool.Check),
        new("bat-angles", "Batting", "The hands' turn about the bat near contact, a collider lined up with the handle, the bat's path recorded", BatAnglesTool.Scene, BatAnglesTool.Check),
        new("stumping", "Fielding", "The keeper's reach and sidestep against a stranded batsman scrambling home", StumpingTool.Scene, StumpingTool.Check),
        new("stadiums", "Grounds", "Building and lighting grounds: each stadium by id, and every piece and figure shown or hidden", StadiumsTool.Scene, StadiumsTool.Check),
        new("render", "Drawing", "What many figures cost and look like: rows of one player's hair, five thousand coloured copies", RenderTool.Scene, RenderTool.Check),
        new("records", "Data", "Reading a team and a player by id, and a list of teams from its text", RecordsTool.Scene, RecordsTool.Check),
        new("bowling", "Bowling", "Every bowling action with either arm: the match's control running a bowler in, and an action played by its index", BowlingTool.Scene, BowlingTool.Check),
        new("intercepts", "Fielding", "Where fielders meet the ball: lines from the men who face a shot, and a marker that follows the live ball", InterceptsTool.Scene, InterceptsTool.Check),
        new("catches", "Fielding", "A catch held at its take: handles on his bones that its collider keeps, and a slow preview bent to a marker", CatchesTool.Scene, CatchesTool.Check),
        new("keeper", "Fielding", "The keeper's take held with gloves and elbows on handles, his zones seen through, and a catch paced to its contact", KeeperTool.Scene, KeeperTool.Check),
        new("running", "Batting", "The early runners between two ends: turn, run, then a dive, a return or a finish by their switches, and a cancel", RunningTool.Scene, RunningTool.Check),
        new("locomotion", "Fielding", "Moving players: the match's runner sent between numbered cones, and a marker that a bounded drive stops on its target", LocomotionTool.Scene, LocomotionTool.Check),
        new("swipe-batting", "Batting", "Swiped batting: a drag turns the shot dial, a target on a panel aims the stroke, and the bat sends a bowled ball the dial's way", SwipeBattingTool.Scene, SwipeBattingTool.Check),
        new("shot-blend", "Batting", "Blending four shot poses by two numbers, and a shot zone that files the fielders before it by their angle", ShotBlendTool.Scene, ShotBlendTool.Check),
    ];

    /// <summary>Registers the launcher and every tool's scenes. Only the tools' switch on the command line leads to them.</summary>
    public static void Register()
    {
        // The launcher has no entry in All, so Named cannot find it and its scene is registered
        // here by itself. It is the scene opened when --tool is given without a name.
        SceneLibrary.Register(BenchKeys.LauncherScene, Launcher.Build);
        // One call for each entry in All, though nothing in the code ties the two together. A new
        // tool needs both: with only an entry it could be named but this method would not register
        // its scene, and with only a call Named would not find it. The order differs from that of
        // All, as with echo, so match them by class and not by position.
        MatchTool.Register();
        FieldsTool.Register();
        PitchMapTool.Register();
        EchoTool.Register();
        BallLabTool.Register();
        ShowcaseTool.Register();
        StumpsTool.Register();
        AppearanceTool.Register();
        FielderMovesTool.Register();
        CrowdTool.Register();
        StrokesTool.Register();
        BatAnglesTool.Register();
        StumpingTool.Register();
        StadiumsTool.Register();
        RenderTool.Register();
        RecordsTool.Register();
        BowlingTool.Register();
        InterceptsTool.Register();
        LocomotionTool.Register();
        CatchesTool.Register();
        KeeperTool.Register();
        RunningTool.Register();
        SwipeBattingTool.Register();
        ShotBlendTool.Register();
    }

    /// <summary>
    /// Compares exactly, case included: "stumps" finds a tool and "Stumps" gives null, which the
    /// entry point turns into an error message. Were two entries to share a name, only the earlier
    /// could be reached.
    /// </summary>
    public static Tool? Named(string name) => All.FirstOrDefault(tool => tool.Name == name);
}
