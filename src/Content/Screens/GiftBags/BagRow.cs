namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>The row of bag slots with their counts, the coin shop and the advert for coins.</summary>
public static class BagRow
{
    public const float Width = 820;
    public const float Height = 560;

    const int Slots = 3;
    const float SlotHeight = 300;

    public static GiftBagController Build(MenuFlowController flow, HashSet<MenuRole> shownOn)
    {
        // Shown from the start, so that it is made with the scene and hears the first navigation, which hides it or not.
        var screen = Ui.Screen("Gift bags", SortOrders.Menu + 1);
        var card = screen.Card("GIFT BAGS", Width, Height, Icons.Star);
        card.Frame.At(Anchor.Right, 110, -20, Width, Height).SlidesIn(60, 0);
        var slots = card.Body.Group("Slots").Top(SlotHeight);
        var footer = card.Body.Group("Footer").Bottom(Spacing.ButtonHeight);

        var counts = footer.Group("Counts").Left(330);
        List<BagCountEntry> countEntries = [];
        foreach (var (i, type) in new[] { GiftBagType.Gold, GiftBagType.Silver, GiftBagType.Bronze }.Index())
        {
            var cell = counts.Group($"{type} count").Column(i, 3, Spacing.Gap);
            cell.Image(BagArt.Looks.GetTexture(type)).At(Anchor.Left, 0, 0, 56, 56);
            countEntries.Add(new BagCountEntry(type, cell.Label("0", TextStyle.Strong).Inset(60, 0, 0, 0)));
        }

        var shop = footer.IconButton("Coin shop", Artwork.Coin, style: ButtonStyle.Normal).Right(Spacing.ButtonHeight, 284);
        var advert = footer.VideoButton("+250", RewardedVideoType.CoinReward, ButtonStyle.Accent).Named("Coins for an advert").Right(270);

        var opening = BagOpening.Build(flow);
        var row = screen.With(new GiftBagController
        {
            singleGiftBagDisplays = [.. Enumerable.Range(0, Slots).Select(i => Slot(slots.Group($"Slot {i + 1}").Column(i, Slots, Spacing.Gap)))],
            bagCountEntries = countEntries,
            looks = BagArt.Looks,
            disabledMenuRoles = [.. Enum.GetValues<MenuRole>().Except(shownOn)],
            shopButton = shop,
            rewardedVideoButton = advert,
            opening = opening.Animator,
            rewardsDisplay = opening.Summary,
            menuFlow = flow,
        });
        return row;
    }

    static SingleGiftBagDisplayController Slot(Box slot)
    {
        slot.Panel(Palette.Ink);
        slot.Label("EMPTY", TextStyle.Caption, Align.Centre);

        // Over the word EMPTY, which shows when the slot has no bag.
        var details = slot.Group("Bag");
        details.Panel(Palette.Ink);
        var picture = details.Image(null).At(Anchor.Top, 0, 14, 150, 150);
        var countdown = details.Label("", TextStyle.Data, Align.Centre, Palette.Gold).Bottom(40, 94);
        var unlock = details.Button("UNLOCK", style: ButtonStyle.Primary).Bottom(72, 12, 12);
        var open = details.Button("OPEN", style: ButtonStyle.Primary).Bottom(72, 12, 12).Pulses();
        var unlockNow = details.Button($"UNLOCK NOW {GiftBagService.unlockPrice}<sprite=41>", style: ButtonStyle.Accent).Named("Unlock now").Bottom(72, 12, 12);
        unlockNow.Caption().FontSize = 24;
        return slot.With(new SingleGiftBagDisplayController
        {
            unlock = unlock,
            unlockNow = unlockNow,
            open = open,
            bagImage = picture,
            details = details.SceneObject,
            countdown = countdown,
        });
    }
}
