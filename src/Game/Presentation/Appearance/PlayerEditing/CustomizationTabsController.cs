namespace Ostrevin.Game.Presentation.Appearance.PlayerEditing;

/// <summary>A button of a tab strip, and the page that it opens.</summary>
public sealed record CustomizationTabButtonPair(Button button, Graphic buttonBorder, Label label, Box tab);

/// <summary>A strip of tabs that shows one page at a time and keeps a footer just below it.</summary>
public sealed class CustomizationTabsController : Component
{
    public required IReadOnlyList<CustomizationTabButtonPair> customizationTabs;
    public required Box footerContainer;
    public required Color activeColor, inactiveColor;

    Vector2 defaultFooterPosition;

    public void SwitchTab(CustomizationTabButtonPair chosen)
    {
        foreach (var pair in customizationTabs)
        {
            var isChosen = pair.button == chosen.button;
            pair.tab.SceneObject.SetActive(isChosen);
            pair.buttonBorder.Color = pair.label.Color = isChosen ? activeColor : inactiveColor;
        }

        footerContainer.Position = defaultFooterPosition - new Vector2(0, chosen.tab.Height);
    }

    protected override void OnStart()
    {
        foreach (var pair in customizationTabs)
        {
            pair.button.onClick += () => SwitchTab(pair);
        }

        defaultFooterPosition = footerContainer.Position;
        SwitchTab(customizationTabs[0]);
    }
}
