/*
 * Turns a scorebook into a FixtureResult, either from the runs or by awarding the match to a given
 * side. Of names a winner only when the second innings is complete, comparing the side now batting
 * with the one now bowling; level scores go to SettleTie. NameWinner fills in both winner and
 * loser, by team id and by side, because online the two ids may be equal.
 */
namespace Ostrevin.Game.Core.Scoring;

/// <summary>Reads the result of a match from its scorebook.</summary>
public static class MatchVerdict
{
    /// <summary>A match still in progress gives a result without a winner.</summary>
    public static FixtureResult Of(ScoreContext score)
    {
        // Before the second innings the result carries only the kind of contest, without the
        // scores.
        if (score.currentInning != 2)
        {
            return new FixtureResult { fixtureResultType = score.scoreContextType };
        }

        var result = WithScores(score);
        if (!score.IsCurrentInningComplete())
        {
            return result;
        }

        var (chasing, defending) = (score.GetBattingTeam(), score.GetBowlingTeam());
        var lead = chasing.GetTotalRuns() - defending.GetTotalRuns();
        if (lead > 0)
        {
            NameWinner(result, score, chasing);
            result.isWonChasing = true;
            // A chase won with 4 wickets down gives 10 - 4 = 6; in a super over, 1 down gives 2 -
            // 1 = 1.
            result.wicketMargin = score.WicketsPerInnings - chasing.GetWickets();
        }
        else if (lead < 0)
        {
            NameWinner(result, score, defending);
            result.isWonDefending = true;
            // The lead is negative here: 140 chasing 150 gives -10, a margin of 10.
            result.runsMargin = -lead;
        }
        else
        {
            SettleTie(result, score);
        }

        return result;
    }

    /// <summary>A win for the given side whatever the score, without a margin.</summary>
    public static FixtureResult AwardedTo(ScoreContext score, TeamScore winner)
    {
        var result = WithScores(score);
        NameWinner(result, score, winner);
        result.isWonChasing = winner == score.GetBattingTeam();
        result.isWonDefending = !result.isWonChasing;
        return result;
    }

    static FixtureResult WithScores(ScoreContext score) =>
        new() { fixtureResultType = score.scoreContextType, homeScore = score.team1Score, awayScore = score.team2Score };

    static void SettleTie(FixtureResult result, ScoreContext score)
    {
        var fixture = score.currentFixture;
        result.isTied = true;
        result.hasResult = fixture.isKnockOut;
        // Stands for a tie outside a knock-out; in a knock-out NameWinner overwrites it below.
        result.winner = result.looser = FixtureResult.Nobody;
        if (fixture.isKnockOut)
        {
            // A knock-out tie goes to the higher-ranked side and stays marked as tied, with no
            // margin.
            NameWinner(result, score, fixture.higherRankedTeam == fixture.homeId ? score.team1Score : score.team2Score);
        }
    }

    static void NameWinner(FixtureResult result, ScoreContext score, TeamScore winner)
    {
        var loser = score.GetOpponents(winner);
        result.winner = winner.teamId;
        result.looser = loser.teamId;
        result.winnerType = score.GetSide(winner);
        result.looserType = score.GetSide(loser);
    }
}
