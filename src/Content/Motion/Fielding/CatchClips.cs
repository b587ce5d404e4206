namespace Ostrevin.Content.Motion.Fielding;

/// <summary>A fielder's ways of taking the ball, blended by its height "y". Code carries him the last steps to it.</summary>
static class CatchClips
{
    /// <summary>Seconds from the take to the end of a dive, and to the moment from which he can throw.</summary>
    public const float DiveRecovery = 1.35f;
    public const float UpFromDive = 0.95f;

    /// <summary>Seconds from the start of a standing catch to the take, and to its end.</summary>
    public const float CatchTime = 1;
    public const float StandingLength = CatchTime + 1.2f;

    // The speed of the run into a dive, and the phase of the stride from which he gathers to launch.
    const float RunIn = 8;
    const float LaunchPhase = 0.85f;

    static readonly float[] AnyHeight = [0.1f, 1.2f, 2.4f, 3.4f, 4.4f, 5.6f];

    public static Blend2D Catch(CatchBox box) => new(FielderCatchAnimator.X, [-0.5f, 0.5f], FielderCatchAnimator.Y, AnyHeight, (x, y) =>
    {
        var ball = Vectors.Lerp(box.Reach.Inner, box.Reach.Outer, 0.5f - x) with { Y = y };
        return box.IsDive ? Dive(ball, CatchTime) : Standing(ball);
    });

    public static Blend1D RunningGrab => new(FielderCatchAnimator.Y, [.. AnyHeight.Select(y => (y, (AnimationClip)Grab(y)))]);

    /// <summary>"x" is 1 for a full-length dive and 0 for a stoop.</summary>
    public static Blend2D BackwardDive => new(FielderCatchAnimator.X, [0, 1], FielderCatchAnimator.Y, AnyHeight, (x, y) => x > 0
        ? Dive(FielderCatchAnimator.DiveReach with { Y = y }, FieldingConfig.backwardDiveBallAttachementTime)
        : Stoop(FielderCatchAnimator.StoopReach with { Y = y }));

    static Clip Standing(Vector3 ball)
    {
        var (x, z) = (ball.X * 0.5f, ball.Z - 0.8f);
        return Clip.Lasting(StandingLength)
            .Key(0, Takes.Expecting)
            .Key(0.55f, Takes.Expecting.Placed(x / 3, 0).LookAt(ball + new Vector3(0, ball.Y, 8)))
            .Key(CatchTime - 0.05f, Takes.TwoHanded(ball))
            .Hold(until: CatchTime + 0.04f)
            .Key(CatchTime + 0.3f, Takes.Cushioned(ball).RootAt(x, z))
            .Key(CatchTime + 0.85f, Takes.Holding.Carried(x, z))
            .Hold(until: StandingLength);
    }

    static Clip Dive(Vector3 ball, float take)
    {
        const float landing = 1.7f;
        var runUp = take - 0.42f;
        var crouch = Takes.Expecting.Hips(0, 1.7f, 0.1f, lean: 50).LeftFoot(-0.25f, -0.4f, heel: 15).RightFoot(0.25f, -1.1f, heel: 50)
            .BothArms(swing: 70, spread: 14, elbow: 50);
        return Clip.Lasting(take + DiveRecovery)
            .Trace(0, runUp, seconds => Stride.At(RunIn, LaunchPhase + (seconds - runUp) / Stride.Seconds(RunIn)))
            .Key(take - 0.28f, crouch)
            .Key(take - 0.03f, Takes.Flying(ball))
            .Hold(until: take + 0.03f)
            .Key(take + 0.22f + ball.Y * 0.035f, Takes.Prone.Carried(0, landing - 0.5f))
            .Key(take + 0.5f, Takes.Prone.Carried(0, landing))
            .Key(take + 0.75f, Takes.PressingUp.Carried(0, landing))
            .Key(take + 1, Takes.Kneeling.Carried(0, landing))
            .Key(take + DiveRecovery, Takes.Holding.Carried(0, landing + 0.2f));
    }

    static Clip Grab(float height)
    {
        const float take = FieldingConfig.forwardBallGrabAttachementTime;
        return Clip.Lasting(1.4f)
            .Key(0, Stride.At(7, 0.5f))
            .Key(0.25f, Stride.At(7, 0.85f).Hips(0, 1.8f, 0, lean: 28))
            .Key(take - 0.02f, Takes.InStride(FielderCatchAnimator.StoopReach with { Y = height }))
            .Hold(until: take + 0.03f)
            .Key(0.78f, Stride.At(6, 0.5f).Hips(0, 1.85f, 0, lean: 26).RightArm(swing: 35, elbow: 85).Fingers(Grip.Ball))
            .Key(1.05f, Stride.At(3, 0).RightArm(swing: 25, elbow: 90).Fingers(Grip.Ball))
            .Key(1.4f, Takes.Holding)
            .Curve(FielderCatchAnimator.ForwardRunningSpeed, (take, 1), (0.8f, 0.6f), (1.3f, 0));
    }

    /// <summary>As long as a dive, with which it shares a state, but he is upright much sooner.</summary>
    static Clip Stoop(Vector3 ball)
    {
        const float take = FieldingConfig.backwardDiveBallAttachementTime;
        return Clip.Lasting(take + DiveRecovery)
            .Key(0, Stride.At(5, 0.5f))
            .Key(take - 0.02f, Takes.InStride(ball))
            .Hold(until: take + 0.03f)
            .Key(take + 0.25f, Takes.InStride(ball with { Y = float.Lerp(ball.Y, 2.2f, 0.5f) }).Fingers(Grip.Relaxed, Grip.Ball).RootAt(0, 0.3f))
            .Key(take + 0.65f, Takes.Holding.Carried(0, 0.65f))
            .Hold(until: take + DiveRecovery);
    }
}
