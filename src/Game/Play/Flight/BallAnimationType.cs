namespace Ostrevin.Game.Play.Flight;

/// <summary>What set the ball on its path.</summary>
public enum BallAnimationType
{
    Bowling,
    Shot,
    Throw,

    /// <summary>A deflection off a body, the stumps, the rope, a board or a net.</summary>
    Extra,
}
