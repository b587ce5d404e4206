namespace Ostrevin.Game.DevTools.PitchMap;

/// <summary>Shows where an area sends the ball: a hundred landing points for each line and length, a dot each, a colour a cell.</summary>
public sealed class LandingTargetSampler : Component
{
    static readonly Color[] CellColours =
    [
        Color.Hex(0xE53935), Color.Hex(0xFB8C00), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x00ACC1),
        Color.Hex(0x1E88E5), Color.Hex(0x8E24AA), Color.Hex(0xF06292), Color.Hex(0xFFFFFF),
    ];

    public required BowlingAreaEditor editor;

    [Range(1, 500)]
    public int targetsPerCell = 100;

    /// <summary>Of a dot's cross, in world units.</summary>
    public float dotSize = 0.08f;

    /// <summary>Every point of the last sampling, by the cell's key.</summary>
    public IReadOnlyDictionary<int, List<Vector3>> Sampled { get; private set; } = new Dictionary<int, List<Vector3>>();

    public void SampleTargets()
    {
        if (editor.lastVisualization?.Find<BowlingAreaController>() is not { IsDestroyed: false } area)
        {
            Log.Warning("There is no area to sample: Update builds one from the nodes");
            return;
        }

        var sampled = new Dictionary<int, List<Vector3>>();
        foreach (var (key, cell) in area.ballAreaMaps)
        {
            var colour = CellColours[(key - 1) % CellColours.Length];
            var points = sampled[key] = [];
            for (var i = 0; i < targetsPerCell; i++)
            {
                var point = area.GenerateBowlingTarget(cell.ballDirection, cell.ballLength);
                points.Add(point);
                var lifted = point + Vectors.Up * 0.03f;
                DebugLines.Draw(lifted - Vectors.Right * dotSize, lifted + Vectors.Right * dotSize, colour, 600);
                DebugLines.Draw(lifted - Vectors.Forward * dotSize, lifted + Vectors.Forward * dotSize, colour, 600);
            }
        }

        Sampled = sampled;
        Log.Info($"Sampled {targetsPerCell} landing points in each of {sampled.Count} cells");
    }
}
