namespace Ostrevin.Game.Economy.DailyRewards;

/// <summary>The main panel's daily reward: once a calendar day, more for days in a row.</summary>
public sealed class DailyRewardsController : Widget
{
    public required List<DailyRewardsEntry> dailyRewardsEntries;
    public required Button claimButton;
    public required Button closeButton;
    public required Color inactiveBGColor;
    public required Color inactivePatternColor;
    public required Color inactiveDayLabelColor;

    /// <summary>The day offered now, or 0.</summary>
    public int currentRewardDay;
    public DailyRewardsDetails rewardsDetails = new();

    /// <summary>Raised when the window closes, claimed or not, so that whatever waits its turn may show.</summary>
    public event Action? onClosed;

    public bool IsOffering => SceneObject.IsActiveSelf;

    /// <summary>Shows the window when a day is due. Called each time the main panel shows.</summary>
    public void OnMainMenuLoaded()
    {
        rewardsDetails = DailyRewardCalendar.Load();
        currentRewardDay = DailyRewardCalendar.DueDay(rewardsDetails);
        if (currentRewardDay == 0)
        {
            return;
        }

        RefreshTiles();
        SceneObject.SetActive(true);
    }

    public void OnClaimButtonClick()
    {
        if (currentRewardDay == 0)
        {
            return;
        }

        var now = Host.UtcNow;
        var coins = DailyRewardCalendar.Coins([.. dailyRewardsEntries.Select(entry => entry.coinsAmount)], currentRewardDay);
        ApplicationStateController.instance.AddCoins(coins, DailyRewardCalendar.ReceiptOf(currentRewardDay, now));
        (rewardsDetails.lastRewardDay, rewardsDetails.lastRewardTime) = (currentRewardDay, now);
        PersistanceManager.SaveData(rewardsDetails);
        currentRewardDay = 0;
        Close();
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        onClosed?.Invoke();
    }

    protected override void OnCreate()
    {
        if (dailyRewardsEntries.Count == 0)
        {
            throw new InvalidOperationException($"The daily reward {SceneObject.Name} has no days");
        }

        claimButton.onClick += OnClaimButtonClick;
        closeButton.onClick += Close;

        // Made with the scene, so that an empty row is found as it loads, and hidden until a day is due.
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Close();
        }
    }

    void RefreshTiles()
    {
        var shown = Math.Min(currentRewardDay, dailyRewardsEntries.Count);
        for (var i = 0; i < dailyRewardsEntries.Count; i++)
        {
            var tile = dailyRewardsEntries[i].dailyRewardItem;
            if (i + 1 == shown)
            {
                tile.RevealRewards(isGrey: false);
            }
            else if (i + 1 < shown)
            {
                tile.RevealRewards(isGrey: true);
                tile.UpdateGraphicsColor(inactiveBGColor, inactivePatternColor, inactiveDayLabelColor);
            }
            else
            {
                tile.Cover();
            }
        }
    }
}
