namespace Ostrevin.Game.Core.Saves;

/// <summary>A saved record that knows what else must hold of it once read: ids that resolve, counts in range.</summary>
public interface ICheckedRecord
{
    void Check(RecordFaults faults);
}

/// <summary>Gathers what is wrong with a record that has been read. The store sets aside a record that has any.</summary>
public sealed class RecordFaults
{
    readonly List<string> found = [];

    public IReadOnlyList<string> Found => found;

    public void Require(bool holds, string fault)
    {
        if (!holds)
        {
            found.Add(fault);
        }
    }

    public void Team(int id, string what) => Require(TeamService.GetTeamById(id) is not null, $"{what} is team {id}, which is not known");

    public void Player(int id, string what) => Require(PlayerService.FindPlayer(id) is not null, $"{what} is player {id}, which is not known");

    public void Stadium(int id, string what) => Require(KnownStadiums.Contains(id), $"{what} is at ground {id}, which is not known");

    /// <summary>Only the lengths that have a par score can be played.</summary>
    public void Overs(int overs, string what) =>
        Require(GameSettings.parScoresPerBallsPerInnings.ContainsKey(overs * OverScore.BallsPerOver), $"{what} is {overs} overs, which no match lasts");

    public void Eleven(int count, string what) => Require(count == Core.Teams.Team.PlayersInEleven, $"{what} has {count} players, not eleven");
}
