/*
 * Plays out balls through MatchSimulator while the match is frozen. A claimed reward leads to
 * StartSimulation, which loads the score into the simulator; OnFrame then ticks it and redraws the
 * details until the innings ends or, if so chosen, a wicket falls. StopSimulation saves the score
 * and passes on a finished innings. SetRunning keeps the running flag, the score's own flag and
 * the two windows in agreement.
 */
namespace Ostrevin.Game.Presentation.Pausing;

/// <summary>How long autoplay goes on.</summary>
public enum SimulationStopType
{
    FallOfWicket,
    CompleteInnings,
}

/// <summary>Hands the innings to the simulator in return for an advert. The match stays frozen throughout, and hiding the panel stops it.</summary>
public sealed class AutoplayController : Component
{
    /// <summary>Seconds of real time between balls.</summary>
    const float tickDelay = 0.2f;

    /// <summary>The value 0 means the end of the innings, and 1 the next wicket.</summary>
    public required RadioInputController simulationStopOption;

    public required SceneObject simulationSettingWindow;
    public required SceneObject simulationProgressWindow;
    public required SimulationDetailsController simulationDetailsController;
    public required RewardedVideoButton rewardedVideoButton;

    public event Action? onAutoplayStart;

    SimulationStopType simulationStopType = SimulationStopType.CompleteInnings;
    int lastWicketsCount;
    float sinceTick;

    public bool enableSimulation { get; private set; }

    static ScoreContext scoreContext => ScoreController.instance.scoreContext;

    public void EnterAutoplayMenu()
    {
        SceneObject.SetActive(true);
        rewardedVideoButton.LoadRewardedVideo();
    }

    public void ExitAutoplayMenu() => SceneObject.SetActive(false);

    public void StartSimulation()
    {
        MatchSimulator.LoadScoreContext(scoreContext, scoreContext.tossResult, SceneService<IMatchConductor>.instance.matchDetails.fixture);
        // The mark against which a fallen wicket is judged: if a run starts at 3 wickets, the ball
        // that makes it 4 ends a FallOfWicket run.
        lastWicketsCount = scoreContext.GetBattingTeam().GetWickets();
        sinceTick = 0;
        SetRunning(true);
        simulationDetailsController.UpdateInfo(scoreContext);
        onAutoplayStart?.Invoke();
    }

    public void StopSimulation()
    {
        if (!enableSimulation)
        {
            return;
        }

        // Must come before the rest: DisablePauseMenu below hides this panel, whose OnDisable
        // calls StopSimulation again, and only the cleared flag makes that inner call return.
        SetRunning(false);
        ScoreController.instance.SaveScore();
        // A run ended by a wicket or by hiding the panel leaves the innings open, so saving is
        // enough.
        if (!scoreContext.enqueInningsChange)
        {
            return;
        }

        // After the first innings the conductor takes over the change of sides; after a later one,
        // closing the menu lets the onResume listeners carry on.
        if (scoreContext.currentInning == 1)
        {
            InningsController.instance.hasInningStarted = false;
            SceneService<IMatchConductor>.instance.OnInningsChange(skipSummary: false);
        }
        else
        {
            PauseMenuController.instance.DisablePauseMenu(triggerEvent: true);
        }
    }

    protected override void OnCreate()
    {
        simulationStopOption.onValueChange += ParseSimulationStopType;
        rewardedVideoButton.onRewardClaimed += StartSimulation;
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed)
        {
            StopSimulation();
        }
    }

    protected override void OnFrame()
    {
        // Time is added only when the first two tests pass, so an advert holds the count. The
        // reset to 0 below drops any excess, so a slow frame of 0.5 seconds still plays one ball,
        // not two.
        if (!enableSimulation || AdsService.instance.IsShowing || (sinceTick += Time.RealDelta) <= tickDelay)
        {
            return;
        }

        sinceTick = 0;
        MatchSimulator.Tick();
        simulationDetailsController.UpdateInfo(scoreContext);
        var hasWicketFallen = scoreContext.GetBattingTeam().GetWickets() > lastWicketsCount;
        if (scoreContext.enqueInningsChange || (hasWicketFallen && simulationStopType == SimulationStopType.FallOfWicket))
        {
            StopSimulation();
        }
    }

    void ParseSimulationStopType(RadioInputOption option) =>
        simulationStopType = option.value == 0 ? SimulationStopType.CompleteInnings : SimulationStopType.FallOfWicket;

    void SetRunning(bool isRunning)
    {
        enableSimulation = scoreContext.isPartialAutoplaying = isRunning;
        simulationSettingWindow.SetActive(!isRunning);
        simulationProgressWindow.SetActive(isRunning);
    }
}
