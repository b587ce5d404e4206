namespace Ostrevin.Game.Presentation.Menus;

/// <summary>What the menu remembers until the program ends.</summary>
public sealed class MenuFlowPersistance : RunSingleton<MenuFlowPersistance>
{
    public bool hasDisplayedDisclaimer;

    /// <summary>The player has chosen what to do about saves that do not open with this run's key.</summary>
    public bool hasAnsweredSaveKey;
}
