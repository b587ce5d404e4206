/*
 * Writes the processed balls of both innings in the order bowled, then the result text. It reads
 * finished state, so it is called after the match has been played and before it is disposed.
 */
namespace Ostrevin.Playtest.Matches;

/// <summary>Every ball of a finished match, one line each, so that two runs of one seed can be compared with a plain diff.</summary>
public static class Scorecard
{
    public static void Write(BotMatch match, string path)
    {
        using var file = new StreamWriter(path);
        for (var innings = 1; innings <= 2; innings++)
        {
            var side = match.MainScore.GetBattingTeamScore(innings);
            // The over number is the index in the list, so an innings begins with over 0.
            foreach (var (over, number) in side.overs.Select((over, number) => (over, number)))
            {
                foreach (var ball in over.balls.Where(ball => ball.isProcessed))
                {
                    var runs = string.Join(' ', ball.runs.Select(run => $"{run.type}:{run.total}"));
                    var wicket = ball.dismissal is { } out_ ? $"{out_.dismissalType} of {out_.batsmenId} by {out_.dismissalPlayer}" : "-";
                    var extras = (ball.isWide ? "wide " : "") + (ball.isNoBall ? "no-ball " : "") + (ball.isFreeHit ? "free-hit" : "");
                    // Trim drops the space left after "wide" or "no-ball" when nothing follows it.
                    file.WriteLine($"{innings} {number}: bowler {ball.bowlerId} striker {ball.batsmenId} | {runs} | {extras.Trim()} | {wicket}");
                }
            }
        }

        file.WriteLine(PostGameController.instance.matchResultText.Text);
    }
}
