/*
 * Turns two flags set from outside into rotation of its transform. A request through
 * animateBallType moves through three stages, which OnFrame tests last stage first: one frame
 * looks up the rotation, the next tilts the axis, and the one after begins to spin. A request
 * through randomizeAnimation tumbles the ball at once. Both use rotationAnimation, so a tumble
 * begun without StopAnimation also replaces the speed of a running spin.
 */
namespace Ostrevin.Game.Play.LiveBall;

/// <summary>Spins the ball about its seam as the delivery asks, and tumbles it once it is hit or thrown. Looks only.</summary>
public sealed class BallLocalRotationAnimator : SceneSingleton<BallLocalRotationAnimator>
{
    const float MaxRandomAngle = 1000;

    public BallType ballType;

    /// <summary>Set to start the spin of <see cref="ballType"/>.</summary>
    public bool animateBallType;

    /// <summary>Set to make the ball tumble.</summary>
    public bool randomizeAnimation;

    BallLocalRotationAnimation rotationAnimation;
    bool animate;
    bool animateRotation;
    bool hasGeneratedRandomAnimation;

    /// <summary>
    /// A request not yet spinning survives this, since only ResetState clears the two earlier
    /// stages. The next tumble draws new rates.
    /// </summary>
    public void StopAnimation() => randomizeAnimation = animateRotation = hasGeneratedRandomAnimation = false;

    public void ResetState()
    {
        StopAnimation();
        animate = animateBallType = false;
    }

    protected override void OnFrame()
    {
        if (animateRotation)
        {
            Transform.Rotation *= Rotations.AngleAxis(rotationAnimation.roationSpeed * Time.Delta, Vectors.Right);
        }

        if (animate)
        {
            // Multiplied from the left, so the tilt is about the parent's axes, and applied for a
            // single frame, or it would add up.
            Transform.Rotation = Rotations.Euler(0, rotationAnimation.axisAngleY, rotationAnimation.axisAngleZ) * Transform.Rotation;
            animate = false;
            animateRotation = true;
        }

        if (animateBallType)
        {
            rotationAnimation = BallLocalRotationAnimation.Of(ballType);
            animateBallType = false;
            animate = true;
        }

        if (randomizeAnimation)
        {
            Tumble();
        }
    }

    void Tumble()
    {
        if (!hasGeneratedRandomAnimation)
        {
            rotationAnimation = new(RandomRate(), RandomRate(), RandomRate());
            hasGeneratedRandomAnimation = true;
        }

        (var z, var y, var x) = rotationAnimation;
        Transform.Rotation *= Rotations.Euler(x * Time.Delta, y * Time.Delta, z * Time.Delta);
    }

    static int RandomRate() => (int)ShowRng.Range(0f, MaxRandomAngle);
}
