using System.Diagnostics;
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>
/// A whole custom tournament on an otherwise empty stage, without the menu. Its search simulates every other fixture, a ball a
/// frame of 0.11 s; the user's are decided by the simulator too, or forfeited, and handed back through the match details file as
/// the match scene hands them.
/// </summary>
public sealed class PaperTournament
{
    public const float FrameSeconds = 0.11f;

    // Far more frames than the longest search needs: a twenty-over world cup's league, a ball a frame.
    const int StallFrames = 200_000;

    public readonly RecordingScreens screens = new();
    public SingleTournamentController controller;
    public int simulatedBalls, frames, userMatches;

    /// <summary>Kills the game in one search of every so many, at a moment drawn for it, and in one match of every so many.</summary>
    public int interruptEvery;
    public int interruptions;
    readonly Random moments = new(1);
    int searches;

    public PaperTournament()
    {
        controller = Build();
    }

    public Tournament Tournament => controller.tournament ?? throw new PlaytestFailure("No tournament is open");

    /// <summary>Plays the open tournament to its end, forfeiting every so many of the user's matches.</summary>
    public TimeSpan Play(int forfeitEvery = 0)
    {
        var wall = Stopwatch.StartNew();
        while (!Tournament.isComplete)
        {
            if (controller.WaitingFixture() is null)
            {
                controller.GoToNextPlayerMatch();
                Search();
            }

            if (Tournament.isComplete)
            {
                break;
            }

            if (controller.WaitingFixture() is null || !controller.StartMatch())
            {
                throw new PlaytestFailure($"The search in {Tournament.name} ended with no fixture of the user waiting and the tournament not complete");
            }

            userMatches++;
            if (interruptEvery > 0 && userMatches % interruptEvery == 0)
            {
                // Killed in mid-match: the tournament is listed with its match under way, and goes on from it.
                var fixture = controller.WaitingFixture()!.id;
                Restart();
                if (controller.store.MatchUnderWay?.fileName != controller.store.FileOf(Tournament) || controller.WaitingFixture()?.id != fixture)
                {
                    throw new PlaytestFailure($"Killed in mid-match, {Tournament.name} did not come back at fixture {fixture} under way");
                }
            }

            HandBack(isForfeit: forfeitEvery > 0 && userMatches % forfeitEvery == 0);
        }

        return wall.Elapsed;
    }

    /// <summary>Runs the frames of a search under way until it ends.</summary>
    public void Search()
    {
        var killAt = interruptEvery > 0 && ++searches % interruptEvery == 0 ? moments.Next(0, 60) : -1;
        for (var frame = 0; controller.IsSearching; frame++)
        {
            if (frame == killAt)
            {
                var saved = PlainSaveFile.Read<Tournament>(controller.store.FileOf(Tournament)!, null, out _)!.GetCurrentTournamentStage()?.lastFixtureIndex;
                Restart();
                if (controller.tournament!.GetCurrentTournamentStage()?.lastFixtureIndex != saved)
                {
                    throw new PlaytestFailure($"Killed in a search, {Tournament.name} came back at another fixture than the one it saved");
                }

                controller.GoToNextPlayerMatch();
            }

            if (frame > StallFrames)
            {
                throw new PlaytestFailure($"The search in {Tournament.name} ran {frame} frames without an end");
            }

            GameLoop.Step(FrameSeconds);
            frames++;
        }
    }

    /// <summary>As the match scene leaves a played or forfeited fixture: its result in the details, and the menu told to record it.</summary>
    public MenuRole HandBack(bool isForfeit = false, int? winner = null)
    {
        var details = PersistanceManager.LoadMatchDetails(MatchMode.Tournament);
        var fixture = details.fixture;
        if (isForfeit)
        {
            var isHome = fixture.userTeam == UserTeam.Home;
            fixture.isCompleted = fixture.isForfeited = true;
            fixture.result = new FixtureResult { winner = isHome ? fixture.awayId : fixture.homeId, looser = isHome ? fixture.homeId : fixture.awayId, hasResult = true };
        }
        else
        {
            do
            {
                MatchSimulator.SimulateFixture(fixture);
                while (MatchSimulator.simulationState != SimulationState.Done)
                {
                    MatchSimulator.Tick();
                }
            }
            while (winner is { } wanted && fixture.result!.winner != wanted);
        }

        PersistanceManager.SaveMatchDetails(details, MatchMode.Tournament);
        var next = controller.ProcessOutstandingFixture();
        screens.Show(next);
        return next;
    }

    /// <summary>As if the program were killed: nothing but the data folder survives, and the tournament is opened again.</summary>
    public void Restart()
    {
        var file = controller.store.FileOf(Tournament)!;
        var folder = DataFolder.Root;
        GameLoop.Reset();
        DataFolder.Root = folder;
        controller = Build();
        interruptions++;
        if (!controller.Open(file))
        {
            throw new PlaytestFailure($"The tournament {file} could not be opened again");
        }
    }

    SingleTournamentController Build()
    {
        new SceneObject("skill curves").Add(new PlayerSkillEvaluationProvider());
        new SceneObject("profile").Add(new ApplicationStateController());
        new SceneObject("Tournament match").Add(new MatchContext());
        MatchSimulator.OnScoreUpdate += (_, _) => simulatedBalls++;
        return new SceneObject("Tournaments").Add(new SingleTournamentController { screens = screens });
    }
}
