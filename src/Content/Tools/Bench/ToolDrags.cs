namespace Ostrevin.Content.Tools.Bench;

/// <summary>What a tool's check does with the selection's arrows, as a developer drags them.</summary>
static class ToolDrags
{
    /// <summary>Selects the object by clicking it and drags it along the world's x by its arrow; says how far it went that way.</summary>
    public static float AlongX(IToolHands hands, Transform moved, float by)
    {
        var camera = Stage.All<BenchCamera>().Single().Filming;
        Vector2 Screen(Vector3 world) => new(camera.WorldToScreen(world).X, camera.WorldToScreen(world).Y);
        var from = moved.Position;
        hands.ClickAt(Screen(from));

        // The arrow is drawn in proportion to the distance from the camera; it is gripped most of the way along.
        var handle = Vector3.Distance(camera.Transform.Position, from) * 0.15f;
        var unit = (Screen(from + Vectors.Right * handle) - Screen(from)) / handle;
        var grip = Screen(from) + unit * handle * 0.7f;
        hands.Drag(grip, grip + unit * by);
        hands.Run(1);
        return moved.Position.X - from.X;
    }
}
