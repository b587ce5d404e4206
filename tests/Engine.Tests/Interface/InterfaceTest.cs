namespace Ostrevin.Engine.Tests.Interface;

/// <summary>A canvas on a window of the reference size, so that layout units are pixels.</summary>
public abstract class InterfaceTest : StageTest
{
    protected InterfaceTest()
    {
        Display.Resize(1920, 1080);
        Root = Canvas.Create("Screen");
    }

    protected Canvas Root { get; }

    public override void Dispose()
    {
        Display.Resize(1280, 720);
        base.Dispose();
    }

    /// <summary>A box placed from its parent's bottom left corner.</summary>
    protected static Box Place(Widget parent, float x, float y, float width, float height) => new SceneObject("Box", parent.Transform)
        .Add(new Box { AnchorMin = default, AnchorMax = default, Pivot = default, Position = new(x, y), Size = new(width, height) });

    protected static T Place<T>(Widget parent, float x, float y, float width, float height, T widget)
        where T : Widget => Place(parent, x, y, width, height).SceneObject.Add(widget);

    /// <summary>Presses at the first point, moves through the rest a frame apart, and lets go.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
        {
            Input.Post(i == 0 ? PointerAction.Down : PointerAction.Move, points[i]);
            Step();
        }

        Input.Post(PointerAction.Up, points[^1]);
        Step();
    }
}
