namespace Ostrevin.Game.Match;

// Where an online match departs from a local one. The device whose player bats runs the match; the other mirrors its book.
public sealed partial class GameController
{
    const int NoBowler = -1;

    /// <summary>Set while the host's player picks his openers, before the guest's player is asked for the first bowler.</summary>
    bool isAwaitingOpeners;

    /// <summary>Set while the host shows the summary at an innings change, at whose end it hands the match over.</summary>
    bool isHandingOverAfterSummary;

    /// <summary>What the match camera shows once the match has begun; null while it shows the ground alone.</summary>
    int? playingMask;

    static NetworkGameController Online => NetworkGameController.instance ?? throw new InvalidOperationException("No online match control");

    /// <summary>Online and running the match on this device.</summary>
    public bool IsNetworkHost => !IsLocal && Online.IsHost;

    /// <summary>Online and mirroring the match, or between roles while the relay swaps them.</summary>
    public bool IsNetworkGuest => !IsLocal && !Online.IsHost;

    /// <summary>Both devices build the same match and book, then wait for the other device.</summary>
    void SetUpNetworkMatch()
    {
        if (Online.networkMatchDetails is null || !Online.SetupMatchDetails())
        {
            return;
        }

        matchMode = MatchMode.Network;
        LoadMatchDetails();
        SetupCustomizations();
        GameAudioController.instanceOrNull?.StopAllAudio();
        GameAudioController.instanceOrNull?.PlayAudio(GameAudioType.Ambient);
        StadiumSpawner.instance.SpawnStadium(ChooseStadium());
        CreateScoreContext(ScoreContextType.Normal);
        ShowTheGroundAlone();
        DRSController.instance.opponent = Online;
        GameSpawner.instance.onResetScene += () =>
        {
            ShowTheField();
            if (IsNetworkHost)
            {
                Online.OnSceneReset();
            }
        };
        Online.OnMatchBuilt();
    }

    public void LeaveOnlineMatch()
    {
        Online.networkStateController.Leave();
        GoToMainMenu();
    }

    /// <summary>On the host, once the guest is here: the guest calls the coin, and the toss's winner chooses.</summary>
    public void StartNetworkToss(ITossOpponent opponent)
    {
        TossController.instance.tossCutscenePlayer.opponent = opponent;
        StartToss();
    }

    /// <summary>After the innings change, on the device that now runs the match and whose player now bats.</summary>
    public void StartSecondInnings()
    {
        Scorer.ChangeInnings();
        Innings.hasInningStarted = true;
        if (Score.currentInning == 2 && !Score.GetBattingTeam().hasCompletedBatting)
        {
            UpdatePlayerRole();
            Innings.LoadTeamInformation();
        }
    }

    /// <summary>On the guest, whenever the host's book has arrived: its flags and teams follow the book.</summary>
    /// <param name="settled">The balls it settled here, in the order bowled.</param>
    public void OnBookReplicated(IReadOnlyList<BallScore> settled)
    {
        if (Score.team1Score.isBatting || Score.team2Score.isBatting)
        {
            UpdatePlayerRole();
            Innings.LoadTeamInformation();

            // The device that ran the first innings closed it on handing the match over; its score bar waits for one underway.
            Innings.hasInningStarted = true;
        }
        Score.RaiseReplicated(settled);
    }

    /// <summary>On the guest: the ball the host added is its player's to bowl.</summary>
    public void TakeNetworkBall()
    {
        if (scoreController.GetCurrentBallScore() is { isProcessed: false } ball)
        {
            GameSpawner.instance.UpdatePlayerControlAndStartBowling(ball);
        }
    }

    /// <summary>
    /// Until the first ball's field is set the players stand undressed where the scene made them, so the camera shows the ground
    /// without them. The toss keeps what it found, and puts it back after.
    /// </summary>
    void ShowTheGroundAlone()
    {
        scoreUI.SetActive(false);
        var camera = CameraZoomControl.instance.selfCamera;
        playingMask = camera.LayerMask;
        camera.LayerMask = Layers.Mask("Ground", "Wicket", "Stadium", "UI", "Pitch", "Environment");
    }

    void ShowTheField()
    {
        if (playingMask is { } mask)
        {
            CameraZoomControl.instance.selfCamera.LayerMask = mask;
            playingMask = null;

            // The guest plays no cutscene that would show the score, so it stays up from here.
            scoreUI.SetActive(true);
        }
    }

    /// <summary>The end of the match, on either device from its own book: the result, the pay, and the way out.</summary>
    public void FinishNetworkGame()
    {
        var fixture = matchDetails.fixture;
        fixture.result = scoreController.GenerateFixtureResult();
        fixture.isCompleted = true;
        MatchBonusController.instanceOrNull?.Earn(fixture, fixture.result, scoreController);
        scoreController.DeleteScore(fixture.matchMode);
        Online.networkStateController.FinishMatch();
        PostGameController.instance.StartPostGameflow(fixture);
    }

    /// <summary>On the host, as the book settles the match: a super over after a tie of the match proper, else the end.</summary>
    void CompleteNetworkGame()
    {
        var result = scoreController.GenerateFixtureResult();
        if (Score.scoreContextType == ScoreContextType.Normal && (result.isTied || FieldDebugger.instance.alwaysStartSuperOver))
        {
            var finished = Score;
            Online.OnSuperOver(finished);
            StartNetworkSuperOver();
            StartBowling(finished.tossResult);
            return;
        }

        FinishNetworkGame();
        Online.OnGameComplete();
    }

    /// <summary>
    /// On both devices, from the finished match's book: the side that batted second bats first. The flags come from the new book,
    /// and no toss is played.
    /// </summary>
    public void StartNetworkSuperOver()
    {
        var finished = Score;
        CreateScoreContext(ScoreContextType.SuperOver);
        CommentryController.TriggerEvent(CommentryEvent.SuperOver);
        Score.team1Score.SetRole(finished.team1Score.isBatting ? TeamRole.Batting : TeamRole.Bowling);
        Score.team2Score.SetRole(finished.team2Score.isBatting ? TeamRole.Batting : TeamRole.Bowling);
        Score.tossResult = finished.tossResult;
        UpdatePlayerRole();
    }
}
