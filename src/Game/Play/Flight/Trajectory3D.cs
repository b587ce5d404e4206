namespace Ostrevin.Game.Play.Flight;

/// <summary>One flight of a projectile in closed form, so any moment of it is sampled without integrating.</summary>
public sealed class Trajectory3D(Projectile3D projectile, Vector3 p0, Vector3 v0) : Projectile3D(projectile.k, projectile.vInfinity)
{
    public readonly Vector3 p0 = p0;
    public readonly Vector3 v0 = v0;

    public Vector3 PositionAtTime(float time)
    {
        var u = k * time;
        return p0 + (v0 + vInfinity * u) * time / (1 + u);
    }

    public Vector3 VelocityAtTime(float time)
    {
        var u = k * time;
        return (v0 + vInfinity * u * (u + 2)) / ((1 + u) * (1 + u));
    }

    public float GetTimeAtMaximumHeight() => GetTimeAtMaximumInDirectionN(Vector3.UnitY);

    /// <summary>When the flight stops advancing along a unit direction; 0 if it never advances along it.</summary>
    public float GetTimeAtMaximumInDirectionN(Vector3 direction)
    {
        var ratio = Vector3.Dot(direction, v0) / Vector3.Dot(direction, vInfinity);
        return ratio >= 0 ? 0 : (MathF.Sqrt(1 - ratio) - 1) / k;
    }
}
