namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>How far the keeper has got with one delivery.</summary>
public enum WicketKeeperState
{
    Ready,
    Waiting,
    Moving,
    Catching,
    Done,
}
