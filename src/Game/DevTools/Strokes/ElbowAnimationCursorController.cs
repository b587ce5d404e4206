namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>The timeline's cursor: dragged along it, it gives the time from 0 at its left end to 1 at its right, and shows the frame.</summary>
public sealed class ElbowAnimationCursorController : Widget
{
    public Action<float>? onCursorMoved;
    public required Label fpsCount;

    Box dragArea => Box.Parent!;

    protected override void OnCreate() => SceneObject.Add(new PointerArea { onDrag = Drag, onBeginDrag = _ => { } });

    void Drag(PointerEvent pointer)
    {
        var x = Math.Clamp(GetRelativeCursor(pointer.Position), 0, dragArea.Width);
        UpdatePosition(x);
        onCursorMoved?.Invoke(x / dragArea.Width);
    }

    /// <summary>From the area's left end, in its own units.</summary>
    public float GetRelativeCursor(Vector2 screenPoint) => dragArea.ToLocal(screenPoint).X + (dragArea.Pivot.X * dragArea.Width);

    public void UpdatePosition(float x) => Box.Position = Box.Position with { X = x };

    public void UpdateFrameCount(int frameCount) => fpsCount.Text = $"{frameCount}";
}
