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
    public AccessoryPurchaseController? accessoryPurchaseController;
    public BowlerType bowlerType;
    public Action? onBowlingControlStart, onBowlingAdjustmentStart;

    bool isAwaitingStride;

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
        onBowlingControlStart?.Invoke();
    }

    public void HideBowlingControl() => panel.SetActive(false);

    public void ResetControls()
    {
        isAwaitingStride = false;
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
        Bowler.StartBowlingManual(Bowler.currentBall);
        accessoryPurchaseController?.SceneObject.SetActive(false);
        onBowlingAdjustmentStart?.Invoke();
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
        var strength = IsSpinner ? ballSpinSelector.rpm / BowlingConfig.maxBallSpinRPM : ballTypeSelector.seamPercentage;
        ball.ballType = IsSpinner ? ballSpinSelector.ballType : ballTypeSelector.selection.ballType;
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
