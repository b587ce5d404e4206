/*
 * Carries a match from the toss to the last ball by changing one ScoreContext and raising events
 * along the way. The batting and bowling roles must be set before StartInnings, which sends in the
 * openers, and StartBowlerOver must add an over before AddNewBall can use it. Each ball then goes
 * through AddNewBall and ProcessCurrentBall, which queues the change of innings in
 * enqueInningsChange once the innings is complete. ChangeInnings carries out that change and
 * clears the flag. Without autoplay, the user's choices go out through IMatchPrompts.
 */
namespace Ostrevin.Game.Core.Scoring;

/// <summary>
/// The scorer: makes every change to a <see cref="ScoreContext"/> and announces each one, in order.
/// This file holds the toss, innings, overs and balls; the batsmen are in the other.
/// </summary>
public sealed partial class ScoreContextMutationService
{
    const int NoBowler = -1;

    public ScoreContext scoreContext = null!;

    /// <summary>Needed unless the match is being autoplayed.</summary>
    public IMatchPrompts? prompts;

    public event Action<TeamType>? onTossResult;

    /// <summary>Carries the batting side, then the bowling side.</summary>
    public event Action<TeamType, TeamType>? onTeamsRoleSelected;
    public event Action? onFirstInningStart;
    public event Action? onInningsChange;

    /// <summary>Carries whether the ball is a free hit.</summary>
    public event Action<bool>? onAddNewBall;
    public event Action? onProcessCurrentBall;
    public event Action<int>? onStartBowlerOver;

    IMatchPrompts Prompts => prompts ?? throw new InvalidOperationException("The user has a choice to make, but nobody can ask him");

    /// <summary>
    /// Looked up by role on every use, so after SendIn has swapped the roles the same property
    /// yields the other team.
    /// </summary>
    TeamScore Batting => scoreContext.GetBattingTeam();

    TeamScore Bowling => scoreContext.GetBowlingTeam();

    BallScore CurrentBall => Batting.GetCurrentOver().GetCurrentBall();

    /// <summary>
    /// Either flag replaces the prompts with automatic choices. ProcessCurrentBall tells them
    /// apart: it raises the inning-complete event only for partial autoplay.
    /// </summary>
    bool IsAutomatic => scoreContext.isAutoplaying || scoreContext.isPartialAutoplaying;

    public void UpdateTossResult(bool hasPlayerWon)
    {
        // Comparing the two flags covers all four cases: if team 1 is not the user's and the user
        // lost, false == false makes team 1 the winner.
        var homeWon = scoreContext.team1Score.isUsersTeam == hasPlayerWon;
        scoreContext.team1Score.tossWinner = homeWon;
        scoreContext.team2Score.tossWinner = !homeWon;
        onTossResult?.Invoke(homeWon ? TeamType.Team1 : TeamType.Team2);
        scoreContext.hasToss = true;
    }

    /// <param name="isBatting">Whether the winner of the toss bats.</param>
    public void SelectTeamRoles(bool isBatting)
    {
        // Team 1 bats if it won and chose to bat, or lost to a winner who chose to bowl (false ==
        // false).
        SendIn(scoreContext.team1Score.tossWinner == isBatting ? scoreContext.team1Score : scoreContext.team2Score);
        onTeamsRoleSelected?.Invoke(scoreContext.GetSide(Batting), scoreContext.GetSide(Bowling));
    }

    public void StartInnings()
    {
        OpenInnings();
        Batting.battingInning = 1;
        onFirstInningStart?.Invoke();
    }

    public void ChangeInnings()
    {
        // Listeners run before the roles are swapped, so for them the batting team is still the
        // one whose innings has ended.
        onInningsChange?.Invoke();
        Batting.hasCompletedBatting = true;
        Bowling.hasCompletedFielding = true;
        scoreContext.nextBatsmanSelectionPending = false;
        scoreContext.isStrikeChangePending = false;
        scoreContext.enqueInningsChange = false;

        if (scoreContext.currentInning == 2)
        {
            scoreContext.RaiseScoreChange();
            scoreContext.RaiseMatchComplete();
            return;
        }

        // The argument is evaluated before the roles change, so SendIn keeps hold of the right
        // team. OpenInnings has to follow, because it takes its openers from the new batting side.
        SendIn(Bowling);
        OpenInnings();
        // The number changes only after OpenInnings, so listeners and prompts reached from there
        // still see the previous innings.
        scoreContext.currentInning = 2;
        Batting.battingInning = 2;
        scoreContext.RaiseFirstInningComplete();
        scoreContext.RaiseScoreChange();
    }

    public void StartFirstOverAuto() => ChangeBowler();

    public void ChangeBowler()
    {
        var next = scoreContext.nextBowlerDeterminer.DecideNextBowler(scoreContext);
        // Falls back on the first listed bowler when the chosen player has no bowling entry.
        StartBowlerOver(scoreContext.GetBowlerScoreByID(next.id) ?? Bowling.bowlers[0]);
    }

    public void StartBowlerOver(BowlerScore bowler)
    {
        scoreContext.hasStartedGame = true;
        // The first over of an innings has no outgoing bowler and no change of ends. Later, the
        // old bowler is cleared before the new one is marked, so the order of these steps matters
        // if both are the same entry.
        if (Batting.overs.Count > 0)
        {
            scoreContext.GetBowler()?.isBowling = false;
            ChangeEnds();
        }

        bowler.isBowling = true;
        // The over is in the book before the events go out, so listeners can already find it.
        Batting.overs.Add(new OverScore { bowlerId = bowler.bowlerId });
        onStartBowlerOver?.Invoke(bowler.bowlerId);
        scoreContext.RaiseBowlerChange(scoreContext.GetPlayer(scoreContext.GetBowlingTeam(), bowler.bowlerId));
        scoreContext.RaiseScoreChange();
    }

    /// <summary>Adds the next ball, unless the over has ended and the user must see the break or pick a bowler first.</summary>
    public void AddNewBall()
    {
        scoreContext.hasProcessedCurrentBall = false;
        // A pending batsman must come in before the ball is added, since the ball records the
        // striker's id.
        if (IsAutomatic && scoreContext.nextBatsmanSelectionPending)
        {
            GoToNextBatsman(skipEvent: true);
        }

        if (Batting.GetCurrentOver().GetValidBallCount() == OverScore.BallsPerOver)
        {
            // No ball is added on this path. The caller has to start the next over and then ask
            // for the ball again.
            if (!IsAutomatic)
            {
                BreakAfterOver();
                return;
            }

            ChangeBowler();
        }

        var ball = Batting.AddBall(Striker.batsmenId);
        scoreContext.isFreeHitEnqued = ball.isFreeHit;
        onAddNewBall?.Invoke(ball.isFreeHit);
        scoreContext.RaiseBallAdded(ball);
    }

    public void ProcessCurrentBall()
    {
        // A second call for the same ball does nothing, so its events are raised once.
        if (scoreContext.hasProcessedCurrentBall)
        {
            return;
        }

        var ball = CurrentBall;
        ball.isProcessed = true;
        scoreContext.hasProcessedCurrentBall = true;
        scoreContext.lastBallScore = ball;
        onProcessCurrentBall?.Invoke();
        scoreContext.RaiseScoreChange();
        scoreContext.RaiseBallProcessed(ball);

        // Runs after the events above, so their listeners do not yet see this ball's effect on
        // isCompleted or enqueInningsChange.
        SettleCompletedBall();
        if (scoreContext.enqueInningsChange && scoreContext.isPartialAutoplaying)
        {
            scoreContext.RaiseInningComplete();
        }
    }

    public void MarkCurrentBallAsReviewed(DRSStarter starter)
    {
        CurrentBall.isReviewed = true;
        CurrentBall.dRSStarter = starter;
    }

    // Also run after a review, which can end an innings that was going on, or reopen one that had ended.
    void SettleCompletedBall()
    {
        // A ball still in play is skipped, because ProcessCurrentBall settles it when it ends.
        if (CurrentBall.isProcessed)
        {
            var over = Batting.GetCurrentOver();
            over.isCompleted = over.GetValidBallCount() == OverScore.BallsPerOver;
            scoreContext.enqueInningsChange = scoreContext.IsCurrentInningComplete();
        }
    }

    void SendIn(TeamScore side)
    {
        side.SetRole(TeamRole.Batting);
        scoreContext.GetOpponents(side).SetRole(TeamRole.Bowling);
    }

    void OpenInnings()
    {
        // Openers are prompted for only when the user bats without autoplay; otherwise the first
        // two in the batting list go in, so the list needs at least two entries.
        if (!IsAutomatic && Batting.isUsersTeam)
        {
            Prompts.PromptBatsmanChoices(isSelectingOpeners: true);
        }
        else
        {
            SelectOpeningBatsmen(Batting.batsmen[0], Batting.batsmen[1]);
        }

        if (IsAutomatic)
        {
            StartFirstOverAuto();
        }
        else if (Bowling.isUsersTeam)
        {
            // Nobody has bowled in this innings yet, so no bowler is recorded as the last one.
            // When the computer bowls without autoplay, neither branch runs and the first over is
            // started separately.
            scoreContext.lastBowlerId = NoBowler;
            Prompts.PromptBolwerChoices();
        }
    }

    void BreakAfterOver()
    {
        if (Bowling.isUsersTeam)
        {
            // Recorded before the prompt opens, so whoever handles it can tell who bowled the over
            // just finished.
            scoreContext.lastBowlerId = Batting.GetCurrentOver().bowlerId;
            Prompts.PromptBolwerChoices();
        }
        else
        {
            Prompts.StartOverBreakUI();
        }
    }
}
