namespace Ostrevin.Game.Fielding.Keeping;

/// <summary>Casts the stretch of a path that passes the keeper against his catching zones.</summary>
public sealed class WicketKeeperRaycaster : Component
{
    // How far along the path, before and after the keeper, it is examined.
    const float startOffset = 4;
    const float endOffset = 2;

    public required int collisionMask;

    /// <summary>The last path cast had not been worked out as far as the keeper, so it is worth asking again.</summary>
    public bool isPathTooShort;

    readonly RayHit[] raycastHits = new RayHit[5];

    public WicketKeeperCollider? RaycastEdge() => Raycast(BallAnimationType.Shot);

    /// <summary>The last zone that the path crosses, with the time and place recorded in it.</summary>
    public WicketKeeperCollider? Raycast(BallAnimationType pathType)
    {
        var path = BallAnimator.instance.ballTrajectoryController.GetBallTrajectoryCollection(pathType)!;
        var points = path.calculatedTrajectory;
        var distance = Vector3.Distance(path.origin, Transform.Position);
        var fallsShort = points[^1].distanceFromOrigin < distance + endOffset;
        isPathTooShort = fallsShort && !path.isComplete;
        if (fallsShort)
        {
            return null;
        }

        WicketKeeperCollider? crossed = null;
        var segment = path.GetTrajectorySegment(distance - startOffset, distance + endOffset);
        for (var i = segment.startIndex; i < segment.endIndex; i++)
        {
            var step = points[i + 1].position - points[i].position;
            var count = Rays.CastAll(points[i].position, step.Normalized(), step.Length(), collisionMask, raycastHits);
            foreach (var hit in raycastHits.AsSpan(0, count))
            {
                crossed = hit.SceneObject.Get<WicketKeeperCollider>();

                // The take is noticed in the first frame after its time, so that is set half a frame early.
                var time = float.Lerp(points[i].time, points[i + 1].time, hit.Distance / step.Length());
                crossed.Record(hit.Point, time - BallHandling.HalfFrame);
            }
        }

        return crossed;
    }
}
