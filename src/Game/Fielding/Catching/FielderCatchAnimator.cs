namespace Ostrevin.Game.Fielding.Catching;

/// <summary>Plays a fielder's catch, grab or dive, timed and placed so that his hand is there when the ball is.</summary>
public sealed class FielderCatchAnimator : Component, IDrivesAnimator
{
    public const string RunningGrab = "Base Layer.Fielding.GrabBallWhileRunning", BackwardDive = "Base Layer.Fielding.Backward-Dive";

    /// <summary>The height of the ball at the take, and across him: for a backward dive 1 is full length and 0 a stoop.</summary>
    public const string Y = "y", X = "x";

    public const string BackwardDiveMirror = "BackwardDiveMirror", GrabSpeed = "GrabSpeed";

    /// <summary>Set by the running grab's curve: how much of his run he carries on with after the take.</summary>
    public const string ForwardRunningSpeed = "ForwardRunningSpeed";

    /// <summary>Where the right hand takes the ball, over the ground, when he stoops for it and when he dives full length.</summary>
    public static readonly Vector3 StoopReach = new(0.35f, 0, 1);
    public static readonly Vector3 DiveReach = new(0.25f, 0, 2.7f);

    /// <summary>A catch that would have to be played slower than this is not started yet.</summary>
    const float SlowestCatch = 0.9f;

    /// <summary>With less ground than this left to make up, he stays on his feet.</summary>
    const float ShortestDive = 4;

    /// <summary>
    /// Seen along the ball's line, a chaser who is still this far to one side of it when his catch can first be played goes
    /// for it full length. The boxes on his feet reach 4 across, and he goes on closing on the ball a little as the catch starts:
    /// over 20-over matches this told the dives from the catches on his feet in nine takes out of ten.
    /// </summary>
    const float WidestTakeOnHisFeet = 5;

    /// <summary>The seconds before the ball is due at which a catch first becomes slow enough to play.</summary>
    const float CatchLead = FieldColliderProperties.StandardImpactFrame / FieldingConfig.clipFrameRate / SlowestCatch;

    /// <summary>The share of the time left over which his stride, which keeps pace with the ground, gives way to the take.</summary>
    const float FadeShare = 0.7f;

    public PlayerHandType catchHand;
    public FielderCatchType catchType;

    /// <summary>He has committed to a take in this chase.</summary>
    public bool isCatching;

    /// <summary>Its clip is still playing.</summary>
    public bool isAnimatingCatch;

    public event Action<FielderRaycastResult>? onCatchStart;
    public event Action? onFieldingAnimationComplete;

    readonly Approach approach = new();
    Vector3 postMovement;

    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(animator)
        {
            States = [RunningGrab, BackwardDive, .. FieldingConfig.catchAnimations.Values],
            Parameters = [X, Y, BackwardDiveMirror, GrabSpeed, ForwardRunningSpeed],
        },
    ];

    Animator animator => field ??= SceneObject.Get<Animator>();

    static BallAnimator Ball => BallAnimator.instance;

    public void ResetState()
    {
        approach.Cancel();
        postMovement = Vector3.Zero;
        isCatching = isAnimatingCatch = false;
    }

    public void OnFielderColliderHit(FielderRaycastResult result)
    {
        if (result.collider is { } box && IsBallCatchable(box, result.impactTime - Ball.currentTravelTime))
        {
            StartCatch(box, result);
        }
    }

    public static bool IsBallCatchable(FieldColliderProperties box, float timeLeft) =>
        timeLeft >= 0 && GetAnimationSpeed(box, timeLeft) >= SlowestCatch;

    public static float GetAnimationSpeed(FieldColliderProperties box, float timeLeft) => DecideCatchTime(box) / timeLeft;

    /// <summary>
    /// The take in which a chase will end, foreseen as he is sent: he runs to the point at the pace that has him there when the
    /// ball is, and his catch or dive begins as it does when he gets near.
    /// </summary>
    /// <param name="pace">His speed on the way.</param>
    /// <param name="isGoingPastHim">He runs the way the ball goes, to a point where it is on the ground.</param>
    public static TakeKind Foresee(Vector3 fielder, Vector3 point, Vector3 ball, float pace, bool isGoingPastHim, bool isAtRest)
    {
        if (isAtRest)
        {
            return TakeKind.RunningGrab;
        }

        if (isGoingPastHim)
        {
            return pace * FieldingConfig.backwardDiveBallAttachementTime > ShortestDive ? TakeKind.Dive : TakeKind.Stoop;
        }

        var run = (point - fielder).Flat();
        var line = (point - ball).Flat();
        if (run.LengthSquared() < 1e-6f || line.LengthSquared() < 1e-6f)
        {
            return TakeKind.Standing;
        }

        var stillToRun = Vector3.Normalize(run) * MathF.Min(run.Length(), pace * CatchLead);
        var along = Vector3.Normalize(line);
        var aside = stillToRun - along * Vector3.Dot(stillToRun, along);
        return aside.Length() > WidestTakeOnHisFeet ? TakeKind.Dive : TakeKind.Standing;
    }

    /// <summary>He runs through a ball that is coming to him, gathering it in his stride.</summary>
    public void StartRunningGrab(float dueTime)
    {
        var point = Ball.TakePoint(dueTime);
        var direction = HeadingFor(point);
        catchType = FielderCatchType.RunningTowards;
        catchHand = PlayerHandType.Right;
        animator.SetFloat(Y, point.Y);
        var take = new FielderRaycastResult(collider: null, dueTime, isCaughtOut: false);
        Play(RunningGrab, FieldingConfig.forwardBallGrabAttachementTime, take);
        approach.Begin(Transform, point, StoopReach, direction, dueTime - Ball.currentTravelTime);
        postMovement = direction * SceneObject.Get<LocomotionPOC>().speed;
    }

    /// <summary>He cuts off a ball that is going past him.</summary>
    public void StartBackwardDive(float dueTime, Vector3 originalPosition, Vector3 shotDirection)
    {
        var point = Ball.TakePoint(dueTime);
        var isMirrored = Vectors.SignedAngle(originalPosition.Flat(), shotDirection.Flat(), Vectors.Up) > 0;
        var isFullLength = Transform.Position.GroundDistanceTo(point) > ShortestDive;
        catchType = FielderCatchType.DivingBackwards;
        catchHand = isMirrored ? PlayerHandType.Left : PlayerHandType.Right;
        animator.SetBool(BackwardDiveMirror, isMirrored);
        animator.SetFloat(X, isFullLength ? 1 : 0);
        animator.SetFloat(Y, point.Y);
        var take = new FielderRaycastResult(collider: null, dueTime, isCaughtOut: false);
        Play(BackwardDive, FieldingConfig.backwardDiveBallAttachementTime, take);
        var hand = (isFullLength ? DiveReach : StoopReach) * new Vector3(isMirrored ? -1 : 1, 1, 1);
        approach.Begin(Transform, point, hand, HeadingFor(point), dueTime - Ball.currentTravelTime);
    }

    public void OnFieldingCatchAnimationComplete()
    {
        isAnimatingCatch = false;
        onFieldingAnimationComplete?.Invoke();
    }

    protected override void OnFrame()
    {
        if (approach.IsUnderWay)
        {
            approach.Step(Transform);
        }
        else if (postMovement != Vector3.Zero && animator.CurrentState.IsTag("ForwardMovementAnimation"))
        {
            Transform.Position += postMovement * (Time.Delta * animator.GetFloat(ForwardRunningSpeed));
        }
        else
        {
            postMovement = Vector3.Zero;
        }
    }

    static float DecideCatchTime(FieldColliderProperties box) => box.impactFrame / FieldingConfig.clipFrameRate;

    void StartCatch(FieldColliderProperties box, FielderRaycastResult result)
    {
        var point = Ball.TakePoint(result.impactTime);
        var inBox = box.Transform.ToLocalPoint(point);
        var x = -inBox.X * Math.Sign(box.index);
        catchType = FielderCatchType.ColliderCatch;
        catchHand = box.playerHandType;
        animator.SetFloat(X, x);
        animator.SetFloat(Y, point.Y);
        Play(FieldingConfig.catchAnimations[box.index], DecideCatchTime(box), result);
        var direction = box.IsDive ? HeadingFor(point) : box.Transform.Forward;
        approach.Begin(Transform, point, box.HandOffset(x), direction, result.impactTime - Ball.currentTravelTime);
    }

    /// <param name="takeTime">When the hand meets the ball in the clip, at its own speed.</param>
    void Play(string state, float takeTime, FielderRaycastResult take)
    {
        var timeLeft = MathF.Max(take.impactTime - Ball.currentTravelTime, 2 * BallHandling.HalfFrame);
        isCatching = isAnimatingCatch = true;
        animator.SetFloat(GrabSpeed, takeTime / timeLeft);
        animator.CrossFadeSeconds(state, timeLeft * FadeShare);
        onCatchStart?.Invoke(take);
    }

    Vector3 HeadingFor(Vector3 point) =>
        Transform.Position.GroundDistanceTo(point) > StoopReach.Z ? (point - Transform.Position).Flat().Normalized() : Transform.Forward;
}
