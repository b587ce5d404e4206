/*
 * Builds one dialog-level screen with two groups, a banner with a spinner and a card over a scrim,
 * and passes both to a NetworkStateUIController with the connection it reports on. Both texts
 * start blank, and Build hides neither group itself.
 */
namespace Ostrevin.Content.Screens.Online;

/// <summary>The online match's word on its connection: a banner while it waits, a card with the way out when it cannot go on.</summary>
public static class ConnectionBanner
{
    public static NetworkStateUIController Build(NetworkStateController connection)
    {
        var screen = Ui.Screen("Connection", SortOrders.Dialog);
        var banner = screen.Group("Banner").At(Anchor.Top, 0, 120, 900, 110).FadesIn();
        banner.Slant(Palette.Ink.Faded(0.9f));
        banner.Spinner().At(Anchor.Left, 60, 0, 64, 64);
        // The left inset of 140 clears the spinner, which ends at 60 + 64 = 124.
        var message = banner.Label("", TextStyle.Heading, Align.Centre).Inset(140, 10, 60, 10);

        var end = screen.Group("Ended");
        // Belongs to the same group as the card, so the two come and go together.
        end.Scrim();
        var card = end.Card("ONLINE MATCH", 860, 380, Icons.People);
        card.Frame.SlidesIn(0, -40);
        var reason = card.Body.Label("", TextStyle.Title, Align.Centre).Top(90, 20);
        var menu = card.Body.Button("MENU", style: ButtonStyle.Primary, icon: Icons.Home).Bottom(Spacing.ButtonHeight, 0, 180);
        return screen.With(new NetworkStateUIController
        {
            networkStateController = connection,
            networkMessage = message,
            banner = banner.SceneObject,
            endMessage = reason,
            endPanel = end.SceneObject,
            backToMenu = menu,
        });
    }
}
