/*
 * Compares the score after a ball with the milestones already reached, in the order team total,
 * wickets, batsman, bowler, and returns one determination for each that has come up. The record of
 * what was announced lives in the score objects, not here: Passes moves their milestone fields on
 * by reference. Determine therefore changes the score it reads, and needs the ball to be in that
 * score beforehand.
 */
namespace Ostrevin.Game.Core.Judgement;

/// <summary>Finds the milestones that a completed ball has brought up, each only once.</summary>
public sealed class ScoreEventDeterminer(ScoreController scoreController) : AIDeterminer
{
    const int scoreMilestoneStep = 50;
    const int wicketMilestoneStep = 5;

    /// <summary>The batsman who faced the last ball looked at.</summary>
    public BatsmenScore? batsmenScore;

    public AIDetermination[] Determine(BallScore ball)
    {
        var score = scoreController.scoreContext;
        var batting = score.GetBattingTeam();
        List<AIDetermination> found = [];

        if (Passes(ref batting.lastMilestone, batting.GetTotalRuns(), scoreMilestoneStep))
        {
            found.Add(MakeDetermination($"Team-{batting.lastMilestone}", EventConfig.AIEvents["team-score-milestone"], "Score"));
        }

        if (batting.GetWickets() == score.WicketsPerInnings)
        {
            found.Add(MakeDetermination("all-out", EventConfig.AIEvents["all-out"], "Team"));
        }

        batsmenScore = score.GetBatsmenScoreById(ball.batsmenId);
        if (batsmenScore is { } batsman && Passes(ref batsman.lastMilestone, batsman.GetRuns(batting), scoreMilestoneStep))
        {
            found.Add(MakeDetermination($"{batsman.lastMilestone}", EventConfig.AIEvents["batsmen-score-milestone"], ""));
        }

        if (ball.hasWicket && score.GetBowler() is { } bowler
            && Passes(ref bowler.wicketMilestone, bowler.GetWickets(batting), wicketMilestoneStep))
        {
            found.Add(MakeDetermination($"{bowler.wicketMilestone}", EventConfig.AIEvents["bowler-wicket-milestone"], "Bowler"));
        }

        // Saved after the checks, so that the milestones just moved on are stored with the score
        // and are not announced again after a reload.
        scoreController.SaveScore();
        return [.. found];
    }

    public AIDetermination MakeDetermination(string action, int priority, string target) =>
        new() { action = action, priority = priority, target = target };

    /// <summary>
    /// Moves the milestone on by one step at most: from 0 with a step of 50, a figure of 49 returns
    /// false, while 53 stores 50 and returns true, after which 100 is needed.
    /// </summary>
    static bool Passes(ref int milestone, int figure, int step)
    {
        if (figure < milestone + step)
        {
            return false;
        }

        milestone += step;
        return true;
    }
}
