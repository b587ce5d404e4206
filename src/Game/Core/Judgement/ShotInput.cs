namespace Ostrevin.Game.Core.Judgement;

public enum ShotType { Defend, Drive, Loft, Random }

/// <summary>What the batsman tried to do with the ball.</summary>
public sealed class ShotInput
{
    public Vector3 desiredShotDirection;

    /// <summary>1 is perfect; lower is worse, and it may be negative.</summary>
    public float effectiveTiming;
}
