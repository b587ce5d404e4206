namespace Ostrevin.Content.Motion.Posing;

/// <summary>A side of the body; as a number, the sign of its x.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

public readonly record struct Sides<T>(T Left, T Right)
{
    public T this[Side side] => side == Side.Left ? Left : Right;
}

/// <summary>Degrees: turned to his right, then leaning forward, then tilted to his right.</summary>
public readonly record struct Angles(float Turn, float Lean, float Tilt)
{
    public Quaternion Rotation => Rotations.Euler(Lean, Turn, -Tilt);

    public Angles Mirrored => new(-Turn, Lean, -Tilt);
}

/// <summary>How far the index finger, the other three and the thumb are closed, from 0 to 1.</summary>
public readonly record struct Grip(float Index, float Others, float Thumb)
{
    public static Grip Open => new(0.03f, 0.03f, 0);

    public static Grip Relaxed => new(0.25f, 0.35f, 0.3f);

    public static Grip Ball => new(0.5f, 0.6f, 0.55f);

    /// <summary>Closed round a handle, leaving room for it.</summary>
    public static Grip Fist => new(1, 1, 1);

    /// <summary>An empty hand clenched tight, with no hole through it where a handle would go.</summary>
    public static Grip Clenched => new(1.4f, 1.4f, 1.95f);

    public static Grip Pointing => new(0, 1.4f, 1.95f);
}

/// <summary>
/// A foot with its ankle over (x, z), turned, and lifted off the ground. A positive heel (degrees) rolls it up on to the toes, a
/// negative one back on to the heel, without slipping. Knee swings the knee outwards. A foot that is on the ground in two keys but
/// in different places steps across by itself; give it a lift of <see cref="Dragged"/> to make it slide.
/// </summary>
public readonly record struct FootTarget(float X, float Z, float Turn = 0, float Lift = 0, float Heel = 0, float Knee = 0)
{
    public const float Dragged = 0.01f;

    public FootTarget Mirrored => this with { X = -X, Turn = -Turn };

    public FootTarget Moved(RootMotion move)
    {
        var place = move.Apply(new Vector3(X, 0, Z));
        return this with { X = place.X, Z = place.Z, Turn = Turn + move.Yaw };
    }

    /// <summary>Swivelled on the ball of the foot, which stays where it is.</summary>
    public FootTarget Pivoted(float turn, float heel = 0)
    {
        var toBall = Rig.Joint(HumanBone.LeftToes).LocalPosition.Flat();
        var slip = Rotations.Yaw(Turn).Rotate(toBall) - Rotations.Yaw(turn).Rotate(toBall);
        return this with { X = X + slip.X, Z = Z + slip.Z, Turn = turn, Heel = heel };
    }
}

/// <summary>The bat: the way it lies, and the place of the top fist unless the left arm is posed for itself.</summary>
public readonly record struct BatTarget(Vector3? TopHand, Quaternion Rotation, bool IsTwoHanded)
{
    public BatTarget Moved(RootMotion move) =>
        this with { TopHand = TopHand is { } place ? move.Apply(place) : null, Rotation = move.Rotation * Rotation };
}

public static class PoseSpace
{
    public static Vector3 Reflected(this Vector3 vector) => vector with { X = -vector.X };

    public static Vector3 Apply(this RootMotion move, Vector3 point) => move.Shift + move.Rotation.Rotate(point);

    /// <summary>This side's bone of the pair that a left bone begins.</summary>
    public static HumanBone Of(this Side side, HumanBone left) => side == Side.Left ? left : Rig.Twin(left);
}
