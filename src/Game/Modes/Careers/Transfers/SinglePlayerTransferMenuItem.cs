namespace Ostrevin.Game.Modes.Careers.Transfers;

/// <summary>One player's line in the transfer market.</summary>
public sealed class SinglePlayerTransferMenuItem : Widget
{
    public required Button button;
    public required Picture background;
    public required Label playerName, price, battingAverage, bowlingAverage;
    public TransferablePlayer? player;

    public void Show(TransferablePlayer offered)
    {
        player = offered;
        playerName.Text = SquadTexts.Name(offered.player);
        price.Text = $"{offered.price}";
        battingAverage.Text = $"{offered.player.battingAttributes.GetAverage()}";
        bowlingAverage.Text = $"{offered.player.bowlingAttributes.GetAverage()}";
    }
}

/// <summary>A band of prices, both bounds left out.</summary>
public sealed record PriceOption(string p_label, int p_lowerBound, int p_upperBound);

/// <summary>A player offered in a list, with his price in coins.</summary>
public sealed record TransferablePlayer(Player player, int price);
