namespace Ostrevin.Game.Play.BowlingControls;

/// <summary>Online, the seconds left to choose a ball, as a number and a shrinking bar; when they run out the ball is bowled for him.</summary>
public sealed class BowlingCountdownController : Component
{
    public required Label countdownText;

    /// <summary>The bar, drawn over its frame as the share of the time left.</summary>
    public required Picture progress;

    /// <summary>Whole seconds.</summary>
    public int countdownDuration = 5;

    public event Action? onCountdownComplete;

    float remaining;
    int shown;
    bool isCounting;

    public void StartCountdown()
    {
        (remaining, shown, isCounting) = (countdownDuration, countdownDuration, true);
        countdownText.Text = $"{shown}";
        progress.Fill = 1f;
        SceneObject.SetActive(true);
    }

    public void AbortCoundown()
    {
        isCounting = false;
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isCounting)
        {
            return;
        }
        remaining -= Time.Delta;
        if (remaining < 0f)
        {
            (remaining, isCounting) = (0f, false);
            onCountdownComplete?.Invoke();
            return;
        }
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds < shown)
        {
            shown = seconds;
            countdownText.Text = $"{shown}";
        }
        progress.Fill = remaining / countdownDuration;
    }
}
