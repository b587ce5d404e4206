namespace Ostrevin.Game.Play.Shots;

/// <summary>Everything about the moment of contact that decides how the ball leaves the bat.</summary>
public sealed record ShotProperties
{
    public required Vector3 desiredDirection, ballPosition, ballStartVelocity;
    public required BattingShotCollider shotCollider;
    public required float maxDistance, maxShotSpeed;
    public required bool isLate;
    public required ShotType shotType;
    public required ShotResultDetermination shotResult;
}
