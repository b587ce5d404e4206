namespace Ostrevin.Game.Modes.Practice;

/// <summary>A scrolling list of the players who could be chosen instead. A click outside closes it.</summary>
public sealed class PlayerDropdownController : Component
{
    public required Box contentArea;
    public required SceneObject dropdownMenu;
    public required DropdownOverlayBehaviour dropdownOverlay;

    /// <summary>Makes the row for a place in the list.</summary>
    public required Func<int, PlayerDropdownOption> rowTemplate;

    public Action<int>? onPlayerSelected;

    readonly List<PlayerDropdownOption> listingItems = [];

    public void OpenDropdown(IEnumerable<Player> options, Player? selectedPlayer)
    {
        ClearMenu();
        foreach (var player in options.Where(option => option != selectedPlayer))
        {
            var row = rowTemplate(listingItems.Count);
            row.UpdatePlayerDisplay(player);
            row.onPlayerOptionSelected = OnPlayerOptionSelected;
            listingItems.Add(row);
        }

        contentArea.Size = contentArea.Size with { Y = listingItems.Sum(row => row.Box.Height) };
        dropdownOverlay.onOverlayClicked = CloseDropdown;
        dropdownMenu.SetActive(true);
    }

    public void CloseDropdown() => dropdownMenu.SetActive(false);

    public void ClearMenu()
    {
        listingItems.ForEach(row => row.SceneObject.Destroy());
        listingItems.Clear();
    }

    void OnPlayerOptionSelected(int playerId)
    {
        CloseDropdown();
        onPlayerSelected?.Invoke(playerId);
    }
}
