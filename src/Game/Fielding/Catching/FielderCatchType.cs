namespace Ostrevin.Game.Fielding.Catching;

/// <summary>The three ways in which a fielder takes the ball.</summary>
public enum FielderCatchType
{
    DivingBackwards,
    RunningTowards,
    ColliderCatch,
}
