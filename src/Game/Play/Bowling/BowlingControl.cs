namespace Ostrevin.Game.Play.Bowling;

/// <summary>The bowler's run-up, his release of the ball and the end of his action.</summary>
public sealed class BowlingControl : SceneSingleton<BowlingControl>, IDrivesAnimator
{
    /// <summary>The index of his bowling action.</summary>
    public const string ActionIndex = "action";

    /// <summary>Lets a pace bowler leap into his delivery stride.</summary>
    public const string Deliver = "Deliver";

    /// <summary>Sends the bowler, or the keeper, from his own trade into the field.</summary>
    public const string GoToFieldingFlag = "GoToFielding";

    // How far from the crease a pace bowler gathers for his leap.
    const float CloseDistanceFastBowler = 12;
    const float CloseDistanceMediumPacer = 8;

    /// <summary>Lengthens the last stride of the computer's no-ball, so that the replay shows the foot over the line.</summary>
    const float ComputersOverstep = 1.2f;

    /// <summary>
    /// Online, the longest the release waits for the other device's leap, in seconds of the match. It follows his choice by about a
    /// second less than a round trip and its jitter can take, once a slow line or a run at four times real speed stretches them.
    /// </summary>
    public const float MostReleaseHeld = 1f;

    public required Animator animator;

    public IEnumerable<AnimatorNames> AnimatorNames => [new(animator) { Parameters = [ActionIndex, Deliver, GoToFieldingFlag, RunningPOC.RunSpeed] }];

    /// <summary>Where the run-up is heading.</summary>
    public Vector3 target;

    public event Action? onBowlingStart;
    public event Action? onBowlingFinished;

    public bool isBowling { get; private set; }
    public bool hasEnteredBowlingAction { get; private set; }
    public bool hasDeliveredBall { get; private set; }
    public bool hasOverStepped { get; private set; }

    /// <summary>The user has timed this ball's leap.</summary>
    public bool isInputSelected { get; private set; }
    public float overStepMultipler { get; private set; } = 1;

    /// <summary>0 for the slowest ball, 1 for the quickest. Kept from ball to ball.</summary>
    public float bowlerTiming { get; private set; }
    public int action = BowlingActionMap.FastAction;

    float runSpeed;

    // Online, where the match runs: the user who bowls is on the other device, and his leap has yet to arrive.
    bool isLeapAwaited;
    // The release came before his leap; the bowler stands in his action until it arrives or the wait runs out. Negative when not held.
    float releaseHeldFor = -1f;

    public bool IsReplaying => SceneObject.Find<AnimatorReplayAttribute>() is { isReplaying: true };

    static Player Bowler => BowlerSpawner.instance.spawnedPlayer;

    bool HasPaceAction => action is BowlingActionMap.FastAction or BowlingActionMap.MediumAction;

    public void UpdateBowlingAction(Player bowler) => action = BowlingActionMap.ActionOf(bowler.bowlingAttributes);

    /// <summary>
    /// The user has timed the leap: how quick the ball is, 0 to 1, and whether the front foot lands over the line, with how much
    /// longer the last stride is for it (1 for a fair one).
    /// </summary>
    public void TimeLeap(float timing, bool overstepped, float stretch) =>
        (bowlerTiming, hasOverStepped, overStepMultipler, isInputSelected) = (timing, overstepped, stretch, true);

    /// <summary>Online: this ball's leap is timed on the other device, and the release waits for it.</summary>
    public void AwaitLeap() => isLeapAwaited = true;

    /// <summary>The computer's pace for this ball, 0 to 1.</summary>
    public void ChoosePace(float timing) => bowlerTiming = timing;

    /// <summary>The computer bowls this ball with his front foot over the line, the last stride longer by <paramref name="stretch"/>.</summary>
    public void Overstep(float stretch) => (hasOverStepped, overStepMultipler, isInputSelected) = (true, stretch, false);

    /// <summary>Lands the front foot over the line or behind it, whatever the bowler meant; for drills that need one or the other.</summary>
    public void PlaceFrontFoot(bool overstepped) => hasOverStepped = overstepped;

    /// <summary>The bowler is in his delivery stride.</summary>
    public void EnterDeliveryStride() => hasEnteredBowlingAction = true;

    public void StartBowling()
    {
        isBowling = true;
        runSpeed = DetermineRunningSpeed();
        animator.SetInt(ActionIndex, action);
        onBowlingStart?.Invoke();
    }

    /// <summary>The ball leaves the hand; raised by the bowling animation.</summary>
    public void DeliverBall()
    {
        if (!isBowling || IsReplaying || hasDeliveredBall || releaseHeldFor >= 0f)
        {
            return;
        }

        if (isLeapAwaited && !isInputSelected)
        {
            releaseHeldFor = 0f;
            animator.Speed = 0f;
            return;
        }

        Release();
    }

    void Release()
    {
        var ball = BallProjectileThrow.instance;
        var delivery = BowlerBehavior.instance.currentBall;
        ball.Transform.SetParent(null);
        NormalizeBallDeliveryProperties(delivery, Bowler);
        delivery.isNoBall = hasOverStepped;
        delivery.bowlerTiming = bowlerTiming;
        ball.ThrowStart(delivery, bowlerTiming);
        if (hasOverStepped && GameConfig.IsMatch)
        {
            ScoreController.instance.MarkBallAsNo();
        }

        hasDeliveredBall = true;
    }

    /// <summary>Scales the swing, turn and pace asked for by what the bowler can do.</summary>
    public static void NormalizeBallDeliveryProperties(BallDeliveryProperties delivery, Player bowler)
    {
        var skill = bowler.bowlingAttributes.GetAverage() / 100f;
        var levels = bowler.accessories.GetAccessoryLevel(AccessoryPurchaseType.Shoes)
            + bowler.accessories.GetAccessoryLevel(AccessoryPurchaseType.Wristbands);
        var boost = 1 + AccessoryConfig.bowlingAccessoryImpact * levels;
        if (delivery.hasSpin)
        {
            delivery.ballSpinAngle *= Maths.Clamp01(skill) * boost;
        }

        if (delivery.hasSwing)
        {
            delivery.ballSwingDelivation *= Maths.Clamp01(skill) * boost;
        }

        delivery.allowedTimingVariation = skill * boost;
    }

    /// <summary>The follow-through is over and he is a fielder again; raised by the bowling animation.</summary>
    public void DoneBowling()
    {
        if (IsReplaying)
        {
            return;
        }

        isBowling = false;
        onBowlingFinished?.Invoke();
        GoToFielding();
    }

    public void ResetState()
    {
        hasDeliveredBall = isBowling = hasOverStepped = hasEnteredBowlingAction = isInputSelected = isLeapAwaited = false;
        if (releaseHeldFor >= 0f)
        {
            (releaseHeldFor, animator.Speed) = (-1f, 1f);
        }
    }

    protected override void OnStart()
    {
        if (ReplayController.instanceOrNull is { } replay)
        {
            replay.onReplayStart += (_, _, _, _) => isBowling = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (!isBowling)
        {
            return;
        }

        if (releaseHeldFor >= 0f)
        {
            HoldRelease();
            return;
        }

        if (HasPaceAction && GetCloseDistance() > World.BowlingCrease.Z - Transform.Position.Z)
        {
            animator.SetBool(Deliver, true);
        }

        if (animator.CurrentState.IsTag("bowling") || animator.NextState.IsTag("bowling"))
        {
            MoveBowler();
        }
    }

    void HoldRelease()
    {
        releaseHeldFor += Time.Delta;
        if (!isInputSelected && releaseHeldFor < MostReleaseHeld)
        {
            return;
        }

        if (isInputSelected)
        {
            Log.Info($"The release was held {releaseHeldFor:0.00} s for the opponent's leap");
        }
        else
        {
            Log.Warning($"The opponent's leap did not come within {MostReleaseHeld} s of the release; the ball is bowled without it");
        }

        (releaseHeldFor, animator.Speed) = (-1f, 1f);
        Release();
    }

    void MoveBowler()
    {
        var haste = isInputSelected ? overStepMultipler : hasOverStepped ? ComputersOverstep : 1;
        var step = animator.GetFloat(RunningPOC.RunSpeed) * runSpeed * Time.Delta * haste;
        Transform.Position = Vectors.MoveTowards(Transform.Position, target, step);
        SceneObject.Get<NavAgent>().NextPosition = Transform.Position;
    }

    public void GoToFielding() => animator.SetBool(GoToFieldingFlag, true);

    static float GetCloseDistance() =>
        Bowler.bowlingAttributes.bowlerType == BowlerType.Fast ? CloseDistanceFastBowler : CloseDistanceMediumPacer;

    float DetermineRunningSpeed() => Bowler.bowlingAttributes.bowlerType switch
    {
        BowlerType.Fast when HasPaceAction => 10,
        BowlerType.Medium when HasPaceAction => 6,
        _ => 3,
    };
}
