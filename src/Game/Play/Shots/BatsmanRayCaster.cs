/*
 * Turns the computed flight of a ball into the list of strokes that can meet it. Raycast walks the
 * part of the path near the batsman, and CastStep tests each segment against the shot colliders,
 * adding the strokes that accept the crossing point. Hits are only appended, so ResetState has to
 * run before the next ball.
 */
namespace Ostrevin.Game.Play.Shots;

/// <summary>Follows a delivery's path through the shot colliders, once a ball, to find the strokes that can reach it.</summary>
public sealed class BatsmanRayCaster
{
    const float startOffset = 10f, endOffset = 2f;

    public readonly List<BattingShotCollider> colliders = [];

    readonly RayHit[] raycastHits = new RayHit[20];
    readonly int collisionMask = Layers.Mask("ShotColliders");

    public bool hasRaycasted { get; private set; }

    /// <summary>Puts itself off while the computed path does not yet reach past the batsman.</summary>
    public void Raycast(Vector3 batsmanPosition, BallTrajectoryCollection? delivery)
    {
        if (delivery is not null)
        {
            var points = delivery.calculatedTrajectory;
            var distance = Vector3.Distance(delivery.origin, batsmanPosition);
            if (points[^1].distanceFromOrigin < distance + endOffset)
            {
                // hasRaycasted stays false, so ShotController tries again on a later frame; a null
                // delivery instead counts as done, with no strokes found.
                return;
            }

            // With the batsman 20 from the origin, the segments from about 10 to 22 are tested.
            var last = BallTrajectoryHelper.GetIndexByDistance(points, distance + endOffset);
            for (var i = BallTrajectoryHelper.GetIndexByDistance(points, distance - startOffset); i < last; i++)
            {
                CastStep(points[i], points[i + 1]);
            }
        }

        hasRaycasted = true;
    }

    public void ResetState()
    {
        colliders.Clear();
        hasRaycasted = false;
    }

    void CastStep(BallTrajectoryPoint from, BallTrajectoryPoint to)
    {
        var step = to.position - from.position;
        foreach (var hit in raycastHits.AsSpan(0, Rays.CastAll(from.position, step, step.Length(), collisionMask, raycastHits)))
        {
            var shot = hit.SceneObject.Get<BattingShotCollider>();
            if (!shot.CheckAndSaveShotAngle(hit.Point))
            {
                continue;
            }

            // Contact is timed at the start of the segment, although the stroke has just stored
            // the crossing point itself.
            shot.hitTime = from.time;
            colliders.Add(shot);
        }
    }
}
