/*
 * Provides immutable plane vectors whose operators and With methods return new values, with angles
 * in radians measured from the X axis.
 */
namespace Ostrevin.Game.Core.Numerics;

/// <summary>A plane vector in double precision.</summary>
public readonly record struct SVector2d(double X, double Y)
{
    /// <summary>
    /// NaN parts carry through the arithmetic, so a result built on NotAVector is not a vector
    /// either. Test with IsAVector, which also rejects infinities.
    /// </summary>
    public static readonly SVector2d NotAVector = new(double.NaN, double.NaN), Zero = new(0, 0);

    public bool IsAVector => double.IsFinite(X) && double.IsFinite(Y);
    public double Length => double.Hypot(X, Y);

    public static SVector2d VectorFromRadians(double radians) => new(Math.Cos(radians), Math.Sin(radians));

    public static SVector2d operator +(SVector2d a, SVector2d b) => new(a.X + b.X, a.Y + b.Y);

    public static SVector2d operator -(SVector2d a, SVector2d b) => a + -b;

    public static SVector2d operator -(SVector2d v) => v * -1;

    public static SVector2d operator *(SVector2d v, double factor) => new(v.X * factor, v.Y * factor);

    public static SVector2d operator /(SVector2d v, double divisor) => new(v.X / divisor, v.Y / divisor);

    public SVector2d WithNewX(double x) => this with { X = x };

    public SVector2d WithNewY(double y) => this with { Y = y };

    /// <summary>
    /// Uses the sign of the dot product, so vectors at a right angle, or a zero vector with any
    /// other, are neither obtuse nor acute.
    /// </summary>
    public bool AreObtuse(SVector2d other) => X * other.X + Y * other.Y < 0;

    public bool AreAcute(SVector2d other) => AreObtuse(-other);

    public double ToRadians() => Math.Atan2(Y, X);

    public override string ToString() => $"({X:N3},{Y:N3})";
}
