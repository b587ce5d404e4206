namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>Stops the game for as long as its object is shown.</summary>
public sealed class FreezeWhileShown : Component
{
    protected override void OnEnable() => TimeFreeze.Hold(this);

    protected override void OnDisable() => TimeFreeze.Release(this);
}
