/*
 * Builds the hidden matchmaking screen and returns it with its display, so that the caller can
 * pass the display on to the screen where a match is chosen. PlayerCard makes both players' cards
 * alike, and the display holds them with the countdown, the service and the menu flow.
 */
namespace Ostrevin.Content.Screens.Online;

/// <summary>The wait for an opponent: two player cards, a spinner on his until he is found, then the count to the match.</summary>
public static class MatchmakingPanel
{
    public static (SceneObject Screen, MatchmakingDisplay Display) Build(MultiplayerService service, MenuFlowController flow)
    {
        var screen = Ui.Screen("Matchmaking panel", SortOrders.Menu).Hidden();
        screen.Backdrop();
        var frame = screen.Group("Players").Centred(1400, 620).FadesIn();
        // The two cards take 520 each of the 1400, leaving 360 in the middle, so this disc of 240
        // has 60 free on either side.
        var countdownGroup = frame.Group("Countdown").At(Anchor.Centre, 0, 0, 240, 240);
        countdownGroup.Image(Shapes.Disc, Palette.Royal);
        var countdown = countdownGroup.With(new MatchmakingCountdownController
        {
            countdownText = countdownGroup.Label("", TextStyle.Hero, Align.Centre),
        });
        frame.Label("VS", TextStyle.Title, Align.Centre, Palette.Muted).At(Anchor.Top, 0, 0, 240, 80);
        var display = screen.With(new MatchmakingDisplay
        {
            homeProfile = PlayerCard(frame, Anchor.Left),
            awayProfile = PlayerCard(frame, Anchor.Right),
            countdownController = countdown,
            multiplayerService = service,
            menuFlowController = flow,
        });
        return (screen.SceneObject, display);
    }

    static MatchmakingProfileDisplay PlayerCard(Widget parent, Anchor side)
    {
        var card = parent.Panel(Palette.Raised).At(side, 0, 0, 520, 560);
        var spinner = card.Spinner().Centred(140, 140);
        var portrait = card.Image(Icons.Person, Palette.Muted).At(Anchor.Top, 0, 70, 220, 220);
        var name = card.Label("", TextStyle.Title, Align.Centre).Top(80, 330, 20);
        var level = card.Label("", TextStyle.Body, Align.Centre, Palette.Muted).Top(50, 420, 20);
        var display = card.With(new MatchmakingProfileDisplay { spinner = spinner.SceneObject, username = name, level = level });
        // Portrait, name and level are listed as one set, apart from the spinner that shares their
        // card.
        display.detailsItems.AddRange([portrait.SceneObject, name.SceneObject, level.SceneObject]);
        // The card starts with its details showing and the spinner off.
        spinner.SceneObject.SetActive(false);
        return display;
    }
}
