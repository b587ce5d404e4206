namespace Ostrevin.Game.Modes.Tournaments.Screens;

/// <summary>
/// The saved tournaments that are not complete, drawn from their entries alone at every showing, so one created, finished or
/// deleted since is right; each opens its page or, after a question, is deleted.
/// </summary>
public sealed class TournamentListingUIController : Component
{
    public required SingleTournamentController tournamentController;
    public required MenuFlowController flow;
    public required TrophyPreviewGenerator trophyPreviewGenerator;

    /// <summary>Makes the row of a place in the list.</summary>
    public required Func<int, TournamentListItem> makeRow;
    public required Box listingContainer;
    public required SceneObject emptyNotice;

    /// <summary>Asks before a tournament is deleted, naming it.</summary>
    public required SceneObject deleteQuestion;
    public required Label deleteQuestionText;
    public required Button confirmDelete, cancelDelete;

    public readonly List<TournamentListItem> spawnedListingItem = [];

    string? pendingDelete;

    public void ListTournaments()
    {
        spawnedListingItem.ForEach(row => row.SceneObject.Destroy());
        spawnedListingItem.Clear();
        trophyPreviewGenerator.DisableTrophyViews();
        var store = tournamentController.store;
        foreach (var entry in store.Entries.Where(entry => !entry.isComplete))
        {
            var row = makeRow(spawnedListingItem.Count);
            var fileName = entry.fileName;
            row.UpdateTournamentDisplay(entry, trophyPreviewGenerator.GetTrophyTexture(entry.tournamentType), store.MatchUnderWay == entry);
            if (!entry.isUnreadable)
            {
                trophyPreviewGenerator.EnableTrophyView(entry.tournamentType);
                row.open.onClick = () => Open(fileName);
            }

            row.deleteTournament.onClick = () => AskToDelete(fileName, entry.name);
            spawnedListingItem.Add(row);
        }

        emptyNotice.SetActive(spawnedListingItem.Count == 0);
        listingContainer.Size = listingContainer.Size with
        {
            Y = spawnedListingItem.Count == 0 ? 0 : spawnedListingItem[^1].Box.Height / 2 - spawnedListingItem[^1].Box.Position.Y,
        };
    }

    public void DeleteTournament()
    {
        deleteQuestion.SetActive(false);
        if (pendingDelete is { } fileName)
        {
            pendingDelete = null;
            tournamentController.Delete(fileName);
            ListTournaments();
        }
    }

    protected override void OnCreate()
    {
        confirmDelete.onClick += DeleteTournament;
        cancelDelete.onClick += CancelDelete;
    }

    protected override void OnEnable()
    {
        tournamentController.isOnShow = true;
        deleteQuestion.SetActive(false);
        ListTournaments();
    }

    protected override void OnDisable() => trophyPreviewGenerator.DisableTrophyViews();

    void CancelDelete()
    {
        pendingDelete = null;
        deleteQuestion.SetActive(false);
    }

    void AskToDelete(string fileName, string name)
    {
        pendingDelete = fileName;
        deleteQuestionText.Text = $"DELETE {name.ToUpperInvariant()}? Its results and any match of it under way are lost.";
        deleteQuestion.SetActive(true);
    }

    // A file found unreadable only now is listed as such from here on.
    void Open(string fileName)
    {
        if (tournamentController.Open(fileName))
        {
            flow.NavigateToMenu(MenuRole.TournamentHomePage);
        }
        else
        {
            ListTournaments();
        }
    }
}
