namespace Ostrevin.Engine.Mathematics;

/// <summary>The game's one random source. Only the rules draw from it, so that a seed repeats a match with or without a picture.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random source = new();

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Next(Steps + 1) / (float)Steps;

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => end >= start ? source.Next(start, end) : source.Next(end, start) + 1;

    /// <summary>Includes both bounds, which may come in either order.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
