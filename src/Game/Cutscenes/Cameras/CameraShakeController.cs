namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>Rocks the object that holds a camera, less and less.</summary>
public sealed class CameraShakeController : Component
{
    const float smoothAmount = 5f, SpentSeconds = 0.01f;

    /// <summary>Degrees, and seconds. Both run down as it shakes.</summary>
    public float shakeAmount, shakeDuration;

    public bool smooth;

    /// <summary>Shakes once at the start.</summary>
    public bool debugMode;

    public event Action? onCameraShakeComplete;

    float startAmount, startDuration;

    public bool isRunning { get; private set; }

    /// <summary>Adds to a shake that is already running.</summary>
    public void ShakeCamera(float amount = 0f, float duration = 0f)
    {
        startAmount = shakeAmount += amount;
        startDuration = shakeDuration += duration;
        if (!isRunning)
        {
            StartRoutine(Shake());
        }
    }

    protected override void OnStart()
    {
        if (debugMode)
        {
            ShakeCamera();
        }
    }

    IEnumerator<Wait> Shake()
    {
        isRunning = true;
        while (shakeDuration > SpentSeconds)
        {
            var tilt = Rotations.Euler(ShowRng.InsideUnitSphere() with { Z = 0f } * shakeAmount);
            shakeAmount = startAmount * shakeDuration / startDuration;
            shakeDuration = Maths.Lerp(shakeDuration, 0f, Time.Delta);
            Transform.LocalRotation = smooth ? Rotations.Lerp(Transform.LocalRotation, tilt, Time.Delta * smoothAmount) : tilt;
            yield return Wait.NextFrame;
        }

        Transform.LocalRotation = Quaternion.Identity;
        isRunning = false;
        onCameraShakeComplete?.Invoke();
    }
}
