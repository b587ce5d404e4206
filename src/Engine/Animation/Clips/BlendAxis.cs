namespace Ostrevin.Engine.Animation.Clips;

/// <summary>The sums that blends share.</summary>
static class BlendAxis
{
    public static float[] Checked(string parameter, float[] places) =>
        places.Length >= 2 && places.Zip(places.Skip(1)).All(pair => pair.First < pair.Second)
            ? places
            : throw new ArgumentException($"A blend over \"{parameter}\" needs two or more places in rising order.");

    /// <summary>The place at or below a value and how far the value is towards the next; values beyond the ends are clamped.</summary>
    public static (int Low, float Between) Locate(float[] places, float value)
    {
        var low = 0;
        while (low < places.Length - 2 && value > places[low + 1])
        {
            low++;
        }

        return (low, Math.Clamp((value - places[low]) / (places[low + 1] - places[low]), 0, 1));
    }

    public static void Include(Span<WeightedClip> mix, ref int count, AnimationClip clip, float weight)
    {
        if (weight > 0)
        {
            mix[count++] = new WeightedClip(clip, weight);
        }
    }
}
