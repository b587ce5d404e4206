namespace Ostrevin.Content.Tools;

/// <summary>Every tool that is built, for the launcher and for the playtest tool, so that neither can miss one.</summary>
public static class ToolList
{
    public static readonly IReadOnlyList<Tool> All =
    [
        new("match", "Play", "Forced results, super overs, stadiums and targets in a live quick game", MatchTool.StartScene, MatchTool.Check),
        new("fields", "Fielding", "Field settings that the computer chooses: markers on a plan, the bowling and phases they suit", FieldsTool.Scene, FieldsTool.Check),
        new("strokes", "Batting", "Judging and tuning strokes frame by frame: the preview, its seek bar and ratio pad, and the elbow keys", StrokesTool.Scene, StrokesTool.Check),
        new("bat-angles", "Batting", "The hands' turn about the bat near contact, a collider lined up with the handle, the bat's path recorded", BatAnglesTool.Scene, BatAnglesTool.Check),
        new("stumping", "Fielding", "The keeper's reach and sidestep against a stranded batsman scrambling home", StumpingTool.Scene, StumpingTool.Check),
        new("stadiums", "Grounds", "Building and lighting grounds: each stadium by id, and every piece and figure shown or hidden", StadiumsTool.Scene, StadiumsTool.Check),
        new("render", "Drawing", "What many figures cost and look like: rows of one player's hair, five thousand coloured copies", RenderTool.Scene, RenderTool.Check),
        new("records", "Data", "Reading a team and a player by id, and a list of teams from its text", RecordsTool.Scene, RecordsTool.Check),
    ];

    /// <summary>Registers the launcher and every tool's scenes. Only the tools' switch on the command line leads to them.</summary>
    public static void Register()
    {
        SceneLibrary.Register(BenchKeys.LauncherScene, Launcher.Build);
        MatchTool.Register();
        FieldsTool.Register();
        StrokesTool.Register();
        BatAnglesTool.Register();
        StumpingTool.Register();
        StadiumsTool.Register();
        RenderTool.Register();
        RecordsTool.Register();
    }

    public static Tool? Named(string name) => All.FirstOrDefault(tool => tool.Name == name);
}
