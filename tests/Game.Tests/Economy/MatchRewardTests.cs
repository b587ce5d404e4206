/*
 * Plays whole matches with a bot and checks what they pay and show afterwards. BotMatch drives the
 * game to a chosen moment, and its Session then clicks through scorecards, bonus and menus. Coins
 * are stored with the result, before the panels that display them, so the tests read the balance
 * early and compare it again later. The other tests cover replaying a lost match and buying an
 * upgrade while play is stopped.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Game.Tests.Economy;

public sealed class MatchRewardTests
{
    static int Balance => ApplicationStateController.instance.profile.balance;

    /// <summary>
    /// Showing an advert fails in both cases. The first also fails the loading, so both points of
    /// failure are passed through.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithAdvertsFailingAMatchEndsAddsUpAndPaysItsBonusOnce(bool failsToLoad)
    {
        using var match = new BotMatch(new MatchSetup(Seed: 4, Overs: 2));
        (AdsService.instance.failsToLoad, AdsService.instance.failsToShow) = (failsToLoad, true);
        match.PlayUntil(() => PostGameController.instance.fixture is not null);

        // A banner for the last ball pays its achievement as it goes up, which can be after the result is stored.
        match.Session.RunUntil(() => GameAchivementsController.instanceOrNull?.achivementAnimator.SceneObject.IsActiveSelf != true);

        // Paid with the stored result, before the closing cutscene, under a receipt that names this playing of the match.
        var paid = Balance;
        var key = MatchEarnings.KeyOf(ScoreController.instance.scoreContext);
        Assert.Contains(ApplicationStateController.instance.profile.receipts, receipt => receipt.StartsWith($"{GiftBagService.WonReceipt}:{key}:"));
        match.PlayToEnd();
        var (score, side) = (BotMatch.Score, ScoreController.instance.GetUserTeamScore());
        // Worked out from the result and the user's side, independently of the number on the
        // panel.
        var earned = SingleMatchBonus.GetMatchBonuses(PostGameController.instance.fixture!.result!, score, side).Sum(line => line.Coins);

        // The cards open in front of the result: each must add up to the total on the score bar.
        var checkedCards = 0;
        for (var view = 0; view < ScorecardController.instance.scorecardViewOptions.options.Count; view++)
        {
            match.Session.Click("View next");
            foreach (var card in Stage.All<BattingScorecardDisplay>().Where(shown => shown.IsLive))
            {
                // Raised before use, because the batting teams are numbered from 1. It therefore
                // relies on the cards coming up in batting order.
                var total = score.GetBattingTeamScore(++checkedCards).GetTotalRuns();
                Assert.Equal(total, card.batsmenScores.Sum(line => Figure(line.runs)) + Figure(card.heading.extras!));
                Assert.Equal(total, Figure(card.heading.total));
            }
        }

        // Guards the loop above, which would pass without checking anything if no card were shown.
        Assert.Equal(2, checkedCards);
        var counter = MatchBonusController.instance.totalCoins.textMesh;
        // Three seconds pass while the cards still cover the bonus. If the counter ran behind them
        // it would be past half by now, while the three seconds after closing are enough to finish
        // it.
        match.Session.Run(3);
        match.Session.Click("CLOSE");
        Assert.True(Figure(counter) <= earned / 2, "The count waits until it can be seen");
        match.Session.Run(3);
        Assert.Equal((earned, paid), (Figure(counter), Balance));
        var result = PostGameController.instance.fixture.result!;
        var margin = result.isWonChasing ? $"WON BY {result.wicketMargin} WICKETS" : $"WON BY {result.runsMargin} RUNS";
        Assert.Contains(InterfaceProbe.Texts(), text => text.Contains(result.isTied ? "TIED" : margin));

        match.Session.Click("MAIN MENU");
        match.Session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu);
        Assert.Equal(paid, Balance);
        // A finished match must leave nothing behind for the menu to resume.
        Assert.False(QuickGameResumeController.HasMatchToResume());
    }

    [Fact]
    public void ALostMatchIsPlayedAgainFromTheTossForAnAdvert()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 2, Overs: 1));
        // Forces the loss, which the replay offer depends on, so it has to be set before the match
        // is played out.
        FieldDebugger.instance.alwaysMakeUserTeamLoose = true;
        match.PlayToEnd();
        var lost = BotMatch.Score;
        match.Session.Click("CLOSE");
        match.Session.Click("PLAY IT AGAIN");
        // The lost match's score can still be in place for a while after the click, so the wait is
        // for a different one.
        match.Session.RunUntil(() => ScoreController.instanceOrNull?.scoreContext is { } score && score != lost, limitSeconds: 10);

        // Both must be false: the toss is still to come and the fixture is open again.
        Assert.False(BotMatch.Score.hasToss || BotMatch.Score.currentFixture.isCompleted);
        match.PlayUntil(() => BotMatch.Step == DeliveryStep.InPlay);
    }

    [Fact]
    public void PlayWaitsWhileTheKitIsOpenAndTheUpgradeGoesToTheManInPlay()
    {
        using var match = new BotMatch(new MatchSetup(Seed: 1, Overs: 1));
        ApplicationStateController.instance.AddCoins(30);
        // The bot is stopped so that it doesn't act during the test's own clicks.
        match.Bot.Plays = false;
        // Waiting for a running game makes the later scale of 0 the work of the kit panel.
        match.PlayUntil(() => Time.Scale > 0 && InterfaceProbe.Find("KIT") is not null);
        // The upgrade belongs to whichever man the user controls: the striker when his team bats,
        // otherwise the bowler.
        var player = BotMatch.Score.GetBattingTeam().isUsersTeam ? BotMatch.Score.GetStrikerPlayer() : BotMatch.Score.GetBowlerPlayer();

        match.Session.Click("KIT");
        match.Session.Click("SHOES for coins");
        Assert.Equal((0f, 2, 9), (Time.Scale, player.accessories.shoesLevel, Balance));
        // A click in the middle of the screen closes the kit, and time runs again.
        match.Session.ClickAt(Display.Size / 2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Reads the first run of digits in a label, so "34*" gives 34, and text without digits gives
    /// 0. A separator would cut the number short: "1,250" gives 1.
    /// </summary>
    static int Figure(Label label) =>
        System.Text.RegularExpressions.Regex.Match(label.PlainText, @"\d+") is { Success: true } digits ? int.Parse(digits.Value) : 0;
}
