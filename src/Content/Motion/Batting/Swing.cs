namespace Ostrevin.Content.Motion.Batting;

/// <summary>
/// The arc of one stroke, in the striker's own axes. The bat's place in the arc is an angle: 0 at contact, about -140 at the top of
/// the backlift, positive in the follow-through.
/// </summary>
sealed class Swing
{
    const float ToeClearance = 0.08f;

    static readonly float HandToToe = BatShape.Length + BatShape.TopHand.Y;

    readonly Stroke stroke;
    readonly Vector3 along;

    /// <param name="through">The way the blade travels at contact.</param>
    public Swing(Stroke stroke, Vector3 through)
    {
        this.stroke = stroke;
        along = Stance.Own(stroke.Along);
        Through = Vectors.ProjectOnPlane(through, along).Normalized();
        var toe = Stance.Own(stroke.Toe - World.StrikerStance);
        var buried = MathF.Max(0, ToeClearance - toe.Y);
        ContactHand = toe - (along * (HandToToe + (buried > 0 ? buried / -along.Y : 0)));
    }

    public Vector3 Through { get; }

    public Vector3 ContactHand { get; }

    /// <summary>Where he is looking as he plays: just short of the middle of the blade.</summary>
    public Vector3 Ball => ContactHand + (along * 1.3f) + (Stance.ToBowler * 1.6f);

    /// <summary>A direction of the field (0 straight, 90 square leg), in his own axes.</summary>
    public static Vector3 Towards(float direction) => Rotations.Yaw(-direction).Rotate(Stance.ToBowler);

    public static float MiddleDirection(Stroke stroke) => (stroke.StartDirection + stroke.EndDirection) / 2;

    /// <summary>The top of the backlift, hands by the back hip and face open to point.</summary>
    public static Pose Backlift(Pose body, float height = 0) => body.Bat(
        body.Shoulders() + new Vector3(0.62f, -0.5f + (height * 0.4f), 0.38f),
        toe: new(0.72f - (height * 0.55f), 0.68f, 0.16f - (height * 0.3f)),
        face: new(0.3f, -0.4f, 0.85f),
        topElbowOut: 15);

    public Pose At(Pose body, Vector3 topHand, float angle, float topElbowOut = 0, float bottomElbowOut = 0)
    {
        (var sine, var cosine) = MathF.SinCos(angle * Maths.ToRadians);
        return body.Bat(topHand, (along * cosine) + (Through * sine), (Through * cosine) - (along * sine), topElbowOut, bottomElbowOut);
    }

    /// <summary>As <see cref="At"/>, with the top hand reckoned from between the shoulders.</summary>
    public Pose Reaching(Pose body, Vector3 reach, float angle, float topElbowOut = 0, float bottomElbowOut = 0) =>
        At(body, body.Shoulders() + reach, angle, topElbowOut, bottomElbowOut);

    /// <summary>A straight bat near contact, eyes on the ball and the top elbow leading high towards the bowler.</summary>
    /// <param name="offset">Of the top hand, from its place at contact.</param>
    public Pose Straight(Pose body, Vector3 offset = default, float angle = 0) =>
        At(body.LookAt(Ball), ContactHand + offset, angle, bottomElbowOut: -10).LeftElbow(Stance.ToBowler + new Vector3(0, 0.7f, 0.1f));

    public Pose Level(Pose body, float topElbowOut) => At(body.LookAt(Ball), ContactHand, 0, topElbowOut);

    /// <summary>
    /// The whole clip, from keys by frame: the last is held for the camera until the release frame, after which he brings the bat
    /// down through <paramref name="unwinding"/> and steps back into his stance.
    /// </summary>
    public Clip Play(Pose unwinding, params (float Frame, Pose Pose)[] keys)
    {
        var clip = Clip.Lasting(stroke.Seconds).Key(0, Stance.Poised);
        foreach ((var frame, var pose) in keys)
        {
            clip.Key(Clip.Frame(frame), pose);
        }

        var held = MathF.Max(keys[^1].Frame + 2, Math.Min(stroke.ReleaseFrame + 8, stroke.Frames - 20));
        var finish = keys[^1].Pose;
        return clip
            .Key(Clip.Frame(held), finish.Shifted(0, 0.03f, 0))
            .Key(Clip.Frame((held + stroke.Frames) / 2), unwinding with { Feet = unwinding.Feet with { Right = Stance.Guard.Feet.Right } })
            .Key(stroke.Seconds, Stance.Relaxed);
    }

    /// <summary>The end of a full swing: hands high beside the head and the bat over the front shoulder.</summary>
    /// <param name="angle">How far round the arc the bat has come, from about 200 to 250.</param>
    public Pose Flourish(Pose body, float angle) =>
        Reaching(body, Rotations.Yaw(body.Facing).Rotate(new Vector3(-0.5f, 0.72f, 2.25f - (angle / 130))), angle, 10, 5);

    /// <summary>Halfway back from a finish to the stance, the bat in front of him at an angle of the arc.</summary>
    public Pose Unwinding(Pose finish, float angle)
    {
        var hips = Vector3.Lerp(finish.HipsPlace, Stance.Relaxed.HipsPlace, 0.5f);
        var turn = (finish.HipsAngles.Turn - 20) / 2;
        var body = finish.Hips(hips.X, hips.Y + 0.05f, hips.Z, turn, lean: 12).Chest(turn: -15, lean: 8);
        return Reaching(body, Rotations.Yaw(turn - 25).Rotate(new Vector3(0, -0.5f, 0.75f)), angle, topElbowOut: 20);
    }
}
