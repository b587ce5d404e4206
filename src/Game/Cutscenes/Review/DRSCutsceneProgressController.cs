/*
 * One strip and title serve two modes: in the countdown the caller pushes values through
 * ShowSecondsLeft, while a followed cutscene is polled every frame for its normalized time. Show
 * stores both the cutscene and the skip callback, so entering one mode replaces the other. A click
 * hides the bar first and then runs the stored callback.
 */
namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>The review's bar, which shows either the countdown or a cutscene's progress. A click anywhere skips.</summary>
public sealed class DRSCutsceneProgressController : Component
{
    const string countdownTitleTemplate = "{0} SECONDS REMAINING";
    const string normalTitleTemplate = "TOUCH TO SKIP";

    public required Label progressTilte;
    public required ProgressStrip progress;
    public required Button clickMask;

    ICutscene? followed;
    Action? onSkipped;
    int countdownValue;
    int maxCountdownValue;

    public void EnableCountdown(int seconds, Action onCountdownSkipped)
    {
        Show(null, onCountdownSkipped);
        (maxCountdownValue, countdownValue) = (seconds, -1);
        // The stored value has just been set to -1, so this call passes the equality check and
        // draws even when a new countdown starts at the number last shown.
        ShowSecondsLeft(seconds);
    }

    public void ShowSecondsLeft(int seconds)
    {
        if (seconds != countdownValue)
        {
            countdownValue = seconds;
            progressTilte.Text = string.Format(countdownTitleTemplate, seconds);
            // With a maximum of 10 and 7 seconds left the strip is 0.3 full; the cast to float
            // keeps the division from truncating to 0.
            progress.Show((float)(maxCountdownValue - seconds) / maxCountdownValue);
        }
    }

    public void EnableCustceneProgress(ICutscene cutscene)
    {
        Show(cutscene, cutscene.SkipCutscene);
        progressTilte.Text = normalTitleTemplate;
        progress.Show(0);
    }

    public void DisableCutsceneProgress() => SceneObject.SetActive(false);

    protected override void OnCreate() => clickMask.onClick += () =>
    {
        DisableCutsceneProgress();
        onSkipped?.Invoke();
    };

    protected override void OnFrame()
    {
        if (followed != null)
        {
            progress.Show(followed.GetNormalizedTime());
        }
    }

    void Show(ICutscene? cutscene, Action skip)
    {
        (followed, onSkipped) = (cutscene, skip);
        SceneObject.SetActive(true);
    }
}
