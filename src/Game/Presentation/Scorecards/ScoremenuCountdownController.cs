namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>The scorecard's header between overs. It counts down whenever it is shown.</summary>
public sealed class ScoremenuCountdownController : PauseMenuBehaviour
{
    const string countdownText = "RESUMING GAME IN {0} SECONDS";

    public required Label countdownLabel;
    public required Button continueButton;

    public Action? onCountdownComplete;

    protected override void OnCreate() => continueButton.onClick += ResumeGame;

    protected override void OnEnable() => StartCountdown();

    protected override void OnCountDownStep(int secondsLeft) => countdownLabel.Text = string.Format(countdownText, secondsLeft);

    protected override void OnCountDownComplete() => ResumeGame();

    void ResumeGame()
    {
        SceneObject.SetActive(false);
        onCountdownComplete?.Invoke();
    }
}
