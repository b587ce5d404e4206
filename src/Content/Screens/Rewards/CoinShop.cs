/*
 * Builds the window that offers coins for watching an advert, and returns its controller to the
 * caller. Build puts the coin pile's camera picture on the left and the offer on the right,
 * creates the PurchaseController from those pieces, and only then connects the reward event and
 * the close button, since both call into that controller. The window starts hidden.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The coin shop's window, with its pile of coins.</summary>
public static class CoinShop
{
    /// <summary>
    /// The offer's title, the success message and the amount paid in all read this, so the three
    /// cannot disagree.
    /// </summary>
    const int CoinsForAnAdvert = 100;

    public static PurchaseController Build()
    {
        var screen = Ui.Screen("Coin shop", SortOrders.Dialog).Hidden();
        screen.Scrim();
        var card = screen.Card("COIN SHOP", 1060, 580, Artwork.Coin);
        card.Frame.SlidesIn(0, -40);

        var camera = CoinPile.Build();
        var plinth = card.Body.Panel(Palette.Ink).Left(420);
        plinth.Image(Shapes.Glow, Palette.Royal).Inset(8);
        plinth.Image(camera.TargetTexture).Centred(420, 420);

        var side = card.Body.Group("Offer").Inset(456, 0, 0, 0);
        side.Label($"+{CoinsForAnAdvert} COINS", TextStyle.Title, colour: Palette.Gold).Top(76);
        side.Paragraph("Coins train your players and improve their kit. Win them in matches, or watch a short advert for some now.").Top(170, 92);
        var offer = side.VideoButton("WATCH ADVERT", RewardedVideoType.CoinReward).Bottom(Spacing.ButtonHeight);

        var shop = screen.With(new PurchaseController
        {
            offer = offer,
            renderCameras = [camera],
            coinPurchaseSuccessWindow = Outcome(side, $"{CoinsForAnAdvert} COINS ADDED", Icons.Check, Palette.Good),
            coinPurchaseFailureWindow = Outcome(side, "NO ADVERT AVAILABLE. TRY LATER", Icons.Info, Palette.Bad),
        });
        offer.onRewardClaimed += () => shop.ProcessVideoReward(CoinsForAnAdvert);
        card.Header.IconButton("Close shop", Icons.Close, shop.CloseWindow).At(Anchor.Right, 20, 2, 60, 60);
        return shop;
    }

    /// <summary>
    /// Both outcomes are laid in the same strip, one gap above the advert button, so they would
    /// cover each other if shown together. Each starts hidden, and the controller holds the scene
    /// object to show.
    /// </summary>
    static SceneObject Outcome(Widget parent, string text, Sprite icon, Color colour)
    {
        var panel = parent.Panel(colour.Faded(0.16f)).Bottom(60, Spacing.ButtonHeight + Spacing.Gap).Hidden();
        panel.Image(icon, colour).At(Anchor.Left, 18, 0, 32, 32);
        panel.Label(text, colour: colour).Inset(64, 4, 12, 4);
        return panel.SceneObject;
    }
}
