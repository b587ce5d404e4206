namespace Ostrevin.Engine.Animation.Clips;

/// <summary>
/// A unit turn in three 16-bit numbers. The largest of its four parts is left out and made from the other three, which therefore lie
/// within ±√½; that part is made positive, as q and −q are the same turn, and which one it was rides in the low bits of the first
/// two numbers. The three keep 15 bits each, a step of 1/23,000: a turn comes back within 0.008°.
/// </summary>
static class PackedTurn
{
    const float Steps = 16383;
    const float ToStored = Steps * 1.41421356f;
    const float FromStored = 1 / ToStored;

    public static void Write(Quaternion turn, Span<short> packed)
    {
        var unit = Quaternion.Normalize(turn);
        ReadOnlySpan<float> parts = [unit.X, unit.Y, unit.Z, unit.W];
        var largest = 0;
        for (var i = 1; i < 4; i++)
        {
            largest = MathF.Abs(parts[i]) > MathF.Abs(parts[largest]) ? i : largest;
        }

        var sign = parts[largest] < 0 ? -1 : 1;
        for (int i = 0, at = 0; i < 4; i++)
        {
            if (i != largest)
            {
                var stored = (int)Math.Clamp(MathF.Round(parts[i] * sign * ToStored), -Steps, Steps);
                var bit = at < 2 ? (largest >> at) & 1 : 0;
                packed[at++] = (short)((stored << 1) | bit);
            }
        }
    }

    public static Quaternion Read(ReadOnlySpan<short> packed)
    {
        (int a, int b, int c) = (packed[0], packed[1], packed[2]);
        var largest = (a & 1) | ((b & 1) << 1);
        (var x, var y, var z) = ((a >> 1) * FromStored, (b >> 1) * FromStored, (c >> 1) * FromStored);
        var w = MathF.Sqrt(MathF.Max(0, 1 - (x * x) - (y * y) - (z * z)));
        return largest switch
        {
            0 => new Quaternion(w, x, y, z),
            1 => new Quaternion(x, w, y, z),
            2 => new Quaternion(x, y, w, z),
            _ => new Quaternion(x, y, z, w),
        };
    }
}
