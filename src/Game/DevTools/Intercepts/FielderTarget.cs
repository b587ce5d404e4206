namespace Ostrevin.Game.DevTools.Intercepts;

/// <summary>Where and when a pursuer of constant speed meets a target moving at constant velocity.</summary>
public sealed class FielderTarget : Component
{
    /// <summary>
    /// The meeting point, reckoned with the target's velocity relative to the pursuer; with no meeting possible, the target's
    /// position now.
    /// </summary>
    public static FielderPositionWithTime FirstOrderIntercept(
        Vector3 shooterPosition, Vector3 shooterVelocity, float shotSpeed, Vector3 targetPosition, Vector3 targetVelocity)
    {
        var relativeVelocity = targetVelocity - shooterVelocity;
        var time = FirstOrderInterceptTime(shotSpeed, targetPosition - shooterPosition, relativeVelocity);
        return new FielderPositionWithTime(targetPosition + time * relativeVelocity, time);
    }

    /// <summary>The earliest t ≥ 0 with |P + tV| = s·t, or 0 when the target is at rest or cannot be caught.</summary>
    public static float FirstOrderInterceptTime(float shotSpeed, Vector3 targetRelativePosition, Vector3 targetRelativeVelocity)
    {
        var velocitySquared = targetRelativeVelocity.LengthSquared();
        if (velocitySquared < 0.001f)
        {
            return 0;
        }

        var a = velocitySquared - (shotSpeed * shotSpeed);
        var b = 2 * Vector3.Dot(targetRelativeVelocity, targetRelativePosition);
        var c = targetRelativePosition.LengthSquared();
        if (MathF.Abs(a) < 0.001f)
        {
            // As fast as each other: the one root of the linear equation left.
            return MathF.Max(-c / b, 0);
        }

        var discriminant = (b * b) - (4 * a * c);
        if (discriminant > 0)
        {
            float t1 = (-b + MathF.Sqrt(discriminant)) / (2 * a), t2 = (-b - MathF.Sqrt(discriminant)) / (2 * a);
            return t1 > 0 ? t2 > 0 ? MathF.Min(t1, t2) : t1 : MathF.Max(t2, 0);
        }

        return discriminant < 0 ? 0 : MathF.Max(-b / (2 * a), 0);
    }
}

/// <summary>A meeting point and the seconds from now until it.</summary>
public sealed record FielderPositionWithTime(Vector3 position, float time);

/// <summary>A fielder who faces the shot, by his place in the field, with where he meets the ball.</summary>
public sealed record FieldingContext(int fieldingIndex, FielderPositionWithTime inteception, SceneObject fielder);
