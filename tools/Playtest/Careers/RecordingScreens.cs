namespace Ostrevin.Playtest.Careers;

/// <summary>Stands in for the menu in a career run without one: it only remembers which panel the career last opened.</summary>
public sealed class RecordingScreens : ICareerScreens
{
    public MenuRole shown = MenuRole.Main;
    public readonly List<MenuRole> opened = [];

    public void Show(MenuRole role)
    {
        shown = role;
        opened.Add(role);
    }

    public bool IsShowing(MenuRole role) => shown == role;
}
