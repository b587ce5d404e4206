/*
 * Runs a match as a state machine that a caller drives by calling Tick. SimulateFixture prepares a
 * new match and leaves it in Waiting, while LoadScoreContext picks up an existing one in its
 * current innings. Tick then opens the first innings, plays balls through BallSimulator, changes
 * innings and finally writes the result to the fixture. All state is static and shared, so loading
 * another match replaces the one under way.
 */
namespace Ostrevin.Game.Core.Simulation;

/// <summary>
/// A new match passes through these in order; one taken over starts at the innings it has reached.
/// </summary>
public enum SimulationState { Waiting, FirstInningsUnderway, FirstInningsComplete, SecondInningsUnderway, SecondInningsComplete, Done }

/// <summary>Plays a match without a field, one step per tick, through the real scorebook. Only one runs at a time.</summary>
public static class MatchSimulator
{
    /// <summary>Balls per tick.</summary>
    public const int simulationStep = 1;

    /// <summary>Seconds of real time that a caller should leave between ticks which somebody is watching.</summary>
    public const float tickDelay = 0.1f;

    public static event Action<Fixture>? OnSimulationComplete;
    public static event Action<Fixture, ScoreContext>? OnScoreUpdate;
    public static TossResult? toss;
    public static ScoreContext scoreContext = new();
    public static Fixture currentFixture = new();
    public static SimulationState simulationState = SimulationState.Done;

    static readonly ScoreContextMutationService mutationService = new();

    /// <summary>
    /// A reset drops all listeners and stops the simulation, so they have to subscribe again
    /// afterwards. The last score, fixture and toss stay in place.
    /// </summary>
    static MatchSimulator() =>
        GameLoop.onReset += () => (OnSimulationComplete, OnScoreUpdate, simulationState) = (null, null, SimulationState.Done);

    /// <summary>Sets up a whole match: of the length chosen for the career, or of its own in a custom tournament.</summary>
    public static void SimulateFixture(Fixture fixture)
    {
        if (fixture.matchMode != MatchMode.Tournament)
        {
            // Must be set before MatchDetails is built from the fixture on the next step.
            fixture.oversPerInning = ApplicationStateController.instance.profile.career.oversPerInnings;
        }

        var details = MatchDetails.For(fixture);
        var score = new ScoreContext(details, ScoreContextType.Normal) { isAutoplaying = true };
        LoadScoreContext(score, SimulateToss(details.homeTeam, details.awayTeam), fixture);
        // Overrides the underway state that LoadScoreContext has just set. Without this, the first
        // Tick would play a ball before the roles were set and the openers sent in.
        simulationState = SimulationState.Waiting;
        MatchContext.instance.matchDetails = details;
        MatchContext.instance.PopulateWicketKeeper();
    }

    /// <summary>Takes over a match in progress.</summary>
    public static void LoadScoreContext(ScoreContext score, TossResult? tossResult, Fixture fixture)
    {
        // The mutation service opens and changes the innings on the same context that the balls
        // are played on, so the two are always assigned together.
        mutationService.scoreContext = scoreContext = score;
        toss = tossResult;
        currentFixture = fixture;
        // The toss may be null here because only Waiting reads it, and a match taken over skips
        // that state.
        simulationState = score.currentInning == 1 ? SimulationState.FirstInningsUnderway : SimulationState.SecondInningsUnderway;
    }

    /// <summary>
    /// Does one phase step per call. It does nothing in Done, or in Waiting without a toss.
    /// </summary>
    public static void Tick()
    {
        switch (simulationState)
        {
            case SimulationState.Waiting when toss is not null:
                // Roles come before StartInnings, which picks the openers from whichever side is
                // batting.
                SetScoreContextRole(scoreContext, currentFixture, toss, innings: 1);
                mutationService.StartInnings();
                simulationState = SimulationState.FirstInningsUnderway;
                break;
            case SimulationState.FirstInningsUnderway or SimulationState.SecondInningsUnderway:
                SimulateInnings(scoreContext, scoreContext.currentInning, simulationStep);
                break;
            case SimulationState.FirstInningsComplete:
                // Also sets currentInning to 2, which the next tick passes to SimulateInnings to
                // decide where that innings leads.
                mutationService.ChangeInnings();
                simulationState = SimulationState.SecondInningsUnderway;
                break;
            case SimulationState.SecondInningsComplete:
                currentFixture.isCompleted = true;
                currentFixture.result = MatchVerdict.Of(scoreContext);
                // Set before the event so that a listener can start the next fixture at once
                // without having its state overwritten.
                simulationState = SimulationState.Done;
                OnSimulationComplete?.Invoke(currentFixture);
                break;
        }
    }

    public static TossResult SimulateToss(Team home, Team away)
    {
        var homeWins = Rng.Range(0, 2) == 0;
        return new TossResult
        {
            tossWinner = homeWins ? home : away,
            tossLooser = homeWins ? away : home,
            tossChoice = EnumExtensions.RandomEnumValue<TossChoice>(),
        };
    }

    /// <summary>
    /// If the winner chose to bowl, the loser bats first; GetSecondInningsTeam mirrors this.
    /// </summary>
    public static Team GetFirstInningsTeam(TossResult result) => result.tossChoice == TossChoice.Bat ? result.tossWinner : result.tossLooser;

    public static Team GetSecondInningsTeam(TossResult result) => result.tossChoice == TossChoice.Bat ? result.tossLooser : result.tossWinner;

    public static void SetScoreContextRole(ScoreContext score, Fixture fixture, TossResult result, int innings)
    {
        // Team 1 is treated as the home side. If the away team won the toss and chose to bowl, the
        // home team bats in innings 1, so team 1 gets the batting role.
        var homeBats = (innings == 1 ? GetFirstInningsTeam(result) : GetSecondInningsTeam(result)).id == fixture.homeId;
        score.currentInning = innings;
        score.team1Score.SetRole(homeBats ? TeamRole.Batting : TeamRole.Bowling);
        score.team2Score.SetRole(homeBats ? TeamRole.Bowling : TeamRole.Batting);
    }

    static void SimulateInnings(ScoreContext score, int innings, int balls)
    {
        for (var i = 0; i < balls; i++)
        {
            BallSimulator.SimulateBall(score);
            // Raised before the completion check, so on the last ball of an innings listeners
            // still see the underway state.
            OnScoreUpdate?.Invoke(currentFixture, score);
            if (score.IsCurrentInningComplete())
            {
                simulationState = innings == 1 ? SimulationState.FirstInningsComplete : SimulationState.SecondInningsComplete;
                // Stops at once, so a step of several balls cannot run past the end of an innings.
                return;
            }
        }
    }
}
