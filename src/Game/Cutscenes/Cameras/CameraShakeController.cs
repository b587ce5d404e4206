namespace Ostrevin.Game.Cutscenes.Cameras;

/// <summary>Rocks the object that holds a camera, less and less.</summary>
public sealed class CameraShakeController : Component
{
    const float smoothAmount = 5f, SpentSeconds = 0.01f;
    const int Seed = 17;

    /// <summary>Degrees, and seconds. Both run down as it shakes.</summary>
    public float shakeAmount, shakeDuration;

    public bool smooth;

    /// <summary>Shakes once at the start.</summary>
    public bool debugMode;

    public Action? onCameraShakeComplete;

    float startAmount, startDuration;

    // The shake is only for the picture, so it draws from a source of its own and leaves the rules' draws as they were.
    readonly Random random = new(Seed);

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
            var tilt = Rotations.Euler(InsideUnitSphere() with { Z = 0f } * shakeAmount);
            shakeAmount = startAmount * shakeDuration / startDuration;
            shakeDuration = Maths.Lerp(shakeDuration, 0f, Time.Delta);
            Transform.LocalRotation = smooth ? Rotations.Lerp(Transform.LocalRotation, tilt, Time.Delta * smoothAmount) : tilt;
            yield return Wait.NextFrame;
        }

        Transform.LocalRotation = Quaternion.Identity;
        isRunning = false;
        onCameraShakeComplete?.Invoke();
    }

    Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2f - Vector3.One;
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
