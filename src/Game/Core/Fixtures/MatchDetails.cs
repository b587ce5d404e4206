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

    public bool IsOnline => fixture.matchMode == MatchMode.Network;

    /// <summary>Online the record that the side's device sent, which this one may not know; else the live record.</summary>
    public Team GetTeam(TeamType side) => IsOnline
        ? side == TeamType.Team1 ? homeTeam : awayTeam
        : TeamService.RequireTeam(side == TeamType.Team1 ? fixture.homeId : fixture.awayId);

    /// <summary>
    /// Online the record in the side's eleven, since both sides may hold the same ids; else the live record, not the copy in
    /// the eleven, so that upgrades bought during the match count at once.
    /// </summary>
    public Player GetPlayer(TeamType side, int id) => IsOnline
        ? GetPlayersBySide(side).Find(player => player.id == id) ?? throw new InvalidOperationException($"Player with id {id} not found")
        : PlayerService.GetPlayerById(id);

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
            faults.Eleven(eleven.Count, $"The eleven of team {team}");
            faults.Require(eleven.DistinctBy(player => player.id).Count() == eleven.Count, $"The eleven of team {team} names a player twice");

            // Online each side is the record its own device sent, which this one need not know.
            if (IsOnline)
            {
                continue;
            }
            faults.Team(team, "A side");
            foreach (var player in eleven)
            {
                faults.Player(player.id, $"A player of team {team}");
            }
        }
    }
}
