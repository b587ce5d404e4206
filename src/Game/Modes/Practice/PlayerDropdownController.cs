/*
 * Builds a row for each player offered, sizes the scrolling area to fit them and shows the menu
 * with its overlay. A click on a row closes the list and passes the player's id on through
 * onPlayerSelected, while a click on the overlay only closes it. Closing hides the rows but keeps
 * them; the next opening destroys them and builds anew.
 */
namespace Ostrevin.Game.Modes.Practice;

/// <summary>A scrolling list of the squad, less the player already chosen. A click outside closes it.</summary>
public sealed class PlayerDropdownController : Component
{
    public required Box contentArea;
    public required float rowHeight;

    /// <summary>Makes the row at an index of the content area.</summary>
    public required Func<int, PlayerDropdownOption> createRow;
    public required SceneObject dropdownMenu;
    public required DropdownOverlayBehaviour dropdownOverlay;
    public event Action<int>? onPlayerSelected;

    readonly List<PlayerDropdownOption> listingItems = [];

    public void OpenDropdown(IEnumerable<Player> options, Player? selectedPlayer)
    {
        ClearMenu();
        foreach (var player in options.Where(player => player != selectedPlayer))
        {
            // The count before adding is the new row's index, so the rows run 0, 1, 2 without a
            // gap where the selected player was left out.
            var row = createRow(listingItems.Count);
            row.UpdatePlayerDisplay(player);
            row.onPlayerOptionSelected = OnPlayerOptionSelected;
            listingItems.Add(row);
        }

        // Only the height changes: 10 rows of height 40 make 400.
        contentArea.Size = contentArea.Size with { Y = rowHeight * listingItems.Count };
        dropdownOverlay.onOverlayClicked = CloseDropdown;
        Show(true);
    }

    public void CloseDropdown() => Show(false);

    public void ClearMenu()
    {
        foreach (var row in listingItems)
        {
            row.SceneObject.Destroy();
        }

        listingItems.Clear();
    }

    void OnPlayerOptionSelected(int playerId)
    {
        // Closed before the event, so a handler that reopens the list leaves it open.
        CloseDropdown();
        onPlayerSelected?.Invoke(playerId);
    }

    void Show(bool isOpen)
    {
        dropdownMenu.SetActive(isOpen);
        dropdownOverlay.SceneObject.SetActive(isOpen);
    }
}
