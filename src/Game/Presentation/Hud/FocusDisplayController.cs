namespace Ostrevin.Game.Presentation.Hud;

/// <summary>A meter of a player's focus.</summary>
public sealed class FocusDisplayController : Component
{
    const float FullFocus = 100;

    public required Picture focusAmount;

    public void UpdateFocus(int focus) => focusAmount.Fill = focus / FullFocus;
}
