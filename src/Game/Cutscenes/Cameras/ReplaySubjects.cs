namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>
/// Who a replay must show at the moment it has reached: the striker whole and the ball until the ball has reached him (the bowler
/// too until he lets go), then the ball and the fielder nearest it, however far off he is.
/// </summary>
public static class ReplaySubjects
{
    /// <summary>World units past the striker, towards the keeper, by which a ball he did not play has gone by him.</summary>
    const float PastTheStriker = 1.5f;

    /// <summary>Above a player's feet; a little over his height, for the cap and a raised bat.</summary>
    const float TopOfPlayer = World.PlayerHeight * 1.15f;

    public static void Gather(List<Vector3> points, Vector3 ball)
    {
        var (replay, field) = (ReplayController.instance, SceneService<IMatchField>.instance);
        points.Clear();
        points.Add(ball);
        var striker = Nearest([field.striker, field.nonStriker], World.BattingStumps);
        var contact = replay.GetEventTime(ReplayEvent.ShotPlayed);
        var isComing = contact > 0 ? replay.replayPlayBackTime < contact : ball.Z < striker.Position.Z + PastTheStriker;
        if (isComing)
        {
            AddPlayer(points, striker.Position);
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
