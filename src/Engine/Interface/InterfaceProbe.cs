namespace Ostrevin.Engine.Interface;

/// <summary>Reads the screen as a player sees it, for tests and scripted play.</summary>
public static class InterfaceProbe
{
    /// <summary>Every text that is drawn, without its tags, bottom first.</summary>
    public static List<string> Texts() => [.. Shown<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The controls that a press would reach: shown, usable and not under anything that blocks.</summary>
    public static List<Control> Usable() => [.. Shown<Control>().Where(IsUsable)];

    /// <summary>The topmost usable control with this object name or with a label that reads so, whatever the case.</summary>
    public static Control? Find(string textOrName) => Shown<Control>().LastOrDefault(control => IsCalled(control, textOrName) && IsUsable(control));

    /// <summary>What a player would call the control: its first text, or else its object's name.</summary>
    public static string Caption(Control control) => TextsOn(control).FirstOrDefault() ?? control.Name;

    public static List<T> Shown<T>()
        where T : Widget
    {
        var placements = new List<Placement>();
        Placement.Gather(placements);
        var onScreen = placements.Where(placed => !placed.Bounds().IsEmpty).Select(placed => placed.Box.SceneObject);
        return [.. onScreen.Select(shown => shown.Find<T>()).OfType<T>().Where(widget => widget.Enabled)];
    }

    static bool IsUsable(Control control) => control.Interactable && InterfaceInput.ControlAt(control.Box.ScreenCentre) == control;

    static bool IsCalled(Control control, string name) =>
        TextsOn(control).Prepend(control.Name).Contains(name, StringComparer.OrdinalIgnoreCase);

    static IEnumerable<string> TextsOn(Control control) => control.SceneObject.AllInChildren<Label>()
        .Where(label => label.SceneObject.IsActive)
        .Select(label => label.PlainText.Trim())
        .Where(text => text.Length > 0);
}
