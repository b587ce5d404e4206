namespace Ostrevin.Game.Core.Conduct;

/// <summary>What the user has set in the nets for the computer's bowler and batsman, which they consult before every ball.</summary>
public interface INetsOptions
{
    BallLengthType GetBallLengthType();

    BallLineType GetBallLineType();

    ShotType GetShotType();
}
