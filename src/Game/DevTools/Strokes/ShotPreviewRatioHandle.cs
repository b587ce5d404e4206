namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>A marker dragged about a square 300 across; a drag outside the square leaves it at its last place inside.</summary>
public sealed class ShotPreviewRatioHandle : Widget
{
    public const float HalfSide = 150;

    public Action<ShotRatio>? onMoved;

    protected override void OnCreate() => SceneObject.Add(new PointerArea { onBeginDrag = Drag, onDrag = Drag, onUp = Drag });

    void Drag(PointerEvent pointer)
    {
        var local = Box.Parent!.ToLocal(pointer.Position);
        if (MathF.Abs(local.X) < HalfSide && MathF.Abs(local.Y) < HalfSide)
        {
            Box.Position = local;
            onMoved?.Invoke(new ShotRatio(local.X / HalfSide, local.Y / HalfSide));
        }
    }
}
