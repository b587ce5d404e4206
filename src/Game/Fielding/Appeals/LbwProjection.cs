namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Follows a delivery on through the batsman, to find what it would have hit.</summary>
public static class LbwProjection
{
    /// <summary>How far along the path, either side of the stumps, it is examined.</summary>
    const float Window = 2;

    const int MostHits = 5;

    /// <summary>Writes the facts into <paramref name="facts"/>, and returns where the ball passes the stumps if it gets that far.</summary>
    public static Vector3? Trace(BallTrajectoryCollection delivery, Vector3 stumps, LbwController facts)
    {
        var points = delivery.calculatedTrajectory;
        var distance = Vector3.Distance(delivery.origin, stumps);
        var first = Math.Max(1, BallTrajectoryHelper.GetIndexByDistance(points, distance - Window));
        var last = Math.Min(points.Count - 2, BallTrajectoryHelper.GetIndexByDistance(points, distance + Window));
        Vector3? atStumps = null;
        for (var i = first; i <= last; i++)
        {
            var (before, here) = (points[i - 1].position, points[i].position);
            NoteWhatIsHit(here, (here - points[i + 1].position).Normalized(), points[i].stepDistance, facts);
            if (atStumps == null && here.Z >= stumps.Z && here.Z > before.Z)
            {
                atStumps = Vector3.Lerp(before, here, (stumps.Z - before.Z) / (here.Z - before.Z));
            }
        }

        if (delivery.trajectoryAtTimes is [_, var afterPitching, ..] && afterPitching.trajectory3D.p0.Z < stumps.Z)
        {
            facts.ballPitchingPoint = afterPitching.trajectory3D.p0;
            facts.hasBallPitched = true;
        }

        return atStumps;
    }

    static void NoteWhatIsHit(Vector3 from, Vector3 direction, float length, LbwController facts)
    {
        var hits = new RayHit[MostHits];
        var count = Rays.CastAll(from, direction, length, Layers.Mask("Wicket"), hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            facts.isHittingWickets |= hit.Collider.SceneObject.Tag == "LbwStump";
            facts.isHittingAppealArea |= hit.Collider.SceneObject.Tag == "LbwAppeal";
        }
    }
}
