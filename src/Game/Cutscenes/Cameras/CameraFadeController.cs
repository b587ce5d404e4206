namespace Ostrevin.Game.Cutscenes.Cameras;

public enum CameraFadeType { In, Out }

/// <summary>Fades the picture in from a full-screen image, or out to it; the field is reset behind a fade out.</summary>
public sealed class CameraFadeController : Component
{
    const float duration = 0.5f;

    public required Picture fadeImage;

    CameraFadeType cameraFadeType;
    float currentDuration;
    bool isAnimating;

    public void FadeIn() => Begin(CameraFadeType.In);

    public void FadeOut() => Begin(CameraFadeType.Out);

    public void SetFadeState(CameraFadeType type)
    {
        (cameraFadeType, currentDuration, isAnimating) = (type, 0f, false);
        SceneObject.SetActive(type == CameraFadeType.In);
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
        {
            return;
        }

        // On the real clock: a scene may open behind a menu that has stopped play, and must still come out of the dark.
        currentDuration += Time.RealDelta;
        Paint();
        isAnimating = currentDuration <= duration;
        if (isAnimating)
        {
            return;
        }

        if (cameraFadeType == CameraFadeType.Out)
        {
            SceneService<IMatchField>.instance.ResetContents();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }

    void Begin(CameraFadeType type)
    {
        (cameraFadeType, currentDuration, isAnimating) = (type, 0f, true);
        Paint();
        SceneObject.SetActive(true);
    }

    void Paint()
    {
        var progress = Maths.Clamp01(currentDuration / duration);
        fadeImage.Color = fadeImage.Color.WithAlpha(cameraFadeType == CameraFadeType.Out ? progress : 1f - progress);
    }
}
