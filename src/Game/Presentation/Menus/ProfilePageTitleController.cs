namespace Ostrevin.Game.Presentation.Menus;

/// <summary>The header's title and back button.</summary>
public sealed class ProfilePageTitleController : Widget
{
    public required Label pageTitle;
    public required Button backButton;
    public MenuRole backButtonTargetMenu;

    /// <summary>Set by a screen that handles the button itself, through <see cref="onBackButtonClick"/>.</summary>
    public bool disableNavigation;
    /// <summary>Each screen that shows the title bar puts its own handler here, replacing the last screen's.</summary>
    public Action? onBackButtonClick;

    /// <summary>Opens a panel of the menu; scenes without a menu leave it unset.</summary>
    public Action<MenuRole>? navigate;

    public void OnBackButtonClicked()
    {
        if (!disableNavigation)
        {
            navigate?.Invoke(backButtonTargetMenu);
        }

        onBackButtonClick?.Invoke();
    }

    protected override void OnCreate() => backButton.onClick += OnBackButtonClicked;
}
