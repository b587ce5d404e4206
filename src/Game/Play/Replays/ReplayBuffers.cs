namespace Ostrevin.Game.Play.Replays;

// The forms in which a recording travels to another device, a segment at a time. Every segment of a stream has the same
// number of slots; those after the last sample are filler.

/// <summary>A segment of a character's samples. A filler slot is null.</summary>
public sealed class AnimatorReplayDataBuffer
{
    public List<AnimatedCharacterStates?> animatorReplayDataBuffer = [];
    public bool isFirstSegment;
    public bool isLastSegment;
}

/// <summary>A segment of a stump's or a bail's samples, as three parallel lists. A filler slot has the time key -1.</summary>
public sealed class ReplayAttributeDataBuffer
{
    public List<Vector3> positionBuffer = [];
    public List<Quaternion> rotationBuffer = [];
    public List<float> timeKeysBuffer = [];
    public bool isFirstSegment;
    public bool isLastSegment;
}

/// <summary>A segment of the ball's samples. A filler slot is null.</summary>
public sealed class BallStateInfoBuffer
{
    public List<BallStateInfo?> ballStateInfoBuffer = [];
    public bool isFirstSegment;
    public bool isLastSegment;
}

/// <summary>The path that ball tracking draws.</summary>
public sealed class BallTrajectoryBuffer
{
    public List<Vector3> ballTrajectory = [];
}
