/*
 * Turns a blow into either a physical knock or a scripted lean, depending on whether its resultant
 * force exceeds breakForce. A softer blow stores the foot, the present rotation and a target
 * rotation, and OnFrame then swings the stump between the two until it comes to rest at the
 * target. The body stays held during a lean, so the pose comes from here and not from physics.
 */
namespace Ostrevin.Game.Play.Wickets;

/// <summary>One stump, which a hard blow uproots and a softer one leaves leaning.</summary>
public sealed class WicketBehavior : WicketPiece
{
    const float ImpulsePerForce = 0.1f;
    const float MostTiltDegrees = 11.25f;
    const float rotationSpeed = 5;
    const float rotationAnimationDuration = 0.5f;

    /// <summary>A blow harder than this uproots it.</summary>
    public float breakForce = 60;

    Quaternion startRotation;
    Quaternion targetRotation;
    Vector3 foot;
    float rotationAnimationTime;
    bool isAnimatingRotation;

    /// <summary>The nearer and the higher the blow, the harder it pushes.</summary>
    public static float GetResultantForce(Vector3 impactPoint, float impactDistance, float impactMaxForce) =>
        MathF.Max(0, (1 - impactDistance / 0.2f + impactPoint.Y / 1.4f) * 0.5f * impactMaxForce);

    public void AnimateWicketHit(Vector3 impactPoint, float impactDistance, float impactMaxForce)
    {
        // With a maximum force of 100, a blow 0.1 away and 0.7 high gives (1 - 0.5 + 0.5) * 0.5 *
        // 100 = 50, which leans a stump whose breakForce is 60.
        var force = GetResultantForce(impactPoint, impactDistance, impactMaxForce);
        if (force > breakForce)
        {
            AnimateRigidbody(force, impactPoint);
        }
        else
        {
            AnimateWicketRotation(force, impactPoint);
        }

        haloAnimationAttribute.StartAnimation();
    }

    protected override void Still()
    {
        // The swing has to end here too, or the next OnFrame would overwrite the pose that a reset
        // or HoldAt sets after this call.
        base.Still();
        isAnimatingRotation = false;
    }

    protected override void OnFrame()
    {
        if (!isAnimatingRotation)
        {
            return;
        }

        rotationAnimationTime += Time.Delta;
        // Cleared before the pose is set, so the frame that passes the duration still runs to the
        // end; springBack is then 0 and the stump rests exactly at targetRotation.
        isAnimatingRotation = rotationAnimationTime <= rotationAnimationDuration;
        var swing = WicketFlashBehavior.Pulse(rotationAnimationTime * rotationSpeed);
        // At 0.2 seconds the pulse is at its peak of 1 and the fade is 0.6, so the stump stands at
        // 0.4 of the way to its target.
        var springBack = swing * Maths.Clamp01(1 - rotationAnimationTime / rotationAnimationDuration);
        var rotation = Rotations.Slerp(startRotation, targetRotation, 1 - springBack);
        // The transform sits at mid-height, so its position is worked out from the foot to keep
        // the base planted while the top moves.
        Transform.SetPose(foot + rotation.Rotate(Vectors.Up) * (World.StumpHeight / 2), rotation);
    }

    void AnimateRigidbody(float force, Vector3 impactPoint) => KnockLoose(AwayFrom(impactPoint) * (force * ImpulsePerForce), impactPoint);

    void AnimateWicketRotation(float force, Vector3 impactPoint)
    {
        // The lean grows with the force: 30 against a breakForce of 60 gives 5.625 degrees.
        var tilt = AwayFrom(impactPoint) * (force / breakForce * MostTiltDegrees);
        foot = Transform.Position - Transform.Up * (World.StumpHeight / 2);
        startRotation = Transform.Rotation;
        targetRotation = startRotation * Rotations.Euler(tilt.Z, 0, -tilt.X);
        rotationAnimationTime = 0;
        isAnimatingRotation = true;
    }
}
