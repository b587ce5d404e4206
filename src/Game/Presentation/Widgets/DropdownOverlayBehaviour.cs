namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>Lies behind an open dropdown and reports a click outside it.</summary>
public sealed class DropdownOverlayBehaviour : Widget
{
    /// <summary>Set by the dropdown each time it opens.</summary>
    public Action? onOverlayClicked;

    protected override void OnCreate() => SceneObject.Add(new PointerArea { onClick = _ => onOverlayClicked?.Invoke() });
}
