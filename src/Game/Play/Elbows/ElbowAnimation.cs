/*
 * Stores the elbow keys of a stroke and blends between them. PositionsAt finds the nearest key on
 * each side of a moment in one pass, so the list needs no sorting. Rotations are stored with the
 * keys, but only positions are returned.
 */
namespace Ostrevin.Game.Play.Elbows;

/// <summary>Where both elbow targets are at one moment of a stroke, in the space of the elbow object.</summary>
public sealed class ElbowAnimationFrame
{
    public int frame;
    /// <summary>
    /// ElbowAnimator.StartAnimation recomputes this from the frame number, overwriting what was
    /// stored.
    /// </summary>
    public float normalizedTime;
    public Vector3 l_position;
    public Quaternion l_rotation;
    public Vector3 r_position;
    public Quaternion r_rotation;
}

/// <summary>One stroke's elbow keys, in any order.</summary>
public sealed class ElbowAnimation
{
    public List<ElbowAnimationFrame> frames = [];

    public void AddFrame(int frame, float normalizedTime, Vector3 left, Quaternion leftRotation, Vector3 right, Quaternion rightRotation) =>
        frames.Add(new ElbowAnimationFrame
        {
            frame = frame,
            normalizedTime = normalizedTime,
            l_position = left,
            l_rotation = leftRotation,
            r_position = right,
            r_rotation = rightRotation,
        });

    /// <summary>None before the first key or after the last.</summary>
    public (Vector3 Left, Vector3 Right)? PositionsAt(float time)
    {
        ElbowAnimationFrame? lower = null, upper = null;
        foreach (var key in frames)
        {
            // An exact hit needs no neighbours, which is how the first and last keys themselves
            // can be returned.
            if (key.normalizedTime == time)
            {
                return (key.l_position, key.r_position);
            }

            if (key.normalizedTime < time && (lower is null || key.normalizedTime > lower.normalizedTime))
            {
                lower = key;
            }

            if (key.normalizedTime > time && (upper is null || key.normalizedTime < upper.normalizedTime))
            {
                upper = key;
            }
        }

        // Also the result for an empty list.
        if (lower is null || upper is null)
        {
            return null;
        }

        // Keys at 0.2 and 0.6 asked for 0.3 give a blend of 0.25. The two times always differ
        // here, as one lies below the moment and the other above.
        var blend = Maths.InverseLerp(lower.normalizedTime, upper.normalizedTime, time);
        return (Vector3.Lerp(lower.l_position, upper.l_position, blend), Vector3.Lerp(lower.r_position, upper.r_position, blend));
    }
}
