namespace Ostrevin.Game.Play.Batting;

/// <summary>Plays the striker's strokes and footwork, turns the bat onto the ball, and gets him home after he has stepped out.</summary>
public sealed class ShotAnimatorPOC : Component, IDrivesAnimator
{
    public const string Idle = "idle", AvoidStumpingIdle = "Base Layer.PostShotAnimations.AvoidStumping.Idle";
    public const string Speed = "Speed", PickUp = "PickUp";
    public const string AvoidStumping = "AvoidStumping", AvoidStumpingAngle = "AvoidStumpingAngle", AvoidStumpingSpeed = "AvoidStumpingSpeed";

    /// <summary>Half the width of the window round contact in which the hands are turned, as a share of the clip.</summary>
    const float maxRotationDuration = 0.1f;

    const float avoidStumpingSpeed = 4f, StepOutLength = 3f;

    public required Animator batsman;
    public required BoxCollider leftFoot, rightFoot;
    public Action? onShotAnimationComplete, onReachingCrease;
    public event Action<ShotAdjustmentState>? onShotAdjustment;
    public BattingShotCollider? currentShotCollider;

    /// <summary>The bat in his hands; null until he is first spawned.</summary>
    public Transform handBat = null!;

    public bool hasSteppedOut, hasHitTheBall, hasBallHitBody;

    bool isAnimatingStumpingPosition, hasReachedCreaseViaAnimation;
    float stumpsDistance, shotSpeed;
    bool isAtContact;
    float lastAnimationSpeed;

    public bool isAnimating { get; private set; }
    public bool isAvoidingStumping { get; private set; }
    public int currentShotHash { get; private set; }
    public string currentShotName { get; private set; } = Idle;

    /// <summary>Whether what plays is a stroke, and the game time at which it is to meet the ball.</summary>
    public bool isAnimatingShot { get; private set; }
    public float shotTargetTime { get; private set; }
    public Transform leftHand => batsman.Bone(HumanBone.LeftHand);
    public Transform rightHand => batsman.Bone(HumanBone.RightHand);

    public BatsmenLimbIK limbIK => field ??= new BatsmenLimbIK(batsman);

    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        new(batsman)
        {
            States = [Idle, AvoidStumpingIdle],
            Parameters = [Speed, PickUp, AvoidStumping, AvoidStumpingAngle, AvoidStumpingSpeed, BatsmenSpawner.IsLeftHander],
        },
    ];

    StateInfo Playing => batsman.NextState.IsTag("Shot") ? batsman.NextState : batsman.CurrentState;

    public void StartAnimation(string name, float speed, bool isShot, float hitTargetTime)
    {
        StartAnimation(name, speed);
        (isAnimatingShot, shotTargetTime) = (isShot, hitTargetTime);
    }

    public void StartAnimation(string name, float speed)
    {
        currentShotName = name;
        currentShotHash = Animator.Hash("Base Layer." + name);
        batsman.CrossFadeSeconds(currentShotHash, 0.125f);
        batsman.SetFloat(Speed, shotSpeed = speed);
        isAnimating = true;
    }

    /// <summary>Trims the stroke's speed so that the frame which shows the ball on the bat is the clip's own moment of contact.</summary>
    /// <param name="secondsToContact">From the end of this frame; 0 in the frame of contact.</param>
    public void KeepInStep(BattingShotCollider stroke, float secondsToContact)
    {
        if (Time.Delta <= 0f)
        {
            return;
        }

        var played = Playing.IsName(stroke.Name) ? Playing.NormalizedTime : 0f;
        batsman.SetFloat(Speed, MathF.Max(0f, stroke.shotNormalizedTime - played) * stroke.clipSeconds / (secondsToContact + Time.Delta));
        isAtContact = secondsToContact == 0f;
    }

    /// <summary>Plays the stroke now playing from a share of its length.</summary>
    public void SetPlaybackTime(float normalizedTime) => batsman.Play(currentShotName, normalizedTime);

    public void PauseAnimations()
    {
        lastAnimationSpeed = batsman.GetFloat(Speed);
        batsman.SetFloat(Speed, 0);
    }

    public void ResumeAnimations() => batsman.SetFloat(Speed, lastAnimationSpeed);

    public void GoBackToIdle()
    {
        currentShotName = Idle;
        batsman.CrossFadeSeconds(Idle, 0.25f);
        isAnimating = false;
    }

    public void OnShotComplete()
    {
        SceneObject.Find<RunningPOC>()?.MakeReady();
        CheckAndReturnToCrease();
        isAnimating = false;
        onShotAnimationComplete?.Invoke();
    }

    /// <summary>Asked both when the ball passes and when the stroke ends; he turns back only once.</summary>
    public void CheckAndReturnToCrease()
    {
        if (!GameConfig.IsMatch || !hasSteppedOut || hasBallHitBody || isAvoidingStumping || hasReachedCreaseViaAnimation)
        {
            return;
        }

        isAvoidingStumping = isAnimatingStumpingPosition = true;
        stumpsDistance = World.BattingCrease.Z - Transform.Position.Z;
        var turn = Vectors.SignedAngle(Transform.Forward, Vectors.Back, Vectors.Up) / 90f;
        batsman.SetFloat(AvoidStumpingAngle, batsman.GetBool(BatsmenSpawner.IsLeftHander) ? -turn : turn);
        batsman.CrossFade(AvoidStumpingIdle, 0.125f);
        batsman.SetTrigger(AvoidStumping);
    }

    public void OnReachingCreaseAnimation()
    {
        hasReachedCreaseViaAnimation = true;
        onReachingCrease?.Invoke();
        isAvoidingStumping = false;
    }

    public void OnAvoidStumpingAnimationComplete() => isAnimatingStumpingPosition = false;

    public bool HasBatsmanReachedBackToCrease() => hasReachedCreaseViaAnimation || IsFootInside(leftFoot) || IsFootInside(rightFoot);

    public void ResetState()
    {
        isAnimating = isAvoidingStumping = isAnimatingStumpingPosition = hasReachedCreaseViaAnimation = false;
        hasSteppedOut = hasHitTheBall = hasBallHitBody = false;
        currentShotCollider = null;
        limbIK.ResetState();
    }

    protected override void OnCreate() => batsman.onSolveLimbs += AdjustHands;

    // A striker off the field, as in a tool, has no bowler to pick his bat up for.
    protected override void OnStart()
    {
        if (BowlerBehavior.instanceOrNull is { } bowler)
        {
            bowler.onEnterDeliveryAction += () => batsman.SetTrigger(PickUp);
        }
    }

    protected override void OnLateFrame()
    {
        if (isAtContact)
        {
            batsman.SetFloat(Speed, shotSpeed);
        }

        isAtContact = false;
    }

    protected override void OnFrame()
    {
        if (isAnimatingStumpingPosition)
        {
            Transform.Position += Vectors.Forward * Time.Delta * avoidStumpingSpeed * stumpsDistance / StepOutLength * batsman.GetFloat(AvoidStumpingSpeed);
        }
    }

    // On the line is out: some part of the foot must be behind it.
    static bool IsFootInside(BoxCollider foot)
    {
        var towardsStumps = Vector3.Abs(foot.Transform.ToLocalDirection(Vectors.Forward));
        return foot.WorldCentre.Z + Vector3.Dot(towardsStumps, foot.WorldSize / 2f) > World.BattingCrease.Z;
    }

    void AdjustHands()
    {
        var state = Playing;
        if (currentShotCollider is not { } stroke || !state.IsName(stroke.Name))
        {
            return;
        }

        var influence = Maths.Clamp01(1f - MathF.Abs(state.NormalizedTime - stroke.shotNormalizedTime) / maxRotationDuration);
        limbIK.Solve(stroke, state.NormalizedTime, (influence > 0.9f ? 1f : influence) * stroke.finalShotAngle);
        if (influence > 0f && SceneObject.Find<AnimatorReplayAttribute>() is not { isReplaying: true })
        {
            onShotAdjustment?.Invoke(new ShotAdjustmentState { leftHandRotation = leftHand.Rotation, rightHandRotation = rightHand.Rotation });
        }
    }
}
