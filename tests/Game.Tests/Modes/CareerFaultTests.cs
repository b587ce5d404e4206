/*
 * Breaks into a season at awkward moments and checks what is left: repeated searches, a menu
 * destroyed in mid-simulation, spoilt save files and a deleted career. Several tests start from
 * QualifierSemiFinalWon, after which the controller has the other semi-final to simulate before it
 * can offer the club's next match. Frames are stepped by hand to stop inside that search, or
 * Search is called to finish it. Damage and Restart belong together: one spoils a record on disk,
 * the other starts the game again over the same folder, so the new PaperCareer meets the spoilt
 * file.
 */
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Game.Tests.Modes;

/// <summary>What goes wrong around a season: searches started twice, scenes that end, files that cannot be read, careers deleted.</summary>
public sealed class CareerFaultTests : StageTest
{
    [Fact]
    public void ASecondSearchWhileOneRunsOnlyShowsItAgain()
    {
        var career = QualifierSemiFinalWon();
        career.controller.GoToNextPlayerMatch();
        Step(5, PaperCareer.FrameSeconds);
        career.screens.Show(MenuRole.Settings);
        // The search is asked for again from the settings panel, and once more five frames later.
        // Both calls must find the one already running and bring its panel back.
        career.controller.GoToNextPlayerMatch();
        Step(5, PaperCareer.FrameSeconds);
        career.controller.GoToNextPlayerMatch();
        Assert.Equal(MenuRole.TournamentMatchSimulation, career.screens.shown);
        career.Search();

        var tournament = career.controller.tournament!;
        // Skip(1) passes over the league stage and leaves two semi-finals and one final. A final
        // drawn up by two searches would show here as 2.
        Assert.Equal([2, 1], tournament.tournamentStages.Skip(1).Select(stage => stage.fixtures.Count));
        Assert.Equal(3, career.Waiting?.id);
        Assert.Equal(MenuRole.ExistingCareer, career.screens.shown);
    }

    [Fact]
    public void ASearchThatEndsOnAnotherPanelLeavesItThere()
    {
        var career = QualifierSemiFinalWon();
        career.controller.GoToNextPlayerMatch();
        career.screens.Show(MenuRole.QuickGame);
        career.Search();
        Assert.Equal(3, career.Waiting?.id);
        // The search still finds fixture 3, the final, but a player who has moved to another panel
        // is not pulled back to the career.
        Assert.Equal(MenuRole.QuickGame, career.screens.shown);
    }

    [Fact]
    public void TheSimulatorForgetsTheSeasonWhenTheMenuEnds()
    {
        var career = QualifierSemiFinalWon();
        var semis = career.controller.tournament!.GetTournamentStage(TournamentStageType.Knockout)!;
        career.controller.GoToNextPlayerMatch();
        // These frames are there to put the simulator inside the second semi-final before the
        // controller's object is destroyed. The loop below then plays that fixture out with no
        // season to report to.
        Step(3, PaperCareer.FrameSeconds);
        career.controller.SceneObject.Destroy();
        Step();

        // The match scene's autoplay drives the same simulator; its fixture's end must not reach the season left behind.
        while (MatchSimulator.simulationState != SimulationState.Done)
        {
            MatchSimulator.Tick();
        }

        Assert.False(semis.isCompleted);
        // Index 0 is the club's own semi-final. An index of 1 would mean that the simulated one
        // was recorded after the menu had gone.
        Assert.Equal(0, semis.lastFixtureIndex);
    }

    [Fact]
    public void AStageWithNothingLeftToPlayEndsItsSearchWithAnError()
    {
        var career = QualifierSemiFinalWon();
        // The stage holds two fixtures, at indexes 0 and 1. Marking 1 as the last one played
        // leaves nothing to find, though the stage itself is not marked as completed.
        career.controller.tournament!.GetCurrentTournamentStage()!.lastFixtureIndex = 1;
        career.controller.GoToNextPlayerMatch();
        Assert.False(career.controller.IsSearching);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AFixtureRecordedTwiceCountsOnce()
    {
        var career = new PaperCareer(overs: 1);
        career.Found(league: 1, overs: 1);
        career.controller.GenerateLeagueFixtures(PaperCareer.Career.selectedTournament!, null);
        // The trip through JSON makes a separate copy, like a fixture read back from a file, so
        // the controller cannot recognise it by reference.
        var fixture = Json.Read<Fixture>(Json.Write(career.controller.tournament!.GetTournamentStage(TournamentStageType.League)!.fixtures[0]));
        fixture.result = new FixtureResult { winner = fixture.homeId, looser = fixture.awayId, homeScore = new() { teamId = fixture.homeId }, awayScore = new() { teamId = fixture.awayId } };
        career.controller.UpdateMatchResult(fixture);
        career.controller.UpdateMatchResult(Json.Read<Fixture>(Json.Write(fixture)));
        // One win is worth three points. Counting the second copy as well would give 2 played and
        // 6 points.
        Assert.Equal((1, 3), (career.controller.tournament.pointsTable.GetTableEntry(fixture.homeId)!.played, career.controller.tournament.pointsTable.GetTableEntry(fixture.homeId)!.points));
    }

    [Fact]
    public void AnUnreadableTournamentIsDrawnUpAgainForTheCareersLeague()
    {
        var career = new PaperCareer(overs: 2);
        career.Found(league: 3, overs: 2);
        // The career leaves the qualifiers before the file is spoilt, so the tournament drawn up
        // again has to be that of league 3 and not the qualifiers.
        ApplicationStateController.instance.AdvanceCarrerLeague();
        Damage(CareerTournamentController.fileName);

        // The file is first read when the tournament is asked for, not as the career's controller starts.
        var restarted = Restart();
        Assert.Empty(TakeErrors());
        var league = restarted.controller.tournament!;
        Assert.NotEmpty(TakeErrors());
        // Six teams make 15 pairs, and each pair meets twice, which gives the 30 league fixtures.
        Assert.Equal(("Shires Championship", 30, 6), (league.name, league.GetTournamentStage(TournamentStageType.League)!.fixtures.Count, league.pointsTable.teams.Count));
        Assert.Contains(league.pointsTable.teams, entry => entry.team.id == PaperCareer.Career.teamId);
    }

    [Fact]
    public void LostMatchDetailsOfferTheSameFixtureAgain()
    {
        var career = new PaperCareer(overs: 1);
        career.Found(league: 1, overs: 1);
        career.controller.GoToNextPlayerMatch();
        Assert.Equal(1, career.Waiting?.id);
        Damage(PersistanceManager.GetMatchDetailsFilename(MatchMode.Career));

        var restarted = Restart();
        Assert.False(PersistanceManager.HasMatchDetails(MatchMode.Career));
        TakeErrors();
        restarted.screens.Show(MenuRole.ExistingCareer);
        restarted.controller.GoToNextPlayerMatch();
        Assert.Equal(1, restarted.Waiting?.id);
        Assert.True(PersistanceManager.HasMatchDetails(MatchMode.Career));

        // Offered on the next game screen, it is not opened again: a screen that cannot save it would search again, without end.
        Assert.Equal([MenuRole.ExistingCareer], restarted.screens.opened);
    }

    [Fact]
    public void ADeletedCareerLeavesNothingForTheNextToBuildOn()
    {
        var career = QualifierSemiFinalWon();
        ApplicationStateController.instance.DeleteCareer();
        Assert.Null(career.controller.tournament);
        Assert.Empty(TeamService.GetLeagueTeams(CareerConfig.preLeageTournamentID, TeamPersistanceType.Career));

        career.Found(league: 2, overs: 1);
        var semis = career.controller.tournament!.GetCurrentTournamentStage()!;
        // An index of -1 means that no fixture of the stage has been played. The first career's
        // won semi-final would have left 0.
        Assert.Equal((TournamentStageType.Knockout, 2, -1), (semis.type, semis.fixtures.Count, semis.lastFixtureIndex));
        // Three teams and not six: those drawn for the deleted career's qualifiers have gone with
        // it.
        Assert.Equal(3, TeamService.GetLeagueTeams(CareerConfig.preLeageTournamentID, TeamPersistanceType.Career).Count);
    }

    /// <summary>
    /// Founds a one-over career in league 1 and wins fixture 1. GoToNextPlayerMatch has to come
    /// before HandBack, since it is what puts a fixture in Waiting.
    /// </summary>
    static PaperCareer QualifierSemiFinalWon()
    {
        var career = new PaperCareer(overs: 1);
        career.Found(league: 1, overs: 1);
        career.controller.GoToNextPlayerMatch();
        career.HandBack(career.Waiting!, clubWins: true);
        return career;
    }

    static void Damage(string file)
    {
        // The store keeps the previous copy of every file; both must go for the record to be lost.
        DataFolder.Write(file, "not a save");
        DataFolder.Write(file, "not a save either");
    }

    static PaperCareer Restart()
    {
        // The folder is noted before the reset and put back after it, because the new career has
        // to read the files of the one before.
        var folder = DataFolder.Root;
        GameLoop.Reset();
        DataFolder.Root = folder;
        return new PaperCareer(overs: 1);
    }
}
