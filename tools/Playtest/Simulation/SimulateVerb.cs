/*
 * Adds a command that simulates a number of drawn fixtures and reports averages, the stronger
 * side's share of wins and the speed. Create opens a seeded session and hands over to Run, which
 * sets the stage once, then draws and plays one fixture per pass. Run adds up totals and divides
 * them by the number of matches at the end.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ostrevin.Playtest.Simulation;

/// <summary>Plays many matches on paper, to see whether the simulator's scores look like cricket.</summary>
public static class SimulateVerb
{
    public static Command Create()
    {
        var matches = Verb.Option("--matches", 200, "How many matches to play");
        var overs = Verb.Option("--overs", 20, "Overs in an innings").AcceptOnlyFromAmong("1", "2", "5", "10", "20");
        var seed = Verb.Option("--seed", 1, "The random seed");
        return Verb.Create("simulate", "Plays shipped teams against each other through the scorebook", [matches, overs, seed], arguments =>
        {
            using var session = new Session(arguments.GetValue(seed), dataFolder: arguments.GetValue(Verb.DataDirectory));
            // Zero or a negative number becomes one match, which keeps Run from dividing by zero.
            return Run(Math.Max(1, arguments.GetValue(matches)), arguments.GetValue(overs));
        });
    }

    public static SimulationReport Run(int matches, int overs)
    {
        Simulations.SetStage(overs);
        var (runs, wickets, strongerWins) = (0.0, 0.0, 0.0);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < matches; i++)
        {
            var fixture = Simulations.DrawFixture();
            var firstInnings = Simulations.Play(fixture).GetBattingTeamScore(1);
            runs += firstInnings.GetTotalRuns();
            wickets += firstInnings.GetWickets();
            // Sides of equal strength count the home side as the stronger.
            var stronger = Strength(fixture.homeId) >= Strength(fixture.awayId) ? fixture.homeId : fixture.awayId;
            // A match without a result, or without a winner, adds nothing but still counts in the
            // divisor. With 120 such wins in 200 matches the share is 0.6.
            strongerWins += fixture.result?.winner == stronger ? 1 : 0;
        }

        // The cast drops the fraction: 200 matches in 0.7 seconds give 285.
        var perSecond = (int)(matches / clock.Elapsed.TotalSeconds);
        return new SimulationReport(matches, runs / matches, wickets / matches, strongerWins / matches, perSecond);
    }

    static int Strength(int teamId) => TeamService.RequireTeam(teamId).batting + TeamService.RequireTeam(teamId).bowling;
}

/// <summary>The means are those of the first innings.</summary>
public sealed record SimulationReport(int Matches, double MeanRuns, double MeanWickets, double StrongerSideWins, int MatchesPerSecond);
