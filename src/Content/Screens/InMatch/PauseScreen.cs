/*
 * Builds the pause menu in one call and wires it to a PauseMenuController. Build lays out a
 * centred block with a column of buttons at the left and, at the right, a group of panels that
 * share one place. Fixture, with Side for each team, fills the panel at the bottom of that pile.
 * Nothing is returned: the buttons, the panels and the scene objects passed in are reached through
 * the controller, which is made once the widgets it needs exist.
 */
namespace Ostrevin.Content.Screens.InMatch;

/// <summary>The pause menu: its options down the left, and whichever panel they open on the right.</summary>
public static class PauseScreen
{
    const float OptionsWidth = 480;
    const float OptionHeight = 95;
    const float OptionGap = 18;
    /// <summary>
    /// Used only in the width of the whole block: the options hold to its left edge and the panels
    /// to its right, so this is the space left between them.
    /// </summary>
    const float Gutter = 48;

    static readonly string[] Tips =
    [
        "A lofted shot goes furthest, and is the easiest to catch.",
        "When bowling, click the map to change your field.",
        "Only a run-out can dismiss a batsman off a free hit.",
        "Reviews are few: keep them for the decisions that look wrong.",
    ];

    public static void Build(Canvas menus, SceneObject profile, SceneObject hud, Button pauseButton)
    {
        var screen = menus.FullScreen("Pause menu");
        screen.ScreenTitle("PAUSED");
        var content = screen.Group("Content").Centred(OptionsWidth + Gutter + SettingsPanel.Width, SettingsPanel.Height);
        var list = content.Group("Options").Left(OptionsWidth).SlidesIn(-60, 0);
        var panels = content.Group("Panels").Right(SettingsPanel.Width);
        // Made first, so that the panels added to the same group later lie over it.
        Fixture(panels.Panel());

        var place = 0;
        var resume = Option("RESUME", Icons.Play, ButtonStyle.Primary);
        var autoplay = Option("AUTOPLAY", Icons.Skip);
        var scorecard = Option("SCORECARD", Icons.Scorecard);
        var matchSettings = Option("MATCH SETTINGS", Icons.Field);
        var settings = Option("GAME SETTINGS", Icons.Settings);
        var forfeit = Option("FORFEIT", Icons.Flag);
        var gameplaySettings = SettingsPanel.Build(panels);
        // Starts hidden, or it would cover the fixture panel as soon as the menu opens.
        gameplaySettings.SceneObject.SetActive(false);

        // The controller sits on the canvas and not on the screen it gets as mainMenu, so it does
        // not go inactive with that screen.
        menus.With(new PauseMenuController
        {
            mainMenu = screen.SceneObject,
            profile = profile,
            hud = hud,
            pauseButton = pauseButton,
            resumeGameButton = resume,
            autoplayButton = autoplay,
            scorecardButton = scorecard,
            matchSettingsButton = matchSettings,
            gameplaySettingsButton = settings,
            forfeitMatchButton = forfeit,
            menuOptionsController = new PauseMenuOptionsController(
                // Autoplay would play balls on this device alone, and a field set here reaches no other.
                new(resume.Box), new(autoplay.Box, isOfferedOnline: false), new(scorecard.Box),
                new(matchSettings.Box, PauseMenuUserRole.Bowling, isOfferedOnline: false), new(settings.Box), new(forfeit.Box)),
            autoplayController = PausePanels.Autoplay(panels),
            pauseSettingsController = PausePanels.MatchSettings(panels),
            forfietMenuController = PausePanels.Forfeit(panels),
            gameplaySettingsController = gameplaySettings,

            // These three also open while the menu itself is closed.
            scorecardController = ScorecardScreen.Build(menus),
            nextBowlerSelector = PromptScreens.Bowlers(menus),
            nextBatsmenSelector = PromptScreens.Batsmen(menus),
        });

        // Takes the next row at each call through the shared place, so the order of the calls
        // above is the order on screen: RESUME gets row 0 and FORFEIT row 5.
        Button Option(string text, Sprite icon, ButtonStyle? style = null)
        {
            var button = list.Button(text, style: style, icon: icon).Row(place++, OptionHeight, OptionGap);
            button.Caption().Inset(96, 6, 30, 6).Align = Align.Left;
            return button;
        }
    }

    static void Fixture(Widget panel)
    {
        var teams = panel.Group("Teams").Top(470);
        teams.Label("V", TextStyle.Title, Align.Centre, Palette.Muted).At(Anchor.Top, 0, 130, 100, 80);
        var foot = panel.Image(Shapes.Foot, Palette.Ink).Bottom(84);
        foot.Image(Icons.Info, Palette.Sky).At(Anchor.Left, Spacing.Padding, 0, 34, 34);
        // The labels lie one on another, so they start hidden and GameHelpTips gets their scene
        // objects to switch.
        foot.With(new GameHelpTips { tips = [.. Tips.Select(tip => foot.Label(tip, TextStyle.Note).Inset(84, 0, 32, 0).Hidden().SceneObject)] });
        panel.With(new FixtureBanner
        {
            home = Side(teams.Group("Home").Column(0, 2)),
            away = Side(teams.Group("Away").Column(1, 2)),
            situation = panel.Slant(Palette.Royal).Bottom(68, 108, Spacing.Padding).Label("", align: Align.Centre).Inset(32, 0, 32, 0),
        });
    }

    static FixtureBanner.Side Side(Widget half)
    {
        // The badge is centred in the glow, so its 220 run from 60 to 280 and end above the first
        // label at 304. That label ends at 360, and the second runs from 368 to 440, inside the
        // 470 of the teams' group.
        var glow = half.Image(Shapes.Glow, Palette.Text.Faded(0.7f)).At(Anchor.Top, 0, 0, 520, 340);
        return new FixtureBanner.Side(
            new TeamBadge(glow.Image(null).Centred(220, 220), glow),
            half.Label("", TextStyle.Heading, Align.Centre).Top(56, 304, 40),
            half.Label("", TextStyle.Title, Align.Centre, Palette.Gold).Top(72, 368, 40));
    }
}
