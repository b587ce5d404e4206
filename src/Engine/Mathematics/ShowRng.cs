namespace Ostrevin.Engine.Mathematics;

/// <summary>
/// The random source of what exists only for the picture and the sound: camera angles, celebrations, idles, commentary lines, tips,
/// looks. However many of these draws a match makes, or skips, the rules' draws from <see cref="Rng"/> stay as they were.
/// </summary>
public static class ShowRng
{
    /// <summary>Sets the show's sequence apart from the rules' one, which starts from the same match seed.</summary>
    const int Offset = 0x5EED_5A0;

    static RandomStream source = new(new Random());

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Value;

    /// <summary>Called by <see cref="Rng.Seed"/>, so that one match seed repeats both.</summary>
    internal static void Seed(int seed) => source = new RandomStream(seed ^ Offset);

    /// <summary>Excludes <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => source.Range(start, end);

    /// <summary>Includes both bounds, which may come in either order.</summary>
    public static float Range(float a, float b) => source.Range(a, b);

    public static T Pick<T>(IReadOnlyList<T> items) => source.Pick(items);

    public static Vector3 InsideUnitSphere() => source.InsideUnitSphere();
}
