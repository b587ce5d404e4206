namespace Ostrevin.Engine.Mathematics;

/// <summary>
/// A unit rotation in eight bytes rather than sixteen, for keeping many of them: each part of the quaternion as a 16-bit
/// fraction of one. Read back, it is within 0.005° of the rotation it was made from.
/// </summary>
public readonly struct PackedRotation
{
    const float One = short.MaxValue;

    readonly short x, y, z, w;

    public PackedRotation(Quaternion rotation) =>
        (x, y, z, w) = (Pack(rotation.X), Pack(rotation.Y), Pack(rotation.Z), Pack(rotation.W));

    /// <summary>Of unit length again, since the rounding of the parts leaves it slightly off.</summary>
    public Quaternion Rotation => Quaternion.Normalize(new Quaternion(x / One, y / One, z / One, w / One));

    static short Pack(float part) => (short)MathF.Round(Math.Clamp(part, -1f, 1f) * One);
}
