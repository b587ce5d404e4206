namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Lays the markers along the rope, on the first frame after it is asked to.</summary>
public sealed class BoundrySpawner : Component
{
    /// <summary>Its +x side ends up facing the pitch.</summary>
    public required Template boundryPrefab;
    public required Material oddIndexMaterial, darkBoundryMaterial;

    /// <summary>The markers in the batsman's line of sight, both included.</summary>
    public required int darkBoundryStartIndex, darkBoundryEndIndex;
    public int prefabCount = 72;
    public bool drawBoundryPending;

    protected override void OnFrame()
    {
        if (!drawBoundryPending)
        {
            return;
        }

        drawBoundryPending = false;
        for (var i = 0; i < prefabCount; i++)
        {
            var turns = (float)i / prefabCount;
            var marker = boundryPrefab.Spawn(Transform);
            marker.Name = $"Boundry - {i}-{turns * MathF.Tau}";
            var place = World.GroundCentre + MeshShapes.Around(turns) * GameSettings.boundryDistance;
            marker.Transform.Position = place with { Y = marker.Transform.Position.Y };
            marker.Transform.Rotate(Vectors.Up, 180 - turns * 360);
            var renderer = marker.Get<MeshRenderer>();
            renderer.Material = i >= darkBoundryStartIndex && i <= darkBoundryEndIndex ? darkBoundryMaterial
                : i % 2 == 1 ? oddIndexMaterial
                : renderer.Material;
        }
    }
}
