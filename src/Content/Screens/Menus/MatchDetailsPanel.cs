/*
 * Builds the quick game's set-up panel and returns the controller that reads it. Build makes a
 * TeamCard for each side, then the middle column with the side switch, the stadium and overs
 * selectors and NEXT. Each card returns its input, its model preview and its kit button, which
 * Build shares out between QuickGameDetailsController and QuickGamePlayerPreviewController, both
 * attached to the same panel. The panel starts hidden.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The quick game's choices: a card for each side, and the terms of the match between them.</summary>
public static class MatchDetailsPanel
{
    const float CardWidth = 560;
    const float MiddleWidth = 640;
    const float Height = 900;
    const float SelectorHeight = 64;

    /// <summary>
    /// One animator controller, made when the class is first used and shared by the home and away
    /// models.
    /// </summary>
    static readonly AnimatorController idle = Idle();

    public static QuickGameDetailsController Build(Widget parent)
    {
        // The two cards and the middle take 560 + 640 + 560 = 1760 of the 1840 units, which leaves
        // 40 on each side of the middle.
        var panel = parent.Group("Match details").At(Anchor.Centre, 0, -48, 1840, Height).Hidden().FadesIn();
        var home = TeamCard(panel.Panel().Left(CardWidth), "HOME", "ui-home-team", turn: -18);
        var away = TeamCard(panel.Panel().Right(CardWidth), "AWAY", "ui-away-team", turn: 18);
        var middle = panel.Group("Terms").Centred(MiddleWidth, Height);

        // The middle column fills its height exactly: 160 for the side switch, 604 here and 104
        // for NEXT, with two gaps of 16, make 900. A change to one height has to be taken from
        // another.
        var terms = middle.Panel().Top(604, 176);
        var picture = terms.Image(null).Top(324, 32, 32);
        var controller = panel.With(new QuickGameDetailsController
        {
            homeTeam = home.Input,
            awayTeam = away.Input,
            userTeamControl = SideSwitch(middle.Panel().Top(160)),
            stadiumPreview = picture,
            stadiumTextures = id => StadiumPictures.Of(id),
            stadiumInput = Term(terms, "STADIUM", y: 376),
            oversCount = Term(terms, "OVERS", y: 484, "1", "2", "5", "10", "20"),
            quickGamePlayerPreviewController = panel.With(new QuickGamePlayerPreviewController
            {
                home = home.Model,
                away = away.Model,
                homeJerseyEditor = home.EditKit,
                awayJersetEditor = away.EditKit,
            }),
        });

        // NEXT comes after the controller because its click action is the controller's own method.
        var next = middle.Pressable("NEXT", Shapes.Slant, Palette.Gold, controller.CompleteStep).Bottom(104);
        next.Label("NEXT", TextStyle.Title, Align.Centre, Palette.Ink);
        next.Image(Icons.Next, Palette.Ink).At(Anchor.Right, 44, 0, 44, 44);
        return controller;
    }

    static (TeamDetailsInput Input, TeamModelPreview Model, Button EditKit) TeamCard(Picture card, string side, string layer, float turn)
    {
        // The wash and the stripe start in royal blue and are passed on together as inTeamColour,
        // so a further part that should follow the team's colour belongs in that list.
        var wash = card.Image(Shapes.FadeDown, Palette.Royal.Faded(0.55f)).Top(520, 104);
        var header = card.Image(Shapes.Cap, Palette.Ink).Top(104);
        var stripe = header.Block(Palette.Royal).Bottom(6);
        header.Label(side, TextStyle.Caption).Inset(124, 12, 20, 64);

        // The model is seen through a camera whose target texture becomes a picture on the card.
        // The size passed here, 560 by 600, and the picture's 504 by 540 have the same
        // proportions; change them together or the model looks stretched.
        var (camera, stand) = Showcase.Build($"{side} model", layer, new Vector3(0, 3.1f, 5.0f), new Vector3(0, 2.9f, 0), 560, 600, card.Transform);
        stand.Transform.Rotation = Rotations.Yaw(turn);
        card.Image(camera.TargetTexture).At(Anchor.Top, 0, 104, 504, 540);

        // The picture ends at 104 + 540 = 644, where this strip begins. It ends at 728, and the
        // upper selector starts at 900 - 92 - 64 = 744.
        var ratings = card.Block(Palette.Ink).Top(84, 644).Group("Ratings").Inset(28, 12, 28, 16);
        var preview = card.With(new TeamPreviewController
        {
            teamLogo = header.Image(null).At(Anchor.Left, 22, 3, 84, 84),
            teamName = header.Label("", TextStyle.Heading).Inset(124, 36, 20, 14),
            inTeamColour = [wash, stripe],
            battingDisplay = Rating(ratings, 0, "BAT"),
            bowlingDisplay = Rating(ratings, 1, "BOWL"),
            fieldingDisplay = Rating(ratings, 2, "FIELD"),
        });

        var input = new TeamDetailsInput(
            card.Selector($"{side} country").Bottom(SelectorHeight, 92, 22), card.Selector($"{side} team").Bottom(SelectorHeight, 18, 22), preview);
        var editKit = card.Button("KIT", style: ButtonStyle.Glass, icon: Icons.Shirt).Named($"{side} kit").At(Anchor.TopRight, 16, 124, 160, 60);
        return (input, new TeamModelPreview(camera, stand.Transform, idle), editKit);
    }

    static RatingDisplay Rating(Widget parent, int column, string name)
    {
        // Each of the three ratings takes a third of the strip. The name and the figure share the
        // top line, one at each end, over the bar.
        var cell = parent.Group(name).Column(column, 3, 28);
        cell.Label(name, TextStyle.Caption).Top(38);
        var (track, bar) = cell.Bar(Palette.Sky);
        track.Bottom(10);
        return new RatingDisplay(cell.Label("", align: Align.Right).Top(38), bar);
    }

    static QuickGameUserTeamControl SideSwitch(Picture plate)
    {
        plate.Label("YOUR SIDE", TextStyle.Caption, Align.Centre).Top(36, 16);
        var track = plate.Pressable("Change sides", Shapes.Slant, Palette.Ink).At(Anchor.Bottom, 0, 24, 600, 76);
        track.Label("CPU", colour: Palette.Muted, align: Align.Centre).Left(200);
        track.Label("CPU", colour: Palette.Muted, align: Align.Centre).Right(200);
        track.Label("VS", TextStyle.Heading, Align.Centre).Centred(90, 60);

        // The marker is as wide as each CPU label, 200, so it can cover one of them exactly. It
        // starts in the middle, over VS. The arrows are its children and stand mostly outside it,
        // so they travel with it, and the control component sits on the marker while the whole
        // track is the toggle.
        var marker = track.Slant(Palette.Gold).Centred(200, 76);
        marker.Label("YOU", TextStyle.Heading, Align.Centre, Palette.Ink);
        return marker.With(new QuickGameUserTeamControl
        {
            toggleButton = track,
            leftButton = marker.IconButton("Play at home", Icons.Previous, style: ButtonStyle.Quiet).At(Anchor.Left, -54, 0, 60, 60),
            rightButton = marker.IconButton("Play away", Icons.Next, style: ButtonStyle.Quiet).At(Anchor.Right, -54, 0, 60, 60),
        });
    }

    static OptionsInputController Term(Widget terms, string name, float y, params string[] labels)
    {
        // The caption runs from y - 2 to y + 26 and the selector from y + 30 to y + 94. For OVERS,
        // at 484, the selector ends at 578, inside the panel's 604. STADIUM passes no labels, so
        // its selector is created without options.
        terms.Label(name, TextStyle.Caption).Top(28, y - 2, 44);
        return terms.Selector(name, labels).Top(SelectorHeight, y + 30, 28);
    }

    static AnimatorController Idle()
    {
        var controller = new AnimatorController("Team preview");
        controller.State("Idle", Idles.Standing);
        return controller;
    }
}
