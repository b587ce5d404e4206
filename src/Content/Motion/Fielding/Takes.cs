namespace Ostrevin.Content.Motion.Fielding;

/// <summary>The poses in which a player has the ball, for a ball at any height. The right hand leads.</summary>
static class Takes
{
    /// <summary>The highest ball that he can take with his feet on the ground.</summary>
    const float StandingReach = 4.45f;

    /// <summary>From his hips to his hand when he is at full stretch.</summary>
    const float Stretch = 2.25f;

    /// <summary>On his toes with his hands out, watching the ball come.</summary>
    public static Pose Expecting { get; } = Poses.Ready.Hips(0, 1.95f, -0.12f, lean: 20).FeetApart(0.9f, toesOut: 12, heel: 10);

    /// <summary>Upright with the ball held to his chest.</summary>
    public static Pose Holding { get; } = Poses.Standing.FeetApart(0.75f).Hips(0, 2.1f, 0, lean: 6)
        .Hands(new(0, 2.6f, 0.55f), apart: 0.16f, palm: Vectors.Left).Fingers(Grip.Ball);

    /// <summary>Behind the ball with both hands: down to it, cupped in front of him, or fingers up above his shoulders.</summary>
    public static Pose TwoHanded(Vector3 ball)
    {
        var palm = Vectors.Lerp(new Vector3(-0.5f, 0.75f, 0.45f), new Vector3(-0.5f, 0.1f, 0.85f), Maths.InverseLerp(2.4f, 3.2f, ball.Y));
        return BodyBehind(ball).Hands(ball - Vectors.Right * 0.08f, apart: 0.16f, palm, elbowOut: ball.Y > 3 ? 20 : 0).Fingers(Grip.Open);
    }

    /// <summary>The hands give with the ball and close on it; from a low take they come up in front of his knees.</summary>
    public static Pose Cushioned(Vector3 ball)
    {
        var low = Maths.InverseLerp(1.6f, 0.2f, ball.Y);
        var drawnIn = new Vector3(ball.X * (0.85f - 0.25f * low), float.Lerp(MathF.Min(ball.Y, StandingReach), 2.3f, 0.35f + 0.3f * low),
            ball.Z - 0.2f + 0.55f * low);
        return BodyBehind(drawnIn with { Z = ball.Z }).Hands(drawnIn, apart: 0.14f, palm: Vectors.Left).Fingers(Grip.Ball).Head(lean: 18);
    }

    /// <summary>In his stride, left foot forward, with one hand.</summary>
    public static Pose InStride(Vector3 ball)
    {
        var body = BodyBehind(ball with { X = 0 });
        var lift = Leap(ball);
        return body.LeftFoot(-0.3f, ball.Z - 0.35f, -5, lift).RightFoot(0.3f, ball.Z - 1.9f, 10, lift, heel: 45)
            .LeftArm(swing: -25, spread: 35, elbow: 45).RightHand(ball, palm: new(-0.4f, 0.3f, 1)).Fingers(Grip.Relaxed, Grip.Open).LookAt(ball);
    }

    /// <summary>Off the ground at full stretch, flat for a low ball and climbing for a high one.</summary>
    public static Pose Flying(Vector3 ball)
    {
        var lean = Maths.Lerp(88, 35, Maths.InverseLerp(0.8f, 5, ball.Y));
        var along = Rotations.Euler(lean, 0, 0).Rotate(Vectors.Up);
        var hips = ball - along * Stretch;
        hips.Y = MathF.Max(hips.Y, 0.8f);
        var feet = hips - along * 2.15f;
        return Poses.Standing.Hips(0, hips.Y, hips.Z, lean: lean).Chest(turn: -12, lean: -6)
            .LeftFoot(-0.3f, feet.Z + 0.2f, lift: MathF.Max(0.4f, feet.Y - 0.1f), heel: lean)
            .RightFoot(0.3f, feet.Z, lift: MathF.Max(0.2f, feet.Y - 0.3f), heel: lean)
            .LeftArm(swing: 115, spread: 35, elbow: 50).RightHand(ball, palm: new(-1, 0.2f, 0.2f)).Fingers(Grip.Open).LookAt(ball + along);
    }

    /// <summary>On his front after a dive, the ball held clear of the grass.</summary>
    public static Pose Prone { get; } = Poses.Standing.Hips(0, 0.4f, -0.3f, lean: 86).Chest(lean: -14).Head(lean: 35)
        .LeftFoot(-0.35f, -2.58f, lift: 0.08f, heel: 90).RightFoot(0.35f, -2.6f, lift: FootTarget.Dragged, heel: 80)
        .LeftHand(new(-0.65f, 0.1f, 1.1f), palm: Vectors.Down, elbowOut: 40).RightHand(new(0.35f, 0.4f, 1.8f), palm: Vectors.Left)
        .Fingers(Grip.Open, Grip.Ball);

    /// <summary>Pushing himself up off one hand.</summary>
    public static Pose PressingUp { get; } = Prone.Hips(0, 1.15f, -0.55f, lean: 80).Chest(lean: -5)
        .LeftFoot(-0.35f, -1.5f, lift: 0.1f, heel: 60).RightFoot(0.35f, -2.2f, lift: FootTarget.Dragged, heel: 65)
        .LeftHand(new(-0.65f, 0.1f, 0.75f), palm: Vectors.Down).RightHand(new(0.45f, 0.6f, 1.1f), palm: Vectors.Left);

    /// <summary>Half-way up again, on one knee.</summary>
    public static Pose Kneeling { get; } = Poses.Standing.Hips(0, 1.3f, -0.35f, lean: 45).Chest(lean: 10).Head(lean: 10)
        .LeftFoot(-0.35f, 0.2f, -8).RightFoot(0.3f, -1.3f, lift: FootTarget.Dragged, heel: 65)
        .LeftHand(new(-0.55f, 1.35f, 0.65f), palm: Vectors.Down, elbowOut: 25).RightArm(swing: 45, spread: 18, elbow: 65).Fingers(Grip.Open, Grip.Ball);

    static float Leap(Vector3 ball) => MathF.Max(0, ball.Y - StandingReach);

    static Pose BodyBehind(Vector3 ball)
    {
        var low = Maths.InverseLerp(2.4f, 0.15f, ball.Y);
        var high = Maths.InverseLerp(3.2f, StandingReach, ball.Y);
        var wide = Math.Clamp(ball.X / 2, -1, 1);
        var leap = Leap(ball);
        var z = ball.Z - 0.9f - 0.2f * low + 0.5f * high;
        var height = 2.02f - 1.05f * low + 0.16f * high - 0.22f * MathF.Abs(wide) * (1 - low) * (1 - high) + leap;
        var x = ball.X * float.Lerp(0.58f, 0.72f, high);
        var stance = 0.5f + 0.18f * low + 0.4f * MathF.Abs(wide) * (1 - high);
        return Poses.Standing
            .Hips(x, height, z, turn: 18 * wide, lean: 10 + 44 * low - 12 * high, tilt: 10 * wide)
            .Chest(turn: 14 * wide, lean: 22 * low - 6 * high, tilt: 12 * wide)
            .LeftFoot(x * 0.8f - stance, z + 0.2f, -16, leap, heel: 12 + 20 * high, knee: 22 * low)
            .RightFoot(x * 0.8f + stance, z + 0.25f, 16 + 25 * MathF.Max(0, wide), leap, heel: 6 + 20 * high, knee: 22 * low)
            .LookAt(ball + Vectors.Forward * 1.5f);
    }
}
