namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>One saved tournament in the list: its trophy, name, length, sides and how far it has come.</summary>
public sealed class TournamentListItem : Widget
{
    public required Button open, deleteTournament;
    public required Picture trophyPreview, tournamentProgress;
    public required Label tournamentName, overs, progressLabel;

    /// <summary>A cup's user side, or a series' host and guest.</summary>
    public required Picture userTeam, hostLogo, guestLogo;

    /// <summary>Fills the row from the tournament's entry, which is all the list reads.</summary>
    public void UpdateTournamentDisplay(TournamentCollectionEntry entry, Texture? trophy, bool isUnderWay)
    {
        tournamentName.Text = entry.name.ToUpperInvariant();
        var isSeries = entry.tournamentType == TournamentType.Bilateral;
        foreach (var shown in new SceneObject[] { trophyPreview.SceneObject, overs.SceneObject, tournamentProgress.Box.Parent!.SceneObject, userTeam.SceneObject, hostLogo.SceneObject, guestLogo.SceneObject })
        {
            shown.SetActive(!entry.isUnreadable);
        }

        if (entry.isUnreadable)
        {
            progressLabel.Text = "CANNOT BE READ";
            return;
        }

        trophyPreview.Sprite = trophy;
        overs.Text = TournamentWording.Overs(entry.oversPerInning);
        tournamentProgress.Fill = entry.progress;
        progressLabel.Text = isUnderWay ? "MATCH UNDER WAY" : TournamentWording.Progress(entry);
        userTeam.SceneObject.SetActive(!isSeries);
        hostLogo.SceneObject.SetActive(isSeries);
        guestLogo.SceneObject.SetActive(isSeries);
        userTeam.Sprite = TeamService.GetTeamLogo(entry.userTeam);
        if (isSeries && entry.sides is [var host, var guest])
        {
            hostLogo.Sprite = TeamService.GetTeamLogo(host);
            guestLogo.Sprite = TeamService.GetTeamLogo(guest);
        }
    }
}
