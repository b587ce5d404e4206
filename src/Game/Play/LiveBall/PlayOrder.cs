namespace Ostrevin.Game.Play.LiveBall;

/// <summary>The order in which a frame moves a delivery on, so that a quick ball meets the bat before it can reach the stumps.</summary>
public static class PlayOrder
{
    public const int FlightClock = -40;
    public const int Shot = -30;
    public const int StrokeClock = -25;
    public const int Ball = -20;
    public const int Boundary = -10;
}
