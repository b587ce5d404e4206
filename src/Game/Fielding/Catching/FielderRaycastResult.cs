namespace Ostrevin.Game.Fielding.Catching;

/// <summary>A chance to take the ball: when and where, and whether it would be a catch.</summary>
/// <param name="collider">None for a running grab or a backward dive.</param>
/// <param name="impactTime">The time along the ball's path.</param>
public readonly record struct FielderRaycastResult(FieldColliderProperties? collider, float impactTime, bool isCaughtOut);
