namespace Ostrevin.Game.Core.Judgement;

/// <summary>Where a point lies across the pitch, against the line of the stumps.</summary>
public enum LbwImpactLine
{
    Off,
    InLine,
    Leg,
}
