/*
 * Puts the players, wickets, umpires and camera in place for the next ball, then starts its
 * bowling or shows the user the controls for it. ResetScene announces the reset and runs
 * ResetContents, which spawns the bowler, the batsmen and then the fielders, since the later
 * places depend on the earlier men. UpdatePlayerControlAndStartBowling follows a reset and
 * branches on who bats and whether the match is local. A change of camera mode before the run-up
 * cancels the bowling and takes both steps again for the same ball. The remaining methods serve
 * play and cutscenes from the same fielders, keeper and bowler.
 */
namespace Ostrevin.Game.Match;

/// <summary>Sets the whole field before every ball of a match, and hands the ball to whoever bowls it.</summary>
public sealed class GameSpawner : Spawner, IMatchField
{
    /// <summary>The nine who neither bowl nor keep, in the order of a field's positions.</summary>
    public required IReadOnlyList<SceneObject> fielders;
    public required SceneObject wicketKeeper, mainUmpire, sideUmpire;

    /// <summary>Raised when a ball is handed over, which may be twice for one ball.</summary>
    public event Action? onBowlingStart;

    /// <summary>
    /// Read from the umpires once in OnCreate and applied in every ResetContents, so an umpire
    /// moved during a ball is back in his place for the next.
    /// </summary>
    GameSpawnerTransform mainUmpireTransform = new(), sideUmpireTransform = new();

    /// <summary>
    /// The cast throws if the current spawner is of another type, where instanceOrNull gives null.
    /// </summary>
    public static new GameSpawner instance => (GameSpawner)Spawner.instance;
    public static new GameSpawner? instanceOrNull => Spawner.instanceOrNull as GameSpawner;

    /// <summary>
    /// The id of the field the fielders were last placed by. ResetFielders alone writes it, and
    /// IsOutOfDate compares it with the field chosen now.
    /// </summary>
    public int spawnedFieldId { get; private set; }
    public FielderSpawner fielderSpawner => FielderSpawner.instance;

    /// <summary>A ball has been handed over and the bowler has not set off, so the field may still be set again.</summary>
    public bool IsAwaitingDelivery => Match.Step == DeliveryStep.AwaitingDelivery && !BowlerBehavior.instance.hasStartedBowling;

    /// <summary>The user has chosen another field or bowling side since the last reset.</summary>
    public bool IsOutOfDate => spawnedFieldId != Field.id || bowlerSpawner.bowlingSide != BowlingSettings.instance.bowlingSide;

    static GameController Match => GameController.instance;
    static ScoreContext Score => ScoreController.instance.scoreContext;
    static FieldPosition Field => FieldingSettings.instance.currentField;
    static GameplaySettings Settings => GameplaySettingsProvider.instance.gameplaySettings;

    /// <summary>
    /// A field cannot implement an interface's property, so these four pass the public fields on to
    /// those who know only IMatchField.
    /// </summary>
    SceneObject IMatchField.wicketKeeper => wicketKeeper;
    SceneObject IMatchField.mainUmpire => mainUmpire;
    SceneObject IMatchField.sideUmpire => sideUmpire;
    IReadOnlyList<SceneObject> IMatchField.fielders => fielders;

    public void ResetScene()
    {
        RaiseBeforeResetScene();
        ResetContents();
    }

    /// <summary>
    /// The reset without the announcement beforehand; RaiseResetScene still follows at the end.
    /// </summary>
    public void ResetContents()
    {
        ClearAllShadowControllers();
        // With the user bowling, the AI decides only while the over has no balls, so with three
        // balls bowled the current field stays. This comes before the bowler and fielders are set,
        // as both steps read Field.
        if (Match.isPlayerBatting || Score.GetBattingTeam().GetCurrentOver().balls.Count == 0)
        {
            FieldPositioningAIController.instance.DecideFielding();
        }

        var fieldingTeam = Match.matchDetails.GetTeam(Score.GetSide(Score.GetBowlingTeam()));
        WicketSpawner.instance.ResetWickets();
        // Bowler and batsmen must come before the fielders: GetFielderPosition mirrors by the
        // spawned batsman's hand, and KeeperPosition asks for both spawned players.
        ResetBowler(fieldingTeam);
        ResetBatsmen();
        ResetFielders(fieldingTeam);
        ResetCamera();
        BallRecorder.instance.ResetReplayData();
        mainUmpireTransform.ApplyTo(mainUmpire.Transform);
        sideUmpireTransform.ApplyTo(sideUmpire.Transform);
        // Gathered only after the spawning, so that the shadows go to the men of this ball. The
        // old shadows were cleared at the start.
        SceneObject[] others = [batsmenSpawner.strikerBatsmen, batsmenSpawner.nonStrikerBatsmen, bowlerSpawner.bowler, wicketKeeper, mainUmpire, sideUmpire];
        foreach (var character in others.Concat(fielders))
        {
            CreateShadowController(character);
        }

        // Raised last, so listeners find the whole field in place.
        RaiseResetScene();
    }

    public void UpdatePlayerControlAndStartBowling(BallScore currentBall)
    {
        // Set before any branch, so the bowler has the ball's score before bowling can start.
        BowlerBehavior.instance.currentBallScore = currentBall;
        if (Match.isPlayerBatting)
        {
            // Online the other player bowls it.
            if (Match.IsLocal)
            {
                BowlerBehavior.instance.StartBowlingAuto();
            }
            else
            {
                NetworkGameController.instance!.OnNewBall();
            }

            BattingUIController.instance.EnableControls();
            BallDeliveryController.instance.HideBowlingControl();
        }
        else
        {
            // Nothing is bowled here: with the user bowling, the delivery waits for his controls.
            BallDeliveryController.instance.EnableControls();
            BattingUIController.instance.HideControls();
        }

        onBowlingStart?.Invoke();
    }

    /// <summary>Fields are stored for a right-hander, from the middle of the pitch.</summary>
    public Vector3 GetFielderPosition(int index)
    {
        var place = Field.singleFielderPostions[index].toVector3();
        if (batsmenSpawner.spawnedPlayer.battingHand == PlayerHandType.Left)
        {
            // A stored place of (12, 0, 30) becomes (-12, 0, 30) for a left-hander, and only then
            // is the ground's centre added.
            place.X = -place.X;
        }

        return World.GroundCentre + place;
    }

    /// <summary>Stands the fielding side in a ring, each at the bearing of his place in the field.</summary>
    public void ArrangeFieldingTeamInCircle()
    {
        // Bearings come from the places in the field, not from where the men stand now, so it does
        // not matter how far they have run.
        for (var i = 0; i < fielders.Count; i++)
        {
            JoinHuddle(fielders[i], GetFielderPosition(i));
        }

        JoinHuddle(wicketKeeper, KeeperPosition());
        JoinHuddle(bowlerSpawner.bowler, bowlerSpawner.bowlerPosition.position);
    }

    public void EnablePostShotCamera(Vector3 ballVelocity)
    {
        var camera = CameraZoomControl.instance;
        // Released in every camera mode; only the dynamic camera is also given the ball to follow.
        camera.fixCamera = false;
        if (camera.cameraMode == GameCameraMode.Dynamic)
        {
            camera.target = bowlerSpawner.ball.Transform;
        }
    }

    public void DisableNavMeshes()
    {
        SceneObject[] others = [batsmenSpawner.strikerBatsmen, batsmenSpawner.nonStrikerBatsmen, bowlerSpawner.bowler];
        foreach (var player in others.Concat(fielders))
        {
            // Players without an agent, or with one switched off, are passed over. The others are
            // told to stop, and their agents stay enabled.
            if (player.Find<NavAgent>() is { Enabled: true } agent)
            {
                agent.IsStopped = true;
            }
        }
    }

    public Transform? GetPlayerHand(int instanceID, PlayerHandType handType)
    {
        // The keeper is tried first, then the bowler, then the fielders until one matches. Any
        // other id, such as a batsman's, gives null.
        var player = wicketKeeper.Id == instanceID ? wicketKeeper : bowlerSpawner.bowler.Id == instanceID ? bowlerSpawner.bowler : null;
        for (var i = 0; player is null && i < fielders.Count; i++)
        {
            player = fielders[i].Id == instanceID ? fielders[i] : null;
        }

        return player?.Get<Animator>().Bone(handType == PlayerHandType.Left ? HumanBone.LeftHand : HumanBone.RightHand);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        SceneService<IMatchField>.Provide(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must be read before the first reset, which would otherwise apply the empty transforms
        // the fields start with.
        mainUmpireTransform = GameSpawnerTransform.Of(mainUmpire.Transform);
        sideUmpireTransform = GameSpawnerTransform.Of(sideUmpire.Transform);

        GameplaySettingsProvider.instance.onGameplaySettingsUpdate += ProcessSettings;
        DeliveryChain.Wire(this, Match);
        ScreenWiring.Wire();
    }

    /// <summary>
    /// Pairs with the subscription in OnCreate; without it the provider would go on calling a
    /// destroyed spawner.
    /// </summary>
    protected override void OnDestroy() => GameplaySettingsProvider.instance.onGameplaySettingsUpdate -= ProcessSettings;

    void ResetBowler(Team fieldingTeam)
    {
        bowlerSpawner.SpawnBowler(Score.GetBowlerPlayer(), BowlingSettings.instance.bowlingSide, fieldingTeam);
        BowlerBehavior.instance.currentFieldPosition = Field;
    }

    void ResetBatsmen()
    {
        var battingTeam = Match.matchDetails.GetTeam(Score.GetSide(Score.GetBattingTeam()));
        // There must be a non-striker at the crease, or this throws.
        var nonStriker = Score.GetPlayer(Score.GetBattingTeam(), Score.GetNonStriker()!.batsmenId);
        batsmenSpawner.SpawnBothEnds(Score.GetStrikerPlayer(), nonStriker, Match.isPlayerBatting, battingTeam);
    }

    void ResetFielders(Team fieldingTeam)
    {
        var side = Score.GetSide(Score.GetBowlingTeam());
        spawnedFieldId = Field.id;
        for (var i = 0; i < fielders.Count; i++)
        {
            // The index picks the object, the place and the player alike, so the field needs a
            // position for every entry of the list.
            fielderSpawner.SpawnFielder(fielders[i], GetFielderPosition(i), SpawnerHelper.GetFielder(Score, side, i)!, fieldingTeam, false);
        }

        var keeper = Match.matchDetails.GetPlayer(side, MatchContext.instance.GetWicketKeeper(side).id);
        fielderSpawner.SpawnFielder(wicketKeeper, KeeperPosition(), keeper, fieldingTeam, true);
        FieldVisualizer.instance.ResetState();
        FieldingAIController.instance.ResetState();
    }

    Vector3 KeeperPosition() => fielderSpawner.DecideKeeperPosition(bowlerSpawner.spawnedPlayer, batsmenSpawner.spawnedPlayer);

    void ResetCamera()
    {
        var camera = CameraZoomControl.instance;
        AimCamera(Match.isPlayerBatting);
        camera.ProcessSettings(Settings);
        // The mode is looked at only after the camera has been given the current settings.
        if (camera.cameraMode == GameCameraMode.Telecast)
        {
            camera.telecastCameraController.ResetCameraPosition(camera.Transform, randomPosition: false);
        }
    }

    // A mode chosen at any other moment is taken up by the next reset.
    void ProcessSettings(GameplaySettings settings)
    {
        // A change to any other setting leaves the mode equal and so does not disturb the field.
        if (CameraZoomControl.instance.cameraMode == settings.gameCameraMode || !IsAwaitingDelivery)
        {
            return;
        }

        // The pending delivery is cancelled before the men are set again, and the same ball is
        // then handed over a second time.
        BowlerBehavior.instance.CancelBowling();
        ResetScene();
        UpdatePlayerControlAndStartBowling(ScoreController.instance.GetCurrentBallScore());
    }

    public void OnBallBowled()
    {
        BallDeliveryController.instance.HideBowlingControl();
        if (Match.IsNetworkHost)
        {
            NetworkGameController.instance!.OnBallBowled();
        }

        // When the user bats, the dynamic camera turns to the ball only in EnablePostShotCamera.
        if (Match.isPlayerBowling && CameraZoomControl.instance.cameraMode == GameCameraMode.Dynamic)
        {
            CameraZoomControl.instance.target = bowlerSpawner.ball.Transform;
        }
    }

    public static void OnCaughtOut(int fielderId)
    {
        // The mode of dismissal is added before the decision is asked for.
        BatsmanDismissalController.instance.AddDimissalMode(DismissalType.Caught, isBatsmanOut: true, fielderId);
        BatsmanDismissalController.instance.MakeDismissalDecision(switchStrike: false);
    }

    static void JoinHuddle(SceneObject player, Vector3 fieldingPlace)
    {
        // With the huddle at the origin and a radius of 5, a place at (30, 0, 40) has the
        // direction (0.6, 0, 0.8) and puts him at (3, 0, 4).
        player.Transform.Position = World.Huddle + (fieldingPlace - World.Huddle).Flat().Normalized() * World.HuddleRadius;
        player.Transform.LookAt(World.Huddle);
        player.Get<CutsceneAttribute>().PlayCutsceneAnimationByName(CutsceneAttribute.Idle, 0f);
        // The agent is moved along with the player, so that the two agree on where he stands.
        player.Find<NavAgent>()?.NextPosition = player.Transform.Position;
    }
}
