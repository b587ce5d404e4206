namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>
/// The row of bag slots with their counts, the coin shop and the advert for coins. On the career home it takes a compact form, the
/// slots alone, in the strip that the home leaves free below the table.
/// </summary>
public static class BagRow
{
    const int Slots = 3;
    const float Width = 820, SlotHeight = 180, CompactPadding = 12;

    // Low enough to leave the batsman of the backdrop in sight from his helmet to his thighs.
    const float Height = Spacing.CardHeader + 2 * Spacing.Padding + SlotHeight + Spacing.Gap + Spacing.ButtonHeight;

    public static GiftBagController Build(MenuFlowController flow, HashSet<MenuRole> shownOn)
    {
        // Shown from the start, so that it is made with the scene and hears the first navigation, which hides it or not.
        var screen = Ui.Screen("Gift bags", SortOrders.Menu + 1);
        // The card fills its place, which each form moves: the slide starts from wherever the place is.
        var place = screen.Group("Bag row");
        var card = place.Card("GIFT BAGS", Width, Height, Icons.Star);
        card.Frame.Inset(0).SlidesIn(60, 0);
        var slots = card.Body.Group("Slots");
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
        var places = Enumerable.Range(0, Slots).Select(i => Slot(slots.Group($"Slot {i + 1}").Column(i, Slots, Spacing.Gap))).ToList();
        void Full()
        {
            place.At(Anchor.BottomRight, Spacing.Margin, Spacing.Margin / 2, Width, Height);
            card.Header.SceneObject.SetActive(true);
            footer.SceneObject.SetActive(true);
            card.Body.Inset(Spacing.Padding, Spacing.CardHeader + Spacing.Padding, Spacing.Padding, Spacing.Padding);
            slots.Top(SlotHeight);
            places.ForEach(slot => slot.Arrange(picture: 84, button: 64, margin: 10, captionSize: 22));
        }

        void Compact()
        {
            place.AtBagStrip();
            card.Header.SceneObject.SetActive(false);
            footer.SceneObject.SetActive(false);
            card.Body.Inset(CompactPadding);
            slots.Inset(0);
            places.ForEach(slot => slot.Arrange(picture: 64, button: 56, margin: 8, captionSize: 20));
        }

        Full();
        flow.onMenuNavigated += role => (role == MenuRole.ExistingCareer ? (Action)Compact : Full)();
        return screen.With(new GiftBagController
        {
            singleGiftBagDisplays = [.. places.Select(slot => slot.Display)],
            bagCountEntries = countEntries,
            looks = BagArt.Looks,
            disabledMenuRoles = [.. Enum.GetValues<MenuRole>().Except(shownOn)],
            shopButton = shop,
            rewardedVideoButton = advert,
            opening = opening.Animator,
            rewardsDisplay = opening.Summary,
            menuFlow = flow,
        });
    }

    static BagSlot Slot(Box slot)
    {
        slot.Panel(Palette.Ink);
        slot.Label("EMPTY", TextStyle.Caption, Align.Centre);

        // Over the word EMPTY, which shows when the slot has no bag.
        var details = slot.Group("Bag");
        details.Panel(Palette.Ink);
        var picture = details.Image(null);
        var countdown = details.Label("", TextStyle.Data, Align.Centre, Palette.Gold);
        var unlock = details.Button("UNLOCK", style: ButtonStyle.Primary);
        var open = details.Button("OPEN", style: ButtonStyle.Primary).Pulses();
        var unlockNow = details.Button($"UNLOCK NOW {GiftBagService.unlockPrice}<sprite=41>", style: ButtonStyle.Accent).Named("Unlock now");
        var display = slot.With(new SingleGiftBagDisplayController
        {
            unlock = unlock,
            unlockNow = unlockNow,
            open = open,
            bagImage = picture,
            details = details.SceneObject,
            countdown = countdown,
        });
        return new BagSlot(display, picture, countdown, [unlock, open, unlockNow], unlockNow.Caption());
    }
}
