/*
 * Keeps one link to the player service and drives a state from Connecting to Ready or Failed.
 * OnCreate opens the link; once it is open, Login either sends the saved profile's login or first
 * asks for a new profile, whose reply leads to the same login. Replies come in through OnMessage,
 * which moves the state on and raises the events that the menus and matchmaking listen to. When a
 * link ends, OnEnded sets Failed, and ConnectToService may then be called again.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevin.Game.Modes.Online.Service;

/// <summary>
/// The game's one client of the player service, kept for the whole run: it creates the online profile on first use, logs in,
/// asks for and calls off matches, and turns the service's replies into events on the main loop.
/// </summary>
public sealed class MultiplayerService : RunSingleton<MultiplayerService>
{
    public const int MaxMessageSize = 1048576;
    public const string AddressSetting = "OSTREVIN_SERVICE_ADDRESS";

    public string serviceAddress = Environment.GetEnvironmentVariable(AddressSetting) ?? "";
    public MessageLink? webSocket;
    public string deviceID = "";
    public MultiplayerServiceState state = MultiplayerServiceState.Connecting;
    public int onlinePlayerCount;

    public event Action<MultiplayerServiceState>? onStateChanged;
    public event Action? onServiceConnected;
    public event Action<NetworkProfile>? onProfileCreated;
    public event Action? onLoginSuccessful;
    public event Action<string>? onMatchMakingRequestCreated;
    public event Action? onMatchMakingRequestAborted;
    public event Action<NetworkMatchDetails>? onMatchCreated;

    bool registersOnProfile;
    /// <summary>
    /// Taken from the service's reply to a match request and sent back to name the request being
    /// called off.
    /// </summary>
    string matchmakingRequestID = "";

    /// <summary>Online play is offered only where a service is set.</summary>
    public static bool IsConfigured => (Environment.GetEnvironmentVariable(AddressSetting) ?? "").Length > 0;

    public MultiplayerServiceState GetServiceState() => state;

    public void SetServiceState(MultiplayerServiceState next)
    {
        // Stored before the event, so a handler that calls GetServiceState reads the new value.
        // Setting the same state again notifies again.
        state = next;
        onStateChanged?.Invoke(next);
    }

    public void ConnectToService()
    {
        SetServiceState(MultiplayerServiceState.Connecting);
        MessageLink? link = null;
        // The variable is declared first so that the callbacks can capture it. webSocket is set
        // only once the link opens, so until then a first connection's Send has nothing to send
        // on.
        link = MessageLink.Open(serviceAddress, MaxMessageSize,
            () =>
            {
                webSocket = link;
                onServiceConnected?.Invoke();
                Login();
            },
            OnMessage,
            failure => OnEnded(link!, failure));
    }

    public void Login()
    {
        // The controller of the scene now showing: an earlier scene's was destroyed with its stale profile.
        var profile = ApplicationStateController.instance.GetProfile();
        // Both the flag and the object must be there; a flag without a profile goes on to
        // registration.
        if (profile.hasNetworkProfile && profile.networkProfile is { } network)
        {
            SendLoginRequest(network.id, profile.deviceID);
            return;
        }
        // The handler stays attached for the whole run. Without this flag, registering a second
        // time after a reconnect would add another, and one profile reply would then be attached
        // and logged in twice.
        if (!registersOnProfile)
        {
            registersOnProfile = true;
            onProfileCreated += received =>
            {
                // Looked up when the reply arrives, since the scene, and its controller with it,
                // may have changed since the request.
                var owner = ApplicationStateController.instance;
                owner.AttachNetworkProfile(received);
                SendLoginRequest(received.id, owner.GetProfile().deviceID);
            };
        }
        SetServiceState(MultiplayerServiceState.Registering);
        Send(new CreateProfileRequest());
    }

    public void SendLoginRequest(string userID, string deviceID)
    {
        SetServiceState(MultiplayerServiceState.Authenticating);
        // Kept for the file name in OnMatchCreated.
        this.deviceID = deviceID;
        Send(new LoginRequest { identifier = deviceID, user = userID });
    }

    /// <summary>Asks for a match with the side's first eleven; a side with fewer, or with a missing player, throws before sending.</summary>
    public void SendMatchMakingRequest(NetworkMatchStadium matchStadium, Team team)
    {
        if (team.players.Length < Team.PlayersInEleven)
        {
            throw new InvalidOperationException($"{team.name} has fewer than {Team.PlayersInEleven} players");
        }
        // ToList runs every lookup here rather than during serialisation. A larger squad is cut to
        // its first players, in squad order.
        var players = team.players.Take(Team.PlayersInEleven).Select(PlayerService.GetPlayerById).ToList();
        Send(new MatchmakingRequest { stadium = (int)matchStadium, team = team, players = players });
    }

    /// <summary>Calls off the waiting request, so that nobody is paired with a player who left the screen.</summary>
    public void SendAbortMatchmakingRequest() => Send(new AbortMatchmakingRequest { matchmakingRequestID = matchmakingRequestID });

    /// <summary>
    /// A byte array passed to Send picks the overload below, as C# prefers the non-generic one, so
    /// this does not call itself.
    /// </summary>
    public void Send<T>(T request) => Send(Encoding.UTF8.GetBytes(Json.Write(request)));

    public void Send(byte[] message)
    {
        // A message without an open link is logged and dropped, not queued, and the caller gets no
        // exception.
        if (webSocket is not { IsOpen: true })
        {
            Log.Warning("Not sent to the player service: not connected");
            return;
        }
        webSocket.Send(message);
    }

    protected override void OnCreate() => ConnectToService();

    void OnMessage(byte[] message)
    {
        try
        {
            // The reading leans on the catch below: bad JSON gives a JsonException, a root that is
            // not an object an InvalidOperationException, and a missing field a
            // NullReferenceException. A resource not listed here is ignored without a log line.
            var reply = JsonNode.Parse(message)?.AsObject() ?? throw new JsonException("an empty reply");
            var payload = reply["payload"];
            switch (reply["resource"]?.GetValue<string>())
            {
                case "profile": onProfileCreated?.Invoke(Json.Read<NetworkProfile>(payload!.ToJsonString())); break;
                case "login-sucessful":
                    // Ready is set first, so login listeners already see it and can send match
                    // requests.
                    SetServiceState(MultiplayerServiceState.Ready);
                    onLoginSuccessful?.Invoke();
                    break;
                case "match-request-created":
                    matchmakingRequestID = payload!["id"]!.GetValue<string>();
                    onMatchMakingRequestCreated?.Invoke(matchmakingRequestID);
                    break;
                case "match-request-aborted": onMatchMakingRequestAborted?.Invoke(); break;
                case "match-created": OnMatchCreated(payload!); break;
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NullReferenceException or FormatException)
        {
            Log.Warning($"A reply of the player service was dropped: {e.Message}");
        }
    }

    void OnMatchCreated(JsonNode payload)
    {
        var text = payload.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        // Written before the payload is read into details, so one that fails to read still leaves
        // its text on disk. Platform and device ID keep the files of different devices apart.
        DataFolder.Write($"/matchresponse-{Environment.OSVersion.Platform}-{deviceID}.json", text);
        var details = Json.Read<NetworkMatchDetails>(text);
        // Saved before the event, so the details are already stored when listeners react.
        PersistanceManager.SaveData(details);
        onMatchCreated?.Invoke(details);
    }

    void OnEnded(MessageLink link, Exception? failure)
    {
        // An older link that ends late must not clear the newer one.
        if (webSocket == link)
        {
            webSocket = null;
        }
        // Both the close status and the exact reason text must match. Forgetting the profile sends
        // the next Login down the registration branch.
        if (link.CloseReason is (WebSocketCloseStatus.PolicyViolation, "unknown profile"))
        {
            // A new service never issued the saved id: the next tap registers anew.
            Log.Warning("The player service does not know this profile; it will be registered again");
            ApplicationStateController.instance.ForgetNetworkProfile();
        }
        if (failure != null)
        {
            Log.Warning($"The player service connection failed: {failure.Message}");
            SetServiceState(MultiplayerServiceState.Failed);
        }
        // An end without a failure lands in Failed as well, the state in which the menu button
        // offers a retry.
        SetServiceState(MultiplayerServiceState.Failed);
    }
}
