/*
 * Builds the advert card together with the service that holds it, and the buttons that offer a
 * reward for watching. Build places the hidden screen under the Adverts object and hands the
 * service the card with its progress fill, reward note and close button. VideoButton is for other
 * screens, such as the coin shop, to call on their own widgets.
 */
namespace Ostrevin.Content.Screens.Rewards;

/// <summary>The card that stands where an advert would.</summary>
public static class HouseAdvert
{
    public static void Build()
    {
        // The service sits on the parent and not on the screen, so hiding the screen does not hide
        // the service's own object.
        var service = new SceneObject("Adverts");
        var screen = Ui.Screen("Advert", SortOrders.Advert, service.Transform).Hidden();
        screen.Backdrop();
        var card = screen.Panel(Palette.Surface).Centred(980, 540).FadesIn();
        card.Tag("ADVERT", Palette.Rule).Plate.At(Anchor.TopLeft, 28, 28, 170, 44);
        Logo.Add(card).At(Anchor.Centre, 0, 50, Logo.Width, Logo.Height).Box.Scale = new Vector2(0.9f);
        card.Label("Free to play, and free to change.", TextStyle.Body, Align.Centre, Palette.Muted).Bottom(44, 128);
        var (track, fill) = card.Bar();
        track.Bottom(10, 40, 60);
        var note = card.Label("WATCH TO THE END FOR YOUR REWARD", TextStyle.Caption, Align.Centre, Palette.Gold).Bottom(32, 64);
        var close = card.IconButton("Close advert", Icons.Close, style: ButtonStyle.Normal).At(Anchor.TopRight, 22, 22, 64, 64);
        service.Add(new AdsService
        {
            card = screen.With(new AdvertCard { closeButton = close, progress = fill, rewardNote = note.SceneObject }),
        });
    }

    /// <summary>A button that earns something for an advert. It stays in its waiting state until its video is loaded.</summary>
    public static RewardedVideoButton VideoButton(this Widget parent, string text, RewardedVideoType type, ButtonStyle? style = null)
    {
        // A default argument must be a constant, so null stands for the primary style.
        style ??= ButtonStyle.Primary;
        var button = parent.Button(text, style: style);
        // The left inset of 82 clears both marks, which end at 72 and 70, so the text keeps its
        // place when one replaces the other.
        button.Caption().Inset(82, 6, 30, 6);
        return button.With(new RewardedVideoButton
        {
            button = button,
            rewardedVideoType = type,
            videoIcon = button.Image(Icons.Video, style.Ink).At(Anchor.Left, 32, 0, 40, 40).Hidden().SceneObject,
            loadingIndicator = button.Spinner().At(Anchor.Left, 34, 0, 36, 36).SceneObject,
        });
    }
}
