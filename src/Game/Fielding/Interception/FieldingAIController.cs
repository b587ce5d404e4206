/*
 * Turns the path of a loose ball into a list of who can meet it and where, and hands that list to
 * onInterceptionsGenerated. A search needs both a completed path and a ready bowler, and these may
 * come in either order: OnTrajectoryGenerated stores the path and searches if the bowler is ready,
 * while OnBowlerReady searches a path already stored. CalculateInterceptions sets the direction
 * and the kind of path that later completion events are checked against.
 */
namespace Ostrevin.Game.Fielding.Interception;

/// <summary>Works out which fielders can meet the ball, as soon as its whole path is known and the bowler is free to field.</summary>
public sealed class FieldingAIController : SceneSingleton<FieldingAIController>
{
    /// <summary>The nine fielders, without bowler and keeper.</summary>
    public required IReadOnlyList<FieldingAIClient> fielders;

    public required FieldingAIClient bowler;
    /// <summary>
    /// A plain delegate, not an event: assigning it replaces the previous receiver.
    /// </summary>
    public Action<List<FieldingAIInterceptionDetails>>? onInterceptionsGenerated;

    /// <summary>
    /// Starts as the fielders alone; the bowler joins when he reports ready, and ResetState drops
    /// him again.
    /// </summary>
    readonly List<FieldingAIClient> potentialFielders = [];
    List<BallTrajectoryPoint>? trajectoryPoints;
    BallAnimationType ballAnimationType = BallAnimationType.Shot;
    Vector3 shotDirection2D;

    protected override void OnCreate()
    {
        var paths = BallAnimator.instance.ballTrajectoryController;
        paths.onShotTrajectoryGenerated += points => OnPathCompleted(BallAnimationType.Shot, points);
        paths.onThrowTrajectoryGenerated += points => OnPathCompleted(BallAnimationType.Throw, points);
        paths.onBowlingTrajectoryGenerated += points => OnPathCompleted(BallAnimationType.Bowling, points);
        bowler.onFielderReady += OnBowlerReady;
        ResetState();
    }

    public void ResetState()
    {
        // Without this, OnBowlerReady would search the previous ball's path.
        trajectoryPoints = null;
        ballAnimationType = BallAnimationType.Shot;
        potentialFielders.Clear();
        potentialFielders.AddRange(fielders);
    }

    /// <summary>Searches the ball's present path: now if it is complete, otherwise when it is.</summary>
    public void CalculateInterceptions(Vector3 ballVelocity, BallAnimationType animationType)
    {
        // Only the ground direction counts, so a caller may pass an offset such as the ball's
        // position from the centre.
        shotDirection2D = ballVelocity.Flat().Normalized();
        ballAnimationType = animationType;
        var path = BallAnimator.instance.ballTrajectoryController.GetCurrentBallTrajectoryCollection();
        if (path.isComplete)
        {
            OnTrajectoryGenerated(path.calculatedTrajectory);
        }
    }

    void OnPathCompleted(BallAnimationType type, List<BallTrajectoryPoint> points)
    {
        if (type == ballAnimationType)
        {
            OnTrajectoryGenerated(points);
        }
    }

    void OnTrajectoryGenerated(List<BallTrajectoryPoint> points)
    {
        trajectoryPoints = points;
        if (bowler.isReady)
        {
            Search(points);
        }
    }

    void OnBowlerReady()
    {
        // A second ready report before the next reset must not list him twice.
        if (!potentialFielders.Contains(bowler))
        {
            potentialFielders.Add(bowler);
        }

        if (trajectoryPoints != null)
        {
            Search(trajectoryPoints);
        }
    }

    void Search(List<BallTrajectoryPoint> path)
    {
        var interceptions = new List<FieldingAIInterceptionDetails>();
        var end = path[^1];
        var nearest = bowler;
        var nearestDistance = float.PositiveInfinity;
        foreach (var client in potentialFielders)
        {
            if (!client.isReady)
            {
                continue;
            }

            // Set before FindInterception, which measures from it; receivers of the result read it
            // too.
            client.positionOnGround = client.Transform.Position.Flat();
            if (FindInterception(client, path) is { } found)
            {
                interceptions.Add(new(client, path[found.Index], found.Index, found.Distance));
            }

            var distance = Vector3.Distance(client.positionOnGround, end.positionOnGround);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (client, distance);
            }
        }

        // Nobody can cut the ball off, so the ready player nearest to the path's last point is
        // sent there, and the list is never empty.
        if (interceptions.Count == 0)
        {
            interceptions.Add(new(nearest, end, path.Count - 1, nearestDistance));
        }

        onInterceptionsGenerated?.Invoke(interceptions);
    }

    InterceptionSearch.Result? FindInterception(FieldingAIClient client, List<BallTrajectoryPoint> path)
    {
        var fromCentre = client.positionOnGround - World.GroundCentre;
        // The angle is taken at the ground's centre, not the bat: a fielder straight along the
        // shot's direction from there has 0. The search also reads the path's second point.
        if (path.Count < 2 || Vectors.Angle(shotDirection2D, fromCentre) >= FieldingConfig.fieldingCutoffAngle)
        {
            return null;
        }

        // The setting is a share of the boundary: at 0.5 with a boundary of 70, infielders stand
        // within 35 of the centre.
        var isInfielder = fromCentre.Length() < GameSettings.boundryDistance * FieldingConfig.outfieldMinDistance;
        var elapsed = BallAnimator.instance.currentTravelTime;
        return new InterceptionSearch(path, client.positionOnGround, client.RunningSpeed, elapsed).Find(isInfielder);
    }
}
