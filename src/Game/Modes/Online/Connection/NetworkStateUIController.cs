/*
 * Turns the controller's events into two displays: a banner that follows each state change, and an
 * end panel that opens with the reason once the connection has ended. The button's click loads the
 * menu scene.
 */
namespace Ostrevin.Game.Modes.Online.Connection;

/// <summary>The banner over the network match: what the connection is waiting for, and, when it cannot go on, why, with the way out.</summary>
public sealed class NetworkStateUIController : Component
{
    public required NetworkStateController networkStateController;
    public required Label networkMessage;
    public required SceneObject banner;
    public required Label endMessage;
    public required SceneObject endPanel;
    public required Button backToMenu;

    /// <summary>
    /// A state with no entry, such as Connected, hides the banner.
    /// </summary>
    public readonly Dictionary<NetworkState, string> displayMessages = new()
    {
        [NetworkState.Connecting] = "CONNECTING TO SERVER",
        [NetworkState.Waiting] = "WAITING FOR OPPONENT",
        [NetworkState.SelfDisconnected] = "CONNECTING",
        [NetworkState.OpponentDisconnected] = "WAITING FOR OPPONENT",
    };

    public void OnNetworkStateChange(NetworkState state)
    {
        // Once the match is over, even a state with a text hides the banner, so a late
        // disconnection does not cover the result.
        if (displayMessages.TryGetValue(state, out var text) && !networkStateController.IsMatchOver)
        {
            networkMessage.Text = text;
            banner.SetActive(true);
        }
        else
        {
            banner.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        networkStateController.onNetworkStateChange += OnNetworkStateChange;
        networkStateController.onConnectionEnded += OnConnectionEnded;
        backToMenu.onClick += () => SceneLoader.instance.LoadScene(SceneNames.Menu);
        banner.SetActive(false);
        endPanel.SetActive(false);
    }

    void OnConnectionEnded(string reason)
    {
        // EndMatch sets no state itself, so a waiting message would otherwise stay up beside the
        // reason.
        banner.SetActive(false);
        endMessage.Text = reason;
        endPanel.SetActive(true);
    }
}
