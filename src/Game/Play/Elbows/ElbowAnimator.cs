namespace Ostrevin.Game.Play.Elbows;

/// <summary>Moves two elbow targets through a stroke's keys. The shipped strokes have their elbows in their clips and need none.</summary>
public sealed class ElbowAnimator : Component
{
    const int FramesPerSecond = 30, DefaultFrameCount = 65;

    public required Transform leftElbow, rightElbow;
    public bool loopAnimation, mirrorAnimation;
    public float animationSpeed;

    /// <summary>The keys played; an editor hands over the animation that it is editing.</summary>
    public ElbowAnimation elbowAnimation { get; set; } = new();
    float animationPlaybackTime;
    int totalFrameCount = DefaultFrameCount;

    public bool isAnimating { get; private set; }
    public float normalizedPlaybackTime { get; private set; }

    public void StartAnimation(string shotName, float speed, int frameCount) => StartAnimation(
        ElbowAnimationCollection.instance.GetElbowAnimation(shotName)
            ?? throw new InvalidOperationException($"Elbow animation could not be found for shot {shotName}"),
        speed,
        frameCount);

    public void StartAnimation(ElbowAnimation animation, float speed, int frameCount)
    {
        // Keys are numbered at twice the rate at which they are played.
        foreach (var key in animation.frames)
        {
            key.normalizedTime = key.frame / (2f * frameCount);
        }

        (elbowAnimation, animationSpeed, totalFrameCount) = (animation, speed, frameCount);
        animationPlaybackTime = 0f;
        isAnimating = true;
        PlayAnimationFrame(0f);
    }

    /// <summary>Call once for each pose. Playback lasts a whole number of seconds.</summary>
    public void UpdateElbowPositions()
    {
        if (!isAnimating)
        {
            return;
        }

        animationPlaybackTime += Time.Delta * animationSpeed;
        if (animationPlaybackTime >= totalFrameCount / FramesPerSecond)
        {
            animationPlaybackTime = 0f;
            isAnimating = loopAnimation;
        }

        if (isAnimating)
        {
            PlayAnimationFrame(MathF.Floor(animationPlaybackTime * FramesPerSecond) / totalFrameCount);
        }
    }

    public void PlayAnimationFrame(float normalizedTime)
    {
        normalizedPlaybackTime = normalizedTime;
        if (elbowAnimation.PositionsAt(normalizedTime) is var (left, right))
        {
            (leftElbow.Position, rightElbow.Position) = (ToWorld(left), ToWorld(right));
        }
    }

    public void ResetState()
    {
        animationPlaybackTime = normalizedPlaybackTime = 0f;
        loopAnimation = mirrorAnimation = isAnimating = false;
        totalFrameCount = DefaultFrameCount;
    }

    Vector3 ToWorld(Vector3 local) =>
        mirrorAnimation ? Vector3.Reflect(Transform.ToWorldPoint(local), Transform.Right) : Transform.ToWorldPoint(local);
}
