namespace Ostrevin.Game.Play.Flight;

/// <summary>Searches over the samples of a path.</summary>
public static class BallTrajectoryHelper
{
    /// <summary>The sample nearest to a distance from the path's origin; a tie gives the earlier one.</summary>
    public static int GetIndexByDistance(List<BallTrajectoryPoint> points, float distance)
    {
        if (distance < points[0].distanceFromOrigin)
        {
            return 0;
        }

        if (distance > points[^1].distanceFromOrigin)
        {
            return points.Count - 1;
        }

        var low = 0;
        var high = points.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (distance < points[middle].distanceFromOrigin)
            {
                high = middle - 1;
            }
            else if (distance > points[middle].distanceFromOrigin)
            {
                low = middle + 1;
            }
            else
            {
                return middle;
            }
        }

        return points[low].distanceFromOrigin - distance < distance - points[high].distanceFromOrigin ? low : high;
    }

    /// <summary>The last sample at or before a time, searching on from <paramref name="startIndex"/>; 0 if that one is later.</summary>
    public static int GetBallTrajectoryAtTime(List<BallTrajectoryPoint> points, float time, int startIndex = 0)
    {
        var found = 0;
        for (var i = startIndex; i < points.Count && points[i].time <= time; i++)
        {
            found = i;
        }

        return found;
    }
}
