/*
 * Keeps the buttons' icons and labels in step with the chosen option. At the start each button is
 * wired to SelectOption, which SelectByIndex also goes through, so a click and a call from code
 * repaint the whole group and raise onValueChange alike.
 */
namespace Ostrevin.Game.Presentation.Widgets;

/// <summary>A group of buttons of which one is chosen.</summary>
public sealed class RadioInputController : Widget
{
    public required List<RadioInputOption> options;
    public required Sprite? activeTexture;
    public required Sprite? inactiveTexture;
    public required Color activeColor;
    public required Color inactiveColor;
    public int selectedIndex;

    /// <summary>Chooses the first option at the start, over any choice made before then.</summary>
    public bool enableDefaultSelection = true;

    public event Action<RadioInputOption>? onValueChange;

    public void SelectByIndex(int index) => SelectOption(options[index]);

    public void SelectOption(RadioInputOption chosen)
    {
        // An option that is not in the list gives -1 here, and the loop then paints every button
        // inactive.
        selectedIndex = options.IndexOf(chosen);
        foreach (var option in options)
        {
            option.icon.Sprite = option == chosen ? activeTexture : inactiveTexture;
            option.icon.Color = option.label.Color = option == chosen ? activeColor : inactiveColor;
        }

        onValueChange?.Invoke(chosen);
    }

    protected override void OnStart()
    {
        foreach (var option in options)
        {
            option.button.onClick += () => SelectOption(option);
        }

        if (enableDefaultSelection)
        {
            SelectByIndex(0);
        }
    }
}
