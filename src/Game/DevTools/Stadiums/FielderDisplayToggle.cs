namespace Ostrevin.Game.DevTools.Stadiums;

/// <summary>Shows one fielder's near model while its toggle is on.</summary>
public sealed class FielderDisplayToggle : Component
{
    public required CharacterLOD fielder;
    public required Toggle toggle;

    protected override void OnStart() => toggle.onValueChange = fielder.ToggleCharacter;
}
