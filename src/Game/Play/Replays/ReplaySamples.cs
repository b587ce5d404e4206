namespace Ostrevin.Game.Play.Replays;

/// <summary>Anything stamped with a time on the recording clock.</summary>
public interface IReplaySample
{
    float Timestamp { get; }
}

/// <summary>One instant of a character: where he stands and what his animator plays.</summary>
public struct AnimatedCharacterStates : IReplaySample
{
    public Vector3 position;
    public Quaternion rotation;
    public float time;
    public int animatorHash;
    public float normalizedTime;

    readonly float IReplaySample.Timestamp => time;
}

/// <summary>One instant of the ball. Its pose is relative to the hand while it is held, and in the world otherwise.</summary>
public struct BallStateInfo : IReplaySample
{
    /// <summary>Empty while the ball is free.</summary>
    public string holderName;
    public int attachmentInstanceId;
    public PlayerHandType playerHandType;
    public Vector3 position;
    public Quaternion rotation;
    public Vector3 worldPosition;
    public float time;
    public int index;

    readonly float IReplaySample.Timestamp => time;

    public readonly bool IsHeld() => holderName.Length > 0;
}

/// <summary>The world rotations of the striker's hands while they turn the bat onto the ball.</summary>
public struct ShotAdjustmentState : IReplaySample
{
    public Quaternion leftHandRotation;
    public Quaternion rightHandRotation;
    public float time;

    readonly float IReplaySample.Timestamp => time;
}
