/*
 * Builds the menu scene around one MenuFlowController, which moves between panels by MenuRole.
 * Shared things come first: the header, the flow, the career and tournament controllers, the
 * editors and the standings. The panels are then built on top of them, and the local Add enters
 * each one with both the flow and the header. Hooks such as returnToCareer and screenToCover let
 * the flow, the header and the controllers reach one another after Build has returned.
 */
namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The menu: a title over a live ground, and the panels that lead from it to a match.</summary>
public static class MenuScene
{
    public static void Build()
    {
        // The first frame shows the notice over the full-screen backdrop, whose pixels are the most of that frame's work.
        Artwork.Backdrop.PaintAhead(Canvas.LayoutSize);
        var header = ProfileRig.Build();
        SoundRig.AddPlayers();
        LoadingScreen.AddLoader();
        SceneFade.FadeIn();
        Wardrobe.Build();
        new SceneObject("Menu memory").Add(new MenuFlowPersistance());
        SaveKeyScreen.Build();
        UnsavedTag.Add();
        // Creating the service here is what lets the instanceOrNull check near the end of Build
        // find it; without configuration the online panels are left out.
        if (MultiplayerService.IsConfigured)
        {
            new SceneObject("Player service").Add(new MultiplayerService());
        }

        var flow = new SceneObject("Menu flow").Add(new MenuFlowController
        {
            disclaimer = Disclaimer.Build(),
            profileDisplayController = header,
            gameScenePath = SceneNames.Match,
            practiseScenePath = SceneNames.Practice,
            networkScenePath = SceneNames.Network,
        });
        // A lambda rather than a value, so the header gets whichever menu is active when it asks,
        // not the one active during the build.
        header.screenToCover = () => flow.activeMenu;
        var career = CareerRig.Build(new MenuCareerScreens(flow));
        flow.returnToCareer = career.ResumeCareer;
        header.profilePageTitleController.navigate = flow.NavigateToMenu;

        // The other panels cover the window, so nothing need be drawn behind them.
        var blank = new SceneObject("Blank camera").Add(new Camera { LayerMask = 0, Background = Palette.Surface, Enabled = false });
        var editorsScreen = Ui.Screen("Editors", SortOrders.Menu);
        // One set of editors serves both the career panels and the quick game, so state left in
        // them by one is seen by the other.
        var editors = new SharedEditors(JerseyEditorPanel.Build(editorsScreen), PlayerEditorPanel.Build(editorsScreen), KitShop.Build());
        var tournaments = new SceneObject("Tournaments").Add(new SingleTournamentController { screens = new MenuCareerScreens(flow) });
        flow.returnToTournament = tournaments.ReturnFromMatch;
        var standings = SharedStandings.Build();
        // The lambda fits Add to the four-argument callback that the panel builders take, filling
        // in the blank camera. It needs the standings built above, and its result is what the main
        // panel's career tile opens.
        var newCareer = CareerPanels.Add(flow, header, career, editors, standings, (role, title, panel, back) => Add(role, title, panel, blank, back));
        TournamentPanels.Add(flow, header, tournaments, standings, (role, title, panel, back) => Add(role, title, panel, blank, back));
        // The main panel alone gets the backdrop's camera instead of the blank one. That camera
        // comes back at once, while the ground behind it is built later, after navigation to Main.
        Add(MenuRole.Main, "", MainPanel.Build(flow, newCareer), MenuBackdrop.Build(flow));
        Add(MenuRole.Settings, "SETTINGS", Settings(), blank);
        Add(MenuRole.QuickGame, "QUICK GAME", QuickGame(flow, editors), blank);
        BagRow.Build(flow, shownOn: [MenuRole.Main, MenuRole.ExistingCareer]);
        if (MultiplayerService.instanceOrNull is { } service)
        {
            // Matchmaking is built first because the match choices panel takes its display.
            var (matchmaking, display) = MatchmakingPanel.Build(service, flow);
            Add(MenuRole.NetworkMatchChoices, "PLAY ONLINE", MatchChoicesPanel.Build(service, flow, display), blank);
            Add(MenuRole.MatchmakingInformation, "FINDING AN OPPONENT", matchmaking, blank);
        }

        void Add(MenuRole role, string title, SceneObject panel, Camera camera, MenuRole back = MenuRole.Main)
        {
            // The flow finds the panel and camera by role, and the header finds the title and the
            // way back by the same role, so a panel needs both entries. Leaving out back leads to
            // Main.
            flow.navigationMenus.Add(new NavigationMenu(panel, camera, role));
            header.profileDisplayEntries.Add(new ProfileDisplayEntry(role, isHeaderVisible: true, title, back));
        }
    }

    static SceneObject Settings()
    {
        var screen = Ui.Screen("Settings panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        SettingsPanel.Build(screen).At(Anchor.Centre, 0, -30, SettingsPanel.Width, SettingsPanel.Height).SlidesIn(0, -40);
        return screen.SceneObject;
    }

    /// <summary>
    /// Joins the match details, resume and squad panels under one QuickGameUIController on a hidden
    /// screen. The player and kit editors are borrowed from the shared set rather than built here.
    /// </summary>
    static SceneObject QuickGame(MenuFlowController flow, SharedEditors editors)
    {
        var screen = Ui.Screen("Quick game panel", SortOrders.Menu).Hidden();
        var backdrop = screen.Backdrop();
        var squad = SquadPanel.Build(screen, editors.KitShop);
        var quickGame = screen.With(new QuickGameUIController
        {
            backdrop = backdrop.SceneObject,
            gameDetails = MatchDetailsPanel.Build(screen),
            quickGameResumeController = ResumePanel.Build(screen),
            squadEditor = squad.Squad.SceneObject.Add(new QuickGameSquadEditor()),
            singlePlayerViewController = squad.SinglePlayer,
            startPlayerEditor = squad.EditPlayer,
            startMatch = squad.StartMatch,
            playerEditor = editors.Player,
            clothCustomizationController = editors.Kit,
            titleBar = flow.profileDisplayController.profilePageTitleController,
        });
        flow.onMenuNavigated += role =>
        {
            // Runs on navigation to any other role, even when the quick game was not open, so
            // Close has to cope with having nothing to close.
            if (role != MenuRole.QuickGame)
            {
                quickGame.Close();
            }
        };
        return screen.SceneObject;
    }
}
