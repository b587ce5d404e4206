namespace Ostrevin.Game.Core.Scoring;

// Who is at the crease: openers, the strike, wickets and the next man in.
public sealed partial class ScoreContextMutationService
{
    public event Action? onStrikeChange;
    public event Action? onRevertBatsmanDismissal;

    /// <summary>Carries how he was out, the fielder's id, and whether the batsmen had crossed.</summary>
    public event Action<DismissalType, int, bool>? onDismissBatsmen;
    public event Action<int>? onSelectNextBatsmen;

    /// <summary>Carries the ids of the striker and the non-striker.</summary>
    public event Action<int, int>? onSelectOpeningBatsmen;

    /// <summary>Carries who was out, whether the batsmen had crossed, and the fielder's id.</summary>
    public event Action<BatsmanRole, bool, int>? onRunoutBatsmen;

    BatsmenScore Striker => scoreContext.GetStriker() ?? throw new InvalidOperationException("The openers have not been chosen");

    BatsmenScore NonStriker =>
        scoreContext.GetNonStriker() ?? throw new InvalidOperationException("The openers have not been chosen");

    public void SelectOpeningBatsmen(BatsmenScore striker, BatsmenScore nonStriker)
    {
        WalkIn(striker, BatsmanRole.Striker);
        WalkIn(nonStriker, BatsmanRole.NonStriker);
        onSelectOpeningBatsmen?.Invoke(striker.batsmenId, nonStriker.batsmenId);
        if (!IsAutomatic && Prompts.IsLocal && !Bowling.isUsersTeam)
        {
            StartFirstOverAuto();
        }
    }

    public void ChangeStrike()
    {
        ChangeEnds();
        scoreContext.hasStrikeChanged = true;
        onStrikeChange?.Invoke();
    }

    /// <summary>Dismisses the batsman who faced the ball, unless it was a no-ball or a free hit.</summary>
    public void DismissBatsmen(DismissalType dismissalType, int fielderId, bool switchStrike)
    {
        var ball = CurrentBall;
        if (ball.isNoBall || ball.isFreeHit)
        {
            return;
        }

        if (!scoreContext.nextBatsmanSelectionPending)
        {
            // By the time a review gives him out, he may have run to the other end.
            var (facing, _) = PairAsBallWasBowled();
            WalkOff(facing, facing.onStrike ? BatsmanRole.Striker : BatsmanRole.NonStriker);
        }

        onDismissBatsmen?.Invoke(dismissalType, fielderId, switchStrike);
        ball.MarkDismissal(dismissalType, fielderId, scoreContext.lastDismissedBatsmenScore?.batsmenId);
        scoreContext.isStrikeChangePending = switchStrike;
        SettleCompletedBall();
    }

    /// <param name="batsman">Who is out, by the end he stood at as the ball was bowled, however many runs he has completed since.</param>
    /// <param name="switchStrike">Whether the wicket fell at the other end.</param>
    /// <param name="fielderId">Who threw.</param>
    public void RunoutBatsmen(BatsmanRole batsman, bool switchStrike, int fielderId)
    {
        var (facing, partner) = PairAsBallWasBowled();
        facing.onStrike = true;
        partner.onStrike = false;

        var dismissed = batsman == BatsmanRole.Striker ? facing : partner;
        WalkOff(dismissed, batsman);
        CurrentBall.MarkDismissal(DismissalType.Runout, fielderId, dismissed.batsmenId);
        scoreContext.isStrikeChangePending = switchStrike;
        SettleCompletedBall();
        onRunoutBatsmen?.Invoke(batsman, switchStrike, fielderId);
    }

    public void RevertBatsmanDismissal()
    {
        if (scoreContext is { nextBatsmanSelectionPending: true, lastDismissedBatsmenScore: { } reprieved })
        {
            WalkIn(reprieved, scoreContext.lastDismissedBatsmen);
        }

        scoreContext.nextBatsmanSelectionPending = false;
        scoreContext.isStrikeChangePending = false;
        CurrentBall.UnmarkDismissal();
        SettleCompletedBall();
        onRevertBatsmanDismissal?.Invoke();
        scoreContext.RaiseScoreChange();
    }

    public void GoToNextBatsman(bool skipEvent)
    {
        if (!IsAutomatic && Batting.isUsersTeam)
        {
            Prompts.PromptBatsmanChoices(isSelectingOpeners: false);
            return;
        }

        SelectNextBatsmen(GetNextBatsmanInSquence() ?? throw new InvalidOperationException("Everybody has batted"), skipEvent);
    }

    public BatsmenScore? GetNextBatsmanInSquence() => Array.Find(Batting.batsmen, entry => !entry.isBatting && !entry.isOut);

    public void SelectNextBatsmen(BatsmenScore nextBatsman, bool skipEvent)
    {
        scoreContext.nextBatsmenScore = nextBatsman;
        WalkIn(nextBatsman, scoreContext.lastDismissedBatsmen);
        if (scoreContext.isStrikeChangePending)
        {
            scoreContext.isStrikeChangePending = false;
            ChangeStrike();
        }

        scoreContext.nextBatsmanSelectionPending = false;
        onSelectNextBatsmen?.Invoke(nextBatsman.batsmenId);
        scoreContext.RaiseScoreChange();
        if (!skipEvent)
        {
            scoreContext.RaiseNewBatsmanSelected();
        }
    }

    (BatsmenScore Facing, BatsmenScore Partner) PairAsBallWasBowled() =>
        Striker.batsmenId == CurrentBall.batsmenId ? (Striker, NonStriker) : (NonStriker, Striker);

    void ChangeEnds()
    {
        var (striker, nonStriker) = (Striker, NonStriker);
        striker.onStrike = false;
        nonStriker.onStrike = nonStriker.isBatting;

        // With one end empty, it is the vacancy that changes ends.
        if (!striker.isBatting || !nonStriker.isBatting)
        {
            scoreContext.lastDismissedBatsmen = striker.isBatting ? BatsmanRole.Striker : BatsmanRole.NonStriker;
        }
    }

    static void WalkIn(BatsmenScore batsman, BatsmanRole end)
    {
        batsman.isBatting = true;
        batsman.isOut = false;
        batsman.onStrike = end == BatsmanRole.Striker;
    }

    void WalkOff(BatsmenScore batsman, BatsmanRole end)
    {
        batsman.isBatting = false;
        batsman.isOut = true;
        batsman.onStrike = false;
        scoreContext.lastDismissedBatsmen = end;
        scoreContext.lastDismissedBatsmenScore = batsman;
        scoreContext.nextBatsmanSelectionPending = true;
    }
}
