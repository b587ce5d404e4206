namespace Ostrevin.Content.Tools.Crowd;

/// <summary>
/// Spectators tried out: a seeded row of seated fans copied from a few templates, and a grid of them photographed at four moments
/// of their sitting and cheering.
/// </summary>
public static partial class CrowdTool
{
    public const string Scene = "tool-crowd";

    /// <summary>The layer that the crowd stands on, which its cameras film by.</summary>
    public const string Layer = "Crowd";

    /// <summary>The row's figures stand half a unit apart, so they are drawn small: a third of a player's size.</summary>
    const float RowScale = 0.3f;

    /// <summary>Facing the camera, which looks up the pitch from behind the batting end: +x runs to the left of the picture.</summary>
    static readonly Vector3 RowAt = new(-29, 0, 6), GridAt = new(-19.5f, 4.2f, -6);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        Layers.Define(Layer);
        var layer = Layers.Named(Layer);
        ToolGround.Lay();
        var wardrobe = Wardrobe.Build();

        // Every copy of a template is the same fan, so they are dressed as a match dresses its players: one kit, one face shading and
        // one cap a side, painted once, where each copy painting its own kept the first picture waiting for some 170 paintings.
        foreach (var id in new[] { 1, 2, 3 })
        {
            var team = TeamService.RequireTeam(id);
            wardrobe.capTextureGenerator.AddSingleTeamTexture(team);
            wardrobe.capTextureGenerator.GetTeamTexture(team)!.Ahead();
        }

        Template Fan(int teamId, bool capped, float scale) => () =>
        {
            var team = TeamService.RequireTeam(teamId);
            var fan = wardrobe.SpawnMesh(PlayerService.GetPlayerById(team.players[5]), PlayerType.Fielder, team, inGame: true);
            var parts = fan.Get<CharacterLOD>();
            parts.EnableLowPoly();
            parts.headGear.Enabled = capped;
            fan.Transform.LocalScale = new Vector3(scale);
            fan.Get<Animator>().Controller = CrowdMotion.Controller;
            fan.Get<Animator>().Play(CrowdMotion.SittingIdle);
            fan.Add(new SingleCrowdEntryBehavior { skinnedMeshRenderer = parts.lowPoly });
            return fan;
        };

        var bench = BenchRigs.Build("CROWD", null);
        var lens = bench.Camera.lens;
        var row = new SceneObject("Crowd row") { Transform = { Position = RowAt } }.Add(new CrowdGenerator
        {
            crowdTemplates = [Fan(1, capped: true, RowScale), Fan(2, capped: false, RowScale), Fan(3, capped: true, RowScale)],
            mainCamera = lens,
            layer = layer,
        });
        var kits = Enumerable.Range(4, 4).Select(id => wardrobe.jerseyGanerator.GenerateTexture(TeamService.RequireTeam(id),
            PlayerService.GetPlayerById(TeamService.RequireTeam(id).players[2]), PlayerType.Fielder).Ahead()).ToList();
        var grid = new SceneObject("Crowd grid").Add(new CrowdSpawner
        {
            template = Fan(1, capped: false, 1),
            crowdTextures = kits,
            startingPosition = GridAt,
        });
        var images = grid.SceneObject.Add(new CrowdImageGenerator { crowdSpawner = grid, mainCamera = lens });
        bench.Camera.focus = new Vector3(-10, 3, 0);
        (bench.Camera.distance, bench.Camera.yaw, bench.Camera.pitch) = (34, 180, 10);
        Controls(bench.Panel, row, images);
    }

    static void Controls(Box panel, CrowdGenerator row, CrowdImageGenerator images)
    {
        var card = panel.Card("CROWD", "Pictures photographs the grid at four moments of its states; Row picture takes the square picture of the seated row.", 240, 110);
        card.Button("Pictures", () => images.enqueImageGeneration = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 180, 56);
        card.Button("Row picture", row.TakePicture).At(Anchor.BottomLeft, 206, 16, 200, 56);
    }
}
