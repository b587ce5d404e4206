namespace Ostrevin.Content.Scenes.Menu;

/// <summary>The editors that the quick game and the career share: a scene has one colour picker and one kit shop, so it has one of each.</summary>
public sealed record SharedEditors(ClothCustomizationController Kit, PlayerEditor Player, BatsmenKitSelector KitShop);

/// <summary>The table and the bracket, one of each in the scene, that the career's and the custom tournaments' pages borrow.</summary>
public sealed record SharedStandings(PointsTableViewController TableView, TournamentSemifinalPresenter BracketView)
{
    public SceneObject Table => TableView.SceneObject;

    public SceneObject Bracket => BracketView.SceneObject;

    public static SharedStandings Build() => new(
        PointsTableView.Build(Ui.Screen("Shared table", SortOrders.Menu).Hidden()),
        Screens.Career.BracketView.Build(Ui.Screen("Shared bracket", SortOrders.Menu).Hidden()));
}

/// <summary>The career's panels: the new club, its home, the search, the standings, the inbox, the goals, the squad and the stadiums.</summary>
public static class CareerPanels
{
    const string CareerTitle = "CAREER";

    /// <summary>Adds the panels to the menu; returns the new-career screen, which the main panel's career tile opens.</summary>
    public static CareerTeamSelector Add(MenuFlowController flow, ProfileDisplayController header, CareerTournamentController career,
        SharedEditors editors, SharedStandings standings, Action<MenuRole, string, SceneObject, MenuRole> add)
    {
        var logos = CareerLeagues.ClubCrests.Select(name => new LogoOption(name, TeamLogos.Find(name)!)).ToList();
        var newCareer = NewCareerPanel.Build(career.tournamentSelector, logos, CareerLeagues.Overs);
        add(MenuRole.NewCareer, "NEW CAREER", newCareer.SceneObject, MenuRole.Main);

        var (homeScreen, home) = CareerHomePanel.Build();
        (home.NextGame.pointsTableView, home.NextGame.tournamentSemifinalPresenter) = (standings.TableView, standings.BracketView);
        var (table, bracket) = (standings.Table, standings.Bracket);
        home.TableSlot.With(new BorrowedView { view = table });
        home.BracketSlot.With(new BorrowedView { view = bracket });
        AddTools(flow, home, career, CareerSettingsCard.Build(homeScreen, logos, CareerLeagues.Overs), editors);
        add(MenuRole.ExistingCareer, CareerTitle, homeScreen.SceneObject, MenuRole.Main);

        // The search goes on behind the main panel, so that is where its way back leads.
        add(MenuRole.TournamentMatchSimulation, CareerTitle, SimulationPanel.Build().SceneObject, MenuRole.Main);
        add(MenuRole.TournamentPointsTable, "POINTS TABLE", Standing(flow, header, MenuRole.TournamentPointsTable, table, hasGroups: true),
            MenuRole.ExistingCareer);
        add(MenuRole.TournamentSemifinal, "KNOCKOUTS", Standing(flow, header, MenuRole.TournamentSemifinal, bracket), MenuRole.ExistingCareer);
        add(MenuRole.TournamentResult, "SEASON RESULT", ResultPanel.Build().SceneObject, MenuRole.Main);
        add(MenuRole.Messages, "MESSAGES", InboxPanel.Build(career.careerContextMessageProcessor.messageController).SceneObject, MenuRole.ExistingCareer);
        add(MenuRole.Goals, "SEASON GOALS", GoalsPanel.Build(career.seasonGoalsMessageProcessor.seasonGoalsDisplayController).SceneObject,
            MenuRole.ExistingCareer);
        add(MenuRole.Squad, "SQUAD", Squad(flow, editors), MenuRole.ExistingCareer);
        add(MenuRole.Transfers, "TRANSFERS", Transfers(career), MenuRole.ExistingCareer);
        add(MenuRole.Stadiums, "STADIUMS", Stadiums(), MenuRole.ExistingCareer);
        add(MenuRole.JerseyCustomization, "CLUB KIT", Lent(editors.Kit.SceneObject), MenuRole.ExistingCareer);
        add(MenuRole.PlayerEditor, "EDIT PLAYER", Lent(editors.Player.SceneObject), MenuRole.Squad);
        return newCareer.SceneObject.Get<CareerTeamSelector>();
    }

    static void AddTools(MenuFlowController flow, CareerHome home, CareerTournamentController career, CareerSettingsController settings,
        SharedEditors editors)
    {
        var tools = home.Tools;
        tools.Button("SQUAD", () => flow.NavigateToMenu(MenuRole.Squad), icon: Icons.People).Tool(0);
        var kit = tools.Button("CLUB KIT", icon: Icons.Shirt).Tool(1);
        kit.With(new CareerJerseyEditorButton { button = kit, clothCustomizationController = editors.Kit });
        tools.Button("PRACTICE", flow.StartPractise, icon: Icons.Net).Tool(2);
        tools.Button("SETTINGS", () => settings.SceneObject.SetActive(true), icon: Icons.Settings).Tool(3);
        tools.Button("MESSAGES", () => flow.NavigateToMenu(MenuRole.Messages), icon: Icons.Info).Tool(4);
        tools.Button("GOALS", () => flow.NavigateToMenu(MenuRole.Goals), icon: Icons.Target).Tool(5);
        tools.Button("TRANSFERS", () => flow.NavigateToMenu(MenuRole.Transfers), icon: Icons.Swap).Tool(6);
        tools.Button("STADIUMS", () => flow.NavigateToMenu(MenuRole.Stadiums), icon: Icons.Stadium).Tool(7);

        var unread = CareerHomePanel.Badge(tools, 4);
        tools.With(new MessagesIconDisplayController
        {
            counterContainer = unread.Box.Parent!.SceneObject,
            counterText = unread,
            messageController = career.careerContextMessageProcessor.messageController,
        });
        tools.With(new GoalsIconDisplayController
        {
            counterText = CareerHomePanel.Badge(tools, 5),
            seasonGoalsDisplayController = career.seasonGoalsMessageProcessor.seasonGoalsDisplayController,
        });
        settings.onCareerSettingsChanged += home.NextGame.OnCareerSettingsUpdate;
    }

    // The table or the bracket on a page of its own, after a match, with the way on to whichever screen opened it. A custom
    // tournament with groups shows their two tables there in place of the one.
    static SceneObject Standing(MenuFlowController flow, ProfileDisplayController header, MenuRole role, SceneObject view, bool hasGroups = false)
    {
        const float width = 900;
        var screen = Ui.Screen($"{role} panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, width, 884).SlidesIn(0, -30);
        var slot = page.Group("Slot").Inset(0, 0, 0, Spacing.ButtonHeight + Spacing.Gap);
        var single = slot.Group("One table").With(new BorrowedView { view = view });
        if (hasGroups)
        {
            var groups = GroupTables.SideBySide(slot);
            screen.With(new TablesOnShow { table = single.SceneObject, groups = groups.SceneObject, page = page.Box, tableWidth = width, groupsWidth = GroupTables.SideBySideWidth });
        }

        var exit = screen.With(new ReturnsToOpener { flow = flow, titleBar = header.profilePageTitleController, self = role });
        page.Button("CONTINUE", exit.Continue, ButtonStyle.Primary, Icons.Next).At(Anchor.Bottom, 0, 0, 420, Spacing.ButtonHeight);
        return screen.SceneObject;
    }

    static SceneObject Transfers(CareerTournamentController career)
    {
        var screen = Ui.Screen("Transfers panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var market = TransfersPanel.Build(screen, CareerLeagues.PlayerPriceCurve());
        market.onPlayerTransferComplete += career.careerContextMessageProcessor.OnPlayerTransferComplete;
        market.onPlayerTransferComplete += career.seasonGoalsMessageProcessor.OnPlayerTransferComplete;
        return screen.SceneObject;
    }

    // Made at its first showing, after the career has written its first ground into the history.
    static SceneObject Stadiums()
    {
        var screen = Ui.Screen("Stadiums panel", SortOrders.Menu).Hidden();
        StadiumShop.Build(screen);
        return screen.SceneObject;
    }

    static SceneObject Squad(MenuFlowController flow, SharedEditors editors)
    {
        var screen = Ui.Screen("Career squad panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var squad = SquadPanel.Build(screen, editors.KitShop, SquadEditMode.Career);
        squad.Squad.SceneObject.SetActive(true);
        squad.EditPlayer.onClick += () =>
        {
            editors.Player.playerId = squad.SinglePlayer.player.id;
            editors.Player.teamId = squad.Squad.teamId;
            flow.NavigateToMenu(MenuRole.PlayerEditor);
        };
        return screen.SceneObject;
    }

    // A panel of the menu that shows one of the shared editors, which bring their own room and camera.
    static SceneObject Lent(SceneObject editor)
    {
        var screen = Ui.Screen($"{editor.Name} panel", SortOrders.Menu).Hidden();
        screen.With(new ShownWith { shown = editor });
        return screen.SceneObject;
    }
}
