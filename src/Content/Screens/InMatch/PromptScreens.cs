/*
 * Builds the two full-screen pickers, for the next batsman and the next bowler. Prompt makes what
 * they share: the card, the footer, the countdown label and the CONTINUE button. Batsmen and
 * Bowlers then set out their columns, put the heads on the card and have Rows build the pressable
 * lines, with a callback that fills in the cells. Each attaches its selector to the new screen and
 * returns it, so that the caller can hand it on.
 */
using static Ostrevin.Content.Screens.InMatch.MenuParts;

namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The lists from which the player picks his batsmen and his bowler. Rows are named "Batsman 1", "Bowler 1" and so on.</summary>
public static class PromptScreens
{
    const int BatsmanRows = 11;

    /// <summary>The keeper does not bowl.</summary>
    const int BowlerRows = 10;

    /// <summary>
    /// What the sheet leaves below its header and the heads, less 10. Rows divides it by the count,
    /// so ten bowlers get taller rows than eleven batsmen.
    /// </summary>
    const float ListHeight = SheetHeight - Spacing.CardHeader - HeadsHeight - 10;

    public static NextBatsmenSelector Batsmen(Widget parent)
    {
        // Heads and cells read the same Column, so a column moves as one. The role has no title
        // and is left out of the heads.
        Column name = new("BATSMAN", 100, 460, Align.Left), role = new("", 570, 230, Align.Left), hand = new("BATS", 820, 280, Align.Left);
        Column rating = new("RATING", 1110, 160), kit = new("KIT", 1310, 210);
        // The title starts empty and goes to the selector, unlike the bowlers' fixed one.
        var (screen, card, timer, button) = Prompt(parent, "", Icons.Bat);
        card.Frame.Heads(name, hand, rating, kit);
        return screen.With(new NextBatsmenSelector
        {
            title = card.Title,
            countdownTimer = timer,
            continueButton = button,
            batsmanSelectionOptions = Rows(card, "Batsman", BatsmanRows, (row, highlight) => new BatsmanSelectionOption(
                row, highlight, row.Cell(name, TextStyle.Strong), row.Cell(hand), row.Cell(rating, TextStyle.Strong),
                row.Cell(role, TextStyle.Caption, Palette.Gold), row.LevelBar(5).At(Anchor.Left, kit.X, 0, kit.Width, 20))),
        });
    }

    public static NextBowlerSelector Bowlers(Widget parent)
    {
        Column name = new("BOWLER", 100, 560, Align.Left), style = new("BOWLS", 720, 380, Align.Left);
        Column rating = new("RATING", 1110, 160), figures = new("FIGURES", 1310, 210);
        var (screen, card, timer, button) = Prompt(parent, "PICK NEXT BOWLER", Icons.Ball);
        card.Frame.Heads(name, style, rating, figures);
        return screen.With(new NextBowlerSelector
        {
            countdownTimer = timer,
            continueButton = button,
            bowlerSelectionOptions = Rows(card, "Bowler", BowlerRows, (row, highlight) => new BowlerSelectionOption(
                row, highlight, row.Cell(name, TextStyle.Strong), row.Cell(style), row.Cell(rating, TextStyle.Strong),
                row.Cell(figures, TextStyle.Strong, Palette.Gold))),
        });
    }

    static (Widget Screen, Card Card, Label Timer, Button Continue) Prompt(Widget parent, string title, Sprite icon)
    {
        var screen = parent.FullScreen("Prompt");
        var page = screen.Page();
        var card = page.Card(title, SheetWidth, SheetHeight, icon);
        card.Frame.AsSheet().SlidesIn(0, -30);
        var footer = page.Footer();
        footer.Label("Click a player to change the choice.", TextStyle.Note).Inset(8, 0, 400, 0);
        var timer = footer.Label("", TextStyle.Title, Align.Right, Palette.Gold).Right(320, 8);
        return (screen, card, timer, footer.Button("CONTINUE", style: ButtonStyle.Primary).Right(320));
    }

    static T[] Rows<T>(Card card, string name, int count, Func<Button, SceneObject, T> fill) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var row = card.Frame.Pressable($"{name} {i + 1}", null, Stripe(i)).TableRow(i, ListHeight / count);
            // Made before the number and the cells so as to lie beneath them. The gold edge is its
            // child, and shows and hides with it.
            var highlight = row.Slant(Palette.Royal).Inset(12, 3, 12, 3).Hidden();
            highlight.Slant(Palette.Gold).Left(20);
            row.Label($"{i + 1}", TextStyle.Data, Align.Right, Palette.Muted).Left(44, 32);
            return fill(row, highlight.SceneObject);
        }),
    ];
}
