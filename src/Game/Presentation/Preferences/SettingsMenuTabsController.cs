namespace Ostrevin.Game.Presentation.Preferences;

/// <summary>A tab, its page, and the mark that it is open.</summary>
public sealed record SettingsMenuTabDetails(SceneObject activeIndicator, SceneObject tabPanel, Button button);

/// <summary>Shows one page of the settings at a time.</summary>
public sealed class SettingsMenuTabsController : Component
{
    public readonly List<SettingsMenuTabDetails> tabs = [];

    public void ActivateTab(int index)
    {
        foreach (var (position, tab) in tabs.Index())
        {
            tab.activeIndicator.SetActive(position == index);
            tab.tabPanel.SetActive(position == index);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (position, tab) in tabs.Index())
        {
            tab.button.onClick += () => ActivateTab(position);
        }
    }
}
