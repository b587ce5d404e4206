/*
 * Builds the full-screen warning about the saves' key and returns the notice that runs it. The
 * title and explanation are left blank and handed to the notice with the three buttons, none of
 * which is given an action here. Nothing here hides the screen, so it is up as soon as it is
 * built.
 */
namespace Ostrevin.Content.Screens.Saves;

/// <summary>The warning, over the disclaimer, that the saves do not open with this run's key.</summary>
public static class SaveKeyScreen
{
    public static SaveKeyNotice Build()
    {
        var screen = Ui.Screen("Save key", SortOrders.Warning);
        screen.Backdrop();
        var column = screen.Group("Warning").Centred(1200, 540).FadesIn();
        var (plate, _) = column.Tag("SAVES", Palette.Bad);
        plate.At(Anchor.Top, 0, 0, 180, 48);
        var title = column.Label("", TextStyle.Title, Align.Centre).Top(80, 80);
        var explanation = column.Paragraph("", TextStyle.Body with { Size = 32 }, Align.Centre, Palette.Muted).Top(220, 190);
        var choices = column.Group("Choices").At(Anchor.Bottom, 0, 20, 900, 88);
        // START AFRESH and QUIT take the same column, the second of two, so they cover each other
        // unless one is hidden.
        return screen.With(new SaveKeyNotice
        {
            title = title,
            explanation = explanation,
            playWithoutSaving = choices.Button("PLAY WITHOUT SAVING", style: ButtonStyle.Primary).Column(0, 2, Spacing.Gap),
            startAfresh = choices.Button("START AFRESH", style: ButtonStyle.Danger).Column(1, 2, Spacing.Gap),
            quit = choices.Button("QUIT", style: ButtonStyle.Normal).Column(1, 2, Spacing.Gap),
        });
    }
}
