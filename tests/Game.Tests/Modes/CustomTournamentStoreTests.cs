/*
 * Tests how TournamentController keeps tournaments on disk: a file for each, tournament-N.gd, and
 * a collection that lists them. Reopening is imitated by making a new controller over the same
 * data folder, so what it knows must have come from the files. Damage is done by writing to
 * DataFolder directly between two controllers. The store also remembers whose match is under way,
 * which ties deleting and starting to the one saved slot of match details.
 */
namespace Ostrevin.Game.Tests.Modes;

/// <summary>The custom tournaments' files: numbers that never collide, deletion, and files or a collection that cannot be read.</summary>
public sealed class CustomTournamentStoreTests : StageTest
{
    static List<Team> Sides => TeamService.GetInternationalTeams();

    /// <summary>
    /// A user id from 1 to 8 is needed; giving each cup a different one lets a test tell afterwards
    /// which cup a file holds.
    /// </summary>
    static Tournament Cup(int user = 1) => TournamentDraw.Create(TournamentType.WorldCup, Sides, user, 0, overs: 2);

    [Fact]
    public void ANewTournamentTakesTheFirstNumberThatNoFileOrEntryUses()
    {
        var store = new TournamentController();
        foreach (var user in new[] { 1, 2, 3 })
        {
            store.SaveTournament(Cup(user));
        }

        store.DeleteTournament(0);
        Assert.False(DataFolder.Has("tournament-1.gd"));
        Assert.Equal(["tournament-2.gd", "tournament-3.gd"], store.Entries.Select(entry => entry.fileName));

        // A file nobody lists, a stray copy beside it: neither is written over.
        DataFolder.Write("tournament-1.gd.previous", "kept");
        // Number 1 is still taken by its stray copy, 2 and 3 are listed, and 4 exists without an
        // entry, so the next free number is 5.
        DataFolder.Write("tournament-4.gd", "kept");
        var next = Cup(5);
        store.SaveTournament(next);
        Assert.Equal("tournament-5.gd", store.FileOf(next));
        Assert.Equal(("kept", "kept"), (DataFolder.Read("tournament-1.gd.previous"), DataFolder.Read("tournament-4.gd")));

        var reopened = new TournamentController();
        Assert.Equal(["tournament-2.gd", "tournament-3.gd", "tournament-5.gd"], reopened.Entries.Select(entry => entry.fileName));
        // Entry 1 is now tournament-3.gd, saved with user 3: after the deletion, place in the list
        // and file number no longer agree.
        Assert.Equal((3, 28, "WORLD CUP", 2), (reopened.Entries[1].userTeam, reopened.LoadTournament("tournament-3.gd")!.AllFixtures().Count(), reopened.Entries[1].name, reopened.Entries[1].oversPerInning));
    }

    [Fact]
    public void DeletingTheTournamentWhoseMatchIsUnderWayDeletesThatMatch()
    {
        var store = new TournamentController();
        var cup = Cup();
        store.SaveTournament(cup);
        store.MarkMatchUnderWay(cup);
        var fixture = cup.AllFixtures().First();
        // DeleteTournament(0) has to remove these details too; otherwise a finished match could
        // come back with no tournament to record it in.
        PersistanceManager.SaveMatchDetails(MatchDetails.For(fixture), MatchMode.Tournament);
        store.DeleteTournament(0);
        Assert.Null(store.MatchUnderWay);
        Assert.False(PersistanceManager.HasMatchDetails(MatchMode.Tournament));
    }

    [Fact]
    public void TheListIsReadFromTheCollectionAloneAndATournamentFileOnlyWhenOpened()
    {
        var store = new TournamentController();
        store.SaveTournament(Cup(user: 4));
        store.SaveTournament(TournamentDraw.Create(TournamentType.Bilateral, Sides, 2, 6, overs: 5));
        // Spoils the first file before the reopening, so a list that opened the files would show
        // it as unreadable.
        DataFolder.Write("tournament-1.gd", "{");

        var reopened = new TournamentController();
        Assert.Equal([("WORLD CUP", TournamentType.WorldCup, false), ($"{Sides[1].abbreviation} V {Sides[5].abbreviation} SERIES", TournamentType.Bilateral, false)],
            reopened.Entries.Select(entry => (entry.name, entry.tournamentType, entry.isUnreadable)));
        // The collection entry holds the ids of host and guest, so the list can show a series
        // without its file.
        Assert.Equal([2, 6], reopened.Entries[1].sides);
        Assert.Equal(5, reopened.Entries[1].oversPerInning);
        // The damage shows only now, when the file is opened: null comes back and an error is
        // logged.
        Assert.Null(reopened.LoadTournament("tournament-1.gd"));
        TakeErrors();
    }

    [Fact]
    public void AMatchIsNotStartedWhileAnotherTournamentsIsUnderWay()
    {
        var single = new SceneObject("Tournaments").Add(new SingleTournamentController { screens = new Ostrevin.Playtest.Careers.RecordingScreens() });
        new SceneObject("profile").Add(new ApplicationStateController());
        new SceneObject("Tournament match").Add(new MatchContext());
        var first = single.Create(TournamentType.Bilateral, Sides[0].id, Sides[1].id, overs: 1);
        single.GoToNextPlayerMatch();
        Assert.True(single.StartMatch());

        single.Create(TournamentType.Bilateral, Sides[2].id, Sides[3].id, overs: 1);
        single.GoToNextPlayerMatch();
        Assert.False(single.StartMatch());
        Assert.Equal(single.store.FileOf(first), single.store.MatchUnderWay!.fileName);
        // The slot must still hold the first series' match. A refusal that came after saving the
        // new details would have overwritten it.
        Assert.Equal(Sides[0].id, PersistanceManager.LoadMatchDetails(MatchMode.Tournament).fixture.homeId);
    }

    /// <summary>
    /// These names must match those in Damaged, whose switch has no default: a name it does not
    /// know would leave the tournament undamaged, and the test would fail on a file that loads.
    /// </summary>
    public static TheoryData<string> Damages => ["truncated", "garbled", "unknown side", "repeated id", "missing fixture", "seven overs", "no user side", "side against itself"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void AFileThatCannotBePlayedOnIsListedForDeletionAndNeverWrittenOver(string damage)
    {
        var store = new TournamentController();
        store.SaveTournament(Cup());
        store.SaveTournament(Cup(user: 2));
        var text = DataFolder.Read("tournament-1.gd")!;
        var damaged = Damaged(text, damage);
        DataFolder.Write("tournament-1.gd", damaged);

        var reopened = new TournamentController();
        Assert.Null(reopened.LoadTournament("tournament-1.gd"));
        var error = Assert.Single(TakeErrors());
        Assert.Contains("tournament-1.gd", error);
        Assert.True(reopened.Entries[0].isUnreadable);
        // The damaged text must stay exactly as it was, so loading may not repair the file or save
        // over it.
        Assert.Equal(damaged, DataFolder.Read("tournament-1.gd"));
        Assert.NotNull(reopened.LoadTournament("tournament-2.gd"));
        // This controller has not tried to load the file, so the mark must have been stored when
        // the load failed.
        Assert.True(new TournamentController().Entries[0].isUnreadable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostCollectionIsDrawnUpAgainFromTheFilesByNumber(bool garbled)
    {
        var store = new TournamentController();
        foreach (var number in Enumerable.Range(1, 11))
        {
            // The remainder keeps the user between 1 and 8: file 8 gets side 1, and file 11 gets 1
            // + 3 = 4, the value checked below.
            store.SaveTournament(Cup(user: 1 + number % 8));
        }

        DataFolder.Write("tournament-3.gd", "{");
        var collection = PersistanceManager.GetFileName<TournamentCollection>();
        if (garbled)
        {
            DataFolder.Write(collection, "not a save");
            // The previous copy is spoiled as well, so the list cannot be recovered from there and
            // must come from the tournament files.
            DataFolder.Write(DataFolder.PreviousOf(collection), "not a save");
        }
        else
        {
            PersistanceManager.DeleteFile<TournamentCollection>();
        }

        var rebuilt = new TournamentController();
        TakeErrors();
        // Eleven files are enough to show that the order goes by number: sorted as text,
        // tournament-10.gd would come before tournament-2.gd.
        Assert.Equal(Enumerable.Range(1, 11).Select(number => $"tournament-{number}.gd"), rebuilt.Entries.Select(entry => entry.fileName));
        // File 3 cannot be read but still gets its row, so it can be deleted; the other ten are
        // readable.
        Assert.Equal([3], rebuilt.Entries.Select((entry, i) => (entry, i + 1)).Where(pair => pair.entry.isUnreadable).Select(pair => pair.Item2));
        Assert.Equal(("WORLD CUP", 4), (rebuilt.Entries[10].name, rebuilt.Entries[10].userTeam));
        Assert.Equal(11, new TournamentController().Entries.Count);
    }

    static string Damaged(string text, string damage)
    {
        if (damage is "truncated" or "garbled")
        {
            // Both of these fail as Json, one cut in half, the other with a list where the name
            // should be and no end.
            return damage == "truncated" ? text[..(text.Length / 2)] : "{\"name\": [1, 2";
        }

        // The remaining damages are made on the object and written out again, so the file parses
        // and only a check of its contents can refuse it.
        var cup = Json.Read<Tournament>(text);
        var league = cup.GetTournamentStage(TournamentStageType.League)!.fixtures;
        switch (damage)
        {
            case "unknown side": league[3].homeId = 99; break;
            case "repeated id": league[5].id = league[4].id; break;
            // Index 27 is the last of the 28 league fixtures, so the ids left still run from 1
            // without a gap.
            case "missing fixture": league.RemoveAt(27); break;
            // The length is changed on the whole league, so the fixtures agree with one another
            // and it is the seven itself that is refused.
            case "seven overs": league.ForEach(fixture => fixture.oversPerInning = 7); break;
            case "no user side": cup.userTeam = 42; break;
            case "side against itself": league[0].awayId = league[0].homeId; break;
        }

        return Json.Write(cup);
    }
}
