/*
 * Builds the earnings card and gives its pieces to one MatchBonusController on the frame. Build
 * stacks the lines, the total and the buttons, and GiftBag makes the two bag plates. Lines are not
 * made up front: the controller gets a function that creates one for a given position. The buttons
 * and bags start hidden, so what appears is left to the controller.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The card of the result screen that lists a match's earnings.</summary>
public static class BonusPanel
{
    public const float Width = 640;
    public const float Height = 720;

    const float LineHeight = 44;

    /// <summary>Returns the card's frame, centred until it is placed elsewhere.</summary>
    public static Picture Build(Widget parent)
    {
        var card = parent.Card("MATCH BONUS", Width, Height, Icons.Trophy);
        // Room for seven lines of 44, 308 in all. An eighth would run past the group.
        var lines = card.Body.Group("Lines").Top(7 * LineHeight, -12);
        // Places count up from the bottom: the last row fills 0 to 72, the coin button 86 to 158
        // and the total 176 to 260. A change to one height shifts the gaps to the others.
        var total = card.Body.Panel(Palette.Ink).Bottom(84, 176);
        total.Label("TOTAL", TextStyle.Heading).Inset(24, 0, 0, 0);
        var sum = total.Label("0<sprite=41>", TextStyle.Title, Align.Right, Palette.Gold).Inset(200, 0, 24, 0);
        var more = card.Body.VideoButton("", RewardedVideoType.CoinMultiplier, ButtonStyle.Accent).Named("More coins").Bottom(72, 86).Hidden();
        // The won bag's side box is dropped because it needs no button, while the offered one
        // holds the advert button.
        var (won, _) = GiftBag(card.Body, "Bag won", "Open it from the menu");
        var (offered, side) = GiftBag(card.Body, "Bag offered", "Yours for an advert");
        var offer = side.VideoButton("GET IT", RewardedVideoType.CoinReward, ButtonStyle.Primary).Named("Bag for an advert");

        // The restart button and both bags share the bottom row, so no more than one of them
        // should be visible. Each GiftBagType is looked up in BagArt's Names and Colours, so a new
        // type needs an entry in both.
        card.Frame.With(new MatchBonusController
        {
            template_ = position => Line(lines.Group("Line").Row(position, LineHeight)),
            nothingEarned = lines.Label("Boundaries, wickets and wins earn coins.", TextStyle.Note, Align.Centre).Hidden().SceneObject,
            totalCoins = sum.With(new CoinAmountAnimationController { textMesh = sum }),
            coinRewardsDisplay = more.With(new CoinRewardsDisplay { textMesh = more.button.Caption() }),
            coinBonusButton = more,
            restartMatchButton = card.Body.VideoButton("PLAY IT AGAIN", RewardedVideoType.CoinReward, ButtonStyle.Normal).Bottom(72).Hidden(),
            giftBagBonusButton = offer,
            giftBagBonusGraphics = won,
            giftRewardGraphics = offered,
            giftBagLooks = [.. Enum.GetValues<GiftBagType>().Select(kind => new GiftBagKindLook(kind, BagArt.Names[kind], BagArt.Colours[kind].Faded(0.22f), BagArt.Colours[kind]))],
        });
        return card.Frame;
    }

    /// <summary>In the restart button's place, which a win does not offer: the bag won, or one offered for an advert.</summary>
    static (GiftBagButtonDisplay Display, Box Side) GiftBag(Widget body, string name, string note)
    {
        var plate = body.Panel().Named(name).Bottom(72).Hidden();
        var icon = plate.Image(Shapes.Rounded).At(Anchor.Left, 8, 0, 56, 56);
        icon.Image(BagArt.Looks.GetTexture(GiftBagType.Gold)).Inset(4).Named("Bag picture");
        var label = plate.Label("", TextStyle.Strong).At(Anchor.Left, 80, 12, 232, 36);
        plate.Label(note, TextStyle.Note).At(Anchor.Left, 80, -18, 232, 30);
        var display = plate.With(new GiftBagButtonDisplay { buttonBackGround = plate, iconBackground = icon, label = label });
        // An empty box on the right for the caller to fill. The texts end at 80 + 232 = 312 from
        // the left, which keeps them apart from its 240 on a card of this width.
        return (display, plate.Group("Side").Right(240, 8, 8));
    }

    /// <summary>
    /// Columns are measured from the right: coins take 8 to 138, the multiplier 150 to 240, and the
    /// label stops at 240. Widening one means moving its neighbours.
    /// </summary>
    static SingleMatchBonusController Line(Box row)
    {
        row.Block(Palette.Raised).Bottom(2);
        return row.With(new SingleMatchBonusController
        {
            label = row.Label("").Inset(8, 0, 240, 0),
            multiplier = row.Label("", TextStyle.Data, Align.Right, Palette.Muted).Right(90, 150),
            coins = row.Label("", TextStyle.Strong, Align.Right, Palette.Gold).Right(130, 8),
        });
    }
}
