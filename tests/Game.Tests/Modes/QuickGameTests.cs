/*
 * Goes through the quick game from choosing the teams to resuming a match, mostly by clicking
 * controls by name as a player would. Every test starts on the quick game page, which the
 * constructor opens, and the resume test opens it again after a restart. Random walks cover what
 * the scripted paths do not; their seeds are fixed, so a failing run makes the same choices when
 * repeated.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class QuickGameTests : IDisposable
{
    readonly Session session = new();

    public QuickGameTests() => OpenQuickGame();

    static QuickGameDetailsController Details => Stage.All<QuickGameDetailsController>().Single();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AReserveSwappedInPlaysAndAMatchLeftMidwayIsResumedWithItsScore()
    {
        const int reserveId = 12;
        // Superset takes the smaller set first: these four texts must be among those on screen,
        // whatever else is there.
        Assert.Superset(new HashSet<string> { "SAFFRON CHARIOTS", "KARAKORAM IBEX", "MUMBAI", "10" }, InterfaceProbe.Texts().ToHashSet());
        // One step back takes the overs from the 10 shown to 5. Swapping rows 2 and 12 puts the
        // reserve second in the order, which is index 1 of the batsmen checked below.
        Clicks("OVERS previous", "NEXT", "Squad row 2", "Squad row 12", "SWAP", "START MATCH");
        session.RunUntil(() => InterfaceProbe.Texts().Exists(text => text.EndsWith('%')), limitSeconds: 1);

        // The window draws after every step, so the match must be set up by the end of the one that opens it.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Match);
        Assert.NotNull(StadiumSpawner.instance.stadium);
        session.RunUntil(() => InterfaceProbe.Find("HEADS") is not null || InterfaceProbe.Texts().Exists(text => text.Contains("TOSS")));
        var score = ScoreController.instance.scoreContext;
        Assert.Equal((reserveId, 5, true), (score.team1Score.batsmen[1].batsmenId, score.oversPerInnings, score.team1Score.isUsersTeam));

        var bot = new PlayerBot(seed: 1);
        session.onFrame += bot.Act;
        // Waiting for the replay of the second valid ball means that ball has been played out.
        // Wides and no-balls do not count as valid, so more than two may be bowled, but the saved
        // score must read 0.2 overs.
        session.RunUntil(() => score.GetBattingTeam().GetValidBalls() == 2 && GameController.instance.Step == DeliveryStep.Replay, 400);
        session.onFrame -= bot.Act;
        // Plain numbers are taken before the restart, to compare with a score that is built anew
        // from the save.
        var (runs, wickets) = (score.GetBattingTeam().GetTotalRuns(), score.GetBattingTeam().GetWickets());

        session.Restart();
        OpenQuickGame();
        Assert.Contains($"{runs}-{wickets} (0.2 OVERS)", InterfaceProbe.Texts());
        session.Click("RESUME");
        session.RunUntil(() => ScoreController.instanceOrNull?.scoreContext is not null);
        var resumed = ScoreController.instance.scoreContext.GetBattingTeam();
        Assert.Equal((runs, 2), (resumed.GetTotalRuns(), resumed.GetValidBalls()));

        session.Open(SceneNames.Menu);
        // Choosing a new match gives up the saved one even if the player turns back at once, so
        // RESUME must be gone on the next visit.
        Clicks("QUICK GAME", "NEW MATCH", "Back", "QUICK GAME");
        Assert.Null(InterfaceProbe.Find("RESUME"));
    }

    [Fact]
    public void TheTwoSidesNeverHoldTheSameTeamAndEveryCountryStaysWithinReach()
    {
        var random = new Random(3);
        HashSet<string> awayCountries = [];
        for (var i = 0; i < 150; i++)
        {
            var side = random.Next(2) == 0 ? "HOME" : "AWAY";
            // One click in three changes the team and the others the country; one in four steps
            // back. The mostly forward drift helps the walk get round all the countries in 150
            // clicks.
            session.Click($"{side} {(random.Next(3) == 0 ? "team" : "country")} {(random.Next(4) == 0 ? "previous" : "next")}");
            var fixture = Details.ChosenFixture();
            var previews = Details.quickGamePlayerPreviewController;
            Assert.NotEqual(fixture.homeId, fixture.awayId);
            // The previews must show the same two teams as the fixture after each click, including
            // a click that had to skip the other side's team.
            Assert.Equal((fixture.homeId, fixture.awayId), (previews.home.Team!.id, previews.away.Team!.id));
            awayCountries.Add(previews.away.Team.country);
        }

        Assert.Equal(8, awayCountries.Count);
    }

    [Fact]
    public void BackRetracesEveryStepAndTheCoinShopKeepsThePlace()
    {
        Clicks("Play away", "AWAY kit", "Back", "NEXT", "Squad row 1", "EDIT PLAYER", "Add coins", "Close shop");
        // Having chosen to play away, the player picks from the squad of team 2.
        Assert.Equal(2, UISquadController.instance.teamId);
        // Titles are listed from the deepest page up, since each is checked before the Back that
        // leaves it. The first one also shows that closing the shop returned to the player being
        // edited.
        foreach (var title in new[] { "EDIT PLAYER", "PICK YOUR ELEVEN", "QUICK GAME" })
        {
            Assert.Equal(title, MenuFlowController.instance.profileDisplayController.profilePageTitleController.pageTitle.Text);
            session.Click("Back");
        }

        Clicks("SETTINGS", "Back", "EXIT");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMinuteOfRandomClicksAndKeysLogsNoErrorAndMeetsNoDeadButton(int seed)
    {
        var random = new Random(seed);
        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

        for (var action = 0; action < 1200; action++)
        {
            var usable = InterfaceProbe.Usable();
            // A screen with nothing to click would be a dead end, so that fails as well as a
            // button without a handler.
            Assert.NotEmpty(usable);
            Assert.All(usable.OfType<Button>(), button => Assert.True(button.onClick is not null, button.Name));
            // Of 40 equal draws, one presses a key, one types text with markup and non-Latin
            // letters, three drag, four click anywhere and the remaining 31 click the middle of a
            // usable control.
            Action act = random.Next(40) switch
            {
                0 => () => session.Press((Key)random.Next(Enum.GetValues<Key>().Length)),
                1 => () => session.Type("<b>é 漢"),
                < 5 => () => session.Drag(Anywhere(), Anywhere()),
                < 9 => () => session.ClickAt(Anywhere()),
                _ => () => session.ClickAt(usable[random.Next(usable.Count)].Box.ScreenCentre),
            };
            act();
            // An action that begins to load a scene is cut short by opening the menu, which keeps
            // the walk among the menus.
            if (SceneLoader.instance.IsLoading)
            {
                session.Open(SceneNames.Menu);
            }

            session.Run(2 / 60f);
        }
    }

    void OpenQuickGame()
    {
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        Clicks("QUICK GAME");
        session.Run(0.3f);
    }

    void Clicks(params string[] controls)
    {
        foreach (var control in controls)
        {
            session.Click(control);
        }
    }
}
