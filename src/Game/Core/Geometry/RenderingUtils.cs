/*
 * Projects world points and boxes to pixels. GetScreenRect does the work for boxes with whichever
 * camera it is given; the two GUI methods use the main camera and then flip the result vertically.
 */
namespace Ostrevin.Game.Core.Geometry;

/// <summary>Where things fall on the screen, in pixels: from the bottom left, or from the top left where a name says GUI.</summary>
public static class RenderingUtils
{
    public static Rect GetScreenRect(Renderer renderer, Camera camera) => GetScreenRect(renderer.Bounds, camera);

    public static Rect GetScreenRect(Bounds bounds, Camera camera)
    {
        var toClip = camera.View * camera.Projection;
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            // Perspective can make any of the eight corners the outermost, so each one widens the
            // rectangle.
            var corner = Camera.ClipToViewport(Vector4.Transform(bounds.Corner(i), toClip));
            (min, max) = (Vector2.MinNative(min, corner), Vector2.MaxNative(max, corner));
        }

        return Rect.Between(camera.ViewportToScreen(new(min, 0)).AsVector2(), camera.ViewportToScreen(new(max, 0)).AsVector2());
    }

    public static Rect GUIRectWithObject(Bounds bounds)
    {
        var rect = GetScreenRect(bounds, Camera.Main);
        // The upper edge becomes Y: on a display 1080 high, a box from 200 to 500 gets Y = 580 and
        // keeps its height of 300.
        return rect with { Y = Display.Height - rect.Max.Y };
    }

    public static Vector2 WorldToGUIPoint(Vector3 world)
    {
        var point = Camera.Main.WorldToScreen(world);
        return new(point.X, Display.Height - point.Y);
    }
}
