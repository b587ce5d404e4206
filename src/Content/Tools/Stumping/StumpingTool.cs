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
        var batsman = Figure(Figures.Batsman(), PlayerType.Batsman, BattingTeamId, PlayerRole.Batsman, StumpingControllers.Batsman());
        Bats.Create().Transform.SetParent(batsman.Bone(HumanBone.LeftProp), keepWorldPose: false);
        var keeper = Figure(Figures.Keeper(), PlayerType.WicketKeeper, FieldingTeamId, PlayerRole.WicketKeeper, StumpingControllers.Keeper());

        var preview = new SceneObject("Stumping preview").Add(new BatsmanStumpingPreviewController
        {
            batsman = batsman,
            wicketKeeper = keeper,
            battingCrease = World.BattingCrease with { X = 0, Y = 0 },
            battingEndWickets = World.BattingStumps,
        });
        var stage = preview.SceneObject.Add(new StumpingPreviewStage { preview = preview });
        stage.StartRun();
        preview.startPreview = false;

        var bench = BenchRigs.Build("STUMPING", null, stage, preview);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (new Vector3(-1, 0.9f, -0.5f), 150, 18, 17);
    }

    static Animator Figure(SceneObject model, PlayerType type, int teamId, PlayerRole role, AnimatorController controller)
    {
        var player = PlayerService.GetPlayers(teamId).First(member => member.primaryRole == role);
        MeshService.instance.ApplyCustomizations(model, player, type, TeamService.RequireTeam(teamId), inGame: false);
        model.Get<CharacterLOD>().EnableHighPoly();
        BlobShadows.ForPlayer().Get<PlayerShadowController>().Follow(model.Transform);
        var animator = model.Get<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
