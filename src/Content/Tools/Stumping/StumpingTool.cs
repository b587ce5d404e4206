/*
 * Builds the stumping scene: ground, stumps, a dressed batsman with a bat and a dressed keeper,
 * all handed to a preview controller. A stage component wraps that controller and sets up each
 * run, and the bench exposes both to the developer. The figures and stumps must exist before the
 * preview that refers to them.
 */
namespace Ostrevin.Content.Tools.Stumping;

/// <summary>A stranded batsman scrambling home while the keeper steps across and stumps, on a real ground.</summary>
public static partial class StumpingTool
{
    public const string Scene = "tool-stumping";

    const int StadiumId = 1, BattingTeamId = 1, FieldingTeamId = 2;

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        Wardrobe.Build();
        Ground.Build().SpawnStadium(StadiumId);
        StumpSets.Build();
        var batsman = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, BattingTeamId, StumpingControllers.Batsman(), PlayerRole.Batsman);
        Bats.Create().Transform.SetParent(batsman.Bone(HumanBone.LeftProp), keepWorldPose: false);
        var keeper = ToolFigures.Dressed(Figures.Keeper(), PlayerType.WicketKeeper, FieldingTeamId, StumpingControllers.Keeper(), PlayerRole.WicketKeeper);

        // Only the crease's Z is kept, so the target is a line across the pitch, not a spot on it.
        var preview = new SceneObject("Stumping preview").Add(new BatsmanStumpingPreviewController
        {
            batsman = batsman,
            wicketKeeper = keeper,
            battingCrease = World.BattingCrease with { X = 0, Y = 0 },
            battingEndWickets = World.BattingStumps,
        });
        var stage = preview.SceneObject.Add(new StumpingPreviewStage { preview = preview });
        stage.StartRun();
        // Cleared after StartRun, so the scene opens with the flag off whatever StartRun did to
        // it.
        preview.startPreview = false;

        var bench = BenchRigs.Build("STUMPING", null, stage, preview);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (new Vector3(-1, 0.9f, -0.5f), 150, 18, 17);
    }
}
