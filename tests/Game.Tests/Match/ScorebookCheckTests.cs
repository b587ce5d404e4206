/*
 * Checks when a received scorebook may follow the one a device already holds. PaperMatch writes
 * the host's book from a short script, Copy takes snapshots of it, and ScorebookCheck.Fault
 * returns null for a good successor or a text naming what is wrong. The tests look for parts of
 * that text, so rewording a fault breaks them.
 */
using Ostrevin.Game.Tests.Core;

namespace Ostrevin.Game.Tests.Match;

public sealed class ScorebookCheckTests : StageTest
{
    [Fact]
    public void TheHostsLaterBooksCarryOnAndABallsBookSettlesOneBall()
    {
        var host = new PaperMatch().Bowl("4 wd 1 W 2");
        var mine = Copy(host);
        Assert.Null(ScorebookCheck.Fault(mine, Copy(host), mostNewBalls: 0));
        host.Bowl("1");
        Assert.Null(ScorebookCheck.Fault(mine, Copy(host), mostNewBalls: 1));

        // A guest back from a drop is sent the book whole, many balls on and into the next innings.
        host.Bowl("6 0 | 0 4");
        // Without mostNewBalls, any number of new balls may arrive at once.
        Assert.Null(ScorebookCheck.Fault(mine, Copy(host)));
        // One ball, then two, then two in the next innings make five since mine was copied.
        Assert.Contains("settles 5 balls", ScorebookCheck.Fault(mine, Copy(host), mostNewBalls: 1));
    }

    [Theory]
    [InlineData("an empty book", "teams 0 and 0")]
    [InlineData("a settled ball gone", "lost balls")]
    [InlineData("a settled ball scored again", "lost balls")]
    [InlineData("a third innings", "innings 3")]
    [InlineData("runs that no ball makes", "runs that no ball makes")]
    [InlineData("a bowler of neither side", "neither side")]
    [InlineData("a review given back", "reviews back")]
    [InlineData("eleven wickets", "more wickets")]
    public void ABookThatDoesNotCarryOnFromThisOneIsRefused(string sent, string fault)
    {
        var host = new PaperMatch().Bowl("4 wd 1 W 2");
        var mine = Copy(host);
        var received = Copy(host);
        var balls = received.team1Score.overs[0].balls;
        switch (sent)
        {
            case "an empty book":
                received = Json.Read<ScoreContext>("{}");
                break;
            case "a settled ball gone":
                balls.RemoveAt(0);
                break;
            case "a settled ball scored again":
                balls[0].runs[0].total = 6;
                break;
            case "a third innings":
                received.currentInning = 3;
                break;
            case "runs that no ball makes":
                balls[^1].runs.Add(new Run { type = RunType.Run, total = 400 });
                break;
            case "a bowler of neither side":
                balls[^1].bowlerId = 99999;
                break;
            case "a review given back":
                // The held book is changed here, not the received one: with none left, the host's
                // count looks like a review returned.
                mine.team2Score.bowlingReview = 0;
                break;
            case "eleven wickets":
                // Borrows the ids of a real ball, so that the number of wickets is the fault found
                // and not an unknown player.
                balls.AddRange(Enumerable.Range(0, 11).Select(_ => new BallScore { hasWicket = true, batsmenId = balls[0].batsmenId, bowlerId = balls[0].bowlerId }));
                break;
        }

        Assert.Contains(fault, ScorebookCheck.Fault(mine, received));
    }

    /// <summary>
    /// Each copy is independent, so spoiling one leaves the others intact.
    /// </summary>
    static ScoreContext Copy(PaperMatch host) => Json.Read<ScoreContext>(Json.Write(host.Score));
}
