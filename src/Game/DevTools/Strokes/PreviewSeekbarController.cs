namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>The preview's seek bar: dragged, it pauses the stroke and plays it from the header's place; let go, the stroke plays on.</summary>
public sealed class PreviewSeekbarController : Widget
{
    public required Box seekHeader;
    public required ShotPreviewController shotPreview;

    /// <summary>Not being dragged, so the header follows the stroke.</summary>
    public bool updateSeekbar = true;

    public Action<float>? onValueChanged;

    protected override void OnCreate()
    {
        var area = SceneObject.Add(new PointerArea { onBeginDrag = BeginDrag, onDrag = Drag });
        area.onEndDrag += EndDrag;
    }

    // While the preview plays, the header shows how far the stroke has come.
    protected override void OnFrame()
    {
        var animator = shotPreview.shotAnimator.batsman;
        if (updateSeekbar && shotPreview.previewToggle.IsOn && animator.CurrentState.IsName(shotPreview.shotAnimator.currentShotName))
        {
            seekHeader.Position = seekHeader.Position with { X = Maths.Clamp01(animator.CurrentState.NormalizedTime) * Box.Width };
        }
    }

    float Across(Vector2 screenPoint) => Math.Clamp(Box.ToLocal(screenPoint).X + (Box.Pivot.X * Box.Width), 0, Box.Width);

    void BeginDrag(PointerEvent pointer)
    {
        updateSeekbar = false;
        shotPreview.PauseAnimations();
    }

    void Drag(PointerEvent pointer)
    {
        var x = Across(pointer.Position);
        onValueChanged?.Invoke(x / Box.Width);
        seekHeader.Position = seekHeader.Position with { X = x };
    }

    void EndDrag(PointerEvent pointer)
    {
        updateSeekbar = true;
        shotPreview.ResumeAnimations();
        seekHeader.Position = seekHeader.Position with { X = Across(pointer.Position) };
    }
}
