namespace Ostrevin.Game.Play.Flight;

/// <summary>How the ball flies, bounces and rolls.</summary>
public static class BallConfig
{
    public const float terminalSpeed = 35;

    /// <summary>Vertical speed kept by a bounce on the outfield.</summary>
    public const float ballBounceDamping = 0.75f;

    // Speed kept by a delivery pitching at the bowling end ("Max") and at the batting end ("Min").
    public const float pitchBallSpeedDampingMax = 0.45f;
    public const float pitchBallSpeedDampingMaxSpin = 0.65f;
    public const float pitchBallSpeedDampingMin = 1;
    public const float pitchBallSpeedDampingMinSpin = 1;

    public const float coefficientOfFriction = 0.05f;

    /// <summary>Height of the ball's centre while it rolls.</summary>
    public const float ballRollingOffsetHeight = 0.05f;
}
