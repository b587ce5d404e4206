/*
 * Finds the box in which a fielder can take the ball, by casting each step of its path near him
 * against the colliders. FieldAttrs calls Raycast as the ball comes near, and the event passes the
 * chosen box to FielderCatchAnimator, which decides whether to start the catch yet.
 */
namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Casts the stretch of the ball's path that passes a fielder against his catch colliders.</summary>
public sealed class FielderRayCaster : Component
{
    // How far along the path, before and after the fielder, it is examined.
    const float startOffset = 15;
    const float endOffset = 3;

    public required int collisionMask;
    public event Action<FielderRaycastResult>? onFielderRaycastHit;

    readonly RayHit[] hits = new RayHit[5];

    public FielderRaycastResult? Raycast()
    {
        var ball = BallAnimator.instance;
        var path = ball.ballTrajectoryController.GetCurrentBallTrajectoryCollection();
        var points = path.calculatedTrajectory;
        var distance = Vector3.Distance(path.origin, Transform.Position);
        // With the fielder 40 from the origin, the stretch runs from 25 to 43; a path whose last
        // point is at 42 yields nothing.
        if (points[^1].distanceFromOrigin < distance + endOffset)
        {
            return null;
        }

        FielderRaycastResult? best = null;
        var segment = path.GetTrajectorySegment(distance - startOffset, distance + endOffset);
        for (var i = segment.startIndex; i <= segment.endIndex && i + 1 < points.Count; i++)
        {
            var step = points[i + 1].position - points[i].position;
            var count = Rays.CastAll(points[i].position, step.Normalized(), step.Length(), collisionMask, hits);
            foreach (var hit in hits.AsSpan(0, count))
            {
                // Other fielders' boxes are skipped by the root. The strict comparison keeps the
                // earlier step's box when priorities are equal.
                if (hit.Transform.Root == Transform && hit.SceneObject.Find<FieldColliderProperties>() is { } box
                    && box.catchPriority < (best?.collider?.catchPriority ?? int.MaxValue))
                {
                    var isOffTheBatOnTheFull = path.ballAnimationType == BallAnimationType.Shot && points[i + 1].isAreal;
                    // The time is that of the step's end point, not of the exact hit.
                    best = new FielderRaycastResult(box, points[i + 1].time, isOffTheBatOnTheFull);
                }
            }
        }

        if (best is { } result)
        {
            onFielderRaycastHit?.Invoke(result);
        }

        return best;
    }
}
