namespace Ostrevin.Game.Fielding.Flow;

/// <summary>The two players who go to the stumps for the throw while somebody else chases the ball.</summary>
public sealed class StumpGuards
{
    /// <summary>How far beyond the stumps, seen from the ball, a receiver stands.</summary>
    const float StandOff = 1;

    public ThrowReceiver? closestToBattingEnd { get; private set; }

    public ThrowReceiver? closestToBowlingEnd { get; private set; }

    public bool Includes(SceneObject player) => closestToBattingEnd?.SceneObject == player || closestToBowlingEnd?.SceneObject == player;

    /// <summary>Picks a receiver for each end and sends him there. The chaser is never one of them.</summary>
    public void Post(IReadOnlyList<SceneObject> fielders, FieldingAIInterceptionDetails chase)
    {
        Dismiss();
        var stumps = WicketSpawner.instance;
        var chaser = chase.fielder.SceneObject;
        var atBowlingEnd = Nearest(fielders, stumps.bowlingEnd, chaser, busy: null);
        var atBattingEnd = GetClosestToBattingEnd(fielders, chaser, atBowlingEnd);
        closestToBattingEnd = Send(atBattingEnd, stumps.battingEndWickets, chase);
        closestToBowlingEnd = Send(atBowlingEnd, stumps.bowlingEndWickets, chase);
    }

    public void Dismiss()
    {
        closestToBattingEnd?.CancelThrow();
        closestToBowlingEnd?.CancelThrow();
        closestToBattingEnd = closestToBowlingEnd = null;
    }

    /// <summary>The keeper, unless he is still taken up with the delivery.</summary>
    static SceneObject? GetClosestToBattingEnd(IReadOnlyList<SceneObject> fielders, SceneObject chaser, SceneObject? busy) =>
        WicketKeeperBehavior.instance.IsKeeping()
            ? Nearest(fielders, WicketSpawner.instance.battingEnd, chaser, busy)
            : WicketKeeperBehavior.instance.SceneObject;

    static SceneObject? Nearest(IReadOnlyList<SceneObject> fielders, Transform end, SceneObject chaser, SceneObject? busy) =>
        fielders.Where(fielder => fielder != chaser && fielder != busy)
            .MinBy(fielder => fielder.Transform.Position.GroundDistanceTo(end.Position));

    static ThrowReceiver? Send(SceneObject? player, WicketController stumps, FieldingAIInterceptionDetails chase)
    {
        var end = stumps.Transform.Position.Flat();
        var awayFromBall = (end - chase.ballTrajectoryPoint.positionOnGround).Normalized();
        var receiver = player?.Get<ThrowReceiver>();
        receiver?.ReceiveThrow(end + awayFromBall * StandOff, stumps, chase.ballTrajectoryPoint.position);
        return receiver;
    }
}
