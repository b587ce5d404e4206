/*
 * Keeps the squad list, its rows and a selection of up to two players in step. ReloadPlayers
 * fetches the team and rebuilds the rows, a press on a row goes through OnPlayerSelection, and
 * ShowSelection passes the result to the presenter, which opens the matching panel. SwapPlayers
 * saves a new order and reloads. A second player is selected only when there is a first, and the
 * panels reach the editor through the static instance.
 */
namespace Ostrevin.Game.Modes.Squads;

public enum SquadEditMode { Career, QuickMatch }

/// <summary>Lists a squad, the eleven above the reserves, and swaps the places of two selected players.</summary>
public sealed class UISquadController : Component
{
    /// <summary>Makes the row of a position in the squad.</summary>
    public required Func<int, SinglePlayerSquadMenuItem> makeRow;

    /// <summary>The scrolled list, which is kept as tall as its rows reach.</summary>
    public required Box scrollView;
    public required SquadAttributePresenter squadAttributePresenter;
    public required Color activeMenuColor, inactiveMenuColor;
    public required SquadEditMode squadEditMode;
    public int teamId;
    public List<Player> players = [];
    public Player? firstPlayer, secondPlayer;

    static UISquadController? shown;

    readonly List<SinglePlayerSquadMenuItem> playerMenus = [];

    /// <summary>The squad editor that was shown last: the career and the quick game each have one.</summary>
    public static UISquadController instance => shown ?? throw new InvalidOperationException("No squad editor has been shown");

    /// <summary>
    /// The selected players are looked up again by id in the new list, and a second whose first is
    /// gone moves up to first place. The rows are recoloured, but the side panel is not opened
    /// again.
    /// </summary>
    public void ReloadPlayers()
    {
        teamId = squadEditMode == SquadEditMode.Career ? ApplicationStateController.instance.profile.career.teamId : teamId;
        players = PlayerService.GetPlayersByTeam(teamId, TeamPersistanceType.Career);

        // Someone selected in another team's squad must never be swapped into this one.
        Player? first = players.Find(player => player.id == firstPlayer?.id), second = players.Find(player => player.id == secondPlayer?.id);
        (firstPlayer, secondPlayer) = first is null ? (second, null) : (first, second);

        playerMenus.ForEach(row => row.SceneObject.Destroy());
        playerMenus.Clear();
        foreach ((var position, var player) in players.Index())
        {
            var row = makeRow(position);
            row.Show(player);
            row.button.onClick = () => OnPlayerSelection(player);
            playerMenus.Add(row);
        }

        var last = playerMenus[^1].Box;
        // A last row 80 high at Y -600 gives 40 + 600 = 640, the distance down to its lower edge.
        scrollView.Size = scrollView.Size with { Y = last.Height / 2 - last.Position.Y };
        ColourRows();
    }

    /// <summary>
    /// With A and B selected, pressing A leaves B as the first, pressing B leaves only A, and
    /// pressing C puts C in B's place.
    /// </summary>
    public void OnPlayerSelection(Player player)
    {
        if (player.id == firstPlayer?.id)
        {
            (firstPlayer, secondPlayer) = (secondPlayer, null);
        }
        else if (firstPlayer is null)
        {
            firstPlayer = player;
        }
        else
        {
            secondPlayer = player.id == secondPlayer?.id ? null : player;
        }

        ShowSelection();
    }

    public void ClearSelection()
    {
        firstPlayer = secondPlayer = null;
        ShowSelection();
    }

    public void SwapPlayers()
    {
        if (firstPlayer is not { id: var first } || secondPlayer is not { id: var second })
        {
            return;
        }

        // Built in one pass from the old order, so neither id is overwritten before it is used:
        // swapping 7 and 9 in 7, 3, 9 gives 9, 3, 7.
        int[] order = [.. players.Select(player => player.id == first ? second : player.id == second ? first : player.id)];
        var career = TeamCollection.Load(TeamPersistanceType.Career);
        career.teams.FindAll(team => team.id == teamId).ForEach(team => team.players = order);
        career.Save();
        // Must follow the save, as it fetches the squad again. The two stay selected, because they
        // are found by id and not by place.
        ReloadPlayers();
    }

    protected override void OnEnable()
    {
        // Set before the selection is shown, since the single-player panel asks the instance for
        // its team as it opens.
        shown = this;
        ReloadPlayers();
        ShowSelection();
    }

    /// <summary>
    /// Another editor may have been shown since, and destroying this one must not clear that one.
    /// </summary>
    protected override void OnDestroy() => shown = shown == this ? null : shown;

    void ShowSelection()
    {
        var type = firstPlayer is null ? SquadPlayerSelectionType.None
            : secondPlayer is null ? SquadPlayerSelectionType.Single : SquadPlayerSelectionType.Double;
        squadAttributePresenter.UpdateView(type, firstPlayer, secondPlayer);
        ColourRows();
    }

    void ColourRows()
    {
        foreach ((var row, var player) in playerMenus.Zip(players))
        {
            // The selection comes from this same list, which is why ReloadPlayers looks it up
            // again before the colouring.
            row.background.Color = player == firstPlayer || player == secondPlayer ? activeMenuColor : inactiveMenuColor;
        }
    }
}
