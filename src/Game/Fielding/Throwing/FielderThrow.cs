namespace Ostrevin.Game.Fielding.Throwing;

/// <summary>A fielder's return: to the receiver's hands if he is there in time, and otherwise straight at the stumps.</summary>
public sealed class FielderThrow(FieldAttrs fielder)
{
    /// <summary>Where a throw reaches a receiver, in his own space.</summary>
    public static readonly Vector3 ReceivingPoint = new(0, 2, 0);

    /// <summary>The bearing of the stumps from him, as a share of a half turn.</summary>
    public const string ThrowAngle = "ThrowAngle";

    public const string Throw = "Throw";

    /// <summary>How briskly he winds up, as a share of the throw's clip as made.</summary>
    public const string ThrowPace = "ThrowPace";

    /// <summary>A shy at the stumps goes anywhere within this distance of them.</summary>
    const float Inaccuracy = 0.5f;

    /// <summary>
    /// How far one return can differ from the one the batsmen reckon with, as a share of it: a clean take and a flat, hard throw,
    /// or a fumble and a lob. A fielder at the top of the scale leans to the quick side by <see cref="SkillLean"/>.
    /// </summary>
    const float Spread = 0.4f, SkillLean = 0.05f;

    const float CameraBehind = 15;
    const float CameraAbove = 4;

    public bool isInLeftHand;

    /// <summary>This return's pace against the reckoned one: above 1 it is quicker, from the wind-up to the ball's flight.</summary>
    public float Pace { get; private set; } = 1;

    /// <summary>The stumps that he is winding up to throw at.</summary>
    WicketController? throwTarget;

    static BallAnimator Ball => BallAnimator.instance;

    static FieldVisualizer Flow => FieldVisualizer.instance;

    public void Cancel()
    {
        throwTarget = null;
        isInLeftHand = false;
    }

    /// <summary>Winds up, or ends the ball when there is no run to stop.</summary>
    public void Start()
    {
        throwTarget = Flow.GetThrowEnd(fielder);
        if (throwTarget == null)
        {
            Flow.CompleteFielding(isBoundry: false);
            return;
        }

        var stumps = throwTarget.Transform.Position;
        Pace = DrawPace(fielder.SceneObject.Get<PlayerAttributes>().player?.fieldingAttributes.throwSpeed ?? 50);
        FollowWithCamera(stumps);
        fielder.fielderState = FielderState.Throwing;
        fielder.animator.SetFloat(ThrowAngle, fielder.Transform.BearingTo(stumps) / 180);
        fielder.animator.SetFloat(ThrowPace, Pace);
        fielder.animator.SetBool(Throw, true);
    }

    public void ChangeBallToRightHand()
    {
        if (isInLeftHand && throwTarget != null)
        {
            isInLeftHand = false;
            Ball.HoldIn(fielder.animator.Bone(HumanBone.RightHand));
        }
    }

    public void OnThrowBall()
    {
        if (throwTarget is not { } stumps)
        {
            return;
        }

        var receiver = Flow.GetThrowReceiver(stumps) is { hasReachedPosition: true } ready ? ready : null;
        var aim = receiver?.Transform.ToWorldPoint(ReceivingPoint) ?? stumps.Transform.Position + Rng.InsideUnitSphere() * Inaccuracy;
        var flightTime = TimeCalculator.GetTime(fielder.Transform.Position, aim, FieldingConfig.throwSpeed * Pace);
        Ball.ThrowTo(aim, flightTime);
        BatsmenRunningControl.instance.throwFielderId = fielder.PlayerId;
        throwTarget = null;
        fielder.LetGoOfBall();
        fielder.fielderState = FielderState.Done;
        fielder.animator.SetBool(Throw, false);
        if (receiver != null)
        {
            receiver.ExpectThrow(Time.PreciseNow + flightTime);
        }
        else
        {
            Flow.StopFielding();
            Flow.StartFielding(Ball.animationVelocity, BallAnimationType.Throw);
        }
    }

    /// <summary>Mostly near the reckoned return, now and then well off it; <paramref name="skill"/> runs from 0 to 100.</summary>
    public static float DrawPace(int skill) => 1 + (SkillLean * (skill - 50) / 50) + (Spread * (Rng.Value + Rng.Value - 1));

    /// <summary>The following camera cuts to a view over the thrower's shoulder.</summary>
    void FollowWithCamera(Vector3 stumps)
    {
        if (SceneService<IMatchCamera>.instanceOrNull is { cameraMode: GameCameraMode.Dynamic } camera)
        {
            var behind = (fielder.Transform.Position - stumps).Flat().Normalized() * CameraBehind + Vectors.Up * CameraAbove;
            camera.Transform.Position = fielder.Transform.Position + behind;
            camera.SetTarget(Ball.Transform, new CameraControllerOffset { lookOffset = behind }, false, false, true);
            camera.UpdateCameraPosition(false, false);
        }
    }
}
