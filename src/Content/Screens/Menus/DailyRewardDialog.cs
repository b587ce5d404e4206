/*
 * Builds the daily reward dialog and hands its working parts to a DailyRewardsController. Build
 * lays out the card, calls Tile for each entry of Amounts, and passes the resulting entries, the
 * two answer buttons and the colours for inactive tiles to the controller. CLAIM and LATER get no
 * click action here and reach the controller as fields, while the cross in the header is wired
 * straight to its Close method.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The daily reward: a tile for each day of the row, masked until its day, grey once it has passed.</summary>
public static class DailyRewardDialog
{
    /// <summary>Coins for days 1 to 7 in a row; every day after the seventh pays the last.</summary>
    public static readonly int[] Amounts = [50, 75, 100, 125, 150, 200, 300];

    const float TileWidth = 196;
    const float TileHeight = 250;

    public static DailyRewardsController Build()
    {
        var screen = Ui.Screen("Daily reward", SortOrders.Dialog);
        screen.Scrim();
        var card = screen.Card("DAILY REWARD", 1560, 620, Icons.Clock);
        card.Frame.SlidesIn(0, -40);
        card.Body.Paragraph("Come back every day: each day in a row pays more.", TextStyle.Body, Align.Centre, Palette.Muted).Top(44);
        var tiles = card.Body.Group("Days").Top(TileHeight, 64);
        // Select is lazy, so no tile exists until the spread into dailyRewardsEntries below runs
        // it. Enumerate it just once, because a second pass would build a second set of tiles. For
        // i = 2 the tile is named "Day 3", stands in column 2 and carries 100 coins.
        var entries = Amounts.Select((coins, i) => new DailyRewardsEntry(Tile(tiles.Group($"Day {i + 1}").Column(i, Amounts.Length, Spacing.Gap), i + 1, coins), coins));
        var answers = card.Body.Group("Answers").Bottom(Spacing.ButtonHeight).At(Anchor.Bottom, 0, 0, 860, Spacing.ButtonHeight);
        var controller = screen.With(new DailyRewardsController
        {
            dailyRewardsEntries = [.. entries],
            claimButton = answers.Button("CLAIM", style: ButtonStyle.Primary).Column(1, 2, Spacing.Gap),
            closeButton = answers.Button("LATER", style: ButtonStyle.Normal).Column(0, 2, Spacing.Gap),
            inactiveBGColor = Palette.Surface,
            inactivePatternColor = Palette.Raised,
            inactiveDayLabelColor = Palette.Rule,
        });
        card.Header.IconButton("Close daily reward", Icons.Close, controller.Close).At(Anchor.Right, 20, 2, 60, 60);
        return controller;
    }

    static DailyRewardItemDisplay Tile(Box tile, int day, int coins)
    {
        var baseBg = tile.Panel(Palette.Royal);
        var pattern = tile.Slant(Palette.Sky.Faded(0.35f)).Top(TileHeight * 0.45f, 0, 10);
        var dayBg = tile.Image(Shapes.Pill, Palette.Gold).At(Anchor.Top, 0, 14, 150, 44);
        dayBg.Label($"DAY {day}", TextStyle.Strong with { Size = 26 }, Align.Centre, Palette.Ink);
        var coin = tile.Image(Artwork.Coin).At(Anchor.Centre, 0, 0, 86, 86);
        tile.Label($"{coins}<sprite=41>", TextStyle.Strong, Align.Centre).Bottom(52, 14);
        // The mask has its own lock and day label because the gold label belongs to the open tile.
        // It is handed over as a scene object, apart from the pictures.
        var mask = tile.Panel(Palette.Ink).Named($"Day {day} mask");
        mask.Image(Icons.Lock, Palette.Rule).Centred(64, 64);
        mask.Label($"DAY {day}", TextStyle.Caption, Align.Centre).Bottom(40, 20);
        return tile.With(new DailyRewardItemDisplay { mask = mask.SceneObject, baseBg = baseBg, bgPattern = pattern, dayBg = dayBg, coinImage = coin });
    }
}
