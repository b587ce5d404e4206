namespace Ostrevin.Content.Motion.Baking;

/// <summary>What is eased between keys. Paths and rotations flow as wholes; in the other channels every number goes its own way.</summary>
enum Channel
{
    // Paths: x, y, z.
    Root, Hips, TopHand, LeftFoot, RightFoot,

    // Rotations. The upper arms' are in the chest's space.
    Bat, LeftUpperArm, RightUpperArm,

    // Turn, lean, tilt.
    RootAngles, HipsAngles, ChestAngles, HeadAngles,

    // Turn, heel, knee, lift.
    LeftFootAngles, RightFootAngles,

    // Elbow, roll, wrist, and how firmly the hand is on the bat.
    LeftForearm, RightForearm,

    // Index, others, thumb.
    LeftGrip, RightGrip,
}

/// <summary>A pose as plain numbers.</summary>
sealed class Channels
{
    public const int Count = (int)Channel.RightGrip + 1;

    readonly Vector4[] values = new Vector4[Count];

    public ref Vector4 this[Channel channel] => ref values[(int)channel];

    public ref Vector4 this[Channel left, Side side] => ref values[(int)left + (side == Side.Left ? 0 : 1)];

    public RootMotion Root => new(this[Channel.Root].AsVector3(), this[Channel.RootAngles].X);

    public static bool IsRotation(Channel channel) => channel is >= Channel.Bat and <= Channel.RightUpperArm;

    public static bool FlowsAsWhole(Channel channel) => channel <= Channel.RightUpperArm;

    public static Vector4 Pack(Angles angles) => new(angles.Turn, angles.Lean, angles.Tilt, 0);

    public Angles Angles(Channel channel) => new(this[channel].X, this[channel].Y, this[channel].Z);
}
