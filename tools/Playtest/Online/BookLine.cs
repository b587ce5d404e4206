namespace Ostrevin.Playtest.Online;

/// <summary>
/// What both devices' books must agree on after every processed ball, as named fields in one line: the score of each side, the
/// batsmen in, the bowler, every dismissal and the reviews left.
/// </summary>
public static class BookLine
{
    public static string Of(ScoreContext book)
    {
        var batting = book.GetBattingTeam();
        var fields = new List<(string, object)>
        {
            ("book", book.scoreContextType),
            ("innings", book.currentInning),
            ("processed", book.team1Score.overs.Concat(book.team2Score.overs).Sum(over => over.balls.Count(ball => ball.isProcessed))),
            ("striker", book.GetStriker()?.batsmenId ?? -1),
            ("nonStriker", book.GetNonStriker()?.batsmenId ?? -1),
            ("bowler", book.GetBowler()?.bowlerId ?? -1),
            ("batting", book.GetSide(batting)),
        };
        foreach (var (name, side) in new[] { ("home", book.team1Score), ("away", book.team2Score) })
        {
            fields.Add(($"{name}.runs", side.GetTotalRuns()));
            fields.Add(($"{name}.extras", side.GetExtraRuns()));
            fields.Add(($"{name}.wickets", side.GetWickets()));
            fields.Add(($"{name}.balls", side.GetValidBalls()));
            fields.Add(($"{name}.overs", side.overs.Count));
            fields.Add(($"{name}.dismissals", string.Join(",", side.overs.SelectMany(over => over.balls)
                .Where(ball => ball.dismissal is not null).Select(ball => $"{ball.dismissal!.dismissalType}:{ball.dismissal.batsmenId}"))));
            fields.Add(($"{name}.reviews", $"{side.battingReview}/{side.bowlingReview}"));
        }
        return string.Join(' ', fields.Select(field => $"{field.Item1}={field.Item2}"));
    }

    /// <summary>The first field in which two lines differ, or null.</summary>
    public static string? FirstDifference(string one, string other)
    {
        var theirs = other.Split(' ').Select(field => field.Split('=', 2)).ToDictionary(parts => parts[0], parts => parts.Length > 1 ? parts[1] : "");
        foreach (var parts in one.Split(' ').Select(field => field.Split('=', 2)))
        {
            var value = parts.Length > 1 ? parts[1] : "";
            if (!theirs.TryGetValue(parts[0], out var their) || their != value)
            {
                return $"{parts[0]}: {value} against {their ?? "nothing"}";
            }
        }
        return null;
    }
}
