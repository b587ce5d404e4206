namespace Ostrevin.Content.Motion.Posing;

/// <summary>
/// An arm, given either by its joints, so that it goes wherever the chest goes, or by a place for the hand. Between keys arms swing
/// in arcs; put a key in the middle of any swing of more than about 120°.
/// </summary>
public sealed record ArmTarget
{
    public float Swing { get; init; }

    public float Spread { get; init; } = 8;

    public float Elbow { get; init; } = 12;

    public float Twist { get; init; }

    public float Roll { get; init; }

    public float Wrist { get; init; }

    public Vector3? Place { get; init; }

    public Vector3? Palm { get; init; }

    public float ElbowOut { get; init; }

    /// <summary>The way the elbow points, if not as it naturally would.</summary>
    public Vector3? ElbowWay { get; init; }

    public Grip Grip { get; init; } = Grip.Relaxed;

    public ArmTarget Mirrored => this with { Place = Place?.Reflected(), Palm = Palm?.Reflected(), ElbowWay = ElbowWay?.Reflected() };

    /// <summary>
    /// By joints, in degrees from hanging with the palm to the thigh. Swing is forward (90 level, 180 overhead, negative behind),
    /// spread is out to the side, elbow bends it, twist turns the bent forearm in across the body, roll turns the palm back or down
    /// (negative: forward or up), and wrist bends the hand towards its palm.
    /// </summary>
    public ArmTarget Jointed(float swing, float spread, float elbow, float twist, float roll, float wrist) =>
        new() { Swing = swing, Spread = spread, Elbow = elbow, Twist = twist, Roll = roll, Wrist = wrist, Grip = Grip };

    /// <summary>
    /// Puts the hollow of the hand, where a ball sits, at a place up to 1.45 from the shoulder. Palm is the way it should face, and
    /// elbowOut (degrees) lifts the elbow outwards from where it would naturally hang.
    /// </summary>
    public ArmTarget Reaching(Vector3 place, Vector3? palm, float elbowOut) =>
        new() { Place = place, Palm = palm, ElbowOut = elbowOut, Grip = Grip };

    public ArmTarget Moved(RootMotion move) => this with
    {
        Place = Place is { } place ? move.Apply(place) : null,
        Palm = Palm is { } palm ? move.Rotation.Rotate(palm) : null,
        ElbowWay = ElbowWay is { } way ? move.Rotation.Rotate(way) : null,
    };
}
