using System.Diagnostics;
using Ostrevin.Playtest.Careers;

namespace Ostrevin.Playtest.Tournaments;

/// <summary>What a pointer-driven tournament is asked to do.</summary>
/// <param name="Opponent">The series' guest, by team id; ignored by the cups.</param>
public sealed record TournamentSetup(TournamentType Kind, int Team, int Opponent, int Overs, int Seed, CareerUser User, int ForfeitEvery = 0, bool Interrupt = false);

/// <summary>
/// A whole custom tournament through the real menu by pointer: from the main panel, the new tournament, every search, match and
/// standing, to its result, and the list that no longer shows it. The user's matches are decided by the simulator and handed
/// back as the match scene hands them, or played by the bot in the match scene. Any logged error, stall or broken rule fails it.
/// </summary>
public sealed partial class MenuTournament(TournamentSetup setup, string? dataFolder = null) : IDisposable
{
    // A twenty-over world cup's league is searched a ball a frame: far fewer frames than this pass between two screens.
    const int StallFrames = 150_000;

    readonly Session session = new(setup.Seed, dataFolder: dataFolder);
    readonly Random trouble = new(setup.Seed * 7919);
    readonly Stopwatch menuClock = new();
    public readonly List<string> broken = [];

    string fileName = "";
    int userMatches, frames;
    int? resumeAt;

    public int simulatedBalls { get; private set; }

    public int interruptions { get; private set; }

    public double slowestReturnMilliseconds { get; private set; }

    public double menuMilliseconds => menuClock.Elapsed.TotalMilliseconds;

    public int Frames => frames;

    public int UserMatches => userMatches;

    static SingleTournamentController Controller => SingleTournamentController.instance;

    public Tournament Tournament => Controller.tournament ?? throw new PlaytestFailure("No tournament is open");

    public string FileName => fileName;

    public TournamentController Store => Controller.store;

    /// <summary>Plays the tournament to its result; returns the wall time.</summary>
    public TimeSpan Play()
    {
        var wall = Stopwatch.StartNew();
        MatchSimulator.OnScoreUpdate += CountBall;
        try
        {
            session.Open(SceneNames.Menu);
            session.PassTheWelcome();
            session.Click("TOURNAMENTS");
            Require(InterfaceProbe.Texts().Contains("No tournaments yet") || Store.Entries.Count > 0, "The empty list does not say so");
            session.Click("NEW TOURNAMENT");
            Choose();
            session.Click("START");
            fileName = Store.FileOf(Tournament)!;
            while (!Advance())
            {
            }

            CheckNoLongerListed();
        }
        finally
        {
            MatchSimulator.OnScoreUpdate -= CountBall;
        }

        return wall.Elapsed;
    }

    public void Dispose() => session.Dispose();

    // The kind, the side, the overs and the guest, each by its arrows from what the screen offers first.
    void Choose()
    {
        var kinds = TournamentWording.Kinds.Select(pair => pair.Kind).ToList();
        for (var step = 0; step < kinds.IndexOf(setup.Kind); step++)
        {
            session.Click("KIND next");
        }

        var sides = TeamService.GetInternationalTeams();
        var place = sides.FindIndex(side => side.id == setup.Team);
        Require(place >= 0, $"Side {setup.Team} is not an international side");
        for (var step = 0; step < place; step++)
        {
            session.Click("SIDE next");
        }

        var overs = Array.IndexOf(TournamentDraw.OversOffered, setup.Overs) - Array.IndexOf(TournamentDraw.OversOffered, NewTournamentUIController.DefaultOvers);
        for (var step = 0; step < Math.Abs(overs); step++)
        {
            session.Click(overs > 0 ? "OVERS next" : "OVERS previous");
        }

        if (setup.Kind == TournamentType.Bilateral)
        {
            var guests = sides.Where(side => side.id != setup.Team).ToList();
            var guest = guests.FindIndex(side => side.id == setup.Opponent);
            Require(guest >= 0, $"Side {setup.Opponent} cannot be the guest of side {setup.Team}");
            for (var step = 0; step < guest; step++)
            {
                session.Click("OPPONENT next");
            }
        }
    }

    // One screen's worth of the tournament, answered as a player would; true once its result is on show.
    bool Advance()
    {
        for (var waited = 0; ; waited++)
        {
            if (IsShownOn(MenuRole.TournamentResult))
            {
                return true;
            }

            if (IsShownOn(MenuRole.TournamentHomePage) && (IsShown("START MATCH") || IsShown("RESUME MATCH")))
            {
                PlayUserMatch();
                return false;
            }

            if (IsShownOn(MenuRole.TournamentHomePage) && IsShown("RESULT"))
            {
                session.Click("RESULT");
                return false;
            }

            if (IsShownOn(MenuRole.TournamentPointsTable) || IsShownOn(MenuRole.TournamentSemifinal))
            {
                session.Click("CONTINUE");
                return false;
            }

            if (IsShownOn(MenuRole.Main) || IsShownOn(MenuRole.TournamentListing))
            {
                OpenFromList();
                return false;
            }

            if (waited > StallFrames)
            {
                throw new PlaytestFailure($"The tournament stood still for {waited} frames on {MenuFlowController.instance.activeRole}");
            }

            MenuFrame();
        }
    }

    void MenuFrame()
    {
        if (setup.Interrupt && Controller.IsSearching && trouble.Next(300) == 0)
        {
            InterruptSearch();
            return;
        }

        menuClock.Start();
        session.Step(CareerSetup.MenuFrameSeconds);
        menuClock.Stop();
        frames++;
    }

    // From the main panel or the list: the tournament's row, which must still be listed, and its page.
    void OpenFromList(string? expectedProgress = null)
    {
        if (IsShownOn(MenuRole.Main))
        {
            session.Click("TOURNAMENTS");
        }

        var listing = Stage.All<TournamentListingUIController>().Single();
        var index = Store.Entries.Where(entry => !entry.isComplete).ToList().FindIndex(entry => entry.fileName == fileName);
        Require(index >= 0, $"{fileName} is not listed before it is complete");
        var row = listing.spawnedListingItem[index];
        if (expectedProgress is not null)
        {
            Require(row.progressLabel.Text == expectedProgress, $"The list reads \"{row.progressLabel.Text}\" for {fileName}, not {expectedProgress}");
        }

        session.Click($"Tournament {index + 1}");
    }

    void CheckNoLongerListed()
    {
        session.Click("TOURNAMENTS");
        session.Step();
        Require(Store.Entries.Find(entry => entry.fileName == fileName) is { isComplete: true }, $"{fileName} is not marked complete in the list's record");
        Require(Stage.All<TournamentListingUIController>().Single().spawnedListingItem.TrueForAll(row => row.tournamentName.Text != Tournament.name
            || Store.Entries.Count(entry => !entry.isComplete && entry.name == Tournament.name) > 0), "A complete tournament is still listed");
    }

    // Escape in the middle of a search and back by the list; or the program killed and started again, at the fixture it saved.
    void InterruptSearch()
    {
        interruptions++;
        if (trouble.Next(2) == 0)
        {
            session.Press(Key.Escape);
            OpenFromList();
            return;
        }

        // The search goes on from what was saved: the first fixture not recorded there is the first one simulated after.
        var saved = PlainSaveFile.Read<Tournament>(fileName, null, out _)!;
        var next = saved.GetCurrentTournamentStage()?.fixtures.Find(fixture => !fixture.isCompleted);
        resumeAt = next is not null && next.GetTeam(saved.userTeam) < 0 ? next.id : null;
        Kill();
        OpenFromList();
    }

    // As if the program were killed: the restart clears every static of the game, the simulator's listeners among them.
    void Kill()
    {
        session.Restart();
        MatchSimulator.OnScoreUpdate += CountBall;
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
    }

    static bool IsShown(string control) => InterfaceProbe.Find(control) is not null;

    static bool IsShownOn(MenuRole role) => MenuFlowController.instanceOrNull is { } flow && flow.activeRole == role && flow.activeMenu is { IsActive: true };

    void Require(bool holds, string what)
    {
        if (!holds)
        {
            broken.Add(what);
        }
    }

    void CountBall(Fixture fixture, ScoreContext score)
    {
        if (SingleTournamentController.instanceOrNull?.IsSearching != true)
        {
            return;
        }

        simulatedBalls++;
        if (resumeAt is { } expected)
        {
            Require(fixture.id == expected, $"Killed in fixture {expected}, {fileName} went on with fixture {fixture.id}");
            resumeAt = null;
        }
    }
}
