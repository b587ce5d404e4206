namespace Ostrevin.Game.Presentation.Menus;

/// <summary>What the menu remembers until the program ends.</summary>
public sealed class MenuFlowPersistance : RunSingleton<MenuFlowPersistance>
{
    public bool hasDisplayedDisclaimer;
}
