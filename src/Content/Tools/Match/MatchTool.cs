/*
 * Registers two scenes under their names: a start panel and the match it leads to. The start
 * panel's controls write into one QuickGameStart, whose StartMatch the button calls. The play
 * scene builds the match first, then lays the debugging bench over it: carried switches, markers,
 * scene switches, fielder labels and the stroke figures. The two scenes have separate switch
 * objects, so values pass between them through CarriedSwitches and not by reference.
 */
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
        card.Paragraph("The switches on the inspector go into the match.", TextStyle.Note).Top(80, 84, 24);
        var setup = card.Group("Setup").Inset(12, 0, 12, 0);
        var teams = TeamService.GetAllTeams(TeamPersistanceType.Career).Select(team => (team.name, team.id)).ToList();
        var stadiums = StadiumProductConfig.allCareerStadiumsStadiums.Concat(StadiumProductConfig.allOpponentStadiums)
            .Where(stadium => KnownStadiums.Contains(stadium.stadiumId)).Select(stadium => (stadium.name, stadium.stadiumId)).ToList();
        // Each pick is written straight into start, so StartMatch works from the last ones taken.
        // The id already in start picks the caption shown at first.
        Choice(setup, 180, "Home", teams, start.homeId, id => start.homeId = id);
        Choice(setup, 240, "Away", teams, start.awayId, id => start.awayId = id);
        Choice(setup, 300, "Stadium", stadiums, start.stadiumId, id => start.stadiumId = id);
        // Single throws if the inspector does not list the field exactly once, so oversPerInning
        // has to stay a field that FieldsOf returns.
        var overs = Inspection.FieldsOf(start).Single(field => field.Name == nameof(QuickGameStart.oversPerInning));
        InspectorRows.Add(setup.Group(overs.Name).Top(InspectorRows.Height, 360), overs, bench.Selection, 230);
        card.Button("Start match", start.StartMatch, ButtonStyle.Primary).Bottom(Spacing.ButtonHeight, 24, 24);
    }

    /// <summary>
    /// The label stops 240 short of the right edge, which leaves room for the 230 wide button and
    /// its margin of 8.
    /// </summary>
    static void Choice(Box setup, float top, string name, IReadOnlyList<(string, int)> choices, int current, Action<int> chosen)
    {
        var row = setup.Group(name).Top(InspectorRows.Height, top);
        row.Label(name, TextStyle.Note).Inset(12, 0, 240, 0);
        ChoiceList.Add(row, name, choices, current, chosen).Right(230, 8);
    }

    static void BuildPlay()
    {
        // The screens that outlive a scene (the fade, notices) are not the match's.
        var kept = Stage.All<Canvas>().ToHashSet();
        // Has to come after kept is taken and before the instances below are read, since the
        // match's controllers are looked up from here on.
        MatchScene.Build();
        // What is on the stage now but was not before the build belongs to the match. ToList fixes
        // the set here, so the label screen and the bench made further down stay out of it, and
        // switching off these objects leaves the inspector usable.
        var screens = Stage.All<Canvas>().Where(canvas => !kept.Contains(canvas)).Select(canvas => canvas.SceneObject).ToList();
        // Sends the player back to the launcher when a match is left or finished.
        GameController.instance.menuScene = BenchKeys.LauncherScene;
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
            objects = screens,
        });
        var labelScreen = Ui.Screen("Fielder labels", SortOrders.Hud);
        // A label is made only when FielderLabels calls the template, so none is built along with
        // the scene.
        var labels = new SceneObject("Fielder labels").Add(new FielderLabels { labelTemplate = fielder => Label(labelScreen, fielder) });
        var bench = BenchRigs.Build("MATCH", CameraZoomControl.instance.selfCamera, labels, scene, switches);
        new SceneObject("AI figures").Add(new AIDebugger { battingDebugger = AiPanel(bench.Panel) });
        // Comes after the bench, whose boxes it lists. The menu test is passed as a function
        // because its answer changes during play: it is true while the game is paused or the
        // post-game screen is active.
        new SceneObject("Bench aside").Add(new BenchAside
        {
            panels = [bench.Inspector.SceneObject, bench.Bar.SceneObject, bench.Panel.SceneObject, .. Stage.All<LogPane>().Select(pane => pane.SceneObject)],
            isMenuUp = () => PauseMenuController.instance.isGamePaused || PostGameController.instance.postGameUi.IsActive,
        });
    }

    static AiBattingDebugger AiPanel(Box panel)
    {
        // The height follows the number of lines: 7 give 60 + 7 * 44 = 368, and the last row, at
        // 56 + 6 * 44 = 320 and 40 high, ends 8 above the lower edge.
        var card = panel.Panel(Palette.Ink.Faded(0.85f)).Top(60 + AiLines.Length * 44, 20, 20);
        card.Label("STROKE FIGURES", TextStyle.Caption).Top(40, 12, 20);
        var values = AiLines.Select((name, i) =>
        {
            var row = card.Group(name).Top(40, 56 + i * 44, 20);
            row.Label(name, TextStyle.Note).Inset(0, 0, 140, 0);
            return row.Label("-", TextStyle.Data, Align.Right).Right(140);
        }).ToArray();
        // Values are matched by position alone, so the order and number of AiLines must agree with
        // these arguments; a name moved there would caption another figure.
        return new AiBattingDebugger(values[0], values[1], values[2], values[3], values[4], values[5], values[6]);
    }

    /// <summary>The renderer of the ground's own object of that name, on the layer of that name.</summary>
    static Renderer Drawn(string name, string layer) => Stage.Objects
        .First(drawn => drawn.Name == name && drawn.Layer == Layers.Named(layer) && drawn.Find<Renderer>() is not null).Get<Renderer>();

    /// <summary>An icon, a border and the state's name, in the state's colour, above the fielder's head.</summary>
    static FielderStateInfo Label(Canvas screen, FieldAttrs fielder)
    {
        var plate = screen.Panel(Palette.Ink.Faded(0.85f)).Named($"{fielder.Name} label").At(Anchor.BottomLeft, 0, 0, 300, 44);
        // The pivot is the middle of the lower edge, so the plate reaches 150 to either side of
        // the point it is placed on and rises from it.
        plate.Box.Pivot = new Vector2(0.5f, 0);
        var border = plate.Image(Shapes.Frame(3));
        var icon = plate.Image(Shapes.Disc).At(Anchor.Left, 10, 0, 24, 24);
        var text = plate.Label("", TextStyle.Caption, colour: Palette.Text).Inset(44, 2, 10, 2);
        return plate.With(new FielderStateInfo { statusIcon = icon, borderImage = border, statusText = text, fielder = fielder });
    }

    /// <summary>A flat ring on the ground under a point that the developer may select and drag.</summary>
    static SceneObject Marker(SceneObject under, string name, Color colour)
    {
        // Raised by 0.05 so that the underside of the disc does not coincide with a surface at the
        // parent's own height.
        var marker = under.AddChild(name, new Vector3(0, 0.05f, 0));
        var mesh = new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 1.2f, 24).Build(name);
        marker.Show(mesh, Material.Unlit(colour));
        return marker;
    }
}
