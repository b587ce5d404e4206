namespace Ostrevin.Game.Play.LiveBall;

/// <summary>The tilt of the ball's spin axis in degrees, and its spin in degrees a second.</summary>
public readonly record struct BallLocalRotationAnimation(int axisAngleZ, int axisAngleY, int roationSpeed)
{
    public static BallLocalRotationAnimation Of(BallType type) => type switch
    {
        BallType.Straight => new(0, 0, 1000),
        BallType.InSwing => new(10, 5, 1000),
        BallType.OutSwing => new(-10, -5, 1000),
        BallType.LegSpin => new(15, 5, 3000),
        BallType.OffSpin => new(-15, -5, 3000),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A ball is never released with an undecided type"),
    };
}
