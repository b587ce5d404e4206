namespace Ostrevin.Content.Screens.Online;

/// <summary>The card over the match while the other player picks a bowler or a batsman.</summary>
public static class SelectionWaiting
{
    public static SelectionWaitingScreen Build()
    {
        var screen = Ui.Screen("Selection waiting", SortOrders.Menu);
        var panel = screen.Group("Waiting");
        panel.Scrim();
        var banner = panel.Group("Banner").At(Anchor.Centre, 0, 0, 1180, 130).FadesIn();
        banner.Slant(Palette.Ink.Faded(0.9f));
        banner.Spinner().At(Anchor.Left, 60, 0, 64, 64);
        var message = banner.Label("", TextStyle.Heading, Align.Centre).Inset(140, 10, 60, 10);
        return screen.With(new SelectionWaitingScreen { panel = panel.SceneObject, message = message });
    }
}
