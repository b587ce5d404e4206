/*
 * Drives the tournament screens as a player would: it clicks captions in a running Session and
 * reads back the texts, rows and pictures on the stage. The constructor opens the menu for each
 * test and Dispose closes the session. Where the screens are not the point, tests call the
 * controllers directly to set a scene up, or hand a match back by saving its details, setting the
 * MenuFlowNavigation flags and opening the menu again. Searches take many frames, so RunUntil
 * waits for a caption before the next click.
 */
namespace Ostrevin.Game.Tests.Modes;

/// <summary>The custom tournaments' screens, through the real menu by pointer.</summary>
public sealed class CustomTournamentScreenTests : IDisposable
{
    readonly Session session = new();

    public CustomTournamentScreenTests()
    {
        // The menu has to be open before its welcome can be passed, and until then the captions
        // the tests click are not to be relied on.
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
    }

    /// <summary>
    /// A property, not a field: the menu scene is opened again in mid-test, and a stored controller
    /// could then be a stale one.
    /// </summary>
    static SingleTournamentController Tournaments => SingleTournamentController.instance;

    static MenuFlowController Flow => MenuFlowController.instance;

    static List<string> Texts => InterfaceProbe.Texts();

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheNewTournamentOffersTheKindsInOrderAndNeverTheUsersSideAsOpposition()
    {
        session.Click("TOURNAMENTS");
        Assert.Contains("No tournaments yet", Texts);
        session.Click("NEW TOURNAMENT");
        var screen = Stage.All<NewTournamentUIController>().Single();
        Assert.Equal(["WORLD CUP", "20-20 WORLD CUP", "BILATERAL"], screen.tournamentType.options.Select(option => option.label));
        Assert.Equal(TournamentType.WorldCup, screen.Kind);

        // A cup shows the seven others; a new side changes them, and the series' guests leave it out too.
        Sprite[] Crests() => [.. screen.teamImages.Where(image => image.SceneObject.IsActive).Select(image => image.Sprite!)];
        var sides = TeamService.GetInternationalTeams();
        Assert.DoesNotContain(TeamService.GetTeamLogo(sides[0]), Crests());
        session.Click("SIDE next");
        // Eight sides less the user's own. Inactive images are filtered out, so a spare picture
        // does not count.
        Assert.Equal(7, Crests().Length);
        Assert.DoesNotContain(TeamService.GetTeamLogo(sides[1]), Crests());
        session.Click("KIND next");
        session.Click("KIND next");
        Assert.True(screen.oppositionPreviewBilateral.IsActive);
        Assert.Equal(7, screen.oppositionTeamSelect.options.Count);
        // Option ids are places in the list of sides, from 0, not team ids: after one step of SIDE
        // the user has sides[1], so 1 is missing. Stepping back makes 0 the missing one.
        Assert.DoesNotContain(screen.oppositionTeamSelect.options, option => option.id == 1);
        session.Click("SIDE previous");
        Assert.DoesNotContain(screen.oppositionTeamSelect.options, option => option.id == 0);

        session.Click("OVERS previous");
        session.Click("START");
        var series = Tournaments.tournament!;
        // One step back on OVERS gives two overs, and the user's side is sides[0] again after the
        // step back on SIDE.
        Assert.Equal((TournamentType.Bilateral, sides[0].id, 2), (series.tournamentType, series.userTeam, series.AllFixtures().First().oversPerInning));
        Assert.Equal(MenuRole.TournamentHomePage, Flow.activeRole);
        Assert.Contains("MATCH 1   TO PLAY", Texts);
    }

    [Fact]
    public void DeletingAsksFirstThenTakesTheRowAndItsFileAndListsTheRestOnce()
    {
        var sides = TeamService.GetInternationalTeams();
        Tournaments.Create(TournamentType.WorldCup, sides[0].id, -1, 1);
        Tournaments.Create(TournamentType.Bilateral, sides[1].id, sides[2].id, 1);
        session.Click("TOURNAMENTS");
        var listing = Stage.All<TournamentListingUIController>().Single();
        Assert.Equal(["WORLD CUP", $"{sides[1].abbreviation} V {sides[2].abbreviation} SERIES"], listing.spawnedListingItem.Select(row => row.tournamentName.Text));

        session.Click("Delete tournament 1");
        Assert.Contains(Texts, text => text.StartsWith("DELETE WORLD CUP?", StringComparison.Ordinal));
        session.Click("KEEP IT");
        Assert.Equal(2, listing.spawnedListingItem.Count);
        // Keeping must leave the file as well as the row, since a row alone could not be opened.
        Assert.NotNull(DataFolder.Read("tournament-1.gd"));

        session.Click("Delete tournament 1");
        session.Click("DELETE");
        Assert.Single(listing.spawnedListingItem);
        // Counts the rows on the stage as well as those in the list: a redraw that forgot to
        // remove old rows would pass the check above and fail here.
        Assert.Single(Stage.All<TournamentListItem>());
        Assert.Null(DataFolder.Read("tournament-1.gd"));
        // The remaining tournament keeps its file name; files are not renumbered after a deletion.
        Assert.Equal(["tournament-2.gd"], Tournaments.store.Entries.Select(entry => entry.fileName));
    }

    [Fact]
    public void AReturnedMatchOpensItsTableWithTheUsersRowPickedOutAndStartBeingRefusedLeadsToTheOtherTournament()
    {
        session.Click("TOURNAMENTS");
        session.Click("NEW TOURNAMENT");
        session.Click("START");
        // Matches drawn ahead of the user's are simulated first, so START MATCH may take many
        // frames to appear.
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);
        var cup = Tournaments.tournament!;
        session.Click("START MATCH");
        HandBackAWin(cup.userTeam);
        Assert.Equal(MenuRole.TournamentPointsTable, Flow.activeRole);
        // There can be several table views on the stage; this takes the active one with a negative
        // group, and Single fails if two are showing at once.
        var table = Stage.All<PointsTableViewController>().Single(view => view.group < 0 && view.SceneObject.IsActive);
        var rows = Stage.All<PointTableUI>().Where(row => row.SceneObject.IsActive).ToList();
        Assert.Equal("WORLD CUP", table.tournamentName.Text);
        // careerTeamColor marks the user's row in tournaments too, despite its name. Single also
        // proves that no other row wears it.
        Assert.Equal(TeamService.GetTeamById(cup.userTeam)!.name.ToUpperInvariant(), rows.Single(row => row.bg.Color == table.careerTeamColor).teamName.Text);
        // The win handed back is the user's first result, so the row stands at 3 points.
        Assert.Contains(rows, row => row.points.Text == "3" && row.bg.Color == table.careerTeamColor);

        // A series whose match is under way: the cup's START is refused, and GO THERE opens the series.
        var sides = TeamService.GetInternationalTeams();
        // Creating the series makes it the open tournament. It is searched and started here
        // through the controller, then the cup, the first file, is opened again so that its START
        // meets a match under way elsewhere.
        Tournaments.Create(TournamentType.Bilateral, sides[0].id, sides[1].id, 1);
        Tournaments.GoToNextPlayerMatch();
        session.RunUntil(() => Tournaments.WaitingFixture() is not null);
        Assert.True(Tournaments.StartMatch());
        Assert.True(Tournaments.Open(TournamentController.FileOf(1)));
        Flow.NavigateToMenu(MenuRole.TournamentHomePage);
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null && Flow.activeRole == MenuRole.TournamentHomePage, 600);
        session.Click("START MATCH");
        // One more step gives a wrongly allowed start the chance to leave the menu before the
        // scene is checked.
        session.Step();
        Assert.Equal(SceneNames.Menu, SceneLibrary.CurrentName);
        Assert.Contains(Texts, text => text.Contains("SERIES IS UNDER WAY", StringComparison.Ordinal));
        session.Click("GO THERE");
        Assert.Equal(TournamentType.Bilateral, Tournaments.tournament!.tournamentType);
        Assert.Contains("START MATCH", Texts);
    }

    [Fact]
    public void ACareerSearchLeftForAWorldCupGivesWayToItAndTheSharedViewsFollowWhicheverIsOpen()
    {
        session.Click("START CAREER");
        session.Click("START CAREER");
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null);
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Career);
        // The simulated match must have the career's own length, so the overs are copied from the
        // profile before it is played.
        details.fixture.oversPerInning = ApplicationStateController.instance.profile.career.oversPerInnings;
        Simulate(details.fixture);
        details.fixture.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Career);
        // The two flags tell the menu, when it opens next, that a career match has come back and
        // has to be processed.
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = true;
        session.Open(SceneNames.Menu);
        session.Click("CONTINUE");
        session.RunUntil(() => Texts.Contains("SIMULATING LEAGUE QUALIFIERS SEMIFINAL 2"));

        // Left by Escape for a new world cup, whose search stops the career's and takes the view.
        session.Press(Key.Escape);
        session.Click("TOURNAMENTS");
        session.Click("NEW TOURNAMENT");
        session.Click("START");
        // Either sign will do: if the user's match is drawn first, the cup has nothing to simulate
        // and goes straight to START MATCH.
        session.RunUntil(() => Texts.Exists(text => text.StartsWith("SIMULATING WORLD CUP MATCH", StringComparison.Ordinal)) || InterfaceProbe.Find("START MATCH") is not null, 60);
        Assert.False(CareerTournamentController.instance.IsSearching);
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);
        var cup = Tournaments.tournament!;
        var played = cup.GetTournamentStage(TournamentStageType.League)!.fixtures.Count(fixture => fixture.isCompleted);
        // Each match counts once for both its sides. A career result landing in the cup's table
        // would upset this sum.
        Assert.Equal(2 * played, cup.pointsTable.teams.Sum(entry => entry.played));

        // Back in the career, its search goes on from its own fixture and its table is its own.
        session.Press(Key.Escape);
        session.Click("CONTINUE CAREER");
        session.RunUntil(() => Texts.Contains("SIMULATING LEAGUE QUALIFIERS SEMIFINAL 2"), 60);
        session.RunUntil(() => InterfaceProbe.Find("START MATCH") is not null, 600);
        Assert.Contains("LEAGUE QUALIFIERS\n FINAL", Texts);
        // played was counted before the career resumed, so an unchanged sum shows that the
        // career's search left the cup alone.
        Assert.Equal(2 * played, cup.pointsTable.teams.Sum(entry => entry.played));
        // The two are the semi-finals: the user's, handed back above, and the other, simulated
        // after the return to the career.
        Assert.Equal(2, CareerTournamentController.instance.tournament!.AllFixtures().Count(fixture => fixture.isCompleted));
    }

    static void Simulate(Fixture fixture)
    {
        MatchSimulator.SimulateFixture(fixture);
        // Ticks the shared simulator by hand until it is done, without frames; the result ends up
        // on the fixture passed in.
        while (MatchSimulator.simulationState != SimulationState.Done)
        {
            MatchSimulator.Tick();
        }
    }

    // As the match scene hands back the user's match, won, and the menu starts again.
    void HandBackAWin(int side)
    {
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        // The simulated result is not fixed, so the match is played over until the wanted side
        // wins. A side not in the fixture would never win, and the loop would not end.
        do
        {
            Simulate(details.fixture);
        }
        while (details.fixture.result!.winner != side);

        details.fixture.isCompleted = true;
        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        // Must be set before the menu opens, since it is the opening menu that picks up the saved
        // details.
        MenuFlowNavigation.tournament = MenuFlowNavigation.processFixture = true;
        session.Open(SceneNames.Menu);
    }
}
