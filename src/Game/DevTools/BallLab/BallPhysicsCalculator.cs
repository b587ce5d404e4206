namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>
/// A ball under gravity and air drag that pulls it towards a limit velocity: launched from P at U, it is at
/// P + (U·t + k·w·t²) / (1 + k·t) after t seconds. Velocities after a step, and launches that reach a point in a time or at a speed.
/// </summary>
public static class BallPhysicsCalculator
{
    /// <summary>Of the Newton steps that the flight-time solver may take in all.</summary>
    const int MostSteps = 12;

    public static readonly Vector3 ballTerminalVelocity = new(0, -35, 0);
    public static readonly Vector3 airSpeed = Vector3.Zero;

    /// <summary>The drag constant, per second.</summary>
    public static float K => 0.5f * BodySimulation.Gravity / ballTerminalVelocity.Length();

    /// <summary>The velocity that drag draws the ball towards.</summary>
    public static Vector3 W => ballTerminalVelocity + airSpeed;

    public static Vector3 GetVelocity(Vector3 currentVelocity, float timeDelta)
    {
        var kappa = K * timeDelta;
        return (currentVelocity + kappa * (kappa + 2) * W) / ((kappa + 1) * (kappa + 1));
    }

    public static Vector3 GetVelocityToHitPointInTime(Vector3 targetPoint, Vector3 currentPoint, float time)
    {
        var d = targetPoint - currentPoint;
        return K * (d - W * time) + d / time;
    }

    /// <summary>The low arc at that launch speed; zero, with a warning, when no flight reaches the point.</summary>
    public static Vector3 GetVelocityToHitPoint(Vector3 targetPoint, Vector3 currentPoint, float speed)
    {
        var across = new Vector2(targetPoint.X - currentPoint.X, targetPoint.Z - currentPoint.Z).Length();

        // The target's own height, not its height above the start, as the model was written.
        var t = GetTimeToTargetRGivenInitialSpeedS(K, W.Length(), across, targetPoint.Y, speed, false);
        if (t <= 0)
        {
            Log.Warning($"No flight at {speed} reaches {targetPoint} from {currentPoint}");
            return Vector3.Zero;
        }

        return GetVelocityToHitPointInTime(targetPoint, currentPoint, t);
    }

    /// <summary>
    /// The flight time at which a ball launched at speed s is rX away across and rY up, or 0 when none is found. It solves a quartic in
    /// u, the reciprocal of the time, by Newton steps on f(u)/u: over-relaxed while f stays positive, then plain until they settle.
    /// </summary>
    public static float GetTimeToTargetRGivenInitialSpeedS(float k, float vInfinity, float rX, float rY, float s, bool highArc)
    {
        var v = vInfinity;
        var e = rX * rX + rY * rY;
        var c = k * k * rX * rX + k * k * rY * rY + 2 * k * rY * v - s * s;
        float F(float u) => e * u * u * u * u + 2 * k * e * u * u * u + c * u * u + 2 * k * k * rY * v * u + k * v * k * v;
        float Slope(float u) => 4 * e * u * u * u + 6 * k * e * u * u + 2 * c * u + 2 * k * k * rY * v;

        float u, sign;
        if (highArc)
        {
            var a = MathF.Sqrt(s * s - k * k * rX * rX) - k * rY;
            (u, sign) = (2 * k * v / (a + MathF.Sqrt(a * a - 4 * k * rY * v)), -1e6f);
        }
        else if (rY < 0)
        {
            var a = -MathF.Sqrt(s * s - k * k * rX * rX) - k * rY;
            (u, sign) = (MathF.Min(s / rX - k, (a - MathF.Sqrt(a * a - 4 * k * rY * v)) / (2 * rY)), 1e6f);
        }
        else
        {
            (u, sign) = (s / MathF.Sqrt(e) - k, 1e6f);
        }

        // A start that is not a positive number, NaN included, has no flight to find.
        if (!(u > 0))
        {
            return 0;
        }

        var steps = 0;
        var remembered = 0f;
        float Step(float at) => at * F(at) / (at * Slope(at) - F(at));
        while (steps < MostSteps && u > 0 && sign * (u * Slope(u) - F(u)) > 0 && F(u) > 0)
        {
            var delta = Step(u);
            u -= 1.9f * delta;
            remembered = 0.9f * delta;
            steps++;
        }

        // Undoes all but one plain step of the last over-relaxed one.
        u += remembered;
        while (steps < MostSteps && u > 0 && sign * (u * Slope(u) - F(u)) > 0)
        {
            var delta = Step(u);
            u -= delta;
            steps++;
            if (sign * delta < u && u > 0)
            {
                return 1 / u;
            }
        }

        return 0;
    }
}
