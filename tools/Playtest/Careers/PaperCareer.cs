using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

/// <summary>
/// A whole career on an otherwise empty stage, without the menu. The season's own search simulates every other fixture, a ball a
/// frame of 0.11 s; the club's are decided by the simulator too, or forfeited, and handed back through the match details file as
/// the match scene hands them. What the next game screen does with a found fixture is done here.
/// </summary>
public sealed class PaperCareer
{
    public const float FrameSeconds = 0.11f;

    // Far more frames than the longest search needs: twenty-over fixtures of a major league, a ball a frame.
    const int StallFrames = 200_000;

    public readonly RecordingScreens screens = new();
    public CareerTournamentController controller;
    public readonly CareerReport report = new();
    readonly Stopwatch ballClock = new();
    int messagesExpected;
    Fixture? found;

    /// <summary>The club's fixture that the last search found, until it is handed back.</summary>
    public Fixture? Waiting => found;

    public PaperCareer(int overs)
    {
        controller = Build();
        ApplicationStateController.instance.ChangeOversPerInning(overs);
    }

    /// <summary>
    /// Kills one search in every so many at a moment drawn for it, and starts the game again on the same data folder. Only one kill
    /// a search, since the fixtures simulated since the last save are simulated again, and a search killed too often never ends.
    /// </summary>
    public int interruptEvery;
    public int interruptions;
    int searches;
    readonly Random moments = new(1);

    /// <summary>As if the program were killed: nothing but the data folder survives, and the career is opened again.</summary>
    public void Restart()
    {
        var folder = DataFolder.Root;
        GameLoop.Reset();
        DataFolder.Root = folder;
        controller = Build();
        interruptions++;
    }

    public static Career Career => ApplicationStateController.instance.profile.career;

    public CareerMessageInbox Inbox => Stage.All<CareerMessageController>().Single().careerMessageInbox;

    /// <summary>Founds a club in the league as the new-career screen does, and starts its career.</summary>
    public int Found(int league, int overs, string name = "PAPER TIGERS")
    {
        var collection = TeamCollection.Load(TeamPersistanceType.Career);
        var club = new Team { name = name, abbreviation = name[..3], id = collection.teams.Count + 1, league = league, logo = "club-lion", jerseyTexture = "99" };
        club.players = controller.GetPlayers(65);
        collection.teams.Add(club);
        collection.Save();
        var details = controller.tournamentSelector.GetTournamentDetails(league)!;
        var before = Inbox.messages.Count;
        controller.StartCareer(club.id, details, overs);
        messagesExpected = before + 1;
        return club.id;
    }

    /// <summary>Plays the career to its end: the major league, or the tournament that the club went out of.</summary>
    /// <param name="clubWins">The club's matches are simulated again until it wins them, so that the career climbs the whole ladder.</param>
    public CareerReport Play(int forfeitEvery = 0, bool clubWins = false)
    {
        var wall = Stopwatch.StartNew();
        var played = 0;
        while (true)
        {
            var tournament = controller.tournament!;
            if (tournament.isComplete)
            {
                Finish(tournament);
                var isLeague = Career.league is not CareerConfig.preLeageTournamentID and not CareerConfig.MajorLeagueId;
                if (!controller.GoToNextTournament())
                {
                    break;
                }

                messagesExpected++;
                if (isLeague)
                {
                    report.broken.AddRange(SeasonRules.BrokenPromotion(tournament, controller.tournament!, Career.teamId));
                }

                continue;
            }

            found = null;
            screens.Show(MenuRole.ExistingCareer);
            controller.GoToNextPlayerMatch();
            Search();
            if (found is { } fixture)
            {
                HandBack(fixture, isForfeit: forfeitEvery > 0 && ++played % forfeitEvery == 0, clubWins);
            }
        }

        CheckMessages();
        report.simulatedBallMilliseconds = ballClock.Elapsed.TotalMilliseconds;
        report.wallSeconds = wall.Elapsed.TotalSeconds;
        return report;
    }

    /// <summary>Runs the frames of a search under way until it ends, killing it as often as asked and starting it again.</summary>
    public void Search()
    {
        var killAt = interruptEvery > 0 && ++searches % interruptEvery == 0 ? moments.Next(0, 60) : -1;
        for (var frame = 0; controller.IsSearching; frame++)
        {
            if (frame == killAt)
            {
                Restart();
                screens.Show(MenuRole.ExistingCareer);
                controller.GoToNextPlayerMatch();
            }

            if (frame > StallFrames)
            {
                throw new PlaytestFailure($"The search for the club's fixture in {controller.tournament?.name} ran {frame} frames without an end");
            }

            ballClock.Start();
            GameLoop.Step(FrameSeconds);
            ballClock.Stop();
            report.frames++;
        }
    }

    CareerTournamentController Build()
    {
        new SceneObject("skill curves").Add(new PlayerSkillEvaluationProvider());
        new SceneObject("profile").Add(new ApplicationStateController());
        var built = CareerRig.Build(screens);
        built.onUserFixtureFound += OnFixtureFound;
        MatchSimulator.OnScoreUpdate += (_, _) => CountBall();
        return built;
    }

    // The next game screen keeps the fixture as the match's; the match scene plays it and writes its result into the same file.
    void OnFixtureFound(Fixture fixture)
    {
        fixture.userTeam = fixture.homeId == Career.teamId ? UserTeam.Home : UserTeam.Away;
        CareerGameContext.fixture = found = fixture;
        CareerGameContext.Save();
        messagesExpected++;
    }

    /// <summary>Plays the club's fixture on paper, or forfeits it, and has the career record it as after a match.</summary>
    public void HandBack(Fixture fixture, bool isForfeit = false, bool clubWins = false)
    {
        const int Attempts = 100;
        var played = isForfeit ? Forfeited(Copy(fixture)) : Simulate(Copy(fixture));
        for (var attempt = 1; clubWins && !isForfeit && attempt < Attempts && played.result!.winner != Career.teamId; attempt++)
        {
            played = Simulate(Copy(fixture));
        }

        PersistanceManager.SaveMatchDetails(MatchDetails.For(played), MatchMode.Career);
        var hasMessage = played.tournamentStageType != TournamentStageType.League || played.result!.winner == Career.teamId || played.result.looser == Career.teamId;
        messagesExpected += hasMessage ? 1 : 0;
        found = null;
        controller.ProcessOutstandingFixture();
    }

    static Fixture Copy(Fixture fixture)
    {
        var copy = Json.Read<Fixture>(Json.Write(fixture));
        copy.oversPerInning = Career.oversPerInnings;
        return copy;
    }

    // As the pause menu's forfeit leaves it: the other side wins, and there are no scores.
    static Fixture Forfeited(Fixture fixture)
    {
        var isHome = fixture.userTeam == UserTeam.Home;
        fixture.isCompleted = fixture.isForfeited = true;
        fixture.result = new FixtureResult { winner = isHome ? fixture.awayId : fixture.homeId, looser = isHome ? fixture.homeId : fixture.awayId };
        return fixture;
    }

    /// <summary>Plays the fixture through the simulator to its end, at once; the menu's runner hands its club's matches back so too.</summary>
    internal static Fixture Simulate(Fixture fixture)
    {
        MatchSimulator.SimulateFixture(fixture);
        while (MatchSimulator.simulationState != SimulationState.Done)
        {
            MatchSimulator.Tick();
        }

        return fixture;
    }

    void Finish(Tournament tournament)
    {
        report.broken.AddRange(SeasonRules.Broken(tournament).Select(rule => $"{tournament.name}: {rule}"));
        var clubId = Career.teamId;
        var fixtures = tournament.AllFixtures().ToList();
        var champion = tournament.GetTournamentStage(TournamentStageType.Final)!.fixtures.FirstOrDefault()?.result?.winner ?? FixtureResult.Nobody;
        var teams = tournament.pointsTable.teams.Count is > 0 and var n ? n : fixtures.SelectMany(fixture => new[] { fixture.homeId, fixture.awayId }).Distinct().Count();
        report.tournaments.Add(new TournamentReport(tournament.name, teams, fixtures.Count, fixtures.Count(fixture => fixture.GetTeam(clubId) < 0),
            TournamentReport.PlaceOf(tournament, clubId), TeamService.GetTeamById(champion)?.name ?? "nobody", controller.CanAdvance()));
        MeasureFile();
    }

    void MeasureFile()
    {
        var clock = Stopwatch.StartNew();
        controller.SaveTournament();
        var saved = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        controller.LoadTournament();
        var loaded = clock.Elapsed.TotalMilliseconds;
        var bytes = new FileInfo(DataFolder.PathOf(CareerTournamentController.fileName)).Length;
        if (bytes > report.largestTournamentBytes)
        {
            (report.largestTournamentBytes, report.largestSaveMilliseconds, report.largestLoadMilliseconds) = (bytes, saved, loaded);
        }
    }

    void CheckMessages()
    {
        if (Inbox.messages.Count != messagesExpected)
        {
            report.broken.Add($"The inbox holds {Inbox.messages.Count} messages where the career's events called for {messagesExpected}");
        }
    }

    void CountBall()
    {
        if (controller.IsSearching)
        {
            report.simulatedBalls++;
        }
    }
}
