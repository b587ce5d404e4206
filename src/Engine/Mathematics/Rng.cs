namespace Ostrevin.Engine.Mathematics;

/// <summary>
/// The rules' random source: what is bowled, struck, scored and decided. Anything that exists only to be seen or heard draws from
/// <see cref="ShowRng"/> instead, so that a seed repeats a match whether its cutscenes play, are skipped or are never drawn.
/// </summary>
public static class Rng
{
    static RandomStream source = new(new Random());

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Value;

    /// <summary>Seeds the rules with <paramref name="seed"/>, and the show with a source of its own drawn from the same seed.</summary>
    public static void Seed(int seed)
    {
        source = new RandomStream(seed);
        ShowRng.Seed(seed);
    }

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => source.Range(start, end);

    /// <summary>Includes both bounds, which may come in either order.</summary>
    public static float Range(float a, float b) => source.Range(a, b);

    public static T Pick<T>(IReadOnlyList<T> items) => source.Pick(items);

    public static Vector3 InsideUnitSphere() => source.InsideUnitSphere();
}
