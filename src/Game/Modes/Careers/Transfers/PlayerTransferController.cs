namespace Ostrevin.Game.Modes.Careers.Transfers;

/// <summary>
/// The transfer market: every player outside the club's squad, dearest first, a page at a time as the list is scrolled, with a
/// dressed model of the one selected in his club's kit. A player bought joins the squad as its first reserve.
/// </summary>
public sealed partial class PlayerTransferController : Component
{
    const float PriceScale = 25000, NearTheBottom = 0.2f;
    const int FirstReserve = Team.PlayersInEleven;

    /// <summary>Makes the row of a place in the list.</summary>
    public required Func<int, SinglePlayerTransferMenuItem> makeRow;
    public required ScrollView scrollView;
    public required Curve playerPriceCurve;
    public required Color activeMenuColor, normalMenuColor;
    public int perPage = 20;

    public SinglePlayerTransferMenuItem?[] menuItems = [];
    public int selectedPlayerIndex = -1;
    public TransferablePlayer? selectedPlayer;
    public List<TransferablePlayer> players = [];
    public int currentPage, maxPages;
    public TeamCollection teamCollection = new();

    public event Action<Player>? onPlayerTransferComplete;

    float lastScroll = 1;

    static int ClubId => ApplicationStateController.instance.profile.career.teamId;

    public float GetPlayerPrice(Player player) => playerPriceCurve.Evaluate(player.transferValue / 100f) * PriceScale;

    /// <summary>Every career player outside the club's squad. One in no team at all (a deleted career's) has no club to buy from.</summary>
    public List<TransferablePlayer> GetAllPlayers()
    {
        var squad = teamCollection.teams.Find(team => team.id == ClubId)?.players ?? [];
        var owned = teamCollection.teams.SelectMany(team => team.players).ToHashSet();
        return [.. PlayerService.GetAllPlayers().Where(player => !squad.Contains(player.id) && owned.Contains(player.id))
            .Select(player => new TransferablePlayer(player, (int)GetPlayerPrice(player)))];
    }

    /// <summary>
    /// The role and price band last applied, none on a fresh showing. The list is drawn up again through it after a purchase,
    /// so that it goes on showing what the filter arrows say.
    /// </summary>
    public (PlayerRole? role, PriceOption band)? keptFilter;

    public void ResetPlayers() => players = GetAllPlayers();

    /// <summary>Every player on offer under the filter kept, sorted and listed from the first page.</summary>
    public void ListOnOffer()
    {
        ResetPlayers();
        if (keptFilter is var (role, band))
        {
            if (role is { } kept)
            {
                FilterByPlayerType(kept);
            }

            FilterByPrice(band.p_lowerBound, band.p_upperBound);
        }

        ResetListing();
    }

    public void FilterByPlayerType(PlayerRole role) => players = players.FindAll(offered => offered.player.primaryRole == role);

    public void FilterByPrice(int lower, int upper) => players = players.FindAll(offered => offered.price > lower && offered.price < upper);

    public void ResetListing()
    {
        currentPage = 0;

        // Stable, as List.Sort is not: players of one value keep the collection's order.
        players = [.. players.OrderByDescending(offered => offered.player.transferValue)];
        foreach (var row in menuItems)
        {
            row?.SceneObject.Destroy();
        }

        // The selection is found again in the new list, or is no longer in it, so that no row of another player is lit.
        menuItems = new SinglePlayerTransferMenuItem?[players.Count];
        selectedPlayerIndex = selectedPlayer is null ? -1 : players.FindIndex(offered => offered.player.id == selectedPlayer.player.id);
        AddPage();
        maxPages = players.Count / perPage;
    }

    public void OnPlayerListScroll(float position)
    {
        if (position < NearTheBottom && currentPage <= maxPages)
        {
            AddPage();
        }
    }

    protected override void OnEnable()
    {
        teamCollection = TeamCollection.Load(TeamPersistanceType.Career);
        keptFilter = null;
        selectedPlayer = null;
        ListOnOffer();
        scrollView.Position = lastScroll = 1;
        if (menuItems.Length > 0 && menuItems[0] is { } first)
        {
            SinglePlayerTransfer(first);
        }
        else
        {
            ClearPreview();
        }
    }

    // The view has no event of its own for a scroll, so its place is watched.
    protected override void OnFrame()
    {
        if (scrollView.Position != lastScroll)
        {
            lastScroll = scrollView.Position;
            OnPlayerListScroll(lastScroll);
        }
    }

    void AddPage()
    {
        var last = Math.Min((currentPage + 1) * perPage, players.Count);
        for (var position = currentPage * perPage; position < last; position++)
        {
            var row = makeRow(position);
            row.Show(players[position]);
            row.button.onClick = () => SinglePlayerTransfer(row);
            row.background.Color = position == selectedPlayerIndex ? activeMenuColor : normalMenuColor;
            menuItems[position] = row;
        }

        currentPage++;
        if (last > 0 && menuItems[last - 1] is { } bottom)
        {
            scrollView.content.Size = scrollView.content.Size with { Y = bottom.Box.Height / 2 - bottom.Box.Position.Y };
        }
    }
}
