namespace Ostrevin.Game.DevTools.ShotBlend;

/// <summary>A fielder filed into a shot zone by his signed angle, in degrees, from the zone's direction.</summary>
public sealed record ShotTargetFielder(float angle, SceneObject fielder);

/// <summary>Designer data of one stroke of a shot zone; the times are frames.</summary>
public sealed record ShotAnimationDetail(string animationName, int handDetachmentTime, int totalFrames, bool skipBallContact);

/// <summary>A point on the shot preview's ratio pad.</summary>
public sealed record ShotRatio(float posX, float posY);
