using System.Diagnostics;

namespace Ostrevin.Playtest.Careers;

/// <summary>How the club's own fixtures are decided: by the simulator, handed back as the match scene would, or by the bot in the match.</summary>
public enum CareerUser { Sim, Bot }

/// <summary>What a pointer-driven career is asked to do.</summary>
public sealed record CareerSetup(int Overs, int Seed, CareerUser User, int ForfeitEvery = 0, bool Interrupt = false, bool QualifiersOnly = false)
{
    /// <summary>The stage ticks when more than a tenth of a second of real time has passed, so a frame of exactly 0.1 s ticks every other one.</summary>
    public const float MenuFrameSeconds = 0.11f;
}

/// <summary>
/// A whole career through the real menu by pointer: from the disclaimer, a new club, every search and standing, to the end of
/// the major league. With the simulator standing in for the player, the club's matches are simulated until it wins them, so
/// that it climbs the whole ladder; the bot plays them in the match scene and, as a player would, plays a lost one again from
/// the result screen's offer a few times before it takes the loss. Any logged error, stall or broken rule fails it.
/// </summary>
public sealed partial class MenuCareer(CareerSetup setup, string? dataFolder = null) : IDisposable
{
    // Twenty-over fixtures of a major league take a ball a frame: far fewer frames than this pass between two screens.
    const int StallFrames = 150_000;

    readonly Session session = new(setup.Seed, dataFolder: dataFolder);
    readonly Random trouble = new(setup.Seed * 7919);
    readonly Stopwatch menuClock = new();
    readonly CareerReport report = new();
    // A bot's club may go out early; a few fresh starts give it its chance at the whole ladder.
    const int MostCareers = 6;

    int clubMatches, botMatches, messagesExpected, careers;

    static CareerTournamentController Controller => CareerTournamentController.instance;

    static Career Career => ApplicationStateController.instance.profile.career;

    static int Messages => Stage.All<CareerMessageController>().Single().careerMessageInbox.messages.Count;

    public double slowestReturnMilliseconds { get; private set; }

    public int Careers => careers;

    public CareerReport Play()
    {
        var wall = Stopwatch.StartNew();
        MatchSimulator.OnScoreUpdate += CountBall;
        try
        {
            session.Open(SceneNames.Menu);
            messagesExpected = Messages;
            session.PassTheWelcome();
            session.Click("START CAREER");
            Found();
            do
            {
                Advance();
                if (IsKnockedOut() && !setup.QualifiersOnly && careers < MostCareers)
                {
                    // Out before the major league: the club is given up for a new one, which must play on as the first did.
                    session.Click("RESTART");
                    Found();
                }
            }
            while (!IsOver());

            if (setup.QualifiersOnly && Career.league != CareerConfig.preLeageTournamentID)
            {
                // The league's first search may find the club's fixture in the frame that opens it, or a few fixtures later:
                // the inbox is counted once its preview has come.
                AwaitClubFixture();
                messagesExpected++;
            }
        }
        finally
        {
            MatchSimulator.OnScoreUpdate -= CountBall;
        }

        if (!setup.QualifiersOnly && Career.league != CareerConfig.MajorLeagueId)
        {
            report.broken.Add($"No club of {careers} careers reached the major league");
        }

        if (Messages != messagesExpected)
        {
            report.broken.Add($"The inbox holds {Messages} messages where the career's events called for {messagesExpected}");
        }

        report.simulatedBallMilliseconds = menuClock.Elapsed.TotalMilliseconds;
        report.wallSeconds = wall.Elapsed.TotalSeconds;
        return report;
    }

    public void Dispose() => session.Dispose();

    void Found()
    {
        careers++;
        var overs = CareerLeagues.Overs.ToList().IndexOf(setup.Overs);
        for (var step = 0; step < overs; step++)
        {
            session.Click("OVERS next");
        }

        messagesExpected++;
        session.Click("START CAREER");
    }

    // Over once the last tournament's result is on show and has been reported.
    bool IsOver() => setup.QualifiersOnly ? Career.league != CareerConfig.preLeageTournamentID || IsKnockedOut()
        : (IsShown("NEW CAREER") || IsKnockedOut()) && Controller.tournament == reported;

    bool IsKnockedOut() => IsShown("RESTART") && Controller.tournament == reported;

    // One screen's worth of the career: whatever the menu shows next is answered as a player would.
    void Advance()
    {
        var frames = 0;
        while (true)
        {
            if (IsShown("START MATCH") || IsShown("RESUME MATCH"))
            {
                PlayClubMatch();
                return;
            }

            if (IsShownOn(MenuRole.TournamentResult))
            {
                FinishTournament();
                return;
            }

            if (IsShownOn(MenuRole.TournamentPointsTable) || IsShownOn(MenuRole.TournamentSemifinal))
            {
                session.Click("CONTINUE");
                return;
            }

            if (IsShownOn(MenuRole.Main))
            {
                session.Click("CONTINUE CAREER");
                return;
            }

            if (++frames > StallFrames)
            {
                throw new PlaytestFailure($"The career stood still for {frames} frames on {MenuFlowController.instance.activeRole}");
            }

            MenuFrame();
        }
    }

    void AwaitClubFixture()
    {
        for (var frames = 0; !IsShown("START MATCH"); frames++)
        {
            if (frames > StallFrames)
            {
                throw new PlaytestFailure($"The search for the club's fixture stood still for {frames} frames");
            }

            MenuFrame();
        }
    }

    void MenuFrame()
    {
        if (setup.Interrupt && Controller.IsSearching && trouble.Next(400) == 0)
        {
            Interrupt();
            return;
        }

        menuClock.Start();
        session.Step(CareerSetup.MenuFrameSeconds);
        menuClock.Stop();
        report.frames++;
    }

    // Escape in the middle of a search, a look at the settings and back; or the program killed and started again.
    void Interrupt()
    {
        if (trouble.Next(2) == 0)
        {
            session.Press(Key.Escape);
            session.Click("SETTINGS");
            session.Click("Back");
            session.Click("CONTINUE CAREER");
            return;
        }

        // The restart clears every static of the game, the simulator's listeners among them.
        session.Restart();
        MatchSimulator.OnScoreUpdate += CountBall;
        session.Open(SceneNames.Menu);
        session.PassTheWelcome();
        session.Click("CONTINUE CAREER");
    }

    static bool IsShown(string control) => InterfaceProbe.Find(control) is not null;

    static bool IsShownOn(MenuRole role) => MenuFlowController.instanceOrNull is { } flow && flow.activeRole == role
        && flow.activeMenu is { IsActive: true };

    void CountBall(Fixture fixture, ScoreContext score)
    {
        if (CareerTournamentController.instanceOrNull?.IsSearching == true)
        {
            report.simulatedBalls++;
        }
    }
}
