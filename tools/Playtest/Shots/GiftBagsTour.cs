/*
 * Shoots the gift bags from locked to emptied, then the prompts and the kit and stadium shops.
 * Bags and reward record are stored before the menu opens, so that it comes up showing them. Most
 * screens go through Tourist, while moments inside an animation are timed by hand.
 */
namespace Ostrevin.Playtest.Shots;

/// <summary>The bags, the daily reward, the prompts and the kit and stadium shops.</summary>
sealed class GiftBagsTour : ITour
{
    public void Run(Session session, Action<string> shoot)
    {
        var tourist = new Tourist(session, shoot);
        foreach (var type in new[] { GiftBagType.Gold, GiftBagType.Silver, GiftBagType.Bronze, GiftBagType.Bronze })
        {
            GiftBagService.AddGiftBag(type);
        }

        // Eight days in a row claimed: the ninth pays the last day's amount, with the six before it grey.
        session.Clock.Move(TimeSpan.FromDays(1));
        PersistanceManager.SaveData(new DailyRewardsDetails { lastRewardDay = 8, lastRewardTime = Host.UtcNow.AddDays(-1) });
        session.Open(SceneNames.Menu);
        tourist.Shoot("daily-reward-ninth-day", "CONTINUE");
        tourist.Shoot("gift-bags", "CLAIM");
        var slot = Stage.All<GiftBagController>().Single().singleGiftBagDisplays[2];
        // Clicked by position, as every slot has buttons of its own and a label would not tell
        // them apart.
        session.ClickAt(slot.unlock.Box.ScreenCentre);
        tourist.Shoot("gift-bags-unlocking");
        session.ClickAt(slot.unlockNow.Box.ScreenCentre);
        tourist.Shoot("gift-bags-unlocked");

        session.ClickAt(slot.open.Box.ScreenCentre);
        // The bag opens in one running animation: the lid is shot 0.3 seconds after the click and
        // the card at 1.5.
        session.Run(0.3f);
        shoot("gift-bag-lid");
        session.Run(1.2f);
        shoot("gift-bag-card");
        session.RunUntil(() => InterfaceProbe.Texts().Contains("YOUR REWARDS"), 20);
        tourist.Shoot("gift-bag-summary");

        var prompts = Stage.All<PromotionActionsController>().Single();
        tourist.Shoot("main-menu-after-opening", "CONTINUE");
        prompts.reviewPromotionActions.SetActive(true);
        tourist.Shoot("prompt-review");
        // The prompts are switched on by hand, so the first must be put away before the second is
        // shown.
        prompts.reviewPromotionActions.SetActive(false);
        prompts.socialPromotionActions.SetActive(true);
        tourist.Shoot("prompt-follow");
        tourist.Shoot("kit-shop", "LATER", "QUICK GAME", "NEXT", "Squad row 1", "BATTING KIT");
        tourist.Shoot("kit-shop-bought", "Buy PROFESSIONAL");

        session.Click("Close kit shop");
        session.Press(Key.Escape);
        session.Click("START CAREER");
        // Pressed twice: the first opens the page for a new club, the second founds it.
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);
        session.ClickAt(Stage.All<GiftBagController>().Single().singleGiftBagDisplays[0].unlock.Box.ScreenCentre);
        tourist.Shoot("career-home-bags");
        tourist.Shoot("stadium-shop", "STADIUMS");
    }
}
