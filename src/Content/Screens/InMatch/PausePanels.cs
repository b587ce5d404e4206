/*
 * Builds the autoplay, match settings and forfeit panels. Each takes its card from Panel, which
 * hides the frame, and puts its controller on that same frame, so controller and panel are shown
 * and hidden together. The controller is made before the buttons that call its methods, as they
 * need it for their handlers. Progress and Player lay out the view of a running simulation, whose
 * texts start empty and are handed to SimulationDetailsController.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The panels of the pause menu. All are the size of the settings, so each covers whatever was there.</summary>
static class PausePanels
{
    /// <summary>
    /// The side of both square previews. The bowling picture takes a fixed 100 off the left and the
    /// right, which leaves a pitch 200 wide here and would leave none at a size of 200.
    /// </summary>
    const float PreviewSize = 400;

    public static AutoplayController Autoplay(Widget parent)
    {
        var card = Panel(parent, "AUTOPLAY", Icons.Skip);
        var choosing = card.Body.Group("Choice");
        choosing.Paragraph("Let the computer play for you. Watch a short advert, and it takes over until:").Top(50, 16);
        // Choice and progress share the card's body, so one is hidden while the other shows. The
        // choice is up at first.
        var running = card.Body.Group("Progress").Hidden();
        var autoplay = card.Frame.With(new AutoplayController
        {
            simulationStopOption = choosing.Radios("Stop at", ["THE END OF THE INNINGS", "THE NEXT WICKET"], 96).Top(204, 100),
            rewardedVideoButton = choosing.VideoButton("START AUTOPLAY", RewardedVideoType.Autoplay)
                .At(Anchor.BottomRight, 0, 0, 440, Spacing.ButtonHeight),
            simulationSettingWindow = choosing.SceneObject,
            simulationProgressWindow = running.SceneObject,
            simulationDetailsController = Progress(running),
        });
        // Belongs to the choice and not to the card, so it disappears with it when the progress is
        // shown.
        choosing.Button("CLOSE", autoplay.ExitAutoplayMenu).At(Anchor.BottomLeft, 0, 0, 240, Spacing.ButtonHeight);
        return autoplay;
    }

    public static PauseSettingsController MatchSettings(Widget parent)
    {
        var card = Panel(parent, "MATCH SETTINGS", Icons.Field);
        var field = card.Body.Group("Field").Column(0, 2, 64);
        var side = card.Body.Group("Side").Column(1, 2, 64);
        // The map is given its size inside the argument, before FieldMaps.Setting reads its width
        // to place the markers and work out the radius.
        var settings = card.Frame.With(new PauseSettingsController
        {
            fieldingChoiceController = field.With(new FieldingChoiceController
            {
                fieldingInput = field.Selector("Field").Bottom(Spacing.ButtonHeight),
                fieldingOptionPreviewController = FieldMaps.Setting(field.Group("Map").At(Anchor.Top, 0, 0, PreviewSize, PreviewSize)),
            }),
            bowlingSideChoiceController = side.With(new BowlingSideChoiceController
            {
                bowlingSideInput = side.Selector("Side", "OVER THE WICKET", "AROUND THE WICKET").Bottom(Spacing.ButtonHeight),
                sidePreviews = FieldMaps.BowlingSides(side.Group("Crease").At(Anchor.Top, 0, 0, PreviewSize, PreviewSize)),
            }),
        });
        // Sits in the header, above the two columns, because it closes the panel as a whole.
        card.Header.IconButton("Close", Icons.Close, settings.ExitPauseSettingsMenu).At(Anchor.Right, 20, 2, 60, 60);
        return settings;
    }

    public static ForfietMenuController Forfeit(Widget parent)
    {
        var card = Panel(parent, "FORFEIT", Icons.Flag);
        // Made first although it needs no fields set, since both answers below call its methods.
        var forfeit = card.Frame.With(new ForfietMenuController());
        card.Body.Image(Icons.Flag, Palette.Bad).At(Anchor.Top, 0, 30, 130, 130);
        card.Body.Label("GIVE UP THIS MATCH?", TextStyle.Title, Align.Centre).Top(80, 190);
        card.Body.Paragraph("It will count as a loss, and cannot be resumed.", align: Align.Centre, colour: Palette.Muted).Top(50, 290);
        // A strip of fixed width that the two answers halve between them, less the gap.
        var answers = card.Body.Group("Answers").At(Anchor.Bottom, 0, 0, 800, Spacing.ButtonHeight);
        answers.Button("KEEP PLAYING", forfeit.ExitPauseForfietMenu).Column(0, 2, Spacing.Gap);
        answers.Button("FORFEIT MATCH", forfeit.ForfietMatch, ButtonStyle.Danger).Column(1, 2, Spacing.Gap);
        return forfeit;
    }

    static SimulationDetailsController Progress(Widget view)
    {
        // The glow has two uses: it holds the crest as its child, and it goes to TeamBadge as the
        // second picture, where a team header passes its wash.
        var glow = view.Image(Shapes.Glow, Palette.Text.Faded(0.7f)).At(Anchor.TopLeft, -20, -30, 260, 240);
        // The numbers are places from the top: striker, partner, bowler. The name and figures
        // returned must go to the matching fields below.
        var (striker, strikerScore) = Player(view, 0, Icons.Bat);
        var (partner, partnerScore) = Player(view, 1, Icons.Bat);
        var (bowler, bowlerScore) = Player(view, 2, Icons.Ball);
        return view.With(new SimulationDetailsController
        {
            battingTeamLogo = new TeamBadge(glow.Image(null).Centred(170, 170), glow),
            battingTeamName = view.Label("", TextStyle.Heading).Inset(240, 10, 0, 440),
            battingTeamScore = view.Label("", TextStyle.Hero with { Size = 76 }, colour: Palette.Gold).Inset(240, 70, 0, 330),
            strikerBatsmenName = striker,
            strikerBatsmenScore = strikerScore,
            nonStrikerBatsmenName = partner,
            nonStrikerBatsmenScore = partnerScore,
            bowlerName = bowler,
            bowlerScore = bowlerScore,
        });
    }

    static (Label Name, Label Figures) Player(Widget view, int place, Sprite icon)
    {
        // Rows are 84 high and start 96 apart, at 228, 324 and 420, which leaves 12 between them.
        var row = view.Slant(Palette.Raised).Top(84, 228 + place * 96);
        row.Image(icon, Palette.Sky).At(Anchor.Left, 36, 0, 40, 40);

        // The figures set their own small print, so they are scaled up as a whole.
        var figures = row.Label("", TextStyle.Strong with { Size = 22 }, Align.Right, Palette.Gold).At(Anchor.Right, 40, 0, 160, 40);
        // The box of 160 by 40 is drawn at 288 by 72, still within the row's 84. The name
        // therefore keeps 340 free on its right, not just the unscaled width.
        figures.Box.Scale = new Vector2(1.8f);
        return (row.Label("").Inset(100, 0, 340, 0), figures);
    }

    static Card Panel(Widget parent, string title, Sprite icon)
    {
        var card = parent.Card(title, SettingsPanel.Width, SettingsPanel.Height, icon);
        // The frame is hidden, not merely the body, so the header goes too and nothing of the card
        // shows until the panel is opened.
        card.Frame.Hidden();
        return card;
    }
}
