/*
 * Fills a screen it is given, rather than making one, with a row of stadium cells taken from
 * StadiumProductConfig. Each cell gets a StadiumPurchaseOption holding its stadium's id and
 * widgets, and the returned controller holds those options in the config's order. Most labels
 * start empty, for the option to fill.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The career's stadium shop: the four career grounds, each to buy or to make home.</summary>
public static class StadiumShop
{
    const float OptionWidth = 420;
    const float OptionHeight = 760;

    /// <summary>The panel, for the menu's <see cref="MenuRole.Stadiums"/>, headed "STADIUMS" and leading back to the career home.</summary>
    public static StadiumShopController Build(Widget screen)
    {
        screen.Backdrop();
        // Four columns of 420 and the three gaps between them; the count of four is repeated in
        // the Column call, so both must change together.
        var row = screen.Group("Stadiums").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, 4 * OptionWidth + 3 * Spacing.Gap, OptionHeight);
        // Select is lazy: the cells are created only when the spread below runs through options.
        // Going through it a second time would build a second set of cells.
        var options = StadiumProductConfig.allCareerStadiumsStadiums.Select((stadium, i) => Option(row.Group(stadium.name).Column(i, 4, Spacing.Gap), stadium));
        return screen.With(new StadiumShopController { purchaseOptions = [.. options] });
    }

    static StadiumPurchaseOption Option(Box cell, UIStadiumDetails stadium)
    {
        // The outline fills the cell and the card lies over it, inset by 4, so only a 4-wide
        // border shows. The outline must be added first, and its colour is what marks the active
        // home stadium.
        var outline = cell.Panel(Palette.Rule);
        var card = cell.Panel(Palette.Surface).Inset(4);
        var picture = StadiumPictures.Of(stadium.stadiumId);
        // Without a picture for this id, the image has no sprite and is given the raised colour,
        // which leaves a plain block in the picture's place.
        card.Image(picture is null ? null : Sprite.From(picture), picture is null ? Palette.Raised : null).Top(230, 16, 16);
        var name = card.Label("", TextStyle.Strong, Align.Centre).Top(48, 262, 12);
        var mark = card.Tag("HOME", Palette.Gold).Plate.At(Anchor.TopRight, 28, 28, 120, 44);
        Fact(card, "CAPACITY", 330, out var capacity);
        Fact(card, "REVENUE PER MATCH", 410, out var revenue);
        var price = card.Label("", TextStyle.Title, Align.Centre, Palette.Gold).Top(70, 500, 12);
        // BUY and MAKE HOME take the same spot at the foot of the card, so only one can be usable
        // at a time; the option gets both.
        var buy = card.Button("BUY", style: ButtonStyle.Primary).Named($"Buy {stadium.name}").Bottom(Spacing.ButtonHeight, 24, 24);
        var home = card.Button("MAKE HOME", style: ButtonStyle.Accent).Named($"Make {stadium.name} home").Bottom(Spacing.ButtonHeight, 24, 24);
        return cell.With(new StadiumPurchaseOption
        {
            stadiumId = stadium.stadiumId,
            stadiumName = name,
            capacity = capacity,
            revenuePerMatch = revenue,
            priceLabel = price,
            buyNowButton = buy,
            assignHomeStadiumButton = home,
            activeHomeStadiumIndicator = mark.SceneObject,
            outline = outline,
            activeBorderColor = Palette.Gold,
            inactiveBorderColor = Palette.Rule,
        });
    }

    /// <summary>
    /// Puts a 30-high title at y and a 40-high value right under it, 70 in all. The facts at 330
    /// and 410 thus end at 400 and 480, above the price at 500.
    /// </summary>
    static void Fact(Widget card, string title, float y, out Label value)
    {
        card.Label(title, TextStyle.Caption, Align.Centre).Top(30, y, 12);
        value = card.Label("", TextStyle.Data, Align.Centre).Top(40, y + 30, 12);
    }
}
