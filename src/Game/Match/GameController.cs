namespace Ostrevin.Game.Match;

/// <summary>
/// The match's conductor. It has no loop: it starts or resumes the match and answers the events of everybody else.
/// This file holds the start of a match and its breaks; the road of one delivery and the result have files of their own.
/// </summary>
public sealed partial class GameController : SceneSingleton<GameController>, IMatchPrompts
{
    public required SceneObject scoreUI;
    public GameControllerMode gameControllerMode = GameControllerMode.Local;
    public bool isPlayerBatting, isPlayerBowling;

    /// <summary>Where a quick game goes when it is over or given up: the player's menu, or the development tools' launcher.</summary>
    public string menuScene = SceneNames.Menu;

    /// <summary>Set by the sequencer while a cutscene plays before a ball.</summary>
    public bool isCutsceneModeOn;

    // Null until the scene starts.
    public MatchDetails matchDetails = null!;
    public BallProcessor ballProcessor = null!;

    public bool isMatchStarted { get; private set; }
    public bool isOverBreakActive { get; private set; }
    public MatchMode matchMode { get; private set; }
    public Team home => matchDetails.homeTeam;
    public Team away => matchDetails.awayTeam;
    public ScoreController scoreController => ScoreController.instance;
    public bool IsLocal => gameControllerMode == GameControllerMode.Local;

    /// <summary>Starts last, when everybody else is listening.</summary>
    public override int Order => 1000;

    static ScoreContext Score => ScoreController.instance.scoreContext;
    static ScoreContextMutationService Scorer => ScoreController.instance.scoreMutationService;
    static InningsController Innings => InningsController.instance;
    static PauseMenuController PauseMenu => PauseMenuController.instance;

    public void StartMatch()
    {
        matchMode = MenuFlowNavigation.matchMode;
        LoadMatchDetails();
        SetupCustomizations();
        GameAudioController.instanceOrNull?.StopAllAudio();
        GameAudioController.instanceOrNull?.PlayAudio(GameAudioType.Ambient);
        GameAnalytics.AddEvent("CareerMatchLaunched");
        StadiumSpawner.instance.SpawnStadium(ChooseStadium());

        if (scoreController.HasSavedScore(matchMode, ScoreContextType.Normal) || scoreController.HasSavedScore(matchMode, ScoreContextType.SuperOver))
        {
            ResumeMatch();
            return;
        }

        GameAnalytics.AddEvent("MatchStart");
        CreateScoreContext(ScoreContextType.Normal);
        StartToss();
    }

    public void StartBowling(TossResult? tossResult)
    {
        Score.tossResult = tossResult ?? Score.tossResult;
        if (IsNetworkHost && isPlayerBowling)
        {
            // The device whose player bats runs the match.
            Online.SwitchServerClientRoles(Score.scoreContextType == ScoreContextType.SuperOver ? NetworkGameNextAction.StartSuperOvers : NetworkGameNextAction.StartBowling);
            return;
        }

        isMatchStarted = true;
        Innings.LoadTeamInformation();
        scoreController.StartInnings();
    }

    public void PromptBatsmanChoices(bool isSelectingOpeners)
    {
        if (IsNetworkHost)
        {
            isAwaitingOpeners |= isSelectingOpeners;
            Online.TellSelectingBatsman(true);
        }

        PauseMenu.PromptBattingChoices(isSelectingOpeners);
    }

    public void PromptBolwerChoices()
    {
        Host.ReturnFreedMemory();
        PauseMenu.PromptBowlingChoices();
    }

    public void SelectOpeningBatsmen(BatsmenScore striker, BatsmenScore nonStriker)
    {
        scoreController.SelectOpeningBatsmen(striker, nonStriker);
        if (IsNetworkHost)
        {
            // The other player picks the first bowler once the openers are in, and the first ball waits for him.
            isAwaitingOpeners = false;
            Online.TellSelectingBatsman(false);
            Online.AskForBowler(NoBowler);
            return;
        }

        GoToNextBall();
    }

    public void OnBatsmanSelection(BatsmenScore batsmenScore)
    {
        if (IsNetworkHost)
        {
            Online.TellSelectingBatsman(false);
        }

        Score.nextBatsmanSelectionPending = false;
        scoreController.SelectNextBatsman(batsmenScore);
    }

    public void OnBowlerSelection(BowlerScore bowlerScore)
    {
        if (IsNetworkGuest)
        {
            Online.SendBowlerChoice(bowlerScore.bowlerId);
            return;
        }

        isOverBreakActive = false;
        scoreController.StartBowlerOver(bowlerScore);
        GoToNextBall();
    }

    public void StartOverBreakUI()
    {
        isOverBreakActive = true;
        Host.ReturnFreedMemory();
        if (IsNetworkHost)
        {
            Online.AskForBowler(Score.GetBattingTeam().GetCurrentOver().bowlerId);
            return;
        }

        PauseMenu.DisplayScoreSummaryWithCountdown();
    }

    /// <summary>The summary's countdown has ended, after an over or after an innings.</summary>
    public void OnOverBreakComplete()
    {
        isOverBreakActive = false;
        if (!IsLocal)
        {
            // Online only the innings change ends with a summary, and the other device carries on from there. The guest shows
            // the summary too, and its countdown may end after the roles have swapped: only the host's own summary hands over.
            if (isHandingOverAfterSummary)
            {
                isHandingOverAfterSummary = false;
                Online.SwitchServerClientRoles(NetworkGameNextAction.StartSecondInnings);
            }

            return;
        }

        if (Score.enqueInningsChange)
        {
            Scorer.ChangeInnings();
            Innings.hasInningStarted = true;
            return;
        }

        Scorer.ChangeBowler();
        Scorer.AddNewBall();
        HandOverCurrentBall();
    }

    public void OnInningsChange(bool skipSummary)
    {
        if (IsLocal)
        {
            (isPlayerBatting, isPlayerBowling) = (isPlayerBowling, isPlayerBatting);
        }
        else if (IsNetworkHost)
        {
            // Online the flags follow the book once the innings has changed on the other device.
            isHandingOverAfterSummary = true;
            Online.OnInningsChange();
        }

        Innings.SwitchTeamRoles();
        Host.ReturnFreedMemory();
        if (!skipSummary)
        {
            PauseMenu.DisplayScoreSummaryWithCountdown();
        }
    }

    /// <summary>After the pause menu: sets the ball up afresh if it was autoplayed, or if the field or the bowler's side has changed.</summary>
    public void ResumeGame(bool hasAutoplayed)
    {
        if (!hasAutoplayed && !(GameSpawner.instance.IsAwaitingDelivery && GameSpawner.instance.IsOutOfDate))
        {
            return;
        }

        BowlerBehavior.instance.CancelBowling();
        ResumeBowling();
    }

    public void ResumeBowling()
    {
        Innings.LoadTeamInformation();
        GoToNextBall();
    }

    public void UpdatePlayerRole()
    {
        isPlayerBatting = Score.GetBattingTeam().isUsersTeam;
        isPlayerBowling = !isPlayerBatting;
    }

    protected override void OnCreate()
    {
        ballProcessor = new BallProcessor();
        Scorer.prompts = this;
    }

    protected override void OnDestroy() => LiveBallLatency(false);

    protected override void OnStart()
    {
        AIController.instance.Initialize();
        ReplayController.instance.onReplayComplete = ProcessPostReplayCutscenes;
        Cutscenes.onPreBowlingCutSceneComplete += OnPreBowlingCutsceneComplete;
        Cutscenes.onPreReplayCutSceneStart += ReplayController.instance.OnPreReplayStart;
        PauseMenu.onResume += ResumeGame;
        PauseMenu.onOverBreakComplete += OnOverBreakComplete;
        if (IsLocal)
        {
            StartMatch();
        }
        else
        {
            SetUpNetworkMatch();
        }
    }

    void LoadMatchDetails()
    {
        MatchContext.instance.LoadMatchDetails(matchMode);
        matchDetails = MatchContext.instance.matchDetails ?? throw new InvalidOperationException("Fixture could not be found!!");
    }

    void SetupCustomizations()
    {
        TeamLogoCustomizationController.instance.UpdateTeamLogos(matchDetails);
        MeshService.instance.helmetTextureGenerator.CreateTeamTextures(matchDetails);
        MeshService.instance.capTextureGenerator.CreateTeamTextures(matchDetails);
        MeshService.instance.PrepareHeads([home, away]);
    }

    int ChooseStadium()
    {
        if (matchDetails.fixture.matchMode != MatchMode.Career)
        {
            return matchDetails.fixture.stadiumId;
        }

        var profile = ApplicationStateController.instance.profile;
        return home.id == profile.career.teamId ? profile.homeStadiumId : home.stadiumId;
    }

    void ResumeMatch()
    {
        GameAnalytics.AddEvent("MatchResume");
        scoreController.LoadScore(matchMode);
        AddScoreContextListners();
        var fields = FieldingSettings.instance;
        fields.currentField = fields.GetFieldPosition(Score.currentFieldId) ?? fields.currentField;
        UpdatePlayerRole();
        isMatchStarted = Innings.hasInningStarted = true;
        ResumeBowling();
    }

    void CreateScoreContext(ScoreContextType type)
    {
        scoreController.StartNewMatch(matchDetails, type);
        Innings.hasInningStarted = true;
        AddScoreContextListners();
    }

    // Listeners run in this order, so a new bowler's side is set before the field is rebuilt for him.
    void AddScoreContextListners()
    {
        Score.onBowlerChange += BowlingSettings.instance.UpdateBowlingSide;
        Score.onBowlerChange += StadiumSpawner.instance.OnBowlerChange;
        Score.onMatchComplete += CompleteNormalGame;
        Score.onBallAdded += UpdatePlayerControlAndStartBowling;
        Score.onNewBatsmanSelected += OnNewBatsmanSelected;
        Score.onBowlerChange += _ => GameSpawner.instance.ResetScene();
        ScorePresenter.instance.BootstrapEvents();
    }

    void StartToss()
    {
        TossController.instance.onTossComplete = StartBowling;
        TossController.instance.Toss(home, away, matchDetails.fixture.userTeam == UserTeam.Home);
    }
}
