/*
 * Checks that a scorebook agrees with itself and with its fixture, handing each rule to the given
 * RecordFaults with a text that describes the breach. It goes from the match as a whole to each
 * side's players.
 */
namespace Ostrevin.Game.Core.Scorebook;

public sealed partial class ScoreContext
{
    void ICheckedRecord.Check(RecordFaults faults)
    {
        // GetParScore takes any innings but the first for a chase.
        faults.Require(currentInning is 1 or 2, $"The innings is the {currentInning}th");
        faults.Overs(oversPerInnings, "The innings");
        // Online, both sides may be the same team.
        faults.Require(team1Score.teamId != team2Score.teamId || matchMode == MatchMode.Network, $"Team {team1Score.teamId} plays itself");
        faults.Require((currentFixture.homeId, currentFixture.awayId) == (team1Score.teamId, team2Score.teamId),
            $"The fixture is of teams {currentFixture.homeId} and {currentFixture.awayId}, the score of {team1Score.teamId} and {team2Score.teamId}");
        faults.Require(matchMode == currentFixture.matchMode, $"The score is of a {matchMode} match, its fixture of a {currentFixture.matchMode} one");
        foreach (var side in new[] { team1Score, team2Score })
        {
            faults.Team(side.teamId, "A side");
            faults.Eleven(side.batsmen.Length, $"The batting of team {side.teamId}");
            faults.Eleven(side.bowlers.Length, $"The bowling of team {side.teamId}");
            // TeamScore.For enters the same eleven as batsmen and bowlers, so Distinct checks each
            // id once.
            foreach (var id in side.batsmen.Select(entry => entry.batsmenId).Concat(side.bowlers.Select(entry => entry.bowlerId)).Distinct())
            {
                faults.Player(id, $"A player of team {side.teamId}");
            }
        }
    }
}
