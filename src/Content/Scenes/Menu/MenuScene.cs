namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The menu: one panel at a time over a live ground.</summary>
public static class MenuScene
{
    public static void Build()
    {
        var header = ProfileRig.Build();
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        new SceneObject("Menu memory").Add(new MenuFlowPersistance());

        var camera = MenuBackdrop.Build();
        var flow = new SceneObject("Menu flow").Add(new MenuFlowController
        {
            mainCamera = camera,
            disclaimer = Disclaimer.Build(),
            profileDisplayController = header,
            gameScenePath = SceneNames.Match,
            practiseScenePath = SceneNames.Practice,
        });
        header.screenToCover = () => flow.activeMenu;
        header.profilePageTitleController.navigate = flow.NavigateToMenu;

        void Add(MenuRole role, string title, SceneObject panel)
        {
            flow.navigationMenus.Add(new NavigationMenu(panel, camera, role));
            header.profileDisplayEntries.Add(new ProfileDisplayEntry(role, isHeaderVisible: true, title));
        }

        Add(MenuRole.Main, "", MainPanel.Build(flow));
        Add(MenuRole.Settings, "SETTINGS", Settings());
    }

    private static SceneObject Settings()
    {
        var screen = Ui.Screen("Settings panel", SortOrders.Menu).Hidden();
        screen.Scrim();
        SettingsPanel.Build(screen).At(Anchor.Centre, 0, -30, SettingsPanel.Width, SettingsPanel.Height).SlidesIn(0, -40);
        return screen.SceneObject;
    }
}
