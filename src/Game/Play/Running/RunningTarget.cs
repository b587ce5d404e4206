namespace Ostrevin.Game.Play.Running;

/// <summary>An end of the pitch, as a place to run to.</summary>
public enum RunningTarget
{
    Batting,
    Bowling,
}
