namespace Ostrevin.Game.Fielding.Catching;

/// <summary>
/// A player's last steps to the ball. His clip puts the hand at a known place beside him; this carries him over the ground so that
/// the ball is at that place when it is due.
/// </summary>
public sealed class Approach
{
    const float DegreesPerSecond = 360;

    Vector3 start;
    Vector3 ball;
    Vector3 hand;
    Vector3 facing;
    float duration;
    float elapsed;

    public bool IsUnderWay { get; private set; }

    /// <param name="handOffset">Where the clip has the hand at the take, in the player's own space.</param>
    /// <param name="direction">The way he should face by then.</param>
    public void Begin(Transform player, Vector3 takePoint, Vector3 handOffset, Vector3 direction, float seconds)
    {
        (start, ball, hand, facing) = (player.Position, takePoint, handOffset, direction);
        (duration, elapsed) = (seconds, 0);
        IsUnderWay = true;
    }

    public void Cancel() => IsUnderWay = false;

    public void Step(Transform player)
    {
        elapsed += Time.Delta;
        IsUnderWay = elapsed < duration;
        player.Face(player.Position + facing, DegreesPerSecond * Time.Delta);
        var stance = (ball - player.ToWorldDirection(hand)).Flat();
        player.Position = IsUnderWay ? Vector3.Lerp(start, stance, elapsed / duration) : stance;
    }
}
