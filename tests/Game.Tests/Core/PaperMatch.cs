namespace Ostrevin.Game.Tests.Core;

/// <summary>
/// The Saffron Chariots (the user, batting first) against the Karakoram Ibex, scored by hand. Whenever the user is asked, the first choice
/// is taken.
/// </summary>
public sealed class PaperMatch : IMatchPrompts
{
    public PaperMatch(int overs = 2, bool isKnockOut = false, ScoreContextType kind = ScoreContextType.Normal)
    {
        var fixture = new Fixture { homeId = 1, awayId = 2, oversPerInning = overs, stadiumId = 8, isKnockOut = isKnockOut, higherRankedTeam = 2 };
        var context = MatchContext.instanceOrNull ?? new SceneObject("match").Add(new MatchContext());
        context.matchDetails = MatchDetails.For(fixture);
        context.PopulateWicketKeeper();
        Controller = ScoreController.instanceOrNull ?? new SceneObject("score").Add(new ScoreController());
        Scorer.prompts = this;
        Controller.StartNewMatch(context.matchDetails, kind);
        Scorer.UpdateTossResult(hasPlayerWon: true);
        Scorer.SelectTeamRoles(isBatting: true);
        Controller.StartInnings();
    }

    public ScoreController Controller { get; }

    public ScoreContextMutationService Scorer => Controller.scoreMutationService;

    public ScoreContext Score => Controller.scoreContext;

    public TeamScore Batting => Score.GetBattingTeam();

    public Action? AfterBall { get; set; }

    public bool IsLocal => true;

    /// <summary>
    /// Balls as a scorer writes them: runs off the bat; "W" bowled, "c" caught, "lbw", "st" stumped; "b2" byes; "wd", or "wd2" for a wide
    /// with two more run; "nb", "nb4" with four off the bat, "nbb1" with a bye; "1rs" one run and the striker run out going for the
    /// next, "0rn" the non-striker; and "|" for the change of innings.
    /// </summary>
    public PaperMatch Bowl(string balls)
    {
        foreach (var ball in balls.Split(' '))
        {
            if (ball == "|")
            {
                Scorer.ChangeInnings();
                continue;
            }

            StartBall();
            Record(ball);
            Controller.MarkBallAsComplete();
            AfterBall?.Invoke();
        }

        return this;
    }

    public void StartBall()
    {
        if (Score.nextBatsmanSelectionPending)
        {
            Scorer.GoToNextBatsman(skipEvent: false);
        }

        var before = Batting.GetTotalBalls();
        Controller.StartNewBall();
        if (Batting.GetTotalBalls() == before)
        {
            Controller.StartNewBall();
        }
    }

    public void PromptBatsmanChoices(bool isSelectingOpeners)
    {
        if (isSelectingOpeners)
        {
            Controller.SelectOpeningBatsmen(Batting.batsmen[0], Batting.batsmen[1]);
        }
        else
        {
            Controller.SelectNextBatsman(Scorer.GetNextBatsmanInSquence()!);
        }
    }

    public void PromptBolwerChoices() => Scorer.ChangeBowler();

    public void StartOverBreakUI() => Scorer.ChangeBowler();

    int Fielder => Score.GetBowlingTeam().bowlers[4].bowlerId;

    void Record(string ball)
    {
        switch (ball)
        {
            case "W" or "lbw" or "st" or "c":
                var kind = ball switch { "W" => DismissalType.Bowled, "lbw" => DismissalType.LBW, "st" => DismissalType.Stumped, _ => DismissalType.Caught };
                Scorer.DismissBatsmen(kind, kind == DismissalType.Caught ? Fielder : Dismissal.NoFielder, switchStrike: false);
                break;
            case ['w', 'd', .. var run]:
                // The game books what is run off no bat as byes until it calls the ball wide.
                Byes(run);
                Controller.GetCurrentBallScore().MarkWide();
                break;
            case ['n', 'b', 'b', .. var byes]:
                Controller.MarkBallAsNo();
                Byes(byes);
                break;
            case ['n', 'b', .. var offTheBat]:
                Controller.MarkBallAsNo();
                Record(offTheBat is "" ? "0" : offTheBat);
                break;
            case ['b', .. var byes]:
                Byes(byes);
                break;
            case [var run, 'r', var who]:
                // Going for one more than he completed, so the striker is short of the far end after an even number.
                var completed = run - '0';
                if (completed > 0)
                {
                    Controller.AddRuns(completed, RunType.Run);
                }

                Scorer.RunoutBatsmen(who == 's' ? BatsmanRole.Striker : BatsmanRole.NonStriker, completed % 2 == 0, Fielder);
                break;
            case not "0":
                Controller.AddRuns(int.Parse(ball), ball switch { "4" => RunType.Four, "6" => RunType.Six, _ => RunType.Run });
                break;
        }
    }

    void Byes(string runs)
    {
        if (runs is not "")
        {
            Controller.AddRuns(int.Parse(runs), RunType.Bye);
        }
    }
}
