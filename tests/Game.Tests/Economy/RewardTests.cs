/*
 * Checks achievement banners and the match bonus: what is shown, what is paid, and that nothing is
 * paid twice. Matches are scored on paper, as strings of balls, with the achievements controller
 * called after each ball. Bowling takes no session time, so banners queue up until the session is
 * run. The tests then interrupt that queue by a resume, by leaving or by a menu, and compare the
 * balance before and after.
 */
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Economy;

public sealed class RewardTests : IDisposable
{
    readonly Session session = new();
    /// <summary>
    /// Read by the controller through a lambda, so a test can still change it after the controller
    /// has been built.
    /// </summary>
    float sixDistance;

    /// <summary>
    /// The session field is created before this body runs, so the stage is there to build on. The
    /// profile and loader are needed by the tests that follow.
    /// </summary>
    public RewardTests() => Stage.Build(() =>
    {
        ProfileRig.Build();
        LoadingScreen.AddLoader();
    });

    static int Balance => ApplicationStateController.instance.profile.balance;

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Expected titles are in the order shown. Three sixes in a row bring four banners, two of them
    /// alike, while the wide that ends the first case brings no second one.
    /// </summary>
    [Theory]
    [InlineData("4 wd 4 wd", "FINDING THE GAPS")]
    [InlineData("6 6 6", "BACK TO BACK,BACK TO BACK,SIX MACHINE,BIG OVER")]
    [InlineData("0 0 0 0 0 0", "Opposition,Opposition,QUIET OVER")]
    [InlineData("2 1 2 3 2", "HARD RUNNING")]
    [InlineData("nb wd nb wd wd wd", "Opposition,Opposition")]
    [InlineData("1 W", "DUCK")]
    public void EachAchievementGetsOneBanner(string balls, string expected)
    {
        // Banners for the opposition are recorded as one word, so those cases check their number
        // and place but not their titles.
        List<string> shown = [];

        // Heard before the controller puts the next banner's words on it.
        var banner = AddAchievements(banner => banner.onAnimationComplete +=
            () => shown.Add(banner.descriptionText.Text.StartsWith("Opposition") ? "Opposition" : banner.titleText.Text));
        var match = new PaperMatch();
        match.AfterBall = GameAchivementsController.instance.StartAchivementFlow;
        match.Bowl(balls);
        session.RunUntil(() => !banner.SceneObject.IsActive);
        Assert.Equal(expected, string.Join(',', shown));
    }

    [Fact]
    public void AnAchievementPaysOnceAlsoAcrossAResume()
    {
        AddAchievements();
        var match = new PaperMatch();
        // The score is loaded again after each ball, so what has been paid must be remembered in
        // the saved match. Seven seconds let a banner finish in between.
        match.AfterBall = () =>
        {
            GameAchivementsController.instance.StartAchivementFlow();
            match.Controller.LoadScore(MatchMode.QuickGame);
            session.Run(7);
        };
        sixDistance = 104;
        match.Bowl("4 6 2 3");
        // The profile starts with 100 coins, and the four balls earn 25 and 15, making 140. The
        // two singles after them must leave it there.
        Assert.Equal(100 + 25 + 15, Balance);
        match.Bowl("1 1");
        Assert.Equal(100 + 25 + 15, Balance);
    }

    [Fact]
    public void BannersStillWaitingWhenTheMatchIsLeftArePaid()
    {
        var start = Balance;
        AddAchievements();
        var match = new PaperMatch();
        match.AfterBall = GameAchivementsController.instance.StartAchivementFlow;
        match.Bowl("6 6 6");
        var paidBeforeTheBanners = Balance;
        // Removes the controller while banners are still queued, as happens when a match is left.
        GameAchivementsController.instance.SceneObject.Destroy();
        session.Run(1);
        var leftAtOnce = Balance;

        // The same balls again, this time with each banner played to its end, to give the sum that
        // leaving early has to match.
        AddAchievements();
        match = new PaperMatch();
        match.AfterBall = GameAchivementsController.instance.StartAchivementFlow;
        match.Bowl("6 6 6");
        var banner = GameAchivementsController.instance.achivementAnimator;
        session.RunUntil(() => !banner.SceneObject.IsActive);
        // Without this the comparison below could pass with no coins outstanding when the
        // controller was removed.
        Assert.True(leftAtOnce > paidBeforeTheBanners);
        Assert.Equal(leftAtOnce - start, Balance - leftAtOnce);
    }

    [Fact]
    public void ABannerWaitsOutAMenuThatStopsTheGameAndIsPaidOnce()
    {
        var banner = AddAchievements();
        var shown = 0;
        banner.onAnimationComplete += () => shown++;
        var match = new PaperMatch();
        match.AfterBall = GameAchivementsController.instance.StartAchivementFlow;
        match.Bowl("1 W");
        session.Run(1);
        // Read while the banner is up and before the menu opens, so a second payment when it
        // resumes would show.
        var paid = Balance;

        var menu = Stage.Build(() => new SceneObject("Menu").Add(new FreezeWhileShown()));
        session.Run(1);
        Assert.DoesNotContain("DUCK", InterfaceProbe.Texts());
        // Longer than a moment's overlap: with the game stopped, the banner must neither finish
        // nor run out unseen.
        session.Run(3);
        Assert.Equal(0, shown);

        menu.SceneObject.SetActive(false);
        session.Run(0.5f);
        // The banner comes back for the rest of its time, and the completion count of 1 below
        // shows that it wasn't restarted as a second one.
        Assert.Contains("DUCK", InterfaceProbe.Texts());
        session.RunUntil(() => !banner.SceneObject.IsActive);
        Assert.Equal((1, paid), (shown, Balance));
    }

    [Fact]
    public void TheBonusCountsUpIsPaidOnceAndIsTripledByAnAdvert()
    {
        var match = new PaperMatch(overs: 1).Bowl("4 4 6 0 0 0 | W W 0 0 0 0");
        Stage.Build(() => BonusPanel.Build(Ui.Screen("Result", SortOrders.Menu)));
        MatchBonusController.instance.UpdateBonusDetails(match.Controller.GenerateFixtureResult(), match.Controller);
        // The same details are passed twice on purpose, and the balance must rise by a single
        // bonus.
        MatchBonusController.instance.UpdateBonusDetails(match.Controller.GenerateFixtureResult(), match.Controller);
        // 250 + 10 + 4 + 5 = 269, so the balance becomes 369.
        const int earned = 250 + 2 * 5 + 2 * 2 + 5;
        Assert.Equal(100 + earned, Balance);

        var total = MatchBonusController.instance.totalCoins.textMesh;
        session.Run(1);
        // After one second the count is partway to 269, and by 2.1 seconds it has arrived. The
        // coins were in the balance from the start.
        Assert.InRange(int.Parse(total.PlainText), 100, 170);
        session.Run(1.1f);
        Assert.Equal($"{earned}", total.PlainText);
        Assert.DoesNotContain("HOME STADIUM", InterfaceProbe.Texts());
        Assert.Null(InterfaceProbe.Find("PLAY IT AGAIN"));

        session.Click("More coins");
        session.Run(7);
        // The advert brings the bonus to 807 and the balance to 907, so it adds twice the bonus to
        // what was already paid.
        Assert.Equal((100 + 3 * earned, $"{3 * earned}"), (Balance, total.PlainText));
        Assert.Null(InterfaceProbe.Find("More coins"));
    }

    /// <summary>
    /// Builds the banner and its controller together. The watch callback runs before the controller
    /// exists, so a handler it attaches comes ahead of any the controller adds.
    /// </summary>
    GameAchivementAnimator AddAchievements(Action<GameAchivementAnimator>? watch = null) => Stage.Build(() =>
    {
        var banner = AchievementBanner.Build();
        watch?.Invoke(banner);
        return new SceneObject("Achievements").Add(new GameAchivementsController
        {
            achivementsEntries = AchievementList.Entries,
            achivementAnimator = banner,
            lastSixDistance = () => sixDistance,
        });
    }).achivementAnimator;
}
