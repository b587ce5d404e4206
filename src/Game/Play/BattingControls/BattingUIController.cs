/*
 * Connects the batting widgets to the movement and shot controllers and switches the panel between
 * its two phases. A scene reset brings back the controls for aiming, with the stroke buttons
 * disabled; the bowler's stride enables them, a press goes through PlayShot to ShotController, and
 * GoToRunningMode swaps in the running buttons. The handlers stay subscribed while the panel is
 * hidden, so resets still take effect and the stride is ignored.
 */
namespace Ostrevin.Game.Play.BattingControls;

/// <summary>The user's batting panel: aim and stroke before the ball, the running buttons after it.</summary>
public sealed class BattingUIController : SceneSingleton<BattingUIController>
{
    /// <summary>What is shown and hidden. This component stays shown, so that it hears of every reset.</summary>
    public required SceneObject panel;

    public required ShotTypeSelectionController shotTypeSelectionController;
    public required ShotDirectionJoystickController shotDirectionJoystickController;
    public required BatsmanInputTouchController batsmanInputTouchController;
    public required BatsmenStepOutMovementOption stepOutMovementOption;
    public required ShotDirectionPreview shotDirectionPreview;
    public required BatsmanSkillInfo batsmanSkillInfo;
    public required SceneObject[] preShotUI, postShotUI;
    public AccessoryPurchaseController? accessoryPurchaseController;
    public Action? onBattingUiDisplayed, onRunningUiDisplayed, onBowlingActionEnter;

    /// <summary>The broadcast camera looks from the other end.</summary>
    public bool isControlInverted { get; private set; }

    /// <summary>
    /// The striker must have been spawned before this, since his skills are read from
    /// BatsmenSpawner.
    /// </summary>
    public void EnableControls()
    {
        panel.SetActive(true);
        batsmanSkillInfo.UpdateSkillEntry(SkillInfo.EntryOf(BatsmenSpawner.instance.spawnedPlayer));
        onBattingUiDisplayed?.Invoke();
    }

    public void HideControls() => panel.SetActive(false);

    public void ResetControls()
    {
        ShowRunning(false);
        // Must come before the joystick and the step-out switch are reset, as both are given the
        // new value.
        isControlInverted = SceneService<IMatchCamera>.instance.cameraMode == GameCameraMode.Telecast;
        accessoryPurchaseController?.OnResetScene();
        accessoryPurchaseController?.SceneObject.SetActive(true);
        shotDirectionJoystickController.OnResetScene(isControlInverted);
        shotTypeSelectionController.DisableButtons();
        stepOutMovementOption.Reset(isControlInverted);
        BatsmanTimingDisplay.instance.HideTimingCursor();
    }

    public void PlayShot(ShotType type)
    {
        // From the other end the picture is turned by 180 degrees, so the aim is negated: a stick
        // at (0, -1) then sends the stroke to (0, 1).
        var direction = shotDirectionJoystickController.GetShotDirection() * (isControlInverted ? -1f : 1f);
        shotDirectionPreview.ShowPreview(direction);
        ShotController.instance.RequestShot(type, direction);
    }

    public void GoToRunningMode()
    {
        // The widgets are swapped even while the panel is hidden, but the event is raised only if
        // the user can see it.
        ShowRunning(true);
        if (panel.IsActive)
        {
            onRunningUiDisplayed?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        var movement = BatsmenMovementController.instance;
        batsmanInputTouchController.onBatsmanMovementStart += movement.StartSidewaysMovement;
        batsmanInputTouchController.onBatsmanMovementEnd += movement.StopSidewaysMovement;
        // Plain assignment: these two callbacks hold one listener, and setting them elsewhere
        // would disconnect the movement.
        stepOutMovementOption.onStepOutStart = movement.StartStepOutMovement;
        stepOutMovementOption.onStepOutCancel = movement.CancelStepOutMovement;
        shotTypeSelectionController.onShotTypeSelected += PlayShot;
        SceneService<IFieldCast>.instance.onResetScene += ResetControls;
        BowlerBehavior.instance.onEnterDeliveryAction += OnBowlerEnterStride;
        // Hidden until EnableControls is called.
        HideControls();
    }

    void OnBowlerEnterStride()
    {
        // A hidden panel means that the user has no batting controls for this ball, so the buttons
        // stay disabled.
        if (!panel.IsActive)
        {
            return;
        }

        accessoryPurchaseController?.SceneObject.SetActive(false);
        shotTypeSelectionController.EnableButtons();
        onBowlingActionEnter?.Invoke();
    }

    /// <summary>
    /// A widget listed in both arrays would follow postShotUI, which is applied last.
    /// </summary>
    void ShowRunning(bool isRunning)
    {
        foreach (var widget in preShotUI)
        {
            widget.SetActive(!isRunning);
        }

        foreach (var widget in postShotUI)
        {
            widget.SetActive(isRunning);
        }
    }
}
