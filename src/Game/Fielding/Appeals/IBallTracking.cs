namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>The ball tracking, as the leg-before judgement sees it: the judgement leaves there the point that tracking later draws.</summary>
public interface IBallTracking
{
    /// <summary>Where the delivery would have met the plane of the striker's stumps.</summary>
    Vector3 lastBallPosition { get; set; }
}
