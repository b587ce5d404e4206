namespace Ostrevin.Game.Modes.Careers.Views;

/// <summary>The table of a league stage, or of one group of it, the user's side picked out.</summary>
public sealed class PointsTableViewController : Component
{
    /// <summary>Makes the row of a place in the table.</summary>
    public required Func<int, PointTableUI> makeRow;
    public required Label tournamentName;
    public required Color careerTeamColor, rowColor;

    /// <summary>The group whose table this shows, or -1 for the whole tournament's.</summary>
    public int group = -1;

    readonly List<PointTableUI> entries = [];

    public void UpdatePointTable(Tournament tournament)
    {
        var shown = group >= 0 && group < tournament.groupStages.Count ? tournament.groupStages[group] : null;
        tournamentName.Text = shown?.groupName ?? tournament.name.ToUpperInvariant();
        entries.ForEach(row => row.SceneObject.Destroy());
        entries.Clear();
        var userTeam = ShownTournament.Current.shownUserTeam;
        foreach ((var place, var entry) in (shown?.pointsTable ?? tournament.pointsTable).teams.Index())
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
            row.bg.Color = teamId == userTeam ? careerTeamColor : rowColor;
            entries.Add(row);
        }
    }

    protected override void OnCreate() => CareerTournamentController.instance.onPointsTableUpdate += ShowIfOnShow;

    protected override void OnEnable()
    {
        if (ShownTournament.Current.shownTournament is { } tournament)
        {
            UpdatePointTable(tournament);
        }
    }

    protected override void OnDestroy()
    {
        if (CareerTournamentController.instanceOrNull is { } controller)
        {
            controller.onPointsTableUpdate -= ShowIfOnShow;
        }
    }

    // The career's search goes on behind the custom tournaments' screens, and must not fill their table with its own.
    void ShowIfOnShow(Tournament tournament)
    {
        if (tournament == ShownTournament.Current.shownTournament)
        {
            UpdatePointTable(tournament);
        }
    }
}
