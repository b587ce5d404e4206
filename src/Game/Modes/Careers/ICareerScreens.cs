namespace Ostrevin.Game.Modes.Careers;

/// <summary>The panels that a career season opens by itself: the menu's, or none in a season run without a window.</summary>
public interface ICareerScreens
{
    void Show(MenuRole role);

    bool IsShowing(MenuRole role);
}

/// <summary>The career's panels as the menu shows them.</summary>
public sealed class MenuCareerScreens(MenuFlowController flow) : ICareerScreens
{
    public void Show(MenuRole role) => flow.NavigateToMenu(role);

    public bool IsShowing(MenuRole role) => flow.activeMenu is { } shown && shown == flow.GetNavigationMenu(role)?.menu;
}
