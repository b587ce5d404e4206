namespace Ostrevin.Content.Stadiums;

/// <summary>Smooth randomness over a unit square that tiles, 0 to 1. It has no state, so a match's luck is left alone.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }

    /// <summary>Blobs, so many of them across and down.</summary>
    public static float Blobs(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = ((u + 8) * across, (v + 8) * down);
        var (left, top) = ((int)x % across, (int)y % down);
        var (right, bottom) = ((left + 1) % across, (top + 1) % down);
        var (s, t) = (Ease(x - (int)x), Ease(y - (int)y));
        return float.Lerp(float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s), t);
    }

    /// <summary>Blobs with ever smaller and fainter ones on top.</summary>
    public static float Billows(float u, float v, int across, int down, int octaves, int seed = 0, float roughness = 0.55f)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var octave = 0; octave < octaves; octave++, weight *= roughness)
        {
            sum += weight * Blobs(u + octave * 0.137f, v + octave * 0.291f, across << octave, down << octave, seed + octave);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>0 below the first bound, 1 above the second, easing between.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Maths.InverseLerp(from, to, value));

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Texture Tiled(this Texture texture, float mipBias = 0)
    {
        (texture.Repeats, texture.MipBias) = (true, mipBias);
        return texture;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
