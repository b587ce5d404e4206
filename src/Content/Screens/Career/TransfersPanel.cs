/*
 * Builds the transfer market once and hands its widgets to a PlayerTransferController, which fills
 * them. The left card holds two selectors, an apply button, column heads and an empty scroll list;
 * the right card holds a filmed model, labels, figures, skill rows and the buy button. Data
 * reaches the screen through the controller: it gets a callback that makes a row for a given
 * position, and a preview object holding the labels on the right. The buttons and the
 * FiltersController are wired last, because both need the finished controller.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The transfer market: the players on offer and their filters on the left, the one selected on the right.</summary>
public static class TransfersPanel
{
    /// <summary>
    /// Passed to Showcase.Build and also set on the stand below, so the two have to go on using the
    /// same name.
    /// </summary>
    public const string Layer = "ui-transfer-model";

    /// <summary>
    /// TopSkills is a count, but sharing this declaration makes it a float, hence the cast to int
    /// where the rows are made. A list row takes RowHeight + RowGap = 66 units.
    /// </summary>
    const float Width = 1800, Height = 884, ListWidth = 1000, RowHeight = 60, RowGap = 6, TopSkills = 3;

    public static PlayerTransferController Build(Widget screen, Curve priceCurve)
    {
        var page = screen.Group("Page").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).SlidesIn(0, -30);
        var listCard = page.Panel().Left(ListWidth).Blocking();
        var filters = listCard.Group("Filters").Top(64, 20, 20);
        // The role selector ends at 360 and the price selector starts at 376, which leaves a gap
        // of 16.
        var role = filters.Group("Role").Left(360).Selector("ROLE");
        var price = filters.Group("Price").Left(360, 376).Selector("PRICE");
        var apply = filters.Button("APPLY", icon: Icons.Check).Right(220);
        // The widths and right offsets of BAT and BOWL (84 at 300, 84 at 210) are repeated in Row.
        // Change them in both places or the heads drift away from their columns.
        var heads = listCard.Group("Heads").Top(36, 100, 28);
        heads.Label("PLAYER", TextStyle.Caption).Inset(12, 0, 0, 0);
        heads.Label("BAT", TextStyle.Caption, Align.Centre).Right(84, 300);
        heads.Label("BOWL", TextStyle.Caption, Align.Centre).Right(84, 210);
        heads.Label("PRICE", TextStyle.Caption, Align.Right).Right(180, 16);
        // The top inset of 140 clears the heads, which start at 100 and are 36 high.
        var list = listCard.ScrollView("Transfer list").Inset(20, 140, 8, 20);

        var side = page.Panel().Inset(ListWidth + 24, 0, 0, 0).Blocking();
        var chosen = side.Group("Chosen").Inset(Spacing.Padding);
        (var camera, var stand) = Showcase.Build("Transfer model", Layer, new(-1.6f, 2.6f, 7.5f), new(0, 2, 0), 340, 460, chosen.Transform);
        stand.Layer = Layers.Named(Layer);
        var portrait = chosen.Panel(Palette.Ink).Left(340);
        portrait.Image(Shapes.Glow, Palette.Royal).Inset(0, 60, 0, 60);
        // Shown at 340 by 460, the same numbers given to Showcase.Build, so that the model isn't
        // stretched.
        portrait.Image(camera.TargetTexture).At(Anchor.Bottom, 0, 0, 340, 460);
        var logo = portrait.Image(null).At(Anchor.TopLeft, 14, 14, 72, 72);

        var facts = chosen.Group("Facts").Inset(364, 0, 0, 0);
        var name = facts.Label("", TextStyle.Heading with { Size = 36 }).Top(50);
        name.Wraps = true;
        var batting = facts.Label("", TextStyle.Caption).Top(30, 60);
        var bowling = facts.Label("", TextStyle.Caption).Top(30, 90);
        var batAverage = Figure(facts, "BATTING", 140);
        var bowlAverage = Figure(facts, "BOWLING", 210);
        facts.Label("TOP SKILLS", TextStyle.Caption, colour: Palette.Gold).Top(30, 290);
        // Select is lazy, so ToList builds the rows once, here; without it, each pass over the
        // sequence would add another set of widgets. Tops fall at 326, 374 and 422, and a height
        // of 44 leaves 4 between rows.
        var skills = Enumerable.Range(0, (int)TopSkills).Select(index =>
        {
            var row = facts.Group($"Skill {index + 1}").Top(44, 326 + index * 48);
            return new PlayerTopSkillDisplayEntry(row.Label("", TextStyle.Data).Inset(48, 0, 70, 0), row.Label("", TextStyle.Strong, Align.Right).Right(64),
                row.Image(Icons.Bat, Palette.Sky).At(Anchor.Left, 0, 0, 34, 34));
        }).ToList();
        var cost = facts.Label("", TextStyle.Title with { Size = 48 }, Align.Right, Palette.Gold).At(Anchor.BottomRight, 0, 96, 300, 60);
        facts.Image(Artwork.Coin).At(Anchor.BottomRight, 310, 104, 48, 48);
        var buy = facts.Button("BUY PLAYER", style: ButtonStyle.Primary, icon: Icons.Plus).Bottom(Spacing.ButtonHeight);
        // Takes the same strip at the bottom as the buy button and starts hidden. The controller
        // receives both, as purchaseButton and postPurchaseButton, so only one of them should be
        // visible at a time.
        var signed = facts.Tag("SIGNED FOR YOUR CLUB", Palette.Good).Plate.Bottom(Spacing.ButtonHeight).Hidden();

        // makeRow is a callback, so no list row exists yet when this method builds the screen. It
        // reads list.content when it is called, and wraps the work in its own Stage.Build because
        // it can run outside this one.
        var market = screen.With(new PlayerTransferController
        {
            makeRow = position => Stage.Build(() => Row(list.content, position)),
            scrollView = list,
            playerPriceCurve = priceCurve,
            activeMenuColor = Palette.Royal,
            normalMenuColor = Palette.Raised,
            preview = new(stand.Transform, FittingRoom.Models(), name, batting, bowling, batAverage, bowlAverage, cost, logo,
                new PlayerTopSkillsDisplayController { topSkillDisplayEntries = skills, batsmanSkillIcon = Icons.Bat, bowlerSkillIcon = Icons.Ball }),
            purchaseButton = buy,
            postPurchaseButton = signed.SceneObject,
            previewPanel = chosen.SceneObject,
        });
        // Subscribed here rather than in the initialiser, since the handler belongs to the
        // controller being made there.
        buy.onClick += market.PurchasePlayer;
        screen.With(new FiltersController { playerTypeInput = role, priceInput = price, applyButton = apply, transferController = market });
        return market;
    }

    /// <summary>
    /// Makes a plate with a fixed caption on the left and returns just the empty label on the
    /// right, for the preview to fill. Plates are 60 high, so the calls at 140 and 210 leave 10
    /// between them.
    /// </summary>
    static Label Figure(Box facts, string name, float top)
    {
        var row = facts.Panel(Palette.Raised).Top(60, top);
        row.Label(name, TextStyle.Caption).Inset(16, 0, 0, 0);
        return row.Label("", TextStyle.Strong, Align.Right).Inset(0, 0, 16, 0);
    }

    static SinglePlayerTransferMenuItem Row(Box list, int position)
    {
        // Places the row by its position alone: position 3 starts at 3 * 66 = 198. Palette.Raised
        // is also the controller's normalMenuColor, so a new row already looks unselected.
        var row = list.Pressable($"Transfer row {position + 1}", Shapes.Rounded, Palette.Raised).Top(RowHeight, position * (RowHeight + RowGap));
        row.Image(Artwork.Coin).At(Anchor.Right, 16, 0, 30, 30);
        // Columns are measured from the right edge. The coin covers 16 to 46, so the price starts
        // at 56; the batting column reaches 300 + 84 = 384, so the name's right inset of 480 keeps
        // a long name clear of it.
        return row.With(new SinglePlayerTransferMenuItem
        {
            button = row,
            background = row.SceneObject.Get<Picture>(),
            playerName = row.Label("", TextStyle.Strong with { Size = 28 }).Inset(16, 2, 480, 2),
            battingAverage = row.Label("", TextStyle.Data, Align.Centre).Right(84, 300),
            bowlingAverage = row.Label("", TextStyle.Data, Align.Centre).Right(84, 210),
            price = row.Label("", TextStyle.Strong, Align.Right).Right(140, 56),
        });
    }
}
