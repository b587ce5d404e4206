/*
 * Starts the game again and again with known seeds to see when the review and social prompts
 * appear and what their buttons do. StartRun makes each start: it restarts, seeds the random
 * numbers, may set the saved start count, opens the menu and passes the welcome dialogs. Prompts
 * can then be asked whether one is showing. Addresses that get opened are collected in a list
 * through a static event.
 */
namespace Ostrevin.Game.Tests.Presentation;

public sealed class PromotionTests : IDisposable
{
    readonly List<Uri> opened = [];
    readonly Session session = new();

    public PromotionTests() => Host.onOpenAddress += opened.Add;

    public void Dispose()
    {
        // The event is static, so a handler left on it would go on collecting for later tests.
        // Both method groups name the same list, so they compare equal and the removal works.
        Host.onOpenAddress -= opened.Add;
        session.Dispose();
    }

    [Fact]
    public void APromptFollowsTheDisclaimerAndTheDailyRewardAboutThreeRunsInFourFromTheThird()
    {
        var shown = 0;
        for (var run = 1; run <= 40; run++)
        {
            StartRun(seed: run);
            if (run <= 2)
            {
                Assert.False(Prompts.IsShowing);
            }
            else if (Prompts.IsShowing)
            {
                shown++;
                session.Click("LATER");
            }
        }

        // Runs 3 to 40 are 38 chances, and three quarters of them are about 28. The seeds are
        // fixed, so the count does not vary between test runs.
        Assert.InRange(shown, 23, 32);
    }

    [Fact]
    public void AcceptingOpensTheAddressAndNeverEndsThePromptForGood()
    {
        // Shared by every start in this test, so each one draws with a new seed.
        var seed = 0;
        ShowAPrompt();
        var wasReview = Prompts.reviewPromotionActions.IsActiveSelf;
        session.Click(wasReview ? "RATE IT" : "FOLLOW");
        Assert.Equal(wasReview ? "https://example.org/rate" : "https://example.org/follow", opened.Single().ToString());

        ShowAPrompt();
        // Once one prompt is accepted, the next to appear must be the other kind. Refusing that
        // one as well leaves none to show.
        Assert.True((wasReview ? Prompts.socialPromotionActions : Prompts.reviewPromotionActions).IsActiveSelf);
        session.Click("NEVER");
        for (var run = 0; run < 8; run++)
        {
            StartRun(++seed, starts: 5);
            Assert.False(Prompts.IsShowing);
        }

        void ShowAPrompt()
        {
            do
            {
                StartRun(++seed, starts: 5);
            }
            while (!Prompts.IsShowing);
        }
    }

    [Fact]
    public void APromptWithoutAnAddressIsNeverOffered()
    {
        for (var run = 1; run <= 12; run++)
        {
            StartRun(seed: run, starts: 5, addresses: ("", ""));
            Assert.False(Prompts.IsShowing);
        }
    }

    static PromotionActionsController Prompts => Stage.All<PromotionActionsController>().Single();

    void StartRun(int seed, int starts = 0, (string Review, string Social)? addresses = null)
    {
        session.Restart();
        Rng.Seed(seed);
        if (starts > 0)
        {
            // Without a saved profile a generated one is used. The count has to be on disk before
            // the menu opens; with starts at 0 it is left to grow from run to run.
            var profile = SaveFile.Read<ApplicationProfile>(ApplicationStateController.profileFilename) ?? ApplicationStateController.GenerateProfile();
            profile.applicationStartCount = starts;
            SaveFile.Write(ApplicationStateController.profileFilename, profile);
        }

        session.Open(SceneNames.Menu);
        // The addresses are set before the welcome is passed, because the prompt follows those
        // dialogs and a missing address must already be known by then.
        foreach (var prompts in Stage.All<PromotionActionsController>())
        {
            (prompts.reviewAddress, prompts.socialAddress) = addresses ?? ("https://example.org/rate", "https://example.org/follow");
        }

        session.PassTheWelcome();
        session.Run(0.2f);
    }
}
