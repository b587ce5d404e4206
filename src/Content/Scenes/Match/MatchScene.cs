/*
 * Assembles the match scene in dependency order: scorebook and screen furniture, then ground and
 * players, then the screens and broadcast that refer to them, and last the GameController and
 * GameSpawner that receive the finished pieces. Several steps reach earlier ones through static
 * instances rather than arguments, so moving a call can break a later one without a compile error.
 */
namespace Ostrevin.Content.Scenes.Match;

/// <summary>The scene of a match, against the computer or, online, against another player. It plays whichever fixture the menu has saved.</summary>
public static class MatchScene
{
    /// <summary>
    /// The form registered with SceneLibrary; it plays in Local mode and drops the returned ball
    /// and characters.
    /// </summary>
    public static void Build() => Build(GameControllerMode.Local);

    /// <summary>Returns the ball and everybody on the field, keeper, fielders, bowler, batsmen and umpires, in that order.</summary>
    public static (SceneObject Ball, IReadOnlyList<SceneObject> Characters) Build(GameControllerMode mode)
    {
        var scorebook = new SceneObject("Scorebook");
        scorebook.Add(new MatchContext());
        scorebook.Add(new ScoreController());
        scorebook.Add(new InningsController());
        scorebook.Add(new AIController());
        scorebook.Add(new TeamLogoCustomizationController());

        var header = RewardScreens.ForMatch();
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        SceneFade.FadeIn();
        UnsavedTag.Add();
        var camera = CameraRig.Build();
        camera.SceneObject.Add(new PostShotCameraZoomAnimator());
        Wardrobe.Build();
        Ground.Build();

        var (ball, bowler, striker) = PlayingRig.Build(GameMode.Match);
        CameraRig.ShakeOnBrokenStumps(camera, WicketSpawner.instance);
        var nonStriker = BatsmanRig.NonStriker();
        var fielding = FieldingRig.Build(bowler, striker, nonStriker);
        // The instance belongs to the BatsmenRunningControl that FieldingRig.Build has just added,
        // so this line cannot move above that call.
        BatsmenRunningControl.instance.runningPreview = RunningInset.Build();
        BroadcastParts.AddToBowler(bowler);
        BroadcastParts.AddToBatsman(striker, isStriker: true);
        BroadcastParts.AddToBatsman(nonStriker, isStriker: false);

        var screens = MatchScreens.Build(header);
        var broadcast = BroadcastRig.Build(ball.Transform, screens.ScoreBar, screens.PauseButton, screens.ResultPanel);
        SoundRig.AddCommentator();
        SoundRig.AddCrowdSwell();

        // Takes in the animators on the stage at this moment, so it follows the building of
        // players and umpires; a figure added further down would be left out.
        Animator.PrepareFirstPoses(Stage.All<Animator>());
        var match = new SceneObject("Match");
        match.Add(new GameController { scoreUI = screens.ScoreBar, gameControllerMode = mode });
        match.Add(new GameSpawner
        {
            fielders = fielding.Fielders,
            wicketKeeper = fielding.Keeper,
            mainUmpire = broadcast.MainUmpire,
            sideUmpire = broadcast.SideUmpire,
            shadowControllerPrefab = BlobShadows.ForPlayer,
        });
        // Fifteen characters in a fixed order: keeper at 0, fielders at 1 to 9, bowler at 10,
        // striker at 11, non-striker at 12, umpires at 13 and 14.
        return (ball, [fielding.Keeper, .. fielding.Fielders, bowler, striker, nonStriker, broadcast.MainUmpire, broadcast.SideUmpire]);
    }
}
