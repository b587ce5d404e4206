namespace Ostrevin.Game.Core.Numerics;

/// <summary>Number helpers in double precision, for what the engine's and the framework's do not cover.</summary>
public static class CMath
{
    public const double PiOver2 = Math.PI / 2, PiOver4 = Math.PI / 4, TwoPi = Math.Tau;

    public static readonly double NaturalLogOf2 = Math.Log(2), SquareRootOf2 = Math.Sqrt(2);

    public static bool IsClose(double a, double b) => Math.Abs(a - b) < Math.Min(a, b) * 0.0001;

    /// <summary>Solves ax² + bx + c = 0; both answers are NaN when there is none.</summary>
    public static bool QuadraticSolver(double a, double b, double c, out double s1, out double s2)
    {
        var root = Math.Sqrt(b * b - 4 * a * c);
        (s1, s2) = a != 0 ? ((root - b) / (2 * a), (-b - root) / (2 * a)) : b != 0 ? (-c / b, -c / b) : (double.NaN, double.NaN);
        return !double.IsNaN(s1);
    }

    public static int SumOfConsecutiveInts(int n) => n * (n + 1) / 2;

    public static int InverseSumOfConsecutiveInts(int sum) => (int)((Math.Sqrt(8.0 * sum + 1) - 1) / 2);

    /// <summary>Rises from <paramref name="floor"/> at 0 to 1 - <paramref name="floor"/> at 1.</summary>
    public static double Sigmoid(double x, double floor) => 1 / (1 + Math.Exp(-2 * (x - 0.5) * Math.Log(1 / floor - 1)));

    public static double CheapSigmoid(double x, double degree) => Math.Sign(x) * Math.Pow(Math.Abs(x), 1 / degree);

    public static double CheapSigmoidZeroBased(double x, double degree) => (CheapSigmoid(2 * x - 1, degree) + 1) / 2;

    public static void Order<T>(ref T a, ref T b) where T : INumber<T> => (a, b) = (T.Min(a, b), T.Max(a, b));

    public static bool IsBetween<T>(T value, T p1, T p2) where T : INumber<T> => value >= T.Min(p1, p2) && value <= T.Max(p1, p2);

    /// <summary>Brings radians into -π..π.</summary>
    public static double FixAngle(double radians) => Math.IEEERemainder(radians, TwoPi);

    public static int Log2Int(int n) => int.Log2(n);
}
