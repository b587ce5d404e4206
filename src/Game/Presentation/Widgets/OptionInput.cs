namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>One choice of a selector: what the player reads, and the number that the screen knows it by.</summary>
public sealed class OptionInput(string label = "", int id = 0)
{
    public string label = label;
    public int id = id;
}
