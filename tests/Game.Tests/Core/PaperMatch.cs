namespace Ostrevin.Game.Tests.Core;

/// <summary>
/// The Saffron Chariots (the user, batting first) against the Karakoram Ibex, scored by hand. Whenever the user is asked, the first choice
/// is taken.
/// </summary>
public sealed class PaperMatch : IMatchPrompts
{
    public PaperMatch(int overs = 2, bool isKnockOut = false)
    {
        var fixture = new Fixture { homeId = 1, awayId = 2, oversPerInning = overs, stadiumId = 8, isKnockOut = isKnockOut, higherRankedTeam = 2 };
        var context = MatchContext.instanceOrNull ?? new SceneObject("match").Add(new MatchContext());
        context.matchDetails = MatchDetails.For(fixture);
        context.PopulateWicketKeeper();
        Controller = ScoreController.instanceOrNull ?? new SceneObject("score").Add(new ScoreController());
        Scorer.prompts = this;
        Controller.StartNewMatch(context.matchDetails, ScoreContextType.Normal);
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

    /// <summary>Balls as a scorer writes them: runs, "W" bowled, "wd", "nb", "b4" byes; and "|" for the change of innings.</summary>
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

    void Record(string ball)
    {
        switch (ball)
        {
            case "W":
                Scorer.DismissBatsmen(DismissalType.Bowled, Dismissal.NoFielder, switchStrike: false);
                break;
            case "wd":
                Controller.GetCurrentBallScore().isWide = true;
                Controller.GetCurrentBallScore().AddRuns(1, RunType.Wide);
                break;
            case "nb":
                Controller.MarkBallAsNo();
                break;
            case "b4":
                Controller.AddRuns(4, RunType.Bye);
                break;
            case not "0":
                Controller.AddRuns(int.Parse(ball), ball switch { "4" => RunType.Four, "6" => RunType.Six, _ => RunType.Run });
                break;
        }
    }
}
