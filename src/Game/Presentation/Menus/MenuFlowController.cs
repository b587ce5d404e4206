namespace Ostrevin.Game.Presentation.Menus;

/// <summary>Shows one panel of the menu at a time, and starts the other scenes.</summary>
public sealed class MenuFlowController : SceneSingleton<MenuFlowController>
{
    public readonly List<NavigationMenu> navigationMenus = [];
    public required SceneObject disclaimer;
    public required ProfileDisplayController profileDisplayController;
    public required string gameScenePath;
    public required string practiseScenePath;
    public required string networkScenePath;
    public SceneObject? activeMenu;

    /// <summary>The panel shown last, and the one before it, which a panel opened from anywhere goes back to.</summary>
    public MenuRole? activeRole { get; private set; }

    public MenuRole? previousRole { get; private set; }

    int navigations;

    /// <summary>Reopens the career on the way back from one of its matches or from the nets, told whether a result waits.</summary>
    public Action<bool>? returnToCareer;

    /// <summary>Reopens the custom tournament whose match has come back, told whether a result waits.</summary>
    public Action<bool>? returnToTournament;

    public event Action<MenuRole>? onMenuNavigated;
    public event Action? onDisclaimerClosed;

    public NavigationMenu? GetNavigationMenu(MenuRole role) => navigationMenus.FindLast(entry => entry.menuRole == role);

    public void NavigateToMenu(MenuRole role)
    {
        var chosen = GetNavigationMenu(role) ?? throw new InvalidOperationException($"The menu has no {role} panel");
        var navigation = ++navigations;
        (previousRole, activeRole) = (activeRole, role);
        activeMenu = chosen.menu;
        GameAnalytics.AddEvent($"MenuNavigation-{role}");
        foreach (var entry in navigationMenus)
        {
            entry.menu.SetActive(false);
            entry.camera.Enabled = entry.camera == chosen.camera;
        }

        // The header comes first, so that a panel may put its own title and back action on it as it opens.
        profileDisplayController.OnMenuNavigation(role);
        chosen.menu.SetActive(true);

        // A panel may open another as it is shown (the career's screen starts a search that shows the simulation). That
        // navigation has announced the panel actually on show, and this one must not speak over it.
        if (navigation == navigations)
        {
            onMenuNavigated?.Invoke(role);
        }
    }

    public void NavigateToMenu(string role) => NavigateToMenu(Enum.Parse<MenuRole>(role));

    /// <summary>Ends the career for good, without keeping it, and goes to the main panel.</summary>
    public void DeleteCareer()
    {
        ApplicationStateController.instance.DeleteCareer();
        NavigateToMenu(MenuRole.Main);
    }

    public void CloseDisclaimer()
    {
        GameAnalytics.AddEvent("GameStarted");
        disclaimer.SetActive(false);
        onDisclaimerClosed?.Invoke();
    }

    public void GoToMatchScene()
    {
        GameAnalytics.AddEvent("MatchStarted");
        SceneLoader.instance.LoadScene(gameScenePath);
    }

    public void GoToNetworkGameScene()
    {
        GameAnalytics.AddEvent("MatchStarted");
        SceneLoader.instance.LoadScene(networkScenePath);
    }

    public void StartPractise()
    {
        GameAnalytics.AddEvent("PractiseLaunched");
        SceneLoader.instance.LoadScene(practiseScenePath);
    }

    protected override void OnStart()
    {
        GameAudioController.instance.StopAllAudio();
        GameAudioController.instance.PlayAudio(GameAudioType.Music);

        var (isCareerReturn, isTournamentReturn, hasResult) = (MenuFlowNavigation.career, MenuFlowNavigation.tournament, MenuFlowNavigation.processFixture);
        MenuFlowNavigation.career = MenuFlowNavigation.tournament = MenuFlowNavigation.processFixture = false;
        if (isCareerReturn && returnToCareer is not null)
        {
            disclaimer.SetActive(false);
            returnToCareer(hasResult);
            return;
        }

        if (isTournamentReturn && returnToTournament is not null)
        {
            disclaimer.SetActive(false);
            returnToTournament(hasResult);
            return;
        }

        disclaimer.SetActive(!MenuFlowPersistance.instance.hasDisplayedDisclaimer);
        MenuFlowPersistance.instance.hasDisplayedDisclaimer = true;
        NavigateToMenu(MenuRole.Main);
        if (disclaimer.IsActive && GetNavigationMenu(MenuRole.Main) is { } main)
        {
            StartRoutine(DrawDisclaimerFirst(main));
        }
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || AdsService.instance.IsShowing || SceneLoader.instance.IsLoading)
        {
            return;
        }

        // Left open, the shop would bring back the panel it covered on top of the main one.
        if (PurchaseController.instance.IsOpen)
        {
            PurchaseController.instance.CloseWindow();
        }

        // On the main panel the key is its dialogs' own, to close them; showing the panel again would offer the daily reward anew.
        if (activeMenu != GetNavigationMenu(MenuRole.Main)?.menu)
        {
            NavigateToMenu(MenuRole.Main);
        }
    }

    // The ground's first picture is slow to make, and is better made while the player has something to read.
    IEnumerator<Wait> DrawDisclaimerFirst(NavigationMenu main)
    {
        main.camera.Enabled = false;
        yield return Wait.RealSeconds(0.3f);
        main.camera.Enabled = activeMenu == main.menu;
    }
}
