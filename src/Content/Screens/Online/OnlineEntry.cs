/*
 * Builds the main menu's online button and attaches a MultiplayerServiceDisplay that holds its
 * texts, its three state pictures and the service. Build leaves the texts blank and returns the
 * button for the menu to place.
 */
namespace Ostrevin.Content.Screens.Online;

/// <summary>The main menu's online row: the service's state in two lines, with a picture for each kind of state.</summary>
public static class OnlineEntry
{
    public static Button Add(Widget parent, MultiplayerService service, MenuFlowController flow)
    {
        var style = ButtonStyle.Normal;
        var tile = parent.Pressable("ONLINE", Shapes.Slant, style.Plate);
        // The three state pictures share one centre, 54 + 38 = 58 + 34 = 92 from the left, so a
        // change of state does not shift the picture.
        var connected = tile.Image(Icons.People, style.Ink).At(Anchor.Left, 54, 0, 76, 76);
        var disconnected = tile.Image(Icons.Close, Palette.Bad).At(Anchor.Left, 58, 0, 68, 68);
        var connecting = tile.Spinner().At(Anchor.Left, 58, 0, 68, 68);
        var display = tile.With(new MultiplayerServiceDisplay
        {
            mainTitle = tile.Label("", TextStyle.Heading, colour: style.Ink).At(Anchor.Left, 170, 16, 440, 56),
            subTitle = tile.Label("", TextStyle.Body with { Size = 26 }, colour: style.Ink.Faded(0.8f)).At(Anchor.Left, 166, -30, 440, 34),
            connectedGraphics = connected.SceneObject,
            disconnectedGraphics = disconnected.SceneObject,
            connectingGraphics = connecting.SceneObject,
            button = tile,
            multiplayerService = service,
        });
        // Navigation hangs on the display's event and not on the button's own click, so the
        // display stands between a press and the change of menu.
        display.onPlayOnlineClicked += () => flow.NavigateToMenu(MenuRole.NetworkMatchChoices);
        tile.Image(Icons.Next, style.Ink).At(Anchor.Right, 44, 0, 44, 44);
        return tile;
    }
}
