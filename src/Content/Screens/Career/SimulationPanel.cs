/*
 * Builds the hidden screen for watching a simulated match. Side makes the two mirrored halves and
 * returns their widgets, which go with the summary and match info to one controller on the screen.
 * The texts and logos start empty, for that controller to fill. There are no buttons, so nothing
 * on this panel lets the player act.
 */
namespace Ostrevin.Content.Screens.Career;

/// <summary>A fixture without the player's club, played by the simulator ball by ball while he waits for his own.</summary>
public static class SimulationPanel
{
    const float Width = 1400, Height = 640;

    public static Canvas Build()
    {
        var screen = Ui.Screen("Simulation panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var card = screen.Panel().Named("Simulation").At(Anchor.Centre, 0, -ProfileHeader.Height / 2, Width, Height).Blocking().SlidesIn(0, -30);
        card.Image(Shapes.Glow, Palette.Royal).Top(220);
        var info = card.Label("", TextStyle.Heading, Align.Centre, Palette.Gold).Top(70, 36, Spacing.Padding);
        // Each side is 460 wide and 80 in from its edge, so they cover 80 to 540 and 860 to 1320
        // of the 1400. The "V", 160 wide, stands in the 320 between.
        var (homeLogo, homeName, homeScore, homeBatting) = Side(card, Anchor.Left);
        var (awayLogo, awayName, awayScore, awayBatting) = Side(card, Anchor.Right);
        card.Label("V", TextStyle.Hero with { Size = 96 }, Align.Centre, Palette.Muted).At(Anchor.Centre, 0, 40, 160, 120);
        // Not handed to the controller, so it shows for as long as the panel does.
        card.Spinner().At(Anchor.Bottom, 0, 70, 64, 64);
        var summary = card.Label("", TextStyle.Note, Align.Centre).Bottom(40, 24, Spacing.Padding);
        screen.With(new TournamentMatchSimulationViewContoller
        {
            homeTeamLogo = homeLogo,
            awayTeamLogo = awayLogo,
            homeTeamName = homeName,
            awayTeamName = awayName,
            homeTeamScore = homeScore,
            awayTeamScore = awayScore,
            matchSummary = summary,
            matchInfo = info,
            homeTeamHighlight = homeBatting,
            awayTeamHighlight = awayBatting,
        });
        return screen;
    }

    /// <summary>
    /// Stacks one team from the top: logo to 200, name 214 to 264, score 270 to 346, tag 356 to
    /// 396, within a height of 400.
    /// </summary>
    static (Picture Logo, Label Name, Label Score, SceneObject Batting) Side(Widget card, Anchor anchor)
    {
        var side = card.Group("Side").At(anchor, 80, 10, 460, 400);
        var logo = side.Image(null).At(Anchor.Top, 0, 0, 200, 200);
        var name = side.Label("", TextStyle.Strong, Align.Centre).Top(50, 214);
        var score = side.Label("", TextStyle.Title, Align.Centre).Top(76, 270);
        // The plate is what gets placed, and its scene object is returned so the controller can
        // hold it as the team's highlight.
        var batting = side.Tag("BATTING", Palette.Gold).Plate.At(Anchor.Top, 0, 356, 180, 40);
        return (logo, name, score, batting.SceneObject);
    }
}
