namespace Ostrevin.Game.Presentation.Prompts;

/// <summary>
/// A list of players with a suggestion that is taken when the countdown ends. In a local match a touch stops the countdown; online
/// it always runs out, so that the other player never waits on this one, and the choice made by then counts.
/// </summary>
public abstract class PlayerPrompt : PauseMenuBehaviour
{
    const int CountdownSeconds = 5;

    public required Label countdownTimer;
    public required Button continueButton;

    public event Action? onSelectionStart;
    public event Action? onExit;

    protected static ScoreContext Score => ScoreController.instance.scoreContext;

    protected void Open()
    {
        SceneObject.SetActive(true);
        continueButton.onClick = OnCountDownComplete;
        continueButton.Interactable = true;
        ShowContinue(false);
        onSelectionStart?.Invoke();
        Countdown(CountdownSeconds);
    }

    protected static bool IsOnline => !SceneService<IMatchConductor>.instance.IsLocal;

    /// <summary>After a touch: a local match waits for Continue, an online one goes on counting.</summary>
    protected void WaitForContinue()
    {
        if (IsOnline)
        {
            return;
        }

        AbortCountdown();
        ShowContinue(true);
    }

    protected override void OnCountDownStep(int secondsLeft) => countdownTimer.Text = $"<size=28>CONTINUE IN</size> {secondsLeft}";

    protected void ExitSelectionMenu()
    {
        PauseMenuController.instance.DisablePauseMenu(triggerEvent: false);
        onExit?.Invoke();
    }

    void ShowContinue(bool isShown)
    {
        countdownTimer.SceneObject.SetActive(!isShown);
        continueButton.SceneObject.SetActive(isShown);
    }
}
