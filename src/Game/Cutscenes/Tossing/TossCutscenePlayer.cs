namespace Ostrevin.Game.Cutscenes.Tossing;

/// <summary>Plays out the toss where its object stands: the call, the flip, the winner's choice and the handshake.</summary>
public sealed class TossCutscenePlayer : Component, IDrivesAnimator
{
    const float startDelay = 3;
    const float coinHangTime = 2.5f;

    public required AnimatorController homeCaptainAnimationController;
    public required AnimatorController awayCaptainAnimationController;
    public required AnimatorController umpireAnimationController;
    public required Template mainUmpirePrefab;
    public required Template legUmpirePrefab;
    public required Template coinPrefab;

    /// <summary>Where the other captain's wrist goes, in the frame of the home captain's right hand.</summary>
    public required Vector3 handshakePoint;

    public required Vector3 coinLandingPosition;
    public required TossInterfaceController tossInterfaceController;
    public required CameraControllerOffset startOffset;

    /// <summary>The close-up of the winner with the umpire next to him, as <see cref="TossCast.WithHisUmpire"/> takes it.</summary>
    public required CameraControllerOffset playerFocusOffset;

    public required CameraControllerOffset handShakeOffset;

    /// <summary>Set by the toss controller for each toss.</summary>
    public Action<TossResult>? onTossCutsceneComplete;

    /// <summary>Online, the player on the other device, who calls the coin and chooses when he wins.</summary>
    public ITossOpponent? opponent;

    /// <summary>The cast exists only during the toss, so its controllers are checked as the stage is built.</summary>
    public IEnumerable<AnimatorNames> AnimatorNames =>
    [
        .. new[] { homeCaptainAnimationController, awayCaptainAnimationController }.Select(captain =>
            new AnimatorNames(captain) { Parameters = [TossCutsceneAttribute.StartToss, TossCast.TurnAngle, TossCast.Handshake] }),
        new(umpireAnimationController) { Parameters = [TossCutsceneAttribute.HomeTeamWin, TossCutsceneAttribute.AwayTeamWin] },
    ];

    int? selectedOption;

    /// <summary>The cast while the toss is on, for a device that shows the toss as this one plays it.</summary>
    public TossCast? castOnStage { get; private set; }

    /// <summary>The coin from the flip until the umpire picks it up.</summary>
    public SceneObject? coinInPlay => coin is { IsDestroyed: false } ? coin : null;

    SceneObject? coin;

    static CameraZoomControl mainCamera => CameraZoomControl.instance;

    TossInterfaceController prompt => tossInterfaceController;

    public void PlayCustscene(Team home, Team away, bool isPlayerHome) => StartRoutine(Play(home, away, isPlayerHome));

    IEnumerator<Wait> Play(Team home, Team away, bool isPlayerHome)
    {
        mainCamera.ExitTelecastMode(resetFov: true);
        var defaultCameraMask = mainCamera.selfCamera.LayerMask;
        mainCamera.selfCamera.LayerMask = Layers.Mask(TossCast.Layer, "Ground", "Wicket", "Stadium", "UI", "Pitch", "Environment");
        WicketSpawner.instance.ResetWickets();
        var cast = castOnStage = new TossCast(this, home, away);
        mainCamera.SetTarget(cast.homeCaptain.Transform, startOffset, true, false, true);
        prompt.SceneObject.SetActive(true);
        yield return Wait.For(StartRoutine(Call(isPlayerHome)));

        coin = null;
        var captain = cast.homeCaptain.Get<TossCutsceneAttribute>();
        captain.onCoinTossStart = start => coin = Flip(start);
        captain.StartTossAnimation();
        yield return Wait.Until(() => coin != null);

        var result = new TossResult { hasPlayerWon = Rng.Range(0, 2) == 0 };
        var hasHomeTeamWonToss = result.hasPlayerWon == isPlayerHome;
        (result.tossWinner, result.tossLooser) = hasHomeTeamWonToss ? (home, away) : (away, home);
        yield return Wait.Seconds(coinHangTime);

        var umpire = cast.mainUmpire.Get<TossCutsceneAttribute>();
        umpire.onUmpirePickupCoin = () =>
        {
            var winner = hasHomeTeamWonToss ? cast.homeCaptain : cast.awayCaptain;
            mainCamera.SetTarget(winner.Transform, cast.WithHisUmpire(winner, playerFocusOffset), true, false, true);
            coin!.Destroy();
        };
        umpire.PlayTossDecision(hasHomeTeamWonToss);
        yield return Wait.For(StartRoutine(Choose(result)));

        // After a quick choice the umpire may yet reach the coin, but the camera now belongs to the handshake.
        umpire.onUmpirePickupCoin = coin!.Destroy;
        mainCamera.SetTarget(cast.homeCaptain.Transform, handShakeOffset, false, false, true);
        cast.ShakeHands(() =>
        {
            cast.Leave();
            castOnStage = null;
            coin!.Destroy();
            mainCamera.selfCamera.LayerMask = defaultCameraMask;
            prompt.SceneObject.SetActive(false);
            opponent?.Hide();
            onTossCutsceneComplete?.Invoke(result);
        });
    }

    /// <summary>The visitor calls. The call has no bearing on who wins.</summary>
    IEnumerator<Wait> Call(bool isPlayerHome)
    {
        if (opponent is { } other)
        {
            // Online the other player always calls.
            prompt.titleLabel.Text = "YOU ARE TOSSING THE COIN";
            prompt.DisplayResult("OPPONENT IS CHOOSING COIN SIDE");
            int? call = null;
            other.Ask("SELECT COIN SIDE", "HEADS", "TAILS", side => call ??= side);
            yield return Wait.Until(() => call != null);
            var side = call == 1 ? "HEADS" : "TAILS";
            prompt.DisplayResult("OPPONENT HAS SELECTED " + side);
            other.Show("", "YOU HAVE SELECTED " + side);
        }
        else if (isPlayerHome)
        {
            prompt.titleLabel.Text = "YOU ARE TOSSING THE COIN";
            prompt.DisplayResult("OPPONENT HAS SELECTED " + (ShowRng.Value > 0.5f ? "HEADS" : "TAILS"));
            yield return Wait.Seconds(startDelay);
        }
        else
        {
            yield return Ask("SELECT COIN SIDE", "HEADS", "TAILS");
            prompt.DisplayResult("YOU HAVE SELECTED " + (selectedOption == 1 ? "HEADS" : "TAILS"));
        }
    }

    SceneObject Flip(Vector3 start)
    {
        var flipped = coinPrefab.Spawn();
        flipped.SetLayerWithChildren(Layers.Named(TossCast.Layer));
        flipped.Get<TossCoinAttribute>().Flip(start, coinLandingPosition, coinHangTime);
        mainCamera.SetTarget(flipped.Transform, null, true, true, true);
        return flipped;
    }

    IEnumerator<Wait> Choose(TossResult result)
    {
        if (result.hasPlayerWon)
        {
            opponent?.Show("OPPONENT HAS WON THE TOSS", "WAITING FOR CHOICE");
            yield return Ask("YOU HAVE WON TOSS", "BAT", "FIELD");
            result.tossChoice = selectedOption == 1 ? TossChoice.Bat : TossChoice.Field;
            prompt.DisplayResult($"YOU HAVE DECIDED TO {result.tossChoice}".ToUpperInvariant());
            opponent?.Show("", $"OPPONENT HAS DECIDED TO {result.tossChoice}".ToUpperInvariant());
        }
        else if (opponent is { } other)
        {
            prompt.titleLabel.Text = "OPPONENT HAS WON THE TOSS";
            prompt.DisplayResult("WAITING FOR CHOICE");
            int? choice = null;
            other.Ask("YOU HAVE WON TOSS", "BAT", "FIELD", option => choice ??= option);
            yield return Wait.Until(() => choice != null);
            result.tossChoice = choice == 1 ? TossChoice.Bat : TossChoice.Field;
            prompt.DisplayResult($"OPPONENT HAS DECIDED TO {result.tossChoice}".ToUpperInvariant());
            other.Show("", $"YOU HAVE DECIDED TO {result.tossChoice}".ToUpperInvariant());
            yield return Wait.Seconds(startDelay);
        }
        else
        {
            result.tossChoice = Rng.Pick(Enum.GetValues<TossChoice>());
            prompt.titleLabel.Text = $"{result.tossWinner!.name} HAS WON THE TOSS".ToUpperInvariant();
            prompt.DisplayResult($"OPPONENT HAS DECIDED TO {result.tossChoice}".ToUpperInvariant());
            yield return Wait.Seconds(startDelay);
        }
    }

    Wait Ask(string title, string option1, string option2)
    {
        selectedOption = null;
        prompt.onOptionSelected = option => selectedOption ??= option;
        prompt.Prompt(title, option1, option2);
        return Wait.Until(() => selectedOption != null);
    }
}
