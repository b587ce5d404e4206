namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>One delivery by the user: he picks the ball, which starts the run-up, then drags the target and times the leap.</summary>
public sealed class BallDeliveryController : SceneSingleton<BallDeliveryController>
{
    /// <summary>What is shown and hidden. This component stays shown, so that it hears of every reset.</summary>
    public required SceneObject panel;

    public required BallTypeController ballTypeSelector;
    public required BallSpinController ballSpinSelector;
    public required BallDeliverySwipeArea ballDeliverySwipeArea;
    public required BowlerTimingInput bowlerTimingInput;
    public required BowlerSkillInfo bowlerSkillInfo;

    /// <summary>Online, with no choice made in its time, the computer bowls the ball.</summary>
    public required BowlingCountdownController bowlingCountdownController;
    public AccessoryPurchaseController? accessoryPurchaseController;
    public BowlerType bowlerType;
    public Action? onBowlingControlStart, onBowlingAdjustmentStart;

    /// <summary>Online, on the device that mirrors the match: where this user's choices go, since the bowler runs in there.</summary>
    public IBowlingSeat? seat;

    const float AimEverySeconds = 0.1f;

    bool isAwaitingStride;

    // On the device that runs the match, the other user's ball and its strength, taken at the stride.
    (BallType Type, float Strength)? remoteChoice;
    Vector3 lastAim;
    float sinceAim;

    static BowlerBehavior Bowler => BowlerBehavior.instance;
    bool IsSpinner => bowlerType == BowlerType.Spin;

    public void EnableControls()
    {
        panel.SetActive(true);
        ballSpinSelector.SceneObject.SetActive(IsSpinner);
        ballTypeSelector.SceneObject.SetActive(!IsSpinner);
        ballDeliverySwipeArea.SceneObject.SetActive(false);
        Bowler.currentBall = new BallDeliveryProperties();
        bowlerTimingInput.UpdateAnimationDuration(bowlerType);
        bowlerSkillInfo.UpdateSkillEntry(SkillInfo.EntryOf(Bowler.bowler));
        if (seat is null)
        {
            bowlingCountdownController.AbortCoundown();
        }
        else
        {
            bowlingCountdownController.StartCountdown();
        }
        onBowlingControlStart?.Invoke();
    }

    /// <summary>On the device that runs the match: the other user has chosen his ball, which starts the run-up here.</summary>
    public void PlayRemoteChoice(BallType type, float strength, Vector3 target)
    {
        Bowler.DecideNextLineLength(type);
        BallDeliverySwipeArea.Place(target);
        remoteChoice = (type, strength);
        isAwaitingStride = true;
        Bowler.StartBowlingManual(Bowler.currentBall);
        BowlingControl.instance.AwaitLeap();
    }

    /// <summary>The other user's last word on his ball's strength, as he timed his leap.</summary>
    public void UpdateRemoteStrength(float strength)
    {
        if (remoteChoice is { } choice)
        {
            remoteChoice = choice with { Strength = strength };
        }
    }

    public void HideBowlingControl()
    {
        panel.SetActive(false);
        bowlingCountdownController.AbortCoundown();
    }

    public void ResetControls()
    {
        (isAwaitingStride, remoteChoice) = (false, null);
        bowlingCountdownController.AbortCoundown();
        ballSpinSelector.OnResetScene();
        ballTypeSelector.OnResetScene();
        bowlerTimingInput.OnResetScene();
        accessoryPurchaseController?.OnResetScene();
        accessoryPurchaseController?.SceneObject.SetActive(true);
    }

    protected override void OnCreate()
    {
        ballTypeSelector.onBallSelection += () => OnBallSelection(ballTypeSelector.selection.ballType);
        ballSpinSelector.onBallSelection += () => OnBallSelection(ballSpinSelector.ballType);
        Bowler.onEnterDeliveryAction += OnLineLengthSelected;
        bowlerTimingInput.onLeap += (timing, overstepped, stretch) =>
        {
            if (seat is not null && isAwaitingStride)
            {
                SendAim();
                seat.Leap(timing, overstepped, stretch, Strength);
            }
        };
        bowlingCountdownController.onCountdownComplete += () =>
        {
            HideBowlingControl();
            if (seat is not null)
            {
                Bowler.hasStartedBowling = true;
                seat.BowlForMe();
            }
        };
        SceneService<IFieldCast>.instance.onResetScene += ResetControls;
        HideBowlingControl();
    }

    void OnBallSelection(BallType type)
    {
        if (GameConfig.IsMatch)
        {
            Bowler.DecideNextLineLength(type);
        }
        else
        {
            Bowler.DecideNextBallForPractise(BallType.Random);
        }

        isAwaitingStride = true;
        ballDeliverySwipeArea.Initialize();
        bowlerTimingInput.StartJumpInput();
        if (seat is null)
        {
            Bowler.StartBowlingManual(Bowler.currentBall);
        }
        else
        {
            // The run-up is played where the match runs; here the choice is made and sent.
            bowlingCountdownController.AbortCoundown();
            Bowler.hasStartedBowling = true;
            lastAim = Bowler.ballDeliveryTarget.Position;
            seat.ChooseBall(type, Strength, lastAim);
        }

        accessoryPurchaseController?.SceneObject.SetActive(false);
        onBowlingAdjustmentStart?.Invoke();
    }

    float Strength => IsSpinner ? ballSpinSelector.rpm / BowlingConfig.maxBallSpinRPM : ballTypeSelector.seamPercentage;

    protected override void OnFrame()
    {
        if (seat is null)
        {
            return;
        }

        sinceAim += Time.Delta;
        if (isAwaitingStride && sinceAim >= AimEverySeconds)
        {
            SendAim();
        }
    }

    void SendAim()
    {
        var target = Bowler.ballDeliveryTarget.Position;
        if (target != lastAim)
        {
            (lastAim, sinceAim) = (target, 0f);
            seat!.Aim(target);
        }
    }

    void OnLineLengthSelected()
    {
        if (!isAwaitingStride)
        {
            return;
        }

        isAwaitingStride = false;
        ballSpinSelector.SceneObject.SetActive(false);
        ballTypeSelector.SceneObject.SetActive(false);
        bowlerTimingInput.SceneObject.SetActive(false);

        var ball = Bowler.currentBall;
        var strength = remoteChoice?.Strength ?? Strength;
        ball.ballType = remoteChoice?.Type ?? (IsSpinner ? ballSpinSelector.ballType : ballTypeSelector.selection.ballType);
        if (ball.ballType is BallType.OffSpin or BallType.LegSpin)
        {
            (ball.hasSpin, ball.ballSpinAngle) = (true, strength * BowlingConfig.maxSpinAngle);
        }
        else
        {
            (ball.hasSwing, ball.ballSwingDelivation) = (true, strength * BowlingConfig.maximumBallSwing);
        }

        FinalizeDelivery(ball);
    }

    void FinalizeDelivery(BallDeliveryProperties ball)
    {
        ballDeliverySwipeArea.SceneObject.SetActive(false);
        ball.expectedDeliveryPoint = Bowler.ballDeliveryTarget.Position;
        Bowler.ballDeliveryHint.StartVisualization(ball);
    }
}
