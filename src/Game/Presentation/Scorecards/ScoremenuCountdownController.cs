/*
 * Shows itself and starts a count when InitializeCountdown is called, then ends in ResumeGame,
 * whether the count runs out or the button is clicked. Either way it hides itself before raising
 * onCountdownComplete, so listeners find it already inactive.
 */
namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>The scorecard's header between overs. Play goes on when its count runs out.</summary>
public sealed class ScoremenuCountdownController : PauseMenuBehaviour
{
    const int totalTime = 5;
    const string countdownText = "RESUMING GAME IN {0} SECONDS";

    public required Label countdownLabel;
    public required Button continueButton;

    public event Action? onCountdownComplete;

    public void InitializeCountdown()
    {
        SceneObject.SetActive(true);
        Countdown(totalTime);
    }

    public void OnContinueClick()
    {
        // Stopped first, so that the count cannot run out later and resume a second time.
        AbortCountdown();
        ResumeGame();
    }

    protected override void OnCreate() => continueButton.onClick += OnContinueClick;

    protected override void OnCountDownStep(int secondsLeft) => countdownLabel.Text = string.Format(countdownText, secondsLeft);

    protected override void OnCountDownComplete() => ResumeGame();

    void ResumeGame()
    {
        SceneObject.SetActive(false);
        onCountdownComplete?.Invoke();
    }
}
