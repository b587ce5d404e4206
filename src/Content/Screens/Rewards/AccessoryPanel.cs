/*
 * Builds the rows that sell kit upgrades, one for each entry of the accessories table. Build puts
 * them in a plain group, while ForMatch puts them in a card that a button opens over the game.
 * Both go through Sell, which makes the rows with Option and hands them to one
 * AccessoryPurchaseController. Option in turn calls Flash for the glow of a successful purchase.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The six accessory upgrades: as a list for a squad screen, or folded behind a button during play.</summary>
public static class AccessoryPanel
{
    const float RowGap = 8;

    /// <summary>
    /// The order here is the order of the rows, and the length sets the height of the match card,
    /// so a new entry makes that card taller.
    /// </summary>
    static readonly (AccessoryPurchaseType Type, string Name, Sprite Icon)[] accessories =
    [
        (AccessoryPurchaseType.Bat, "BAT", Icons.Bat),
        (AccessoryPurchaseType.Helmet, "HELMET", Icons.Helmet),
        (AccessoryPurchaseType.Gloves, "GLOVES", Icons.Gloves),
        (AccessoryPurchaseType.Pads, "PADS", Icons.Pads),
        (AccessoryPurchaseType.Shoes, "SHOES", Icons.Shoe),
        (AccessoryPurchaseType.Wristbands, "WRISTBANDS", Icons.Wristband),
    ];

    /// <summary>Six rows from the top of its box, which should be at least 480 wide.</summary>
    public static AccessoryPurchaseController Build(Widget parent, float rowHeight = 72)
    {
        // The same group holds the controller and the rows, unlike in ForMatch.
        var panel = parent.Group("Accessories");
        return Sell(panel, panel, rowHeight);
    }

    /// <summary>A button at the left edge that unfolds the list. Play waits until a click anywhere else folds it again.</summary>
    public static AccessoryPurchaseController ForMatch(Widget controls, AccessoryPlayerMode mode)
    {
        const float rowHeight = 68;
        var drawer = controls.Group("Kit upgrades").At(Anchor.TopLeft, Spacing.Margin, 150, 180, 60);
        // Sorted one above the HUD so that the list lies over the controls. The KIT button opens
        // it; a click on the scrim, the close button or a new ball hides it.
        var unfolded = Ui.Screen("Kit list", SortOrders.Hud + 1, drawer.Transform).Hidden();
        unfolded.With(new FreezeWhileShown());
        drawer.Button("KIT", () => unfolded.SceneObject.SetActive(true), ButtonStyle.Glass, Icons.Helmet);
        unfolded.Block(Palette.Scrim).Named("Back to play").With(new Button { onClick = () => unfolded.Hidden() });

        // Each of the six rows counts 68 + 8, 456 in all. The 28 covers the body's 8 below the
        // header and 20 at the bottom. The rows begin 8 under the showcase, which leaves 448: just
        // six rows and the five gaps between them.
        var height = Spacing.CardHeader + KitShowcase.Height + accessories.Length * (rowHeight + RowGap) + 28;
        var card = unfolded.Card("UPGRADE KIT", 540, height, Icons.Helmet);
        card.Frame.At(Anchor.TopLeft, Spacing.Margin, 150, 540, height).SlidesIn(-40, 0);
        card.Header.IconButton("Close kit", Icons.Close, () => unfolded.Hidden()).At(Anchor.Right, 20, 2, 60, 60);
        card.Body.Inset(20, Spacing.CardHeader + 8, 20, 20);
        KitShowcase.Add(card.Body).At(Anchor.Top, 0, 0, KitShowcase.Width, KitShowcase.Height);

        // The controller goes on the drawer and not on the list, so hiding the list does not
        // switch it off between balls.
        var controller = Sell(drawer, card.Body.Group("Rows").Inset(0, KitShowcase.Height + 8, 0, 0), rowHeight);
        controller.playerMode = mode;
        controller.stopTimeDuringTransaction = true;
        controller.onNewBall += () => unfolded.Hidden();
        return controller;
    }

    static AccessoryPurchaseController Sell(Widget owner, Widget rows, float rowHeight) => owner.With(new AccessoryPurchaseController
    {
        purchaseOptions = [.. accessories.Select((item, i) => Option(rows.Panel(Palette.Raised).Row(i, rowHeight, RowGap), item))],
    });

    static AccessoryPurchaseSuccessAnimator Flash(Widget row)
    {
        var flash = row.Panel(Palette.Clear).Hidden();
        // Fades the gold from 0.7 to nothing in half a second, then hides the panel again. It runs
        // in real time because a purchase during a match happens while play is stopped.
        var fade = flash.With(new InterfaceAnimation { RealTime = true, onComplete = () => flash.Hidden() })
            .Track(opacity => flash.Color = Palette.Gold.Faded(opacity), (0, 0.7f), (0.5f, 0));
        return flash.With(new AccessoryPurchaseSuccessAnimator { animator = fade });
    }

    static AccessoryPurchaseOption Option(Picture row, (AccessoryPurchaseType Type, string Name, Sprite Icon) item)
    {
        row.Image(item.Icon, Palette.Sky).At(Anchor.Left, 16, 0, 42, 42);
        row.Label(item.Name, TextStyle.Strong with { Size = 28 }).At(Anchor.Left, 74, 13, 210, 32);
        var level = row.Label("", TextStyle.Caption).At(Anchor.Left, 74, -16, 210, 26);

        // The three offers share one place at the right of the row, so just one should show at a
        // time. Coins is the one visible at first.
        Button Offer(string way, string text, ButtonStyle style) =>
            row.Button(text, style: style).Named($"{item.Name} {way}").At(Anchor.Right, 10, 0, 184, 52);

        var coins = Offer("for coins", "", ButtonStyle.Accent);
        var points = Offer("for a point", "", ButtonStyle.Primary).Hidden();
        var advert = Offer("for an advert", "FREE", ButtonStyle.Primary).Hidden();
        // The left inset of 60 keeps the caption clear of the spinner, which ends at 56. The
        // spinner shows first and the video icon starts hidden in the same spot.
        advert.Caption().Inset(60, 4, 20, 4);
        return row.With(new AccessoryPurchaseOption
        {
            AssessoryPurchaseType = item.Type,
            level = level,
            successAnimator = Flash(row),
            coinPriceLabel = coins.Caption(),
            pointCountLabel = points.Caption(),
            coinPurchaseGraphics = coins,
            pointUpgradeGraphics = points,
            rewardUpgradeGraphics = advert,
            unavailableMark = coins.Image(Icons.Lock).At(Anchor.Left, 16, 0, 22, 22).SceneObject,
            accessoryRewardButton = new AccessoryRewardButton(
                advert.Spinner().At(Anchor.Left, 26, 0, 30, 30).SceneObject,
                advert.Image(Icons.Video, Palette.Ink).At(Anchor.Left, 24, 0, 34, 34).Hidden().SceneObject),
        });
    }
}
