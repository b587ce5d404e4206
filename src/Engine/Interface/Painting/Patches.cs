using SkiaSharp;

namespace Ostrevin.Engine.Interface.Painting;

/// <summary>A part of the screen, described roughly by a few rectangles that do not overlap.</summary>
sealed class Patches
{
    const int Most = 12;

    readonly SKRectI[] patches = new SKRectI[Most];
    int count;

    public ReadOnlySpan<SKRectI> All => patches.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        while (IndexToMerge(area) is var index and >= 0)
        {
            area = SKRectI.Union(area, patches[index]);
            patches[index] = patches[--count];
        }

        patches[count++] = area;
    }

    /// <summary>An overlapping patch; failing that, when there is no room for another, the one that grows least.</summary>
    int IndexToMerge(SKRectI area)
    {
        var cheapest = -1;
        var leastGrowth = int.MaxValue;
        for (var i = 0; i < count; i++)
        {
            if (patches[i].IntersectsWith(area))
            {
                return i;
            }

            var union = SKRectI.Union(area, patches[i]);
            var growth = union.Width * union.Height - patches[i].Width * patches[i].Height;
            if (count == Most && growth < leastGrowth)
            {
                (cheapest, leastGrowth) = (i, growth);
            }
        }

        return cheapest;
    }
}
