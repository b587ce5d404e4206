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

    public event Action<MenuRole>? onMenuNavigated;
    public event Action? onDisclaimerClosed;

    public NavigationMenu? GetNavigationMenu(MenuRole role) => navigationMenus.FindLast(entry => entry.menuRole == role);

    public void NavigateToMenu(MenuRole role)
    {
        var chosen = GetNavigationMenu(role) ?? throw new InvalidOperationException($"The menu has no {role} panel");
        activeMenu = chosen.menu;
        GameAnalytics.AddEvent($"MenuNavigation-{role}");
        foreach (var entry in navigationMenus)
        {
            entry.menu.SetActive(false);
            entry.camera.Enabled = entry.camera == chosen.camera;
        }

        // The header comes first, so that a panel may put its own title and back action on it as it opens.
        profileDisplayController.OnMenuNavigation(role);
        activeMenu.SetActive(true);
        onMenuNavigated?.Invoke(role);
    }

    public void NavigateToMenu(string role) => NavigateToMenu(Enum.Parse<MenuRole>(role));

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

        // There are no career screens to return to yet, so every way in leads to the main panel.
        MenuFlowNavigation.career = MenuFlowNavigation.processFixture = false;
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

        NavigateToMenu(MenuRole.Main);
    }

    // The ground's first picture is slow to make, and is better made while the player has something to read.
    IEnumerator<Wait> DrawDisclaimerFirst(NavigationMenu main)
    {
        main.camera.Enabled = false;
        yield return Wait.RealSeconds(0.3f);
        main.camera.Enabled = activeMenu == main.menu;
    }
}
