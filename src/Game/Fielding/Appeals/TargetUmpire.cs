namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>An umpire who can be appealed to.</summary>
public sealed record TargetUmpire(UmpireType umpireType, SceneObject gameObject);
