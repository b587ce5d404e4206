/*
 * Takes a new career through its stadium shop in a single session, so each step starts from what
 * the one before left: the balance a coin short, then exact, then the ground owned, then made
 * home. Matches are then played by PlayTheNextMatch until a home one comes, to show what the
 * ground earns. Ownership is read from the saved purchase history, the offers from the cards on
 * the stage.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Rewards;

/// <summary>The career's stadium shop: a new career's ground, one bought a coin short and then with the coins exact, made home and played at.</summary>
sealed partial class RewardsWalk
{
    /// <summary>
    /// Has to equal the name in the stadium configuration, and it is also part of the button names
    /// clicked below.
    /// </summary>
    const string GrandOval = "Grand Oval";

    // Only a home match pays its ground's revenue; the club's fixtures are played until one comes, at most this many.
    const int MatchesToFindAHomeOne = 3;

    void Stadiums()
    {
        using var session = Start();
        session.PassTheWelcome();
        session.Run(0.2f);
        // The rate or follow prompt may come up after the welcome, and is put off so that the
        // career can be started.
        if (ShownPrompt() is not null)
        {
            session.Click("LATER");
        }

        session.Click("START CAREER");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);
        Note("newCareer", new
        {
            owned = StadiumPurchaseHistory.Load()?.stadiumTransactions.Select(owned => owned.stadiumDetails.name).ToList(),
            home = State.profile.homeStadiumId,
        });

        session.Click("STADIUMS");
        Note("stadiumsAtFirst", Options());
        var price = StadiumProductConfig.allCareerStadiumsStadiums.Single(stadium => stadium.name == GrandOval).price;
        // Brings the balance to one below the price whatever it was: at a price of 5000 and 1200
        // held, 3799 are added to make 4999.
        State.AddCoins(price - 1 - State.profile.balance);
        // The history may already hold failures, so only the rise over this count is reported.
        var failed = FailedTransactions();
        session.Click($"Buy {GrandOval}");
        var shopOpened = PurchaseController.instance.IsOpen;
        session.Click("Close shop");
        Note("aCoinShort", new
        {
            shopOpened,
            failedEntriesAdded = FailedTransactions() - failed,
            backOn = MenuFlowController.instance.activeRole?.ToString(),
            owned = Owns(GrandOval),
        });

        // This tests the edge: a balance equal to the price, provided the refused purchase took
        // nothing.
        State.AddCoins(1);
        session.Click($"Buy {GrandOval}");
        Note("boughtWithCoinsExact", new { owned = Owns(GrandOval), home = State.profile.homeStadiumId, balance = State.profile.balance });
        session.Click($"Make {GrandOval} home");
        Note("madeHome", new { home = State.profile.homeStadiumId, options = Options() });

        session.Click("Back");
        List<object> matches = [];
        // Ends early when the menu offers no further match.
        for (var played = 0; played < MatchesToFindAHomeOne && InterfaceProbe.Find("START MATCH") is not null; played++)
        {
            var (isHome, facts) = PlayTheNextMatch(session);
            matches.Add(facts);
            if (isHome)
            {
                break;
            }
        }

        Note("careerMatches", matches);
    }

    /// <summary>Plays the club's next match with the bot and reads the earnings listed after it.</summary>
    static (bool IsHome, object Facts) PlayTheNextMatch(Session session)
    {
        session.Click("START MATCH");
        // The bot is attached only once both the scene and its controller are there.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match && GameController.instanceOrNull is not null, 60);
        var bot = new PlayerBot(seed: 3) { Skipping = Skipping.All };
        session.onFrame += bot.Act;
        try
        {
            session.RunUntil(() => BotMatch.IsFinished, 1200);
        }
        finally
        {
            // Detached even if the wait throws, so that the bot doesn't act on the menus that
            // follow.
            session.onFrame -= bot.Act;
        }

        if (InterfaceProbe.Find("CLOSE") is not null)
        {
            session.Click("CLOSE");
        }

        // Gives the earnings time to be listed before they are read.
        session.Run(2.5f);
        // The match is at home when the player's club is the first team of the score.
        var isHome = BotMatch.Score.team1Score.teamId == ApplicationStateController.instance.profile.career.teamId;
        // Read now, and the lines copied to a list, because the next click leaves the match scene.
        var facts = new
        {
            isHome,
            ground = StadiumSpawner.instance.spawnedStadiumId,
            lines = Stage.All<SingleMatchBonusController>().Where(line => line.IsLive && line.label.PlainText.Length > 0)
                .Select(line => $"{line.label.PlainText} {line.coins.PlainText}").ToList(),
        };
        session.Click("CONTINUE CAREER", 30);
        // The career goes back to a role of its own, so neither a missing role nor the main menu
        // ends the wait.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu && MenuFlowController.instanceOrNull?.activeRole is not null and not MenuRole.Main, 60);
        return (isHome, facts);
    }

    /// <summary>
    /// No saved history counts as not owned.
    /// </summary>
    static bool Owns(string name) =>
        StadiumPurchaseHistory.Load()?.stadiumTransactions.Exists(owned => owned.stadiumDetails.name == name) == true;

    static int FailedTransactions() =>
        TransactionService.Instance.transactionHistory.transactionEntities.Count(entry => entry.state == TransactionEntityState.Failed);

    /// <summary>What each ground's card offers, as the player sees it.</summary>
    static List<object> Options() => [.. Stage.All<StadiumPurchaseOption>().Where(option => option.IsLive).Select(option => new
    {
        name = option.stadiumName.PlainText,
        price = option.priceLabel.PlainText,
        buy = option.buyNowButton.SceneObject.IsActive,
        makeHome = option.assignHomeStadiumButton.SceneObject.IsActive,
        homeMark = option.activeHomeStadiumIndicator.IsActive,
    })];
}
