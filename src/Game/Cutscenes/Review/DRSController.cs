/*
 * Takes a decision from the offer of a review to the umpire's last signal. StartDRSFlow passes the
 * ball over or settles which side may review and who answers: the player here, an online opponent
 * or a timed random choice. Answers meet in OnDRSChoiceComplete, which ends the offer and, for a
 * review, starts replays chained by their completion callbacks. OnDRSReplayComplete then compares
 * the decision with the true outcome, signals it and corrects the dismissal. The reviewing side,
 * set at the start, steers the review count and commentary throughout, so it must not change
 * midway.
 */
namespace Ostrevin.Game.Cutscenes.Review;

/// <summary>
/// The review of a leg-before or caught-behind decision: the offer to the side it went against, the third umpire's replays, and
/// the umpire's final signal. Whatever happens, <see cref="onDRSComplete"/> is raised once for each ball.
/// </summary>
public sealed class DRSController : SceneSingleton<DRSController>
{
    public required DRSMenuDisplay drsMenuDisplay;
    public required DRSCutscenePlayer dRSCutscenePlayer;
    public required NoBallReplayCutscenePlayer noBallReplayCutscenePlayer;
    public required EdgeDetectionCutscenePlayer edgeDetectionCutscenePlayer;
    public required LBWCutscenePlayer lBWCutscenePlayer;

    /// <summary>Set for every ball by the match.</summary>
    public Action? onDRSComplete;

    /// <summary>Online, the other device's player, who answers for his own side: no computer chooses for him.</summary>
    public IReviewOpponent? opponent;

    /// <summary>Online, on the device that mirrors the match: where this player's answer goes, set while he is asked.</summary>
    public Action<bool>? onNetworkDRSChoiceComplete;

    /// <summary>
    /// Whether the side that may review is played on this device; it decides what skipping the
    /// countdown means.
    /// </summary>
    bool isUserReview;
    /// <summary>
    /// The computer's pending answer, kept so that an earlier end to the offer can stop it.
    /// </summary>
    Routine? computersChoice;

    /// <summary>The side that may review, or is reviewing.</summary>
    public DRSStarter dRSStarter { get; private set; }

    static BatsmanDismissalController decision => BatsmanDismissalController.instance;

    static ScoreController scoreController => ScoreController.instance;

    bool IsBatsmansReview => dRSStarter == DRSStarter.Batsman;

    /// <summary>
    /// Returns a reference into the team's own count, so decrementing it changes the score context.
    /// Batting and bowling reviews are separate counts, picked by dRSStarter at each use.
    /// </summary>
    ref int ReviewsLeft => ref IsBatsmansReview
        ? ref scoreController.scoreContext.GetBattingTeam().battingReview
        : ref scoreController.scoreContext.GetBowlingTeam().bowlingReview;

    protected override void OnCreate()
    {
        drsMenuDisplay.onDRSChoiceComplete += OnDRSChoiceComplete;
        dRSCutscenePlayer.onReviewSkipped += OnReviewSkipped;
        // Raised when the countdown runs out or the no-reviews scene ends; both count as
        // declining.
        dRSCutscenePlayer.onNoReviewSkipped += CompleteDRSReview;
    }

    public void StartDRSFlow()
    {
        var match = SceneService<IMatchConductor>.instance;
        // A null currentBall matches neither pattern, so it does not block the offer.
        if (!AppealController.instance.hasAppealed || !decision.isReviewable || match.currentBall is { isNoBall: true } or { isFreeHit: true })
        {
            onDRSComplete?.Invoke();
            return;
        }

        // The side the decision went against gets the offer: given out, the batsman; given not
        // out, the bowler.
        dRSStarter = decision.isGivenOut ? DRSStarter.Batsman : DRSStarter.Bowler;
        isUserReview = IsBatsmansReview ? match.isPlayerBatting : match.isPlayerBowling;
        if (isUserReview)
        {
            drsMenuDisplay.StartDisplay(ReviewsLeft);
            opponent?.ShowOppositionReview(ReviewsLeft);
        }
        else if (opponent is { } other)
        {
            if (ReviewsLeft > 0)
            {
                other.OfferReview(ReviewsLeft, OnDRSChoiceComplete);
            }
            else
            {
                other.ShowNoReviewsLeft();
            }

            drsMenuDisplay.ShowOppositionReviewOptions(ReviewsLeft);
        }
        else
        {
            // The longest thought is 14 seconds, inside the 15-second countdown, so the computer
            // answers before time runs out. With no reviews left nothing is scheduled, and the end
            // of the no-reviews scene closes the offer.
            computersChoice = ReviewsLeft > 0 ? After(Rng.Range(DRSConfig.ShortestThought, DRSConfig.ThoughtLimit), MakeDRSDecision) : null;
            drsMenuDisplay.ShowOppositionReviewOptions(ReviewsLeft);
        }

        dRSCutscenePlayer.PlayCutscene(ReviewsLeft);
    }

    /// <summary>Ends the offer, with a review or without.</summary>
    public void OnDRSChoiceComplete(bool isReviewing)
    {
        // On the mirroring device the answer is just passed on and no review is run from here. The
        // handler is cleared first, so it takes one answer for each time it is set.
        if (onNetworkDRSChoiceComplete is { } answer)
        {
            onNetworkDRSChoiceComplete = null;
            drsMenuDisplay.StopDisplay();
            answer(isReviewing);
            return;
        }

        opponent?.HideReview();
        // The timer and the countdown are both stopped here; left running, either could answer a
        // second time while the replays play.
        computersChoice?.Stop();
        dRSCutscenePlayer.StopWaiting();
        if (!isReviewing)
        {
            drsMenuDisplay.StopDisplay();
            onDRSComplete?.Invoke();
            return;
        }

        CommentryController.TriggerEvent(IsBatsmansReview ? CommentryEvent.DRSStartBatsman : CommentryEvent.DRSStartBowler);
        var spawner = SceneService<IMatchField>.instance;
        PlayDRSAnimation(IsBatsmansReview ? spawner.striker : spawner.bowler);
        After(DRSConfig.SignalSeconds, StartReplays);
    }

    public void PlayDRSAnimation(SceneObject reviewStarter)
    {
        // Halts players still walking to confer, whose arrival would start a talk animation over
        // the signal.
        dRSCutscenePlayer.StopCutsceneNavigations();
        reviewStarter.Get<DRSCutsceneAnimator>().PlayDRSReviewAnimation();
    }

    /// <summary>
    /// For the player here a skip declines the review; for the computer it brings its choice
    /// forward. With an online opponent it does nothing, and his answer is still awaited.
    /// </summary>
    void OnReviewSkipped()
    {
        if (isUserReview)
        {
            CompleteDRSReview();
        }
        else if (opponent is null)
        {
            drsMenuDisplay.StopDisplay();
            MakeDRSDecision();
        }
    }

    void MakeDRSDecision() => OnDRSChoiceComplete(IsBatsmansReview ? MakeBatsmanDRSDecision() : MakeBowlerDRSDecision());

    /// <summary>
    /// With 0.4, a batsman who is out reviews when the draw is below 0.4, about 40% of the time;
    /// one who is not out reviews when it is not, about 60%.
    /// </summary>
    static bool MakeBatsmanDRSDecision() => (Rng.Value < DRSConfig.batsmanDRSChoiceAccurecy) == decision.IsBatsmanOut();

    /// <summary>
    /// At 0.5 the chance is even whether the batsman is out or not; a higher value would favour
    /// reviews that succeed.
    /// </summary>
    static bool MakeBowlerDRSDecision() => (Rng.Value < DRSConfig.bowlerDRSChoiceAccurecy) == decision.IsBatsmanOut();

    void StartReplays()
    {
        // Counted before the replays, while isGivenOut still holds the decision under review; the
        // correction at the end comes later.
        UpdateDRSCount();
        drsMenuDisplay.OnReviewStarted();
        noBallReplayCutscenePlayer.onCutsceneComplete = edgeDetectionCutscenePlayer.PlayCutscene;
        // Without a leg-before there is no ball to track, so the edge replay leads straight to the
        // result. Skipping a check replay also raises its completion, and so moves on to the next
        // step.
        edgeDetectionCutscenePlayer.onCutsceneComplete = decision.GetDismissalType() == DismissalType.LBW ? TrackBall : OnDRSReplayComplete;
        noBallReplayCutscenePlayer.PlayCutscene();
    }

    /// <summary>A review is lost only when the decision stands.</summary>
    void UpdateDRSCount()
    {
        scoreController.scoreMutationService.MarkCurrentBallAsReviewed(dRSStarter);
        // Given out and truly out, two reviews become one; given out but not out, the side keeps
        // both.
        if (decision.isGivenOut == decision.IsBatsmanOut())
        {
            ReviewsLeft--;
            scoreController.SaveScore();
        }
    }

    void TrackBall()
    {
        dRSCutscenePlayer.cutsceneProgressController.EnableCustceneProgress(lBWCutscenePlayer);
        lBWCutscenePlayer.onCutsceneComplete = OnDRSReplayComplete;
        lBWCutscenePlayer.PlayCutscene(SceneService<IMatchField>.instance);
    }

    void OnDRSReplayComplete()
    {
        dRSCutscenePlayer.cutsceneProgressController.DisableCutsceneProgress();
        drsMenuDisplay.OnReviewComplete();
        var isOut = decision.IsBatsmanOut();
        // Worked out before the dismissal is marked or unmarked, and held in a local so that the
        // steps below agree on it.
        var changeDecision = isOut != decision.isGivenOut;
        PlayUmpireDRSCutscene(isOut, changeDecision);
        if (changeDecision && isOut)
        {
            decision.MarkDismissal();
        }
        else if (changeDecision)
        {
            decision.UnmarkDismissal();
        }

        if (changeDecision)
        {
            opponent?.DecisionChanged();
        }
    }

    void PlayUmpireDRSCutscene(bool isOut, bool changeDecision)
    {
        Staging.CloseUp(Staging.Umpire());
        if (isOut)
        {
            Staging.Roar();
        }

        if (changeDecision)
        {
            CommentryController.TriggerEvent(IsBatsmansReview ? CommentryEvent.DRSSuccessBatsman : CommentryEvent.DRSSuccessBowler);
            UmpireChangeDecisionCutscene(isOut);
        }
        else
        {
            CommentryController.TriggerEvent(IsBatsmansReview ? CommentryEvent.DRSFailBatsman : CommentryEvent.DRSFailBowler);
            UmpireDiscisionCutscene(isOut);
        }
    }

    /// <summary>
    /// A change to out plays two signals, the change and then out. A change to not out ends with
    /// the first.
    /// </summary>
    void UmpireChangeDecisionCutscene(bool isOut) =>
        Signal(UmpireCutsceneController.ChangeDecision, isOut ? () => UmpireDiscisionCutscene(isOut) : OnUmpireAnimationsComplete);

    void UmpireDiscisionCutscene(bool isOut) => Signal(isOut ? UmpireCutsceneController.Out : UmpireCutsceneController.NotOut, OnUmpireAnimationsComplete);

    static void Signal(string state, Action then)
    {
        var umpire = Staging.Umpire().Get<CutsceneAttribute>();
        // Registered before the animation starts, so that its end cannot be missed.
        umpire.OnceComplete(then);
        umpire.PlayAnimationByName(state, 0);
    }

    void OnUmpireAnimationsComplete() => onDRSComplete?.Invoke();

    void CompleteDRSReview() => OnDRSChoiceComplete(isReviewing: false);
}
