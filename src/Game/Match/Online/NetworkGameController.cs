namespace Ostrevin.Game.Match.Online;

/// <summary>
/// Conducts an online match between two devices. The device whose player bats runs the match (the host); the other (the guest)
/// mirrors it from the scorebook that the host sends after every change that matters, and sends back its player's choices:
/// the coin call and the toss choice when his, his bowling, and his bowlers. At the first ball, if need be, and at every
/// innings change the two swap roles through the relay, and the new host carries on from the book it has mirrored.
/// </summary>
public sealed partial class NetworkGameController : NetworkBehaviour, ITossOpponent, IBowlingSeat, IReviewOpponent
{
    public const string SelectingBowler = "OPPOSITION IS SELECTING NEXT BOWLER", SelectingBatsman = "OPPOSITION IS SELECTING NEXT BATSMAN";

    public static NetworkGameController? instance;

    public required NetworkStateController networkStateController;
    public required CricketNetworkManager networkManager;

    /// <summary>Shows what the other player is choosing while this one waits.</summary>
    public required SelectionWaitingScreen waitingScreen;

    public required PoseStream poseStream;

    /// <summary>The match the player service arranged; null when none was saved, and the connection then ends at once.</summary>
    public NetworkMatchDetails? networkMatchDetails => networkStateController.match;

    /// <summary>This device's side: the home team (<c>team1Score</c> on both devices) on the home device.</summary>
    public TeamType userTeam;

    public NetworkGameNextAction nextGameAction = NetworkGameNextAction.StartMatch;

    /// <summary>Raised on both devices with the book after every processed ball ("ball"), as the field is set for the next ("reset"), and at the end ("end"), for whoever compares them.</summary>
    public event Action<string, ScoreContext>? onBookSettled;

    // On the host: the question that the guest has open, so that an answer is taken once and only while it is asked.
    Question open;
    Action<int>? tossAnswer;
    Action<bool>? reviewAnswer;
    bool hasTossStarted, hasPendingGuest;

    /// <summary>On the host, a handover that fell due while the guest was away.</summary>
    NetworkGameNextAction? pendingHandover;

    /// <summary>
    /// The last handover this device sent, kept until this device has joined the other as its guest, which then hosts the match
    /// from it. A guest who announces himself to it as host before that never took it up: the swap was lost with a link, and he
    /// is given it again. One taken up is never made again, since the match has gone on from it on the other device.
    /// </summary>
    NetworkGameNextAction? handedOver;

    /// <summary>This device has built its match; a guest announces itself only then, through its player object.</summary>
    public bool isMatchBuilt { get; private set; }

    /// <summary>The other player's controls count down from their own time; a ball he never chose, or whose choice was lost, waits this much longer.</summary>
    const float BallGraceSeconds = 1f;

    /// <summary>Every online match, whichever stadium the lobby's card chose.</summary>
    public const int OversPerInnings = 2;

    float secondsAwaitingBall;

    /// <summary>
    /// The guest's bowler prompt counts down five seconds, held while an advert shows, and then sends its choice; the host waits
    /// this long for it before choosing as the prompt would have. A slow line and an advert fit in it, a guest who never
    /// answers holds the match no longer.
    /// </summary>
    const float BowlerAnswerSeconds = 30f;

    float secondsAwaitingBowler;

    enum Question { None, Toss, Bowler, Delivery, Review }

    static GameController Match => GameController.instance;

    static ScoreContext Book => ScoreController.instance.scoreContext;

    /// <summary>Whether this device runs the match now. Between roles, while the relay swaps them, neither does.</summary>
    public bool IsHost => IsServer;

    /// <summary>On the host, what it waits for from the guest, if anything.</summary>
    public string Awaiting => pendingHandover is { } handover ? $"Handover{handover}" : open.ToString();

    /// <summary>On the host, whether the guest is connected and hears what it is sent.</summary>
    bool IsGuestHere => networkManager.Connections.Count > 0 && networkStateController.networkState == NetworkState.Connected;

    /// <summary>
    /// Builds the online fixture, the same on both devices, and stores it where the match scene reads it. The sides come from
    /// the other device too: a match whose sides are not two elevens of distinct players is refused, and the connection ends
    /// saying so.
    /// </summary>
    public bool SetupMatchDetails()
    {
        var details = networkMatchDetails ?? throw new InvalidOperationException("No online match was arranged");

        // The device as the service knows it, since it logged in; the profile draws a new id whenever it is read.
        var isHome = MultiplayerService.instance.deviceID == details.homeDeviceID;
        userTeam = isHome ? TeamType.Team1 : TeamType.Team2;
        var fixture = new Fixture
        {
            homeId = details.homeTeam.id,
            awayId = details.awayTeam.id,
            matchMode = MatchMode.Network,
            stadiumId = 0,
            userTeam = isHome ? UserTeam.Home : UserTeam.Away,
            oversPerInning = OversPerInnings,
        };
        var match = new MatchDetails
        {
            fixture = fixture,
            homeTeam = details.homeTeam,
            homeTeamPlayers = details.homeTeamPlayers,
            awayTeam = details.awayTeam,
            awayTeamPlayers = details.awayTeamPlayers,
        };

        // An online match never resumes from a saved score.
        PersistanceManager.DeleteScores(MatchMode.Network);
        PersistanceManager.DeleteMatchDetails(MatchMode.Network);
        MenuFlowNavigation.matchMode = MatchMode.Network;
        var isPlayable = OnlineSides.IsEleven(details.homeTeamPlayers) && OnlineSides.IsEleven(details.awayTeamPlayers);
        if (isPlayable)
        {
            OnlineSides.Tidy(match.homeTeam, match.homeTeamPlayers);
            OnlineSides.Tidy(match.awayTeam, match.awayTeamPlayers);
            OnlineSides.DressApart(match.homeTeam, match.awayTeam);
            PersistanceManager.SaveMatchDetails(match, MatchMode.Network);
        }

        // The saved record is read back through its checks: known enumerations, and the fixture's own rules.
        if (!isPlayable || !PersistanceManager.HasMatchDetails(MatchMode.Network))
        {
            Log.Warning("The online match was refused: its sides are not two elevens that this game can play");
            networkStateController.EndMatch("THE SIDES CANNOT PLAY");
            return false;
        }
        return true;
    }

    /// <summary>The match scene has built this device's match; a guest that came before it is taken in now.</summary>
    public void OnMatchBuilt()
    {
        isMatchBuilt = true;
        ListenToBroadcast();
        if (IsHost && hasPendingGuest)
        {
            OnClientConnected();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        RegisterCalls();
        networkStateController.onNetworkRoleChangeComplete += OnRoleChangeComplete;
    }

    void OnRoleChangeComplete()
    {
        if (!IsHost)
        {
            handedOver = null;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        networkStateController.onNetworkRoleChangeComplete -= OnRoleChangeComplete;
        StopListeningToBroadcast();
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>On the host, the guest's countdowns hold here too: what he does not choose in time is chosen for him.</summary>
    protected override void OnFrame()
    {
        if (!IsHost)
        {
            return;
        }
        CountDownBowler();
        CountDownBall();

        // A review offered to a guest who drops waits for him, and he has his full time when it is offered again.
        DRSController.instance.dRSCutscenePlayer.HoldCountdown(open == Question.Review && !IsGuestHere);
    }

    /// <summary>
    /// Counts on real time, as the prompt does while play is frozen, and only while the guest is connected: one who drops is
    /// asked again when he is back.
    /// </summary>
    void CountDownBowler()
    {
        if (open != Question.Bowler)
        {
            return;
        }
        secondsAwaitingBowler = IsGuestHere ? secondsAwaitingBowler + Time.RealDelta : 0f;
        if (secondsAwaitingBowler <= BowlerAnswerSeconds)
        {
            return;
        }
        var book = Book;
        book.nextBowlerDeterminer.UpdateBowlersList(book);
        if (book.nextBowlerDeterminer.SuggestNextBowler(book) is not { } suggested || book.GetBowlerScoreByID(suggested.id) is not { } bowler)
        {
            throw new InvalidOperationException("Nobody may bowl the next over");
        }
        Log.Warning($"The opponent chose no bowler in time; {suggested.jerseyName}, whom his prompt suggested, bowls");
        TakeBowler(bowler);
    }

    void CountDownBall()
    {
        // While he is away the ball waits for him, as it does for any answer of his.
        if (open != Question.Delivery || BowlerBehavior.instance.hasStartedBowling || !IsGuestHere)
        {
            return;
        }
        secondsAwaitingBall += Time.Delta;
        if (secondsAwaitingBall > BallDeliveryController.instance.bowlingCountdownController.countdownDuration + BallGraceSeconds)
        {
            Log.Warning("The opponent chose no ball in time; the computer bowls it");
            BowlerBehavior.instance.StartBowlingAutoImmediate();
        }
    }

    /// <summary>On the host, when the guest has announced itself.</summary>
    internal void OnClientConnected()
    {
        if (!isMatchBuilt)
        {
            hasPendingGuest = true;
            return;
        }
        hasPendingGuest = false;
        if (handedOver is { } lost)
        {
            Log.Info($"The opponent never took the match over: it is handed over again ({lost})");
            (pendingHandover, handedOver) = (pendingHandover ?? lost, null);
        }
        var action = nextGameAction;

        // Whatever happens next, a guest that comes back later only resumes.
        nextGameAction = NetworkGameNextAction.ResumeBowling;
        Log.Info($"The opponent is here: {action}");
        SendBook();
        if (pendingHandover is { } handover)
        {
            // The match was to be his when he left. What he was shown meanwhile, such as the toss's end, must not stay up.
            pendingHandover = null;
            Resynchronise();
            SwitchServerClientRoles(handover);
            return;
        }
        switch (action)
        {
            case NetworkGameNextAction.StartMatch when !hasTossStarted:
                hasTossStarted = true;
                Match.StartNetworkToss(this);
                break;
            case NetworkGameNextAction.StartBowling or NetworkGameNextAction.StartSuperOvers:
                Match.StartBowling(null);
                break;
            case NetworkGameNextAction.StartSecondInnings:
                Match.StartSecondInnings();
                break;
            default:
                Resynchronise();
                break;
        }
    }

    /// <summary>
    /// On the host: gives up the match to the guest, which carries on with <paramref name="next"/>. One who is away, or has not
    /// yet announced himself, gets it when he does.
    /// </summary>
    public void SwitchServerClientRoles(NetworkGameNextAction next)
    {
        open = Question.None;
        if (!IsGuestHere)
        {
            Log.Info($"The match waits for the opponent to hand it over: {next}");
            pendingHandover = next;
            return;
        }
        Log.Info($"Handing the match over: {next}");
        SendBook();
        SendRemoteCall(Calls.RpcSwitchRoles, writer => writer.WritePackedInt((int)next));
        if (networkStateController.RequestRoleSwap())
        {
            handedOver = next;
        }
        else
        {
            pendingHandover = next;
        }
    }

    void SendBook() => SendRemoteCall(Calls.RpcBook, writer => ScorebookWire.Write(writer, Book));

    void Settle(string moment) => onBookSettled?.Invoke(moment, Book);
}
