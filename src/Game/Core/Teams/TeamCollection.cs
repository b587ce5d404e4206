/*
 * Holds the teams with their version, loads them through ShippedData and saves the career copy. A
 * career copy is used only while its version equals the shipped one; otherwise the shipped teams
 * overwrite it. Check states the rules that a collection must meet.
 */
namespace Ostrevin.Game.Core.Teams;

/// <summary>Every team: as shipped, or the player's own copy.</summary>
public sealed class TeamCollection : IShipped, ICheckedRecord
{
    public const string fileName = "wccJIMFdSy9NCcv56Re19JYij6DDklRBkkxrDiPwvDm8zM8CU1uEwI0lpPNDFMBw.gd";
    public const string defaultTeamPath = "Gamedata/teams";

    public List<Team> teams = [];
    public string version = "";

    public static TeamCollection Load(TeamPersistanceType type) => ShippedData.Load<TeamCollection>(type, defaultTeamPath, fileName);

    /// <summary>
    /// Loads as Default, since Career could return the very copy being replaced.
    /// </summary>
    public static void ResetCareerTeams() => SaveFile.Write(fileName, Load(TeamPersistanceType.Default));

    public bool IsSameVersion(string shippedVersion) => version == shippedVersion;

    public void Save()
    {
        SaveFile.Write(fileName, this);
        // Comes after the write, because the reload reads the saved file.
        TeamService.ReloadTeams(TeamPersistanceType.Career);
    }

    void ICheckedRecord.Check(RecordFaults faults)
    {
        faults.Require(teams.Count > 0, "There are no teams");
        // TeamService returns the first team with an id, so a second one could not be reached by
        // it.
        faults.Require(teams.DistinctBy(team => team.id).Count() == teams.Count, "Two teams have one id");
        foreach (var team in teams)
        {
            faults.Require(team.players.Length >= Team.PlayersInEleven, $"Team {team.id} has {team.players.Length} players, fewer than eleven");
        }
    }
}
