/*
 * Swings a cone's local rotation towards a target a little each frame, then raises an event that
 * LightConeAnimationController answers by starting the next sweep.
 */
namespace Ostrevin.Game.Cutscenes.Celebrations;

/// <summary>One light cone, swinging from where it points to a new direction.</summary>
public sealed class LightConeAnimationAttribute : Component
{
    public event Action<LightConeAnimationAttribute>? onAnimationComplete;

    bool isAnimating;
    Quaternion startRotation;
    Quaternion rotationTarget;
    float animationDuration;
    float currentDuration;

    public void StartAnimation(Quaternion target, float seconds)
    {
        rotationTarget = target;
        animationDuration = seconds;
        currentDuration = 0;
        startRotation = Transform.LocalRotation;
        isAnimating = true;
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        currentDuration += Time.Delta;
        if (currentDuration > animationDuration)
        {
            // Cleared before the event because the handler may call StartAnimation, which sets it
            // again; clearing it afterwards would halt the new sweep.
            isAnimating = false;
            onAnimationComplete?.Invoke(this);
            return;
        }

        // Half a second into a two-second sweep the fraction is 0.5 / 2, a quarter of the way.
        Transform.LocalRotation = Quaternion.Lerp(startRotation, rotationTarget, currentDuration / animationDuration);
    }
}
