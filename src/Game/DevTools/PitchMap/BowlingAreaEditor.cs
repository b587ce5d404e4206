namespace Ostrevin.Game.DevTools.PitchMap;

/// <summary>
/// Draws the part of the pitch where deliveries may land: a flat polygon through the nodes that the developer places round it,
/// rebuilt on request, with a <see cref="BowlingAreaController"/> that holds its corners.
/// </summary>
public sealed class BowlingAreaEditor : Component
{
    /// <summary>The polygon's corners, in order round it.</summary>
    public required List<Transform> nodes;

    public required Material renderMaterial;

    public SceneObject? lastVisualization;

    public BowlingSide bowlingSide;

    [OneShot]
    public bool enqueUpdate;

    /// <summary>Raised with each area as it is built.</summary>
    public event Action<BowlingAreaController>? onAreaBuilt;

    protected override void OnFrame()
    {
        if (enqueUpdate)
        {
            enqueUpdate = false;
            UpdatePolygon();
        }
    }

    /// <summary>Replaces the area with one through the nodes as they stand now.</summary>
    public void UpdatePolygon()
    {
        lastVisualization?.Destroy();
        if (nodes.Count < 3)
        {
            lastVisualization = null;
            Log.Warning($"An area needs at least three nodes, not {nodes.Count}");
            return;
        }

        var area = lastVisualization = SceneObject.AddChild("MousePolygon-0");
        area.Transform.Position = Vector3.Zero;
        var renderer = area.Show(CreateMesh(0), renderMaterial);
        var controller = area.Add(new BowlingAreaController { bowlingSide = bowlingSide, polygonVerts = [.. nodes.Select(node => node.Position)] });
        var bounds = renderer.Bounds;
        area.Add(new BoxCollider { Centre = bounds.Center, Size = Vector3.Max(bounds.Size, new Vector3(0.01f)) });
        onAreaBuilt?.Invoke(controller);
    }

    /// <summary>A fan of triangles from the first node; <paramref name="num"/> 0 winds them one way, anything else the other.</summary>
    public Mesh CreateMesh(int num) => AreaMesh.Fan([.. nodes.Select(node => node.Position)], num != 0);
}
