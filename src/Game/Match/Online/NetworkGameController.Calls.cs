/*
 * Carries an online match's traffic both ways between the guest and the host. RegisterCalls ties
 * each call from the host to a handler that changes the guest's book or screens, and the player's
 * choices go back through Command to the Cmd methods, which run on the host. Those methods check
 * the shared field open, the question the host has put; an accepted toss, review or bowler answer
 * closes it, while a chosen ball leaves it open for the aim and leap that follow. Calls that bring
 * a book pass through Adopt first, and their handlers go on only if it was taken.
 */
namespace Ostrevin.Game.Match.Online;

// The remote calls that the guest obeys, and the commands of the guest, which come on his player object, that the host checks
// before it obeys them. Everything that a command carries comes from another device: a value out of range is logged and dropped.
public sealed partial class NetworkGameController
{
    /// <summary>
    /// The highest stretch CmdLeap takes, itself included; the lowest is 1, so 1.1 passes while 0.9
    /// and 1.3 are dropped.
    /// </summary>
    const float MaxStretch = 1.2f;

    // What each kind of bowler's controls offer: a spinner turns it either way, a pacer swings it or cuts it.
    static readonly BallType[] spinBalls = [BallType.OffSpin, BallType.LegSpin];
    /// <summary>
    /// Used for every bowler type but Spin. It holds both spin balls too, so OffSpin passes for
    /// either kind of bowler and InSwing from a spinner is dropped.
    /// </summary>
    static readonly BallType[] paceBalls = [BallType.Straight, BallType.InSwing, BallType.OutSwing, BallType.OffSpin, BallType.LegSpin];

    static BallDeliveryController Controls => BallDeliveryController.instance;

    static TossInterfaceController TossPanel => TossController.instance.tossCutscenePlayer.tossInterfaceController;

    void RegisterCalls()
    {
        RegisterRemoteCall(Calls.RpcBook, reader => RpcBook(ScorebookWire.Read(reader)));
        RegisterRemoteCall(Calls.RpcBallProcessed, reader => RpcBallProcessed(ScorebookWire.Read(reader)));
        RegisterRemoteCall(Calls.RpcNewBall, _ => RpcNewBall());
        RegisterRemoteCall(Calls.RpcBallBowled, _ => Controls.HideBowlingControl());
        RegisterRemoteCall(Calls.RpcStartBowlerSelection, reader => RpcStartBowlerSelection(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcOpponentSelecting, reader => RpcOpponentSelecting(reader.ReadString()));
        // The host sends its book just ahead of this call, so Settle reports that book at the same
        // moment as the host does. ResetField then counts the reset, and RpcResync compares the
        // count with the host's.
        RegisterRemoteCall(Calls.RpcReset, _ =>
        {
            Settle("reset");
            ResetField();
        });
        RegisterRemoteCall(Calls.RpcInningsChange, _ => Match.OnInningsChange(skipSummary: false));
        RegisterRemoteCall(Calls.RpcSwitchRoles, reader => RpcSwitchRoles(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcGameComplete, reader => RpcGameComplete(ScorebookWire.Read(reader)));
        RegisterRemoteCall(Calls.RpcSuperOver, reader => RpcSuperOver(ScorebookWire.Read(reader)));
        // C# evaluates arguments from left to right, so the strings are read in the order in which
        // Ask writes them.
        RegisterRemoteCall(Calls.RpcTossAsk, reader => RpcTossAsk(reader.ReadString(), reader.ReadString(), reader.ReadString()));
        RegisterRemoteCall(Calls.RpcTossShow, reader => RpcTossShow(reader.ReadString(), reader.ReadString()));
        RegisterRemoteCall(Calls.RpcTossHide, _ => TossPanel.SceneObject.SetActive(false));

        RegisterRemoteCall(Calls.RpcOfferReview, reader => RpcOfferReview(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcShowOppositionReview, reader => DRSController.instance.drsMenuDisplay.ShowOppositionReviewOptions(reader.ReadPackedInt()));
        RegisterRemoteCall(Calls.RpcShowNoReviewsLeft, _ => DRSController.instance.drsMenuDisplay.StartDisplay(0));
        RegisterRemoteCall(Calls.RpcHideReview, _ => HideReviewMenu());

        // Takes the reader itself, since flags read on the way decide which fields follow.
        RegisterRemoteCall(Calls.RpcResync, RpcResync);
        RegisterBroadcastCalls();
    }

    // The guest's side.

    void RpcBook(ScoreContext received)
    {
        if (Adopt(Calls.RpcBook, received) is { } settled)
        {
            Match.OnBookReplicated(settled);
        }
    }

    void RpcBallProcessed(ScoreContext received)
    {
        // Sent for one processed ball, so the check gets a limit of 1; the other calls leave it
        // open, as they may have missed balls to bring.
        if (Adopt(Calls.RpcBallProcessed, received, mostNewBalls: 1) is not { } settled)
        {
            return;
        }
        Controls.HideBowlingControl();
        Match.OnBookReplicated(settled);
        Settle("ball");
    }

    void RpcNewBall()
    {
        // As the seat, this controller sends the player's choices to the host as commands;
        // OnNewBall sets the host's own seat to null. RpcResync runs this method again while a
        // ball is still awaited, so it may come twice for one ball.
        Controls.seat = this;
        Match.TakeNetworkBall();
    }

    void RpcStartBowlerSelection(int lastBowlerId)
    {
        // Set before the prompt opens, as AskForBowler does on the host, so that both books name
        // the same last bowler.
        Book.lastBowlerId = lastBowlerId;
        Match.PromptBolwerChoices();
    }

    void RpcOpponentSelecting(string text)
    {
        // The host sends a text of no length once its player has chosen, and on a resync when
        // nobody is choosing.
        if (text.Length == 0)
        {
            waitingScreen.Hide();
        }
        else
        {
            waitingScreen.Show(text);
        }
    }

    void RpcSwitchRoles(int next)
    {
        // A cast from int to an enum accepts any number, so the value is checked before it can
        // become the next action.
        if (!Enum.IsDefined((NetworkGameNextAction)next))
        {
            NetworkManager.LogDropped(Calls.RpcSwitchRoles, $"A role swap to carry on with {next} was dropped");
            return;
        }
        // OnClientConnected reads this when this device is the host, to decide how the match goes
        // on, such as with StartSecondInnings.
        nextGameAction = (NetworkGameNextAction)next;
        // Only a host hands over, so the other device did take up this one's last handover. Left
        // set, it would be made again when the guest next announces himself.
        handedOver = null;
        Log.Info($"Taking the match over: {nextGameAction}");
    }

    void RpcGameComplete(ScoreContext received)
    {
        if (Adopt(Calls.RpcGameComplete, received) is not { } settled)
        {
            return;
        }
        poseStream.Stop();
        Match.OnBookReplicated(settled);
        Match.FinishNetworkGame();
        Settle("end");
    }

    void RpcSuperOver(ScoreContext finished)
    {
        if (Adopt(Calls.RpcSuperOver, finished) is { } settled)
        {
            // The finished match's last balls may have come only now; its book counts them before the super over's takes over.
            Book.RaiseReplicated(settled);
            Match.StartNetworkSuperOver();
        }
    }

    /// <summary>Takes the host's book in place of this one if it carries on from it; one that does not is logged and dropped.</summary>
    /// <returns>The balls that it settled here, in the order bowled; null when it was dropped.</returns>
    static List<BallScore>? Adopt(string call, ScoreContext received, int mostNewBalls = int.MaxValue)
    {
        if (ScorebookCheck.Fault(Book, received, mostNewBalls) is { } fault)
        {
            NetworkManager.LogDropped(call, $"{call} was dropped: its book does not carry on from this device's, as {fault}");
            // Null means dropped, with the book untouched; an empty list means a book taken with
            // no new balls. Callers must test for null, not for the count.
            return null;
        }
        var settled = ScorebookWire.Adopt(Book, received);
        if (call != Calls.RpcBallProcessed && settled.Count > 0)
        {
            // Their own calls were lost with the link; the book is how this device hears of them at all.
            Log.Info($"Caught up on {settled.Count} balls settled while this device was away, from {call}: {string.Join(", ", settled.Select(Describe))}");
        }
        return settled;
    }

    /// <summary>
    /// A wicket without runs reads "0 W"; a wide with one run and a wicket reads "1 wd W".
    /// </summary>
    static string Describe(BallScore ball) => $"{ball.GetRuns()}{(ball.isWide ? " wd" : "")}{(ball.isNoBall ? " nb" : "")}{(ball.hasWicket ? " W" : "")}";

    void RpcTossAsk(string title, string option1, string option2)
    {
        var panel = TossPanel;
        panel.SceneObject.SetActive(true);
        // The handler removes itself before it sends, so one prompt gives one answer. A resync
        // that prompts again sets a new one.
        panel.onOptionSelected = option =>
        {
            panel.onOptionSelected = null;
            Command(Calls.CmdTossAnswer, writer => writer.WritePackedInt(option));
        };
        panel.Prompt(title, option1, option2);
    }

    void RpcTossShow(string title, string result)
    {
        var panel = TossPanel;
        panel.SceneObject.SetActive(true);
        // An empty title keeps the one on the panel, and Show keeps it likewise in what it stores
        // for a resync.
        if (title.Length > 0)
        {
            panel.titleLabel.Text = title;
        }
        panel.DisplayResult(result);
    }

    void RpcOfferReview(int reviewsLeft)
    {
        var review = DRSController.instance;
        // This handler stays set after an answer, until HideReviewMenu or a resync clears it; the
        // host drops a second answer, as the first closed the question.
        review.onNetworkDRSChoiceComplete = choice => Command(Calls.CmdReviewAnswer, writer => writer.WriteBool(choice));
        review.drsMenuDisplay.StartDisplay(reviewsLeft);
    }

    // The guest's choices, as its controls make them.

    public void ChooseBall(BallType ballType, float strength, Vector3 target) => Command(Calls.CmdBallChosen, writer =>
    {
        writer.WritePackedInt((int)ballType);
        writer.WriteFloat(strength);
        writer.WriteVector(target);
    });

    /// <summary>
    /// Moves the target of a ball already under way: the host drops an aim that comes before
    /// bowling has started.
    /// </summary>
    public void Aim(Vector3 target) => Command(Calls.CmdAim, writer => writer.WriteVector(target));

    /// <summary>
    /// Timing and strength must lie from 0 to 1 and stretch from 1 to MaxStretch, or the host drops
    /// the whole leap.
    /// </summary>
    public void Leap(float timing, bool overstepped, float stretch, float strength) => Command(Calls.CmdLeap, writer =>
    {
        writer.WriteFloat(timing);
        writer.WriteBool(overstepped);
        writer.WriteFloat(stretch);
        writer.WriteFloat(strength);
    });

    public void BowlForMe() => Command(Calls.CmdBowlForMe);

    /// <summary>On the guest: its player picked the next over's bowler.</summary>
    public void SendBowlerChoice(int bowlerId)
    {
        waitingScreen.Hide();
        Command(Calls.CmdBowlerChosen, writer => writer.WritePackedInt(bowlerId));
    }

    /// <summary>On the guest: sent on its own player object, the only one whose commands the host takes from it.</summary>
    void Command(string name, Action<NetworkWriter>? arguments = null)
    {
        // A choice that cannot be sent is not kept for later; on the guest's return RpcResync asks
        // again whatever the host still has open.
        if (networkManager.LocalPlayer?.Find<ClientDetails>() is not { } player)
        {
            Log.Warning($"{name} was not sent: this device has no player object of its own, being no guest now");
            return;
        }
        player.SendCommand(name, arguments);
    }

    // The host's side.

    internal void CmdTossAnswer(int option)
    {
        // A wrong option leaves the question open, so a valid answer can still follow.
        if (open != Question.Toss || option is not (1 or 2))
        {
            NetworkManager.LogDropped(Calls.CmdTossAnswer, $"A toss answer {option} was dropped: it was not asked for");
            return;
        }
        // Closed and cleared before the callback runs, since that may call Ask again; clearing
        // afterwards would wipe out the new question.
        open = Question.None;
        var answered = tossAnswer;
        tossAnswer = null;
        answered?.Invoke(option);
    }

    internal void CmdReviewAnswer(bool isReviewing)
    {
        // HideReview clears both fields, so an answer that arrives after the menu was hidden ends
        // here.
        if (open != Question.Review || reviewAnswer is not { } answered)
        {
            NetworkManager.LogDropped(Calls.CmdReviewAnswer, "A review answer was dropped: no review was offered");
            return;
        }
        (open, reviewAnswer) = (Question.None, null);
        Log.Info($"The opponent answered the review offer: {(isReviewing ? "review" : "no review")}");
        answered(isReviewing);
    }

    internal void CmdBallChosen(int type, float strength, Vector3 target)
    {
        // Out of turn there may be no bowler at all, during the toss or between innings.
        if (!IsAwaitingChoice(Calls.CmdBallChosen, "a ball"))
        {
            return;
        }
        var bowler = BowlerBehavior.instance.bowler;
        var balls = bowler.bowlingAttributes.bowlerType == BowlerType.Spin ? spinBalls : paceBalls;
        // One bad value drops the whole ball: a LegSpin with strength 1.2 is not bowled at
        // strength 1. Contains also refuses numbers that name no BallType.
        if (!balls.Contains((BallType)type) || !IsShare(strength) || !BallDeliverySwipeArea.IsReachable(target))
        {
            // His controls have stopped counting down, so the computer bowls this one for him.
            NetworkManager.LogDropped(Calls.CmdBallChosen, $"The opponent's ball ({type}, {strength}, {target}) was dropped: {bowler.jerseyName}, a {bowler.bowlingAttributes.bowlerType} bowler, cannot bowl it there");
            BowlerBehavior.instance.StartBowlingAutoImmediate();
            return;
        }
        // The question stays at Delivery, which CmdAim and CmdLeap require; OnBallBowled closes
        // it.
        Controls.PlayRemoteChoice((BallType)type, strength, target);
    }

    internal void CmdAim(Vector3 target)
    {
        // A refused aim changes nothing, so the target placed before it stands.
        if (open != Question.Delivery || !BowlerBehavior.instance.hasStartedBowling || !BallDeliverySwipeArea.IsReachable(target))
        {
            NetworkManager.LogDropped(Calls.CmdAim, $"The opponent's aim at {target} was dropped");
            return;
        }
        BallDeliverySwipeArea.Place(target);
    }

    internal void CmdLeap(float timing, bool overstepped, float stretch, float strength)
    {
        // The stretch test is a negated range on purpose: every comparison with NaN is false, so
        // NaN is refused here, while "stretch < 1f || stretch > MaxStretch" would let it through.
        if (open != Question.Delivery || !BowlerBehavior.instance.hasStartedBowling || !IsShare(timing) || !IsShare(strength)
            || !(stretch >= 1f && stretch <= MaxStretch))
        {
            NetworkManager.LogDropped(Calls.CmdLeap, $"The opponent's leap ({timing}, {stretch}, {strength}) was dropped");
            return;
        }
        BowlingControl.instance.TimeLeap(timing, overstepped, stretch);
        Controls.UpdateRemoteStrength(strength);
    }

    internal void CmdBowlForMe()
    {
        if (IsAwaitingChoice(Calls.CmdBowlForMe, "the computer's ball"))
        {
            BowlerBehavior.instance.StartBowlingAutoImmediate();
        }
    }

    internal void CmdBowlerChosen(int bowlerId)
    {
        var book = Book;
        book.nextBowlerDeterminer.UpdateBowlersList(book);
        // The id comes from the other device, so it must match a listed player before MayBowl is
        // asked about it.
        var mayBowl = book.nextBowlerDeterminer.sortedBowlers.Exists(player => player.id == bowlerId) && book.nextBowlerDeterminer.MayBowl(book, bowlerId);
        // A refusal leaves the question open and its countdown running, so the guest may choose
        // again until CountDownBowler picks for him.
        if (open != Question.Bowler || !mayBowl || book.GetBowlerScoreByID(bowlerId) is not { } bowler)
        {
            NetworkManager.LogDropped(Calls.CmdBowlerChosen, $"The opponent's bowler {bowlerId} was dropped: not asked for, or he may not bowl");
            return;
        }
        TakeBowler(bowler);
    }

    /// <summary>
    /// Shared by the guest's answer and the expired countdown. The question is closed first, so a
    /// late answer is dropped and the selection that follows is free to open the next question.
    /// </summary>
    void TakeBowler(BowlerScore bowler)
    {
        open = Question.None;
        waitingScreen.Hide();
        Match.OnBowlerSelection(bowler);
    }

    /// <summary>
    /// True from OnNewBall until bowling starts. A choice that arrives after the computer has begun
    /// the ball is therefore logged and refused.
    /// </summary>
    bool IsAwaitingChoice(string call, string what)
    {
        if (open == Question.Delivery && !BowlerBehavior.instance.hasStartedBowling)
        {
            return true;
        }
        NetworkManager.LogDropped(call, $"The opponent's choice of {what} was dropped: no ball of his was waiting ({open}, {(BowlerBehavior.instance.hasStartedBowling ? "bowling" : "not bowling")})");
        return false;
    }

    /// <summary>
    /// Both ends count: 0 and 1 pass, 1.01 does not, and NaN fails both comparisons.
    /// </summary>
    static bool IsShare(float value) => value >= 0f && value <= 1f;
}
