namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>How far the ball is to the keeper's left of the middle of a zone, and above it.</summary>
public readonly record struct KeeperCatchRatio(float x, float y);
