namespace Ostrevin.Engine.Interface.Controls;

/// <summary>A window onto taller content, or wider content when horizontal, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 90;

    /// <summary>A child hung from the top edge; its height sets how far the view scrolls.</summary>
    public required Box content;

    /// <summary>A child whose vertical anchors show which part of the content is in view.</summary>
    public Box? thumb;

    /// <summary>Scrolls sideways: the content hangs from the left edge, and its width sets how far the view scrolls.</summary>
    public bool isHorizontal;

    /// <summary>Sideways, 0 at the left edge and 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => SideTravel > 0 ? SideOffset / SideTravel : 0;
        set => SideOffset = value * SideTravel;
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float Position
    {
        get => Travel > 0 ? 1 - Offset / Travel : 1;
        set => Offset = (1 - value) * Travel;
    }

    internal override bool TakesDrags => true;

    float Travel => MathF.Max(0, content.Height - Box.Height);

    float Offset
    {
        get => Math.Clamp(content.Position.Y, 0, Travel);
        set => content.Position = content.Position with { Y = Math.Clamp(value, 0, Travel) };
    }

    float SideTravel => MathF.Max(0, content.Width - Box.Width);

    float SideOffset
    {
        get => Math.Clamp(-content.Position.X, 0, SideTravel);
        set => content.Position = content.Position with { X = -Math.Clamp(value, 0, SideTravel) };
    }

    internal void Wheel(float notches)
    {
        if (isHorizontal)
        {
            SideOffset -= notches * UnitsPerNotch;
        }
        else
        {
            Offset -= notches * UnitsPerNotch;
        }
    }

    internal override void Handle(PointerPhase phase, PointerEvent pointer)
    {
        if (phase != PointerPhase.Drag)
        {
            return;
        }
        if (isHorizontal)
        {
            SideOffset -= pointer.Delta.X / Canvas.ScaleFactor;
        }
        else
        {
            Offset += pointer.Delta.Y / Canvas.ScaleFactor;
        }
    }

    protected override void OnCreate() => Box.ClipsChildren = true;

    protected override void OnLateFrame()
    {
        // The content may have shrunk since it was last scrolled.
        if (isHorizontal)
        {
            SideOffset = -content.Position.X;
            return;
        }
        Offset = content.Position.Y;
        thumb?.SceneObject.SetActive(Travel > 0);
        if (thumb is not null && Travel > 0)
        {
            thumb.AnchorMax = thumb.AnchorMax with { Y = 1 - Offset / content.Height };
            thumb.AnchorMin = thumb.AnchorMin with { Y = (Travel - Offset) / content.Height };
        }
    }
}
