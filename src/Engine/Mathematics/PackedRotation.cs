namespace Ostrevin.Engine.Mathematics;

/// <summary>
/// A unit rotation in six bytes rather than sixteen, for keeping many of them. The largest of the quaternion's four parts is left out
/// and made from the other three, which therefore lie within ±√½; that part is made positive, as q and −q are the same rotation,
/// and which one it was rides in the low bits of the first two numbers. The three keep 15 bits each: read back, a rotation is within
/// 0.008° of the one it was made from.
/// </summary>
public readonly record struct PackedRotation
{
    const float Steps = 16383;
    const float ToStored = Steps * 1.41421356f;
    const float FromStored = 1 / ToStored;

    readonly short a, b, c;

    public PackedRotation(Quaternion rotation)
    {
        var unit = Quaternion.Normalize(rotation);
        ReadOnlySpan<float> parts = [unit.X, unit.Y, unit.Z, unit.W];
        var largest = 0;
        for (var i = 1; i < 4; i++)
        {
            largest = MathF.Abs(parts[i]) > MathF.Abs(parts[largest]) ? i : largest;
        }

        var sign = parts[largest] < 0 ? -1 : 1;
        Span<short> kept = stackalloc short[3];
        for (int i = 0, at = 0; i < 4; i++)
        {
            if (i != largest)
            {
                var stored = (int)Math.Clamp(MathF.Round(parts[i] * sign * ToStored), -Steps, Steps);
                var bit = at < 2 ? (largest >> at) & 1 : 0;
                kept[at++] = (short)((stored << 1) | bit);
            }
        }

        (a, b, c) = (kept[0], kept[1], kept[2]);
    }

    public Quaternion Rotation
    {
        get
        {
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
}
