namespace Ostrevin.Game.Presentation.Hud;

/// <summary>The dress of the bag of each kind on the result screen.</summary>
public sealed record GiftBagKindLook(GiftBagType kind, string label, Color buttonBackGround, Color iconBackground);

/// <summary>
/// Lists what the user earned from a match, counts it up and offers more for an advert: coins, a bag after a win, or a rematch after
/// a loss. The earnings are paid when the result is stored (<see cref="Earn"/>), and only shown here once the closing cutscene ends.
/// </summary>
public sealed class MatchBonusController : SceneSingleton<MatchBonusController>
{
    /// <summary>Makes the line at a position in the list.</summary>
    public required Func<int, SingleMatchBonusController> template_;
    public required SceneObject nothingEarned;
    public required CoinAmountAnimationController totalCoins;
    public required CoinRewardsDisplay coinRewardsDisplay;
    public required RewardedVideoButton restartMatchButton;
    public required RewardedVideoButton coinBonusButton;

    /// <summary>Lies inside <see cref="giftRewardGraphics"/>, and hiding that is what keeps it from being claimed twice.</summary>
    public required RewardedVideoButton giftBagBonusButton;
    public required GiftBagButtonDisplay giftBagBonusGraphics;
    public required GiftBagButtonDisplay giftRewardGraphics;
    public required IReadOnlyList<GiftBagKindLook> giftBagLooks;

    public MatchEarnings? earnings;
    public bool isCoinButtonClaimed;
    public bool isBagButtonClaimed;

    bool isShown;
    int totalCoinsAmount;

    /// <summary>Pays what the match earned, once, as its result is stored.</summary>
    public void Earn(Fixture fixture, FixtureResult result, ScoreController scoreController)
    {
        if (earnings is null)
        {
            earnings = MatchEarnings.Earn(fixture, result, scoreController.scoreContext, scoreController.GetUserTeamScore(), OwnedHomeGround(fixture));
        }
    }

    /// <summary>Shows what was earned, when the closing cutscene ends.</summary>
    public void UpdateBonusDetails(FixtureResult result, ScoreController scoreController)
    {
        Earn(scoreController.scoreContext.currentFixture, result, scoreController);
        if (isShown || earnings is not { } earned)
        {
            return;
        }

        isShown = true;
        foreach (var (position, bonus) in earned.lines.Index())
        {
            template_(position).UpdateBonusDisplay(bonus);
        }

        nothingEarned.SetActive(earned.lines.Count == 0);
        totalCoinsAmount = earned.Total;
        totalCoins.StartCoinAmountAnimation(totalCoinsAmount);
        coinRewardsDisplay.UpdateCoinCount(MatchBonusConfig.AdvertMultiplier * totalCoinsAmount);
        restartMatchButton.onRewardClaimed += RestartMatch;
        coinBonusButton.onRewardClaimed += OnCoinBounusClaimed;
        giftBagBonusButton.onRewardClaimed += OnGiftBagClaimed;
        UpdateGiftBagDisplay();
    }

    public void UpdateDisplay() => UpdateGiftBagDisplay();

    // The scorecard opens over the result, and the count should not run unseen behind it.
    protected override void OnFrame() => totalCoins.Enabled = ScorecardController.instanceOrNull is not { isShowing: true };

    // Only a career match at the career's own home ground, which it owns, earns that ground's revenue.
    static int? OwnedHomeGround(Fixture fixture)
    {
        var home = ApplicationStateController.instance.profile.homeStadiumId;
        return fixture.matchMode == MatchMode.Career && fixture.stadiumId == home && StadiumPurchaseHistory.Load()?.IsStadiumPurchased(home) == true
            ? home
            : null;
    }

    void UpdateGiftBagDisplay()
    {
        if (earnings is not { } earned)
        {
            return;
        }

        var look = giftBagLooks.First(entry => entry.kind == earned.awardedGiftBag);
        var hasBag = earned.isBagAwarded || isBagButtonClaimed;
        giftBagBonusGraphics.SceneObject.SetActive(earned.hasUserWon && hasBag);
        giftRewardGraphics.SceneObject.SetActive(earned.hasUserWon && !hasBag);
        (earned.hasUserWon && hasBag ? giftBagBonusGraphics : giftRewardGraphics).UpdateDisplay(look.label, look.buttonBackGround, look.iconBackground);
        if (earned.hasUserWon && !hasBag)
        {
            Offer(giftBagBonusButton);
        }

        var canRestart = !earned.hasUserWon && ScoreController.instance.scoreContext.matchMode != MatchMode.Network;
        restartMatchButton.SceneObject.SetActive(canRestart);
        if (canRestart)
        {
            Offer(restartMatchButton);
        }

        coinBonusButton.SceneObject.SetActive(!isCoinButtonClaimed);
        if (!isCoinButtonClaimed)
        {
            Offer(coinBonusButton);
        }
    }

    static void Offer(RewardedVideoButton button)
    {
        button.SceneObject.SetActive(true);
        button.LoadRewardedVideo();
    }

    static void RestartMatch()
    {
        var details = MatchContext.instance.matchDetails;
        details.fixture.isCompleted = false;
        details.fixture.result = null;
        PersistanceManager.SaveMatchDetails(details, details.fixture.matchMode);
        PersistanceManager.DeleteScores(details.fixture.matchMode);
        SceneLoader.instance.LoadScene(SceneLibrary.CurrentName);
    }

    void OnCoinBounusClaimed()
    {
        isCoinButtonClaimed = true;
        totalCoins.StartCoinAmountAnimation(totalCoinsAmount + coinRewardsDisplay.rewardAmount);
        ApplicationStateController.instance.AddCoins(coinRewardsDisplay.rewardAmount);
        UpdateGiftBagDisplay();
    }

    void OnGiftBagClaimed()
    {
        if (isBagButtonClaimed || earnings is not { } earned)
        {
            return;
        }

        isBagButtonClaimed = true;
        GiftBagService.AddGiftBag(earned.awardedGiftBag);
        UpdateGiftBagDisplay();
    }
}
