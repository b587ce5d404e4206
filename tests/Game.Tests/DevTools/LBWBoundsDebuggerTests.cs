/*
 * Checks on which side of the stump line a bounce is judged to fall. The Band helper sets the mesh
 * apart from its object on purpose, which shows that the object's own x is the middle and the mesh
 * gives only the width.
 */
namespace Ostrevin.Game.Tests.DevTools;

public sealed class LBWBoundsDebuggerTests : StageTest
{
    /// <summary>A band 0.5 wide whose mesh sits 1 to the right of its object, which stands at x = 2.</summary>
    static (LBWBoundsDebugger Debugger, Renderer Area) Band()
    {
        var area = new SceneObject("Line") { Transform = { Position = new Vector3(2, 0, 0) } };
        var shape = area.Show(new MeshBuilder().Floor(new Vector3(1, 0, 0), 0.5f, 4).Build(), Material.Unlit());
        var marker = new SceneObject("Bounce").Transform;
        return (area.Add(new LBWBoundsDebugger { area = shape, marker = marker }), shape);
    }

    [Theory]
    [InlineData(1.74f, PlayerHandType.Right, LbwImpactLine.Off)]
    [InlineData(1.75f, PlayerHandType.Right, LbwImpactLine.InLine)]
    [InlineData(2.25f, PlayerHandType.Right, LbwImpactLine.InLine)]
    [InlineData(2.26f, PlayerHandType.Right, LbwImpactLine.Leg)]
    [InlineData(1.74f, PlayerHandType.Left, LbwImpactLine.Leg)]
    [InlineData(3f, PlayerHandType.Left, LbwImpactLine.Off)]
    public void ABounceIsPlacedByTheAreaObjectsOwnXWithBothEdgesInLine(float x, PlayerHandType hand, LbwImpactLine line)
    {
        // The line runs from 2 − 0.25 to 2 + 0.25, both edges included. The mesh is drawn about x
        // = 3, yet a bounce there is off the line. Below the band is the off side for a
        // right-hander and the leg side for a left-hander.
        var (debugger, area) = Band();
        Assert.Equal(line, debugger.IsPointInLine(area, new Vector3(x, 0, -3), hand));
    }
}
