/*
 * Builds the hidden screen on which an online player sees the chosen side and picks a stadium.
 * Build lays out the team preview, the scrolling strip and its two arrows, then calls Card once
 * for each entry of grounds and adds the result to the viewport's options. A controller on the
 * screen ties these to the service, the menu flow and the matchmaking display, which the caller
 * must have built already.
 */
namespace Ostrevin.Content.Screens.Online;

/// <summary>The online screen: the side that will play, over a strip of eight stadiums, three at a time.</summary>
public static class MatchChoicesPanel
{
    /// <summary>
    /// Cards stand 440 + 30 = 470 apart, so three of them fill 3 * 440 + 2 * 30 = 1380, the width
    /// of the strip.
    /// </summary>
    const float CardWidth = 440;
    const float CardGap = 30;
    const int Visible = 3;

    // The grounds' pictures, by the service's stadium numbers.
    static readonly Dictionary<NetworkMatchStadium, (int Picture, string Name)> grounds = new()
    {
        [NetworkMatchStadium.Jaipur] = (5, "JAIPUR"),
        [NetworkMatchStadium.Punjab] = (3, "PUNJAB"),
        [NetworkMatchStadium.Hyderabad] = (2, "HYDERABAD"),
        [NetworkMatchStadium.Bengaluru] = (6, "BENGALURU"),
        [NetworkMatchStadium.Chennai] = (1, "CHENNAI"),
        [NetworkMatchStadium.Delhi] = (7, "DELHI"),
        [NetworkMatchStadium.Kolkata] = (4, "KOLKATA"),
        [NetworkMatchStadium.Mumbai] = (8, "MUMBAI"),
    };

    public static SceneObject Build(MultiplayerService service, MenuFlowController flow, MatchmakingDisplay matchmaking)
    {
        var screen = Ui.Screen("Online panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        // The extra 240 leaves 120 at each side of the strip, where a 96 wide arrow fits with 24
        // to spare.
        var frame = screen.Group("Choices").At(Anchor.Top, 0, 150, (Visible * CardWidth) + ((Visible - 1) * CardGap) + 240, 840).SlidesIn(0, -40);

        var side = frame.Group("Side").Top(120);
        side.Label("YOUR SIDE", TextStyle.Caption, colour: Palette.Muted).At(Anchor.TopLeft, 120, 0, 400, 36);
        var preview = side.With(new MultiplayerSelectedTeamPreview
        {
            teamLogo = side.Image(null).At(Anchor.TopLeft, 120, 40, 76, 76),
            teamName = side.Label("", TextStyle.Title).At(Anchor.TopLeft, 214, 44, 900, 72),
        });
        var teams = side.With(new MultiplayerTeamSelectionController());

        frame.Label("CHOOSE A STADIUM", TextStyle.Caption, colour: Palette.Muted).At(Anchor.TopLeft, 120, 170, 600, 36);
        var strip = frame.Group("Strip").At(Anchor.Top, 0, 220, (Visible * CardWidth) + ((Visible - 1) * CardGap), 560);
        var view = strip.With(new ScrollView { content = strip.Group("Cards"), isHorizontal = true });
        (view.content.AnchorMin, view.content.AnchorMax, view.content.Pivot) = (Vector2.Zero, Vector2.UnitY, Vector2.Zero);
        // The anchors pin the content to the strip's left edge and stretch it to the full height,
        // so a height of 0 adds nothing. Eight cards need 8 * 470 - 30 = 3730; the last gap is
        // taken off because no card follows it.
        view.content.Size = new Vector2((grounds.Count * (CardWidth + CardGap)) - CardGap, 0);

        var back = frame.IconButton("Earlier stadiums", Icons.Previous, style: ButtonStyle.Glass).At(Anchor.Left, 0, -60, 96, 96);
        var next = frame.IconButton("Later stadiums", Icons.Next, style: ButtonStyle.Glass).At(Anchor.Right, 0, -60, 96, 96);
        // Both numbers start at 3 because that many cards are in view before any scrolling.
        var viewport = frame.With(new MultiplayerMatchChoicesViewport { nextStadium = next, lastStadium = back, scrollRect = view, minimumStadiumIndex = Visible, lastDisplayedStadium = Visible });
        var index = 0;
        // The index counts places along the strip and has nothing to do with the picture's number:
        // Jaipur takes place 0 with picture 5.
        foreach (var (stadium, (picture, name)) in grounds)
        {
            viewport.options.Add(Card(view.content, stadium, picture, name, index++));
        }

        screen.With(new MultiplayerMatchChoicesController
        {
            matchChoicesViewport = viewport,
            selectedTeamPreview = preview,
            teamSelectionController = teams,
            multiplayerService = service,
            matchmakingDisplay = matchmaking,
            menuFlowController = flow,
        });
        return screen.SceneObject;
    }

    /// <summary>
    /// Place 2 starts at 940 and ends at 1380, the strip's right edge, while place 3 starts at
    /// 1410, out of view until scrolled. StadiumPictures.Of gives null when there is no file, and
    /// the card is then built without a photograph.
    /// </summary>
    static MultiplayerMatchOptionDisplay Card(Box strip, NetworkMatchStadium stadium, int picture, string name, int index)
    {
        var card = strip.Pressable(name, Shapes.Rounded, Palette.Raised).At(Anchor.BottomLeft, index * (CardWidth + CardGap), 0, CardWidth, 560);
        card.Image(StadiumPictures.Of(picture)).Top(330, 12, 12);
        card.Label(name, TextStyle.Title).Top(70, 360, 28);
        card.Label($"{NetworkGameController.OversPerInnings} OVERS A SIDE", TextStyle.Body with { Size = 26 }, colour: Palette.Muted).Top(40, 440, 28);
        return card.With(new MultiplayerMatchOptionDisplay { matchStadium = stadium, button = card });
    }
}
