/*
 * Carries a player from a row of the market into the club's squad. Choosing a row records the
 * selection, lights the row and fills the preview; buying starts a transaction for that selection,
 * and only its completion changes the squad, saves the teams and draws up the list again. The
 * selection, the rows and the loaded teams are shared with the listing half of the class.
 */
namespace Ostrevin.Game.Modes.Careers.Transfers;

/// <summary>What the market shows of the player selected.</summary>
public sealed record TransferPreview(
    Transform stand, PreviewPlayerProvider models, Label playerName, Label batsmenType, Label bowlerType, Label battingAverage,
    Label bowlingAverage, Label priceInfo, Picture playerTeamLogo, PlayerTopSkillsDisplayController skillsDisplayController);

public sealed partial class PlayerTransferController
{
    public required TransferPreview preview;
    public required Button purchaseButton;
    public required SceneObject postPurchaseButton, previewPanel;

    public void SinglePlayerTransfer(SinglePlayerTransferMenuItem row)
    {
        // The index is -1 when the selection is not in the list, and a slot stays null until its
        // page is added: with 20 rows a page, place 25 is empty before the second page.
        if (selectedPlayerIndex >= 0 && selectedPlayerIndex < menuItems.Length && menuItems[selectedPlayerIndex] is { } previous)
        {
            previous.background.Color = normalMenuColor;
        }

        // The row must have been filled by Show first, since that is what sets its player.
        selectedPlayer = row.player!;
        selectedPlayerIndex = Array.IndexOf(menuItems, row);
        row.background.Color = activeMenuColor;
        var club = GetFirstTeamOfPlayer(selectedPlayer.player.id);
        purchaseButton.SceneObject.SetActive(true);
        postPurchaseButton.SetActive(false);
        UpdatePlayerPreview(selectedPlayer, club);
    }

    public Team? GetFirstTeamOfPlayer(int playerId) => teamCollection.teams.Find(team => team.players.Contains(playerId));

    public void PurchasePlayer()
    {
        if (selectedPlayer is null)
        {
            return;
        }

        var entity = new TransactionEntity { cost = selectedPlayer.price, productId = selectedPlayer.player.id };

        // Short of coins, the service opens the coin shop over the market, and the squad stays as it was.
        TransactionService.instance.StartTransaction(entity, OnPaymentComplete, onError: null, SceneObject);
    }

    public void OnPaymentComplete(TransactionEntity entity)
    {
        var bought = selectedPlayer!.player;
        var club = teamCollection.teams.Find(team => team.id == ClubId)!;
        var squad = club.players.ToList();
        // List.Insert throws beyond the end, so a squad with fewer than FirstReserve players gets
        // the new one last; otherwise the reserves each move down one place.
        squad.Insert(Math.Min(FirstReserve, squad.Count), bought.id);
        club.players = [.. squad];
        purchaseButton.SceneObject.SetActive(false);
        postPurchaseButton.SetActive(true);
        onPlayerTransferComplete?.Invoke(bought);
        teamCollection.Save();
        // Runs after the squad has changed, because the list leaves out the squad's ids. The
        // bought player drops out and the selected index becomes -1, while the preview stays up
        // with its post-purchase button.
        ListOnOffer();
    }

    void UpdatePlayerPreview(TransferablePlayer offered, Team? club)
    {
        previewPanel.SetActive(true);
        var player = offered.player;
        if (club is not null)
        {
            preview.models.Show(PreviewPlayerType.SquadPreview, player, PlayerType.Bowler, club, preview.stand);
            preview.playerTeamLogo.Sprite = TeamService.GetTeamLogo(club);
        }

        preview.playerName.Text = SquadTexts.Name(player);
        preview.batsmenType.Text = SquadTexts.Batting(player);
        preview.bowlerType.Text = SquadTexts.Bowling(player);
        preview.battingAverage.Text = $"{player.battingAttributes.GetAverage()}";
        preview.bowlingAverage.Text = $"{player.bowlingAttributes.GetAverage()}";
        preview.priceInfo.Text = $"{offered.price}";
        preview.skillsDisplayController.UpdateSkillsDisplay(player);
    }

    /// <summary>
    /// Dropping the selection as well as hiding the panel makes PurchasePlayer return without
    /// starting a transaction.
    /// </summary>
    void ClearPreview()
    {
        previewPanel.SetActive(false);
        selectedPlayer = null;
    }
}
