namespace Ostrevin.Engine.Interface;

/// <summary>
/// The root of a tree of boxes. It always fills the window, also when its object lies inside another canvas,
/// and is scaled so that it is at least 1920 by 1080 layout units.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    static readonly List<Canvas> Shown = [];

    /// <summary>Higher canvases are drawn over, and take the pointer before, lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Screen pixels per layout unit.</summary>
    public static float ScaleFactor => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    public static Vector2 LayoutSize => ScreenSize / ScaleFactor;

    internal static Vector2 ScreenSize => Vector2.Max(new Vector2(Display.Width, Display.Height), Vector2.One);

    public static Canvas Create(string name, int sortOrder = 0, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.Add(new Box());
        return root.Add(new Canvas { SortOrder = sortOrder });
    }

    internal static Matrix3x2 RootToScreen(Vector2 pivot) => Matrix3x2.CreateScale(ScaleFactor) with { Translation = ScreenSize * pivot };

    /// <summary>The shown canvases, bottom first; equals keep the order in which they were shown.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j - 1].SortOrder > Shown[j].SortOrder; j--)
            {
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
            }
        }

        return Shown;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
