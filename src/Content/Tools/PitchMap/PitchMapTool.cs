namespace Ostrevin.Content.Tools.PitchMap;

/// <summary>The landing-area editor on the pitch: a ring of nodes to drag, the area built through them, its export and its targets.</summary>
public static partial class PitchMapTool
{
    public const string Scene = "tool-pitch-map";

    /// <summary>The editor's object, whose name the export takes.</summary>
    public const string EditorName = "GoodLengthArea";

    /// <summary>
    /// A good length at the batting end, where a seamer pitches, from 4 to 8 metres in front of the stumps: a ring that is nearly its
    /// bounding box, so that every cell of line and length lies mostly inside it. In order round it, seen from above.
    /// </summary>
    static readonly Vector2[] Ring = [new(1.7f, -13.5f), new(1.5f, -9), new(0, -8.6f), new(-1.5f, -9), new(-1.7f, -13.5f), new(-1.5f, -18), new(1.5f, -18)];

    static readonly Vector3 Middle = new(0, 0.02f, -13.5f);

    public static void Register() => SceneLibrary.Register(Scene, Build);

    static void Build()
    {
        ToolGround.Lay();
        var editorObject = new SceneObject(EditorName);
        var nodes = Ring.Select(Node).ToList();
        var fill = Material.Unlit(Color.Hex(0x2F80ED).WithAlpha(0.45f), blending: Blending.Alpha);
        var editor = editorObject.Add(new BowlingAreaEditor { nodes = nodes, renderMaterial = fill });
        var sampler = editorObject.Add(new LandingTargetSampler { editor = editor });
        var bench = BenchRigs.Build("PITCH MAP", null, editor, sampler);
        (bench.Camera.focus, bench.Camera.distance, bench.Camera.pitch) = (Middle, 26, 62);
        Controls(bench.Panel, editor);
        editor.enqueUpdate = true;
    }

    /// <summary>A disc that the developer selects and drags.</summary>
    static Transform Node(Vector2 at, int index)
    {
        var node = new SceneObject($"Node {index + 1}") { Transform = { Position = new Vector3(at.X, Middle.Y, at.Y) } };
        node.Show(new MeshBuilder().Cylinder(Vector3.Zero, new Vector3(0, 0.06f, 0), 0.22f, 20).Build("Node"), Material.Unlit(Color.Bytes(255, 235, 4)));
        return node.Transform;
    }

    static void Controls(Box panel, BowlingAreaEditor editor)
    {
        var card = panel.Card("LANDING AREA", "Select a node and drag its arrows, then Update. Export writes the area's mesh; Targets draws a hundred landing points a cell.", 300, 110);
        card.Button("Update", () => editor.enqueUpdate = true, ButtonStyle.Primary).At(Anchor.BottomLeft, 16, 16, 130, 56);
        card.Button("Export", () => Area(editor)?.enqueExport = true).At(Anchor.BottomLeft, 156, 16, 130, 56);
        card.Button("Targets", () => editor.SceneObject.Get<LandingTargetSampler>().SampleTargets()).At(Anchor.BottomLeft, 296, 16, 130, 56);
    }

    static BowlingAreaController? Area(BowlingAreaEditor editor)
    {
        if (editor.lastVisualization?.Find<BowlingAreaController>() is { IsDestroyed: false } area)
        {
            return area;
        }

        Log.Warning("There is no area to export: Update builds one from the nodes");
        return null;
    }
}
