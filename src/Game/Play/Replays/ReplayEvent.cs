namespace Ostrevin.Game.Play.Replays;

/// <summary>The moments that are marked in a ball's recording.</summary>
public enum ReplayEvent
{
    BeforeBallBowled,
    ShotPlayed,
    BallBowled,
    RunoutAttempted,
    Stumped,
    FireworksStart,
}
