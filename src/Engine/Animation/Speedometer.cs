namespace Ostrevin.Engine.Animation;

/// <summary>Smoothed speed over the ground, from positions alone.</summary>
struct Speedometer
{
    /// <summary>Anything quicker is a model being put somewhere, not running there.</summary>
    const float FastestRun = 40;
    const float SmoothingSeconds = 0.08f;

    Vector3? lastPosition;
    float speed;

    public float Measure(Vector3 position, float seconds)
    {
        if (seconds > 0 && lastPosition is { } last && (position - last).Flat().Length() / seconds is < FastestRun and float latest)
        {
            speed = float.Lerp(latest, speed, MathF.Exp(-seconds / SmoothingSeconds));
        }

        lastPosition = position;
        return speed;
    }
}
