namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>
/// The bag slots with their counts, the coin shop and the advert for coins, stacked down the main panel's right-hand edge. On the
/// career home they take a compact form, the slots alone side by side, in the strip that the home leaves free below the table.
/// </summary>
public static class BagRow
{
    const int Slots = 3;
    const float Width = 330, SlotHeight = 180, CompactPadding = 12;

    /// <summary>The slots stacked, then the counts, then the coin shop and the advert.</summary>
    const float Height = Spacing.CardHeader + 2 * Spacing.Padding + Slots * SlotHeight + (Slots - 1) * Spacing.Gap + Footer;

    const float Footer = Spacing.Gap + CountHeight + Spacing.Gap + Spacing.ButtonHeight, CountHeight = 56, CountIcon = 44;

    public static GiftBagController Build(MenuFlowController flow, HashSet<MenuRole> shownOn)
    {
        // Shown from the start, so that it is made with the scene and hears the first navigation, which hides it or not.
        var screen = Ui.Screen("Gift bags", SortOrders.Menu + 1);
        // The card fills its place, which each form moves: the slide starts from wherever the place is.
        var place = screen.Group("Bag row");
        var card = place.Card("GIFT BAGS", Width, Height, Icons.Star);
        card.Frame.Inset(0).SlidesIn(60, 0);
        var slots = card.Body.Group("Slots");
        var footer = card.Body.Group("Footer").Bottom(Footer);

        var counts = footer.Group("Counts").Top(CountHeight, Spacing.Gap);
        List<BagCountEntry> countEntries = [];
        foreach (var (i, type) in new[] { GiftBagType.Gold, GiftBagType.Silver, GiftBagType.Bronze }.Index())
        {
            var cell = counts.Group($"{type} count").Column(i, 3, Spacing.Gap);
            cell.Image(BagArt.Looks.GetTexture(type)).At(Anchor.Left, 0, 0, CountIcon, CountIcon);
            countEntries.Add(new BagCountEntry(type, cell.Label("0", TextStyle.Strong).Inset(CountIcon + 4, 0, 0, 0)));
        }

        var shop = footer.IconButton("Coin shop", Artwork.Coin, style: ButtonStyle.Normal).At(Anchor.BottomLeft, 0, 0, Spacing.ButtonHeight,
            Spacing.ButtonHeight);
        var advert = footer.VideoButton("+250", RewardedVideoType.CoinReward, ButtonStyle.Accent).Named("Coins for an advert")
            .Inset(Spacing.ButtonHeight + Spacing.Gap, Footer - Spacing.ButtonHeight, 0, 0);

        var opening = BagOpening.Build(flow);
        var cells = Enumerable.Range(0, Slots).Select(i => slots.Group($"Slot {i + 1}")).ToList();
        var places = cells.Select(Slot).ToList();

        // Down the right-hand edge, where the backdrop's batsman stands clear of it.
        void Full()
        {
            place.At(Anchor.BottomRight, Spacing.Margin, Spacing.Margin / 2, Width, Height);
            card.Header.SceneObject.SetActive(true);
            footer.SceneObject.SetActive(true);
            card.Body.Inset(Spacing.Padding, Spacing.CardHeader + Spacing.Padding, Spacing.Padding, Spacing.Padding);
            slots.Top(Slots * SlotHeight + (Slots - 1) * Spacing.Gap);
            cells.Index().ToList().ForEach(cell => cell.Item.Row(cell.Index, SlotHeight, Spacing.Gap));
            places.ForEach(slot => slot.Arrange(picture: 84, button: 64, margin: 10, captionSize: 22));
        }

        void Compact()
        {
            place.AtBagStrip();
            card.Header.SceneObject.SetActive(false);
            footer.SceneObject.SetActive(false);
            card.Body.Inset(CompactPadding);
            slots.Inset(0);
            cells.Index().ToList().ForEach(cell => cell.Item.Column(cell.Index, Slots, Spacing.Gap));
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
