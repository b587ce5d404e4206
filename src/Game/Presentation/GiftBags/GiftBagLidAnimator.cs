namespace Ostrevin.Game.Presentation.GiftBags;

/// <summary>
/// Swings the bag's lid open about its hinge, over a second of physics steps counted one a rendered frame, so that it takes the same
/// number of frames at any frame rate; the sparkles come once the lid stands past upright.
/// </summary>
public sealed class GiftBagLidAnimator : Component
{
    public const float startRotation = -90;
    public const float finalRotation = 50;
    public const float animationDuration = 1;
    public const float particleStartRotation = 0;

    public required Transform lid;
    public required List<ParticleEmitter> particles;

    public float currentDuration;
    public bool isAnimating;
    public bool isParticlesEnabled;

    public event Action? onAnimationComplete;

    /// <summary>Open, and the last sparkle gone: nothing on the bag moves any more.</summary>
    public bool IsAtRest => !isAnimating && isParticlesEnabled && particles.TrueForAll(emitter => !emitter.IsEmitting && emitter.Count == 0);

    public void StartLidOpeningAnimation()
    {
        (isAnimating, isParticlesEnabled, currentDuration) = (true, false, 0);
        SetAngle(startRotation);
        foreach (var emitter in particles)
        {
            emitter.Clear();
            emitter.SceneObject.SetActive(false);
        }
    }

    public void OpenBagLid() => StartLidOpeningAnimation();

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        currentDuration += Time.PhysicsStep;
        var isDone = currentDuration > animationDuration;
        var angle = isDone ? finalRotation : Maths.Lerp(startRotation, finalRotation, currentDuration / animationDuration);
        if (angle > particleStartRotation && !isParticlesEnabled)
        {
            isParticlesEnabled = true;
            foreach (var emitter in particles)
            {
                emitter.SceneObject.SetActive(true);
                emitter.Play();
            }
        }

        SetAngle(angle);
        if (isDone)
        {
            isAnimating = false;
            onAnimationComplete?.Invoke();
        }
    }

    void SetAngle(float degrees) => lid.LocalRotation = Rotations.AngleAxis(degrees, Vector3.UnitX);
}
