namespace Ostrevin.Content.Scenes;

/// <summary>Tells the engine about the game's shipped files, layers and scenes.</summary>
public static class GameContent
{
    /// <summary>
    /// Starts on a spare thread what the menu's first frame would otherwise begin with on the main one: the profile's first load and
    /// save. Call it before the window opens, which keeps the main thread waiting on the display for a while.
    /// </summary>
    public static void WarmUp() => ThreadPool.UnsafeQueueUserWorkItem(_ => SaveFile.WarmUp(ApplicationStateController.GenerateProfile()), null);

    public static void Install()
    {
        Resources.Mount(typeof(GameContent).Assembly);
        Crests.Install();
        foreach (var plan in StadiumPlan.All)
        {
            KnownStadiums.Declare(plan.Id);
        }

        Layers.Define("Ground", "Pitch", "Stadium", "Wicket", "Environment", "Batsmen", "UI");
        Layers.Define("Toss-Visualization", "LBW-Visualization");
        Layers.Define("ShotColliders", "CatchColliders", "KeeperZones");
        Layers.Define("Shadow-1", "Shadow-2", "ui-home-team", "ui-away-team");
        Layers.Define(FittingRoom.Layer, SinglePlayerPanel.Layer, Trophy.Layer, TransfersPanel.Layer, BagModel.Layer, KitShop.Layer);
        Layers.Define(Trophy.WorldCupLayer, Trophy.TwentyLayer, Trophy.SeriesLayer);

        SceneLibrary.Register(SceneNames.Menu, MenuScene.Build);
        SceneLibrary.Register(SceneNames.Match, MatchScene.Build);
        SceneLibrary.Register(SceneNames.Practice, PracticeScene.Build);
        SceneLibrary.Register(SceneNames.Network, NetworkScene.Build);
        ToolList.Register();
    }
}
