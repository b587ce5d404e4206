/*
 * Plays through the rewards step by step and gathers what it sees in one dictionary, which Run
 * returns as the report. The steps share the data folder and the clock, and lean on one another:
 * the matches win the bags, Unlock readies one, and Open opens it. Start makes a fresh session for
 * each visit to the menu, so what shows up again has come from the folder. Draw hooks into each
 * session and, if there is a window, times the drawing.
 */
using Ostrevin.Playtest.Matches;

namespace Ostrevin.Playtest.Rewards;

/// <summary>One walk of <see cref="RewardsVerb"/>: each run of the game is a new session on the same folder and clock.</summary>
sealed partial class RewardsWalk(string folder, SteppedClock clock, GameWindow? window)
{
    /// <summary>
    /// The report, by the name given to Note; a name used twice keeps the later value.
    /// </summary>
    readonly Dictionary<string, object?> seen = [];
    readonly Dictionary<string, List<double>> drawMs = [];

    static ApplicationStateController State => ApplicationStateController.instance;

    /// <summary>
    /// Looked up at each use, because every session has its own stage; Single throws unless there
    /// is exactly one.
    /// </summary>
    static GiftBagController Row => Stage.All<GiftBagController>().Single();

    /// <summary>
    /// The order matters: Open throws if Unlock left no unlocked bag, and Days counts on the reward
    /// claimed here first.
    /// </summary>
    public object Run(int matches)
    {
        for (var match = 1; match <= matches; match++)
        {
            WinAMatch(match);
        }

        // The block ends this session before Unlock starts the next one on the same folder.
        using (var session = Start())
        {
            // The daily reward has to wait behind the disclaimer, so both are looked for before
            // CONTINUE is clicked.
            Note("firstStartShowsDisclaimer", InterfaceProbe.Find("CONTINUE") is not null && InterfaceProbe.Find("CLAIM") is null);
            session.Click("CONTINUE");
            Note("dayOffered", Tiles());
            // Read before the claim, since the matches may already have paid coins into this
            // folder.
            var before = State.profile.balance;
            session.Click("CLAIM");
            Note("claimedCoins", State.profile.balance - before);
            session.Click("QUICK GAME");
            session.Press(Key.Escape);
            Note("offeredAgainOnReturn", InterfaceProbe.Find("CLAIM") is not null);
            // Two views of the same bags, the displays and the counts by type, noted side by side
            // for comparison.
            Note("bagsShownAndCounted", new { shown = Row.giftBags.Count, counted = Row.bagCounts.Values.Sum() });
        }

        Unlock();
        Open();
        Days();
        Kits();
        Stadiums();
        Prompts();
        // With an even count this takes the upper of the middle two: of 4 times, the third. A key
        // exists only once a time is added, so no list is empty; without a window the whole entry
        // is.
        seen["medianDrawMs"] = drawMs.ToDictionary(entry => entry.Key, entry => new { frames = entry.Value.Count, median = entry.Value.Order().ElementAt(entry.Value.Count / 2) });
        return seen;
    }

    /// <summary>
    /// Plays a one-over match on the walk's folder, so that its bag is there for the later
    /// sessions.
    /// </summary>
    void WinAMatch(int seed)
    {
        using var match = new BotMatch(new MatchSetup(seed, Overs: 1) { DataFolder = folder });
        Draw(match.Session);
        // Set before play, as a bag is expected for a win; the note still records whether the
        // match was won.
        FieldDebugger.instance.alwaysMakeUserTeamWin = true;
        match.PlayToEnd();
        match.Session.Click("CLOSE");
        match.Session.Run(2.5f);
        var bonus = MatchBonusController.instance;
        var result = new Dictionary<string, object?>
        {
            ["won"] = bonus.earnings?.hasUserWon,
            ["bagWon"] = bonus.giftBagBonusGraphics.SceneObject.IsActive ? bonus.giftBagBonusGraphics.label.PlainText : null,
            ["bagOffered"] = bonus.giftRewardGraphics.SceneObject.IsActive ? bonus.giftRewardGraphics.label.PlainText : null,
            ["restartOffered"] = InterfaceProbe.Find("PLAY IT AGAIN") is not null,
        };
        // The offer of a bag for an advert is not always made. When it is, the advert is watched
        // to its end and the graphics are read again.
        if (bonus.giftRewardGraphics.SceneObject.IsActive)
        {
            match.Session.Click("Bag for an advert", limitSeconds: 10);
            match.Session.RunUntil(() => !AdsService.instance.IsShowing, 10);
            match.Session.Run(0.5f);
            result["afterAdvert"] = new { won = bonus.giftBagBonusGraphics.SceneObject.IsActive, offerGone = !bonus.giftRewardGraphics.SceneObject.IsActive };
        }

        // Counted after the advert, so a bag won by it is included.
        result["bagsHeld"] = GiftBagService.GetInventory().giftBags.Count;
        Note($"match{seed}", result);
    }

    /// <summary>
    /// Starts a bag's countdown in one session, and looks in a second whether it went on, so the
    /// first has to be closed in between.
    /// </summary>
    void Unlock()
    {
        using (var session = Start())
        {
            session.Click("CONTINUE");
            // A bronze bag if there is one, otherwise whatever the first slot holds.
            var slot = Row.singleGiftBagDisplays.FirstOrDefault(shown => shown.currentBag?.type == GiftBagType.Bronze) ?? Row.singleGiftBagDisplays[0];
            Note("unlockingBag", slot.currentBag?.type.ToString());
            session.ClickAt(slot.unlock.Box.ScreenCentre);
            session.Run(1);
            Note("countdownASecondIn", slot.countdown.PlainText);
        }

        using (var session = Start())
        {
            session.Click("CONTINUE");
            session.Run(0.5f);
            var slot = Row.singleGiftBagDisplays.First(shown => shown.currentBag?.giftBagState == GiftBagState.Unlocking);
            Note("countdownAfterRestart", slot.countdown.PlainText);
            // Moves the wall clock under a running session; the short run after it lets the
            // display catch up.
            clock.Move(TimeSpan.FromMinutes(30));
            session.Run(0.3f);
            Note("openOfferedAfterItsTime", slot.open.SceneObject.IsActive);

            // Unlocking another at once, first a coin short.
            var other = Row.singleGiftBagDisplays.FirstOrDefault(shown => shown.currentBag?.giftBagState == GiftBagState.Locked);
            // With no second bag still locked, this part is passed over and its two notes are
            // missing from the report.
            if (other is not null)
            {
                State.AddCoins(GiftBagService.unlockPrice - 1 - State.profile.balance);
                session.ClickAt(other.unlock.Box.ScreenCentre);
                session.ClickAt(other.unlockNow.Box.ScreenCentre);
                Note("shortOpensShop", new { shop = PurchaseController.instance.IsOpen, state = other.currentBag?.giftBagState.ToString() });
                session.Click("Close shop");
                State.AddCoins(1);
                // The slot is still as it was before the shop opened, so only the second button is
                // clicked again.
                session.ClickAt(other.unlockNow.Box.ScreenCentre);
                Note("unlockedAtOnce", new { state = other.currentBag?.giftBagState.ToString(), balance = State.profile.balance });
            }
        }
    }

    /// <summary>
    /// Opens the bag that Unlock readied and compares what the animation shows with what the
    /// profile gains.
    /// </summary>
    void Open()
    {
        using var session = Start();
        session.Click("CONTINUE");
        var slot = Row.singleGiftBagDisplays.First(shown => shown.currentBag?.giftBagState == GiftBagState.Unlocked);
        // Balance, points and bags are read before the click, as opening the bag changes them.
        var (balance, points) = (State.profile.balance, Points());
        var bags = Row.bagCounts.Values.Sum();
        session.ClickAt(slot.open.Box.ScreenCentre);
        var lid = Stage.All<GiftBagLidAnimator>().Single();
        var frames = 0;
        var particles = false;
        // The condition doubles as the probe: each time it is asked it counts a frame, and
        // remembers whether particles were ever on.
        session.RunUntil(() =>
        {
            frames++;
            particles |= lid.isParticlesEnabled;
            return !lid.isAnimating;
        });
        var cards = new List<string>();
        var card = Stage.All<GiftItemDisplay>().Single();
        // A card is noted when its label differs from the last one noted, so two equal cards in a
        // row are listed once.
        session.RunUntil(() =>
        {
            if (card.SceneObject.IsActive && (cards.Count == 0 || cards[^1] != card.bonusLabel.PlainText))
            {
                cards.Add(card.bonusLabel.PlainText);
            }

            return InterfaceProbe.Texts().Contains("YOUR REWARDS");
        }, 20);
        // Taken before CONTINUE leaves the opening screen.
        var items = Stage.All<GiftBagOpeningAnimator>().Single().giftItems;
        session.Click("CONTINUE");
        Note("opening", new
        {
            lidFrames = frames,
            particles,
            cards,
            shown = items.Select(item => $"{item.amount} {item.giftItemType}"),
            coinsRose = State.profile.balance - balance,
            pointsRose = Points() - points,
            backOnMain = Row.SceneObject.IsActive,
            bagsBefore = bags,
            bagsAfter = Row.bagCounts.Values.Sum(),
        });
    }

    /// <summary>
    /// The moves add up: a reward was claimed on day 0, so the visits fall on days 1 and 3, and the
    /// second one has missed a day. Each visit claims, so that the next starts from a claimed day.
    /// </summary>
    void Days()
    {
        foreach (var (name, days) in new[] { ("nextDay", 1), ("twoDaysLater", 2) })
        {
            // Moved before the session starts, so that the game opens on the new day.
            clock.Move(TimeSpan.FromDays(days));
            using var session = Start();
            session.Click("CONTINUE");
            Note(name, Tiles());
            session.Click("CLAIM");
        }
    }

    void Kits()
    {
        using (var session = Start())
        {
            session.Click("CONTINUE");
            session.Run(0.3f);
            // Sets the balance to 200 whatever was earned before, so the balance noted after the
            // purchase shows its price.
            State.AddCoins(200 - State.profile.balance);
            session.Click("QUICK GAME");
            session.Click("NEXT");
            session.Click("Squad row 1");
            session.Click("BATTING KIT");
            session.Click("Buy LEGEND");
            // Owned is null when the only count to be seen is zero, which tells a failed purchase
            // from a real one.
            Note("legendBought", new { owned = InterfaceProbe.Texts().FirstOrDefault(text => text.EndsWith("KITS OWNED") && text != "0 KITS OWNED"), balance = State.profile.balance });
            session.Click("Give LEGEND");
        }

        using (var session = Start())
        {
            // A kit no longer available is one that was given to a player. Loaded in a new
            // session, it shows that the gift was saved.
            var given = BatsmenKitInventory.Load().batsmenKitTransactions.Where(kit => !kit.isAvailable).ToList();
            // The segments are whole steps of 20, so a strength of 70 counts as 3.
            Note("legendAfterRestart", given.Select(kit => new
            {
                player = kit.playerId,
                bats = PlayerService.GetPlayerById(kit.playerId).GetBatsmenKit().kitLevel.ToString(),
                segments = (int)(PlayerService.GetPlayerById(kit.playerId).GetBatsmenKit().strength / 20),
            }));
        }
    }

    /// <summary>
    /// Draw is attached before the scene is opened, so that its first frames are drawn too. The
    /// caller disposes the session.
    /// </summary>
    Session Start(int seed = 1)
    {
        var session = new Session(seed, dataFolder: folder, clock: clock);
        Draw(session);
        session.Open(SceneNames.Menu);
        return session;
    }

    /// <summary>Draws each frame, and times the drawing of those of the main panel and of the opening, for comparison.</summary>
    void Draw(Session session)
    {
        if (window is null)
        {
            return;
        }

        session.onFrame += () =>
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            window.Draw();
            // The opening is asked for first and wins over the main panel, so a frame is timed
            // under one key at most; other frames are drawn but not timed.
            var opening = Stage.All<GiftBagOpeningAnimator>().Any(shown => shown.IsLive);
            var main = MenuFlowController.instanceOrNull is { activeMenu.Name: "Main panel" } && !opening;
            if (opening || main)
            {
                var key = opening ? "opening" : "mainMenu";
                (drawMs.TryGetValue(key, out var times) ? times : drawMs[key] = []).Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }
        };
    }

    void Note(string what, object? value) => seen[what] = value;

    /// <summary>
    /// Days count from 1, and 0 means that nothing is offered. A tile in colour is neither masked
    /// nor grey, while one that is both is listed under each.
    /// </summary>
    static object Tiles()
    {
        var daily = Stage.All<DailyRewardsController>().Single();
        return new
        {
            offered = daily.IsOffering ? daily.currentRewardDay : 0,
            colour = daily.dailyRewardsEntries.Index().Where(entry => !entry.Item.dailyRewardItem.mask.IsActiveSelf && !entry.Item.dailyRewardItem.baseBg.IsGrey).Select(entry => entry.Index + 1),
            grey = daily.dailyRewardsEntries.Index().Where(entry => entry.Item.dailyRewardItem.baseBg.IsGrey).Select(entry => entry.Index + 1),
            masked = daily.dailyRewardsEntries.Index().Where(entry => entry.Item.dailyRewardItem.mask.IsActiveSelf).Select(entry => entry.Index + 1),
        };
    }

    /// <summary>
    /// Both sorts of career points in one sum, so that a bag raises it whichever it gives.
    /// </summary>
    static int Points() => State.profile.career.accessoriesPoints.Values.Sum() + State.profile.career.playerSkillPoints.Values.Sum();
}
