namespace Ostrevin.Game.Modes.Practice;

/// <summary>The button for one kind of practice, and the panel of settings that apply to it alone.</summary>
public sealed class PractiseModeOption
{
    public required PractiseMode practiseMode;
    public required Button button;
    public required Graphic background, icon, title;
    public required SceneObject extendedOptions;
    public required (Color Background, Color Ink) activeColors, inactiveColors;

    public void Mark(bool isActive)
    {
        var colours = isActive ? activeColors : inactiveColors;
        background.Color = colours.Background;
        icon.Color = title.Color = colours.Ink;
        extendedOptions.SetActive(isActive);
    }
}
