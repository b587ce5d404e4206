namespace Ostrevin.Engine.Animation.Clips;

/// <summary>Clips placed along one float parameter, in rising order; the two on either side of its value play in step.</summary>
public sealed class Blend1D(string parameter, params (float At, AnimationClip Clip)[] points) : Movement
{
    readonly float[] places = BlendAxis.Checked(parameter, [.. points.Select(point => point.At)]);

    public override IEnumerable<AnimationClip> Clips => points.Select(point => point.Clip);

    internal override string ParameterX => parameter;

    internal override int Mix(Vector2 blend, Span<WeightedClip> mix)
    {
        (var low, var between) = BlendAxis.Locate(places, blend.X);
        var count = 0;
        BlendAxis.Include(mix, ref count, points[low].Clip, 1 - between);
        BlendAxis.Include(mix, ref count, points[low + 1].Clip, between);
        return count;
    }
}
