/*
 * OnStart gives the object a random rotation and draws the first swing. OnFrame blends rotation
 * and scale towards the drawn targets, and DrawTarget starts the next swing once playback passes
 * 1. Each swing begins from the pose the object has at that moment, so there is no jump between
 * swings.
 */
namespace Ostrevin.Game.Presentation.Effects;

/// <summary>Tumbles and swells a decorative object slowly, in one random swing after another.</summary>
public sealed class UIObjectEffectEntity : Component
{
    float normalizedPlayback = 1;
    float rotationSpeed;
    Quaternion startingRotation;
    Quaternion targetRotation;
    Vector3 startScale;
    Vector3 targetScale;

    protected override void OnStart()
    {
        Transform.Rotation = RandomRotation();
        DrawTarget();
    }

    protected override void OnFrame()
    {
        normalizedPlayback += Time.Delta * rotationSpeed;
        if (normalizedPlayback > 1)
        {
            DrawTarget();
            return;
        }

        Transform.Rotation = Quaternion.Lerp(startingRotation, targetRotation, normalizedPlayback);
        Transform.LocalScale = Vector3.Lerp(startScale, targetScale, normalizedPlayback);
    }

    /// <summary>Uniform over all rotations, which three random angles would not be.</summary>
    static Quaternion RandomRotation()
    {
        // The squares of a and b add up to 1, as do those of each sine and cosine pair, so the
        // quaternion has unit length. A share of 0.25 gives 0.75 + 0.25.
        var share = ShowRng.Value;
        var (first, second) = (MathF.SinCos(ShowRng.Value * MathF.Tau), MathF.SinCos(ShowRng.Value * MathF.Tau));
        var (a, b) = (MathF.Sqrt(1 - share), MathF.Sqrt(share));
        return new Quaternion(a * first.Sin, a * first.Cos, b * second.Sin, b * second.Cos);
    }

    static float RandomStretch() => ShowRng.Range(0.75f, 1.25f);

    void DrawTarget()
    {
        normalizedPlayback = 0;
        // Playback gained per second, so a swing lasts between 2 and 4 seconds.
        rotationSpeed = ShowRng.Range(0.25f, 0.5f);
        (startingRotation, targetRotation) = (Transform.Rotation, RandomRotation());
        (startScale, targetScale) = (Transform.LocalScale, new Vector3(RandomStretch(), RandomStretch(), RandomStretch()));
    }
}
