/*
 * Builds the hidden screen shown when a season ends. Victory and defeat are laid over the same
 * card, and three groups of buttons over the same strip; the SeriesResultPresenter receives them
 * as scene objects to switch between. The buttons are wired to that presenter after it is created,
 * and TournamentResult.Add then puts its own part on the same card, using the same trophy
 * generator.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>The end of a season: the trophy for a champion, the table's verdict for everyone else, and the ways on.</summary>
public static class ResultPanel
{
    const float Width = 1400, Height = 840;

    public static Canvas Build()
    {
        var screen = Ui.Screen("Result panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var card = screen.Panel().Named("Season result").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).Blocking().SlidesIn(0, -30);
        card.Image(Shapes.Glow, Palette.Royal).Top(320);

        var league = card.Image(null).Named("League crest").At(Anchor.TopLeft, Spacing.Padding, Spacing.Padding, 140, 140);
        // Comes before the victory group because that group shows the picture this call hands out;
        // the generator itself goes to both the presenter and TournamentResult.
        var generator = Trophy.AddGenerator(screen, out var picture);
        var victory = card.Group("Victory");
        victory.Label("CHAMPIONS!", TextStyle.Hero with { Size = 110 }, Align.Centre, Palette.Gold).Top(130, 30);
        victory.Panel(Palette.Surface).At(Anchor.Top, 0, 170, 440, 440).Image(picture).Inset(4);
        var defeat = card.Group("Defeat");
        defeat.Label("SEASON OVER", TextStyle.Hero with { Size = 110 }, Align.Centre).Top(130, 30);
        defeat.Image(Icons.Flag, Palette.Muted).At(Anchor.Top, 0, 220, 220, 220);

        // All three groups of actions fill this one strip, so two of them active together would be
        // drawn over each other.
        var buttons = card.Group("Actions").Bottom(Spacing.ButtonHeight, Spacing.Padding, 200);
        var advance = Actions(buttons, "Advance", "Your club goes up. A new season is ready.", ("CONTINUE", ButtonStyle.Primary));
        var knockedOut = Actions(buttons, "Knocked out", "The club did not go up this time.", ("RESTART", ButtonStyle.Primary), ("MAIN MENU", ButtonStyle.Normal));
        var completed = Actions(buttons, "Completed", "Your career is complete.", ("NEW CAREER", ButtonStyle.Primary), ("MAIN MENU", ButtonStyle.Normal));
        var result = screen.With(new SeriesResultPresenter
        {
            victoryUIElements = [victory.SceneObject],
            defeatUIElements = [defeat.SceneObject],
            careerAdvanceActions = advance.Group.SceneObject,
            knockedOutActions = knockedOut.Group.SceneObject,
            careerCompletedActions = completed.Group.SceneObject,
            trophies = generator,
            leagueLogo = league,
        });
        // Buttons are indexed in the order their choices were given to Actions, so reordering the
        // choices above would swap what they do. RESTART and NEW CAREER share one handler, as do
        // the two MAIN MENU buttons.
        advance.Buttons[0].onClick += result.OnContinueNextTournament;
        knockedOut.Buttons[0].onClick += result.RestartCareer;
        knockedOut.Buttons[1].onClick += result.GoToMainMenu;
        completed.Buttons[0].onClick += result.RestartCareer;
        completed.Buttons[1].onClick += result.GoToMainMenu;
        // The list holds the six season parts the presenter also has. A further season part built
        // on this card would not reach TournamentResult unless it is added here.
        TournamentResult.Add(card, buttons, generator,
            [league.SceneObject, victory.SceneObject, defeat.SceneObject, advance.Group.SceneObject, knockedOut.Group.SceneObject, completed.Group.SceneObject]);
        return screen;
    }

    /// <summary>
    /// Makes a group filling the strip, with an explanation above a centred row of buttons, and
    /// returns the buttons in the order of the choices for the caller to wire. It needs at least
    /// one choice, since the row's width would otherwise be negative.
    /// </summary>
    public static (Box Group, Button[] Buttons) Actions(Box buttons, string name, string explanation, params (string Text, ButtonStyle Style)[] choices)
    {
        var group = buttons.Group(name);
        // The negative offset lifts the text out of the strip: it starts 60 above the top and,
        // being 44 high, ends 16 above the buttons.
        group.Paragraph(explanation, align: Align.Centre, colour: Palette.Muted).At(Anchor.Top, 0, -60, 1000, 44);
        // The row is as wide as its buttons need, 340 each plus the gaps between, so Column gives
        // the same button width for one choice or two.
        var row = group.Group("Row").At(Anchor.Centre, 0, 0, choices.Length * 340 + (choices.Length - 1) * Spacing.Gap, Spacing.ButtonHeight);
        return (group, [.. choices.Select((choice, i) => row.Button(choice.Text, style: choice.Style).Column(i, choices.Length, Spacing.Gap))]);
    }
}
