namespace Ostrevin.Game.DevTools.Bench;

/// <summary>Keeps an inspector row showing its field's value as it is now, whoever changed it.</summary>
public sealed class InspectorBinding : Component
{
    public required Action readBack;

    protected override void OnLateFrame() => readBack();
}
