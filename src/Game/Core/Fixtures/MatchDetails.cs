namespace Ostrevin.Game.Core.Fixtures;

/// <summary>A fixture with both teams and their elevens in batting order: what the menu hands to the match.</summary>
public sealed class MatchDetails : ICheckedRecord
{
    public Fixture fixture = null!;
    public Team homeTeam = null!;
    public Team awayTeam = null!;
    public List<Player> homeTeamPlayers = [];
    public List<Player> awayTeamPlayers = [];

    /// <summary>The details of a fixture in which each team fields the first eleven of its squad.</summary>
    public static MatchDetails For(Fixture fixture) => new()
    {
        fixture = fixture,
        homeTeam = TeamService.RequireTeam(fixture.homeId),
        awayTeam = TeamService.RequireTeam(fixture.awayId),
        homeTeamPlayers = PlayerService.GetPlayers(fixture.homeId)[..Team.PlayersInEleven],
        awayTeamPlayers = PlayerService.GetPlayers(fixture.awayId)[..Team.PlayersInEleven],
    };

    /// <summary>The live record, not the copy in the eleven, so that upgrades bought during the match count at once.</summary>
    public Player GetPlayerById(int id) => PlayerService.GetPlayerById(id);

    public List<Player> GetPlayersByTeam(int team) => team == fixture.homeId ? homeTeamPlayers : awayTeamPlayers;

    public List<Player> GetPlayersBySide(TeamType side) => side == TeamType.Team1 ? homeTeamPlayers : awayTeamPlayers;

    void ICheckedRecord.Check(RecordFaults faults)
    {
        faults.Require((homeTeam.id, awayTeam.id) == (fixture.homeId, fixture.awayId),
            $"The fixture is of teams {fixture.homeId} and {fixture.awayId}, the details of {homeTeam.id} and {awayTeam.id}");
        // Online each player brings his own side, and both may bring the same one.
        faults.Require(fixture.homeId != fixture.awayId || fixture.matchMode == MatchMode.Network, $"Team {fixture.homeId} plays itself");
        faults.Overs(fixture.oversPerInning, "The match");
        faults.Stadium(fixture.stadiumId, "The match");
        foreach (var (team, eleven) in new[] { (fixture.homeId, homeTeamPlayers), (fixture.awayId, awayTeamPlayers) })
        {
            faults.Team(team, "A side");
            faults.Eleven(eleven.Count, $"The eleven of team {team}");
            foreach (var player in eleven)
            {
                faults.Player(player.id, $"A player of team {team}");
            }
        }
    }
}
