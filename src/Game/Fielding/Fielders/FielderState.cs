namespace Ostrevin.Game.Fielding.Fielders;

/// <summary>What a fielder is doing, for whoever watches the game's workings.</summary>
public enum FielderState
{
    Waiting,
    RunningForTakingCatch,
    RunningForStoppingBall,
    WaitingForBall,
    Done,
    Running,
    Turning,
    Catching,
    Throwing,
    Raycasting,
}
