namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>One button of a radio group.</summary>
public sealed class RadioInputOption : Widget
{
    public required Picture icon;
    public required Button button;
    public required Label label;
    public int value;
}
