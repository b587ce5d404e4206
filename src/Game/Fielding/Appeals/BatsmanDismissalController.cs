namespace Ostrevin.Game.Fielding.Appeals;

/// <summary>Collects the ways in which the striker may be out on this ball, has the umpire decide, and applies a review's verdict.</summary>
public sealed class BatsmanDismissalController : SceneSingleton<BatsmanDismissalController>
{
    /// <summary>Nobody appeals for a ball that would pass the stumps wider or higher than this.</summary>
    static readonly Vector2 AppealWindow = new(1, 2.5f);

    public readonly List<DismissalDetails> appealedDismissalDetails = [];
    public bool isGivenOut { get; private set; }
    public bool isReviewable { get; private set; }
    public bool isCloseToEdge { get; private set; }
    public int keeperId;

    int dismissalIndex;
    bool switchStrike;

    /// <summary>A wide was struck off because the batsman was given caught behind from it.</summary>
    bool wasWideBall;

    EdgeSoundData? edgeSoundData;
    EdgeSoundData? bodyHitSoundData;

    static ScoreController Score => ScoreController.instance;

    static SceneObject Ball => BallAnimator.instance.SceneObject;

    protected override void OnCreate() => SceneService<IMatchField>.instance.onResetScene += ResetState;

    public void AddDimissalMode(DismissalType dismissalType, bool isBatsmanOut, int fielderId) =>
        appealedDismissalDetails.Add(new DismissalDetails(dismissalType, isBatsmanOut, fielderId));

    public void MakeDismissalDecision(bool switchStrike)
    {
        Ball.Get<BallProjectileThrow>().CheckAndMarkWideBall();
        var ball = Score.GetCurrentBallScore();
        var call = UmpireCall.Make(appealedDismissalDetails, keeperId, ball.isFreeHit, Rng.Value);
        isGivenOut = call.OutBy != null;
        isReviewable = call.IsReviewable;
        if (call.OutBy is { } index)
        {
            if (isReviewable && appealedDismissalDetails[index].dismissalType == DismissalType.Caught && !ball.isNoBall)
            {
                CancelWide(ball);
            }

            DismissBatsman(index, appealedDismissalDetails[index].fielderId, switchStrike);
        }

        // The review brings its own replays.
        if (isReviewable && appealedDismissalDetails.Exists(appeal => appeal.dismissalType == DismissalType.Stumped))
        {
            ReplayController.instance.RemoveReplayEvent(ReplayEvent.Stumped);
        }
    }

    public void DismissBatsman(int index, int fielderId, bool switchStrike)
    {
        dismissalIndex = index;
        this.switchStrike = switchStrike;
        Score.scoreMutationService.DismissBatsmen(appealedDismissalDetails[index].dismissalType, fielderId, switchStrike);
    }

    /// <summary>The fact of the appeal that was upheld, or else of the first one made.</summary>
    public bool IsBatsmanOut() => appealedDismissalDetails[dismissalIndex].isOut;

    public DismissalType GetDismissalType() => appealedDismissalDetails[dismissalIndex].dismissalType;

    /// <summary>A review has turned not out into out.</summary>
    public void MarkDismissal()
    {
        DismissBatsman(dismissalIndex, appealedDismissalDetails[dismissalIndex].fielderId, switchStrike);
        SettleReview();
    }

    /// <summary>A review has turned out into not out.</summary>
    public void UnmarkDismissal()
    {
        if (wasWideBall)
        {
            var ball = Score.GetCurrentBallScore();
            ball.isWide = true;
            ball.AddRuns(1, RunType.Wide);
        }

        Score.scoreMutationService.RevertBatsmanDismissal();
        SettleReview();
    }

    public void RecordEdgeData(float edgeIntensity) => edgeSoundData = EdgeSoundData.Record(edgeIntensity);

    public void RecordBodySoundData(float edgeIntensity) => bodyHitSoundData = EdgeSoundData.Record(edgeIntensity);

    /// <summary>An edge is worth an appeal, and its sound is kept for the review.</summary>
    public void OnStrokeJudged(ShotResultDetermination stroke)
    {
        isCloseToEdge |= stroke.result == ShotResult.Edge;
        RecordEdgeData(stroke.resultWeight);
    }

    public void OnBallHitBody() => RecordBodySoundData(ShowRng.Range(0.2f, 0.4f));

    public EdgeSoundData? GetEdgeSoundData() => edgeSoundData;

    public EdgeSoundData? GetBodyHitSoundData() => bodyHitSoundData;

    public bool CanAppeal() => isCloseToEdge;

    /// <summary>The delivery has struck the batsman, which ends the ball, with an appeal if it was going on near the stumps.</summary>
    public void EvaluateLBW(Vector3 impactPoint)
    {
        var facts = BatsmenSpawner.instance.lbwController;
        var delivery = Ball.Get<BallTrajectoryController>().GetBallTrajectoryCollection(BallAnimationType.Bowling)!;
        var tracking = SceneService<IBallTracking>.instance;
        if (LbwProjection.Trace(delivery, WicketSpawner.instance.battingEndWickets.Transform.Position, facts) is { } atStumps)
        {
            tracking.lastBallPosition = atStumps;
        }

        if (MathF.Abs(tracking.lastBallPosition.X) < AppealWindow.X && MathF.Abs(tracking.lastBallPosition.Y) < AppealWindow.Y)
        {
            AppealForLbw(facts, impactPoint);
        }

        SceneService<IMatchConductor>.instance.ProcessBall();
    }

    void AppealForLbw(LbwController facts, Vector3 impactPoint)
    {
        // The appeal cutscene puts the whole side, bowler and keeper included, into their appeals.
        Score.MarkBallAsAppealed();
        AppealController.instance.StartAppeal(UmpireType.Main, DismissalType.LBW);
        var isOut = !Score.GetCurrentBallScore().isNoBall && facts.IsLBWOut(impactPoint);
        AddDimissalMode(DismissalType.LBW, isOut, -1);
        MakeDismissalDecision(switchStrike: false);
    }

    void CancelWide(BallScore ball)
    {
        var delivery = ShotController.instance.ballDelivery;
        wasWideBall = delivery.isWide;
        delivery.isWide = false;
        ball.isWide = false;
    }

    /// <summary>The ball was scored before the review, so whether it ended the innings has to be asked again.</summary>
    static void SettleReview()
    {
        var score = Score.scoreContext;
        score.enqueInningsChange = score.IsCurrentInningComplete();
        Score.SaveScore();
    }

    void ResetState()
    {
        appealedDismissalDetails.Clear();
        isGivenOut = isReviewable = isCloseToEdge = switchStrike = wasWideBall = false;
        dismissalIndex = 0;
        edgeSoundData = bodyHitSoundData = null;
    }
}
