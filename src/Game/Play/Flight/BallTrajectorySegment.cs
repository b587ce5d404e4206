namespace Ostrevin.Game.Play.Flight;

/// <summary>A stretch of a path, as two sample indices.</summary>
public readonly record struct BallTrajectorySegment(int startIndex, int endIndex);
