namespace Ostrevin.Content.Tools.Render;

/// <summary>Many figures on a plain floor: rows of one player for his hair, a cloud of small coloured copies, a board and a fill.</summary>
public static partial class RenderTool
{
    public const string Scene = "tool-render";

    const int TeamId = 1;
    const float CopySides = 24;

    /// <summary>Where the rows of players begin: in front of the cloud of copies about the origin.</summary>
    static readonly Vector3 RowsStart = new(-9, 0, 62);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        Wardrobe.Build();
        ToolFloor.Build();
        var zoom = CameraRig.Build();
        (zoom.cameraMode, zoom.fixCamera) = (GameCameraMode.Dynamic, true);
        zoom.Transform.SetPose(new Vector3(0, 7, 86), Rotations.Look(new Vector3(0, 2.5f, 62) - new Vector3(0, 7, 86)));
        zoom.selfCamera.Background = ToolFloor.Sky;

        var player = WithHair();
        var rig = new SceneObject("Render tests");
        var hair = rig.Add(new HairRenderDebugger { mainCamera = zoom.Transform, template = () => Dressed(player), templatePosition = RowsStart });
        var instancing = new SceneObject("Copies").Add(new GPUInstancingTest { template = SmallCopy });
        var board = Board();
        var middle = new SceneObject("Middle of the rows") { Transform = { Position = RowsStart + new Vector3(9, 0, 3) } };
        var billboard = board.Add(new BillBoardDemo { target = middle.Transform });
        var menu = zoom.SceneObject.Add(new MenuDemo { camera = zoom.selfCamera });

        var bench = BenchRigs.Build("RENDER", zoom.selfCamera, hair, instancing, billboard);
        Panel(bench.Panel, menu, bench.Selection);
    }

    /// <summary>The first of the team who has hair to judge, bareheaded as a bowler is.</summary>
    static Player WithHair()
    {
        foreach (var candidate in PlayerService.GetPlayers(TeamId))
        {
            var trial = Dressed(candidate);
            var hasHair = trial.Get<CharacterLOD>().hairMesh is not null;
            trial.Destroy();
            if (hasHair)
            {
                return candidate;
            }
        }

        return PlayerService.GetPlayers(TeamId)[0];
    }

    /// <summary>
    /// Dressed as the match dresses him, so that every copy wears the one kit and face shading, painted once: painting them for each
    /// copy held the tool's first picture back by seconds.
    /// </summary>
    static SceneObject Dressed(Player player)
    {
        var model = Figures.Fielder();
        MeshService.instance.ApplyCustomizations(model, player, PlayerType.Bowler, TeamService.RequireTeam(TeamId), inGame: true);
        model.Get<CharacterLOD>().EnableHighPoly();
        model.Get<Animator>().Controller = Still;
        return model;
    }

    static readonly AnimatorController Still = ToolFigures.Still("Render player", Idles.Standing);

    /// <summary>About a hundred triangles, since drawing in software is bound by them.</summary>
    static SceneObject SmallCopy()
    {
        var copy = new SceneObject("Copy");
        copy.Show(SmallMesh.Value, Material.Lit());
        return copy;
    }

    static readonly Lazy<Mesh> SmallMesh = new(() => new MeshBuilder().Cylinder(Vector3.Zero, Vectors.Up * 1.6f, 0.35f, (int)CopySides).Build("Copy"));

    static SceneObject Board()
    {
        var board = new SceneObject("Board") { Transform = { Position = RowsStart + new Vector3(24, 0, 3) } };
        var face = new MeshBuilder().Quad(new Vector3(-3, 4, 0), new Vector3(3, 4, 0), new Vector3(3, 0.5f, 0), new Vector3(-3, 0.5f, 0)).Build("Board");
        var material = Material.Unlit(texture: Sponsors.Sheet);
        material.TwoSided = true;
        board.Show(face, material);
        return board;
    }
}
