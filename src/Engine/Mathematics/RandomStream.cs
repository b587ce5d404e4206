namespace Ostrevin.Engine.Mathematics;

/// <summary>One seeded sequence of draws, with the ranges that the game asks for.</summary>
public sealed class RandomStream(Random source)
{
    const int Steps = 1 << 24;

    public RandomStream(int seed)
        : this(new Random(seed))
    {
    }

    /// <summary>0 to 1, both included.</summary>
    public float Value => source.Next(Steps + 1) / (float)Steps;

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public int Range(int start, int end) => end >= start ? source.Next(start, end) : source.Next(end, start) + 1;

    /// <summary>Includes both bounds, which may come in either order.</summary>
    public float Range(float a, float b) => a + (b - a) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideUnitSphere()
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
