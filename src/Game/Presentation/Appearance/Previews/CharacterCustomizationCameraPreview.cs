/*
 * SetCharacterView fixes the start and end of a glide, and OnLateFrame moves the camera along it
 * by elapsed time until animationDuration, in seconds, has passed. The end point stays fixed even
 * if the target moves, but the aim follows the target. A call during a glide starts a new one from
 * wherever the camera is.
 */
namespace Ostrevin.Game.Presentation.Appearance.Previews;

/// <summary>Glides its camera to a place beside a target, watching the target on the way.</summary>
public sealed class CharacterCustomizationCameraPreview : Component
{
    public required float animationDuration;
    public Quaternion rotationOffset = Quaternion.Identity;

    Transform target = null!;
    Vector3 positionStart, positionEnd;
    float animationTimeCounter;
    bool isAnimating;

    public void SetCharacterView(Transform subject, Vector3 viewOffset)
    {
        target = subject;
        (positionStart, positionEnd) = (Transform.Position, subject.Position + viewOffset);
        animationTimeCounter = 0;
        isAnimating = true;
    }

    protected override void OnLateFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        animationTimeCounter += Time.Delta;
        isAnimating = animationTimeCounter < animationDuration;
        if (isAnimating)
        {
            Transform.Position = Vector3.Lerp(positionStart, positionEnd, animationTimeCounter / animationDuration);
            Transform.LookAt(target.Position);
            // LookAt has just set the rotation afresh, so the offset does not build up from frame
            // to frame.
            Transform.Rotation *= rotationOffset;
        }
    }
}
