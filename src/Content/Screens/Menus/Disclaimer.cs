/*
 * Builds the opening notice as a hidden screen and returns its scene object, which leaves showing
 * it to the caller; CONTINUE passes control to the menu flow.
 */
namespace Ostrevin.Content.Screens.Menus;

/// <summary>The notice shown once each time the game is started.</summary>
public static class Disclaimer
{
    public static SceneObject Build()
    {
        var screen = Ui.Screen("Disclaimer", SortOrders.Dialog).Hidden();
        screen.Backdrop();
        var column = screen.Group("Notice").Centred(1000, 620).FadesIn();
        Logo.Add(column).At(Anchor.Top, 0, 0, Logo.Width, Logo.Height);
        column.Paragraph(
            "All teams, players, sponsors and crests in this game are invented. Any likeness to a real person or organisation is a coincidence.",
            TextStyle.Body with { Size = 34 }, Align.Centre, Palette.Muted).Top(160, 300);
        // The lambda reads the instance at the click, so the controller need not exist when the
        // notice is built.
        column.Button("CONTINUE", () => MenuFlowController.instance.CloseDisclaimer(), ButtonStyle.Primary).At(Anchor.Bottom, 0, 20, 420, 88);
        return screen.SceneObject;
    }
}
