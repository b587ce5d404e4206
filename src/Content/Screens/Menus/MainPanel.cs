/*
 * Builds the main menu as a hidden screen and returns its scene object. Build stacks the rows in
 * one column: the career tile comes from AddCareer, the other ways to play from Tile or
 * OnlineEntry. Navigation goes to the MenuFlowController passed in, while career and tournaments
 * go through the MainMenuBehavoir attached to the career tile, so that tile has to be built first.
 * The exit question and the sharing corner are added last, each driven by its own controller on
 * this screen.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The first screen: the game's name and the ways to play, over the live ground.</summary>
public static class MainPanel
{
    const float Left = 110;
    const float TileWidth = 700;

    public static SceneObject Build(MenuFlowController flow, CareerTeamSelector newCareer)
    {
        var screen = Ui.Screen("Main panel", SortOrders.Menu).Hidden();
        // Both slants start 420 to the left of the screen, which keeps their own leaning left edge
        // out of sight. The blue one is 30 wider than the dark one, so a blue strip shows along
        // the right edge.
        screen.Slant(Palette.Royal.Faded(0.45f)).Left(1500, -420);
        screen.Slant(Palette.Ink.Faded(0.86f)).Left(1470, -420);

        var column = screen.Group("Choices").At(Anchor.Left, Left, 10, Logo.Width + 70, 880).SlidesIn(-60, 0);
        Logo.Add(column).At(Anchor.TopLeft, 60, 0, Logo.Width, Logo.Height);

        // Each row starts a little further left, so that their leaning edges make one line.
        var career = AddCareer(column, flow, newCareer);
        // A slant leans 0.18 across per unit of height. This tile's bottom edge is at 236 + 150 =
        // 386 and the next one's at 400 + 122 = 522, so the line moves 136 × 0.18, about 24, to
        // the left; the step from 96 to 70 follows it. Work out the left offset again if a row's
        // top or height changes.
        career.At(Anchor.TopLeft, 96, 236, TileWidth, 150);
        // Get finds the component that AddCareer attached, and the handler is bound to it now, not
        // at the click.
        Tile(column, "TOURNAMENTS", "World cups and series for a nation", Icons.Flag, ButtonStyle.Accent, career.SceneObject.Get<MainMenuBehavoir>().GoToTournaments)
            .At(Anchor.TopLeft, 70, 400, TileWidth, 122);
        Tile(column, "QUICK GAME", "Two teams, up to twenty overs", Icons.Bat, ButtonStyle.Accent, () => flow.NavigateToMenu(MenuRole.QuickGame))
            .At(Anchor.TopLeft, 47, 536, TileWidth, 122);
        Tile(column, "PRACTICE", "Bat or bowl in the nets", Icons.Net, ButtonStyle.Accent, flow.StartPractise)
            .At(Anchor.TopLeft, 24, 672, TileWidth, 112);

        // Online play is offered only where a player service is set, in a row that moves the buttons down.
        var (buttonsLeft, buttonsTop, buttonsHeight) = (0f, 800f, 80f);
        // The service is looked up once, while the panel is built; one that is set later adds no
        // row.
        if (MultiplayerService.instanceOrNull is { } service)
        {
            OnlineEntry.Add(column, service, flow).At(Anchor.TopLeft, 2, 798, TileWidth, 100);
            (buttonsLeft, buttonsTop, buttonsHeight) = (-20, 912, 72);
        }

        // The overlay group starts hidden and becomes the parent of the exit question, so showing
        // or hiding this one object is enough for the whole dialog.
        var exit = screen.With(new ExitGameController { exitOverlay = screen.Group("Exit overlay").Hidden().SceneObject });
        column.Button("SETTINGS", () => flow.NavigateToMenu(MenuRole.Settings), icon: Icons.Settings)
            .At(Anchor.TopLeft, buttonsLeft, buttonsTop, 392, buttonsHeight);
        column.Button("EXIT", exit.OnExitTriggered, icon: Icons.Power).At(Anchor.TopLeft, buttonsLeft + 394, buttonsTop, 296, buttonsHeight);
        AddExitQuestion(exit);
        AddSharing(screen);
        return screen.SceneObject;
    }

    // The career's tile: a new club, or the one under way with its crest in place of the icon.
    static Button AddCareer(Widget column, MenuFlowController flow, CareerTeamSelector newCareer)
    {
        var style = ButtonStyle.Primary;
        // No click action yet: it belongs to the component below, which needs the finished tile.
        var tile = Tile(column, "START CAREER", "Found a club, climb to the major league", Icons.Trophy, style, null);
        // The crest shares its centre with the trophy it replaces: 40 + 112 / 2 and 54 + 84 / 2
        // are both 96.
        var crest = tile.Group("Club crest").At(Anchor.Left, 40, 0, 112, 112);
        // The labels and the trophy are found again by their text and sprite. First throws when
        // nothing matches, so a change to the title, to the opening word "Found" or to the icon
        // must be made in both places. The reward and promotion dialogs are built here too, as
        // each call to this method creates its own pair.
        var career = tile.With(new MainMenuBehavoir
        {
            careerText = tile.SceneObject.AllInChildren<Label>().First(label => label.Text == "START CAREER"),
            careerNote = tile.SceneObject.AllInChildren<Label>().First(label => label.Text.StartsWith("Found", StringComparison.Ordinal)),
            menuFlowController = flow,
            careerTeamSelector = newCareer,
            continueCareerDisplay = crest.With(new ContinueCareerDisplay { logo = crest.Image(null) }),
            startNewCareer = tile.SceneObject.AllInChildren<Picture>().First(picture => picture.Sprite == Icons.Trophy).SceneObject,
            dailyRewardsController = DailyRewardDialog.Build(),
            promotionActionsController = PromotionDialogs.Build(),
        });
        tile.onClick = career.GoToCareer;
        return tile;
    }

    static Button Tile(Widget parent, string title, string explanation, Sprite icon, ButtonStyle style, Action? onClick)
    {
        var tile = parent.Pressable(title, Shapes.Slant, style.Plate, onClick);
        tile.Image(icon, style.Ink).At(Anchor.Left, 54, 0, 84, 84);
        tile.Label(title, TextStyle.Title, colour: style.Ink).At(Anchor.Left, 170, 20, 420, 72);
        tile.Label(explanation, TextStyle.Body with { Size = 28 }, colour: style.Ink.Faded(0.8f)).At(Anchor.Left, 166, -34, 440, 36);
        tile.Image(Icons.Next, style.Ink).At(Anchor.Right, 44, 0, 44, 44);
        return tile;
    }

    static void AddExitQuestion(ExitGameController exit)
    {
        // The question is a screen of its own at the Dialog order, 70, so that it lies over the
        // header at 50 as well as this menu at 40.
        var overlay = Ui.Screen("Exit question", SortOrders.Dialog, exit.exitOverlay.Transform);
        overlay.Scrim();
        var card = overlay.Card("LEAVE THE GAME?", 780, 360, Icons.Power);
        card.Frame.SlidesIn(0, -40);
        card.Body.Paragraph("Your teams, your coins and any unfinished match are saved.");
        var answers = card.Body.Group("Answers").Bottom(Spacing.ButtonHeight);
        answers.Button("STAY", exit.OnExitCanceled, ButtonStyle.Primary).Column(0, 2, Spacing.Gap);
        answers.Button("LEAVE", exit.OnExitConfirmed, ButtonStyle.Danger).Column(1, 2, Spacing.Gap);
    }

    static void AddSharing(Widget screen)
    {
        // The buttons take the lowest 68 of the 132 units and the notice the top 48, which leaves
        // 16 between them. The controller receives both buttons without click actions.
        var corner = screen.Group("Sharing").At(Anchor.BottomRight, Spacing.Margin, Spacing.Margin, 460, 132);
        corner.With(new SocialSharingController
        {
            share = corner.Button("SHARE", style: ButtonStyle.Glass, icon: Icons.Share).At(Anchor.BottomRight, 0, 0, 230, 68),
            rate = corner.Button("RATE", style: ButtonStyle.Glass, icon: Icons.Star).At(Anchor.BottomRight, 232, 0, 210, 68),
            copiedNotice = corner.Tag("ADDRESS COPIED", Palette.Good).Plate.At(Anchor.TopRight, 0, 0, 270, 48).SceneObject,
        });
    }
}
