/*
 * Lays out the hidden screen on which a gift bag is opened and wires its pieces to their
 * controllers. Build films the 3D bag with a camera of its own, shows that camera's texture as a
 * picture, and hands bag, lid, card and camera to the GiftBagOpeningAnimator. The summary is made
 * last, so it lies over the bag and the card. Texts and pictures start out empty, to be filled
 * through the references passed to the display classes.
 */
namespace Ostrevin.Content.Screens.GiftBags;

/// <summary>The opening of a bag, on a screen of its own: the bag, one card for each item, and the summary.</summary>
public static class BagOpening
{
    /// <summary>
    /// Used for the camera's picture and for the image that shows it, so the two keep the same
    /// square shape.
    /// </summary>
    const int PictureSize = 720;
    const float CardWidth = 420;
    const float CardHeight = 520;

    /// <summary>
    /// The flow must already have its menu list and its profile display controller, since the new
    /// screen is entered in both.
    /// </summary>
    public static (GiftBagOpeningAnimator Animator, GiftBagRewardsDisplayController Summary, SceneObject Panel) Build(MenuFlowController flow)
    {
        var screen = Ui.Screen("Gift bag opening", SortOrders.Menu).Hidden();
        screen.Backdrop();
        screen.Image(Shapes.Glow, Palette.Royal.Faded(0.7f)).Centred(1100, 1000);
        var (camera, subject) = Showcase.Build("Gift bag", BagModel.Layer, new Vector3(0, 2.6f, -5.8f), new Vector3(0, 1.0f, 0), PictureSize, PictureSize,
            screen.Transform);
        camera.FieldOfView = 36;
        screen.Image(camera.TargetTexture).At(Anchor.Centre, 0, 40, PictureSize, PictureSize);
        var (display, lid) = BagModel.Build(subject);

        // The bag model comes first because the animator takes both of its results, the display
        // and the lid.
        var opening = screen.With(new GiftBagOpeningAnimator
        {
            card = Card(screen),
            lidAnimator = lid,
            bagModel = display,
            looks = BagArt.Looks,
            camera = camera,
        });
        var summary = Summary(screen);
        // The menu and the profile entry carry the same role; the second says that the header
        // stays away while this screen is up.
        flow.navigationMenus.Add(new NavigationMenu(screen.SceneObject, camera, MenuRole.GiftBagOpening));
        flow.profileDisplayController.profileDisplayEntries.Add(new ProfileDisplayEntry(MenuRole.GiftBagOpening, isHeaderVisible: false));
        return (opening, summary, screen.SceneObject);
    }

    /// <summary>Rises from below, turns its face to the player, waits to be read, and flies off upwards.</summary>
    static GiftItemDisplay Card(Widget screen)
    {
        var frame = screen.Panel(Palette.Surface).Named("Gift card").At(Anchor.Centre, 0, -40, CardWidth, CardHeight).Hidden();
        var background = frame.Panel(Palette.Raised).Inset(14);
        var icon = frame.Image(null).At(Anchor.Top, 0, 70, 200, 200);
        var amount = frame.Label("", TextStyle.Hero, Align.Centre, Palette.Gold).Top(140, 290);
        var label = frame.Label("", TextStyle.Strong, Align.Centre).Bottom(60, 36, 20);
        // Showing the frame does not start the movement; that is left to the holder of the
        // animation, GiftItemDisplay.
        var animation = frame.With(new InterfaceAnimation { PlaysWhenShown = false });
        var box = frame.Box;
        // Read after the frame has been placed, so the offsets below are added to the resting
        // place and do not pile up from one run to the next.
        var home = box.Position;
        // Pairs are a time and a value. The card climbs from 700 below to its place by 0.45, rests
        // until 1.9 and is 900 above at 2.3. Its width stays at a twentieth during the climb and
        // opens between 0.45 and 0.75, which looks like a turn.
        animation
            .Track(y => box.Position = home + new Vector2(0, y), (0, -700), (0.45f, 0), (1.9f, 0), (2.3f, 900))
            .Track(x => box.Scale = new Vector2(MathF.Abs(x), 1), (0, 0.05f), (0.45f, 0.05f), (0.75f, 1), (2.3f, 1));
        var card = frame.With(new GiftItemDisplay { icon = icon, background = background, bonusAmount = amount, bonusLabel = label, animator = animation });
        // 0.6 is midway through the turn and 2.3 is the last key of both tracks, so a change to
        // those times has to be repeated here.
        animation.Event(0.6f, card.OnCardRevealed).Event(2.3f, card.OnAnimationDone);
        return card;
    }

    static GiftBagRewardsDisplayController Summary(Widget screen)
    {
        var overlay = screen.Group("Summary").Hidden();
        overlay.Scrim();
        var card = overlay.Card("YOUR REWARDS", 900, 640, Icons.Star);
        card.Frame.SlidesIn(0, -40);
        // Room for three rows of 110 and the two gaps between them; the loop's count and row
        // height must agree with it.
        var rows = card.Body.Group("Rows").Top(3 * 110 + 2 * Spacing.Gap);
        List<GiftItemRewardDisplay> displays = [];
        for (var i = 0; i < 3; i++)
        {
            var row = rows.Group($"Reward {i + 1}").Row(i, 110, Spacing.Gap);
            var background = row.Panel(Palette.Raised);
            var icon = row.Image(null).At(Anchor.Left, 24, 0, 70, 70);
            // The icon ends at 24 + 70 = 94, so text that begins at 120 stays clear of it.
            var description = row.Label("", TextStyle.Strong).Inset(120, 0, 240, 0);
            var amount = row.Label("", TextStyle.Title, Align.Right, Palette.Gold).Right(220, 24);
            displays.Add(new GiftItemRewardDisplay(background, icon, amount, description));
        }

        var next = card.Body.Button("CONTINUE", style: ButtonStyle.Primary).At(Anchor.Bottom, 0, 0, 420, Spacing.ButtonHeight);
        return overlay.With(new GiftBagRewardsDisplayController { giftItems = displays, continueButton = next });
    }
}
