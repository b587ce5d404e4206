/*
 * Builds the three screens shown over skippable footage, each with a button that fills the screen
 * and a strip for progress. The parts go to a controller on the screen's own object, and that
 * controller is returned. Cutscene and Replay take their button from SkipArea, while Review makes
 * its own without the chip. The screens start hidden and hold no shared state.
 */
namespace Ostrevin.Content.Screens.Broadcast;

/// <summary>The bars that run along the foot of the picture while something can be skipped. A click anywhere skips it.</summary>
public static class SkipBars
{
    /// <summary>The name of every skip area.</summary>
    public const string Skip = "Skip";

    /// <summary>
    /// For the strips of the cutscene and the review. The replay's track sets its own height of 5.
    /// </summary>
    const float StripHeight = 8;

    /// <summary>Under the score bar and the pause button, which must stay usable.</summary>
    const int SortOrder = SortOrders.Hud - 1;

    public static CutsceneUIController Cutscene(SceneObject scoreBar, SceneObject pauseButton)
    {
        var screen = Ui.Screen("Cutscene bar", SortOrder).Hidden();
        return screen.With(new CutsceneUIController
        {
            scoreUi = scoreBar,
            pauseMenuOption = pauseButton,
            skipClickMask = SkipArea(screen),
            progress = Strip(screen.Block(Palette.Glass).Bottom(StripHeight), Palette.Gold),
        });
    }

    /// <summary>
    /// The button is returned beside the bar because the controller is not given it: the caller has
    /// to attach what a click does.
    /// </summary>
    public static (ReplayUIController Bar, Button Skip) Replay()
    {
        var screen = Ui.Screen("Replay bar", SortOrder).Hidden();
        var skip = SkipArea(screen);
        var badge = screen.Slant(Palette.Glass).At(Anchor.BottomLeft, Spacing.Margin, Spacing.Margin, 250, 72);
        badge.Image(Icons.Replay, Palette.Gold).At(Anchor.Left, 30, 4, 36, 36);
        badge.Label("REPLAY", TextStyle.Heading).Inset(78, 0, 20, 8);
        // Inset 22 units at both ends of the 250-unit badge, so the track is 206 long. Clipping
        // cuts off whatever part of the fill reaches beyond it.
        var track = badge.Block(Palette.Rule).Bottom(5, 8, 22);
        track.Box.ClipsChildren = true;
        return (screen.With(new ReplayUIController { progress = Strip(track, Palette.Gold) }), skip);
    }

    public static DRSCutsceneProgressController Review()
    {
        var screen = Ui.Screen("Review bar", SortOrder).Hidden();
        // Made without SkipArea, as the titled plate takes the corner where the chip would stand.
        var area = screen.Group(Skip).With(new Button());
        var plate = screen.Slant(Palette.Glass).At(Anchor.BottomRight, Spacing.Margin, Spacing.Margin, 400, 56);
        return screen.With(new DRSCutsceneProgressController
        {
            clickMask = area,
            progressTilte = plate.Label("", TextStyle.Strong, Align.Centre).Inset(24, 4, 24, 4),
            progress = Strip(screen.Block(Palette.Glass).Bottom(StripHeight), Palette.Sky),
        });
    }

    /// <summary>
    /// The group keeps its default of filling the screen, and the chip inside is only a sign. The
    /// Button is added directly and not through Pressable, so the screen does not light up under
    /// the pointer.
    /// </summary>
    static Button SkipArea(Widget screen)
    {
        var area = screen.Group(Skip).With(new Button());
        var chip = area.Slant(Palette.Ink).At(Anchor.BottomRight, Spacing.Margin, Spacing.Margin, 168, 56);
        chip.Label("SKIP").Inset(32, 4, 60, 4);
        chip.Image(Icons.Skip, Palette.Gold).At(Anchor.Right, 30, 0, 28, 28);
        return area;
    }

    /// <summary>
    /// The coloured block fills its frame, so the frame's size sets the full length of the strip.
    /// </summary>
    static ProgressStrip Strip(Widget frame, Color colour) => new(frame.Block(colour).Box);
}
