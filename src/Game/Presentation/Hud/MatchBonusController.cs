namespace Ostrevin.Game.Presentation.Hud;

/// <summary>Lists and pays what the user earned from a match, then offers more coins, or a rematch, for an advert.</summary>
public sealed class MatchBonusController : SceneSingleton<MatchBonusController>
{
    /// <summary>Makes the line at a position in the list.</summary>
    public required Func<int, SingleMatchBonusController> template_;
    public required SceneObject nothingEarned;
    public required CoinAmountAnimationController totalCoins;
    public required CoinRewardsDisplay coinRewardsDisplay;
    public required RewardedVideoButton restartMatchButton;
    public required RewardedVideoButton coinBonusButton;

    bool isPaid;
    int totalCoinsAmount;

    public void UpdateBonusDetails(FixtureResult result, ScoreController scoreController)
    {
        if (isPaid)
        {
            return;
        }

        isPaid = true;
        var score = scoreController.scoreContext;
        var side = scoreController.GetUserTeamScore();
        var hasUserWon = result.winner == side.teamId;
        var bonuses = SingleMatchBonus.GetMatchBonuses(result, score, side);
        foreach (var (position, bonus) in bonuses.Index())
        {
            template_(position).UpdateBonusDisplay(bonus);
        }

        nothingEarned.SetActive(bonuses.Count == 0);
        totalCoinsAmount = bonuses.Sum(bonus => bonus.Coins);
        totalCoins.StartCoinAmountAnimation(totalCoinsAmount);
        coinRewardsDisplay.UpdateCoinCount(MatchBonusConfig.AdvertMultiplier * totalCoinsAmount);
        Offer(coinBonusButton, OnCoinBounusClaimed);
        if (!hasUserWon && score.matchMode != MatchMode.Network)
        {
            Offer(restartMatchButton, RestartMatch);
        }

        var state = ApplicationStateController.instance;
        if (score.matchMode == MatchMode.Career)
        {
            state.AddCareerSkillExperience(hasUserWon ? MatchBonusConfig.matchVictoryExperience : MatchBonusConfig.matchLossExperience);
        }

        state.AddCoins(totalCoinsAmount);
    }

    // The scorecard opens over the result, and the count should not run unseen behind it.
    protected override void OnFrame() => totalCoins.Enabled = ScorecardController.instanceOrNull is not { isShowing: true };

    static void Offer(RewardedVideoButton button, Action reward)
    {
        button.onRewardClaimed += reward;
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
        coinBonusButton.SceneObject.SetActive(false);
        totalCoins.StartCoinAmountAnimation(totalCoinsAmount + coinRewardsDisplay.rewardAmount);
        ApplicationStateController.instance.AddCoins(coinRewardsDisplay.rewardAmount);
    }
}
