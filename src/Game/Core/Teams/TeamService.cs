/*
 * Caches one list of teams per persistence type and answers lookups from it. A list is loaded on
 * the first query through Teams, replaced by ReloadTeams, and dropped with the others when
 * GameLoop raises onReset. Lookups by id or name search the career teams, while
 * GetInternationalTeams reads the shipped ones.
 */
namespace Ostrevin.Game.Core.Teams;

/// <summary>Looks up teams. The records are shared: to change one, edit and save a <see cref="TeamCollection"/>.</summary>
public static class TeamService
{
    static readonly Dictionary<TeamPersistanceType, List<Team>> teamsData = [];

    static TeamService() => GameLoop.onReset += teamsData.Clear;

    public static void LoadTeamsIfRequired(TeamPersistanceType type)
    {
        if (!teamsData.ContainsKey(type))
        {
            ReloadTeams(type);
        }
    }

    /// <summary>
    /// Puts newly loaded teams in the cache, so a Team held from before is no longer the one that
    /// lookups return.
    /// </summary>
    public static void ReloadTeams(TeamPersistanceType type) => teamsData[type] = TeamCollection.Load(type).teams;

    public static Team? GetTeamById(int teamId) => Teams(TeamPersistanceType.Career).Find(team => team.id == teamId);

    /// <summary>For ids taken from a fixture or a squad, where a missing team is a fault.</summary>
    public static Team RequireTeam(int teamId) => GetTeamById(teamId) ?? throw new InvalidOperationException($"Team with id {teamId} not found");

    public static Team? GetTeamByName(string name) =>
        Teams(TeamPersistanceType.Career).Find(team => team.name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static Texture? GetTeamLogo(Team team) => TeamLogos.Find(team.logo);

    public static Texture? GetTeamLogo(int teamId) => GetTeamById(teamId) is { } team ? GetTeamLogo(team) : null;

    public static List<Team> GetInternationalTeams() => Teams(TeamPersistanceType.Default).FindAll(team => team.isInternational);

    public static List<Team> GetLeagueTeams(int league, TeamPersistanceType type) => Teams(type).FindAll(team => team.league == league);

    /// <summary>
    /// Copies the list but not the teams, so a caller may sort or trim it without disturbing the
    /// cache.
    /// </summary>
    public static List<Team> GetAllTeams(TeamPersistanceType type) => [.. Teams(type)];

    /// <summary>
    /// Counts squad places: a player id listed in two squads counts twice.
    /// </summary>
    public static int GetTotalPlayerCount(TeamPersistanceType type) => Teams(type).Sum(team => team.players.Length);

    static List<Team> Teams(TeamPersistanceType type)
    {
        LoadTeamsIfRequired(type);
        return teamsData[type];
    }
}
