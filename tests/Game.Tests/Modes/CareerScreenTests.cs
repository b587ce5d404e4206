/*
 * Plays the career in the menu scene as a player would, by clicking captions and reading texts,
 * then checks the panel on show, the profile and the saves. The constructor opens the menu and
 * passes the welcome, so each test begins at the main menu. FoundClub goes from there to the first
 * match on offer, and HandBack stands in for the match scene by saving a result and loading the
 * menu again. Simulations and scene changes take many frames, so the tests wait with RunUntil
 * before they look.
 */
namespace Ostrevin.Game.Tests.Modes;

public sealed class CareerScreenTests : IDisposable
{
    readonly Session session = new();

    public CareerScreenTests()
    {
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
    }

    static ApplicationProfile Profile => ApplicationStateController.instance.profile;

    /// <summary>
    /// Read afresh at each use and not kept, because HandBack loads the menu scene again and a
    /// stored controller could belong to the scene before.
    /// </summary>
    static MenuFlowController Flow => MenuFlowController.instance;

    static List<string> Texts => InterfaceProbe.Texts();

    public void Dispose() => session.Dispose();

    [Fact]
    public void ANewClubMeetsItsFirstOpponentAndAWonSemiFinalIsDrawnThroughToTheFinal()
    {
        // Noted before the club is founded, so the check covers only the 1000 coins that founding
        // pays, whatever the profile held already.
        var coins = Profile.balance;
        FoundClub();
        var club = TeamService.RequireTeam(Profile.career.teamId);
        Assert.Equal(("SUPER BRAXLERS", 15, coins + 1000, 9), (club.name, club.players.Length, Profile.balance, Profile.homeStadiumId));
        Assert.Contains("LEAGUE QUALIFIERS\n SEMIFINAL 1", Texts);
        Assert.Contains("DEVIL CHALLENGERS", Texts);
        // The two messages are the welcome and the one for the fixture found.
        Assert.Equal("2", Stage.All<MessagesIconDisplayController>().Single().counterText.Text);

        HandBack(clubWins: true);
        Assert.Equal(MenuRole.TournamentSemifinal, Flow.activeRole);
        var bracket = TournamentSemifinalPresenter.instance;
        // The club is the home side of the first semi-final, so its win must colour the home half
        // of matches[0] and leave the away half alone.
        Assert.Equal(bracket.winningTeamLineColor, bracket.matches[0].homeTeam.background.Color);
        Assert.NotEqual(bracket.winningTeamLineColor, bracket.matches[0].awayTeam.background.Color);

        session.Click("CONTINUE");
        // CONTINUE starts the other semi-final in the simulator. Its winner is the club's
        // opponent, so START MATCH can appear only once it has ended.
        session.RunUntil(() => Texts.Contains("SIMULATING LEAGUE QUALIFIERS SEMIFINAL 2"));
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 300);
        Assert.Contains("LEAGUE QUALIFIERS\n FINAL", Texts);
    }

    [Fact]
    public void EachLeagueShowsACrestOfItsOwnWhereItIsChosenAndTheQualifiersNone()
    {
        session.Click("START CAREER");
        var selector = TournamentSelector.instance;
        var crests = new List<Texture>();
        // The loop relies on the selector opening at the first league and on each click moving it
        // along by one. The id check at the top fails if the two fall out of step.
        foreach (var league in selector.tournaments)
        {
            Assert.Equal(league.id, selector.selection!.id);
            Assert.True(selector.tournamentLogo!.SceneObject.IsActive);
            crests.Add(selector.GetTournamentLogo(league.id)!);
            session.Click("LEAGUE next");
        }

        // As many different textures as leagues means that no two leagues share a crest.
        Assert.Equal(selector.tournaments.Count, crests.Distinct().Count());
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
        Assert.False(Stage.All<NextGameController>().Single().leagueLogo!.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AClubKnockedOutHearsOfItOnceAndARestartArchivesTheCareerForANewOne()
    {
        FoundClub();
        HandBack(clubWins: false);
        session.Click("CONTINUE");
        session.RunUntil(() => InterfaceProbe.Find("RESTART") is not null, 300);
        // Reads the inbox again at each call, so the second count includes whatever coming back to
        // the career has filed.
        int Farewells() => Inbox().Count(message => message.subject.StartsWith("OUT OF THE", StringComparison.Ordinal));
        Assert.Equal(1, Farewells());

        // Leaving for the main menu and coming back shows the ended career a second time, which
        // must not file the farewell again.
        session.Press(Key.Escape);
        session.Click("CONTINUE CAREER");
        session.RunUntil(() => InterfaceProbe.Find("RESTART") is not null);
        Assert.Equal(1, Farewells());

        session.Click("RESTART");
        Assert.Equal(MenuRole.NewCareer, Flow.activeRole);
        Assert.False(Profile.isCareerStarted);
        Assert.True(SaveFile.Exists("8aBXsig7XoHgQfi8hezPc1WekF96Ac1jOIPkRTL655mpyoupzOPOxkp6ajjH1dTK-0.gd"));
    }

    [Fact]
    public void TheClubSettingsShowTheClubOfTheCareerUnderWayAndAnEmptyNameIsSavedAsTheDefault()
    {
        FoundClub();
        session.Click("SETTINGS");
        Assert.Contains("SUPER BRAXLERS", Texts);
        // Nothing has been edited yet, so SAVE must not be usable. It is clicked below, once the
        // name has changed.
        Assert.False(InterfaceProbe.Usable().Exists(control => InterfaceProbe.Caption(control) == "SAVE"));
        session.Click("Club name");
        // SUPER BRAXLERS has 14 characters, so twenty presses are enough to empty the field.
        for (var letter = 0; letter < 20; letter++)
        {
            session.Press(Key.Backspace);
        }

        session.Press(Key.Enter);
        session.Click("SAVE");
        Assert.Equal("SUPER SIXERS", TeamService.RequireTeam(Profile.career.teamId).name);
        Assert.Contains("SUPER SIXERS", Texts);

        // The bracket beside the fixture as well, under the settings that stay open over it.
        Assert.DoesNotContain("SUPER BRAXLERS", Texts);

        // A second career in the same scene: the settings must not bring back the first club's name when saved.
        session.Click("CLOSE");
        ApplicationStateController.instance.DeleteCareer();
        Flow.NavigateToMenu(MenuRole.Main);
        session.Click("START CAREER");
        session.Click("Club name");
        session.Type("Stallions");
        session.Press(Key.Enter);
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
        session.Click("SETTINGS");
        // Only the crest is changed, which makes SAVE usable without touching the name that the
        // settings hold.
        session.Click("Crest next");
        session.Click("SAVE");
        // The name typed as Stallions is kept in capitals, and STA is its first three letters.
        Assert.Equal(("STALLIONS", "STA"), (TeamService.RequireTeam(Profile.career.teamId).name, TeamService.RequireTeam(Profile.career.teamId).abbreviation));
    }

    [Fact]
    public void TheNetsLeadBackToTheCareersHome()
    {
        FoundClub();
        session.Click("PRACTICE");
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Practice && InterfaceProbe.Find("EXIT") is not null, 60);
        session.Click("EXIT");
        // While the scenes change there may be no menu controller, so instanceOrNull is asked here
        // and not Flow.
        session.RunUntil(() => SceneLibrary.CurrentName == SceneNames.Menu && MenuFlowController.instanceOrNull?.activeRole is not null, 60);
        Assert.Equal(MenuRole.ExistingCareer, Flow.activeRole);
        Assert.NotNull(InterfaceProbe.Find("START MATCH"));
    }

    [Fact]
    public void APanelThatOpensAnotherAsItIsShownLeavesTheAnnouncementToThePanelOnShow()
    {
        var panel = new SceneObject("Opens the settings");
        // The panel is switched off before the component is added, so OnEnable waits until the
        // flow shows the panel.
        panel.SetActive(false);
        panel.Add(new OpensOnShow { role = MenuRole.Settings });
        Flow.navigationMenus.Add(new NavigationMenu(panel, Flow.navigationMenus[0].camera, MenuRole.Stadiums));
        List<MenuRole> announced = [];
        Flow.onMenuNavigated += announced.Add;

        Flow.NavigateToMenu(MenuRole.Stadiums);
        // OnEnable goes to the settings while the move to Stadiums is still under way. The outer
        // call must not announce its own role afterwards, so one entry is expected.
        Assert.Equal([MenuRole.Settings], announced);
        Assert.Equal(MenuRole.Settings, Flow.activeRole);
        Assert.Equal("SETTINGS", Flow.profileDisplayController.profilePageTitleController.pageTitle.Text);
    }

    [Fact]
    public void TheSeasonBarCountsLeagueFixturesInOrderThenTheKnockouts()
    {
        var tournament = Tournament.WithStages();
        var league = tournament.GetTournamentStage(TournamentStageType.League)!;
        // Fixtures 1 to 5 and 7 are completed, but the count stops at the gap and gives 5, not 6.
        // The whole is 12 league fixtures and 3 knockouts, which makes 15.
        league.fixtures = [.. Enumerable.Range(1, 12).Select(id => new Fixture { id = id, isCompleted = id is <= 5 or 7 })];
        Assert.Equal(5f / 15, TournamentProgressDisplayController.Progress(tournament));

        league.fixtures.ForEach(fixture => fixture.isCompleted = true);
        league.isCompleted = true;
        // With the league stage completed, its 12 fixtures and the first semi-final make 13 of 15.
        tournament.GetTournamentStage(TournamentStageType.Knockout)!.fixtures = [new() { id = 13, isCompleted = true }, new() { id = 14 }];
        Assert.Equal(13f / 15, TournamentProgressDisplayController.Progress(tournament));
    }

    [Fact]
    public void TheMenusGroundSleepsUnderTheCareersPanelsAndIsNotBuiltForTheWayBackFromAMatch()
    {
        // Looks the ground up by its StadiumSpawner each time and gives null while none is built,
        // which is how the test tells a sleeping ground from a missing one.
        static SceneObject? Ground() => Stage.Objects.FirstOrDefault(built => built.Find<StadiumSpawner>() is not null);
        session.RunUntil(() => Ground() is not null);
        Assert.True(Ground()!.IsActive);

        FoundClub();
        Assert.False(Ground()!.IsActive);
        Flow.NavigateToMenu(MenuRole.Main);
        Assert.True(Ground()!.IsActive);
        session.Click("CONTINUE CAREER");
        Assert.False(Ground()!.IsActive);

        HandBack(clubWins: true);
        session.Step();
        Assert.Equal(MenuRole.TournamentSemifinal, Flow.activeRole);
        Assert.Null(Ground());
        Flow.NavigateToMenu(MenuRole.Main);
        // The pattern fails on null as well, so this waits until the ground has been built and is
        // awake.
        session.RunUntil(() => Ground() is { IsActive: true });
    }

    void FoundClub()
    {
        // The same caption is clicked twice: on the main menu it opens the new career's panel, and
        // there it founds the club. The main menu must therefore be on show when this is called.
        session.Click("START CAREER");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
    }

    // As the match scene leaves a played career fixture: its result in the details, the flags set, the menu loaded again.
    void HandBack(bool clubWins)
    {
        // The match details must already be on file, so a fixture has to be on offer before this
        // is called.
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Career);
        var fixture = details.fixture;
        var club = Profile.career.teamId;
        fixture.oversPerInning = Profile.career.oversPerInnings;
        // The winner is left to the simulator, so the fixture is played again until the result
        // suits. With clubWins false, any result that does not name the club as winner ends the
        // loop.
        do
        {
            MatchSimulator.SimulateFixture(fixture);
            // SimulateFixture only begins the match. Tick carries it on, and the result is read
            // once the state is Done.
            while (MatchSimulator.simulationState != SimulationState.Done)
            {
                MatchSimulator.Tick();
            }
        }
        while ((fixture.result!.winner == club) != clubWins);

        fixture.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        // Both flags are set before the scene is opened, so that the menu finds them as it starts.
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = true;
        session.Open(SceneNames.Menu);
    }

    static List<CareerMessage> Inbox() => Stage.All<CareerMessageController>().Single().careerMessageInbox.messages;

    /// <summary>
    /// Sends the flow to another panel the moment its own is enabled, which puts one navigation
    /// inside another. The role has to be set before that.
    /// </summary>
    sealed class OpensOnShow : Component
    {
        public MenuRole role;

        protected override void OnEnable() => MenuFlowController.instance.NavigateToMenu(role);
    }
}
