namespace Ostrevin.Game.DevTools.PitchMap;

/// <summary>
/// A landing area that was drawn on the pitch: it picks landing points in it by line and length, and exports its mesh for other
/// programs under "PitchMapExports/".
/// </summary>
public sealed class BowlingAreaController : Component
{
    public const string ExportFolder = "PitchMapExports";

    public BowlingSide bowlingSide;

    /// <summary>The area's corners in the world, in order round it.</summary>
    public Vector3[] polygonVerts = [];

    [OneShot]
    public bool enqueExport;

    public Dictionary<int, BallAreaMap> ballAreaMaps = BallAreaMap.Grid();

    /// <summary>Its own, so that sampling targets draws nothing from the match's sources.</summary>
    readonly RandomStream random = new(1);

    /// <summary>The file that an export writes, inside the tools' output folder.</summary>
    public string ExportName => $"{ExportFolder}/{Transform.Parent?.SceneObject.Name ?? Name}.obj";

    protected override void OnFrame()
    {
        if (enqueExport)
        {
            // Before the write, so that a failing one is reported once and not tried again every frame.
            enqueExport = false;
            Export();
        }
    }

    public OutputWrite Export()
    {
        var written = OutputFolder.Write(ExportName, WavefrontObj.Write(SceneObject.Get<MeshRenderer>().Mesh));
        if (written == OutputWrite.Written)
        {
            Log.Info($"Exported the area to {ExportName}");
        }
        else
        {
            Log.Warning($"The area was not exported to {ExportName}: {(written == OutputWrite.NeedsConfirmation ? "a file of another run stands there" : "the write was refused")}");
        }

        return written;
    }

    /// <summary>
    /// A point in the cell of that line and length, tried up to ten times until it lies in the area. The last one tried is returned
    /// even when it does not, as where the cell lies outside the area no try will.
    /// </summary>
    public Vector3 GenerateBowlingTarget(BallLineType ballLineType, BallLengthType ballLengthType)
    {
        var bounds = SceneObject.Get<MeshRenderer>().Bounds;
        var (start, size) = (bounds.Min, bounds.Size);
        if (GetBallAreaMap(ballLineType, ballLengthType) is not { } map)
        {
            Log.Warning($"No cell of the area is {ballLineType} and {ballLengthType}");
            return bounds.Center with { Y = 0 };
        }

        var point = Vector3.Zero;
        for (var tries = 0; tries < 10; tries++)
        {
            var x = random.Range(start.X + size.X * map.xLimits.X, start.X + size.X * map.xLimits.Y);
            var z = random.Range(start.Z + size.Z * map.zLimits.X, start.Z + size.Z * map.zLimits.Y);
            point = new Vector3(x, 0, z);
            if (IsPointInPolygon(point, polygonVerts))
            {
                break;
            }
        }

        return point;
    }

    /// <summary>The last cell of that line and length.</summary>
    public BallAreaMap? GetBallAreaMap(BallLineType ballLineType, BallLengthType ballLengthType) =>
        ballAreaMaps.Values.LastOrDefault(map => map.ballDirection == ballLineType && map.ballLength == ballLengthType);

    /// <summary>Whether a point lies in the polygon seen from above, by the even-odd rule.</summary>
    public static bool IsPointInPolygon(Vector3 p, Vector3[] polygon)
    {
        if (polygon.Length == 0 || p.X < polygon.Min(corner => corner.X) || p.X > polygon.Max(corner => corner.X)
            || p.Z < polygon.Min(corner => corner.Z) || p.Z > polygon.Max(corner => corner.Z))
        {
            return false;
        }

        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[j], polygon[i]);
            if (p.Z < a.Z != p.Z < b.Z && p.X < (a.X - b.X) * (p.Z - b.Z) / (a.Z - b.Z) + b.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
