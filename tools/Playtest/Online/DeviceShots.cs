namespace Ostrevin.Playtest.Online;

/// <summary>
/// Pictures of one device's screen at the moments of an online match that each player must see, each the first time it comes
/// while the device runs the match and the first time while it mirrors it.
/// </summary>
sealed class DeviceShots(string folder, string device)
{
    /// <summary>Faster than any hand carries it, in units a second.</summary>
    const float FlightSpeed = 30f;

    /// <summary>Screens ease in; each is taken once it has settled, in real time, as a pause may hold the game's.</summary>
    const float SettleSeconds = 0.6f;

    /// <summary>Into the coin's flight, in game seconds, when it is high and the camera is on it.</summary>
    const float CoinSeconds = 0.8f;

    readonly HashSet<string> taken = [];
    readonly Dictionary<string, float> seen = [];
    Vector3 lastBall;
    float flyingSince = -1f, coinSince = -1f;
    int flights;

    static readonly (string Name, Func<bool> IsNow)[] moments =
    [
        ("toss-call", () => Says("SELECT COIN SIDE") || Says("OPPONENT IS CHOOSING COIN SIDE")),
        ("toss-choice", () => Says("YOU HAVE WON TOSS") || Says("WAITING FOR CHOICE")),
        ("toss-decided", () => InterfaceProbe.Texts().Any(text => text.Contains("DECIDED TO", StringComparison.Ordinal))),
        ("waiting-bowler", () => Says(NetworkGameController.SelectingBowler)),
        ("waiting-batsman", () => Says(NetworkGameController.SelectingBatsman)),
        ("choosing-bowler", () => GameController.instanceOrNull is { IsNetworkGuest: true } && Says("CONTINUE IN")),
        ("review-offer", () => Says("REVIEW") && Says("NO REVIEW")),
        ("bowling-controls", () => BallDeliveryController.instanceOrNull?.panel.IsActive == true),
        ("batting-controls", () => GameController.instanceOrNull is { IsNetworkHost: true, Step: DeliveryStep.AwaitingDelivery }),
        ("innings-summary", () => GameController.instanceOrNull is { } match && match.scoreController.scoreContext?.enqueInningsChange == true),
        ("closing", () => Stage.All<MatchFinishCutscenePlayer>().FirstOrDefault()?.matchResultPresenter.SceneObject.IsActive == true),
        ("result", () => PostGameController.instanceOrNull?.postGameUi.IsActive == true),
        ("banner", () => Shown(cutscenes => cutscenes.cutsceneEventDisplayController.SceneObject)),
        ("innings-start", () => Shown(cutscenes => cutscenes.firstInningsStrartCutscenePlayer.tossResultPresenter.SceneObject)),
        ("walk-off", () => Shown(cutscenes => cutscenes.batsmenDismissalCutscenePlayer.dismissedBatsmenScorePresenter.SceneObject)),
        ("walk-in", () => Shown(cutscenes => cutscenes.batsmenWalkInCutscenePlayer.newBatsmenDataPresenter.SceneObject)),
        ("replay", () => ReplayController.instanceOrNull?.replayUI.SceneObject.IsActive == true),
        ("review-verdict", () => DRSController.instanceOrNull?.drsMenuDisplay.dRSDecisionDisplay.SceneObject.IsActive == true),
        ("tracking", () => DRSController.instanceOrNull?.lBWCutscenePlayer.lbwUiController.SceneObject.IsActive == true),
    ];

    static bool Says(string text) => InterfaceProbe.Texts().Contains(text);

    static bool Shown(Func<CutsceneController, SceneObject> part) => CutsceneController.instanceOrNull is { } cutscenes && part(cutscenes).IsActive;

    public void Watch()
    {
        foreach (var (moment, isNow) in moments)
        {
            // Each moment as the device that runs the match shows it, and as the other does.
            var name = $"{(GameController.instanceOrNull is { IsNetworkGuest: true } ? "guest" : "host")}-{moment}";
            if (taken.Contains(name))
            {
                continue;
            }
            if (!isNow())
            {
                seen.Remove(name);
            }
            else if (!seen.TryAdd(name, Time.RealNow) && Time.RealNow - seen[name] >= SettleSeconds)
            {
                Take(name);
            }
        }

        // The coin is up for less than a settling time, so it is taken a moment into its flight, in game time. It is looked for
        // only until the first ball has flown, as the search goes through the whole scene.
        var coin = flights > 0 || taken.Contains("coin") ? null : Stage.All<TossCoinAttribute>().FirstOrDefault(coin => coin.SceneObject.IsActive);
        coinSince = coin is null ? -1f : coinSince < 0f ? Time.Now : coinSince;
        if (coin is not null && Time.Now - coinSince > CoinSeconds && taken.Add("coin"))
        {
            Take($"{(GameController.instanceOrNull is { IsNetworkGuest: true } ? "guest" : "host")}-toss-coin");
        }

        // A few pictures of balls in flight, on the host and on the guest alike, a moment after they leave the hand.
        var ball = BowlerSpawner.instanceOrNull?.ball.Transform.Position ?? Vector3.Zero;
        var isFlying = Time.Delta > 0f && Vector3.Distance(ball, lastBall) / Time.Delta > FlightSpeed;
        lastBall = ball;
        if (!isFlying)
        {
            flyingSince = -1f;
        }
        else if (flyingSince < 0f)
        {
            flyingSince = Time.Now;
        }
        else if (flights < 3 && Time.Now - flyingSince > 0.25f)
        {
            Take($"flight-{++flights}");
            flyingSince = float.MaxValue;
        }
    }

    void Take(string name)
    {
        taken.Add(name);
        Photographer.Capture(Path.Combine(folder, $"{device}-{name}.png"));
    }
}
