/*
 * Narrows the strokes found by the ray cast to those that fit the batsman's intent; ShotController
 * then picks one at random. DecideShot serves the user and falls back to strokes that cannot
 * connect, while DecideAiShot has no fallback. Both refill and return the same list, so a result
 * holds only until the next call.
 */
namespace Ostrevin.Game.Play.Shots;

/// <summary>Lists the strokes that the batsman might play to a ball.</summary>
public sealed class BatsmenShotSelectionController
{
    const float DirectionTolerance = 10f;

    readonly List<BattingShotCollider> potentialShots = [];

    /// <summary>The user's strokes. When none both reaches the ball and goes his way, he plays one anyway, and misses.</summary>
    public List<BattingShotCollider> DecideShot(Vector3 desiredShotDirection, bool hasSteppedOut, ShotController shot)
    {
        var desired = Bearing(desiredShotDirection);
        DrawChoice(desiredShotDirection, shot);
        potentialShots.Clear();
        // Defence ignores the aimed direction; an attacking stroke must also cover it.
        potentialShots.AddRange(shot.selectedShotType == ShotType.Defend ? PickDefensiveShots(shot) : PickAttackingShots(desired, shot));
        if (potentialShots.Count == 0)
        {
            // The fallback draws on the whole set of the selected kind, not just the strokes the
            // ray cast reached.
            var all = shot.GetShotCollidersCollection().battingShotColliders;
            potentialShots.AddRange(all.Where(stroke => IsWithinRange(stroke, desired)));
            if (potentialShots.Count == 0)
            {
                potentialShots.AddRange(all);
            }

            // These strokes may hold no contact time for this ball, so they take the moment it
            // draws level with the batsman, which the swing is then timed against.
            potentialShots.ForEach(stroke => stroke.hitTime = shot.timeToColliders);
            shot.MarkOutOfReach();
        }

        // Back-foot strokes are dropped only if a front-foot one is there, so this step cannot
        // empty the list.
        if (hasSteppedOut && potentialShots.Exists(stroke => stroke.battingShotFoot == BattingShotFoot.Front))
        {
            potentialShots.RemoveAll(stroke => stroke.battingShotFoot != BattingShotFoot.Front);
        }

        return potentialShots;
    }

    /// <summary>The computer's strokes: all of its chosen kind that reach the ball, if any.</summary>
    public List<BattingShotCollider> DecideAiShot(ShotController shot)
    {
        potentialShots.Clear();
        foreach (var stroke in shot.colliders)
        {
            if (stroke.isDefensive == (shot.selectedShotType == ShotType.Defend))
            {
                potentialShots.Add(stroke);
            }
        }

        // An empty list makes ShotController leave the request standing and ask again on the next
        // frame.
        return potentialShots;
    }

    public static IEnumerable<BattingShotCollider> PickAttackingShots(float desiredAngleDeviation, ShotController shot) =>
        shot.colliders.Where(stroke => !stroke.isDefensive && IsWithinRange(stroke, desiredAngleDeviation));

    public static IEnumerable<BattingShotCollider> PickDefensiveShots(ShotController shot) => shot.colliders.Where(stroke => stroke.isDefensive);

    public static bool IsWithinRange(BattingShotCollider stroke, float bearing)
    {
        // Min and Max are needed because a mirrored stroke can start at the larger bearing.
        // Bearings of 20 and 60 accept anything between 10 and 70, limits excluded.
        float start = Bearing(stroke.GetStartVector()), end = Bearing(stroke.GetEndVector());
        return bearing > MathF.Min(start, end) - DirectionTolerance && bearing < MathF.Max(start, end) + DirectionTolerance;
    }

    public static float Bearing(Vector3 direction) => Vectors.SignedAngle(Vectors.Back, direction, Vectors.Up);

    /// <summary>For development views: the user's aim in red, and the attacking strokes that reach the ball in blue.</summary>
    static void DrawChoice(Vector3 desiredShotDirection, ShotController shot)
    {
        const float Length = 50f;
        var origin = shot.Transform.Position + Vectors.Up * 0.1f;
        DebugExtenstions.ForDebug(origin, desiredShotDirection * Length, Color.Red);
        foreach (var stroke in shot.colliders.Where(stroke => !stroke.isDefensive))
        {
            DebugExtenstions.ForDebug(origin, stroke.ShotAngleToVector((stroke.startAngle + stroke.endAngle) / 2f) * Length, Color.Blue);
        }
    }
}
