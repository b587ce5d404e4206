namespace Ostrevin.Content.Tools.Bench;

/// <summary>What every tool scene has around its own contents: camera, selection, line view, inspector, log, capture.</summary>
public sealed record BenchRig(BenchCamera Camera, BenchSelection Selection, DebugLineView Lines, Box Inspector, Box Bar, Box Panel);

public static class BenchRigs
{
    const float BarHeight = 64, InspectorWidth = 620, LogHeight = 250, SideWidth = 460;

    static readonly TextStyle Small = new(Face.Condensed, 24, Palette.Text, 0.02f);

    /// <param name="sceneCamera">The scene's own camera, which films until the developer turns or zooms the bench's.</param>
    /// <param name="inspected">The tool's components, listed on the inspector in this order.</param>
    public static BenchRig Build(string title, Camera? sceneCamera, params Component[] inspected)
    {
        var lensObject = new SceneObject("Bench camera");
        var lens = lensObject.Add(new Camera { FieldOfView = 50, Background = Color.Hex(0x1D2433) });
        var camera = lensObject.Add(new BenchCamera { lens = lens, sceneCamera = sceneCamera });
        var lines = DebugLineView.Create();
        var selection = new SceneObject("Bench selection").Add(new BenchSelection { view = camera, ignored = [lines] });

        // Over the scene's own screens, which a tool must not hide its controls under.
        var screen = Ui.Screen("Bench", SortOrders.Loading - 1);
        screen.With(new BenchKeys());
        var recorder = screen.With(new CameraSceeenshotRecorder());

        var bar = screen.Block(Palette.Ink.Faded(0.9f)).Top(BarHeight).Blocking().Box;
        bar.Label(title, TextStyle.Strong).At(Anchor.Left, 20, 0, 270, 52);
        var buttons = new (string Text, Action Click)[]
        {
            ("Launcher", () => SceneLibrary.Load(BenchKeys.LauncherScene)),
            ("Reset", BenchKeys.Reset),
            ("Frame", () => camera.Frame(selection.SelectedBounds ?? new Bounds(World.GroundCentre, new Vector3(60)))),
            ("Capture", () => recorder.takeSceeenshot = true),
            ("Clear lines", lines.Clear),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            bar.Button(buttons[i].Text, buttons[i].Click).At(Anchor.Left, 300 + i * 180, 0, 170, 52);
        }

        if (sceneCamera is not null)
        {
            bar.Button("Scene view", camera.Release).At(Anchor.Left, 300 + buttons.Length * 180, 0, 170, 52);
        }

        var fps = bar.Label("", Small, Align.Right).At(Anchor.Right, 20, 0, 260, 40);
        screen.With(new FPSDisplay { fpsText = fps });
        var status = bar.Label("", Small, Align.Right).At(Anchor.Right, 300, 0, 300, 40);
        screen.With(new BenchStatus { lines = lines, selection = selection, text = status });

        // Lighter than the tracks of the toggles, which are ink.
        var side = screen.Block(Palette.Surface.Faded(0.92f)).Named("Inspector").Blocking();
        side.Box.AnchorMin = Vector2.Zero;
        side.Box.AnchorMax = Vector2.UnitY;
        side.Box.Pivot = Vector2.Zero;
        side.Box.Position = new Vector2(0, LogHeight);
        side.Box.Size = new Vector2(InspectorWidth, -BarHeight - LogHeight);
        var list = side.ScrollView("Inspector list").Inset(8, 8, 8, 8).content;
        var rows = 0;

        // Last on every tool's inspector: the camera's picture alone, without the interface.
        var cameraShot = screen.With(new CameraRTScreenshot { currentCamera = () => camera.Filming });
        foreach (var component in inspected.Append(cameraShot))
        {
            AddComponent(list, component, selection, ref rows);
        }

        list.Size = list.Size with { Y = rows * (InspectorRows.Height + 4) };

        // Beside the scene's own controls at the foot of the screen, which the developer still plays with.
        var logPanel = screen.Block(Palette.Surface.Faded(0.92f)).At(Anchor.BottomLeft, 0, 0, InspectorWidth, LogHeight).Blocking();
        var logText = logPanel.Label("", Small).Inset(16, 10, 16, 10);
        (logText.VerticalAlign, logText.Wraps) = (VerticalAlign.Bottom, false);
        screen.With(new LogPane { text = logText, shownLines = 8 });

        // Room on the right for a tool's own controls.
        var panel = screen.Group("Tool panel");
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Vector2.One, Vector2.One, Vector2.One);
        (panel.Position, panel.Size) = (new Vector2(0, -BarHeight), new Vector2(SideWidth, 1080 - BarHeight - LogHeight));
        Log.Info($"Opened {title}");
        return new BenchRig(camera, selection, lines, list, bar, panel);
    }

    /// <summary>Rows for a component's settings, one under another from the top of the box, with the inspector's controls.</summary>
    public static void AddRows(Box box, Component component, BenchSelection selection, float top)
    {
        var fields = Inspection.FieldsOf(component).Where(field => field.Kind != FieldKind.Reference).ToList();
        for (var i = 0; i < fields.Count; i++)
        {
            InspectorRows.Add(box.Group(fields[i].Name).Top(InspectorRows.Height, top + i * (InspectorRows.Height + 4)), fields[i], selection, 230);
        }
    }

    static void AddComponent(Box list, Component component, BenchSelection selection, ref int rows)
    {
        var heading = list.Block(Palette.Royal.Faded(0.7f)).Row(rows++, InspectorRows.Height, 4);
        heading.Label(component.GetType().Name, TextStyle.Strong).Inset(12, 0, 12, 0);
        foreach (var field in Inspection.FieldsOf(component))
        {
            var row = list.Group(field.Name).Row(rows++, InspectorRows.Height, 4);
            InspectorRows.Add(row, field, selection);
        }

        foreach (var action in Inspection.ActionsOf(component))
        {
            list.Button(action.Name, action.Run).Row(rows++, InspectorRows.Height, 4);
        }
    }
}
