namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>The count from the created match to the network match scene.</summary>
public sealed class MatchmakingCountdownController : Component
{
    public required Label countdownText;
    public bool isCountingDown;
    public int countDownStart = 5;
    public float countdownTime;
    public int lastCountdownTime;

    public event Action? onCountdownComplete;

    /// <summary>Three times the start: the first number shown, a second in, is one below it.</summary>
    public void StartCountdown()
    {
        SceneObject.SetActive(true);
        isCountingDown = true;
        countdownTime = lastCountdownTime = 3 * countDownStart;
    }

    protected override void OnFrame()
    {
        if (!isCountingDown)
        {
            return;
        }
        countdownTime -= Time.Delta;
        if (countdownTime < 0)
        {
            isCountingDown = false;
            countdownText.Text = "0";
            onCountdownComplete?.Invoke();
            return;
        }
        var ceiling = (int)MathF.Ceiling(countdownTime);
        if (ceiling < lastCountdownTime)
        {
            lastCountdownTime = ceiling;
            countdownText.Text = ceiling.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
