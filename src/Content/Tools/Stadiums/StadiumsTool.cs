/*
 * Sets up a stadium with fielders, two batsmen, two umpires and a keeper, and attaches the
 * debugging components that hide, show and rebuild parts of it. Register prepares the motions
 * before Build runs. Build spawns the stadium first, places the figures, passes them all to
 * Components, and gives the resulting list to the bench for its inspector. The panel is made last,
 * because it fills the debugger's list of fielder switches.
 */
namespace Ostrevin.Content.Tools.Stadiums;

/// <summary>A real ground with its players standing in a field, to build grounds by id and see what each piece costs and shows.</summary>
public static partial class StadiumsTool
{
    public const string Scene = "tool-stadiums";

    /// <summary>
    /// ShownField picks the field's resource by its file name, here Fields/field-1.
    /// </summary>
    const int StadiumId = 1, BattingTeamId = 1, FieldingTeamId = 2, ShownField = 1;

    /// <summary>
    /// The stands' figures' motions, made once for every opening and Reset, and all together before the scene is built: one after
    /// another as each man first moved, they held the tool's first picture back by more than a second.
    /// </summary>
    static readonly Lazy<(Clip[] Idles, Clip Stance, Clip Umpire, Clip Keeper)> Clips = new(() =>
        ([.. Enumerable.Range(1, 7).Select(Idles.Numbered)], Stance.Idle, UmpireSignals.Stance, KeeperClips.Crouch));

    public static void Register() => SceneLibrary.Register(Scene, Build, () =>
    {
        var (idles, stance, umpire, keeper) = Clips.Value;
        AnimationClip.Prepare([.. idles, stance, umpire, keeper]);
    });

    static void Build()
    {
        Wardrobe.Build();
        var spawner = Ground.Build();
        // Must come before Components, which searches the spawned stadium for its crowd and
        // cladding and would fail on a null stadium.
        spawner.SpawnStadium(StadiumId);
        StumpSets.Build();
        var boards = new SceneObject("Boards");
        // The boards are gathered under one parent so that the rendering controller can hide them
        // all by switching off a single object.
        foreach (var board in spawner.scalableObjects)
        {
            board.SetParent(boards.Transform);
        }

        var fielders = Fielders();
        var batsmen = new[] { Batsman("Striker", World.StrikerStance), Batsman("Non-striker", World.NonStriker) };
        var umpires = new[] { Umpire(1, World.MainUmpire, 0), Umpire(2, World.LegUmpire, -90) };
        var keeper = ToolFigures.Dressed(Figures.Keeper(), PlayerType.WicketKeeper, FieldingTeamId, ToolFigures.Still("Keeper", Clips.Value.Keeper), PlayerRole.WicketKeeper);
        keeper.Transform.SetPose(World.KeeperStandingUp, Rotations.Look(Vectors.Back));

        // The order of this array matters: its first element is cast to StadiumDebugger below,
        // when the panel is made.
        var inspected = Components(spawner, boards, fielders, batsmen, umpires, keeper.SceneObject);
        var bench = BenchRigs.Build("STADIUMS", null, inspected);
        (bench.Camera.focus, bench.Camera.yaw, bench.Camera.pitch, bench.Camera.distance) = (World.GroundCentre, 200, 28, 150);
        Panel(bench.Panel, (StadiumDebugger)inspected[0], fielders);
    }

    static Component[] Components(StadiumSpawner spawner, SceneObject boards, List<Animator> fielders, Animator[] batsmen, Animator[] umpires, SceneObject keeper)
    {
        var debug = new SceneObject("Stadium debugging");
        // The fielder list starts empty and is filled by Panel, once the toggles it pairs with the
        // figures exist.
        var stadium = debug.Add(new StadiumDebugger
        {
            lightCollection = spawner.lights.SceneObject,
            ground = spawner.ground.SceneObject,
            battingTeamCharacters = [.. batsmen.Select(batsman => batsman.SceneObject.Get<CharacterLOD>())],
            umpiresCharacters = [.. umpires.Select(umpire => umpire.SceneObject.Get<CharacterLOD>())],
            fielderDisplayToggles = [],
        });
        // The stadium and its environment are passed as functions, so they are looked up at each
        // call and follow the spawner when another ground is built. The environment is null when
        // no stadium stands or when it has no direct child named "Highlands". The other fields are
        // fixed references taken now.
        var rendering = debug.Add(new RenderingDebugController
        {
            stadium = () => spawner.stadium,
            environment = () => spawner.stadium?.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == "Highlands")?.SceneObject,
            boundry = spawner.boundry.SceneObject,
            billboard = boards,
            pitch = Stage.Objects.First(drawn => drawn.Name == "Pitch" && drawn.Find<Renderer>() is not null),
        });
        var render = debug.Add(new RenderDebugger
        {
            ground = spawner.ground.SceneObject,
            players = [.. fielders.Concat(batsmen).Concat(umpires).Select(figure => figure.SceneObject), keeper],
        });
        // First throws when nothing drawn has the name, so the ground built at opening must
        // contain both objects.
        var (crowd, building) = (First("Spectators 0"), First("Cladding"));
        return [stadium, rendering, render, crowd.Add(new TransparentCrowdDemo()), building.Add(new PavillionDemo())];

        SceneObject First(string name) => spawner.stadium!.AllInChildren<Renderer>().First(drawn => drawn.SceneObject.Name == name).SceneObject;
    }

    /// <summary>The shipped first field, for a right-hander, each man facing the bat.</summary>
    static List<Animator> Fielders()
    {
        var field = Json.Read<FieldPosition>(Resources.Text($"Fields/field-{ShownField}")!);
        return [.. field.singleFielderPostions.Select((place, i) =>
        {
            // Seven idles are shared round by index: Fielder 1 and Fielder 8 both get the first.
            // The index also goes in as the member number, so it sets who each man is within the
            // team.
            var fielder = ToolFigures.Dressed(Figures.Fielder(), PlayerType.Fielder, FieldingTeamId, ToolFigures.Still($"Fielder {i + 1}", Clips.Value.Idles[i % 7]), member: i);
            // The field file holds offsets from the centre of the ground, not world positions.
            var at = World.GroundCentre + place.toVector3();
            fielder.Transform.SetPose(at, Rotations.Look((World.BattingStumps - at).Flat()));
            fielder.SceneObject.Name = $"Fielder {i + 1}";
            return fielder;
        })];
    }

    static Animator Batsman(string name, Vector3 place)
    {
        // The name decides the member number as well: exactly "Striker" gives 0 and anything else
        // gives 1, so a renamed striker would be dressed as the other batsman.
        var batsman = ToolFigures.Dressed(Figures.Batsman(), PlayerType.Batsman, BattingTeamId, ToolFigures.Still(name, Clips.Value.Stance), PlayerRole.Batsman, name == "Striker" ? 0 : 1);
        // Without keeping its world pose, the bat takes its place relative to the prop bone, and
        // so goes with the batsman when he is posed on the next line.
        Bats.Create().Transform.SetParent(batsman.Bone(HumanBone.LeftProp), keepWorldPose: false);
        batsman.Transform.SetPose(place, Rotations.Yaw(-90));
        batsman.SceneObject.Name = name;
        return batsman;
    }

    /// <summary>
    /// Umpires do not go through ToolFigures.Dressed like the other figures, so the detailed model,
    /// the shadow and the still motion are set up here by hand.
    /// </summary>
    static Animator Umpire(int number, Vector3 place, float heading)
    {
        var umpire = Figures.Umpire(number);
        umpire.Get<CharacterLOD>().EnableHighPoly();
        BlobShadows.ForPlayer().Get<PlayerShadowController>().Follow(umpire.Transform);
        var animator = umpire.Get<Animator>();
        animator.Controller = ToolFigures.Still($"Umpire {number}", Clips.Value.Umpire);
        umpire.Transform.SetPose(place, Rotations.Yaw(heading));
        return animator;
    }
}
