/*
 * Follows a leg-before decision through the review system, from the offer, through the front-foot,
 * edge and tracking checks, to the umpire's final signal. Offered brings a match to the Review
 * step with a chosen decision and number of reviews; a test then answers by a click or by calling
 * OnDRSChoiceComplete, and watches the result with Sequence. ToldOpponent stands in for the other
 * device and lists what it is told. Since the controllers are static instances, Offered must run
 * before Review or Decision is read.
 */
using Ostrevin.Playtest.Drills;
using Ostrevin.Playtest.Matches;
using static Ostrevin.Game.Tests.Cutscenes.Watching;

namespace Ostrevin.Game.Tests.Cutscenes;

public class ReviewTests
{
    /// <summary>
    /// Looked up on each use, so it follows the controller of the drill now running.
    /// </summary>
    static DRSController Review => DRSController.instance;

    static BatsmanDismissalController Decision => BatsmanDismissalController.instance;

    /// <summary>
    /// The signals depend on both values. A decision that stands is signalled again, one changed to
    /// out gets "change-decision" and then "out", and one changed to not out gets "change-decision"
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, "out")]
    [InlineData(true, false, "change-decision")]
    [InlineData(false, true, "change-decision out")]
    [InlineData(false, false, "not-out")]
    public void AReviewRunsEveryCheckAndIsLostOnlyIfTheDecisionStands(bool isGivenOut, bool isOut, string signals)
    {
        using var drill = Offered(isGivenOut);
        // Replaces the true verdict after the umpire has decided, so the decision and the facts
        // can be set to agree or differ.
        Decision.appealedDismissalDetails[0] = Decision.appealedDismissalDetails[0] with { isOut = isOut };
        // The mask is kept because the review switches cameras, and the match camera must come
        // back exactly as it was.
        var (mask, umpire) = (MatchCamera.selfCamera.LayerMask, GameSpawner.instance.mainUmpire.Get<Animator>());
        if (isGivenOut)
        {
            // The batting side answers through the button; for the bowling side the answer is
            // passed straight to the controller.
            drill.Match.Session.Click("REVIEW");
        }
        else
        {
            Review.OnDRSChoiceComplete(isReviewing: true);
        }

        // A ball that pitches close to the pad raises its first two boxes in the same frame.
        List<string> boxes = [];
        var seen = drill.Match.Sequence(
            () => Review.noBallReplayCutscenePlayer.isReplaying ? "front-foot"
                : Review.edgeDetectionCutscenePlayer.isReplaying && Reads("STUMP MICROPHONE") && !MatchCamera.selfCamera.Enabled ? "edge"
                : Review.lBWCutscenePlayer.isShowing ? Tracking(boxes)
                : umpire.CurrentState.IsName("stance") ? null : umpire.CurrentState.Path.Split('.')[^1],
            until: () => BotMatch.Step != DeliveryStep.Review);

        Assert.Equal($"front-foot edge tracking {signals}", string.Join(' ', seen));
        Assert.Equal(["PITCHING", "IMPACT", "WICKETS"], boxes);
        Assert.Equal(isOut, drill.Ball.hasWicket);
        var reviewsLeft = BotMatch.Score.GetBattingTeam().battingReview + BotMatch.Score.GetBowlingTeam().bowlingReview;
        // Two reviews remain between the sides if the decision is overturned, and one if it
        // stands, since the failed review is then used up.
        Assert.Equal(isOut == isGivenOut ? 1 : 2, reviewsLeft);
        Assert.Equal((mask, true, true), (MatchCamera.selfCamera.LayerMask, MatchCamera.selfCamera.Enabled, MatchCamera.Enabled));
        Assert.Null(Stage.Find("Marker"));
    }

    /// <summary>
    /// The seconds are the time from the offer to its end. In the held case 4 s pass, 5 s stand
    /// still, and a fresh 15 s then run out, making 24.
    /// </summary>
    [Theory]
    [InlineData("lapses", 15)]
    [InlineData("lapses, held while the answerer is away", 4 + 5 + 15)]
    [InlineData("declined", 0)]
    [InlineData("skipped", 0)]
    [InlineData("none left", 3.4f)]
    [InlineData("none left, skipped", 0)]
    [InlineData("computer declines", 0)]
    public void AnOfferThatIsNotTakenEndsOnceAndLeavesNothingOnScreen(string ending, float seconds)
    {
        // The wording of the case drives the setup: "none left" at the start gives no reviews, and
        // "computer declines" makes it the bowling side's offer.
        using var drill = Offered(isGivenOut: ending != "computer declines", reviews: ending.StartsWith("none left") ? 0 : 1);
        var (start, ends) = (Time.Now, 0);
        // Ends are counted rather than flagged, so that a second completion would show.
        Review.onDRSComplete += () => ends++;
        if (ending == "computer declines")
        {
            Review.OnDRSChoiceComplete(isReviewing: false);
        }
        else if (ending == "declined" || ending.EndsWith("skipped"))
        {
            // Declining clicks the button itself, skipping clicks the middle of the screen. The
            // "lapses" and plain "none left" cases match no branch and simply wait.
            drill.Match.Session.ClickAt(ending == "declined" ? InterfaceProbe.Find("NO REVIEW")!.Box.ScreenCentre : Display.Size / 2f);
        }
        else if (ending.EndsWith("away"))
        {
            // Four seconds of his time pass, five stand, and on his return he has the full time again.
            drill.Match.PlayUntil(() => Time.Now - start >= 4);
            Review.dRSCutscenePlayer.HoldCountdown(true);
            drill.Match.PlayUntil(() => Time.Now - start >= 9);
            Assert.Equal(0, ends);
            Review.dRSCutscenePlayer.HoldCountdown(false);
        }

        drill.Match.PlayUntil(() => ends > 0);
        Assert.Equal(seconds, Time.Now - start, 0.2f);
        Assert.False(Review.drsMenuDisplay.SceneObject.IsActive || Review.dRSCutscenePlayer.cutsceneProgressController.SceneObject.IsActive);
        // Sixteen seconds outlast the 15 s countdown, so one left running would end the offer a
        // second time and be caught.
        drill.Match.Session.Run(16);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void TheEdgeReplayIsAlwaysSeenFromTheStrikersOffSide()
    {
        using var drill = Offered(isGivenOut: true);
        var edge = Review.edgeDetectionCutscenePlayer;
        var striker = GameSpawner.instance.batsmenSpawner.strikerBatsmen.Get<PlayerAttributes>().player;
        // Left comes twice running so that a camera mirrored from its last position, instead of
        // being placed afresh, would land on the wrong side the second time.
        foreach (var hand in new[] { PlayerHandType.Left, PlayerHandType.Left, PlayerHandType.Right })
        {
            striker.battingHand = hand;
            edge.PlayCutscene();
            Assert.Equal(hand == PlayerHandType.Left, edge.sideCamera.Transform.Position.X > 0);
            edge.SkipCutscene();
        }
    }

    [Fact]
    public void TheMeterShowsTheBallStrikingThePad()
    {
        using var drill = Offered(isGivenOut: true);
        drill.Match.Session.Click("REVIEW");
        var bars = Review.edgeDetectionCutscenePlayer.edgeMeterDisplay.bars;
        // The trace runs until ball tracking appears. A meter counts as loud when its tallest bar
        // is over 10 high, and two separate bursts are required; later changes are cut off by
        // Take.
        var trace = drill.Match.Sequence(() => bars.Max(bar => bar.Box.Size.Y) > 10 ? "loud" : "quiet", () => Review.lBWCutscenePlayer.isShowing);
        Assert.Equal(["quiet", "loud", "quiet", "loud"], trace.Take(4));
    }

    [Fact]
    public void BallTrackingCanFollowOneActionReplay()
    {
        using var drill = Offered(isGivenOut: true);
        // Sets tracking to follow the next replay. The dot ball further down has a replay too, and
        // must not start it again.
        Replay.onReplayComplete = Sequencer.PlayLBWAnimation;
        drill.Match.Session.Click("NO REVIEW");
        var seen = drill.Match.Sequence(() => Sequencer.currentCutscene?.GetType().Name, () => BotMatch.Step == DeliveryStep.Break);
        Assert.Equal([nameof(LBWCutscenePlayer), nameof(BatsmenDismissalCutscenePlayer)], seen);

        drill.DotBall();
        // Stops at whichever comes first, a cutscene or the next stage of play, so the assertion
        // can tell which it was.
        drill.Match.PlayUntil(() => Sequencer.isPlaying || BotMatch.Step is DeliveryStep.AwaitingDelivery or DeliveryStep.Break);
        Assert.False(Sequencer.isPlaying);
    }

    /// <summary>
    /// Adds newly shown boxes to the caller's list as a side effect and returns a constant, so
    /// Sequence sees a single "tracking" however many boxes appear.
    /// </summary>
    static string Tracking(List<string> boxes)
    {
        boxes.AddRange(InterfaceProbe.Texts().Where(text => text is "PITCHING" or "IMPACT" or "WICKETS" && !boxes.Contains(text)));
        return "tracking";
    }

    [Fact]
    public void BallTrackingDrawnFromAnotherDevicesDataLastsUntilThatDeviceEndsIt()
    {
        using var drill = Offered(isGivenOut: true);
        var tracking = Review.lBWCutscenePlayer;
        (List<Vector3> Path, LBWState Facts)? sent = null;
        // Keeps the first start alone, and copies the path so that later changes to the list
        // passed in cannot alter what is replayed below.
        tracking.onStarted += (path, facts) => sent ??= ([.. path], facts);
        drill.Match.Session.Click("REVIEW");
        // The local review has to finish first, so that what is on screen afterwards comes from
        // PlayReceived.
        drill.Match.PlayUntil(() => BotMatch.Step != DeliveryStep.Review);

        var (path, facts) = sent!.Value;
        tracking.PlayReceived(path, facts);
        // Twenty seconds pass without the tracking closing itself; SkipCutscene is what ends it.
        drill.Match.Session.Run(20);
        Assert.True(tracking.isShowing);
        Assert.Equal(3, tracking.lbwUiController.lbwEvents.Count(box => box.eventRootObject.IsActive));
        Assert.NotNull(Stage.Find("Marker"));

        tracking.SkipCutscene();
        Assert.False(tracking.isShowing || tracking.lbwUiController.SceneObject.IsActive);
        Assert.Null(Stage.Find("Marker"));
    }

    [Theory]
    [InlineData(1, "offered 1")]
    [InlineData(0, "none left")]
    public void TheOtherDevicesBowlerIsToldOfHisOwnReviewsAndThisDevicesPlayerOfTheOppositions(int reviews, string told)
    {
        var opponent = new ToldOpponent();
        using var drill = Offered(isGivenOut: false, reviews, opponent);

        // The whole list is compared, so an extra message, such as the "opposition" one, would
        // fail as well.
        Assert.Equal([told], opponent.told);
        var menu = Review.drsMenuDisplay;
        Assert.False(menu.drsActions.IsActive);
        Assert.True((reviews > 0 ? menu.oppositionThinkingMessage : menu.noReviewOppositionMessage).IsActive);
    }

    /// <summary>
    /// The last value is what the other device should hear: the new decision if it was overturned,
    /// or null for no message when it stands.
    /// </summary>
    [Theory]
    [InlineData(true, false, "not out")]
    [InlineData(false, true, "out")]
    [InlineData(true, true, null)]
    public void TheOtherDeviceHearsAnOverturnedDecisionOnceTheScoreHoldsItAndBeforeTheUmpireHasSignalledIt(bool isGivenOut, bool isOut, string? heard)
    {
        var opponent = new ToldOpponent();
        using var drill = Offered(isGivenOut, opponent: opponent);
        Decision.appealedDismissalDetails[0] = Decision.appealedDismissalDetails[0] with { isOut = isOut };
        if (isGivenOut)
        {
            drill.Match.Session.Click("REVIEW");
        }
        else
        {
            Review.OnDRSChoiceComplete(isReviewing: true);
        }
        drill.Match.PlayUntil(() => BotMatch.Step != DeliveryStep.Review);

        string[] changes = [.. opponent.told.Where(line => line.StartsWith("changed", StringComparison.Ordinal))];
        // Comparing the full array also rejects a repeated message, and the step in the text shows
        // that it came before the review ended.
        Assert.Equal(heard is null ? [] : [$"changed to {heard} during Review"], changes);
    }

    /// <summary>
    /// Never calls answered, so a test that uses it has to give the answer itself.
    /// </summary>
    sealed class ToldOpponent : IReviewOpponent
    {
        public readonly List<string> told = [];

        public void OfferReview(int reviewsLeft, Action<bool> answered) => told.Add($"offered {reviewsLeft}");

        public void ShowOppositionReview(int reviewsLeft) => told.Add($"opposition {reviewsLeft}");

        public void ShowNoReviewsLeft() => told.Add("none left");

        public void HideReview() => told.Add("hidden");

        /// <summary>
        /// Reads the score at the moment of the call, so a message sent before the score was
        /// updated would carry the old decision.
        /// </summary>
        public void DecisionChanged() =>
            told.Add($"changed to {(ScoreController.instance.GetCurrentBallScore().hasWicket ? "out" : "not out")} during {BotMatch.Step}");
    }

    /// <summary>A leg-before decision offered for review, with <paramref name="reviews"/> left to the side it went against.</summary>
    static Drill Offered(bool isGivenOut, int reviews = 1, IReviewOpponent? opponent = null)
    {
        var drill = new Drill();
        drill.LegBefore(isGivenOut);
        // The review belongs to the side the decision went against: the batting side if given out,
        // otherwise the bowling side.
        if (isGivenOut)
        {
            BotMatch.Score.GetBattingTeam().battingReview = reviews;
        }
        else
        {
            BotMatch.Score.GetBowlingTeam().bowlingReview = reviews;
        }

        // Set before play reaches the Review step, so that the opponent hears the offer itself.
        // The caller disposes the drill.
        Review.opponent = opponent;
        drill.Match.PlayUntil(() => BotMatch.Step == DeliveryStep.Review);
        return drill;
    }
}
