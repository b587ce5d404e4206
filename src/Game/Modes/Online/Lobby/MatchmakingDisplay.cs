namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>
/// The screen shown while the service looks for an opponent: both players' cards, then a countdown to the match. Leaving it
/// calls the request off, and a match created after it was left is not acted on.
/// </summary>
public sealed class MatchmakingDisplay : Component
{
    public required MatchmakingProfileDisplay homeProfile;
    public required MatchmakingProfileDisplay awayProfile;
    public required MatchmakingCountdownController countdownController;
    public required MultiplayerService multiplayerService;
    public required MenuFlowController menuFlowController;

    bool isWaiting;

    public void OnMatchCreated(NetworkMatchDetails details)
    {
        if (!SceneObject.IsActive)
        {
            return;
        }
        isWaiting = false;
        homeProfile.UpdateDisplay(details.homePlayerProfile);
        awayProfile.UpdateDisplay(details.awayPlayerProfile);
        countdownController.StartCountdown();
    }

    public void OnMatchmakingRequestCreated(string id) => awayProfile.DisplayLoadingIndicator();

    /// <summary>A service lost while waiting will pair nobody: back to the menu, whose entry says so and offers the retry.</summary>
    public void OnServiceStateChanged(MultiplayerServiceState state)
    {
        if (state == MultiplayerServiceState.Failed && SceneObject.IsActive)
        {
            menuFlowController.NavigateToMenu(MenuRole.Main);
        }
    }

    protected override void OnCreate()
    {
        multiplayerService.onMatchCreated += OnMatchCreated;
        multiplayerService.onStateChanged += OnServiceStateChanged;
        countdownController.SceneObject.SetActive(false);
        countdownController.onCountdownComplete += menuFlowController.GoToNetworkGameScene;
    }

    protected override void OnEnable()
    {
        isWaiting = true;
        countdownController.isCountingDown = false;
        countdownController.SceneObject.SetActive(false);

        // The player's own card shows him from the start.
        if (ApplicationStateController.instance.GetProfile().networkProfile is { } own)
        {
            homeProfile.UpdateDisplay(own);
        }
    }

    protected override void OnDisable()
    {
        countdownController.isCountingDown = false;
        if (isWaiting)
        {
            isWaiting = false;
            multiplayerService.SendAbortMatchmakingRequest();
        }
    }

    protected override void OnDestroy()
    {
        multiplayerService.onMatchCreated -= OnMatchCreated;
        multiplayerService.onStateChanged -= OnServiceStateChanged;
    }
}
