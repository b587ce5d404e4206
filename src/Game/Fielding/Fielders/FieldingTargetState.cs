namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>Whether a chaser runs in to meet the ball or the way that it is going.</summary>
public enum FieldingTargetState
{
    None,
    RunningTowards,
    RunningBehind,
}
