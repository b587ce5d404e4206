namespace Ostrevin.Playtest.Online;

/// <summary>A club founded on this device alone, as a career founds one: the other device knows none of its players.</summary>
static class NewSide
{
    public static Team Found()
    {
        var collection = TeamCollection.Load(TeamPersistanceType.Career);
        var team = new Team
        {
            // Markup in a name that came from another device must be drawn as it stands.
            name = "<size=90>FOUNDERS XI",
            abbreviation = "FOU",
            id = collection.teams.Count + 1,
            jersey = CareerTeamSelector.GetTeamJersey(),
            jerseyTexture = "99",
            logo = TeamLogos.Names.Order(StringComparer.Ordinal).Last(),
            players = CareerTeamSelector.GetPlayers(),
        };
        collection.teams.Add(team);
        collection.Save();
        TeamService.ReloadTeams(TeamPersistanceType.Career);
        return team;
    }
}
