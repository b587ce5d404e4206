namespace Ostrevin.Content.Tools.Match;

/// <summary>What the match tool must do, played through its own controls.</summary>
public static class MatchToolCheck
{
    /// <summary>
    /// A game set on the drop-downs and given up ends in the launcher, and so does one played to its result, from which the tool opens
    /// again; then a stadium forced on the
    /// start panel is the one that the match builds, and the scene's switches take what they name out of the picture.
    /// </summary>
    public static ToolCheck Check(IToolHands hands)
    {
        var (backInLauncher, chosen) = GiveUpAGame(hands);
        hands.Click("match");
        hands.RunUntil(() => SceneLibrary.CurrentName == MatchTool.StartScene, 10, "the match tool again");
        var (resultShown, launcherAfterResult) = PlayAGameOut(hands);
        hands.Click("match");
        hands.RunUntil(() => SceneLibrary.CurrentName == MatchTool.StartScene, 10, "the match tool a third time");

        const int Forced = 7;
        hands.Click("FieldDebugger.hardCodeStadium");
        hands.TypeInto("FieldDebugger.stadiumId", $"{Forced}");
        hands.Click("Start match");
        hands.RunUntil(() => SceneLibrary.CurrentName == QuickGameStart.PlayScene && StadiumSpawner.instanceOrNull?.stadium is not null, 30, "the match's stadium");
        var built = StadiumSpawner.instance.spawnedStadiumId;

        // Stands and fielders out of the picture, from the switches of the scene.
        static int Shown() => Renderer.All.Count(renderer => renderer.IsLive && renderer.Enabled);
        var shownBefore = Shown();
        var list = Stage.Find("Inspector list")!.Get<Box>().ScreenCentre;
        hands.Scroll(list, -3);
        hands.Click("GameSceneDebugger.standToggle");
        hands.Click("GameSceneDebugger.fieldersToggle");
        hands.Run(2);
        var shownWithout = Shown();
        hands.Click("GameSceneDebugger.standToggle");
        hands.Click("GameSceneDebugger.fieldersToggle");
        hands.Run(2);
        var shownAgain = Shown();

        hands.Scroll(list, -6);
        hands.Click("FieldDebugger.debugFielderStates");
        hands.Scroll(list, 12);
        hands.Click(nameof(FielderLabels.AddFielderLabels));
        hands.Run(2);
        var labels = Stage.All<FielderLabels>().Single().Count;

        // A click on the nearest player in view selects him, not the stand around the whole ground behind him.
        var selection = Stage.All<BenchSelection>().Single();
        var camera = CameraZoomControl.instance.selfCamera;
        var player = Stage.All<Animator>().Select(animator => animator.SceneObject)
            .Select(figure => (figure, at: camera.WorldToScreen(figure.Transform.Position + Vectors.Up * 2)))
            .OrderBy(seen => seen.at.Z)
            .FirstOrDefault(seen => seen.at.Z > 0 && seen.at.X > Display.Width * 0.4f && seen.at.X < Display.Width * 0.7f && seen.at.Y > Display.Height * 0.3f);
        if (player.figure is not null)
        {
            hands.ClickAt(new Vector2(player.at.X, player.at.Y));
        }

        var selected = selection.Selected?.Name ?? "nothing";

        // The match's own screens go, the bench stays.
        var screens = Stage.All<GameSceneDebugger>().Single().objects;
        hands.Scroll(list, -5);
        hands.Run(1);
        hands.Click(nameof(GameSceneDebugger.DisableCanvases));
        hands.Run(1);
        var screensLeft = screens.Count(screen => screen.IsActiveSelf);
        var benchShown = Stage.Find("Inspector list")?.IsActive == true;

        var hidden = shownWithout < shownBefore && shownAgain == shownBefore;
        var passed = backInLauncher && resultShown && launcherAfterResult && built == Forced && hidden && labels == 9 && selection.Selected == player.figure && screensLeft == 0 && benchShown;
        return new ToolCheck(passed, new Dictionary<string, object>(chosen)
        {
            ["launcherAfterForfeit"] = backInLauncher,
            ["resultShown"] = resultShown,
            ["launcherAfterResult"] = launcherAfterResult,
            ["renderersShown"] = shownBefore,
            ["withoutStandsAndFielders"] = shownWithout,
            ["shownAgain"] = shownAgain,
            ["forcedStadium"] = Forced,
            ["builtStadium"] = built,
            ["fielderLabels"] = labels,
            ["clicked"] = player.figure?.Name ?? "no player in view",
            ["selected"] = selected,
            ["matchScreens"] = screens.Count,
            ["matchScreensLeftShown"] = screensLeft,
        });
    }

    /// <summary>
    /// A game of one over a side, each innings handed to autoplay from the pause menu and every prompt answered, to its result and
    /// MAIN MENU, which leads to the launcher.
    /// </summary>
    static (bool ResultShown, bool BackInLauncher) PlayAGameOut(IToolHands hands)
    {
        hands.TypeInto("QuickGameStart.oversPerInning", "1");
        hands.Click("Start match");
        hands.RunUntil(() => SceneLibrary.CurrentName == QuickGameStart.PlayScene, 30, "the match");
        static bool Usable(string text) => InterfaceProbe.Find(text) is not null;
        var resultShown = false;
        for (var tries = 0; tries < 4000 && SceneLibrary.CurrentName == QuickGameStart.PlayScene && !resultShown; tries++)
        {
            var pause = PauseMenuController.instance;
            resultShown = PostGameController.instance.postGameUi.IsActive && Usable("MAIN MENU");
            if (resultShown || pause.autoplayController.enableSimulation)
            {
                hands.Run(resultShown ? 0 : 10);
                continue;
            }

            // Once the match is over, its summary is closed for the result rather than leafed through, which goes round for ever.
            var answers = PostGameController.instance.postGameUi.IsActive ? ["CLOSE", "CONTINUE", "View next"] : new[] { "HEADS", "BAT", "SKIP HELP", "CONTINUE" };
            if (answers.FirstOrDefault(Usable) is { } answer)
            {
                hands.Click(answer);
            }
            else if (GameController.instance.Step == DeliveryStep.AwaitingDelivery && Time.Scale > 0 && Usable("Pause"))
            {
                foreach (var control in new[] { "Pause", "AUTOPLAY", "THE END OF THE INNINGS", "START AUTOPLAY" })
                {
                    hands.Click(control);
                }

                hands.RunUntil(() => pause.autoplayController.enableSimulation, 30, "autoplay after the advert");
            }

            hands.Run(6);
        }

        if (resultShown)
        {
            hands.Click("MAIN MENU");
            hands.RunUntil(() => SceneLibrary.CurrentName == BenchKeys.LauncherScene, 15, "the launcher after the result");
        }

        return (resultShown, SceneLibrary.CurrentName == BenchKeys.LauncherScene);
    }

    /// <summary>Teams and a ground from the drop-downs, through the toss to the first ball, then Pause and Forfeit.</summary>
    static (bool BackInLauncher, Dictionary<string, object> Figures) GiveUpAGame(IToolHands hands)
    {
        var teams = TeamService.GetAllTeams(TeamPersistanceType.Career);
        var (home, away) = (teams[^1].id, teams[^2].id);
        var stadium = StadiumProductConfig.allOpponentStadiums.Last(ground => KnownStadiums.Contains(ground.stadiumId)).stadiumId;
        foreach (var (list, id) in new[] { ("Home", home), ("Away", away), ("Stadium", stadium) })
        {
            hands.Click($"{list} choice");
            hands.Click($"{list} {id}");
        }

        hands.Click("Start match");
        hands.RunUntil(() => SceneLibrary.CurrentName == QuickGameStart.PlayScene, 30, "the match");

        // The toss is called and, if won, answered (the computer answers it otherwise), and the batting help is skipped: Pause is
        // under the help's panel until then.
        static bool Due() => InterfaceProbe.Find("Pause") is not null;
        for (var tries = 0; tries < 600 && !Due(); tries++)
        {
            if (new[] { "HEADS", "BAT", "SKIP HELP" }.FirstOrDefault(answer => InterfaceProbe.Find(answer) is not null) is { } answer)
            {
                hands.Click(answer);
            }

            hands.Run(6);
        }

        hands.RunUntil(Due, 1, "the Pause button after the toss");
        var match = GameController.instance;
        var built = (match.home.id, match.away.id, StadiumSpawner.instance.spawnedStadiumId);
        hands.Click("Pause");
        hands.RunUntil(() => InterfaceProbe.Find("FORFEIT") is not null, 30, "the pause menu");
        foreach (var control in new[] { "FORFEIT", "FORFEIT MATCH" })
        {
            hands.Click(control);
        }

        hands.RunUntil(() => SceneLibrary.CurrentName == BenchKeys.LauncherScene, 15, "the launcher after the forfeit");
        var figures = new Dictionary<string, object>
        {
            ["chosenTeams"] = $"{home} v {away}",
            ["playedTeams"] = $"{built.Item1} v {built.Item2}",
            ["chosenStadium"] = stadium,
            ["playedStadium"] = built.spawnedStadiumId,
        };
        return (SceneLibrary.CurrentName == BenchKeys.LauncherScene && built == (home, away, stadium), figures);
    }
}
