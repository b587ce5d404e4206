/*
 * Keeps a set of strokes together with their right-handed angles and rewrites the live colliders
 * for the batting hand. The angles are copied at construction and each update starts from those
 * copies, so repeated calls do not mirror twice.
 */
namespace Ostrevin.Game.Play.Shots;

/// <summary>A collider's angles as written for a right-hander.</summary>
public readonly record struct BattingColliderAngles(float minimumAngle, float maximumAngle, float startAngle, float endAngle)
{
    /// <summary>
    /// Negating also swaps the limits, keeping minimum below maximum: -20 to 50 becomes -50 to 20.
    /// A start of 30 becomes 330.
    /// </summary>
    public BattingColliderAngles Mirrored => new(-maximumAngle, -minimumAngle, 360f - startAngle, 360f - endAngle);
}

/// <summary>The attacking or the defensive strokes, turned for whichever hand is batting.</summary>
public sealed class BattingShotCollidersCollection(BattingShotCollider[] battingShotColliders)
{
    public readonly BattingShotCollider[] battingShotColliders = battingShotColliders;

    readonly BattingColliderAngles[] battingColliderStates =
        [.. battingShotColliders.Select(shot => new BattingColliderAngles(shot.minimumAngle, shot.maximumAngle, shot.startAngle, shot.endAngle))];

    public void UpdateColliderAngles(PlayerHandType battingHand)
    {
        foreach (var (shot, angles) in battingShotColliders.Zip(battingColliderStates))
        {
            (shot.minimumAngle, shot.maximumAngle, shot.startAngle, shot.endAngle) = battingHand == PlayerHandType.Left ? angles.Mirrored : angles;
            // Resting line and reach are measured from the current transforms, so the rig must
            // already be in position.
            shot.UpdateColliderInformation();
        }
    }
}
