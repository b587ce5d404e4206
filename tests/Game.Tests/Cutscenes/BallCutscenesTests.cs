/*
 * Checks which cutscenes BallCutscenes.For picks for a ball, in what order, and how long the first
 * one waits. Each row describes a ball in words, which the test turns into a BallScore, a marker
 * lookup and a list of milestones.
 */
namespace Ostrevin.Game.Tests.Cutscenes;

public class BallCutscenesTests
{
    const int Striker = 7;

    [Theory]
    [InlineData("dot", "", 0)]
    [InlineData("wide", "Umpire wide", 1)]
    [InlineData("no-ball six", "Umpire no-ball, Umpire six, NoBallReplay BowlingStep", 1)]
    [InlineData("four 50", "Umpire four, Batsmen HalfCentury", 2)]
    [InlineData("crossed 100", "NonStrikerBatsman Century", 0)]
    [InlineData("six 150 Team-200", "Umpire six", 2)]
    [InlineData("Bowled", "Bowler Celebrate", 1)]
    [InlineData("Caught", "Fielder Celebrate", 0)]
    [InlineData("Caught appealed", "Umpire out", 2)]
    [InlineData("LBW appealed", "Umpire out", 1)]
    [InlineData("Runout appealed RunoutAttempted", "Umpire out, RunoutAttemptReplay Wicket", 2)]
    [InlineData("appealed wide Stumped-marker", "Umpire not-out, Umpire wide, StumpOutAttemptReplay Wicket", 3)]
    public void ABallEarnsItsCutscenesInOrder(string happened, string shown, float pause)
    {
        var facts = happened.Split(' ');
        var ball = new BallScore
        {
            batsmenId = facts.Contains("crossed") ? Striker + 1 : Striker,
            isWide = facts.Contains("wide"),
            isNoBall = facts.Contains("no-ball"),
            isAppealed = facts.Contains("appealed"),
        };
        ball.AddRuns(0, facts.Contains("six") ? RunType.Six : facts.Contains("four") ? RunType.Four : RunType.Dot);
        // Only the first word can name a dismissal, so "Stumped-marker" at the end of its row
        // leaves the batsman in.
        if (Enum.TryParse(facts[0], out DismissalType dismissal))
        {
            ball.MarkDismissal(dismissal, Dismissal.NoFielder);
        }

        // Words ending in a digit are milestones, such as "50" or "Team-200".
        var milestones = facts.Where(fact => char.IsDigit(fact[^1]));
        // Markers match by prefix, so a word may carry a suffix after the marker's name.
        var events = BallCutscenes.For(ball, marker => facts.Any(fact => fact.StartsWith($"{marker}")), milestones, Striker);

        Assert.Equal(shown, string.Join(", ", events.Select(cutscene => $"{cutscene.target} {cutscene.action}")));
        // Only the first cutscene's wait is compared, and an empty list counts as zero.
        Assert.Equal(pause, events.FirstOrDefault()?.waitSeconds ?? 0);
    }
}
