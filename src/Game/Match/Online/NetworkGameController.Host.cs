namespace Ostrevin.Game.Match.Online;

// What the host tells the guest as the match goes, at the points where the match conductor calls it.
public sealed partial class NetworkGameController
{
    /// <summary>The guest's player picks the bowler of the next over; the last one may not bowl it.</summary>
    public void AskForBowler(int lastBowlerId)
    {
        Book.lastBowlerId = lastBowlerId;
        open = Question.Bowler;
        secondsAwaitingBowler = 0f;
        waitingScreen.Show(SelectingBowler);
        SendBook();
        SendRemoteCall(Calls.RpcStartBowlerSelection, writer => writer.WritePackedInt(lastBowlerId));
    }

    /// <summary>This device's player is choosing a batsman, or has chosen.</summary>
    public void TellSelectingBatsman(bool isSelecting)
    {
        standing.waitingText = isSelecting ? SelectingBatsman : "";
        SendRemoteCall(Calls.RpcOpponentSelecting, writer => writer.WriteString(standing.waitingText));
    }

    /// <summary>The ball is the guest's to bowl.</summary>
    public void OnNewBall()
    {
        BallDeliveryController.instance.seat = null;
        open = Question.Delivery;
        secondsAwaitingBall = 0f;
        SendBook();
        SendRemoteCall(Calls.RpcNewBall);
    }

    public void OnBallBowled()
    {
        if (open == Question.Delivery)
        {
            open = Question.None;
        }
        SendRemoteCall(Calls.RpcBallBowled);
    }

    public void OnBallProcessed()
    {
        SendRemoteCall(Calls.RpcBallProcessed, writer => ScorebookWire.Write(writer, Book));
        Settle("ball");
    }

    /// <summary>A review may have given a batsman back, or taken one of the reviews left.</summary>
    public void OnReviewComplete() => SendBook();

    /// <summary>The guest resets its field for the next ball from the book as it now stands.</summary>
    public void OnSceneReset()
    {
        standing.resets++;
        SendBook();
        SendRemoteCall(Calls.RpcReset);
        Settle("reset");
    }

    public void OnInningsChange() => SendRemoteCall(Calls.RpcInningsChange);

    public void OnGameComplete()
    {
        poseStream.Stop();
        SendRemoteCall(Calls.RpcGameComplete, writer => ScorebookWire.Write(writer, Book));
        Settle("end");
    }

    /// <summary>Sent with the finished match's book, from which the guest builds the same super over.</summary>
    public void OnSuperOver(ScoreContext finished) => SendRemoteCall(Calls.RpcSuperOver, writer => ScorebookWire.Write(writer, finished));

    public void Ask(string title, string option1, string option2, Action<int> answered)
    {
        open = Question.Toss;
        tossAnswer = answered;
        standing.toss = new TossShown(title, "", option1, option2);
        SendRemoteCall(Calls.RpcTossAsk, writer =>
        {
            writer.WriteString(title);
            writer.WriteString(option1);
            writer.WriteString(option2);
        });
    }

    public void Show(string title, string result)
    {
        standing.toss = new TossShown(title.Length > 0 ? title : standing.toss?.Title ?? "", result, "", "");
        SendRemoteCall(Calls.RpcTossShow, writer =>
        {
            writer.WriteString(title);
            writer.WriteString(result);
        });
    }

    public void Hide()
    {
        standing.toss = null;
        SendRemoteCall(Calls.RpcTossHide);
    }

    public void OfferReview(int reviewsLeft, Action<bool> answered)
    {
        open = Question.Review;
        reviewAnswer = answered;
        standing.reviewsLeft = reviewsLeft;
        SendRemoteCall(Calls.RpcOfferReview, writer => writer.WritePackedInt(reviewsLeft));
    }

    public void ShowOppositionReview(int reviewsLeft)
    {
        standing.oppositionReviewsLeft = reviewsLeft;
        SendRemoteCall(Calls.RpcShowOppositionReview, writer => writer.WritePackedInt(reviewsLeft));
    }

    public void ShowNoReviewsLeft()
    {
        standing.oppositionReviewsLeft = NoReview;
        SendRemoteCall(Calls.RpcShowNoReviewsLeft);
    }

    public void HideReview()
    {
        if (open == Question.Review)
        {
            (open, reviewAnswer) = (Question.None, null);
        }
        standing.oppositionReviewsLeft = NoReview;
        SendRemoteCall(Calls.RpcHideReview);
    }

    /// <summary>The guest's score bar comes back as the umpire signals the new decision, so the book must reach him before that ends.</summary>
    public void DecisionChanged() => SendBook();
}
