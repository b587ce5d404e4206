/*
 * Shows the player service's state as two titles and one of three graphics, and turns a tap into a
 * new connection attempt or a request to go online. OnStart subscribes to the service and draws
 * the current state once; from then on OnMultiplayerStateChanged redraws at every reported change,
 * until OnDestroy unsubscribes. The display keeps no copy of the state: OnClick asks the service
 * for it each time.
 */
namespace Ostrevin.Game.Modes.Online.Lobby;

/// <summary>The main menu's online button: it shows the player service's state, retries a failed connection, and leads online.</summary>
public sealed class MultiplayerServiceDisplay : Component
{
    public required Label mainTitle;
    public required Label subTitle;
    public required SceneObject connectedGraphics;
    public required SceneObject disconnectedGraphics;
    public required SceneObject connectingGraphics;
    public required Button button;
    public required MultiplayerService multiplayerService;

    /// <summary>
    /// Both tables are read by indexer, which throws on a missing key, so a new state needs an
    /// entry in each and a place in one of the graphics conditions.
    /// </summary>
    public readonly Dictionary<MultiplayerServiceState, string> mainMessages = new()
    {
        [MultiplayerServiceState.Connecting] = "CONNECTING",
        [MultiplayerServiceState.Registering] = "CONNECTING",
        [MultiplayerServiceState.Authenticating] = "CONNECTING",
        [MultiplayerServiceState.Failed] = "NOT CONNECTED",
        [MultiplayerServiceState.Ready] = "PLAY ONLINE",
    };

    public readonly Dictionary<MultiplayerServiceState, string> subMessages = new()
    {
        [MultiplayerServiceState.Connecting] = "JOINING SERVICE",
        [MultiplayerServiceState.Registering] = "REGISTERING",
        [MultiplayerServiceState.Authenticating] = "AUTHENTICATING",
        [MultiplayerServiceState.Failed] = "TAP TO RETRY",
        [MultiplayerServiceState.Ready] = "{0} PLAYERS ONLINE",
    };

    public event Action? onPlayOnlineClicked;

    public void OnMultiplayerStateChanged(MultiplayerServiceState state)
    {
        mainTitle.Text = mainMessages[state];
        // Only the Ready text has a placeholder. The count is read at this moment, so a later
        // change of it shows only at the next state report.
        subTitle.Text = state == MultiplayerServiceState.Ready
            ? string.Format(subMessages[state], ((decimal)multiplayerService.onlinePlayerCount).ToKMB())
            : subMessages[state];
        // The three conditions exclude one another, so no two graphics are on together.
        connectingGraphics.SetActive(state is MultiplayerServiceState.Connecting or MultiplayerServiceState.Registering or MultiplayerServiceState.Authenticating);
        connectedGraphics.SetActive(state == MultiplayerServiceState.Ready);
        disconnectedGraphics.SetActive(state == MultiplayerServiceState.Failed);
    }

    public void OnClick()
    {
        if (multiplayerService.GetServiceState() == MultiplayerServiceState.Failed)
        {
            multiplayerService.ConnectToService();
        }
        // The state is read afresh: a retry has just moved it from Failed to Connecting, so that
        // tap normally ends here and a second one, once Ready, goes online.
        if (multiplayerService.GetServiceState() == MultiplayerServiceState.Ready)
        {
            onPlayOnlineClicked?.Invoke();
        }
    }

    protected override void OnStart()
    {
        multiplayerService.onStateChanged += OnMultiplayerStateChanged;
        button.onClick += OnClick;

        // After a return to the menu the state has long been set: show it now, not at its next change.
        OnMultiplayerStateChanged(multiplayerService.GetServiceState());
    }

    /// <summary>
    /// The service outlives the menu scene; a handler left on it would go on being called for a
    /// destroyed display.
    /// </summary>
    protected override void OnDestroy() => multiplayerService.onStateChanged -= OnMultiplayerStateChanged;
}
