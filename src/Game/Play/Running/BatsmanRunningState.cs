namespace Ostrevin.Game.Play.Running;

/// <summary>What a batsman is doing between the wickets.</summary>
public enum BatsmanRunningState
{
    Running,
    DivingForComplete,
    CompletingRun,
    Returning,
    CancelingRun,
    Waiting,
    Done,
}
