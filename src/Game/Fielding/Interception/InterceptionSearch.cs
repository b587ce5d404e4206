using static Ostrevin.Game.Core.Fields.FieldingConfig;

namespace Ostrevin.Game.Fielding.Interception;

/// <summary>
/// Finds the point of a ball's path to which one fielder should run, given where he stands, how fast he runs and how long
/// the ball has already been on the path.
/// </summary>
public readonly struct InterceptionSearch(List<BallTrajectoryPoint> path, Vector3 fielder, float speed, float elapsed)
{
    /// <summary>A point of the path, with the distance that the step which found it measured.</summary>
    public readonly record struct Result(int Index, float Distance);

    public Result? Find(bool isInfielder)
    {
        var found = (isInfielder ? GetInfieldInterception() : null) ?? GetInterceptionDetails();
        if (found is not { } result || path[result.Index].time <= elapsed)
        {
            return null;
        }

        return path[result.Index].position.Y > ballCatchCutoffHeight ? GetSecodaryInterception(result.Index) : result;
    }

    Result? GetInfieldInterception()
    {
        if (GetInterceptionDetailsInfield() is not { } estimate)
        {
            return null;
        }

        var wait = path[estimate.Index].time - elapsed - estimate.Distance / speed;
        return wait > maximumInfieldWaitTime ? GetClosestInterception(estimate.Index) : estimate;
    }

    /// <summary>He cuts the ball off by running square to his line from the bat.</summary>
    Result? GetInterceptionDetailsInfield()
    {
        var start = path[0].positionOnGround;
        var angle = Vectors.Angle(fielder - start, path[1].positionOnGround - start);
        if (angle >= 90)
        {
            return null;
        }

        var radians = float.DegreesToRadians(angle);
        var distance = Vector3.Distance(fielder, start);
        var index = BallTrajectoryHelper.GetIndexByDistance(path, distance / MathF.Cos(radians));
        var runTime = (distance * MathF.Tan(radians) - fielderColliderWidth) / speed;
        return runTime < path[index].time ? new Result(index, distance) : null;
    }

    /// <summary>Walks up the path towards the bat for as long as he would still be there first.</summary>
    Result? GetClosestInterception(int from)
    {
        var last = from;
        for (var index = from; index - secondaryInterceptResolution >= 1; index -= secondaryInterceptResolution)
        {
            if (TimeToSpare(index) <= minimumCatchTime || !IsLowEnough(index))
            {
                return At(last);
            }

            last = index;
        }

        return null;
    }

    /// <summary>Bisects for a point that he reaches early enough, but without a long wait.</summary>
    Result? GetInterceptionDetails()
    {
        var (start, end) = (0, path.Count - 1);
        while (start + 1 < end)
        {
            var middle = start + (end - start) / 2;
            var spare = TimeToSpare(middle);
            if (spare < minimumCatchTime)
            {
                start = middle;
            }
            else if (spare > maximumCatchTime)
            {
                end = middle;
            }
            else
            {
                return new Result(middle, DistanceTo(middle) - fielderColliderWidth);
            }
        }

        return null;
    }

    /// <summary>The ball is over his head there: looks for a lower point within his reach, first earlier and then later.</summary>
    Result? GetSecodaryInterception(int from)
    {
        const int step = secondaryInterceptResolution;
        for (var index = from; index - step >= 1 && IsTrajectoryInterceptable(index); index -= step)
        {
            if (IsLowEnough(index))
            {
                return At(index);
            }
        }

        for (var index = from; index + step < path.Count && IsTrajectoryInterceptable(index); index += step)
        {
            if (IsLowEnough(index))
            {
                return At(index);
            }
        }

        return null;
    }

    bool IsTrajectoryInterceptable(int index) => TimeToSpare(index) is > minimumCatchTime and < maximumCatchTime + maximumFieldingWaitTime;

    bool IsLowEnough(int index) => path[index].position.Y < ballCatchCutoffHeight;

    float TimeToSpare(int index) => path[index].time - elapsed - (DistanceTo(index) - fielderColliderWidth) / speed;

    float DistanceTo(int index) => Vector3.Distance(fielder, path[index].positionOnGround);

    Result At(int index) => new(index, DistanceTo(index));
}
