namespace Ostrevin.Game.DevTools.BatAngles;

/// <summary>Poses its own object as a bat from key poses: at a key's time that key, between two keys the blend of them.</summary>
public sealed class BatAnimator : Component
{
    public BatAnimation batAnimation = new();
    public float normalizedPlaybackTime;

    /// <summary>Before the first key or after the last, the bat stays where it is.</summary>
    public void PlayAnimationFrame(float normalizedTime)
    {
        normalizedPlaybackTime = normalizedTime;
        BatAnimationFrame? previous = null, next = null;
        foreach (var key in batAnimation.frames)
        {
            if (MathF.Abs(key.normalizedTime - normalizedTime) < 1e-6f)
            {
                UpdateAnimationTransfroms(key.position, key.rotation);
                return;
            }

            if (key.normalizedTime < normalizedTime && (previous is null || key.normalizedTime > previous.normalizedTime))
            {
                previous = key;
            }
            else if (key.normalizedTime >= normalizedTime && (next is null || key.normalizedTime < next.normalizedTime))
            {
                next = key;
            }
        }

        if (previous is not null && next is not null)
        {
            var share = (normalizedTime - previous.normalizedTime) / (next.normalizedTime - previous.normalizedTime);
            UpdateAnimationTransfroms(Vector3.Lerp(previous.position, next.position, share), Quaternion.Normalize(Quaternion.Lerp(previous.rotation, next.rotation, share)));
        }
    }

    public void UpdateAnimationTransfroms(Vector3 pos, Quaternion rot) => Transform.SetPose(pos, rot);
}
