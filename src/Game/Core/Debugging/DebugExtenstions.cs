/*
 * Draws planes and arrows out of single coloured lines. DrawPlane builds its own square, while the
 * ForGizmo and ForDebug overloads all end in DrawArrow and differ in the colour and duration they
 * pass to it.
 */
namespace Ostrevin.Game.Core.Debugging;

/// <summary>Planes and arrows for development views.</summary>
public static class DebugExtenstions
{
    const float PlaneSeconds = 5000;
    const float ArrowSeconds = 50000;

    /// <summary>A green square with its diagonals, its corners as far from the position as the normal is long, and the normal in red.</summary>
    public static void DrawPlane(Vector3 normal, Vector3 position)
    {
        // The cross product of parallel vectors is zero, so a normal along Forward is crossed with
        // Up to still give a direction within the plane.
        var reference = normal.Normalized().Approximately(Vectors.Forward) ? Vectors.Up : Vectors.Forward;
        // The length of the normal sets the size: a normal of (0, 2, 0) puts each corner 2 from
        // the position, which makes the sides about 2.83 long.
        var across = Vector3.Cross(normal, reference).Normalized() * normal.Length();
        var turned = Rotations.AngleAxis(90, normal).Rotate(across);
        (var a, var b, var c, var d) = (position + across, position - across, position + turned, position - turned);
        // The first two pairs are the diagonals; the other four run round the edge, a to c to b to
        // d and back to a.
        foreach ((var from, var to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (c, d), (a, c), (c, b), (b, d), (d, a)])
        {
            DebugLines.Draw(from, to, Color.Green, PlaneSeconds);
        }

        DebugLines.Draw(position, position + normal, Color.Red, PlaneSeconds);
    }

    public static void ForGizmo(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20) =>
        DrawArrow(pos, direction, arrowHeadLength, arrowHeadAngle, DebugLines.GizmoColor, 0);

    public static void ForGizmo(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        // The colour is not put back afterwards, so a later ForGizmo call without a colour draws
        // in this one too.
        DebugLines.GizmoColor = color;
        ForGizmo(pos, direction, arrowHeadLength, arrowHeadAngle);
    }

    public static void ForDebug(Vector3 pos, Vector3 direction, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20) =>
        DrawArrow(pos, direction, arrowHeadLength, arrowHeadAngle, Color.White, 0);

    public static void ForDebug(Vector3 pos, Vector3 direction, Color color, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20) =>
        DrawArrow(pos, direction, arrowHeadLength, arrowHeadAngle, color, ArrowSeconds);

    static void DrawArrow(Vector3 start, Vector3 direction, float headLength, float headAngle, Color color, float seconds)
    {
        var tip = start + direction;
        DebugLines.Draw(start, tip, color, seconds);
        // An angle of 20 gives yaws of 200 and 160, so both barbs point back from the tip, 20
        // degrees either side of the shaft.
        foreach (var yaw in (ReadOnlySpan<float>)[180 + headAngle, 180 - headAngle])
        {
            var barb = (Rotations.Look(direction) * Rotations.Yaw(yaw)).Rotate(Vectors.Forward);
            DebugLines.Draw(tip, tip + barb * headLength, color, seconds);
        }
    }
}
