namespace Ostrevin.Content.Tools.Match;

/// <summary>A quick game from a start panel, with the debug switches on the inspector and the figures of each stroke beside it.</summary>
public static class MatchTool
{
    public const string StartScene = "tool-match";

    static readonly string[] AiLines =
        ["pressure", "result", "effectiveTiming", "batsmenAreaStrength", "batsmenMovementStrength", "batsmenLengthStrength", "batsmenFinalResult"];

    public static void Register()
    {
        SceneLibrary.Register(StartScene, BuildStart);
        SceneLibrary.Register(QuickGameStart.PlayScene, BuildPlay);
    }

    static void BuildStart()
    {
        var switches = new SceneObject("Debug switches").Add(new FieldDebugger());
        var start = new SceneObject("Quick game").Add(new QuickGameStart { switches = switches });
        CarriedSwitches.Forget();
        var bench = BenchRigs.Build("MATCH · START", null, switches);
        var card = bench.Panel.Panel().Inset(0, 20, 20, 20);
        card.Label("QUICK GAME", TextStyle.Heading).Top(60, 20, 24);
        card.Paragraph("Teams and ground by id. The switches on the inspector go into the match.", TextStyle.Note).Top(80, 84, 24);
        BenchRigs.AddRows(card.Group("Setup").Inset(12, 0, 12, 0), start, bench.Selection, 180);
        card.Button("Start match", start.StartMatch, ButtonStyle.Primary).Bottom(Spacing.ButtonHeight, 24, 24);
    }

    static void BuildPlay()
    {
        MatchScene.Build();
        var switches = FieldDebugger.instance;
        CarriedSwitches.Apply(switches);
        Marker(switches.SceneObject, "Shot target", Color.Bytes(255, 235, 4));
        if (Stage.Find("Landing target") is { } landing)
        {
            Marker(landing, "Landing target marker", Palette.Bad);
        }

        var spawner = GameSpawner.instance;
        var scene = new SceneObject("Scene switches").Add(new GameSceneDebugger
        {
            mainCam = CameraZoomControl.instance.selfCamera,
            ground = Drawn("Ground", "Ground"),
            pitch = Drawn("Pitch", "Pitch"),
            fielders = [.. spawner.fielders, spawner.wicketKeeper],
            umpires = [spawner.mainUmpire, spawner.sideUmpire],
        });
        var labelScreen = Ui.Screen("Fielder labels", SortOrders.Hud);
        var labels = new SceneObject("Fielder labels").Add(new FielderLabels { labelTemplate = fielder => Label(labelScreen, fielder) });
        var bench = BenchRigs.Build("MATCH", CameraZoomControl.instance.selfCamera, labels, scene, switches);
        new SceneObject("AI figures").Add(new AIDebugger { battingDebugger = AiPanel(bench.Panel) });
    }

    static AiBattingDebugger AiPanel(Box panel)
    {
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(60 + AiLines.Length * 44, 20, 20);
        card.Label("STROKE FIGURES", TextStyle.Caption).Top(40, 12, 20);
        var values = AiLines.Select((name, i) =>
        {
            var row = card.Group(name).Top(40, 56 + i * 44, 20);
            row.Label(name, TextStyle.Note).Inset(0, 0, 140, 0);
            return row.Label("-", TextStyle.Data, Align.Right).Right(140);
        }).ToArray();
        return new AiBattingDebugger(values[0], values[1], values[2], values[3], values[4], values[5], values[6]);
    }

    /// <summary>The renderer of the ground's own object of that name, on the layer of that name.</summary>
    static Renderer Drawn(string name, string layer) => Stage.Objects
        .First(drawn => drawn.Name == name && drawn.Layer == Layers.Named(layer) && drawn.Find<Renderer>() is not null).Get<Renderer>();

    /// <summary>An icon, a border and the state's name, in the state's colour, above the fielder's head.</summary>
    static FielderStateInfo Label(Canvas screen, FieldAttrs fielder)
    {
        var plate = screen.Panel(Palette.Ink.Faded(0.85f)).Named($"{fielder.Name} label").At(Anchor.BottomLeft, 0, 0, 300, 44);
        plate.Box.Pivot = new Vector2(0.5f, 0);
        var border = plate.Image(Shapes.Frame(3));
        var icon = plate.Image(Shapes.Disc).At(Anchor.Left, 10, 0, 24, 24);
        var text = plate.Label("", TextStyle.Caption, colour: Palette.Text).Inset(44, 2, 10, 2);
        return plate.With(new FielderStateInfo { statusIcon = icon, borderImage = border, statusText = text, fielder = fielder });
    }

    /// <summary>A flat ring on the ground under a point that the developer may select and drag.</summary>
    static SceneObject Marker(SceneObject under, string name, Color colour)
    {
        var marker = under.AddChild(name, new Vector3(0, 0.05f, 0));
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 1.2f, 24).Build(name);
        marker.Show(mesh, Material.Unlit(colour));
        return marker;
    }

    /// <summary>A stadium forced on the start panel is the one that the match builds.</summary>
    public static ToolCheck Check(IToolHands hands)
    {
        const int Forced = 7;
        hands.Click("FieldDebugger.hardCodeStadium");
        hands.TypeInto("FieldDebugger.stadiumId", $"{Forced}");
        hands.Click("Start match");
        hands.RunUntil(() => SceneLibrary.CurrentName == QuickGameStart.PlayScene && StadiumSpawner.instanceOrNull?.stadium is not null, 30, "the match's stadium");
        var built = StadiumSpawner.instance.spawnedStadiumId;

        // Stands and fielders out of the picture, from the switches of the scene.
        static int Shown() => Renderer.All.Count(renderer => renderer.IsLive && renderer.Enabled);
        var shownBefore = Shown();
        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        hands.Scroll(list, -3);
        hands.Click("GameSceneDebugger.standToggle");
        hands.Click("GameSceneDebugger.fieldersToggle");
        hands.Run(2);
        var shownWithout = Shown();
        hands.Click("GameSceneDebugger.standToggle");
        hands.Click("GameSceneDebugger.fieldersToggle");
        hands.Run(2);
        var shownAgain = Shown();

        hands.Scroll(list, -6);
        hands.Click("FieldDebugger.debugFielderStates");
        hands.Scroll(list, 12);
        hands.Click(nameof(FielderLabels.AddFielderLabels));
        hands.Run(2);
        var labels = Stage.All<FielderLabels>().Single().Count;

        // A click on the nearest player in view selects him, not the stand around the whole ground behind him.
        var selection = Stage.All<BenchSelection>().Single();
        var camera = CameraZoomControl.instance.selfCamera;
        var player = Stage.All<Animator>().Select(animator => animator.SceneObject)
            .Select(figure => (figure, at: camera.WorldToScreen(figure.Transform.Position + Vectors.Up * 2)))
            .OrderBy(seen => seen.at.Z)
            .FirstOrDefault(seen => seen.at.Z > 0 && seen.at.X > Display.Width * 0.4f && seen.at.X < Display.Width * 0.7f && seen.at.Y > Display.Height * 0.3f);
        if (player.figure is not null)
        {
            hands.ClickAt(new Vector2(player.at.X, player.at.Y));
        }

        var selected = selection.Selected?.Name ?? "nothing";
        var hidden = shownWithout < shownBefore && shownAgain == shownBefore;
        return new ToolCheck(built == Forced && hidden && labels == 9 && selection.Selected == player.figure, new Dictionary<string, object>
        {
            ["renderersShown"] = shownBefore,
            ["withoutStandsAndFielders"] = shownWithout,
            ["shownAgain"] = shownAgain,
            ["forcedStadium"] = Forced,
            ["builtStadium"] = built,
            ["fielderLabels"] = labels,
            ["clicked"] = player.figure?.Name ?? "no player in view",
            ["selected"] = selected,
        });
    }
}
