namespace Ostrevin.Content.Motion.Posing;

/// <summary>
/// A key pose, told as targets. Places are in the clip's space: the model starts at the origin facing +z with his right on +x, hips
/// 2.16 high, shoulders 3.2, fists hanging at 1.8. Angles are degrees: turn is to his right, lean forward, tilt to his right.
/// Every call returns a changed copy, and their order does not matter until <see cref="Placed"/> or <see cref="Carried"/>.
/// </summary>
public sealed record Pose
{
    public Vector3 HipsPlace { get; init; } = Rig.RestPosition(HumanBone.Hips);

    public Angles HipsAngles { get; init; }

    /// <summary>From the hips, shared out along the spine.</summary>
    public Angles ChestAngles { get; init; }

    /// <summary>In the clip's space, so that the head stays steady over a moving body.</summary>
    public Angles HeadAngles { get; init; }

    public Vector3? Watched { get; init; }

    public Sides<FootTarget> Feet { get; init; } = new(new FootTarget(-0.24f, 0, -8), new FootTarget(0.24f, 0, 8));

    public Sides<ArmTarget> Arms { get; init; } = new(new ArmTarget(), new ArmTarget());

    public BatTarget? HeldBat { get; init; }

    /// <summary>Where the clip has taken the model itself.</summary>
    public RootMotion Root { get; init; }

    /// <summary>Degrees by which the chest is turned to the right.</summary>
    public float Facing => HipsAngles.Turn + ChestAngles.Turn;

    /// <summary>The point between the shoulders, from which places for hands are most easily reckoned.</summary>
    public Vector3 Shoulders() => KeyResolver.Shoulders(this);

    /// <summary>Hips that are too high for a planted foot sink a little by themselves.</summary>
    public Pose Hips(float x, float y, float z, float turn = 0, float lean = 0, float tilt = 0) =>
        this with { HipsPlace = new Vector3(x, y, z), HipsAngles = new Angles(turn, lean, tilt) };

    /// <summary>Moves the hips and leaves the feet where they are.</summary>
    public Pose Shifted(float x, float y, float z) => this with { HipsPlace = HipsPlace + new Vector3(x, y, z) };

    public Pose Chest(float turn = 0, float lean = 0, float tilt = 0) => this with { ChestAngles = new Angles(turn, lean, tilt) };

    public Pose Head(float turn = 0, float lean = 0, float tilt = 0) =>
        this with { HeadAngles = new Angles(turn, lean, tilt), Watched = null };

    public Pose LookAt(Vector3 point) => this with { Watched = point };

    /// <inheritdoc cref="FootTarget"/>
    public Pose LeftFoot(float x, float z, float turn = 0, float lift = 0, float heel = 0, float knee = 0) =>
        this with { Feet = Feet with { Left = new FootTarget(x, z, turn, lift, heel, knee) } };

    /// <inheritdoc cref="FootTarget"/>
    public Pose RightFoot(float x, float z, float turn = 0, float lift = 0, float heel = 0, float knee = 0) =>
        this with { Feet = Feet with { Right = new FootTarget(x, z, turn, lift, heel, knee) } };

    /// <summary>Swivels a foot on its ball, where it stands.</summary>
    public Pose Pivot(Side side, float turn, float heel = 0) => this with
    {
        Feet = side == Side.Left
            ? Feet with { Left = Feet.Left.Pivoted(turn, heel) } : Feet with { Right = Feet.Right.Pivoted(turn, heel) },
    };

    /// <summary>Both feet side by side, toes turned out.</summary>
    public Pose FeetApart(float width, float toesOut = 10, float lift = 0, float heel = 0) =>
        LeftFoot(-width / 2, 0, -toesOut, lift, heel).RightFoot(width / 2, 0, toesOut, lift, heel);

    /// <inheritdoc cref="ArmTarget.Jointed"/>
    public Pose LeftArm(float swing, float spread = 8, float elbow = 10, float twist = 0, float roll = 0, float wrist = 0) =>
        With(Side.Left, Arms.Left.Jointed(swing, spread, elbow, twist, roll, wrist));

    /// <inheritdoc cref="ArmTarget.Jointed"/>
    public Pose RightArm(float swing, float spread = 8, float elbow = 10, float twist = 0, float roll = 0, float wrist = 0) =>
        With(Side.Right, Arms.Right.Jointed(swing, spread, elbow, twist, roll, wrist));

    /// <inheritdoc cref="ArmTarget.Jointed"/>
    public Pose BothArms(float swing, float spread = 8, float elbow = 10, float twist = 0, float roll = 0, float wrist = 0) =>
        LeftArm(swing, spread, elbow, twist, roll, wrist).RightArm(swing, spread, elbow, twist, roll, wrist);

    /// <inheritdoc cref="ArmTarget.Reaching"/>
    public Pose LeftHand(Vector3 place, Vector3? palm = null, float elbowOut = 0) =>
        With(Side.Left, Arms.Left.Reaching(place, palm, elbowOut));

    /// <inheritdoc cref="ArmTarget.Reaching"/>
    public Pose RightHand(Vector3 place, Vector3? palm = null, float elbowOut = 0) =>
        With(Side.Right, Arms.Right.Reaching(place, palm, elbowOut));

    /// <summary>Both hands either side of a place. The palm is the right hand's; the left mirrors it.</summary>
    public Pose Hands(Vector3 middle, float apart = 0.2f, Vector3? palm = null, float elbowOut = 0) =>
        LeftHand(middle - (Vectors.Right * apart / 2), palm?.Reflected(), elbowOut)
            .RightHand(middle + (Vectors.Right * apart / 2), palm, elbowOut);

    /// <summary>Points the elbow of a left arm that is reaching for a place or holding the bat.</summary>
    public Pose LeftElbow(Vector3 way) => this with { Arms = Arms with { Left = Arms.Left with { ElbowWay = way } } };

    public Pose Fingers(Grip left, Grip right) =>
        this with { Arms = new(Arms.Left with { Grip = left }, Arms.Right with { Grip = right }) };

    public Pose Fingers(Grip both) => Fingers(both, both);

    /// <summary>
    /// Both hands on the bat, the left on top (clips are written for a right-hander and mirrored). Posing the right arm afterwards
    /// takes that hand off the handle.
    /// </summary>
    /// <param name="topHand">The middle of the top fist; the toe is 1.75 from it.</param>
    /// <param name="toe">The way from handle to toe.</param>
    /// <param name="face">Roughly the way the blade faces.</param>
    public Pose Bat(Vector3 topHand, Vector3 toe, Vector3 face, float topElbowOut = 0, float bottomElbowOut = 0) => this with
    {
        HeldBat = new BatTarget(topHand, Rotations.Look(Vectors.ProjectOnPlane(face, toe), -toe), IsTwoHanded: true),
        Arms = new(new ArmTarget { Grip = Grip.Fist, ElbowOut = topElbowOut },
            new ArmTarget { Grip = Grip.Fist, ElbowOut = bottomElbowOut }),
    };

    /// <summary>Aims the bat from wherever the left hand is posed. Left unaimed, a bat just follows the fist.</summary>
    public Pose BatPointing(Vector3 toe, Vector3 face) => this with
    {
        HeldBat = new BatTarget(null, Rotations.Look(Vectors.ProjectOnPlane(face, toe), -toe), IsTwoHanded: false),
        Arms = Arms with { Left = Arms.Left with { Grip = Grip.Fist } },
    };

    /// <summary>Turns the whole pose about the origin and then moves it. The model's own position stays behind.</summary>
    public Pose Placed(float x, float z, float turn = 0)
    {
        var move = new RootMotion(new Vector3(x, 0, z), turn);
        return this with
        {
            HipsPlace = move.Apply(HipsPlace),
            HipsAngles = HipsAngles with { Turn = HipsAngles.Turn + turn },
            HeadAngles = HeadAngles with { Turn = HeadAngles.Turn + turn },
            Watched = Watched is { } point ? move.Apply(point) : null,
            Feet = new(Feet.Left.Moved(move), Feet.Right.Moved(move)),
            Arms = new(Arms.Left.Moved(move), Arms.Right.Moved(move)),
            HeldBat = HeldBat?.Moved(move),
        };
    }

    /// <summary>Like <see cref="Placed"/>, but the model goes along: this is root motion.</summary>
    public Pose Carried(float x, float z, float turn = 0) =>
        Placed(x, z, turn) with { Root = new RootMotion(new Vector3(x, 0, z), turn).Then(Root) };

    /// <summary>Root motion alone, for a pose whose targets are already where they should be.</summary>
    public Pose RootAt(float x, float z, float turn = 0) => this with { Root = new RootMotion(new Vector3(x, 0, z), turn) };

    /// <summary>
    /// Left for right. A bat cannot change hands within a clip, so it is let go: mirror the whole clip for a left-hander.
    /// </summary>
    public Pose Mirrored() => new()
    {
        HipsPlace = HipsPlace.Reflected(),
        HipsAngles = HipsAngles.Mirrored,
        ChestAngles = ChestAngles.Mirrored,
        HeadAngles = HeadAngles.Mirrored,
        Watched = Watched?.Reflected(),
        Feet = new(Feet.Right.Mirrored, Feet.Left.Mirrored),
        Arms = new(Arms.Right.Mirrored, Arms.Left.Mirrored),
        Root = Root.Mirrored,
    };

    Pose With(Side side, ArmTarget arm) => side == Side.Left
        ? this with { Arms = Arms with { Left = arm }, HeldBat = HeldBat is { } bat ? bat with { TopHand = null } : null }
        : this with { Arms = Arms with { Right = arm }, HeldBat = HeldBat is { } held ? held with { IsTwoHanded = false } : null };
}
