namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>
/// Who a replay must show at the moment it has reached: the striker whole and the ball until the ball has reached him (the bowler
/// too until he lets go), then the ball and the fielder nearest it, however far off he is.
/// </summary>
public sealed class ReplaySubjects
{
    /// <summary>World units past the striker, towards the keeper, by which a ball that beat the bat has gone by him.</summary>
    const float PastTheStriker = 1.5f;

    /// <summary>Above a player's feet; a little over his height, for the cap and a raised bat.</summary>
    const float TopOfPlayer = World.PlayerHeight * 1.15f;

    Vector3? lastBall;

    public void Forget() => lastBall = null;

    public void Gather(List<Vector3> points, Vector3 ball)
    {
        var (replay, field) = (ReplayController.instance, SceneService<IMatchField>.instance);
        points.Clear();
        points.Add(ball);
        var striker = Nearest([field.striker, field.nonStriker], World.BattingStumps).Position;

        // A stroke that misses is marked as it is made, when the ball may still be short of him.
        var isHeadingForHim = ball.Z > (lastBall ?? ball).Z && ball.Z < striker.Z + PastTheStriker;
        var isComing = replay.replayPlayBackTime < replay.GetEventTime(ReplayEvent.ShotPlayed) || isHeadingForHim
            || !replay.HasReplayEvent(ReplayEvent.ShotPlayed) && ball.Z < striker.Z + PastTheStriker;
        lastBall = ball;
        if (isComing)
        {
            AddPlayer(points, striker);
            if (replay.replayPlayBackTime < replay.GetEventTime(ReplayEvent.BallBowled))
            {
                AddPlayer(points, field.bowler.Transform.Position);
            }
        }
        else
        {
            AddPlayer(points, Nearest([field.wicketKeeper, field.bowler, .. field.fielders], ball).Position);
        }
    }

    static void AddPlayer(List<Vector3> points, Vector3 feet)
    {
        points.Add(feet);
        points.Add(feet + Vectors.Up * TopOfPlayer);
    }

    static Transform Nearest(IEnumerable<SceneObject> players, Vector3 place) =>
        players.Select(player => player.Transform).MinBy(player => Vector3.DistanceSquared(player.Position.Flat(), place.Flat()))!;
}
