namespace Ostrevin.Game.Presentation.Scorecards;

/// <summary>The scorecard's header between overs. It counts down whenever it is shown.</summary>
public sealed class ScoremenuCountdownController : PauseMenuBehaviour
{
    public required Label countdownLabel;
    public required Button continueButton;

    public Action? onCountdownComplete;

    protected override void OnCreate() => continueButton.onClick += OnCountDownComplete;

    protected override void OnEnable() => StartCountdown();

    protected override void OnCountDownStep(int secondsLeft) => countdownLabel.Text = $"RESUMING GAME IN {secondsLeft} SECONDS";

    protected override void OnCountDownComplete()
    {
        SceneObject.SetActive(false);
        onCountdownComplete?.Invoke();
    }
}
