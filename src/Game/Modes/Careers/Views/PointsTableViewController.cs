namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>The table of a league stage, the player's club picked out.</summary>
public sealed class PointsTableViewController : Component
{
    /// <summary>Makes the row of a place in the table.</summary>
    public required Func<int, PointTableUI> makeRow;
    public required Label tournamentName;
    public required Color careerTeamColor, rowColor;

    readonly List<PointTableUI> entries = [];

    public void UpdatePointTable(Tournament tournament)
    {
        tournamentName.Text = tournament.name.ToUpperInvariant();
        entries.ForEach(row => row.SceneObject.Destroy());
        entries.Clear();
        var careerTeam = ApplicationStateController.instance.profile.career.teamId;
        foreach ((var place, var entry) in tournament.pointsTable.teams.Index())
        {
            var row = makeRow(place);
            var teamId = entry.team.id;

            // A renamed club's saved copy in the table keeps its old name, so the name and crest are read by id.
            row.teamName.Text = (TeamService.GetTeamById(teamId)?.name ?? entry.team.name).ToUpperInvariant();
            row.crest.Sprite = TeamService.GetTeamLogo(teamId);
            row.played.Text = $"{entry.played}";
            row.won.Text = $"{entry.won}";
            row.lost.Text = $"{entry.lost}";
            row.points.Text = $"{entry.points}";
            row.netRunRate.Text = $"{entry.NetRunRate():N3}";
            row.bg.Color = teamId == careerTeam ? careerTeamColor : rowColor;
            entries.Add(row);
        }
    }

    protected override void OnCreate() => CareerTournamentController.instance.onPointsTableUpdate += UpdatePointTable;

    protected override void OnEnable()
    {
        if (CareerTournamentController.instance.tournament is { } tournament)
        {
            UpdatePointTable(tournament);
        }
    }

    protected override void OnDestroy()
    {
        if (CareerTournamentController.instanceOrNull is { } controller)
        {
            controller.onPointsTableUpdate -= UpdatePointTable;
        }
    }
}
