namespace Ostrevin.Game.Modes.Online.Connection;

/// <summary>
/// The network match scene's connection to the relay: it elects the host from the relay's reports, starts and stops the
/// networking layer's server or client, swaps the roles on request, reconnects after losing its own link, and says when the
/// match cannot go on.
/// </summary>
public sealed partial class NetworkStateController : SceneSingleton<NetworkStateController>
{
    /// <summary>The layer message with which the host tells the guest to swap; it goes out before the host stops serving.</summary>
    public const int SwitchRolesMessage = 1;

    public required MatchSocket matchSocket;
    public required CricketNetworkManager cricketNetworkManager;
    public NetworkRole networkRole;
    public bool isRoleSwitchPending;

    /// <summary>This host has given the match up and has not yet heard the other device start hosting it.</summary>
    public bool isHandingOver;
    public NetworkState networkState = NetworkState.Disconnected;
    public bool attemptToReconnect;
    public float reconnectDuration = 5;
    public float waitingTime;
    public bool isReconnecting;
    public bool isDisconnected;
    public float disconnectedDuration;
    public int reconnectionDurationLimit = 30;

    /// <summary>How long to wait for an opponent who has not come, or not come back, before giving up.</summary>
    public float opponentWaitLimit = 60;

    public event Action<NetworkState>? onNetworkStateChange;
    public event Action? onNetworkRoleChangeComplete;
    public event Action? onNetworkConnectionAbort;

    /// <summary>The match cannot go on; the text says why.</summary>
    public event Action<string>? onConnectionEnded;

    public NetworkMatchDetails? match;
    float opponentAbsence;
    bool opponentEverConnected;
    bool hasEnded;

    /// <summary>The match is over on this device and its result is up; it stays so, whoever leaves or loses his link.</summary>
    public bool IsMatchOver { get; private set; }

    /// <summary>
    /// From here on, the other device leaving is no news: his match is over too. Nor does this device try to get back a link it
    /// loses. What is queued still goes out, such as the host's last word on the match.
    /// </summary>
    public void FinishMatch() => (IsMatchOver, attemptToReconnect) = (true, false);

    public void SetNetworkState(NetworkState state)
    {
        networkState = state;
        onNetworkStateChange?.Invoke(state);
    }

    /// <summary>
    /// On the host: tells the guest to swap, then stops serving; the message is on the wire before the stop. A host that has
    /// not heard its guest refuses, as it would stop serving with nobody told to take over.
    /// </summary>
    /// <returns>Whether the swap went ahead.</returns>
    public bool RequestRoleSwap()
    {
        if (networkRole != NetworkRole.Server || networkState != NetworkState.Connected || cricketNetworkManager.Connections.Count == 0)
        {
            Log.Warning("A role swap was refused: it needs a connected host with its guest");
            return false;
        }
        cricketNetworkManager.SendToClients(SwitchRolesMessage, _ => { });
        SwitchRoles();
        isHandingOver = true;
        return true;
    }

    /// <summary>Gives up this device's role; the relay's reports then hand the other one over.</summary>
    public void SwitchRoles()
    {
        if (networkRole == NetworkRole.Server)
        {
            cricketNetworkManager.StopHost();
        }
        else
        {
            cricketNetworkManager.StopClient();
        }
        isRoleSwitchPending = true;
    }

    protected override void OnCreate()
    {
        matchSocket.onParticipentConnected += OnParticipentConnected;
        matchSocket.onServerStarted += OnServerStarted;
        matchSocket.onServerStopped += OnServerStopped;
        matchSocket.onClientReady += OnClientConnected;
        matchSocket.onOpponentDisconnected += OnOpponentDisconnected;
        matchSocket.onSocketFailed += OnSelfDisconnected;
        cricketNetworkManager.RegisterClientHandler(SwitchRolesMessage, _ => SwitchRoles());
    }

    protected override void OnStart()
    {
        SetNetworkState(NetworkState.Connecting);
        match = PersistanceManager.LoadData<NetworkMatchDetails>();
        var profile = ApplicationStateController.instance.GetProfile();
        if (match == null || profile.networkProfile == null)
        {
            EndMatch("NO ONLINE MATCH");
            return;
        }
        matchSocket.matchID = match.id;
        matchSocket.clientID = profile.networkProfile.id;
        matchSocket.deviceID = profile.deviceID;
        matchSocket.ConnectToRelay();
    }

    protected override void OnFrame()
    {
        // Real time: a prompt that freezes play must not stop a lost link from coming back, nor the wait for an opponent who left.
        var delta = Time.RealDelta;
        if (!isReconnecting && attemptToReconnect)
        {
            waitingTime += delta;
            if (waitingTime > reconnectDuration)
            {
                isReconnecting = true;
                matchSocket.ConnectToRelay();
            }
        }
        if (isDisconnected)
        {
            disconnectedDuration += delta;
        }
        WatchTheOpponent(delta);
    }

    protected override void OnDestroy() => matchSocket.Disconnect();
}
